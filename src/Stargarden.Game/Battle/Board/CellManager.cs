namespace Stargarden.Game;

/// <summary>The board and every lookup of a cell. Of two cells equally near, the lower column and then the lower row wins.</summary>
public sealed class CellManager : Manager<CellManager>
{
    public const int column = 11;
    public const int PlantableColumns = 9;
    public const float ColumnPitch = 1.35f;

    private const float OriginX = -6.8f;
    private const float LawnRowPitch = 1.62f;
    private const float NarrowRowPitch = 1.42f;
    private const int SlopeColumns = 5;
    private const float roofYDrop = 0.31f;
    private const float RoofSlope = 0.24f;

    /// <summary>Where the roof's slope meets its flat part.</summary>
    public const float RidgeX = -0.5f;

    private readonly levelMapType map;
    private readonly Cell[] cells;

    public CellManager(Level level)
    {
        line = level.Rows;
        map = level.Ground;
        cells = [.. Enumerable.Range(0, column * line).Select(index => MakeCell(index / line, index % line))];
    }

    /// <summary>The number of rows.</summary>
    public int line { get; }

    /// <summary>Column by column, each from row 0 upward.</summary>
    public IReadOnlyList<Cell> cellList => cells;

    public float RowPitch => map == levelMapType.五路草地 ? LawnRowPitch : NarrowRowPitch;

    protected override bool IsPassive => true;

    public bool IsWaterLine(int row) => map == levelMapType.六路泳池 && row is 2 or 3;

    public Cell? GetCellByPoint(int x, int y) => x is >= 0 and < column && y >= 0 && y < line ? cells[x * line + y] : null;

    public Cell GetCellByWorldPos(Vector2 pos)
    {
        var nearest = cells[0];
        foreach (var cell in cells)
        {
            nearest = IsNearer(cell, nearest, pos) ? cell : nearest;
        }

        return nearest;
    }

    public Cell GetCellByMouse() => GetCellByWorldPos(Input.Pointer);

    /// <summary>Every zombie asks on every step, so only the two columns on either side of the point are compared.</summary>
    public Cell? GetCellByLineAndWorldPos(int row, Vector2 pos)
    {
        var left = GetCellByPoint(Math.Clamp((int)((pos.X - OriginX) / ColumnPitch), 0, column - 2), row);
        return left?.RightCell() is { } right && IsNearer(right, left, pos) ? right : left;
    }

    /// <summary>The cell of a row in the column of the cell nearest to the point over the whole board, which on the roof's slope
    /// may differ from the row's own nearest cell when the point is off the row's line.</summary>
    public Cell GetCellByLineInColumnOf(int row, Vector2 pos) => GetCellByPoint(GetCellByWorldPos(pos).Column, row)!;

    public Cell GetMostLeftCellByLineNum(int row) => cells[row];

    public Cell GetMostRightCellByLineNum(int row) => cells[PlantableColumns * line + row];

    /// <summary>A random cell of one kind of ground between two columns, both included.</summary>
    public Cell? GetCellByColumnRange(int leftColumn, int rightColumn, CellType type) =>
        Array.FindAll(cells, cell => cell.Column >= leftColumn && cell.Column <= rightColumn && cell.cellType == type) is { Length: > 0 } found ? Rng.Pick(found) : null;

    public Cell? GetLandCellByColumnRange(int leftColumn, int rightColumn) =>
        GetCellByColumnRange(leftColumn, rightColumn, CellType.草地) ?? GetCellByColumnRange(leftColumn, rightColumn, CellType.瓦地);

    /// <summary>The height at which something walks in a row: level, except on the roof's slope.</summary>
    public float GetRampCellY(int row, float x) =>
        map == levelMapType.五路屋顶 && x < RidgeX ? cells[row].position.Y + RoofSlope * (x - OriginX) : GetMostRightCellByLineNum(row).position.Y;

    private static bool IsNearer(Cell cell, Cell than, Vector2 pos) => Vector2.DistanceSquared(cell.position, pos) < Vector2.DistanceSquared(than.position, pos);

    private Cell MakeCell(int x, int y)
    {
        var isRoof = map == levelMapType.五路屋顶;
        var originY = line switch { 1 => -0.6f, 3 => -2, 6 => -4.2f, _ => isRoof ? -2.8f : -3.7f };
        var drop = isRoof ? roofYDrop * Math.Max(0, SlopeColumns - x) : 0;
        var ground = isRoof ? CellType.瓦地 : IsWaterLine(y) && x < PlantableColumns ? CellType.池水 : CellType.草地;
        return new(this, new(x, y), new(OriginX + ColumnPitch * x, originY + RowPitch * y - drop), ground);
    }
}

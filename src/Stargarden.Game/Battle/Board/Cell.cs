namespace Stargarden.Game;

public enum CellType
{
    草地,
    池水,
    瓦地,
}

/// <summary>A column, from 0 at the left, and a row, from 0 at the bottom.</summary>
public readonly record struct GridPoint(int x, int y);

/// <summary>One place on the board, with a slot for each layer of plant. Only plants write the slots.</summary>
public sealed class Cell(CellManager board, GridPoint point, Vector2 position, CellType cellType)
{
    public bool isLockByPerish;
    public bool isLockByHole;

    public GridPoint point { get; } = point;

    public Vector2 position { get; } = position;

    public CellType cellType { get; } = cellType;

    public int Column => point.x;

    public int Row => point.y;

    /// <summary>Zombies come in over the last two columns, and nothing grows there.</summary>
    public bool canPlantOnCell => Column < CellManager.PlantableColumns;

    public Plant? CurrentPlantOnCell { get; set; }

    public Plant? CurrentVehicleOnCell { get; set; }

    public Plant? CurrentPumpkinOnCell { get; set; }

    public Plant? CurrentBeanOnCell { get; set; }

    public bool isHavePlantOnCell => CurrentPlantOnCell is not null;

    public bool isHaveVehicleOnCell => CurrentVehicleOnCell is not null;

    public bool isHavePumpkinOnCell => CurrentPumpkinOnCell is not null;

    public bool isHaveBeanOnCell => CurrentBeanOnCell is not null;

    public bool IsLock() => isLockByPerish || isLockByHole;

    public bool IsHavePlant() => isHavePlantOnCell || isHaveVehicleOnCell || isHavePumpkinOnCell || isHaveBeanOnCell;

    /// <summary>Also true of the dry cells at the right end of the pool's rows.</summary>
    public bool IsCellInWaterLine() => board.IsWaterLine(Row);

    public Cell? AroundCell(int columnOffset, int rowOffset) => board.GetCellByPoint(Column + columnOffset, Row + rowOffset);

    public Cell? LeftCell() => AroundCell(-1, 0);

    public Cell? RightCell() => AroundCell(1, 0);

    public Cell? UpCell() => AroundCell(0, 1);

    public Cell? DownCell() => AroundCell(0, -1);

    public override string ToString() => $"({Column}, {Row})";
}

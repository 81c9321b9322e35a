namespace Stargarden.Game;

/// <summary>Finds runs, and moves that would make one, among the plants of the match-three board.</summary>
public static class JeweledPatterns
{
    private static readonly GridPoint[] Axes = [new(1, 0), new(0, 1)];

    /// <summary>Every three plants of a kind side by side. They overlap: a run of five holds three.</summary>
    public static List<Plant[]> Triples(IReadOnlyList<Plant> plants) =>
    [
        .. from line in Lines(plants, Axes)
           where line.Match(1) is not null && line.Match(2) is not null
           select new[] { line.Origin, line.Match(1)!, line.Match(2)! },
    ];

    /// <summary>Two plants that line up and a third that one swap would bring to them; null if the board has no move.</summary>
    public static Plant[]? DetectIsHavePlantCanTeamUp(IReadOnlyList<Plant> plants)
    {
        var lines = Axes.SelectMany(axis => Lines(plants, [axis])).ToList();
        var gaps = lines.Select(line => Move(plants, line, partner: 2, gap: 1));
        var ends = lines.Select(line => Move(plants, line, partner: 1, gap: 2, beyond: 3) ?? Move(plants, line, partner: 1, gap: -1, beyond: -2));
        return gaps.Concat(ends).FirstOrDefault(move => move is not null);
    }

    private static IEnumerable<Line> Lines(IReadOnlyList<Plant> plants, GridPoint[] axes) => plants.SelectMany(_ => axes, (plant, axis) => new Line(plant, axis));

    /// <summary>The gap can be filled from either side of the line, or from <paramref name="beyond"/> it along the line.</summary>
    private static Plant[]? Move(IReadOnlyList<Plant> plants, Line line, int partner, int gap, int? beyond = null)
    {
        if (line.Match(partner) is not { } second || line.At(gap) is not { isLockByHole: false, isHavePlantOnCell: true })
        {
            return null;
        }

        Cell?[] sources = [line.At(gap, aside: 1), line.At(gap, aside: -1), beyond is { } along ? line.At(along) : null];
        var third = plants.FirstOrDefault(plant => plant.plantType == second.plantType && sources.Contains(plant.Cell));
        return third is null ? null : [line.Origin, second, third];
    }

    /// <summary>A row or a column, counted from one of its plants.</summary>
    private readonly record struct Line(Plant Origin, GridPoint Axis)
    {
        public Cell? At(int along, int aside = 0) => Origin.Cell.AroundCell(Axis.x * along + Axis.y * aside, Axis.y * along + Axis.x * aside);

        public Plant? Match(int along) => At(along)?.CurrentPlantOnCell is { } plant && plant.plantType == Origin.plantType ? plant : null;
    }
}

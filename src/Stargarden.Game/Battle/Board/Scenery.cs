namespace Stargarden.Game;

/// <summary>A level's painted board with its twinkles and glints, the house's trigger and the roof's ridge.</summary>
public sealed class Scenery
{
    /// <summary>For what is drawn on the board itself, within the backdrop's layer.</summary>
    public const int MarkOrder = 1000;

    private const float HouseLeft = -12;
    private const float HouseRight = -9.3f;
    private const float BoardHeight = 14;

    public Scenery(Level level)
    {
        var file = level.Ground switch
        {
            levelMapType.五路屋顶 => "boards/roof",
            levelMapType.六路泳池 => level.IsDay ? "boards/pool-day" : "boards/pool-night",
            _ => level.IsDay ? "boards/lawn-day" : "boards/lawn-night",
        };
        var root = new Node("Scenery");
        Board = root.AddRig(file, Motion.Of(Ambience(Art.Load(file))), layer: SortingLayers.Backdrop);

        // The zombie that ends the level stops 1.2 short of this point, which is then the door itself.
        Entrance = Board["door"].AddChild("entrance", 1.45f, -0.3f);

        var house = root.AddChild("House", (HouseLeft + HouseRight) / 2);
        house.Tag = "House";
        house.Add(Collider.Box(HouseRight - HouseLeft, BoardHeight, HitLayers.House));
        if (level.Ground == levelMapType.五路屋顶)
        {
            var ridge = root.AddChild("ridge", CellManager.RidgeX);
            ridge.Add(Collider.Box(0.1f, BoardHeight, HitLayers.Scenery, senses: HitLayers.Bullet));
            ridge.Add<FlatBulletBlock>();
        }

        Turf = level is { Mode: LevelModeType.冒险模式, Number: <= 4 } ? RollTurf.Lay(Board, level.Number) : null;
    }

    public Node Board { get; }

    public Node Entrance { get; }

    /// <summary>The turf still to be rolled out in this level, if any.</summary>
    public RollTurf? Turf { get; }

    /// <summary>Marks the right edge of the columns in which bowling nuts may be put.</summary>
    public void DrawRedLine(CellManager cells)
    {
        var first = cells.GetCellByPoint(HandManager.BowlingColumns, cells.line / 2)!;
        var line = Board.AddRig("boards/red-line", Motion.Of(Clip.Loop(2.4f).Shimmer("glow", 0.4f)), MarkOrder, SortingLayers.Backdrop);
        line.Position = first.position.Plus(-CellManager.ColumnPitch / 2, 0);
    }

    private static Clip Ambience(Art art) => art.Parts.Index().Aggregate(Clip.Loop(7), (clip, part) => part.Item.Name switch
    {
        "lantern" => clip.Shimmer("lantern", 0.8f, cycles: 5),
        var name when name.StartsWith("twinkle") => clip.Pulse(name, 0.3f, part.Index * 0.37f, 2 + part.Index % 2).Shimmer(name, 0.4f, part.Index * 0.37f, 2 + part.Index % 2),
        var name when name.StartsWith("glint") => clip.Shimmer(name, 0, part.Index * 0.29f, 2).Bob(name, 0.05f, part.Index * 0.29f),
        _ => clip,
    });
}

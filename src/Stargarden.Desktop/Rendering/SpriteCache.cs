namespace Stargarden.Desktop;

/// <summary>Sprites as pixels, each at the few sizes at which it has been seen.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    /// <summary>A rig's part may swell by this much before it is drawn again at twice the size.</summary>
    private const float Slack = 1.45f;

    /// <summary>Zombies stand larger than they are drawn, so actors are rasterised with this much to spare.</summary>
    private const float ActorHeadroom = 1.25f;
    private const float BackdropUnits = 900;
    private const float LargestPixels = 8000;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private readonly List<(Entry Entry, int Level)> wanted = [];

    /// <summary>Pixels to a unit of a drawing shown at its own size in the world.</summary>
    public float BaseScale { get; set; } = 1;

    public void Clear() => entries.Clear();

    /// <summary>Makes what the frame lacks, on all cores at once, so that a kind's first appearance costs a few milliseconds.</summary>
    public void Prepare(DrawList list, in Matrix3x2 view)
    {
        HashSet<Sprite>? unparsed = null;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Picture is Sprite sprite && !entries.ContainsKey(sprite) && !VectorPicture.IsParsed(sprite))
            {
                (unparsed ??= []).Add(sprite);
            }
        }

        if (unparsed is not null)
        {
            Parallel.ForEach(unparsed, sprite => VectorPicture.Of(sprite));
        }

        Placements.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            Placements.Add(list[i].Picture is Sprite sprite ? Place(sprite, list[i], view) : default);
        }

        if (wanted.Count > 0)
        {
            RasteriseWanted();
        }
    }

    /// <summary>For each item of the prepared frame that is a sprite: its pixels, and how the drawing's units map to the item's.</summary>
    public List<Placement> Placements { get; } = [];

    private void RasteriseWanted()
    {
        var bitmaps = wanted.AsParallel().AsOrdered().Select(want => want.Entry.Picture.Rasterise(ScaleOf(want.Entry, want.Level))).ToList();
        foreach (var ((entry, level), bitmap) in wanted.Zip(bitmaps))
        {
            entry[level] = atlas.Add(bitmap);
        }

        wanted.Clear();
    }

    private Placement Place(Sprite sprite, in DrawItem item, in Matrix3x2 view)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entries[sprite] = entry = new(VectorPicture.Of(sprite));
        }

        var solid = entry.Picture.SolidBounds;
        var isFitted = item.Size != Vector2.Zero;
        var unit = isFitted ? Math.Min(item.Size.X / solid.Size.X, item.Size.Y / solid.Size.Y) : 1 / Art.UnitsPerWorldUnit;
        var magnification = unit * MathF.Sqrt(Math.Abs(item.Transform.GetDeterminant())) * view.M11 / BaseScale;

        // Levels are half octaves. Fitted pictures rest at one size and get the nearest; rigs keep changing theirs and use few.
        var level = isFitted
            ? (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(magnification / ActorHeadroom) - 0.25f), Entry.LowestLevel, Entry.HighestLevel)
            : magnification <= Slack ? 0 : magnification <= 2 * Slack ? 2 : 4;
        if (entry[level] is not { IsDropped: false } && !wanted.Contains((entry, level)))
        {
            wanted.Add((entry, level));
        }

        return new(entry, level, isFitted ? solid.Centre : sprite.Pivot, unit);
    }

    private float ScaleOf(Entry entry, int level)
    {
        var longest = Math.Max(entry.Picture.Bounds.Size.X, entry.Picture.Bounds.Size.Y);
        return Math.Min(BaseScale * (longest > BackdropUnits ? 1 : ActorHeadroom) * MathF.Pow(2, level / 2f), LargestPixels / longest);
    }

    internal readonly record struct Placement(Entry Entry, int Level, Vector2 Origin, float Unit)
    {
        public AtlasRegion Region => Entry[Level]!;
    }

    internal sealed class Entry(VectorPicture picture)
    {
        public const int LowestLevel = -8;
        public const int HighestLevel = 6;

        private readonly AtlasRegion?[] levels = new AtlasRegion?[HighestLevel - LowestLevel + 1];

        public VectorPicture Picture => picture;

        public ref AtlasRegion? this[int level] => ref levels[level - LowestLevel];
    }
}

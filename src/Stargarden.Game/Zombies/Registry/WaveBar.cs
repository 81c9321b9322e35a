namespace Stargarden.Game;

/// <summary>The level's progress. It fills from the right, as the zombies walk, and carries a flag for each big wave.</summary>
public sealed class WaveBar(Image fill, Node head) : Component
{
    private const float Width = 540;
    private const float FlagY = 28;
    private const float FlagPoleOffset = 14;

    /// <summary>Keeps the head clear of the label beside the bar.</summary>
    private const float LeftmostHeadX = 18 - Width / 2;
    private const float WavesPerSecond = 1;

    private float target;

    public float Maximum { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = value;
            fill.Fill = value / Maximum;
            head.At(Math.Max(XAt(fill.Fill), LeftmostHeadX), head.LocalPosition.Y);
        }
    }

    public static WaveBar Build()
    {
        var node = Canvas.Create("WaveBar", SortingLayers.卡槽).AddChild("bar", 650, -510);
        node.AddBox(Theme.Panel with { Radius = 15 }, 0, 0, Width + 14, 30).BlocksPointer = false;
        var fill = node.AddBox(Theme.GoldBar with { Radius = 8 }, 0, 0, Width, 16);
        (fill.FillFrom, fill.Fill, fill.BlocksPointer) = (FillFrom.Right, 0, false);
        return node.Add(new WaveBar(fill, node.AddPicture(Art.Sprite("ui/progress-head"), XAt(0), 4, 50, 50).Node));
    }

    public void MarkWaves(int waves, IReadOnlyList<int> bigWaves)
    {
        Maximum = waves;
        foreach (var index in bigWaves)
        {
            Node.AddChild("flag", XAt(waves > 1 ? index / (waves - 1f) : 1), FlagY).AddPicture(Art.Sprite("ui/wave-flag"), FlagPoleOffset, 0, 50, 54);
        }

        head.MoveToFront();
    }

    /// <summary>Creeps up to the value; it never sinks.</summary>
    public void RiseTo(float value) => target = value;

    protected override void OnUpdate()
    {
        if (Value < target)
        {
            Value = Math.Min(target, Value + WavesPerSecond * Time.Delta);
        }
    }

    private static float XAt(float share) => Width / 2 - Width * share;
}

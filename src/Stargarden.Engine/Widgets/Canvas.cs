namespace Stargarden.Engine;

/// <summary>Draws everything beneath its object at one layer and order, in the order of the tree. An inner canvas overrides an outer one.</summary>
public sealed class Canvas(SortingLayer layer, int order = 0) : Component
{
    public const float UnitsPerWorldUnit = 108;

    public static readonly Vector2 Size = new(1920, 1080);

    public SortingLayer Layer { get; set; } = layer;

    public int Order { get; set; } = order;

    protected override bool IsPassive => true;

    /// <summary>
    /// The largest window in the canvas's shape that fits the room and is no wider than <paramref name="widest"/>: a whole
    /// number of 16 × 9 pixel steps, so that nothing is letterboxed.
    /// </summary>
    public static (int Width, int Height) LargestWindow((int Width, int Height) room, int widest)
    {
        var steps = Math.Max(1, Math.Min(widest / 16, Math.Min(room.Width / 16, room.Height / 9)));
        return (16 * steps, 9 * steps);
    }

    /// <summary>A screen-sized canvas that follows the camera. Its children are placed in canvas units from the centre, y up.</summary>
    public static Node Create(string name, SortingLayer layer, int order = 0)
    {
        var node = Camera.Node.AddChild(name).Scaled(1 / UnitsPerWorldUnit);
        node.Add(new Canvas(layer, order));
        return node;
    }
}

namespace Stargarden.Engine;

/// <summary>A rectangular widget, centred on its object.</summary>
public abstract class Graphic(float width, float height) : Renderer
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Takes the pointer from whatever lies behind it, even at zero opacity.</summary>
    public bool BlocksPointer { get; set; }

    private long Depth => Node.FindInParents<Canvas>() is { } canvas ? DrawList.DepthOf(canvas.Layer, canvas.Order) : DrawList.DepthOf(Layer, Order);

    /// <summary>The widget that a press at this point of the world would meet.</summary>
    public static Graphic? TopAt(Vector2 worldPoint) => World.Current.Pointer.TopAt(worldPoint);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(worldPoint, inverse)), Size / 2);

    internal bool IsInFrontOf(Graphic other) =>
        Depth != other.Depth ? Depth > other.Depth : TreePath(Node).AsSpan().SequenceCompareTo(TreePath(other.Node)) >= 0;

    protected override void OnCreate() => Node.World.Pointer.Graphics.Add(this);

    protected override void OnDestroy() => Node.World.Pointer.Graphics.NoteDestroyed();

    private static int[] TreePath(Node? node) => node is null ? [] : [.. TreePath(node.Parent), node.SiblingIndex()];
}

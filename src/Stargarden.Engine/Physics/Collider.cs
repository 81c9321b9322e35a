namespace Stargarden.Engine;

/// <summary>A trigger shape. It moves, scales and mirrors with its object; a box stays upright when the object turns.</summary>
public sealed class Collider : Component
{
    private readonly bool isCircle;
    private bool enabled = true;

    private Collider(Vector2 size, bool isCircle, int layer, int senses)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(BitOperations.PopCount((uint)layer), 1, nameof(layer));
        (Size, this.isCircle, Layer, Senses) = (size, isCircle, layer, senses);
    }

    /// <summary>The one bit that says what this is.</summary>
    public int Layer { get; }

    /// <summary>The layers whose colliders raise <c>OnContact</c> on this object's components.</summary>
    public int Senses { get; }

    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Called when the left button goes down on this shape and no widget is in the way.</summary>
    public Action? OnPress { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (!value)
            {
                ForgetOverlaps();
            }
        }
    }

    internal bool IsLive => enabled && IsActive;

    /// <summary>Changes whenever the collider drops out, so that others forget having touched it.</summary>
    internal int Epoch { get; private set; }

    internal List<Touch> Touching { get; } = [];

    protected override bool IsPassive => true;

    public static Collider Box(float width, float height, int layer, int senses = 0) => new(new(width, height), false, layer, senses);

    public static Collider Circle(float radius, int layer, int senses = 0) => new(new(radius * 2), true, layer, senses);

    public Collider At(float x, float y)
    {
        Offset = new(x, y);
        return this;
    }

    internal Shape CurrentShape()
    {
        var half = Size * Node.WorldScale / 2;
        var centre = Offset == Vector2.Zero ? Position : Node.ToWorld(Offset);
        return isCircle ? new(centre, Vector2.Zero, Math.Max(half.X, half.Y)) : new(centre, half, 0);
    }

    protected override void OnCreate() => Node.World.Physics.Colliders.Add(this);

    protected override void OnDeactivate() => ForgetOverlaps();

    protected override void OnDestroy() => Node.World.Physics.Colliders.NoteDestroyed();

    private void ForgetOverlaps()
    {
        Epoch++;
        Touching.Clear();
    }
}

/// <summary>One stretch of a collider's presence.</summary>
internal readonly record struct Touch(Collider Collider, int Epoch)
{
    public bool IsCurrent => Collider.Epoch == Epoch;
}

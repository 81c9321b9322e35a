namespace Stargarden.Engine;

/// <summary>Moves its object at a velocity that stays until it is rewritten, across pooling too.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>A static body ignores its velocity.</summary>
    public bool IsStatic { get; set; }

    protected override bool IsPassive => true;

    protected override void OnCreate() => Node.World.Physics.Bodies.Add(this);

    protected override void OnDestroy() => Node.World.Physics.Bodies.NoteDestroyed();
}

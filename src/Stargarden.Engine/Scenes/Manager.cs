namespace Stargarden.Engine;

/// <summary>A component of which a scene has one, reached from anywhere in its world, hidden or not.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>Null where the scene has none, for rules that depend on its presence.</summary>
    public static T? InstanceOrNull => World.Current.Slot<T>() is T { Node.IsDestroyed: false } manager ? manager : null;

    private protected sealed override void OnAttach() => Node.World.Slot<T>() = this;
}

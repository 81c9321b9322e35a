namespace Stargarden.Engine;

/// <summary>
/// A reference to one life of a pooled object, for targets and attachments kept across steps.
/// Assign the component (or null) to it; <see cref="Value"/> is null once that life has ended.
/// </summary>
public readonly struct Handle<T>(T? component) where T : Component
{
    private readonly int life = component?.Node.Life ?? 0;

    public T? Value => component is { Node: { IsPooled: false, IsDestroyed: false } node } && node.Life == life ? component : null;

    public static implicit operator Handle<T>(T? component) => new(component);
}

namespace Stargarden.Engine;

/// <summary>A recipe for an object, shared by all worlds. Subclasses carry the figures that can be read without making a copy.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>Makes a copy. Its hooks run before this returns, unless a scene or another template is still being assembled.</summary>
    public Node CreateNode(Node? parent = null)
    {
        var lifecycle = World.Current.Lifecycle;
        lifecycle.BeginAssembly();
        var node = parent?.AddChild(name) ?? new Node(name);
        Assemble(node);
        lifecycle.EndAssembly();
        return node;
    }

    public static Template<T> Of<T>(string name, Func<Node, T> build) where T : Component => new Built<T>(name, build);

    public override string ToString() => name;

    protected abstract void Assemble(Node node);

    private sealed class Built<T>(string name, Func<Node, T> build) : Template<T>(name) where T : Component
    {
        protected override void Assemble(Node node) => build(node);
    }
}

/// <summary>A template whose copies carry a <typeparamref name="T"/> on their root.</summary>
public abstract class Template<T>(string name) : Template(name) where T : Component
{
    public T Create(Node? parent = null) => CreateNode(parent).Get<T>();
}

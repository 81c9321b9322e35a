namespace Stargarden.Engine;

/// <summary>A scene object: a place in the tree, a pose (see Node.Pose.cs) and the components that act there.</summary>
public sealed partial class Node
{
    private readonly List<Node> roots;
    private List<Node>? children;
    private Component[] components = [];
    private bool active = true;

    /// <summary>Makes an empty, active object at the top of the current scene.</summary>
    public Node(string name) : this(name, World.Current, World.Current.Stage.Roots)
    {
    }

    internal Node(string name, World world, List<Node> roots, Node? parent = null)
    {
        Name = name;
        World = world;
        this.roots = roots;
        Parent = parent;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    /// <summary>Spares a top-level object or a canvas when another scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The object's own switch. The hooks that a change causes run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Resting in a pool, between <see cref="EndLife"/> and <see cref="BeginLife"/>.</summary>
    public bool IsPooled { get; private set; }

    /// <summary>Counts the times that a pool has handed this object out again.</summary>
    public int Life { get; private set; }

    internal World World { get; }

    internal ReadOnlySpan<Component> Components => components;

    private List<Node> Siblings => Parent is null ? roots : Parent.children ??= [];

    public Node AddChild(string name, float x = 0, float y = 0) => new(name, World, roots, this) { LocalPosition = new(x, y) };

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        World.Lifecycle.Sync(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top-level object.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        var pose = keepWorldPose ? CaptureWorldPose() : default;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose)
        {
            RestoreWorldPose(pose);
        }

        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings; on a canvas, later siblings draw in front.</summary>
    public void SetSiblingIndex(int index)
    {
        Siblings.Remove(this);
        Siblings.Insert(Math.Min(index, Siblings.Count), this);
    }

    public void MoveToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Removes the object and its children at the end of this step.</summary>
    public void Destroy() => World.Stage.Destroy(this);

    public void Destroy(float afterSeconds) => Tween.Wait(this, afterSeconds).OnComplete(Destroy);

    /// <summary>For pools: handles to this object lapse, and its tweens and its parts' die.</summary>
    public void EndLife()
    {
        IsPooled = true;
        World.Tweens.KillWithin(this);
    }

    /// <summary>For pools: starts the object's next life.</summary>
    public void BeginLife()
    {
        IsPooled = false;
        Life++;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal int SiblingIndex() => Siblings.IndexOf(this);

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Active = false;
            Siblings.Remove(this);
            MarkDestroyed();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.RunDestroy();
        }

        children?.ForEach(child => child.MarkDestroyed());
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        // Flags first, hooks second: a hook that searches its children must find them active already.
        World.Lifecycle.BeginAssembly();
        SpreadActivity();
        World.Lifecycle.EndAssembly();
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void SpreadActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            World.Lifecycle.Sync(component);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].SpreadActivity();
        }
    }
}

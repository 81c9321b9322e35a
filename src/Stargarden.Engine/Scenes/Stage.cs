namespace Stargarden.Engine;

/// <summary>Holds the loaded scene's objects, and carries out destruction and scene loads at the end of a step.</summary>
internal sealed class Stage
{
    private readonly World world;
    private readonly Queue<Node> doomed = new();
    private int? nextScene;

    public Stage(World world)
    {
        this.world = world;
        Camera = new Node("Camera", world, Roots) { KeepAcrossScenes = true };
    }

    public List<Node> Roots { get; } = [];

    public Node Camera { get; }

    public int SceneIndex { get; private set; }

    public void Destroy(Node node) => doomed.Enqueue(node);

    public void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, world.Options.Scenes.Count);
        nextScene = index;
    }

    public void EndStep()
    {
        RemoveDoomed();
        if (nextScene is { } index)
        {
            nextScene = null;
            Open(index);
        }
    }

    public void Open(int index)
    {
        foreach (var node in Roots.Concat(Camera.Children).Where(node => !node.KeepAcrossScenes))
        {
            doomed.Enqueue(node);
        }

        RemoveDoomed();
        Camera.KillTweens();
        Camera.Position = Vector2.Zero;
        SceneIndex = index;
        world.Lifecycle.BeginAssembly();
        world.Options.Scenes[index].Build();
        world.Lifecycle.EndAssembly();

        // First frames hide what a scene starts without; running them now keeps that out of the first picture.
        world.Lifecycle.RunFirstFrames();
    }

    private void RemoveDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }
}

namespace Stargarden.Engine;

/// <summary>Decides when components are created, get their first frame and are updated.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<Component> assembled = [];
    private int assemblyDepth;
    private int assemblyStart;

    public Roster<Component> Updating { get; } = new();

    public bool IsAssembling => assemblyDepth > 0;

    /// <summary>Holds back every hook until the matching <see cref="EndAssembly"/>, so that hooks meet whole objects.</summary>
    public void BeginAssembly()
    {
        if (assemblyDepth++ == 0)
        {
            assemblyStart = assembled.Count;
        }
    }

    public void EndAssembly()
    {
        if (--assemblyDepth > 0)
        {
            return;
        }

        // A hook may assemble objects of its own; those stack up behind this batch and are gone again when it returns.
        int start = assemblyStart, end = assembled.Count;
        for (var i = start; i < end; i++)
        {
            assembled[i].SyncWithNode();
        }

        assembled.RemoveRange(start, end - start);
    }

    public void Sync(Component component)
    {
        if (IsAssembling)
        {
            assembled.Add(component);
        }
        else
        {
            component.SyncWithNode();
        }
    }

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            component.RunFirstFrame();
        }
    }

    public void RunUpdates()
    {
        for (int i = 0, count = Updating.Compact(); i < count; i++)
        {
            Updating[i].RunUpdate();
        }
    }
}

namespace Stargarden.Engine;

/// <summary>A behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool hadFirstFrame;

    public Node Node { get; private set; } = null!;

    /// <summary>Between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsActive { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Routines belong to the epoch in which they started and end with it.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Components that need neither first frame nor updates say so, and stay off the per-step list.</summary>
    protected virtual bool IsPassive => false;

    /// <summary>
    /// Runs the routine up to its first <c>yield return seconds</c> at once, the rest on later steps.
    /// Deactivation ends it; on an inactive object it does not start.
    /// </summary>
    public void StartRoutine(IEnumerator<float> routine)
    {
        var epoch = RoutineEpoch;
        if (Node.IsActiveInScene && routine.MoveNext())
        {
            Node.World.Routines.Add(this, epoch, routine.Current, routine, null);
        }
    }

    /// <summary>A delayed call, under the same rules as a routine.</summary>
    public void After(float seconds, Action call)
    {
        if (Node.IsActiveInScene)
        {
            Node.World.Routines.Add(this, RoutineEpoch, seconds, null, call);
        }
    }

    /// <summary>Ends this component's routines and delayed calls.</summary>
    public void StopRoutines() => RoutineEpoch++;

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void SyncWithNode()
    {
        if (Node.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            if (!IsPassive)
            {
                Node.World.Lifecycle.Updating.Add(this);
            }

            OnCreate();
        }

        if (Node.IsActiveInScene == IsActive)
        {
            return;
        }

        IsActive = !IsActive;
        if (!IsActive)
        {
            StopRoutines();
            OnDeactivate();
            return;
        }

        if (!hadFirstFrame && !IsPassive)
        {
            Node.World.Lifecycle.AwaitFirstFrame(this);
        }

        OnActivate();
    }

    internal void RunFirstFrame()
    {
        if (IsActive && !hadFirstFrame)
        {
            hadFirstFrame = true;
            OnFirstFrame();
        }
    }

    internal void RunUpdate()
    {
        if (IsActive && hadFirstFrame)
        {
            OnUpdate();
        }
    }

    internal void RunContact(Collider other) => OnContact(other);

    internal void RunDestroy()
    {
        if (isCreated)
        {
            Node.World.Lifecycle.Updating.NoteDestroyed();
            OnDestroy();
        }
    }

    /// <summary>Once, when the object is first active and wholly assembled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Every time the object becomes active, also through an ancestor.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first update and after every creation of the scene.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every step, also the zero-length steps of a pause.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>A collider of this object has begun to overlap one of the layers it senses.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnDestroy() { }

    private protected virtual void OnAttach() { }
}

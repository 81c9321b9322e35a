namespace Stargarden.Engine;

/// <summary>What a world is started with.</summary>
public sealed record WorldOptions(IReadOnlyList<Scene> Scenes, string SaveFolder, int Seed)
{
    public ISpeaker? Speaker { get; init; }

    public IWindow? Window { get; init; }

    public TextWriter Log { get; init; } = TextWriter.Null;

    /// <summary>The lock that the host took of the save folder; null where it takes none, as in a test.</summary>
    public SaveFolderLock? SaveFolderLock { get; init; }
}

/// <summary>
/// All mutable state of one running game. The static fronts (<see cref="Time"/>, <see cref="Input"/>,
/// <see cref="Rng"/>, …) read the current thread's world, so worlds run side by side on separate threads.
/// </summary>
public sealed class World
{
    public const int StepsPerSecond = 120;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    private static World? current;
    private static int slotCount;

    private object?[] slots = new object?[64];
    private List<AudioSource> heldSounds = [];

    /// <summary>Starts a world on the first of its scenes and makes it the current thread's.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        PlayRandom = new Random(options.Seed);
        LooksRandom = new Random(~options.Seed);
        current = this;
        Stage = new Stage(this);
        Stage.Open(0);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldOptions Options { get; }

    /// <summary>Where the host, a test or the bot reports pointer and keys.</summary>
    public InputState Input { get; } = new();

    public AudioMixer Mixer { get; } = new();

    public bool QuitRequested { get; internal set; }

    /// <summary>
    /// The host clears this while its window is minimised or out of focus. Until it is set again, ticks pass without a step
    /// and what was sounding holds where it was, so the player comes back to the moment they left.
    /// </summary>
    public bool IsInForeground
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            current = this;
            if (value)
            {
                heldSounds.ForEach(source => source.UnPause());
                heldSounds = [];
            }
            else
            {
                heldSounds = [.. Stage.Roots.Where(root => root.Active).SelectMany(root => root.FindAllInChildren<AudioSource>()).Where(source => source.IsPlaying)];
                heldSounds.ForEach(source => source.Pause());
            }
        }
    } = true;

    internal Clock Clock { get; } = new();

    internal Random PlayRandom { get; }

    internal Random LooksRandom { get; }

    internal Stage Stage { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsSpace Physics { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    /// <summary>The world's one object of a plain class, made on first use and kept across scenes.</summary>
    public T Service<T>() where T : class, new() => (T)(Slot<T>() ??= new T());

    /// <summary>Lets 1/120 s of real time pass: one step, or two or three at the faster game speeds.</summary>
    public void Tick()
    {
        current = this;
        if (!IsInForeground)
        {
            return;
        }

        Clock.RealNow += StepSeconds;
        for (var step = 0; step < Math.Max(1, Clock.Scale); step++)
        {
            Clock.BeginStep(isFirstOfTick: step == 0);
            Step();
        }
    }

    /// <summary>Fills the list with the frame that a player would see now.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        list.Collect(Stage.Roots, Stage.Camera.Position);
    }

    internal ref object? Slot<T>()
    {
        var index = SlotOf<T>.Index;
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }

    private void Step()
    {
        Input.BeginStep();
        Lifecycle.RunFirstFrames();
        Pointer.Route(Input);
        Lifecycle.RunUpdates();
        Routines.Run(Clock);
        Physics.MoveBodies(Clock.Delta);
        Tweens.Run(Clock);
        Lifecycle.RunFirstFrames();
        for (int i = 0, count = Animators.Compact(); i < count; i++)
        {
            Animators[i].Advance(Clock);
        }

        Physics.FireContacts();
        Stage.EndStep();
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}

namespace Stargarden.Engine;

/// <summary>Plays a <see cref="Engine.Motion"/> on the parts beneath its object. Reactivation starts it afresh.</summary>
public sealed class Animator(Motion motion) : Component
{
    private readonly HashSet<string> flags = [];
    private readonly Dictionary<string, Joint> joints = [];
    private readonly Dictionary<Clip, Joint[]> bindings = new(ReferenceEqualityComparer.Instance);
    private Playhead[] playheads = [];
    private bool isPoseStale = true;

    public Motion Motion => motion;

    /// <summary>A disabled animator holds its pose and fires nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>At 0 it holds its pose and fires nothing; triggers still latch.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, for displays in a paused game.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Plays clips without their events, for displays that must do no harm.</summary>
    public bool Silent { get; set; }

    /// <summary>Set by triggers, to choose among resting clips; null at first.</summary>
    public string? Mode { get; internal set; }

    /// <summary>The trigger or state whose clip is playing; null while resting.</summary>
    public string? Playing => playheads[0].Cue?.Name;

    protected override bool IsPassive => true;

    public bool GetBool(string flag) => flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        if (value ? flags.Add(flag) : flags.Remove(flag))
        {
            foreach (var playhead in playheads)
            {
                playhead.NoteChange(flag, value);
            }
        }
    }

    /// <summary>Latches until its clip can start.</summary>
    public void SetTrigger(string trigger)
    {
        var isKnown = false;
        foreach (var playhead in playheads)
        {
            isKnown |= playhead.Latch(trigger);
        }

        if (!isKnown)
        {
            throw new ArgumentException($"The motion of {Node} has no trigger {trigger}.", nameof(trigger));
        }
    }

    /// <summary>Starts a state from its beginning, dropping the old clip's remaining events.</summary>
    public void Play(string state)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.Play(state))
            {
                isPoseStale = true;
                return;
            }
        }

        throw new ArgumentException($"The motion of {Node} has no state {state}.", nameof(state));
    }

    /// <summary>Stops the animator on one moment of a clip, for contact sheets and stills.</summary>
    public void Hold(Clip clip, float time)
    {
        Bind(clip);
        playheads[0].Hold(clip, time);
        (Enabled, isPoseStale) = (false, true);
    }

    /// <summary>Plays on at once by so many seconds, firing nothing: gives one of a crowd a phase of its own.</summary>
    public void Skip(float seconds)
    {
        var wasSilent = Silent;
        Silent = true;
        foreach (var playhead in playheads)
        {
            playhead.Advance(seconds);
        }

        (Silent, isPoseStale) = (wasSilent, true);
    }

    internal void Advance(Clock clock)
    {
        var delta = (Unscaled ? clock.RealDelta : clock.Delta) * Speed;
        for (var i = 0; i < playheads.Length && delta > 0 && IsActive && Enabled; i++)
        {
            playheads[i].Advance(delta);
            isPoseStale = true;
        }
    }

    internal void Fire(ClipEvent clipEvent)
    {
        if (!Silent)
        {
            isPoseStale = true;
            clipEvent.Fire(Node);
        }
    }

    internal void RefreshPose()
    {
        if (!isPoseStale)
        {
            return;
        }

        isPoseStale = false;
        foreach (var joint in joints.Values)
        {
            joint.Rest();
        }

        foreach (var playhead in playheads)
        {
            playhead.AddPose();
        }
    }

    internal void AddPose(Clip clip, float time, float weight)
    {
        var bound = bindings[clip];
        for (var i = 0; i < bound.Length; i++)
        {
            bound[i].Add(clip.Tracks[i].Value, clip.Tracks[i].At(time), weight);
        }
    }

    protected override void OnCreate() => Node.World.Animators.Add(this);

    // Resetting on the way out, rather than on the way in, keeps what the owner sets in its own activation hook.
    protected override void OnDeactivate()
    {
        flags.Clear();
        (Mode, isPoseStale) = (null, true);
        foreach (var playhead in playheads)
        {
            playhead.Reset();
        }
    }

    protected override void OnDestroy() => Node.World.Animators.NoteDestroyed();

    private protected override void OnAttach()
    {
        foreach (var (_, clip) in motion.Clips)
        {
            Bind(clip);
        }

        playheads = [.. motion.Overlays.Prepend(motion).Select(layer => new Playhead(this, layer))];
    }

    private void Bind(Clip clip)
    {
        bindings[clip] = [.. clip.Tracks.Select(track => JointOf(track.Part))];
        foreach (var clipEvent in clip.Events)
        {
            clipEvent.Prepare?.Invoke(Node);
        }
    }

    private Joint JointOf(string part)
    {
        if (!joints.TryGetValue(part, out var joint))
        {
            var node = Node[part];
            joints[part] = node.Joint = joint = new(this, node);
        }

        return joint;
    }
}

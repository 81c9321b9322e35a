/*
 * Steps one motion through its clips for an Animator, which passes elapsed seconds to Advance and
 * asks for AddPose when a pose is needed. Triggers and boolean changes only join a queue; Advance
 * takes those it can, then falls back to a resting clip, moves the time and fires the events it
 * passes. Start remembers the outgoing clip and its time, so that AddPose can fade from one to the
 * other.
 */
namespace Stargarden.Engine;

/// <summary>Where an animator stands in one motion: the clip, the time in it, and the cues that wait their turn.</summary>
internal sealed class Playhead
{
    private readonly Animator animator;
    private readonly Motion motion;
    /// <summary>
    /// Edge is null for a trigger, otherwise the value that the boolean changed to.
    /// </summary>
    private readonly List<(string Name, bool? Edge)> latched = [];
    private Clip? clip;
    private Clip? fading;
    private float time;
    private float fadingTime;
    private float age;
    private int nextEvent;
    /// <summary>
    /// False from Reset or Play until the next Advance has taken its cues, so a clip started before
    /// then cuts in without a fade.
    /// </summary>
    private bool hasMoved;

    /// <summary>Changes with every start of a clip, so that the event loop notices an event restarting or resetting it.</summary>
    private int run;

    public Playhead(Animator animator, Motion motion)
    {
        (this.animator, this.motion) = (animator, motion);
        Reset();
    }

    public Cue? Cue { get; private set; }

    /// <summary>
    /// A looping cue stays busy until another replaces it; a single clip is busy until its time is
    /// up and its last event has fired.
    /// </summary>
    private bool IsBusy => Cue is not null && (Cue.IsFinal || clip!.Loops || time < clip.Length || nextEvent < clip.Events.Length);

    public void Reset()
    {
        latched.Clear();
        hasMoved = false;
        Start(RestingClip(), null);
    }

    public bool Latch(string trigger)
    {
        var isKnown = Knows(trigger, null);
        if (isKnown && !(IsBusy && Cue!.Absorbs && Cue.Name == trigger))
        {
            // Setting a waiting trigger again moves it to the back of the queue instead of queuing
            // it twice.
            latched.Remove((trigger, null));
            latched.Add((trigger, null));
        }

        return isKnown;
    }

    public void NoteChange(string flag, bool value)
    {
        // A change that is undone before its clip has started shows neither clip.
        if (!latched.Remove((flag, !value)) && Knows(flag, value))
        {
            latched.Add((flag, value));
        }
    }

    public bool Play(string state)
    {
        if (CueFor(state, null) is not { Clip: { } found } cue)
        {
            return false;
        }

        hasMoved = false;
        Start(found, cue);
        return true;
    }

    public void Hold(Clip held, float heldTime) => (clip, time, fading) = (held, heldTime, null);

    public void Advance(float delta)
    {
        TakeCues();
        // After a cue the resting clip starts afresh; while already resting, only a different clip
        // object does, so a loop runs on undisturbed.
        if (!IsBusy && RestingClip() is { } resting && (Cue is not null || !ReferenceEquals(resting, clip)))
        {
            Start(resting, null);
        }

        hasMoved = true;
        if (clip is not null)
        {
            age += delta;
            time += delta;
            FireEvents(clip);
        }
    }

    public void AddPose()
    {
        if (clip is null)
        {
            return;
        }

        // With 0.03 of 0.12 seconds gone, the new clip weighs 0.25 and the old one, frozen at
        // fadingTime, 0.75. Testing age first also avoids dividing by a blend of 0.
        var weight = fading is null || age >= clip.BlendSeconds ? 1 : age / clip.BlendSeconds;
        animator.AddPose(clip, time, weight);
        if (weight < 1)
        {
            animator.AddPose(fading!, fadingTime, 1 - weight);
        }
    }

    private void FireEvents(Clip playing)
    {
        var startedRun = run;
        while (true)
        {
            while (nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= time)
            {
                animator.Fire(playing.Events[nextEvent++]);
                if (run != startedRun || !animator.Enabled)
                {
                    return;
                }
            }

            if (!playing.Loops || time < playing.Length)
            {
                time = Math.Min(time, playing.Length);
                return;
            }

            // Keeps the overshoot: at 2.3 in a loop of 1 second the events fire for two full
            // rounds, then those up to 0.3.
            time -= playing.Length;
            nextEvent = 0;
        }
    }

    private void TakeCues()
    {
        for (var i = 0; i < latched.Count && Cue is not { IsFinal: true }; i++)
        {
            // Mode switches and final cues need not wait, and a loop can be cut; otherwise the
            // single clip must end first. A cue whose condition fails stays queued.
            if (CueFor(latched[i].Name, latched[i].Edge) is { } cue && (cue.Clip is null || cue.IsFinal || !IsBusy || clip!.Loops))
            {
                // Stepping back keeps the entry that slides into this place from being skipped.
                latched.RemoveAt(i--);
                animator.Mode = cue.Mode ?? animator.Mode;
                if (cue.Clip is not null)
                {
                    Start(cue.Clip, cue);
                }
            }
        }
    }

    private void Start(Clip? next, Cue? cue)
    {
        (fading, fadingTime) = (hasMoved ? clip : null, time);
        (clip, Cue, time, age, nextEvent) = (next, cue, 0, 0, 0);
        run++;
    }

    private bool Knows(string name, bool? edge)
    {
        foreach (var cue in motion.Cues)
        {
            if (cue.Name == name && cue.Edge == edge)
            {
                return true;
            }
        }

        return false;
    }

    private Cue? CueFor(string name, bool? edge)
    {
        // Backwards, so that the last rule whose condition holds wins.
        for (var i = motion.Cues.Length - 1; i >= 0; i--)
        {
            if (motion.Cues[i] is var cue && cue.Name == name && cue.Edge == edge && (cue.When?.Invoke(animator) ?? true))
            {
                return cue;
            }
        }

        return null;
    }

    private Clip? RestingClip()
    {
        for (var i = motion.Rests.Length - 1; i >= 0; i--)
        {
            if (motion.Rests[i].When?.Invoke(animator) ?? true)
            {
                return motion.Rests[i].Clip;
            }
        }

        return null;
    }
}

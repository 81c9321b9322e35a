using System.Collections.Immutable;

namespace Stargarden.Engine;

/// <summary>
/// The rules by which an <see cref="Animator"/> chooses its clip. Every method returns a new motion, and of two rules
/// that both apply the later one holds, so a kind can start from a shared motion and override some of it.
/// A triggered clip is played to its end; between such clips the animator rests in a loop.
/// </summary>
public sealed record Motion
{
    public static readonly Motion None = new();

    private Motion()
    {
    }

    /// <summary>Every clip with a label, for tools.</summary>
    public IEnumerable<(string Label, Clip Clip)> Clips =>
        Rests.Select((rest, i) => ($"loop {i}", rest.Clip))
            .Concat(Cues.Where(cue => cue.Clip is not null).Select(cue => (cue.Name, cue.Clip!)))
            .Concat(Overlays.SelectMany(overlay => overlay.Clips).Select(over => ($"overlay {over.Label}", over.Clip)));

    /// <summary>The triggers that always play a clip once and leave the animator as it was, for displays.</summary>
    public IEnumerable<string> Gestures => Cues.GroupBy(cue => cue.Name)
        .Where(cues => cues.Last() is { Clip.Loops: false, Edge: null, Mode: null, When: null, IsFinal: false })
        .Select(cues => cues.Key)
        .Concat(Overlays.SelectMany(overlay => overlay.Gestures))
        .Distinct();

    internal ImmutableArray<(Clip Clip, Func<Animator, bool>? When)> Rests { get; private init; } = [];

    internal ImmutableArray<Cue> Cues { get; private init; } = [];

    internal ImmutableArray<Motion> Overlays { get; private init; } = [];

    /// <summary>A motion that starts in this clip and rests in it unless a later rule says otherwise.</summary>
    public static Motion Of(Clip clip) => None.Rest(clip);

    /// <summary>Rests in this clip while the condition holds. A clip that does not loop holds its last pose.</summary>
    public Motion Rest(Clip clip, Func<Animator, bool>? when = null) => this with { Rests = Rests.Add((clip, when)) };

    /// <summary>Rests in this clip while the boolean is set.</summary>
    public Motion While(string flag, Clip clip) => Rest(clip, animator => animator.GetBool(flag));

    /// <summary>Rests in this clip while the animator is in the mode.</summary>
    public Motion InMode(string mode, Clip clip) => Rest(clip, animator => animator.Mode == mode);

    /// <summary>Plays the clip once when the trigger is set, after any triggered clip that is still playing.</summary>
    /// <param name="mode">The <see cref="Animator.Mode"/> that the trigger switches to.</param>
    /// <param name="when">Chooses among several clips of one trigger; while none applies, the trigger stays latched.</param>
    /// <param name="absorbs">Drops the trigger if it is set again while this clip plays, for triggers that are set on every step.</param>
    public Motion OnTrigger(string trigger, Clip clip, string? mode = null, Func<Animator, bool>? when = null, bool absorbs = false) =>
        With(new(trigger, clip) { Mode = mode, When = when, Absorbs = absorbs });

    /// <summary>The trigger only switches the mode, at once.</summary>
    public Motion Switch(string trigger, string mode) => With(new(trigger, null) { Mode = mode });

    /// <summary>Plays the clip once when the boolean changes to <paramref name="value"/>: the way into or out of a loop.</summary>
    public Motion OnChange(string flag, bool value, Clip clip) => With(new(flag, clip) { Edge = value });

    /// <summary>The trigger cuts whatever plays and wins over other triggers; its clip holds its last pose and has no way out.</summary>
    public Motion Finally(string trigger, Clip clip, Func<Animator, bool>? when = null) => With(new(trigger, clip) { When = when, IsFinal = true });

    /// <summary>A clip for <see cref="Animator.Play"/>.</summary>
    public Motion State(string name, Clip clip) => With(new(name, clip));

    /// <summary>Plays a second motion at the same time; the two poses add up.</summary>
    public Motion Overlay(Motion motion) => this with { Overlays = Overlays.Add(motion) };

    /// <summary>Plays a loop all the time, whatever else happens: a blink, a flame.</summary>
    public Motion Overlay(Clip clip) => Overlay(Of(clip));

    /// <summary>Changes every clip: to leave out a part that a rig lacks, or to hold an arm still.</summary>
    public Motion Map(Func<Clip, Clip> change) => this with
    {
        Rests = [.. Rests.Select(rest => (change(rest.Clip), rest.When))],
        Cues = [.. Cues.Select(cue => cue.Clip is null ? cue : cue with { Clip = change(cue.Clip) })],
    };

    private Motion With(Cue cue) => this with { Cues = Cues.Add(cue) };
}

/// <summary>What a trigger, a change of a boolean or a state's name leads to.</summary>
internal sealed record Cue(string Name, Clip? Clip)
{
    public bool? Edge { get; init; }

    public string? Mode { get; init; }

    public Func<Animator, bool>? When { get; init; }

    public bool Absorbs { get; init; }

    public bool IsFinal { get; init; }
}

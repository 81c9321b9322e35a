using System.Collections.Immutable;

namespace Stargarden.Engine;

/// <summary>
/// Keyed movement of a rig's parts, relative to their drawn pose, and the events on the way. Every method returns a new clip.
/// Keys are (seconds, value); movement eases in and out of each key unless a track says otherwise.
/// </summary>
public sealed record Clip
{
    private Clip(float length, bool loops) => (Length, Loops) = (length, loops);

    public float Length { get; private init; }

    public bool Loops { get; }

    /// <summary>The seconds over which the previous clip's pose fades into this one.</summary>
    public float BlendSeconds { get; init; } = 0.12f;

    /// <summary>The names of the parts that it moves.</summary>
    public IEnumerable<string> Parts => Tracks.Select(track => track.Part).Distinct();

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    internal ImmutableArray<ClipEvent> Events { get; private init; } = [];

    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Rotate(string part, params (float Time, float Degrees)[] keys) => Keyed(part, PoseValue.Rotation, keys);

    /// <summary>World units, y up.</summary>
    public Clip Move(string part, params (float Time, float X, float Y)[] keys) =>
        MoveX(part, [.. keys.Select(key => (key.Time, key.X))]).MoveY(part, [.. keys.Select(key => (key.Time, key.Y))]);

    public Clip MoveX(string part, params (float Time, float X)[] keys) => Keyed(part, PoseValue.X, keys);

    public Clip MoveY(string part, params (float Time, float Y)[] keys) => Keyed(part, PoseValue.Y, keys);

    public Clip Scale(string part, params (float Time, float Factor)[] keys) => Keyed(part, PoseValue.Scale, keys);

    public Clip Stretch(string part, params (float Time, float X, float Y)[] keys) =>
        Keyed(part, PoseValue.ScaleX, [.. keys.Select(key => (key.Time, key.X))]).Keyed(part, PoseValue.ScaleY, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <summary>Sets the part's opacity. To show a part during one clip only, keep it active with an <see cref="Node.Opacity"/> of 0.</summary>
    public Clip Fade(string part, params (float Time, float Opacity)[] keys) => Keyed(part, PoseValue.Opacity, keys);

    /// <summary>Turns at an even rate through the whole clip.</summary>
    public Clip Spin(string part, float degrees) => Rotate(part, (0, 0), (Length, degrees)).Eased(Ease.Linear);

    /// <summary>Rocks to either side of <paramref name="around"/> like a sine wave; <paramref name="phase"/> is in cycles.</summary>
    public Clip Swing(string part, float degrees, float phase = 0, int cycles = 1, float around = 0) => Wave(part, PoseValue.Rotation, around, degrees, phase, cycles);

    /// <summary>Rises and sinks like a sine wave.</summary>
    public Clip Bob(string part, float height, float phase = 0, int cycles = 1) => Wave(part, PoseValue.Y, 0, height, phase, cycles);

    /// <summary>Grows and shrinks like a sine wave.</summary>
    public Clip Pulse(string part, float amount, float phase = 0, int cycles = 1) => Wave(part, PoseValue.Scale, 1, amount, phase, cycles);

    /// <summary>Squashes and stretches like a sine wave, keeping its bulk.</summary>
    public Clip Breathe(string part, float amount, float phase = 0, int cycles = 1) =>
        Wave(part, PoseValue.ScaleX, 1, -amount, phase, cycles).Wave(part, PoseValue.ScaleY, 1, amount, phase, cycles);

    /// <summary>Dims to <paramref name="lowest"/> opacity and brightens again like a sine wave.</summary>
    public Clip Shimmer(string part, float lowest, float phase = 0, int cycles = 1) => Wave(part, PoseValue.Opacity, (1 + lowest) / 2, (1 - lowest) / 2, phase, cycles);

    /// <summary>Changes the curve between the keys of the track added last.</summary>
    public Clip Eased(Ease ease) => this with { Tracks = Tracks.SetItem(Tracks.Length - 1, Tracks[^1] with { Ease = ease }) };

    /// <summary>Calls a relay, which the animator adds to its object.</summary>
    public Clip Event<TRelay>(float time, Action<TRelay> call) where TRelay : Relay, new() =>
        With(new ClipEvent(time, node => call(node.Get<TRelay>()), node => _ = node.Find<TRelay>() ?? node.Add<TRelay>()));

    /// <summary>Calls a component on the animator's object or above it.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : Component => With(new ClipEvent(time, node => call(node.GetInParents<T>()), null));

    /// <summary>The same movement and events over another length.</summary>
    public Clip Lasting(float seconds)
    {
        var factor = seconds / Length;
        return this with
        {
            Length = seconds,
            Tracks = [.. Tracks.Select(track => track.Stretched(factor))],
            Events = [.. Events.Select(e => e with { Time = Math.Min(e.Time * factor, seconds) })],
        };
    }

    /// <summary>Leaves these parts at rest: for a rig that lacks them, or to give them other tracks.</summary>
    public Clip Without(params string[] parts) => this with { Tracks = Tracks.RemoveAll(track => parts.Contains(track.Part)) };

    private Clip With(ClipEvent added)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(added.Time, Length, "time");
        return this with { Events = [.. Events.Add(added).OrderBy(e => e.Time)] };
    }

    private Clip Keyed(string part, PoseValue value, (float Time, float Value)[] keys) => this with { Tracks = Tracks.Add(new(part, value) { Keys = keys }) };

    private Clip Wave(string part, PoseValue value, float middle, float amplitude, float phase, int cycles) =>
        this with { Tracks = Tracks.Add(new(part, value) { Wave = (middle, amplitude, cycles / Length, phase) }) };
}

internal sealed record ClipEvent(float Time, Action<Node> Fire, Action<Node>? Prepare);

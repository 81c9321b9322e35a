namespace Stargarden.Engine;

/// <summary>The properties that a tween writes, so that a later tween can take them over.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Tint = 16,
    Alpha = 32,
    Color = Tint | Alpha,
    Material = 64,
}

/// <summary>
/// A change spread over game time, by default with quadratic ease-out. It reads its start value on its first step,
/// outlives deactivation, and dies when its object is destroyed or pooled. <see cref="Tweens"/> has the usual ones.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completion;
    private Ease ease;
    private float elapsed;
    private bool isUnscaled;
    private bool isMuted;

    private Tween(Node owner, object? target, TweenChannel channels, float duration, Func<Action<float>>? begin)
    {
        (Owner, Target, Channels, this.duration, this.begin) = (owner, target, channels, duration, begin);
        owner.World.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    internal object? Target { get; }

    internal TweenChannel Channels { get; }

    /// <summary>A tween of anything: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public static Tween Run(Node target, float seconds, Action<float> apply, TweenChannel channels = TweenChannel.None) =>
        new(target, target, channels, seconds, () => apply);

    public static void KillAll() => World.Current.Tweens.KillAll();

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, for the interface of a paused game.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completion += call;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => IsRunning = false;

    internal static Tween Start(Node owner, object target, TweenChannel channels, float seconds, Func<Action<float>> begin) =>
        new(owner, target, channels, seconds, begin);

    internal static Tween Wait(Node owner, float seconds) => new(owner, null, TweenChannel.None, seconds, null);

    /// <summary>Keeps its time and its completion, but leaves its properties to a later tween.</summary>
    internal void Mute() => isMuted = true;

    internal void Advance(Clock clock, TweenRunner runner)
    {
        var delta = isUnscaled ? clock.RealDelta : clock.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0)
        {
            return;
        }

        if (apply is null && begin is not null)
        {
            runner.MuteRivalsOf(this);
            apply = begin();
        }

        var isDone = elapsed >= duration;
        if (!isMuted)
        {
            apply?.Invoke(isDone ? 1 : ease.At(elapsed / duration));
        }

        if (isDone && IsRunning)
        {
            IsRunning = false;
            completion?.Invoke();
        }
    }
}

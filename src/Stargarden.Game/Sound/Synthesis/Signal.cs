namespace Stargarden.Game;

/// <summary>
/// A description of a sound: its length is known at once, its samples are computed on request.
/// Signals are immutable and rendering has no side effects, so any thread may render any signal.
/// </summary>
internal sealed class Signal(double seconds, Action<float[]> fill)
{
    public const int Rate = AudioClip.SampleRate;

    public double Seconds { get; } = seconds;

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(double gain, Signal signal) => signal.Then(samples => Samples.Scale(samples, gain));

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Mix(IReadOnlyList<Signal> layers) => new(layers.Max(layer => layer.Seconds), samples =>
    {
        foreach (var layer in layers)
        {
            Samples.Add(samples, layer.Render());
        }
    });

    public float[] Render()
    {
        var samples = new float[CountOf(Seconds)];
        fill(samples);
        return samples;
    }

    /// <summary>This signal with its samples altered in place.</summary>
    public Signal Then(Action<float[]> alter) => new(Seconds, samples =>
    {
        fill(samples);
        alter(samples);
    });

    /// <summary>This signal after a silence.</summary>
    public Signal At(double start) => new(start + Seconds, samples => Samples.Add(samples, Render(), CountOf(start)));

    /// <summary>This signal several times over, each <paramref name="fade"/> times as strong as the last.</summary>
    public Signal Repeat(int times, double every, double fade = 1) =>
        Mix([.. Enumerable.Range(0, times).Select(i => (Math.Pow(fade, i) * this).At(i * every))]);

    /// <summary>This signal in a room whose echo lasts <paramref name="tail"/> seconds.</summary>
    public Signal Room(double tail, double wet = 0.3) => new(Seconds + tail, samples =>
    {
        Samples.Add(samples, Render());
        Reverb.Apply(samples, decaySeconds: tail * 1.3, wet);
    });
}

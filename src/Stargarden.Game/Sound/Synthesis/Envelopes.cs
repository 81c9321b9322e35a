namespace Stargarden.Game;

/// <summary>Ways to shape a signal's loudness over its length.</summary>
internal static class Envelopes
{
    private const double StrikeSeconds = 0.002;
    private const double StrikeDecay = 4.5;

    /// <summary>Starts at once and dies away.</summary>
    public static Signal Struck(this Signal signal) =>
        signal.Shaped(x => Math.Exp(-StrikeDecay * x) * (1 - x)).Held(StrikeSeconds, 0);

    /// <summary>Rises to its loudest at the share <paramref name="peak"/> of its length, then falls.</summary>
    public static Signal Swell(this Signal signal, double peak = 0.4) =>
        signal.Shaped(x => Math.Pow(Math.Sin(Math.PI / 2 * (x < peak ? x / peak : (1 - x) / (1 - peak))), 2));

    public static Signal Held(this Signal signal, double attack = 0.02, double release = 0.08) =>
        signal.Then(samples => Samples.Fade(samples, attack, release));

    public static Signal Flutter(this Signal signal, double hz, double depth = 0.7) =>
        signal.Shaped(x => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hz * signal.Seconds * x)));

    private static Signal Shaped(this Signal signal, Func<double, double> gainAt) => signal.Then(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gainAt((double)i / samples.Length);
        }
    });
}

namespace Stargarden.Game;

/// <summary>
/// Something that rings when struck or plucked. Each partial has a frequency (a multiple of the pitch),
/// a strength, and a life as a share of the whole ring.
/// </summary>
internal sealed class Resonator(params (double Ratio, double Gain, double Life)[] partials)
{
    private const double HighestHz = 11000;
    private const double DecayDecibels = -50;
    private const double AttackSeconds = 0.0015;

    public Signal Ring(double seconds, double hz) => Ring(seconds, hz, dampAfter: seconds);

    /// <summary>Rings as if for <paramref name="seconds"/>, but is silenced by <paramref name="dampAfter"/>.</summary>
    public Signal Ring(double seconds, double hz, double dampAfter)
    {
        var length = Math.Min(seconds, dampAfter);
        return new Signal(length, samples =>
        {
            foreach (var (ratio, gain, life) in partials.Where(partial => partial.Ratio * hz < HighestHz))
            {
                AddPartial(samples, hz * ratio, gain, seconds * life);
            }

            Samples.Normalise(samples);
        }).Held(AttackSeconds, length / 4);
    }

    private static void AddPartial(float[] samples, double hz, double gain, double life)
    {
        // A two-pole recurrence gives a dying sine for two multiplications a sample.
        var angle = Math.Tau * hz / Signal.Rate;
        var radius = Samples.GainOf(DecayDecibels / (life * Signal.Rate));
        var (a, b) = (2 * radius * Math.Cos(angle), radius * radius);
        var (previous, current) = (0.0, gain * Math.Sin(angle));
        var count = Math.Min(samples.Length, Signal.CountOf(life * 2));
        for (var i = 1; i < count; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, a * current - b * previous);
        }
    }
}

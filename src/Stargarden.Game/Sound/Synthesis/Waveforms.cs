namespace Stargarden.Game;

/// <summary>
/// Raw, unshaped sounds with a peak of 1. Where one takes several frequencies, it glides through them over its length.
/// </summary>
internal static class Waveforms
{
    private const double BuzzHarmonics = 5;
    private const double BuzzTopHz = 6000;

    public static Signal Tone(double seconds, params double[] hz) =>
        Oscillate(seconds, hz, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A mellow sawtooth, for horns, motors and sparks.</summary>
    public static Signal Buzz(double seconds, params double[] hz) =>
        Saw(seconds, hz).LowPassed([.. hz.Select(f => Math.Min(f * BuzzHarmonics, BuzzTopHz))]);

    /// <summary>A broad band of noise: air, spray, cloth.</summary>
    public static Signal Hiss(double seconds, params double[] hz) =>
        White(seconds, hz).BandPassed(1.2, hz).LowPassed([.. hz.Select(f => Math.Min(f * 2, 12000))]);

    /// <summary>A narrow band of noise: wind, blades.</summary>
    public static Signal Whistle(double seconds, params double[] hz) => White(seconds, hz).BandPassed(7, hz).BandPassed(2, hz);

    public static Signal Rumble(double seconds, params double[] hz) => White(seconds, hz).LowPassed(hz);

    /// <summary>Scattered ticks: embers, paper, gravel.</summary>
    public static Signal Crackle(double seconds, double perSecond, params double[] hz) => new Signal(seconds, samples =>
    {
        var random = SeededBy(seconds, hz);
        for (var i = 0; i < samples.Length; i += 1 + (int)(random.NextDouble() * 2 * Signal.Rate / perSecond))
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    }).BandPassed(3, hz).BandPassed(1, hz);

    public static Signal Saw(double seconds, params double[] hz) => Oscillate(seconds, hz, (phase, step) =>
    {
        // Rounding the jump off over a sample on each side keeps it from aliasing.
        var rounding = phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2) : 0;
        return 2 * phase - 1 + rounding;
    });

    /// <summary>Frequencies that waver about a line from one pitch to another.</summary>
    public static double[] Wobble(double fromHz, double toHz, int times, double depth) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => Glide([fromHz, toHz], i / (times * 2.0)) * (i % 2 == 0 ? 1 - depth : 1 + depth))];

    public static Signal LowPassed(this Signal signal, params double[] hz) => signal.Swept(Filter.Flat, hz, (filter, x) => filter.Next(x).Low);

    public static Signal BandPassed(this Signal signal, double resonance, params double[] hz) =>
        signal.Swept(resonance, hz, (filter, x) => filter.Next(x).Band);

    /// <summary>Chance that depends only on a sound's own figures, so that it renders the same every time.</summary>
    public static Random SeededBy(double seconds, double[] hz) => new((int)(seconds * Signal.Rate + hz.Sum()));

    private static Signal White(double seconds, double[] hz) => new(seconds, samples =>
    {
        var random = SeededBy(seconds, hz);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    });

    private static Signal Oscillate(double seconds, double[] hz, Func<double, double, double> wave) => new(seconds, samples =>
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = Glide(hz, (double)i / samples.Length) / Signal.Rate;
            samples[i] = (float)wave(phase, step);
            phase = (phase + step) % 1;
        }
    });

    private static Signal Swept(this Signal signal, double resonance, double[] hz, Func<Filter, float, float> output) => signal.Then(samples =>
    {
        const int RetuneEvery = 16;
        var filter = new Filter(hz[0], resonance);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                filter.Tune(Glide(hz, (double)i / samples.Length));
            }

            samples[i] = output(filter, samples[i]);
        }

        Samples.Normalise(samples);
    });

    private static double Glide(double[] hz, double progress)
    {
        var position = progress * (hz.Length - 1);
        var index = (int)position;
        return index + 1 < hz.Length ? hz[index] * Math.Pow(hz[index + 1] / hz[index], position - index) : hz[^1];
    }
}

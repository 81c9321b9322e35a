/*
 * Measures, mixes and fades float buffers for the synthesis classes, writing changes into the
 * caller's own array. Levels are linear, and GainOf turns decibels into such factors: -20 gives
 * 0.1.
 */
namespace Stargarden.Game;

/// <summary>Arithmetic on rendered sound, in place.</summary>
internal static class Samples
{
    public static double GainOf(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Mixes in as much of <paramref name="source"/> as fits.</summary>
    public static void Add(float[] target, float[] source, int offset = 0, double gain = 1)
    {
        // A source that runs past the end is cut off. An offset at or beyond the end gives a count
        // of zero or less, so nothing is added.
        var count = Math.Min(source.Length, target.Length - offset);
        var factor = (float)gain;
        for (var i = 0; i < count; i++)
        {
            target[offset + i] += source[i] * factor;
        }
    }

    public static void Scale(float[] samples, double gain)
    {
        var factor = (float)gain;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= factor;
        }
    }

    /// <summary>
    /// Needs at least one non-zero sample, since the factor is the inverse of the peak.
    /// </summary>
    public static void Normalise(float[] samples) => Scale(samples, 1 / Peak(samples));

    public static double Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }

    /// <summary>The RMS of the loudest stretch of the given length.</summary>
    public static double Loudest(float[] samples, double seconds)
    {
        var window = Math.Min(Signal.CountOf(seconds), samples.Length);
        var loudest = 0.0;
        // Windows overlap by half, so a burst across the border of two is still caught whole or
        // nearly so by the one between. A buffer shorter than the window is measured as a whole.
        for (var start = 0; start + window <= samples.Length; start += window / 2)
        {
            loudest = Math.Max(loudest, Rms(samples.AsSpan(start, window)));
        }

        return loudest;
    }

    /// <summary>Brings both ends smoothly to zero.</summary>
    public static void Fade(float[] samples, double inSeconds, double outSeconds)
    {
        // The first sample is multiplied by exactly 0. A length of zero skips the loop and leaves
        // that end untouched, and in a short buffer the two ramps may overlap and multiply.
        var rise = Math.Min(Signal.CountOf(inSeconds), samples.Length);
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= SmoothStep((float)i / rise);
        }

        var fall = Math.Min(Signal.CountOf(outSeconds), samples.Length);
        for (var i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= SmoothStep((float)i / fall);
        }
    }

    /// <summary>
    /// Expects x from 0 to 1 and does not clamp it. The slope is zero at both ends, so a fade has
    /// no corner: 0.25 gives about 0.16.
    /// </summary>
    public static float SmoothStep(float x) => x * x * (3 - 2 * x);
}

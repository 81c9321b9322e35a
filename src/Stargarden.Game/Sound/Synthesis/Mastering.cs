namespace Stargarden.Game;

/// <summary>Turns signals into clips of a set loudness that never clip and start and end in silence.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.8;
    private const double Knee = 0.5;
    private const double RumbleCutHz = 35;
    private const double EffectWindowSeconds = 0.08;
    private const double MusicDecibels = -21;

    /// <param name="decibels">The level of the effect's loudest moment.</param>
    public static AudioClip Effect(string name, double decibels, Signal signal) =>
        Clip(name, signal, fadeOut: 0.01, samples =>
            Math.Min(Samples.GainOf(decibels) / Samples.Loudest(samples, EffectWindowSeconds), Ceiling / Samples.Peak(samples)));

    public static AudioClip Piece(string name, Signal signal) =>
        Clip(name, signal, fadeOut: 0.8, samples => Samples.GainOf(MusicDecibels) / Samples.Rms(samples));

    private static AudioClip Clip(string name, Signal signal, double fadeOut, Func<float[], double> gainFor) =>
        new(name, (float)signal.Seconds, () =>
        {
            var samples = signal.Render();
            var rumbleCut = new Filter(RumbleCutHz);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = rumbleCut.Next(samples[i]).High;
            }

            Samples.Fade(samples, inSeconds: 0.002, fadeOut);
            Samples.Scale(samples, gainFor(samples));
            return Array.ConvertAll(samples, sample => (short)Math.Round(Rounded(sample) * short.MaxValue));
        });

    /// <summary>Bends the rare peak above the knee towards the ceiling.</summary>
    private static double Rounded(double sample)
    {
        const double Room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + Room * Math.Tanh(excess / Room), sample);
    }
}

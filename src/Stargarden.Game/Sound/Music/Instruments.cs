/*
 * Turns a pitch in hertz and a length in seconds into a note, through public methods that fit the
 * Instrument delegate, so that a Musician can take them by name. Struck and plucked instruments
 * ring a shared Resonator; Flute, Reed and Horn sum harmonics in Blown; Strings layers detuned
 * saws. The drums are finished signals and take no pitch. Each pitched method asks for more than
 * the given length, so its notes run on into those that follow.
 */
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>Makes a note of the given pitch, held for the given time. It may ring on for longer.</summary>
internal delegate Signal Instrument(double hz, double seconds);

internal static class Instruments
{
    /// <summary>
    /// Each triple opens with a multiple of the note's pitch and then its strength, as
    /// PluckedString builds them from n. The partial at 1.002 lies so near the first that the two
    /// beat slowly: for a 440 Hz note they are 0.88 Hz apart.
    /// </summary>
    private static readonly Resonator Comb = new((1, 1, 1), (1.002, 0.25, 0.9), (2, 0.16, 0.5), (3, 0.05, 0.3), (6.27, 0.1, 0.08));
    private static readonly Resonator Tine = new((1, 1, 1), (2, 0.2, 0.35), (3, 0.08, 0.2), (5.9, 0.2, 0.05));
    private static readonly Resonator WoodBar = new((1, 1, 1), (2, 0.06, 0.4), (4, 0.35, 0.22), (9.9, 0.08, 0.06));
    private static readonly Resonator MetalBar = new((1, 1, 1), (2, 0.14, 0.6), (4, 0.22, 0.3), (10, 0.03, 0.07));
    private static readonly Resonator Cup = new((1, 1, 1), (1.003, 0.4, 1), (2, 0.35, 0.6), (3.01, 0.16, 0.35), (4.2, 0.07, 0.18), (5.43, 0.04, 0.1));
    /// <summary>
    /// PluckedString weighs harmonic n by sin(pi * n * place), so a harmonic with a still point at
    /// the pluck drops out: at place 0.3 the tenth gives sin(3 * pi), which is 0.
    /// </summary>
    private static readonly Resonator Gut = PluckedString(harmonics: 10, place: 0.3, rollOff: 1.6);
    private static readonly Resonator Silk = PluckedString(harmonics: 14, place: 0.17, rollOff: 1.35);
    private static readonly Resonator Thick = PluckedString(harmonics: 7, place: 0.21, rollOff: 1.5);

    /// <summary>
    /// Musician.Drum gives back the same stroke for each hit and ignores pitch and length, so a
    /// drum's tuning and decay are settled here.
    /// </summary>
    public static readonly Signal Kick = Tone(0.22, 130, 62, 52, 48).Struck();
    public static readonly Signal GreatDrum = Tone(0.5, 125, 78, 70, 66, 64).Struck() + 0.4 * Rumble(0.16, 900, 200).Struck();
    public static readonly Signal HandDrum = Tone(0.16, 260, 205, 195).Struck() + 0.2 * Hiss(0.03, 1400).Struck();
    public static readonly Signal Brush = Hiss(0.2, 3200, 2200).Struck();
    public static readonly Signal Shaker = Hiss(0.07, 6500).Swell(0.2);
    public static readonly Signal Block = Foley.Wood(0.09, 880);
    public static readonly Signal Jingle = Foley.Glass(0.5, 3520) + 0.3 * Hiss(0.15, 7500).Struck();

    public static Signal MusicBox(double hz, double seconds) => Comb.Ring(2.6, hz, seconds + 1);

    public static Signal Kalimba(double hz, double seconds) => Tine.Ring(1.6, hz, seconds + 0.6);

    public static Signal Marimba(double hz, double seconds) => WoodBar.Ring(0.9, hz, seconds + 0.5);

    public static Signal Vibraphone(double hz, double seconds) => MetalBar.Ring(4, hz, seconds + 0.35).Flutter(4.6, 0.25);

    public static Signal Bell(double hz, double seconds) => Cup.Ring(4, hz, seconds + 1.2);

    public static Signal Harp(double hz, double seconds) => Gut.Ring(2.8, hz, seconds + 0.7).Held(0.004, 0);

    public static Signal Pizzicato(double hz, double seconds) => Silk.Ring(0.6, hz, seconds + 0.2).Held(0.005, 0);

    public static Signal Zither(double hz, double seconds) =>
        Silk.Ring(3.4, hz, seconds + 0.5) + 0.3 * Silk.Ring(3, hz * 1.002, seconds + 0.5);

    public static Signal UprightBass(double hz, double seconds) => Thick.Ring(3.2, hz, seconds + 0.08).Held(0.008, 0);

    public static Signal Flute(double hz, double seconds) =>
        (Blown(hz, seconds + 0.08, [1, 0.28, 0.12, 0.03]) + 0.06 * Whistle(seconds + 0.08, hz * 2)).Held(0.05, 0.12);

    /// <summary>
    /// Position in the list is the harmonic number. The odd ones (1, 0.42, 0.18, 0.05) outweigh
    /// their even neighbours, which gives a hollow, reedy tone.
    /// </summary>
    public static Signal Reed(double hz, double seconds) =>
        Blown(hz, seconds + 0.04, [1, 0.1, 0.42, 0.08, 0.18, 0.03, 0.05]).Held(0.025, 0.09);

    public static Signal Horn(double hz, double seconds) =>
        Blown(hz, seconds + 0.08, [1, 0.65, 0.4, 0.22, 0.11, 0.05, 0.02]).Held(0.045, 0.12);

    public static Signal Strings(double hz, double seconds)
    {
        // Each note outlasts its chord by this much, so that in Musician.Pad one chord fades under
        // the next instead of leaving a gap.
        const double Overlap = 0.45;
        var length = seconds + Overlap;
        return (Saw(length, hz) + 0.5 * Saw(length, hz * 1.004) + 0.5 * Saw(length, hz * 0.9967)).LowPassed(700, 1200, 700).Held(0.4, 0.6);
    }

    /// <param name="place">Where along the string it is plucked; nearer the end is brighter.</param>
    private static Resonator PluckedString(int harmonics, double place, double rollOff) =>
        new([.. Enumerable.Range(1, harmonics).Select(n => ((double)n, Math.Sin(Math.PI * n * place) / Math.Pow(n, rollOff), Math.Pow(n, -0.65)))]);

    /// <summary>A wind tone whose vibrato grows as its breath runs down.</summary>
    private static Signal Blown(double hz, double seconds, double[] harmonics) => new(seconds, samples =>
    {
        const double VibratoHz = 5.1, VibratoDepth = 0.005, VibratoOnsetSeconds = 0.6, BreathLoss = 0.4;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var vibrato = Math.Min(time / VibratoOnsetSeconds, 1) * Math.Sin(Math.Tau * VibratoHz * time);
            // Adding up small steps keeps the wave unbroken while the pitch wavers. Multiplying
            // the current pitch by the time would make the vibrato swing wider the longer the note
            // lasts.
            phase += Math.Tau * hz * (1 + VibratoDepth * vibrato) / Signal.Rate;

            // Each harmonic follows from the two below it.
            var (sine, cosine) = Math.SinCos(phase);
            // Zero is the sine of harmonic 0, which the recurrence needs to start. At a phase of
            // 30 degrees the sines run 0.5, then 2 * 0.866 * 0.5 - 0 = 0.866, then 2 * 0.866 *
            // 0.866 - 0.5 = 1: those of 30, 60 and 90 degrees.
            var (below, sum) = (0.0, 0.0);
            foreach (var strength in harmonics)
            {
                sum += strength * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }

            // The sum isn't scaled by its strengths, so an added harmonic also makes the
            // instrument louder: Horn's add up to 2.45, Flute's to 1.43.
            samples[i] = (float)(sum / (1 + BreathLoss * time));
        }
    });
}

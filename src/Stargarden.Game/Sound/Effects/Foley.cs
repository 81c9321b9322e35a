/*
 * Builds short signals for the lists of effects by adding layers of tones, noise and ringing
 * bodies, each with its own level and envelope. The simple materials come first, and the larger
 * gestures call them: Blast contains a Thud, and Splash contains Bubbles and a Drop. Most methods
 * take the length in seconds and then a pitch from which all their frequencies are scaled. Chime
 * takes the pitch first, because Phrase calls its instrument in that order. Bubbles, Shards and
 * Pebbles hand Scatter a function that makes one grain at a given pitch.
 */
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>The materials and gestures from which effects are put together.</summary>
internal static class Foley
{
    /// <summary>
    /// These four bodies are shared by every call; only the length and the pitch given to Ring
    /// differ from sound to sound.
    /// </summary>
    private static readonly Resonator Plank = new((1, 1, 1), (2.57, 0.5, 0.5), (4.6, 0.25, 0.3));
    private static readonly Resonator Pail = new((1, 1, 1), (1.51, 0.8, 0.8), (2.32, 0.7, 0.7), (3.17, 0.5, 0.5), (4.73, 0.3, 0.35), (6.4, 0.15, 0.2));
    private static readonly Resonator Shell = new((1, 1, 0.8), (1.38, 0.7, 1), (2.1, 0.6, 0.5), (3.4, 0.3, 0.4));
    private static readonly Resonator Crystal = new((1, 1, 1), (1.006, 0.3, 1), (2.32, 0.35, 0.5), (4.25, 0.12, 0.25));

    public static Signal Wood(double seconds, double hz) => Plank.Ring(seconds, hz);

    public static Signal Iron(double seconds, double hz) => Pail.Ring(seconds, hz);

    /// <summary>
    /// The hiss gives the knock its edge and is gone early: Plastic(0.12, 300) rings for 0.12 s
    /// with 0.04 s of hiss at 1200.
    /// </summary>
    public static Signal Plastic(double seconds, double hz) => Shell.Ring(seconds, hz) + 0.4 * Hiss(seconds / 3, hz * 4).Struck();

    public static Signal Glass(double seconds, double hz) => Crystal.Ring(seconds, hz);

    /// <summary>
    /// The pitch drops quickly past hz and settles below it: for 100 the tone passes through 200,
    /// 100, 80 and 70.
    /// </summary>
    public static Signal Thud(double seconds, double hz) =>
        Tone(seconds, hz * 2, hz, hz * 0.8, hz * 0.7).Struck() + 0.6 * Rumble(seconds * 0.6, hz * 8, hz * 2).Struck();

    public static Signal Pop(double seconds, double hz) =>
        Tone(seconds, hz * 2, hz, hz * 0.7).Struck() + 0.3 * Hiss(seconds / 3, hz * 4).Struck();

    /// <summary>
    /// The pitch rises, unlike in Thud and Pop: for 200 it goes through 200, 300 and 520.
    /// </summary>
    public static Signal Drop(double seconds, double hz) => Tone(seconds, hz, hz * 1.5, hz * 2.6).Struck();

    /// <summary>
    /// Hiss and whistle get the same list of pitches, so both follow one sweep; a falling list
    /// gives a falling whoosh.
    /// </summary>
    public static Signal Whoosh(double seconds, params double[] hz) => (Hiss(seconds, hz) + 0.6 * Whistle(seconds, hz)).Swell();

    public static Signal Crunch(double seconds, double hz) =>
        (Crackle(seconds, 700, hz * 1.4, hz * 0.7) + 0.35 * Hiss(seconds, hz, hz / 2)).Struck();

    public static Signal Squelch(double seconds, double hz) =>
        Hiss(seconds, hz * 2.5, hz).Flutter(45).Struck() + 0.6 * Tone(seconds * 0.7, hz / 2, hz / 4).Struck();

    /// <summary>
    /// The cast cuts off the fraction, so 0.33 s gives 6 and anything under 0.05 s gives 0.
    /// </summary>
    public static Signal Spring(double seconds, double hz) =>
        Buzz(seconds, Wobble(hz, hz * 1.7, (int)(seconds * 20), 0.1)).LowPassed(hz * 7, hz * 3).Struck();

    /// <summary>
    /// For hz 100 the rumble sinks from 3600 to 200, while the thud at 100 lasts half as long. The
    /// crackle's figures are fixed and do not follow hz.
    /// </summary>
    public static Signal Blast(double seconds, double hz) =>
        Rumble(seconds, hz * 36, hz * 8, hz * 4, hz * 2).Struck() + 0.6 * Thud(seconds / 2, hz) + 0.25 * Crackle(seconds, 60, 1800, 700).Struck();

    public static Signal Flame(double seconds, double hz) =>
        (Rumble(seconds, hz / 2, hz * 2, hz, hz / 2).Flutter(17, 0.35) + 0.6 * Crackle(seconds, 70, hz * 5)).Swell(0.2);

    /// <summary>
    /// Only the saw follows hz; the band and the crackle stay where they are, whatever the pitch.
    /// </summary>
    public static Signal Spark(double seconds, double hz) =>
        Saw(seconds, Wobble(hz, hz * 0.8, 7, 0.15)).BandPassed(1.5, 3000, 1400, 2600, 1100).Flutter(37) + 0.6 * Crackle(seconds, 260, 4200);

    /// <summary>
    /// The seven bubbles are spread over 0.8 of the length, but the drop keeps its 0.12 s even in a
    /// shorter splash.
    /// </summary>
    public static Signal Splash(double seconds, double hz) =>
        Hiss(seconds, hz * 2, hz * 5, hz * 3).Struck() + 0.5 * Bubbles(seconds * 0.8, 7, hz) + 0.5 * Drop(0.12, hz / 3);

    /// <summary>
    /// Here and in the next two methods the length of a grain is fixed, and seconds only spreads
    /// the starts, so the last grain may ring on past it.
    /// </summary>
    public static Signal Bubbles(double seconds, int count, double hz) => Scatter(seconds, count, hz, pitch => Drop(0.07, pitch));

    public static Signal Shards(double seconds, int count, double hz) => Scatter(seconds, count, hz, pitch => Glass(0.2, pitch));

    public static Signal Pebbles(double seconds, int count, double hz) => Scatter(seconds, count, hz, pitch => Wood(0.05, pitch));

    /// <summary>A few notes in <see cref="Notation"/>; degree 1 is the C above middle C.</summary>
    public static Signal Phrase(Instrument instrument, double beatSeconds, string notes) => Signal.Mix(
    [
        .. from mark in Notation.Read(notes)
           let pitch = (int)Tonic.C + Notation.Octave + Notation.SemitonesOf(mark.Degree) + mark.Shift
           select instrument(Notation.HertzOf(pitch), mark.Length * beatSeconds).At(mark.Start * beatSeconds),
    ]);

    /// <summary>A small bright bell, short enough for effects.</summary>
    public static Signal Chime(double hz, double seconds) => Glass(seconds + 0.4, hz);

    /// <summary>Grains at uneven times and pitches, the later ones fainter.</summary>
    private static Signal Scatter(double seconds, int count, double hz, Func<double, Signal> grain)
    {
        // The seed is taken from the length and the pitch, not from the count.
        var random = SeededBy(seconds, [hz]);
        // The first grain starts at 0, so that the sound begins at once. Grain i starts between (i
        // - 0.5) and (i + 0.5) parts of count, which keeps the grains in order and before the end:
        // of 5, the last falls between 0.7 and 0.9 of the length. Levels stay above 0.3, and
        // pitches lie within half an octave of hz.
        return Signal.Mix(
        [
            .. from i in Enumerable.Range(0, count)
               let progress = i == 0 ? 0 : (i + random.NextDouble() - 0.5) / count
               select ((1 - 0.7 * progress) * grain(hz * Math.Pow(2, random.NextDouble() - 0.5))).At(progress * seconds),
        ]);
    }
}

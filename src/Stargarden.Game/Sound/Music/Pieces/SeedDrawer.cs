/*
 * Plays one eight-bar tune three times, with a bridge before the last, then closes on a single
 * bar. Light and Walking are separate bands, not layers of each other, so a change to the bass or
 * shaker of one leaves the other as it was. Sections and bands must stay above Score, for static
 * fields initialise in textual order.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>Choosing cards: an unhurried, swinging stroll.</summary>
internal static class SeedDrawer
{
    private static readonly Section Tune = new(
        "Imaj7 | vi7 | ii7 | V | Imaj7 | vi7 | ii7 V | I",
        ".3 53 6 5 | .3 21 3 - | .2 42 6 4 | 53 2 - . | .3 53 6 1' | 2'1' 65 6 - | 46 .4 32 .5, | 1 - - .");

    private static readonly Section Bridge = new(
        "IV | V | iii7 | vi | ii7 | iii7 | IV | V",
        "6 -1' -6 1' | 2' -7 5 - | 5 -7 -5 7 | 1' -6 3 - | 4 6 1' 6 | 5 7 2' 7 | 1'6 1'2' 3' 1' | 2' - - .");

    private static readonly Section Close = new("I", "1' - . .");

    private static readonly Musician[] Light = [Bass("1 . 1 .5"), Strum(Pizzicato, ". x . x"), Drum(Shaker, "x xx x xx", 0.06)];
    private static readonly Musician[] Walking = [Bass("1 3 1 5", 0.6), Strum(Vibraphone, "x -x . .", 0.17), Drum(Brush, ". x . x", 0.1), Drum(Shaker, "x xx", 0.06)];

    /// <summary>
    /// Swing delays notes that start exactly halfway through a beat: 0.14 of a beat at 108 a minute
    /// is about 78 milliseconds.
    /// </summary>
    public static readonly Score Score = new("choosing", Tonic.G, Tempo: 108,
    [
        Tune.PlayedBy([Lead(Kalimba), .. Light]),
        Tune.PlayedBy([Lead(Marimba), Lead(MusicBox, 1, 0.3), .. Walking]),
        Bridge.PlayedBy([Lead(Reed, -1, 0.65), Pad(0.08), .. Walking]),
        Tune.PlayedBy([Lead(Kalimba), Pad(0.1), Drum(Block, ". . . . | . . . .x", 0.12), .. Light]),
        Close.PlayedBy(Lead(Kalimba), Strum(Vibraphone, "x - - ."), Bass("1 - - .")),
    ])
    { Swing = 0.14, Echo = 0.22 };
}

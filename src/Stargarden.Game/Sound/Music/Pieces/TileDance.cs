/*
 * Plays one tune three times, with a bridge before the last, and ends on a one-bar close. Whirl
 * spreads Tiptoe and adds drums to it, while Soaring is a band of its own for the bridge.
 * Initialisation runs from top to bottom, so Tiptoe must come before Whirl, and the sections and
 * bands before Score.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The roof: a jig in the wind.</summary>
internal static class TileDance
{
    /// <summary>
    /// The first string must end in a bar line: without it the fourth and fifth bars would join,
    /// and Section would throw because seven melody bars face eight chord bars.
    /// </summary>
    private static readonly Section Tune = new(
        "I | bVII | IV | I | I | bVII | IV V | I",
        "1-3 5-5 653 5 | 4-2 b7,-2 4-5 4 | 6-4 1-4 6-1' 654 | 5 3-2 3 . | "
        + "1-3 5-5 653 5-1' | 2'-1' b7-4 b7-1' 2' | 1'-6 4-6 5-3 2-5, | 1 - . .");

    private static readonly Section Bridge = new(
        "vi | IV | I | V | vi | IV | bVII | Vsus V",
        "3' - 1'-7 6 | 1' - 6-5 4 | 3 5 1' 3'2'1' | 2' - - 5-7 | 1' 3' 6 671' | 2' 1' 6 456 | b7 2' 4' 2' | 1' - 7 5");

    private static readonly Section Close = new("I", "135 1' - .");

    private static readonly Musician[] Tiptoe = [Bass("1 5-. 1 5-."), Strum(Pizzicato, "..x"), Drum(HandDrum, "x ..x x .", 0.2)];
    private static readonly Musician[] Whirl = [.. Tiptoe, Drum(Kick, "x . x .", 0.4), Drum(Shaker, "x.x xxx", 0.06), Drum(Jingle, ". x . x", 0.04)];
    private static readonly Musician[] Soaring = [Arpeggio(Harp, "151' 3'1'5", 0.33), Bass("1 - 1 5"), Pad(), Drum(Kick, "x . x .", 0.3), Drum(Brush, ". x", 0.1)];

    public static readonly Score Score = new("roof", Tonic.F, Tempo: 104,
    [
        Tune.PlayedBy([Lead(Reed, gain: 0.65), .. Tiptoe]),
        Tune.PlayedBy([Lead(Zither), .. Whirl]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.7), .. Soaring]),
        Tune.PlayedBy([Lead(Reed, gain: 0.55), Lead(Kalimba, 1, 0.45), Pad(0.1), .. Whirl]),
        Close.PlayedBy(Lead(Zither), Strum(Harp, "x - - ."), Bass("1 - - .")),
    ])
    { Echo = 0.24 };
}

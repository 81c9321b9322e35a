/*
 * Composes the daytime lawn music from four sections and three bands, which Score pairs up in
 * playing order. Each section writes its chords and melody with matching bars, so a bar added to
 * one must be added to the other. Full builds on Light, while Broad stands alone, so a change to
 * Light reaches the Tune and Play passages but not the Bridge.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The lawn by day: a bright country tune.</summary>
internal static class MorningRows
{
    private static readonly Section Tune = new(
        "I | IV | I | V | I | IV | ii7 V | I",
        "5, 13 5 35 | 6 1'6 4 6 | 5 35 32 1 | 2 -3 2 . | 5, 13 5 35 | 6 1'2' 1' 6 | 46 42 5 32 | 1 - - .");

    /// <summary>
    /// II7 borrows a tone from outside the key, and the melody spells the chord out: 2 #4 6 1' is
    /// 2, 6, 9 and 12 semitones, its root, third, fifth and seventh.
    /// </summary>
    private static readonly Section Bridge = new(
        "vi | iii | IV | I | ii7 | vi | II7 | V",
        "1' -7 6 3 | 5 -6 7 - | 6 -5 6 1' | 5 - 3 - | 2 -3 4 6 | 1' -6 3 - | 2 #4 6 1' | 7 6 5 -");

    private static readonly Section Play = new(
        "IV | I | V | vi | IV | I | ii7 | Vsus V",
        "66 .1' 65 6 | 55 .6 53 1 | 22 .3 56 5 | 3 - . 35 | 66 .1' 2'1' 6 | 55 .6 1'2' 3' | 2' 1'6 4 6 | 5 - - .");

    private static readonly Section Close = new("I", "1' - . .");

    /// <summary>
    /// The harp strums only the second half of each beat, which leaves the beat itself to the bass.
    /// </summary>
    private static readonly Musician[] Light = [Bass("1 . 1 5"), Strum(Harp, ".x .x .x .x", 0.17), Drum(Shaker, "xx", 0.06)];
    private static readonly Musician[] Full = [.. Light, Drum(Kick, "x . x .", 0.4), Drum(Brush, ". x . x", 0.12)];
    private static readonly Musician[] Broad = [Arpeggio(Harp, "15 1'3' 5'3' 1'5"), Bass("1 - -5 1"), Pad(), Drum(HandDrum, "x .x . x", 0.18)];

    public static readonly Score Score = new("day", Tonic.A, Tempo: 116,
    [
        Tune.PlayedBy([Lead(Zither), .. Light]),
        Tune.PlayedBy([Lead(Flute, gain: 0.7), .. Full]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.7), .. Broad]),
        Play.PlayedBy([Lead(Marimba), Drum(Block, ". .x . x", 0.1), .. Full]),
        Tune.PlayedBy([Lead(Zither, gain: 0.9), Lead(MusicBox, 1, 0.35), Pad(0.1), .. Full]),
        Close.PlayedBy(Lead(MusicBox), Strum(Harp, "x - - ."), Bass("1 - - .")),
    ])
    { Echo = 0.22 };
}

/*
 * Composes the mini-game music as data: sections pair chords with a numbered melody, bar by bar,
 * and Musician arrays are the bands that play them. Score joins the two through PlayedBy, and
 * Music.Pieces turns it into a clip. Static fields are set in the order written, so Score must
 * stay below the sections and bands it reads.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>Mini-games: a quick, cheeky polka.</summary>
internal static class ClockworkFair
{
    private static readonly Section Tune = new(
        "I | I | ii | V7 | I | III7 vi | ii V7 | I",
        "5#4 53 .1' 5 | 65 31 3 . | 6#5 64 .2' 6 | 76 54 2 . | 5#4 53 .1' 3' | 2'7 #57 1' 6 | 46 2'1' 75 67 | 1' .5 1 .");

    /// <summary>
    /// The #1 in bar four is the third of VI7: 9 + 4 = 13 semitones, the same tone an octave
    /// higher.
    /// </summary>
    private static readonly Section Trio = new(
        "IV | IV | I | VI7 | ii | vi | II7 | V7",
        "6 - 4 6 | 1' -2' 1' 6 | 5 - 3 5 | 6 -5 3 #1 | 2 4 6 2' | 1' -7 6 3 | #4 6 2' 1' | 75 .5 42 .");

    private static readonly Section Close = new("I", "1'5 31 . .");

    /// <summary>
    /// Bass takes the first half of each beat and Strum the second, which makes the polka's bounce.
    /// Spinning spreads this array, so a change here is heard there too.
    /// </summary>
    private static readonly Musician[] Ticking = [Bass("1. 5. 1. 5."), Strum(Pizzicato, ".x"), Drum(Block, ". x . xx", 0.1)];
    private static readonly Musician[] Spinning = [.. Ticking, Drum(Kick, "x . x .", 0.4), Drum(Shaker, "x.xx", 0.06)];
    private static readonly Musician[] Gliding = [Bass("1 . 5 ."), Arpeggio(Marimba, "1'5 3'5"), Pad(0.1), Drum(Brush, ". x", 0.11)];

    public static readonly Score Score = new("mini-game", Tonic.F, Tempo: 132,
    [
        Tune.PlayedBy([Lead(Marimba), .. Ticking]),
        Tune.PlayedBy([Lead(Reed, gain: 0.6), .. Spinning]),
        Trio.PlayedBy([Lead(Horn, gain: 0.6), .. Gliding]),
        Trio.PlayedBy([Lead(MusicBox, 1, 0.8), .. Spinning]),
        Tune.PlayedBy([Lead(Marimba, gain: 0.9), Lead(Flute, 1, 0.3), .. Spinning]),
        Close.PlayedBy(Lead(Marimba), Strum(Pizzicato, "x .x . ."), Bass("1 .1 . .")),
    ])
    { Echo = 0.16 };
}

/*
 * Builds a score in three-beat bars: question, answer, bridge, question, answer and a two-bar
 * close. Sparse accompanies the first two passages and Flowing the next three, while the leads
 * change above them. Patterns repeat by their own length, so they must last a multiple of three
 * beats to keep step with the bars. Sections and bands must stand above Score, because static
 * fields initialise in textual order.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The title: a slow waltz for music box and harp.</summary>
internal static class StarAtlas
{
    private static readonly Section Question = new(
        "I | iii | IV | I | ii7 | vi | IV | V",
        "3 -5 6 | 5 - 32 | 1 -2 6 | 5 - - | 6 -1' 2' | 1' - 65 | 6 -5 31 | 2 - -");

    /// <summary>
    /// Question stops on 2 over V and so asks to go on; this ends on 1 over I.
    /// </summary>
    private static readonly Section Answer = new(
        "I | iii | IV | I | ii7 | V | IV | I",
        "3 -5 6 | 5 - 32 | 1 -2 6 | 5 - 1' | 2' -1' 6 | 5 -3 2 | 2 1 6, | 1 - -");

    private static readonly Section Bridge = new(
        "vi | iii | IV | I | IVmaj7 | iii7 | ii7 | V",
        "1' -2' 3' | 7 - 5 | 6 -1' 2' | 5 - 3 | 6 1' 3' | 2' -7 5 | 6 -5 3 | 2 - 5,");

    private static readonly Section Close = new("I | I", "35 1'3' 1' | - - -");

    private static readonly Musician[] Sparse = [Arpeggio(Harp, "1 5 3'"), Bass("1 - -", 0.5)];
    private static readonly Musician[] Flowing = [Arpeggio(Harp, "15 1'3' 1'5"), Bass("1 - -", 0.6), Pad()];

    public static readonly Score Score = new("title", Tonic.F, Tempo: 96,
    [
        Question.PlayedBy([Lead(MusicBox, 1), .. Sparse]),
        Answer.PlayedBy([Lead(MusicBox, 1), Pad(0.1), .. Sparse]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.7), Drum(Jingle, "x . . | . . .", 0.06), .. Flowing]),
        Question.PlayedBy([Lead(Zither), Arpeggio(MusicBox, ". . . | . 5'' 1'''", 0.22), .. Flowing]),
        Answer.PlayedBy([Lead(MusicBox, 1, 0.8), Lead(Flute, gain: 0.45), .. Flowing]),
        Close.PlayedBy(Lead(MusicBox, 1, 0.7), Strum(Harp, "x - - | - - -"), Bass("1 - - | - - -", 0.5)),
    ])
    { Echo = 0.38 };
}

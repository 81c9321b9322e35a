/*
 * Builds one looping score from three eight-bar sections and a one-bar close, each handed to its
 * players through PlayedBy. The bands grow by spreading: Swimming contains Afloat, and the longer
 * passages put their leads in front of one or the other. Static fields are initialised from top to
 * bottom, so the sections and bands must stay above Score, and Afloat above Swimming.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The pool: a lazy vibraphone over a swaying beat.</summary>
internal static class Ripples
{
    private static readonly Section Question = new(
        "Imaj7 | Imaj7 | IVmaj7 | IVmaj7 | iii7 | vi7 | ii7 | V7",
        ".5 -3 -2 3 | 7 - -6 5 | .6 -3 -1 3 | 6 - - . | .5 -7 -2' 7 | 1' -6 -5 3 | 4 -6 -4 3 | 2 - - .");

    private static readonly Section Answer = new(
        "Imaj7 | Imaj7 | IVmaj7 | IVmaj7 | iii7 | vi7 | ii7 V7 | I",
        ".5 -3 -2 3 | 7 - -6 5 | .6 -3 -1 3 | 6 - -1' 2' | 3' -2' -7 5 | 1' -6 -5 3 | 4 -6 5 2 | 1 - - .");

    private static readonly Section Bridge = new(
        "IVmaj7 | iv | iii7 | vi7 | ii7 | V7 | IVmaj7 | Vsus V",
        "3' -1' -6 1' | 2' -1' -b6 - | 7 -5 -3 5 | 1' - - 76 | 6 -4 -6 1' | 7 -2' -7 5 | 6 -5 -3 1 | 2 - - .");

    /// <summary>
    /// The clip is exactly as long as the form's beats, so the last chord and its echo have just
    /// this bar to ring out: 4 beats at 120 a minute, or 2 seconds.
    /// </summary>
    private static readonly Section Close = new("Imaj7", "35 72' - .");

    private static readonly Musician[] Afloat = [Bass("1 -5 1 -5"), Strum(Harp, "x .x . x | .x . x .", 0.2), Drum(Shaker, "xx", 0.06)];
    private static readonly Musician[] Swimming = [.. Afloat, Drum(Block, "x .x . x | . x .x .", 0.09), Drum(HandDrum, ". . . xx | . . . x", 0.16), Pad(0.1)];

    public static readonly Score Score = new("pool", Tonic.EFlat, Tempo: 120,
    [
        Question.PlayedBy([Lead(Vibraphone, gain: 0.85), .. Afloat]),
        Answer.PlayedBy([Lead(Vibraphone, gain: 0.85), .. Swimming]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.7), Arpeggio(Kalimba, ". . . . | . . 5'7' 3''5''", 0.25), .. Swimming]),
        Question.PlayedBy([Lead(Kalimba, 1, 0.85), .. Swimming]),
        Answer.PlayedBy([Lead(Vibraphone, 1, 0.55), Lead(Flute, gain: 0.5), .. Swimming]),
        Close.PlayedBy(Lead(Vibraphone, 1, 0.5), Strum(Harp, "x - - ."), Bass("1 - - .")),
    ]);
}

/*
 * Composes the reward music: a two-bar flourish, then a tune, a bridge half as long, the tune
 * again and a closing bar. Glow accompanies all but the close, and Score adds the leads and light
 * percussion to it for each section.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>Rewards: a flourish, then a contented music box.</summary>
internal static class PocketOfStars
{
    /// <summary>
    /// Three signs share a beat evenly, so 461' is a triplet of 0.2 second notes at this tempo. It
    /// spells the IV chord (5, 9, 12 semitones), and 572' spells V (7, 11, 14).
    /// </summary>
    private static readonly Section Flourish = new("IV V | I", "461' 4' 572' 5' | 3' - - .");

    private static readonly Section Tune = new(
        "I | V | vi | iii | IV | I | ii7 V | I",
        "1' 53 56 1' | 2' 75 67 2' | 3' 1'6 1'2' 3' | 7 - 5 - | 6 1'6 2' 1' | 5 35 1' 3' | 2' 1'6 5 2' | 1' - - .");

    private static readonly Section Bridge = new(
        "IVmaj7 | iii7 | ii7 | Vsus V",
        "3' -1' 6 1' | 2' -7 5 7 | 1' -6 4 6 | 5 - 67 2'");

    private static readonly Section Close = new("I", "3'5' 1'' - .");

    private static readonly Musician[] Glow = [Arpeggio(Harp, "15 3'5 1'5 3'5", 0.33), Bass("1 - 1 -", 0.55), Pad(0.1)];

    /// <summary>
    /// The flute leads pass -1 to play an octave below the written notes, which lie high for the
    /// music box.
    /// </summary>
    public static readonly Score Score = new("reward", Tonic.BFlat, Tempo: 100,
    [
        Flourish.PlayedBy([Lead(Bell, gain: 0.7), .. Glow]),
        Tune.PlayedBy([Lead(MusicBox), .. Glow]),
        Bridge.PlayedBy([Lead(Flute, -1, 0.7), Drum(Shaker, "xx", 0.05), .. Glow]),
        Tune.PlayedBy([Lead(Kalimba, gain: 0.8), Lead(Flute, -1, 0.4), Drum(Shaker, "xx", 0.05), Drum(Jingle, ". x . .", 0.04), .. Glow]),
        Close.PlayedBy(Lead(MusicBox, gain: 0.7), Strum(Harp, "x - - ."), Bass("1 - - .", 0.55)),
    ]);
}

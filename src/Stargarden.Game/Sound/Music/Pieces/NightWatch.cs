/*
 * Composes the night music in the relative minor: the notation counts from G major, but the tune
 * begins and ends on vi and degree 6. Score pairs each section with a lead and one of two bands,
 * Still and the fuller Stirring that contains it.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The lawn by night: a zither keeps watch, in the minor.</summary>
internal static class NightWatch
{
    private static readonly Section Opening = new("vi | vi", ". . . . | . . . .");

    private static readonly Section Tune = new(
        "vi | vi7 | IVmaj7 | V | vi | I | ii7 iii7 | vi",
        "6, -1 3 23 | 6 -5 3 - | 1 -3 6 53 | 2 - - 12 | 3 -5 6 1' | 5 -6 3 - | 2 32 7, 5, | 6, - - .");

    /// <summary>
    /// Melody and harmony resolve together in the last bar: 6 is the suspended tone of IIIsus, 4 +
    /// 5 = 9 semitones, and #5 is the third of III, 4 + 4 = 8.
    /// </summary>
    private static readonly Section Bridge = new(
        "IV | V | iii | vi | ii7 | I | IV | IIIsus III",
        "6 -1' 3' 1' | 2' -1' 7 5 | 7 -5 3 57 | 6 - - 35 | 6 -5 4 2 | 3 5 1' 3' | 2' 1' 6 1' | 6 - #5 -");

    private static readonly Section Close = new("vi", "6 - - .");

    /// <summary>
    /// It has no Pad because Stirring adds its own, and the Opening asks for one separately; a Pad
    /// here would sound twice in both.
    /// </summary>
    private static readonly Musician[] Still = [Arpeggio(Harp, "15 1'5 3'5 1'5", 0.32), Bass("1 -1 1 -"), Drum(Shaker, ".x", 0.05)];

    private static readonly Musician[] Stirring =
        [.. Still, Pad(), Drum(Kick, "x .x . .", 0.4), Drum(HandDrum, ". . x . | . . x .x", 0.22), Drum(Block, ". . . x | . . . .", 0.1)];

    public static readonly Score Score = new("night", Tonic.G, Tempo: 92,
    [
        Opening.PlayedBy([Pad(), .. Still]),
        Tune.PlayedBy([Lead(Zither), .. Still]),
        Tune.PlayedBy([Lead(MusicBox, 1, 0.85), .. Stirring]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.7), .. Stirring]),
        Tune.PlayedBy([Lead(Zither), Lead(Flute, 1, 0.25), .. Stirring]),
        Close.PlayedBy(Lead(Bell, gain: 0.6), Strum(Harp, "x - - -"), Bass("1 - - .")),
    ]);
}

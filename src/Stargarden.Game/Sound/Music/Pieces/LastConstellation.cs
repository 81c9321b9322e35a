/*
 * Composes the finale by giving the same few sections to changing bands, so that it grows by
 * instrumentation more than by new melody. Lead reads degrees of the scale, while Bass and
 * Arpeggio read degrees of the current chord and follow the harmony by themselves. Gathering is
 * spread into Charging, and Score reads them all, so the order of the fields matters.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The finale: drums and horns, with the title's waltz remembered in the major.</summary>
internal static class LastConstellation
{
    /// <summary>
    /// The written rests give the melody its four bars, during which only the band is heard.
    /// </summary>
    private static readonly Section Opening = new("vi | vi | IV | IIIsus III", ". . . . | . . . . | . . . . | . . . .");

    /// <summary>
    /// A hold can cross into the next beat: 6, lasts 1.5 beats because the "-" of "-3" adds a half,
    /// and 3 enters at 1.5.
    /// </summary>
    private static readonly Section Tune = new(
        "vi | IV | V | vi | vi | ii | IV III | vi",
        "6, -3 3 23 | 6 - 53 1 | 2 -5 5 32 | 3 - - . | 6, -3 3 56 | 2' - 1'6 4 | 6 1' 7 #5 | 6 - - .");

    /// <summary>
    /// The last bar can hold 7 throughout because it is the fifth of both IIIsus and III: 4 + 7 =
    /// 11 semitones.
    /// </summary>
    private static readonly Section Hope = new(
        "I | iii | IV | I | ii7 | vi | IV | IIIsus III",
        "3 - -5 6 | 5 - - 32 | 1 - -2 6 | 5 - - 1' | 2' - -1' 2' | 3' - 1' 6 | 1' -2' 1' 6 | 7 - - -");

    private static readonly Section Close = new("vi", "6 - - .");

    private static readonly Musician[] Gathering = [Bass("1 -1 -1 1"), Arpeggio(Pizzicato, "1'5 1'3' 1'5 3'1'", 0.42), Drum(GreatDrum, "x .x . x", 0.45), Pad()];
    /// <summary>
    /// The hand drum saves its four-stroke roll for the last beat of every second bar, to lead into
    /// the next phrase.
    /// </summary>
    private static readonly Musician[] Charging = [.. Gathering, Drum(Brush, ". x . x", 0.16), Drum(Shaker, "x.xx", 0.06), Drum(HandDrum, ". . x . | . . xx xxxx", 0.2)];
    private static readonly Musician[] Shining = [Bass("1 -1 1 5"), Arpeggio(Harp, "151'3' 5'3'1'5", 0.3), Pad(0.18), Drum(GreatDrum, "x . x .", 0.4), Drum(Jingle, "x . . .", 0.06)];

    public static readonly Score Score = new("finale", Tonic.F, Tempo: 126,
    [
        Opening.PlayedBy(Gathering),
        Tune.PlayedBy([Lead(Zither, gain: 1.1), .. Gathering]),
        Tune.PlayedBy([Lead(Horn, gain: 0.75), .. Charging]),
        Hope.PlayedBy([Lead(Flute, 1, 0.5), Lead(Horn, gain: 0.55), .. Shining]),
        Hope.PlayedBy([Lead(Bell, 1, 0.7), Lead(Zither, gain: 0.6), .. Charging]),
        Tune.PlayedBy([Lead(Horn, gain: 0.7), Lead(Zither, 1, 0.55), .. Charging]),
        Close.PlayedBy(Lead(Bell), Strum(Zither, "x - - ."), Bass("1 - - ."), Drum(GreatDrum, "x . . .", 0.6)),
    ]);
}

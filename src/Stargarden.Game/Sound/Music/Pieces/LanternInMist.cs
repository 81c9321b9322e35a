/*
 * Composes the fog music from chords, numbered melodies and bands, joined section by section in
 * Score. The notation still counts from E flat major, but the tune comes to rest on ii and degree
 * 2, which is what makes it Dorian. Footfalls spreads Haze, so it must be declared after it.
 */
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Musician;

namespace Stargarden.Game;

/// <summary>The fog: far bells and a low flute, in the Dorian mode.</summary>
internal static class LanternInMist
{
    private static readonly Section Tune = new(
        "ii7 | V | ii7 | vi7 | IVmaj7 | I | vi7 | ii",
        "6 - 4 32 | 5 - 7 - | 6 -1' 6 4 | 3 - - . | 4 6 3' - | 2' 1' 5 - | 6 -5 3 1 | 2 - - .");

    /// <summary>
    /// The minor v is needed under b7 in bar seven: its third is 7 + 3 = 10 semitones, the same as
    /// b7, where V would give 11 and clash.
    /// </summary>
    private static readonly Section Bridge = new(
        "bVII | IV | I | ii | bVII | IVmaj7 | v | vi7",
        "2' - 4' 2' | 1' - 6 - | 5 -1' 3' 1' | 2' - - 6 | b7 - 2' 4' | 3' - 1' 6 | 5 - b7 2' | 1' - 6 -");

    private static readonly Section Close = new("ii", "62' - - .");

    private static readonly Musician[] Haze = [Pad(0.18), Bass("1 - - -", 0.65), Arpeggio(Harp, "15 -1' -5 3'", 0.3)];
    /// <summary>
    /// The block's pattern is two bars long, so its single stroke, half a beat before the end,
    /// comes only in every second bar.
    /// </summary>
    private static readonly Musician[] Footfalls = [.. Haze, Drum(Kick, "xx . . .", 0.35), Drum(Brush, ". . x .", 0.06), Drum(Block, ". . . . | . . . .x", 0.08)];

    public static readonly Score Score = new("fog", Tonic.EFlat, Tempo: 74,
    [
        Tune.PlayedBy([Lead(Bell, gain: 0.85), .. Haze]),
        Bridge.PlayedBy([Lead(Flute, gain: 0.65), .. Footfalls]),
        Tune.PlayedBy([Lead(Vibraphone, gain: 0.85), Arpeggio(MusicBox, ". .5'' 1''' . | . . .3'' 5''", 0.22), .. Footfalls]),
        Close.PlayedBy(Lead(Bell, gain: 0.7), Strum(Harp, "x - - -"), Bass("1 - - .")),
    ])
    { Echo = 0.5 };
}

namespace Stargarden.Game;

/// <summary>A note to sound. Times are in beats; the pitch is a MIDI note number.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch);

/// <summary>One member of a band: an instrument, and the notes it makes of a section in a given key.</summary>
internal sealed record Musician(Instrument Instrument, double Gain, Func<Section, int, IEnumerable<Note>> Notes)
{
    // The lowest MIDI note of the octave into which each role folds its chords, so that they move by small steps.
    private const int BassFloor = 38;
    private const int ArpeggioFloor = 48;
    private const int ChordFloor = 55;

    public static Musician Lead(Instrument instrument, int octave = 0, double gain = 1) => new(instrument, gain, (section, key) =>
        section.Melody.Select(mark =>
            new Note(mark.Start, mark.Length, key + octave * Notation.Octave + Notation.SemitonesOf(mark.Degree) + mark.Shift)));

    /// <summary>Plays a pattern whose degrees are those of the chord of the moment.</summary>
    public static Musician Arpeggio(Instrument instrument, string pattern, double gain = 0.36) => Figure(instrument, pattern, gain, ArpeggioFloor);

    public static Musician Bass(string pattern, double gain = 0.7) => Figure(Instruments.UprightBass, pattern, gain, BassFloor);

    /// <summary>Plays the whole chord at each stroke of a pattern.</summary>
    public static Musician Strum(Instrument instrument, string pattern, double gain = 0.22) => new(instrument, gain, (section, key) =>
        section.Fill(pattern).SelectMany(mark => Voiced(section.ChordAt(mark.Start), key, mark.Start, mark.Length)));

    /// <summary>Holds each chord for as long as it lasts.</summary>
    public static Musician Pad(double gain = 0.14) => new(Instruments.Strings, gain, (section, key) =>
        section.Harmony.SelectMany(span => Voiced(span.Chord, key, span.Start, span.Length)));

    public static Musician Drum(Signal stroke, string pattern, double gain) => new((_, _) => stroke, gain, (section, _) =>
        section.Fill(pattern).Select(mark => new Note(mark.Start, 0, 0)));

    private static Musician Figure(Instrument instrument, string pattern, double gain, int floor) => new(instrument, gain, (section, key) =>
        from mark in section.Fill(pattern)
        let chord = section.ChordAt(mark.Start)
        select new Note(mark.Start, mark.Length, Fold(key + chord.Root, floor) + chord.Tone(mark.Degree) + mark.Shift));

    private static IEnumerable<Note> Voiced(Chord chord, int key, double start, double length) =>
        chord.Voicing.Select(tone => new Note(start, length, Fold(key + tone, ChordFloor)));

    private static int Fold(int pitch, int floor) => floor + (pitch - floor + 10 * Notation.Octave) % Notation.Octave;
}

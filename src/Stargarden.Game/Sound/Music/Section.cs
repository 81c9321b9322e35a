/*
 * Parses chords and melody once, in the constructor, into spans and marks timed in beats from the
 * section's start. PlayedBy pairs the section with a band, and Score then lays the passages end to
 * end by Beats and passes the section to each player's Notes.
 */
namespace Stargarden.Game;

/// <summary>Some bars of melody with their chords.</summary>
internal sealed class Section
{
    /// <param name="chords">Bars divided by <c>|</c>; the chords of one bar share it evenly.</param>
    /// <param name="melody">The same bars in <see cref="Notation"/>.</param>
    public Section(string chords, string melody)
    {
        var (chordBars, melodyBars) = (Notation.BarsOf(chords), Notation.BarsOf(melody));
        // The first bar sets the length the others are checked against. ReadBar also needs it, so
        // it must be set before Harmony is built.
        BeatsPerBar = Notation.BeatsOf(melodyBars[0]).Length;
        if (chordBars.Length != melodyBars.Length || melodyBars.Any(bar => Notation.BeatsOf(bar).Length != BeatsPerBar))
        {
            throw new FormatException($"The bars of \"{melody}\" are uneven or do not match their chords.");
        }

        Beats = melodyBars.Length * BeatsPerBar;
        Melody = Notation.Read(melody);
        Harmony = [.. chordBars.SelectMany(ReadBar)];
    }

    public int BeatsPerBar { get; }

    public int Beats { get; }

    public IReadOnlyList<Mark> Melody { get; }

    public IReadOnlyList<(double Start, double Length, Chord Chord)> Harmony { get; }

    /// <summary>
    /// Spans rise from beat 0, so the last one already begun is the one sounding. A beat past the
    /// end gives the final chord.
    /// </summary>
    public Chord ChordAt(double beat) => Harmony.Last(span => span.Start <= beat).Chord;

    public Passage PlayedBy(params IReadOnlyList<Musician> band) => new(this, band);

    /// <summary>A pattern repeated through the whole section.</summary>
    public IEnumerable<Mark> Fill(string pattern)
    {
        var (marks, period) = (Notation.Read(pattern), Notation.BeatsOf(pattern).Length);
        // The count of rounds is rounded up and marks past the end are dropped: a 3-beat pattern
        // over 32 beats takes 11 rounds, and a mark on beat 32 is left out.
        return from round in Enumerable.Range(0, (Beats + period - 1) / period)
               from mark in marks
               let start = round * period + mark.Start
               where start < Beats
               select mark with { Start = start };
    }

    private IEnumerable<(double, double, Chord)> ReadBar(string bar, int index)
    {
        var symbols = Notation.BeatsOf(bar);
        // In four-beat bars, two chords at index 6 last 2 beats each and start at 24 and 26.
        var length = (double)BeatsPerBar / symbols.Length;
        return symbols.Select((symbol, place) => (index * BeatsPerBar + place * length, length, Chord.Read(symbol)));
    }
}

/// <summary>One playing of a section.</summary>
internal sealed record Passage(Section Section, IReadOnlyList<Musician> Band);

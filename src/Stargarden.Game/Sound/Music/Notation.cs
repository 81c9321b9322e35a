using System.Text.RegularExpressions;

namespace Stargarden.Game;

/// <summary>A written note. Times are in beats.</summary>
/// <param name="Degree">1 to 7, of the scale or of a chord.</param>
/// <param name="Shift">Semitones added by octave marks and accidentals.</param>
internal readonly record struct Mark(double Start, double Length, int Degree, int Shift);

/// <summary>
/// Reads numbered notation. Bars are divided by <c>|</c> and beats by spaces; the signs of one beat share it evenly.
/// <c>1</c> to <c>7</c> are degrees, <c>x</c> is a stroke, <c>-</c> holds and <c>.</c> rests.
/// <c>#</c> or <c>b</c> before a degree moves it a semitone; <c>'</c> or <c>,</c> after it, an octave up or down.
/// </summary>
internal static partial class Notation
{
    public const int Octave = 12;

    private static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];

    public static int SemitonesOf(int degree) => MajorScale[degree - 1];

    public static double HertzOf(int midiNote) => 440 * Math.Pow(2, (midiNote - 69.0) / Octave);

    public static string[] BarsOf(string text) => text.Split('|', StringSplitOptions.TrimEntries);

    public static string[] BeatsOf(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static List<Mark> Read(string text)
    {
        var marks = new List<Mark>();
        var sounding = false;
        foreach (var (beat, written) in BeatsOf(text).Index())
        {
            var signs = Sign().Matches(written);
            if (signs.Sum(sign => sign.Length) != written.Length)
            {
                throw new FormatException($"Unreadable beat \"{written}\" in \"{text}\".");
            }

            var length = 1.0 / signs.Count;
            foreach (var (place, sign) in signs.Select(match => match.Value).Index())
            {
                if (sign == "-" && sounding)
                {
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                    continue;
                }

                sounding = sign is not ("-" or ".");
                if (sounding)
                {
                    var degree = sign.FirstOrDefault(char.IsDigit, '1') - '0';
                    marks.Add(new Mark(beat + place * length, length, degree, sign.Sum(ShiftOf)));
                }
            }
        }

        return marks;
    }

    private static int ShiftOf(char sign) => sign switch
    {
        '#' => 1,
        'b' => -1,
        '\'' => Octave,
        ',' => -Octave,
        _ => 0,
    };

    [GeneratedRegex("[#b]?[1-7][',]*|[-.x]")]
    private static partial Regex Sign();
}

using System.Text.RegularExpressions;

namespace Stargarden.Game;

/// <summary>A chord's root in semitones above the key, and its other tones in semitones above the root.</summary>
internal sealed partial record Chord(int Root, int Third, int? Seventh)
{
    private const int Ninth = 14;
    private const int Fifth = 7;

    private static readonly IReadOnlyList<string> Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>Three tones to sound together. A seventh chord leaves its root to the bass.</summary>
    public IEnumerable<int> Voicing => [Root + (Seventh ?? 0), Root + Third, Root + Fifth];

    /// <summary>Reads a Roman numeral, lower case for minor: <c>vi</c>, <c>bVII</c>, <c>ii7</c>, <c>IVmaj7</c>, <c>Vsus</c>.</summary>
    public static Chord Read(string text)
    {
        var match = Symbol().Match(text);
        if (!match.Success)
        {
            throw new FormatException($"Unreadable chord \"{text}\".");
        }

        var (flats, numeral, colour) = (match.Groups[1].Length, match.Groups[2].Value, match.Groups[3].Value);
        var degree = Numerals.Index().First(known => known.Item.Equals(numeral, StringComparison.OrdinalIgnoreCase)).Index + 1;
        var third = colour == "sus" ? 5 : char.IsUpper(numeral[0]) ? 4 : 3;
        return new Chord(Notation.SemitonesOf(degree) - flats, third, colour switch { "7" => 10, "maj7" => 11, _ => null });
    }

    /// <summary>Semitones above the root. A plain triad answers 7 with its octave; 2 is the ninth.</summary>
    public int Tone(int degree) => degree switch
    {
        1 => 0,
        2 => Ninth,
        3 => Third,
        5 => Fifth,
        7 => Seventh ?? Notation.Octave,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    [GeneratedRegex("^(b?)([IV]+|[iv]+)(7|maj7|sus)?$")]
    private static partial Regex Symbol();
}

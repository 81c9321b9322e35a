namespace Stargarden.Engine;

/// <summary>
/// Breaks Chinese text between any two characters, except before closing marks, after opening ones and inside words or numbers.
/// A paragraph never ends on a line of one character and its marks: the line before gives it one or two more.
/// </summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—％%,.;:?!)·～";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>What a paragraph's last line holds at least, besides its marks, when the paragraph has more than one line.</summary>
    private const int ShortestLastLine = 2;

    /// <summary>The width of text in ems, judged without a font: Chinese characters are square, and Latin ones a little over half as wide.</summary>
    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += c == ' ' ? 0.3f : c < 0x250 ? 0.6f : 1;
        }

        return width;
    }

    public static IEnumerable<string> Break(string text, float widthInEms) =>
        text.Replace("\r", "").Split('\n').SelectMany(paragraph => BreakParagraph(paragraph, widthInEms));

    private static List<string> BreakParagraph(string paragraph, float widthInEms)
    {
        List<string> lines = [];
        var (rest, lastTwo) = (paragraph, paragraph);
        while (rest.Length > 1 && Measure(rest) > widthInEms)
        {
            var cut = BreakPoint(rest, widthInEms);
            lines.Add(rest[..cut].TrimEnd());
            (lastTwo, rest) = (rest, rest[cut..].TrimStart());
        }

        lines.Add(rest);
        if (lines.Count > 1 && Characters(rest) < ShortestLastLine && EarlierBreak(lastTwo, lastTwo.Length - rest.Length, widthInEms) is { } earlier)
        {
            lines[^2] = lastTwo[..earlier].TrimEnd();
            lines[^1] = lastTwo[earlier..].TrimStart();
        }

        return lines;
    }

    private static int BreakPoint(string text, float widthInEms)
    {
        var fitting = 1;
        while (Measure(text.AsSpan(0, fitting + 1)) <= widthInEms)
        {
            fitting++;
        }

        for (var cut = fitting; cut > 0; cut--)
        {
            if (CanBreak(text, cut))
            {
                return cut;
            }
        }

        return fitting;
    }

    /// <summary>
    /// The latest break before <paramref name="cut"/> in the text of the last two lines that leaves the last line enough characters and
    /// still fits it, so that the paragraph keeps its number of lines; none if the last line can't take them.
    /// </summary>
    private static int? EarlierBreak(string lastTwo, int cut, float widthInEms)
    {
        for (var earlier = cut - 1; earlier > 0; earlier--)
        {
            var last = lastTwo.AsSpan(earlier).TrimStart();
            if (Measure(last) > widthInEms || lastTwo.AsSpan(0, earlier).IsWhiteSpace())
            {
                return null;
            }

            if (CanBreak(lastTwo, earlier) && Characters(last) >= ShortestLastLine)
            {
                return earlier;
            }
        }

        return null;
    }

    private static bool CanBreak(string text, int cut) =>
        !NeverFirst.Contains(text[cut]) && !NeverLast.Contains(text[cut - 1]) && !(IsInWord(text[cut - 1]) && IsInWord(text[cut]));

    /// <summary>The characters that a reader counts in a line: its marks and spaces don't.</summary>
    private static int Characters(ReadOnlySpan<char> line)
    {
        var count = 0;
        foreach (var c in line)
        {
            count += char.IsWhiteSpace(c) || NeverFirst.Contains(c) || NeverLast.Contains(c) ? 0 : 1;
        }

        return count;
    }

    private static bool IsInWord(char c) => char.IsAsciiLetterOrDigit(c) || c == '.' || char.IsSurrogate(c);
}

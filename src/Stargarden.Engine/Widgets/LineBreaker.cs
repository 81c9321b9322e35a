namespace Stargarden.Engine;

/// <summary>Breaks Chinese text between any two characters, except before closing marks, after opening ones and inside words or numbers.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—％%,.;:?!)·～";
    private const string NeverLast = "（《「『【“‘(";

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

    public static IEnumerable<string> Break(string text, float widthInEms)
    {
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var rest = paragraph;
            while (rest.Length > 1 && Measure(rest) > widthInEms)
            {
                var cut = BreakPoint(rest, widthInEms);
                yield return rest[..cut].TrimEnd();
                rest = rest[cut..].TrimStart();
            }

            yield return rest;
        }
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
            if (!NeverFirst.Contains(text[cut]) && !NeverLast.Contains(text[cut - 1]) && !(IsInWord(text[cut - 1]) && IsInWord(text[cut])))
            {
                return cut;
            }
        }

        return fitting;
    }

    private static bool IsInWord(char c) => char.IsAsciiLetterOrDigit(c) || c == '.' || char.IsSurrogate(c);
}

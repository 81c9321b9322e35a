namespace Stargarden.Engine;

/// <summary>Text, broken into lines at its width.</summary>
public sealed class Label(string text, float fontSize, float width = float.PositiveInfinity) : Graphic(width, 0)
{
    private TextLine[]? lines;

    public string Text
    {
        get;
        set
        {
            lines = value == field ? lines : null;
            field = value;
        }
    } = text;

    public float FontSize => fontSize;

    /// <summary>Within the width; without one, the object's position is the line's left end, middle or right end.</summary>
    public TextAlign Align { get; init; }

    /// <summary>The text hangs down from the object's position instead of being centred on it.</summary>
    public bool FromTop { get; init; }

    public bool Bold { get; init; }

    public Color Outline { get; init; }

    public float LineSpacing { get; init; } = 1.4f;

    /// <summary>
    /// How many characters of the lines show, for text that is typed out: the lines are those of the whole text, so that no character
    /// jumps to another line while it is typed. A line that shows in part is drawn from its start.
    /// </summary>
    public int Shown { get; set; } = int.MaxValue;

    public float Height => (LinesAreParagraphs ? Text.AsSpan().Count('\n') + 1 : Lines.Length) * fontSize * LineSpacing;

    /// <summary>How wide the longest line is, as the breaker measures it.</summary>
    public float LongestLine
    {
        get
        {
            var longest = 0f;
            if (LinesAreParagraphs)
            {
                foreach (var paragraph in Text.AsSpan().Split('\n'))
                {
                    longest = Math.Max(longest, LineBreaker.Measure(Text.AsSpan()[paragraph]));
                }
            }
            else
            {
                foreach (var line in Lines)
                {
                    longest = Math.Max(longest, LineBreaker.Measure(line.Text));
                }
            }

            return longest * fontSize;
        }
    }

    /// <summary>
    /// A label without a width breaks only at its newlines, so until it is drawn its size is read from the text itself, with nothing
    /// made: the battle's counters are measured at every change of a count.
    /// </summary>
    private bool LinesAreParagraphs => lines is null && !float.IsFinite(Size.X) && !Text.Contains('\r');

    private TextLine[] Lines => lines ??= [.. LineBreaker.Break(Text, Size.X / fontSize).Select(line => new TextLine(line, fontSize, Align, Bold, Outline))];

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity)
    {
        var pitch = fontSize * LineSpacing;
        var half = float.IsFinite(Size.X) ? Size.X / 2 : 0;
        var x = Align switch { TextAlign.Left => -half, TextAlign.Right => half, _ => 0 };
        var top = FromTop ? 0 : Height / 2;
        var left = Shown;
        for (var i = 0; i < Lines.Length && left > 0; i++)
        {
            var line = left >= Lines[i].Text.Length ? Lines[i] : Lines[i] with { Text = Lines[i].Text[..left] };
            list.Add(new(line, Matrix3x2.CreateTranslation(x, top - pitch * (i + 0.5f)) * transform, Color.Faded(opacity)));
            left -= line.Text.Length;
        }
    }
}

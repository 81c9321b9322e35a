using System.Globalization;

namespace Stargarden.Engine;

/// <summary>
/// One line of typed text, shown in <paramref name="label"/> with a caret after it. It has the keyboard for as long as it is
/// visible.
/// </summary>
public sealed class TextInput(Label label, int maxLength) : Component
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>When the field was shown or a key last typed: the caret stays lit while keys follow each other, and blinks once they stop.</summary>
    private float typedAt;

    public string Text { get; set; } = "";

    protected override void OnActivate() => typedAt = Time.RealNow;

    protected override void OnUpdate()
    {
        foreach (var rune in Node.World.Input.TypedText.EnumerateRunes())
        {
            typedAt = Time.RealNow;
            var length = new StringInfo(Text).LengthInTextElements;
            if (rune.Value == '\b')
            {
                Text = length <= 1 ? "" : new StringInfo(Text).SubstringByTextElements(0, length - 1);
            }
            else if (!System.Text.Rune.IsControl(rune) && length < maxLength)
            {
                Text += rune;
            }
        }

        label.Text = Text + ((int)((Time.RealNow - typedAt) / BlinkSeconds) % 2 == 0 ? "|" : "");
    }
}

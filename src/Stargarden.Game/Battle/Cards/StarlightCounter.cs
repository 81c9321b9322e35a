namespace Stargarden.Game;

/// <summary>The starlight total at the left end of the card bar, where collected starlight flies.</summary>
internal sealed class StarlightCounter
{
    public const float Width = 138;

    private const float X = Width / 2 + 5;

    private readonly Node icon;
    private readonly Label sunPointText;
    private int shown;

    /// <param name="parent">Its origin is the middle of the counter's left edge.</param>
    public StarlightCounter(Node parent, int starlight)
    {
        icon = parent.AddPicture(Art.Sprite("ui/small-starlight"), X, 20, 76, 76).Node;
        parent.AddBox(Theme.Well with { Radius = 18 }, X, -38, 112, 36);
        sunPointText = parent.AddLabel($"{shown = starlight}", X, -38, 28);
    }

    public Vector2 Position => icon.Position;

    public void Show(int starlight)
    {
        if (starlight > shown)
        {
            icon.Scaled(1.2f).ScaleTo(1, 0.25f);
        }

        sunPointText.Text = $"{shown = starlight}";
    }
}

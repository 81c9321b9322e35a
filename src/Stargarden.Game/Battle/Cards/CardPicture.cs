namespace Stargarden.Game;

/// <summary>A card's face: the frame of its colour, the plant and the cost. Rewards and menus show it too.</summary>
public sealed class CardPicture
{
    public const float Width = 84;
    public const float Height = 114;

    /// <summary>The parts of ui/card-frames, by <see cref="PlantQualityType"/>.</summary>
    private static readonly string[] Frames = ["white", "green", "purple", "regrow", "black", "rainbow"];

    private readonly (Image Image, Sprite Sprite)[] layers;
    private readonly string frameName;

    public CardPicture(Node parent, PlantTemplate plant) : this(parent, plant.Prototype.plantQualityType, plant.Portrait, plant.Cost)
    {
    }

    public CardPicture(Node parent, PlantQualityType quality, Sprite portrait, int cost)
    {
        Node = parent.AddChild("card face");
        frameName = Frames[(int)quality];
        var frame = Art.Sprite("ui/card-frames", frameName);
        layers = [(Node.AddPicture(frame, 0, 0, Width, Height), frame), (Node.AddPicture(portrait, 0, 12, 72, 74), portrait)];
        Cost = Node.AddLabel($"{cost}", 0, -41, 20);
    }

    public Node Node { get; }

    public Label Cost { get; }

    /// <summary>For a card that costs nothing: the cost goes, and the plate it stands on.</summary>
    public void HideCost()
    {
        Cost.Node.Active = false;
        var (image, plated) = layers[0];
        var frame = Art.Sprite("ui/card-frames", frameName, without: $"{frameName}-plate");
        image.Sprite = image.Sprite == plated ? frame : frame.Gray;
        layers[0] = (image, frame);
    }

    /// <summary>In colour, or in black and white.</summary>
    public void SetLit(bool isLit)
    {
        foreach (var (image, sprite) in layers)
        {
            image.Sprite = isLit ? sprite : sprite.Gray;
        }

        SetBrightness(isLit ? 1 : 0.75f);
    }

    public void SetBrightness(float level)
    {
        foreach (var (image, _) in layers)
        {
            image.Color = Color.Gray(level);
        }
    }
}

public static class CardWidgets
{
    private static readonly BoxStyle Shade = new(Color.Hex(0x0b0920, 0.5f), Color.Hex(0x0b0920, 0.5f), Radius: 10);

    public static CardPicture AddCardPicture(this Node parent, PlantTemplate plant) => new(parent, plant);

    /// <summary>The empty place of a card.</summary>
    public static Node AddCardSlot(this Node parent, Vector2 place) => parent.AddBox(Theme.Well, place.X, place.Y, CardPicture.Width, CardPicture.Height).Node;

    /// <summary>A shade that hangs from the top; its fill is the share of a cooldown still to run.</summary>
    public static Image AddCooldownMask(this Node parent, float width, float height) =>
        parent.AddChild("cooldown").Add(new Image(width, height) { Box = Shade, FillFrom = FillFrom.Top, Fill = 0, BlocksPointer = false });
}

namespace Stargarden.Engine;

/// <summary>One thing to draw. <see cref="Picture"/> is a <see cref="Sprite"/>, a <see cref="BoxStyle"/>, a <see cref="TextLine"/> or a <see cref="Trail"/>.</summary>
public record struct DrawItem(object Picture, Matrix3x2 Transform, Color Color)
{
    /// <summary>A box's size, or the space that a sprite is fitted into; zero draws a sprite at its own size about its pivot.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The share of <see cref="Size"/> to show, from its lower left corner; null shows all.</summary>
    public Rect? Crop { get; init; }

    public MaskMode Masking { get; init; }

    public bool Glows { get; init; }

    /// <summary>Layer and order as one number, to compare with a mask's range.</summary>
    public long Depth { get; internal set; }
}

/// <summary>A mask's place in the world and the depths that it acts on.</summary>
public readonly record struct DrawMask(Rect Area, long BackDepth, long FrontDepth);

/// <summary>A rounded rectangle with a vertical gradient and a border.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius = 0, Color Border = default, float BorderWidth = 0)
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly BoxStyle Solid = new(Color.White, Color.White);
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>One line of text, vertically centred on its origin.</summary>
public sealed record TextLine(string Text, float FontSize, TextAlign Align, bool Bold, Color Outline);

namespace Stargarden.Game;

/// <summary>The colours and boxes of the interface: indigo panels, gold hairlines, starlight text.</summary>
public static class Theme
{
    public const float BodyText = 30;
    public const float ButtonText = 34;
    public const float HeadingText = 52;

    public static readonly Color Ink = Color.Hex(0x1d1a45);
    public static readonly Color Indigo = Color.Hex(0x342d78);
    public static readonly Color Text = Color.Hex(0xfff6cf);
    public static readonly Color MutedText = Color.Hex(0xb9b1e6);
    public static readonly Color PaleGold = Color.Hex(0xfff0a8);
    public static readonly Color Gold = Color.Hex(0xf0c35a);
    public static readonly Color DeepGold = Color.Hex(0xf0a52e);
    public static readonly Color Warning = Color.Hex(0xff7d92);

    public static readonly BoxStyle Panel = new(Indigo, Ink, Radius: 26, Gold, BorderWidth: 3);

    /// <summary>A sunken area within a panel: a card slot, a slider's track, a text field.</summary>
    public static readonly BoxStyle Well = new(Color.Hex(0x14112f), Color.Hex(0x1b1744), Radius: 12);

    public static readonly BoxStyle Button = new(Color.Hex(0x4a41a3), Color.Hex(0x272161), Radius: 18, Gold, BorderWidth: 3);

    /// <summary>A large button that carries a picture.</summary>
    public static readonly BoxStyle Tile = Button with { Radius = 26 };

    /// <summary>The one button of a screen that leads on.</summary>
    public static readonly BoxStyle MainButton = new(PaleGold, DeepGold, Radius: 18, Ink, BorderWidth: 4);

    public static readonly BoxStyle GoldBar = new(PaleGold, DeepGold, Radius: 10);
}

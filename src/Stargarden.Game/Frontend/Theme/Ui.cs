namespace Stargarden.Game;

/// <summary>The themed widgets that screens are built from. Places and sizes are canvas units from the parent's centre, y up.</summary>
public static class Ui
{
    public static Image AddBox(this Node parent, BoxStyle style, float x, float y, float width, float height) =>
        parent.AddChild("box", x, y).Add(new Image(width, height) { Box = style });

    public static Node AddPanel(this Node parent, float x, float y, float width, float height) => parent.AddBox(Theme.Panel, x, y, width, height).Node;

    /// <summary>A sprite fitted into a rectangle. The pointer passes through it.</summary>
    public static Image AddPicture(this Node parent, Sprite? sprite, float x, float y, float width, float height) =>
        parent.AddChild("picture", x, y).Add(new Image(width, height) { Sprite = sprite, BlocksPointer = false });

    /// <summary>A place for rigs, sprites and particles, in which world units apply again (times <paramref name="scale"/>).</summary>
    public static Node AddStage(this Node parent, float x, float y, float scale = 1) => parent.AddChild("stage", x, y).Scaled(Canvas.UnitsPerWorldUnit * scale);

    /// <summary>Covers the screen and takes every click.</summary>
    public static Image AddVeil(this Node parent, float opacity = 0.7f) =>
        parent.AddChild("veil").Add(new Image(Canvas.Size.X + 4, Canvas.Size.Y + 4) { Box = BoxStyle.Solid, Color = Color.Hex(0x0b0920, opacity) });

    /// <summary>A titled panel over a veil, which pops up whenever it is shown. Show and hide the returned object, and add the contents to it.</summary>
    public static Node AddDialog(this Node parent, string title, float width, float height)
    {
        var dialog = parent.AddChild(title);
        dialog.AddVeil().Node.Scaled(2);
        dialog.AddPanel(0, 0, width, height);
        dialog.AddHeading(title, 0, height / 2 - 66);
        dialog.AddRule(0, height / 2 - 116, width - 120);
        dialog.Add<PopIn>();
        return dialog;
    }

    /// <summary>A short bold text with a dark edge, readable on any ground.</summary>
    public static Label AddLabel(this Node parent, string text, float x, float y, float size = Theme.BodyText, TextAlign align = TextAlign.Centre) =>
        parent.AddChild("label", x, y).Add(new Label(text, size) { Align = align, Bold = true, Color = Theme.Text, Outline = Theme.Ink });

    public static Label AddHeading(this Node parent, string text, float x, float y, float size = Theme.HeadingText, TextAlign align = TextAlign.Centre)
    {
        var label = parent.AddLabel(text, x, y, size, align);
        label.Color = Theme.PaleGold;
        return label;
    }

    /// <summary>Running text in a column centred on x, hanging down from <paramref name="top"/>.</summary>
    public static Label AddParagraph(this Node parent, string text, float x, float top, float width, float size = Theme.BodyText, TextAlign align = TextAlign.Left) =>
        parent.AddChild("paragraph", x, top).Add(new Label(text, size, width) { Align = align, FromTop = true, Color = Theme.Text, LineSpacing = 1.5f });

    /// <summary>A button without contents: add them to its <see cref="Button.Face"/>. Tests and the bot find buttons by name.</summary>
    public static Button AddBlankButton(this Node parent, string name, float x, float y, float width, float height, BoxStyle? style = null)
    {
        var node = parent.AddChild(name, x, y);
        var face = node.AddChild("face");
        face.Add(new Image(width, height) { Box = style });
        var button = node.Add(new Button { Face = face });
        node.Add<MouseAudio>();
        return button;
    }

    public static Button AddButton(this Node parent, string text, float x, float y, float width = 300, float height = 84)
    {
        var button = parent.AddBlankButton(text, x, y, width, height, Theme.Button);
        button.Face!.AddLabel(text, 0, 0, Math.Min(Theme.ButtonText, height * 0.46f));
        return button;
    }

    public static Button AddMainButton(this Node parent, string text, float x, float y, float width = 300, float height = 84)
    {
        var button = parent.AddBlankButton(text, x, y, width, height, Theme.MainButton);
        button.Face!.AddChild("label").Add(new Label(text, height * 0.44f) { Bold = true, Color = Theme.Ink });
        return button;
    }

    /// <summary>A square button showing one part of ui/icons.</summary>
    public static Button AddIconButton(this Node parent, string icon, float x, float y, float size = 84)
    {
        var button = parent.AddBlankButton(icon, x, y, size, size, Theme.Button);
        button.Face!.AddPicture(Icon(icon), 0, 0, size * 0.62f, size * 0.62f);
        return button;
    }

    /// <summary>An icon button with its name beneath.</summary>
    public static Button AddCaptionedButton(this Node parent, string caption, string icon, float x, float y)
    {
        var button = parent.AddBlankButton(caption, x, y, 96, 96, Theme.Button);
        button.Face!.AddPicture(Icon(icon), 0, 0, 58, 58);
        button.Face!.AddLabel(caption, 0, -72, 26);
        return button;
    }

    public static Sprite Icon(string name) => Art.Sprite("ui/icons", name);

    public static Slider AddSlider(this Node parent, string name, float x, float y, float width, float min, float max, bool wholeNumbers = false)
    {
        var node = parent.AddChild(name, x, y);
        node.Add(new Image(width + 48, 64));
        node.AddBox(Theme.Well, 0, 0, width + 10, 30);
        var bar = node.AddBox(Theme.GoldBar, 0, 0, width, 20);
        var knob = node.AddBox(Theme.MainButton with { Radius = 23 }, 0, 0, 46, 46);
        return node.Add(new Slider(bar, knob.Node, min, max) { WholeNumbers = wholeNumbers });
    }

    /// <summary>A tick box with its text to the right.</summary>
    public static Toggle AddToggle(this Node parent, string text, float x, float y)
    {
        var node = parent.AddChild(text, x, y);
        var face = node.AddBox(Theme.Button with { Radius = 12 }, 0, 0, 52, 52).Node;
        var mark = face.AddBox(Theme.GoldBar, 0, 0, 30, 30).Node;
        node.AddLabel(text, 44, 0, align: TextAlign.Left);
        return node.Add(new Toggle(mark) { Face = face });
    }

    public static TextInput AddTextInput(this Node parent, float x, float y, float width, int maxLength)
    {
        var node = parent.AddBox(Theme.Well, x, y, width, 84).Node;
        return node.Add(new TextInput(node.AddLabel("", 24 - width / 2, 0, Theme.ButtonText, TextAlign.Left), maxLength));
    }

    private sealed class PopIn : Component
    {
        protected override bool IsPassive => true;

        protected override void OnActivate() => Node.Scaled(0.92f).ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}

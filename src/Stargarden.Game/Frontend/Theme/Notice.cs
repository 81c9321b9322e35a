namespace Stargarden.Game;

/// <summary>
/// Tells the player how their save fares, over whatever the scene shows: a banner that fades by itself, or a dialog
/// to confirm for what must not be missed. Each scene makes its own when it first has something to say, and says each thing once.
/// </summary>
public sealed class Notice : Manager<Notice>
{
    private const float BannerSeconds = 6;

    /// <summary>A strip along the top edge, above the headings that screens put near it.</summary>
    private const float BannerWidth = 1100;
    private const float BannerHeight = 60;
    private const float BannerMargin = 8;

    private const string DialogTitle = "存档提示";
    private const float DialogWidth = 1200;

    /// <summary>Wide enough that each line of what is said about a save stays whole, so that no line ends in a word or two.</summary>
    private const float TextWidth = 1080;

    /// <summary>The dialog's title and rule, from its top edge to the text.</summary>
    private const float AboveText = 150;

    /// <summary>About what the rule leaves above the text, so that the text sits midway between the rule and the button.</summary>
    private const float BelowText = 36;
    private const float ButtonHeight = 84;
    private const float BelowButton = 48;

    private static readonly BoxStyle TroubleEdge = Theme.Panel with { Border = Theme.Warning };

    private readonly Image bannerBox;
    private readonly Node banner;
    private readonly Label bannerText;
    private readonly HashSet<string> told = [];
    private Node? dialog;
    private float bannerLeft;

    private Notice(Node canvas)
    {
        bannerBox = canvas.AddBox(TroubleEdge, 0, (Canvas.Size.Y - BannerHeight) / 2 - BannerMargin, BannerWidth, BannerHeight);
        bannerBox.BlocksPointer = false;
        banner = bannerBox.Node;
        bannerText = banner.AddLabel("", 0, 0, Theme.BodyText);
        banner.Active = false;
    }

    private static Notice Here
    {
        get
        {
            if (InstanceOrNull is { } notice)
            {
                return notice;
            }

            var canvas = Canvas.Create(nameof(Notice), SortingLayers.图鉴UI, short.MaxValue);
            return canvas.Add(new Notice(canvas));
        }
    }

    /// <summary>Shows the text for a few seconds, unless this scene has shown it already. Good news has a gold edge.</summary>
    public static void Tell(string text, bool isTrouble = true)
    {
        var notice = Here;
        if (notice.told.Add(text))
        {
            (notice.banner.Active, notice.bannerText.Text, notice.bannerLeft) = (true, text, BannerSeconds);
            notice.bannerBox.Box = isTrouble ? TroubleEdge : Theme.Panel;
        }
    }

    /// <summary>Shows the text until the player closes it, in a dialog as tall as the text; a later text takes its place.</summary>
    public static void Confirm(string text)
    {
        var notice = Here;
        notice.dialog?.Destroy();
        notice.dialog = notice.ShowDialog(text);
    }

    protected override void OnUpdate()
    {
        if (banner.Active && (bannerLeft -= Time.RealDelta) <= 0)
        {
            banner.Active = false;
        }
    }

    /// <summary>A dialog as tall as its text, which is laid out first to find its height.</summary>
    private Node ShowDialog(string text)
    {
        var paragraph = Node.AddParagraph(text, 0, 0, TextWidth, Theme.ButtonText, TextAlign.Centre);
        var height = AboveText + paragraph.Height + BelowText + ButtonHeight + BelowButton;
        var shown = Node.AddDialog(DialogTitle, DialogWidth, height);
        paragraph.Node.SetParent(shown, keepWorldPose: false);
        paragraph.Node.At(0, height / 2 - AboveText);
        shown.AddMainButton("确定", 0, BelowButton + ButtonHeight / 2 - height / 2, 260, ButtonHeight).Clicked += () =>
        {
            shown.Active = false;
            AudioManager.Instance.PlayUIClickSfx();
        };
        return shown;
    }
}

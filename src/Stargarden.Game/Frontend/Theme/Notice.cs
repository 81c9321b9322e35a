namespace Stargarden.Game;

/// <summary>
/// Tells the player how their save fares, over whatever the scene shows: a banner that fades by itself, or a dialog
/// to confirm for what must not be missed. Each scene makes its own when it first has something to say, and says each thing once.
/// </summary>
public sealed class Notice : Manager<Notice>
{
    private const float BannerSeconds = 6;

    /// <summary>
    /// The banner keeps to the right, as wide as its text, where it hides nothing that is read or clicked. Every screen leaves a
    /// strip along the bottom right, beneath its pager, buttons and captions. A battle shows its level and waves there, so in a
    /// battle the banner lies over the top of the lawn, beneath the bar and the buttons and between the award's heading and its note.
    /// </summary>
    private const float BannerHeight = 52;
    private const float BannerTextSize = Theme.BodyText;
    private const float BannerPadding = 30;
    private const float BannerRight = 960 - 24;
    private const float ScreenBannerBottom = 8 - 540;
    private const float BattleBannerTop = 366;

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
        bannerBox = canvas.AddBox(TroubleEdge, 0, 0, 0, BannerHeight);
        bannerBox.BlocksPointer = false;
        banner = bannerBox.Node;
        bannerText = banner.AddLabel("", 0, 0, BannerTextSize);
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

    /// <summary>An open dialog holds the banner back, which has its whole time once the dialog is closed.</summary>
    private bool IsDialogOpen => dialog is { Active: true };

    /// <summary>Shows the text for a few seconds, unless this scene has shown it already. Good news has a gold edge.</summary>
    public static void Tell(string text, bool isTrouble = true)
    {
        var notice = Here;
        if (notice.told.Add(text))
        {
            (notice.banner.Active, notice.bannerText.Text, notice.bannerLeft) = (!notice.IsDialogOpen, text, BannerSeconds);
            notice.bannerBox.Box = isTrouble ? TroubleEdge : Theme.Panel;
            notice.PlaceBanner();
        }
    }

    /// <summary>Shows the text until the player closes it, in a dialog as tall as the text; a later text takes its place.</summary>
    public static void Confirm(string text)
    {
        var notice = Here;
        notice.dialog?.Destroy();
        notice.dialog = notice.ShowDialog(text);
        notice.banner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!IsDialogOpen && bannerLeft > 0)
        {
            bannerLeft -= Time.RealDelta;
            banner.Active = bannerLeft > 0;
        }
    }

    /// <summary>Sizes the banner to its text and puts it where this scene leaves room for it.</summary>
    private void PlaceBanner()
    {
        var width = LineBreaker.Measure(bannerText.Text) * BannerTextSize + BannerPadding * 2;
        var y = LVManager.InstanceOrNull is null ? ScreenBannerBottom + BannerHeight / 2 : BattleBannerTop - BannerHeight / 2;
        bannerBox.Size = new(width, BannerHeight);
        banner.At(BannerRight - width / 2, y);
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

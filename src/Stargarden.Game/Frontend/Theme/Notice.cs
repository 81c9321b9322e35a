namespace Stargarden.Game;

/// <summary>
/// Tells the player how their save fares, over whatever the scene shows: a banner that fades by itself, or a dialog
/// to confirm for what must not be missed. Each scene makes its own when it first has something to say, and says each thing once.
/// </summary>
public sealed class Notice : Manager<Notice>
{
    private const float BannerSeconds = 6;

    private static readonly BoxStyle TroubleEdge = Theme.Panel with { Border = Theme.Warning };

    private readonly Image bannerBox;
    private readonly Node banner;
    private readonly Label bannerText;
    private readonly Node dialog;
    private readonly Label dialogText;
    private readonly HashSet<string> told = [];
    private float bannerLeft;

    private Notice(Node canvas)
    {
        bannerBox = canvas.AddBox(TroubleEdge, 0, 440, 1100, 96);
        bannerBox.BlocksPointer = false;
        banner = bannerBox.Node;
        bannerText = banner.AddLabel("", 0, 0, 34);
        banner.Active = false;
        dialog = canvas.AddDialog("存档提示", 1000, 460);
        dialogText = dialog.AddParagraph("", 0, 80, 900, Theme.ButtonText, TextAlign.Centre);
        dialog.AddMainButton("确定", 0, -160, 260).Clicked += () =>
        {
            dialog.Active = false;
            AudioManager.Instance.PlayUIClickSfx();
        };
        dialog.Active = false;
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

    /// <summary>Shows the text until the player closes it.</summary>
    public static void Confirm(string text)
    {
        var notice = Here;
        (notice.dialogText.Text, notice.dialog.Active) = (text, true);
    }

    protected override void OnUpdate()
    {
        if (banner.Active && (bannerLeft -= Time.RealDelta) <= 0)
        {
            banner.Active = false;
        }
    }
}

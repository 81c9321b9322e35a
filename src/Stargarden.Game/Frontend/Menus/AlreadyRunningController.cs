namespace Stargarden.Game;

/// <summary>
/// All that a second copy of the game shows while another runs on the same save folder. It loads no profile and makes no
/// sound, so it neither writes over the other's progress nor plays its tune over the other's.
/// </summary>
public sealed class AlreadyRunningController : Component
{
    private const string Explanation =
        "另一个星园守望的窗口正在使用这份存档。\n为了不让两边的进度互相覆盖，这个窗口不会开始游戏。\n\n请回到已经打开的那个窗口继续守望。";

    protected override void OnFirstFrame()
    {
        Node.AddBackdrop("ui/title-backdrop");
        var panel = Node.AddPanel(0, 0, 880, 470);
        panel.AddHeading("星园守望已经打开了", 0, 168, 44);
        panel.AddRule(0, 122, 780);
        panel.AddParagraph(Explanation, 0, 96, 780, 30);
        panel.AddMainButton("退出", 0, -160, 300, 84).Clicked += App.Quit;
    }
}

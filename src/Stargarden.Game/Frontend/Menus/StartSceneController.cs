/*
 * Builds the title screen: backdrop, garden actors, animated title, and a notice that stands where
 * the start and window buttons will appear. Confirming the notice swaps it for those buttons; the
 * start button then loads the scene after this one in the build order. Meanwhile OnUpdate watches
 * the screen's free area and keeps the window button's caption in step with the size that a click
 * would set.
 */
namespace Stargarden.Game;

/// <summary>The front door: the title over the garden, and a notice that the player confirms before going in.</summary>
public sealed class StartSceneController : Component
{
    private const string GameTitle = "星园守望";
    private const int FramesPerSecond = 120;
    private const float ActorScale = 1.5f;
    private const float CentreX = 90;
    private const string Notice =
        "入夜以后，梦游的僵尸会沿着小路走向天文台。请种下星座植物，守住这座花园。\n\n"
        + "· 用鼠标种植，按空格键可以随时暂停。\n"
        + "· 每赢一关都会自动存档，全程无需联网。\n"
        + "· 画面有闪光和震动，如有不适请及时休息。";

    protected override void OnFirstFrame()
    {
        Node.AddBackdrop("ui/title-backdrop");
        AddActors();
        AddTitle();
        // The argument is evaluated first, so the start and window buttons exist before the notice
        // hides them.
        AddTravelTips(AddWayIn());
        AudioManager.Instance.PlayBgm(Music.Title);
        App.Window?.SetTargetFrameRate(FramesPerSecond);
    }

    private static void OnStartGameButton()
    {
        AudioManager.Instance.PlayUIClickSfx();
        // Relative to the active scene, so the scene that follows this one in the build order is
        // what the player enters.
        Scenes.Load(Scenes.ActiveIndex + 1);
    }

    /// <summary>
    /// Set by AddWayIn during the first frame; OnUpdate writes to it and so relies on that having
    /// run.
    /// </summary>
    private Label windowSize = null!;
    /// <summary>
    /// The work area the caption was last computed for. It starts at 0 × 0, so the first real work
    /// area differs from it and fills the caption in.
    /// </summary>
    private (int Width, int Height) shownRoom;

    protected override void OnUpdate()
    {
        // A window manager frames the window a while after it opens, which leaves less room on the screen.
        if (App.Window is { } window && window.WorkArea != shownRoom)
        {
            // Remembered before the caption is rebuilt, so the text is only made again when the
            // work area changes.
            shownRoom = window.WorkArea;
            var (width, height) = WindowFor(shownRoom);
            windowSize.Text = $"窗口 {width} × {height}";
        }
    }

    /// <summary>Where the screen is smaller than the canvas, the largest window that fits it.</summary>
    private static (int Width, int Height) WindowFor((int Width, int Height) room) => Canvas.LargestWindow(room, widest: (int)Canvas.Size.X);

    /// <summary>
    /// Works the size out afresh through the same WindowFor as the caption, so the button does what
    /// it says. Without a window only the click sounds.
    /// </summary>
    private static void OnChangeResolution()
    {
        if (App.Window is { } window)
        {
            var (width, height) = WindowFor(window.WorkArea);
            window.SetResolution(width, height, fullScreen: false);
        }

        AudioManager.Instance.PlayUIClickSfx();
    }

    /// <summary>A pale face over a deep gold side, inside one outline.</summary>
    private static void AddRaisedLetter(Node parent, string letter)
    {
        const float Size = 184;
        parent.AddLabel(letter, 0, 0, Size);
        // The same letter 8 units lower in deep gold gives the side, and the pale face is added
        // last, on top of both.
        parent.AddLabel(letter, 0, -8, Size).Color = Theme.DeepGold;
        parent.AddChild("face").Add(new Label(letter, Size) { Bold = true, Color = Theme.PaleGold });
    }

    private void AddTitle()
    {
        const float Pitch = 200;
        var title = Node.AddChild("title", CentreX, 300);
        var drift = Clip.Loop(5);
        for (var i = 0; i < GameTitle.Length; i++)
        {
            // Centres the letters on the title node: four letters 200 apart stand at -300, -100,
            // 100 and 300. The 1.5 is half of the letter count less one, so a title of another
            // length needs another value.
            var glyph = title.AddChild($"glyph-{i}", (i - 1.5f) * Pitch);
            AddRaisedLetter(glyph, $"{GameTitle[i]}");
            // The clip finds a letter by its node name, so the names must stay distinct. Each
            // letter's phase is 0.15 behind the one before, which makes the bobbing run along the
            // title as a wave.
            drift = drift.Bob(glyph.Name, 8, phase: -0.15f * i);
        }

        // Added once the loop has gathered every letter's movement into one clip; a single
        // animator on the title node drives them all.
        title.Add(new Animator(Motion.Of(drift))).AsDisplay();
        title.AddLabel("种下星座，守到天明", 0, -150, 38);
        title.AddRule(-300, -150, 170);
        title.AddRule(300, -150, 170);
    }

    private void AddActors()
    {
        Node.AddActor(Sunflower.Template, -770, -270, ActorScale);
        Node.AddActor(SquareShooter.Template, -595, -345, ActorScale);
        Node.AddActor(CancerNut.Template, -385, -280, ActorScale);
        Node.AddActor(BasicZombie.Template, 690, -320, ActorScale);
    }

    private Node AddWayIn()
    {
        var wayIn = Node.AddChild("way in", CentreX, -300);
        wayIn.AddMainButton("开始游戏", 0, 0, 420, 120).Clicked += OnStartGameButton;
        var windowed = wayIn.AddButton("窗口", 0, -130, 300, 60);
        windowed.Clicked += OnChangeResolution;
        // The caption label is taken from the button's own face, so OnUpdate can replace the text
        // that the button was created with.
        windowSize = windowed.Face!.GetInChildren<Label>();
        return wayIn;
    }

    /// <summary>The notice stands in the start button's place until it is confirmed, so the garden need not be veiled.</summary>
    private void AddTravelTips(Node wayIn)
    {
        wayIn.Active = false;
        var travelTipsPanel = Node.AddPanel(CentreX, -210, 680, 520);
        travelTipsPanel.AddHeading("守望须知", 0, 200, 44);
        travelTipsPanel.AddRule(0, 156, 590);
        travelTipsPanel.AddParagraph(Notice, 0, 132, 590, 28);
        travelTipsPanel.AddButton("退出", -150, -190, 240, 76).Clicked += App.Quit;
        travelTipsPanel.AddMainButton("确认", 150, -190, 240, 76).Clicked += () =>
        {
            (travelTipsPanel.Active, wayIn.Active) = (false, true);
            AudioManager.Instance.PlayUIClickSfx();
        };
    }
}

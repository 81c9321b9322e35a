namespace Stargarden.Game;

/// <summary>The front door: the title over the garden, and a notice that the player confirms before going in.</summary>
public sealed class StartSceneController : Component
{
    private const string GameTitle = "星园守望";
    private const int FramesPerSecond = 120;
    private const float ActorScale = 1.75f;
    private const string Notice =
        "入夜以后，梦游的僵尸会沿着小路走向天文台。请种下星座植物，守住这座花园。\n"
        + "· 用鼠标就能完成全部操作，空格键可以随时暂停。\n"
        + "· 每赢一关都会自动存档，全程无需联网。\n"
        + "· 游戏中有闪光和画面震动，如有不适请及时休息。";

    protected override void OnFirstFrame()
    {
        Node.AddBackdrop("ui/title-backdrop");
        AddActors();
        AddTitle();
        Node.AddMainButton("开始游戏", 60, -350, 400, 112).Clicked += OnStartGameButton;
        Node.AddButton("窗口 1920 × 1080", 60, -472, 300, 58).Clicked += OnChangeResolution;
        AddTravelTips();
        AudioManager.Instance.PlayBgm(MenuSceneController.Music);
        App.Window?.SetTargetFrameRate(FramesPerSecond);
    }

    private static void OnStartGameButton()
    {
        AudioManager.Instance.PlayUIClickSfx();
        Scenes.Load(Scenes.ActiveIndex + 1);
    }

    private static void OnChangeResolution()
    {
        App.Window?.SetResolution(1920, 1080, fullScreen: false);
        AudioManager.Instance.PlayUIClickSfx();
    }

    private void AddTitle()
    {
        const float Pitch = 200;
        var title = Node.AddChild("title", 60, 300);
        var drift = Clip.Loop(5);
        for (var i = 0; i < GameTitle.Length; i++)
        {
            var glyph = title.AddChild($"glyph-{i}", (i - 1.5f) * Pitch);
            glyph.AddLabel($"{GameTitle[i]}", 0, -9, 184).Color = Theme.DeepGold;
            glyph.AddHeading($"{GameTitle[i]}", 0, 0, 184);
            drift = drift.Bob(glyph.Name, 8, phase: -0.15f * i);
        }

        title.Add(new Animator(Motion.Of(drift))).AsDisplay();
        title.AddLabel("种下星座，守到天明", 0, -150, 38);
        title.AddRule(-300, -150, 170);
        title.AddRule(300, -150, 170);
    }

    private void AddActors()
    {
        AddPlant(Sunflower.Template, -720, -290);
        AddPlant(SquareShooter.Template, -510, -330);
        AddPlant(CancerNut.Template, -300, -290);
        var walker = Node.AddStage(600, -300, ActorScale);
        walker.AddShadow(-0.55f, 1.1f);
        BasicZombie.Template.AddRigTo(walker).AsDisplay();
    }

    private void AddPlant(PlantTemplate plant, float x, float y)
    {
        var stage = Node.AddStage(x, y, ActorScale);
        stage.AddShadow(-0.55f, plant.ShadowWidth);
        plant.AddRigTo(stage).AsDisplay().Speed = Rng.Looks.Range(0.85f, 1.15f);
    }

    private void AddTravelTips()
    {
        var travelTipsPanel = Node.AddDialog("守望须知", 900, 560).At(60, -190);
        travelTipsPanel.AddParagraph(Notice, 0, 140, 780);
        travelTipsPanel.AddButton("退出", -180, -200, 260).Clicked += App.Quit;
        travelTipsPanel.AddMainButton("确认", 180, -200, 260).Clicked += () =>
        {
            travelTipsPanel.Active = false;
            AudioManager.Instance.PlayUIClickSfx();
        };
    }
}

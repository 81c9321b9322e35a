/*
 * Holds the battle's controls and takes the level from its opening into the fight. ShowPrepareUI
 * plays either the turf or the banner opening, and both end in OnPrepareUIComplete, which starts
 * spawning, marks the level as running and starts the cards. Pausing goes from here to
 * PauseMenuUIManager, which calls back into SetIsPause. After a loss, ShowFailUI plays the banner
 * and then shows the panel whose buttons leave through LeaveAtSpeed, with or without a speed
 * reset.
 */
namespace Stargarden.Game;

/// <summary>The battle's buttons, hotkeys, banners and fail panel, and the moment at which the battle starts.</summary>
public sealed class UIManager : Manager<UIManager>
{
    private const float SlowScale = 0.1f;
    private const float OverlayFadeSeconds = 1;

    /// <summary>Behind the fail panel: greyer and darker than a dialog's own veil.</summary>
    private static readonly Color LossVeil = new(0.1f, 0.1f, 0.1f, 0.8f);

    /// <summary>
    /// Null when the level has no turf to roll out; the PrepareUI banner then takes its place.
    /// </summary>
    private readonly RollTurf? rollTurf;
    private readonly Button menuButton;
    private readonly Node specialButtons;
    private readonly QuickTimeButton quickTimeButton;
    private readonly PrepareUI prepareUI;
    private readonly FailUI failUI;
    private readonly Image preventClick;
    private readonly Node failSettlement;
    private bool isCardListFront;

    private UIManager(Node canvas, RollTurf? turf)
    {
        rollTurf = turf;
        menuButton = canvas.AddButton("菜单", 862, 492, 170, 66);
        menuButton.Clicked += OnOpenMenuButtonClick;
        specialButtons = canvas.AddChild("special buttons");
        quickTimeButton = new(specialButtons.AddButton("1倍速", 692, 492, 150, 66));
        specialButtons.AddIconButton("clock", 846, 420, 60).Clicked += OnSlowTime;
        specialButtons.AddIconButton("layers", 916, 420, 60).Clicked += OnChangeCardListSort;
        prepareUI = canvas.AddChild("prepare").Add<PrepareUI>();
        bigWaveUI = canvas.AddChild("wave banner").Add<BigWaveUI>();
        failUI = canvas.AddChild("fail").Add<FailUI>();
        preventClick = canvas.AddVeil();
        failSettlement = BuildFailSettlement(canvas);
        preventClick.Node.Active = failSettlement.Active = false;
    }

    public BigWaveUI bigWaveUI { get; }

    public bool isPause { get; private set; }

    public static void Build(RollTurf? turf)
    {
        var canvas = Canvas.Create("UIManager", SortingLayers.UI, 10);
        canvas.Add(new UIManager(canvas, turf));
    }

    /// <summary>Leaves the level for another scene, at normal speed and with nothing left running.</summary>
    public static void Leave(string scene)
    {
        Time.Scale = 1;
        LeaveAtSpeed(scene);
    }

    /// <summary>Leaves the level with nothing left running, at whatever speed the battle last had.</summary>
    private static void LeaveAtSpeed(string scene)
    {
        // The clean-up comes before the load, so that no tween callback of this level acts on its
        // nodes once the next scene is coming in.
        PoolManager.Instance.Clear();
        Tween.KillAll();
        AudioManager.Instance.StopLongSfx();
        Scenes.Load(scene);
    }

    public void ShowMenuButton(bool isShown) => menuButton.Node.Active = isShown;

    public void ShowSpecialFunctionButton(bool isShown) => specialButtons.Active = isShown;

    public void ShowAllButton(bool isShown) => menuButton.Node.Active = specialButtons.Active = isShown;

    /// <summary>Opening and closing the pause menu both put the speed back to 1.</summary>
    public void SetIsPause(bool value)
    {
        isPause = value;
        // Overwrites whatever scale was set, so a pause also ends the slow motion of OnSlowTime.
        quickTimeButton.TurnOnceTime();
        var level = LVManager.Instance;

        // A lost level still counts as running, so its buttons come back as well.
        ShowMenuButton(!value && (level.isInGame || !level.isGameEnd));
        // During the opening, isInGame and isGameEnd are both false, so closing the menu brings
        // back the menu button but not these.
        ShowSpecialFunctionButton(!value && level.isInGame);
    }

    public void ShowPrepareUI()
    {
        if (rollTurf is not null)
        {
            rollTurf.Show(OnPrepareUIComplete);
        }
        else
        {
            prepareUI.Show(OnPrepareUIComplete);
        }

        // Runs as soon as the opening starts, not when it ends.
        MistManager.InstanceOrNull?.ReturnMapWhenGameStart();
    }

    public void OnPrepareUIComplete()
    {
        var level = LVManager.Instance;
        ZombieManager.Instance.ClearZombieIdle();
        ZombieManager.Instance.StartSpawn();
        // From here on Escape and Space can pause even if the menu button is hidden, and
        // SetIsPause restores the special buttons.
        level.isInGame = true;
        level.PlayBgmInGame();
        ShowAllButton(true);
        StartCards(level.levelCardType);
        // Decided by the level's special type, apart from the card type that StartCards goes by.
        if (level.levelSpecailType == LevelSpecialType.老虎机)
        {
            SunManager.Instance.StartProduce();
            CardUIManager.Instance.EnableProp();
        }

        CardUIManager.Instance.specialCardListUI?.ShowCardList();
        PlantManager.Instance.EnablePlantList();
    }

    /// <summary>
    /// The panel follows when the banner's time is up, so the words are read first.
    /// </summary>
    public void ShowFailUI() => failUI.Show(ShowFailSettlement);

    /// <summary>Covers the won battle with light, and takes every click from then on.</summary>
    public Tween FadeToWhite()
    {
        (preventClick.Node.Active, preventClick.Color) = (true, Theme.Text.Faded(0));
        // The tween is returned so that the caller can chain its next step to the end of the fade.
        // The cover stays active afterwards, until HideWhiteBg takes it away.
        return preventClick.FadeTo(1, OverlayFadeSeconds);
    }

    public void HideWhiteBg()
    {
        // The cover is switched off only when the fade has ended, so clicks stay blocked for that
        // second as well.
        preventClick.FadeTo(0, OverlayFadeSeconds).OnComplete(() => preventClick.Node.Active = false);
        ShowAllButton(false);
    }

    protected override void OnFirstFrame()
    {
        // The level may have been entered through LeaveAtSpeed, which carries the last battle's
        // speed over. Without this, the opening could run at 3.
        quickTimeButton.TurnOnceTime();
        ShowAllButton(false);
    }

    protected override void OnUpdate()
    {
        // Pausing hides the menu button, so isPause is tested as well; otherwise the keys might
        // not close the menu during the opening. While the handbook is open, they do nothing here.
        if ((Input.WentDown(Key.Escape) || Input.WentDown(Key.Space)) && !HandbookUIManager.IsOpen
            && (isPause || menuButton.Node.Active || LVManager.Instance.isInGame))
        {
            PauseMenuUIManager.Instance.OpenPauseMenu(!isPause);
        }

        // The keys below write Time.Scale, and during a pause that would set the stopped battle
        // running behind the menu.
        if (isPause)
        {
            return;
        }

        if (Input.WentDown(Key.D3))
        {
            OnSlowTime();
        }
        else if (Input.WentDown(Key.D4))
        {
            quickTimeButton.QuickTime();
        }
        else if (Input.WentDown(Key.D5))
        {
            OnChangeCardListSort();
        }
    }

    private static void OnOpenMenuButtonClick() => PauseMenuUIManager.Instance.OpenPauseMenu(true);

    private static void StartCards(LevelCardType supply)
    {
        // A supply that the level doesn't name starts no cards, as a level without cards does.
        if (supply == LevelCardType.非卡片游戏 || !Enum.IsDefined(supply))
        {
            return;
        }

        // Past the check above, 传送带游戏 is the only card type that goes without sun production.
        if (supply != LevelCardType.传送带游戏)
        {
            SunManager.Instance.StartProduce();
        }

        if (supply is LevelCardType.锁定卡片游戏 or LevelCardType.斗转星移游戏)
        {
            CardUIManager.Instance.cardListUI?.ShowCardList();
            CardUIManager.Instance.AddSpecialCardToList();
        }

        CardUIManager.Instance.EnableCardList();
    }

    private static Node BuildFailSettlement(Node canvas)
    {
        var panel = canvas.AddDialog("星园失守", 620, 640);
        // The dialog brings its own veil as a child of that name, so it is recoloured here rather
        // than covered by a second one.
        panel["veil"].Get<Image>().Color = LossVeil;
        panel.AddLabel("换一套阵容，再守一夜吧。", 0, 135);
        panel.AddMainButton("重新开始", 0, 25, 400).Clicked += () => Leave(Scenes.ActiveName);
        panel.AddButton("返回选关", 0, -90, 400).Clicked += OnBackToChooseLvScene;
        panel.AddButton("主菜单", 0, -205, 400).Clicked += OnBackMainScene;
        return panel;
    }

    // The two ways back from a lost level keep the speed it was played at; only a new battle starts again at 1.
    private static void OnBackToChooseLvScene()
    {
        if (GameMode.OfOrNull(LVManager.Instance.levelModeType) is { } mode)
        {
            LeaveAtSpeed(mode.MenuScene);
        }
        else
        {
            PoolManager.Instance.Clear();
        }
    }

    private static void OnBackMainScene()
    {
        // A pause holds the scale at 0, and LeaveAtSpeed would take that into the next scene.
        // Closing the menu first sets it to 1.
        if (Instance.isPause)
        {
            PauseMenuUIManager.Instance.OpenPauseMenu(false);
        }

        LeaveAtSpeed(BuildOrder.MainMenu);
    }

    private void ShowFailSettlement() => failSettlement.Active = true;

    private void OnSlowTime()
    {
        // Read before the reset below overwrites the scale. The exact comparison works because the
        // slow scale is only ever set from this same constant.
        var wasSlow = Time.Scale == SlowScale;
        quickTimeButton.TurnOnceTime();
        if (!wasSlow)
        {
            // Set after the reset, so the button reads 1 during slow motion and QuickTime goes on
            // to 2 from there. Slow motion doesn't remember the earlier speed: from 3, pressing
            // twice ends at 1.
            Time.Scale = SlowScale;
            AudioManager.Instance.PlayClockSfx();
        }
    }

    private void OnChangeCardListSort()
    {
        isCardListFront = !isCardListFront;
        CardUIManager.Instance.Node.Get<Canvas>().Layer = isCardListFront ? SortingLayers.UI : SortingLayers.卡槽;
        AudioManager.Instance.PlayLightClickSfx();
    }
}

/*
 * Builds the whole menu in OnFirstFrame, from the profile that AdventureManager loads there; after
 * that, clicks show and hide panels, load a mode's scene, enter a room or quit. The fields marked
 * null! are filled during that build, so code that uses them must not run earlier. The tally and
 * the name plate are copies of profile data and have to be refreshed, through UpdateTally and
 * ShownName, when that data changes.
 */
using System.Globalization;

namespace Stargarden.Game;

/// <summary>The main menu, inside the observatory: the five modes, the player's name and the doors to everything else.</summary>
public sealed class MenuSceneController : Manager<MenuSceneController>
{
    private const int LongestName = 12;
    private const float ColumnX = 530;
    private const float ColumnWidth = 760;
    private const float TileWidth = 370;

    private Label userName = null!;
    private TextInput userNameInputField = null!;
    private Node inputNamePanel = null!;
    private Node comingSoonPanel = null!;
    private Node doors = null!;
    private Label tally = null!;
    private AdjustDifficultUI adjustDifficultPanel = null!;
    private AdjustLevelUI adjustLevelPanel = null!;

    public void OnShowComingSoon() => Show(comingSoonPanel, true);

    protected override void OnFirstFrame()
    {
        // Comes first because AddModes and AddNamePlate read the unlock list and the name from the
        // profile.
        AdventureManager.Instance.Load();
        Node.AddBackdrop("ui/menu-backdrop");
        AddModes();
        AddNamePlate();
        AddDoors();
        AddNamePanel();
        AddComingSoonPanel();
        adjustDifficultPanel = AdjustDifficultUI.Build(Node);
        adjustLevelPanel = AdjustLevelUI.Build(Node);
        // The tile's count is plain text, so without this it would keep its old value after the
        // level panel raises Passed.
        adjustLevelPanel.Passed += UpdateTally;
        PauseMenuUIManager.Build();
        AudioManager.Instance.PlayBgm(Music.Title);
        Tween.KillAll();
    }

    private static void Show(Node panel, bool shown)
    {
        panel.Active = shown;
        AudioManager.Instance.PlayUIClickSfx();
    }

    /// <summary>The profile's name, cut to what the name field would take.</summary>
    private static string ShownName()
    {
        // Counts text elements, not chars, so an emoji or a letter with a combining accent is one
        // and is not cut in half. Line breaks become spaces to keep the name on one line.
        var name = new StringInfo(AdventureManager.Instance.userName.ReplaceLineEndings(" "));
        return name.LengthInTextElements > LongestName ? name.SubstringByTextElements(0, LongestName) : name.String;
    }

    private void AddModes()
    {
        Node.AddHeading("星园守望", ColumnX, 440, 84);

        var adventure = AddModeButton(GameMode.Adventure, ColumnX, 230, ColumnWidth, 240);
        adventure.AddEmblem(GameMode.Adventure, -245, 0, 216);
        adventure.AddHeading(GameMode.Adventure.Title, -100, 48, 68, TextAlign.Left);
        adventure.AddLabel(GameMode.Adventure.Tagline, -100, -22, 30, TextAlign.Left);
        tally = adventure.AddLabel("", -100, -70, 26, TextAlign.Left);
        tally.Color = Theme.MutedText;
        UpdateTally();

        GameMode[] others = [GameMode.Challenge, GameMode.MiniGames, GameMode.TimePasses, GameMode.Notes];
        foreach (var (i, mode) in others.Index())
        {
            // i % 2 picks the column and i / 2, an integer division, the row: x is 335 or 725 and
            // y is 5 or -185, which makes each pair exactly as wide as the adventure tile above.
            var tile = AddModeButton(mode, ColumnX + (i % 2 - 0.5f) * (TileWidth + 20), 5 - i / 2 * 190, TileWidth, 170);
            tile.AddEmblem(mode, -108, 0, 130);
            tile.AddHeading(mode.Title, -32, 22, 44, TextAlign.Left);
            tile.AddLabel(mode.Tagline, -32, -32, 22, TextAlign.Left).Color = Theme.MutedText;
        }
    }

    private void UpdateTally()
    {
        var levels = Campaign.Adventure.Count;
        // Starts at 1 because a level's win is the entry after it: with entries 0 to 3 set, three
        // levels are won. Entry 0 only says that the first level is open.
        tally.Text = $"已通关 {Enumerable.Range(1, levels).Count(AdventureManager.Instance.isAdventureUnlockList.IsSet)} / {levels}";
    }

    private Node AddModeButton(GameMode mode, float x, float y, float width, float height)
    {
        var button = Node.AddBlankButton(mode.Title, x, y, width, height, Theme.Tile);
        button.Clicked += () =>
        {
            Scenes.Load(mode.MenuScene);
            AudioManager.Instance.PlayHeavyClickSfx();
        };
        return button.Face!;
    }

    private void AddDoors()
    {
        doors = Node.AddChild("doors", ColumnX, -360);
        doors.Add(new Grid(new(110, 0)) { Centred = true });
        // Both rooms are built with the menu and captured by their doors, so a click only enters
        // them.
        var (gashaponMachine, skinUI) = (MenuRoom.Build<GashaponMachineManager>(), MenuRoom.Build<SkinUIManager>());
        AddDoor("扭蛋机", "gacha", () => MenuRoom.Enter(gashaponMachine));
        AddDoor("衣柜", "wardrobe", () => MenuRoom.Enter(skinUI));
        AddDoor("难度", "layers", OnOpenAdjustDifficult);
        AddDoor("进度", "star", () => Show(adjustLevelPanel.Node, true));
        AddDoor("设置", "gear", () => PauseMenuUIManager.Instance.OpenPauseMenu(true));
        AddDoor("退出", "close", App.Quit);
    }

    /// <summary>Adds a captioned icon button to the row beneath the modes, which has room for seven.</summary>
    private void AddDoor(string caption, string icon, Action open)
    {
        doors.AddCaptionedButton(caption, icon, 0, 0).Clicked += open;
        // The row is centred, so each new door moves the ones before it and the grid must be laid
        // out again.
        doors.Get<Grid>().Arrange();
    }

    private void OnOpenAdjustDifficult()
    {
        adjustDifficultPanel.Node.Active = true;
        AudioManager.Instance.PlayLightClickSfx();
    }

    private void AddNamePlate()
    {
        var plate = Node.AddPanel(-570, -478, 700, 84);
        plate.AddLabel("守望者", -322, 0, 26, TextAlign.Left).Color = Theme.MutedText;
        userName = plate.AddLabel(ShownName(), -226, 0, 34, TextAlign.Left);
        plate.AddButton("改名", 270, 0, 124, 58).Clicked += () =>
        {
            // Refilled at every opening, so text left from a cancelled edit is dropped.
            userNameInputField.Text = ShownName();
            Show(inputNamePanel, true);
        };
    }

    private void AddNamePanel()
    {
        inputNamePanel = Node.AddDialog("怎么称呼你？", 760, 440);
        userNameInputField = inputNamePanel.AddTextInput(0, 10, 620, LongestName);
        inputNamePanel.AddButton("取消", -160, -130, 260).Clicked += () => Show(inputNamePanel, false);
        inputNamePanel.AddMainButton("确定", 160, -130, 260).Clicked += OnSubmitUserName;
        // Set directly, as Show would play a click while the menu is being built.
        inputNamePanel.Active = false;
    }

    private void OnSubmitUserName()
    {
        // The profile gets the field's text as it stands. ShownName reads the profile, so this
        // must come before the label is refreshed below.
        AdventureManager.Instance.userName = userNameInputField.Text;
        AdventureManager.Instance.Save();
        Show(inputNamePanel, false);
        userName.Text = ShownName();
    }

    private void AddComingSoonPanel()
    {
        comingSoonPanel = Node.AddDialog("敬请期待", 700, 400);
        comingSoonPanel.AddLabel("这片星空还在绘制中。", 0, 10);
        comingSoonPanel.AddMainButton("知道了", 0, -115, 260).Clicked += () => Show(comingSoonPanel, false);
        comingSoonPanel.Active = false;
    }
}

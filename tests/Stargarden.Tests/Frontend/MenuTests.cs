/*
 * Walks through the menus by button names and checks levels, the player's name, links and the
 * window settings. The field game is a full game that is clicked through; Restart starts it again
 * to show what was saved. Tests that need a window give a world or driver a Browser, which opens
 * nothing and only records what it was told. Those that build a World themselves feed its input
 * and tick it by hand.
 */
namespace Stargarden.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNoticeMustBeAnsweredBeforeTheGameStarts()
    {
        game.Run(0.3f);
        Assert.Equal(["退出", "确认"], ReachableNames());
        game.Click("退出");
        Assert.True(game.World.QuitRequested);

        game.Restart();
        game.Click("确认");
        game.Click("开始游戏");
        Assert.Equal(BuildOrder.MainMenu, Scenes.ActiveName);
    }

    [Fact]
    public void EveryLevelIsReachedByItsOwnButtonAndEveryMenuLeadsBack()
    {
        // Opens all levels, since a locked one has no button to find.
        AdventureManager.Instance.PassAllLevel();
        game.Load(BuildOrder.MainMenu);
        foreach (var mode in Enum.GetValues<LevelModeType>().Select(GameMode.Of))
        {
            game.Click(mode.Title);
            Assert.DoesNotContain("上一页", ReachableNames());
            foreach (var level in mode.Levels)
            {
                // Pages are turned forwards only, so mode.Levels must list the levels in the order
                // of the pages.
                while (!ReachableNames().Contains(level.Id))
                {
                    game.Click("下一页");
                }

                Assert.True(game.Shows(level.Name));
                // The page of the last level must not offer a next one.
                Assert.False(level == mode.Levels[^1] && ReachableNames().Contains("下一页"));
                game.Click(level.Id);
                Assert.Equal(level.SceneName, Scenes.ActiveName);
                game.Load(mode.MenuScene);
            }

            game.Click("返回");
        }
    }

    [Fact]
    public void OnlyTheAdventureLevelsThatAreOpenHaveButtons()
    {
        game.Load(GameMode.Adventure.MenuScene);
        // In a new profile only the first adventure level is open.
        Assert.Equal(["adventure-1"], ReachableNames().Where(name => name.StartsWith("adventure")));
    }

    [Theory]
    [InlineData(LevelModeType.冒险模式)]
    [InlineData(LevelModeType.挑战模式)]
    [InlineData(LevelModeType.迷你游戏)]
    [InlineData(LevelModeType.末世笔记)]
    public void AModeMenuGrowsAShortListOfTheProfileToAFlagForEveryButton(LevelModeType type)
    {
        var mode = GameMode.Of(type);
        game.Load(mode.MenuScene);
        var profile = AdventureManager.Instance;
        var list = type switch
        {
            LevelModeType.冒险模式 => profile.isAdventureUnlockList,
            LevelModeType.挑战模式 => profile.isChallengFinishList,
            LevelModeType.迷你游戏 => profile.isMiniGameFinishList,
            _ => profile.isEndDayNoteFinishList,
        };
        Assert.Equal(mode.Levels.Count, list.Count);
        // The adventure list holds open levels and starts with the first one set; the other lists
        // hold finished levels and start with none.
        Assert.Equal(type == LevelModeType.冒险模式 ? 1 : 0, list.Count(flag => flag));
    }

    [Fact]
    public void ANameIsKeptOnlyWhenSubmitted()
    {
        game.Load(BuildOrder.MainMenu);
        Rename("牛郎", "取消");
        Assert.True(game.Shows("用户名"));
        // The name typed before was cancelled, so the field starts from 用户名 again and three
        // backspaces are enough to empty it.
        Rename("织女", "确定");
        Assert.True(game.Shows("织女"));

        game.Restart();
        Assert.Equal("织女", AdventureManager.Instance.userName);

        void Rename(string name, string answer)
        {
            game.Click("改名");
            // Each \b deletes one character, and three of them clear the default name 用户名.
            game.Type($"\b\b\b{name}");
            game.Click(answer);
        }
    }

    [Fact]
    public void TheNameFieldShowsACaretAfterItsTextThroughoutTypingAndBlinksWhenIdle()
    {
        game.Load(BuildOrder.MainMenu);
        game.Click("改名");
        var shown = game.All<TextInput>().Single().Node.GetInChildren<Label>();
        foreach (var letter in "织女")
        {
            // Each key comes when an idle caret would be out.
            game.RunUntil(() => !shown.Text.EndsWith('|'), 1.5f);
            game.Type($"{letter}");
            Assert.EndsWith($"{letter}|", shown.Text);
        }

        // Nothing was deleted, so the letters follow the default name. With no more keys the caret
        // must go out and come back, each within 1.5 s.
        game.RunUntil(() => shown.Text == "用户名织女", 1.5f);
        game.RunUntil(() => shown.Text == "用户名织女|", 1.5f);
    }

    [Theory]
    [InlineData("https://example.org/stars", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("stars", false)]
    public void ALinkOpensWebAddressesOnly(string url, bool opens)
    {
        var window = new Browser();
        var world = new World(game.World.Options with { Window = window });
        // Create takes no world, so it must come after the new World for the button to land there.
        // The button lies at 0, 0, right under the pointer.
        Canvas.Create("link", SortingLayers.UI).AddButton("link", 0, 0).Node.Add(new OpenURL(url));
        world.Input.MovePointer(Vector2.Zero);
        world.Input.Press(Key.MouseLeft);
        world.Tick();
        world.Input.Release(Key.MouseLeft);
        world.Tick();

        // An address that is refused never reaches the window, so Opened stays null.
        Assert.Equal(opens ? new Uri(url) : null, window.Opened);
    }

    [Fact]
    public void ClosingTheSettingsKeepsAFullScreenSwitchedOnByKey()
    {
        var window = new Browser();
        var world = new World(game.World.Options with { Window = window });
        Scenes.Load(BuildOrder.MainMenu);
        // The first tick ends with the scene load, and the second gives the new scene its first
        // frame.
        world.Tick();
        world.Tick();

        PauseMenuUIManager.Instance.OpenPauseMenu(true);
        // Set on the window directly while the menu is open, as a key would do it. Closing the
        // menu must not write back the state from before.
        window.IsFullScreen = true;
        world.Tick();
        PauseMenuUIManager.Instance.OpenPauseMenu(false);

        Assert.True(window.IsFullScreen);
    }

    /// <summary>
    /// The size is the largest whole multiple of 16 × 9 that fits, up to 1920 × 1080. For 1366 ×
    /// 705 the height allows 78 times 9, which gives 1248 × 702; for 1280 × 680 it is 75 times, or
    /// 1200 × 675.
    /// </summary>
    [Theory]
    [InlineData(2560, 1400, 1920, 1080)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1280, 680, 1200, 675)]
    [InlineData(1366, 705, 1248, 702)]
    public void TheWindowButtonMakesTheLargestWindowThatFitsTheScreenAndSaysItsSize(int roomWidth, int roomHeight, int width, int height)
    {
        // The game starts with a larger work area, which is changed below while it runs, so the
        // button's label must follow the new room and not the one at the start.
        var window = new Browser { IsFullScreen = true, WorkArea = (2560, 1440) };
        using var windowed = new Driver(window: window);
        windowed.Run(0.3f);
        windowed.Click("确认");

        // The room that is left once the window has its frame.
        window.WorkArea = (roomWidth, roomHeight);
        windowed.Tick();
        Assert.True(windowed.Shows($"窗口 {width} × {height}"));
        windowed.Click("窗口");

        // SetResolution leaves IsFullScreen alone here, so the test reads the recorded call, whose
        // last part asks for a window.
        Assert.Equal((width, height, false), window.Resolution);
    }

    private List<string> ReachableNames() => game.ReachableButtons().ConvertAll(button => button.Node.Name);

    /// <summary>
    /// Opened and Resolution stay null until the game calls the window, so a test can tell no call
    /// from a call with some value. IsFullScreen and WorkArea are set by the test to play the part
    /// of the screen.
    /// </summary>
    private sealed class Browser : IWindow
    {
        public bool IsFullScreen { get; set; }

        public (int Width, int Height) WorkArea { get; set; } = (1920, 1080);

        public Uri? Opened { get; private set; }

        public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }

        public void OpenInBrowser(Uri address) => Opened = address;

        public void SetResolution(int width, int height, bool fullScreen) => Resolution = (width, height, fullScreen);

        public void SetTargetFrameRate(int framesPerSecond)
        {
        }
    }
}

/*
 * Makes saves fail and measures the notices that follow. The failure is staged by putting a
 * directory where the save's temporary file should go, and that must exist before the save that is
 * to fail. A dialog then names the obstacle, and the banner appears after the dialog has been
 * answered with 确定. Box turns a widget into a rectangle in canvas units, and Overlap and Within
 * compare such rectangles, so the layout is tested by geometry and not by pictures.
 */
namespace Stargarden.Tests;

public class NoticeTests
{
    private const string FileName = AdventureManager.saveFileName;
    private const string Banner = "存档失败：进度暂时留在游戏里";

    /// <summary>Save folders that make the game say each of its longer things about a save, from the start or during play.</summary>
    public static TheoryData<string> SaveTroubles =>
        ["cannot be opened", "a value damaged at the start", "damaged during play and not written", "changed by another program before a save"];

    [Fact]
    public void TheBannerOfAFailedSaveCoversNoTextOfTheAwardScreen()
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = LevelModeType.冒险模式, Number = 3 });
        // A directory under the temporary file's name blocks the save that follows the click on
        // the reward.
        Directory.CreateDirectory(Storage.PathOf($"{AdventureManager.saveFileName}.tmp"));
        arena.SpawnDummy();
        ZombieManager.Instance.FallReward(Vector2.Zero);
        arena.Run(1.1f);
        arena.Click(arena.All<Reward>().Single());

        // What stands in the way is named once, in a dialog; the banner waits for it.
        Assert.True(arena.Shows($"{AdventureManager.saveFileName}.tmp\n挡住了存档"));
        arena.Click("确定");
        // Long enough for the award screen to fill, yet within the banner's time: it still shows
        // 5.5 seconds after the answer and is gone at 6.5.
        arena.Run(4.5f);

        var banner = Box(arena.All<Notice>().Single().Node.GetInChildren<Image>());
        // Labels come from the award canvas alone, so the banner's own text is not compared with
        // the banner.
        var texts = arena.All<Canvas>().Single(canvas => canvas.Node.Name == "RewardInformation").Node.FindAllInChildren<Label>();
        Assert.True(arena.Shows("存档失败") && arena.Shows("新的植物加入了花园"));
        Assert.True(Within(banner, OnCanvas));
        Assert.All(texts, text => Assert.False(Overlap(banner, Box(text)), $"The banner covers {text.Text}."));
    }

    /// <summary>Every kind of screen on which a save can fail, each as full as it gets.</summary>
    public static TheoryData<string> Screens =>
    [
        "the start's notice", "the start", "the main menu", .. Enum.GetValues<LevelModeType>().Select(mode => GameMode.Of(mode).Title),
        "扭蛋机", "衣柜", "the handbook", "a handbook page", "the chooser", "a battle with a full bar and every tool", "a paused battle",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheBannerOfAFailedSaveCoversNothingThatThePlayerReadsOrClicks(string screen)
    {
        // Battle screens need a level with cards and tools; the others start from the title in a
        // plain driver.
        using var game = screen.StartsWith("a battle") || screen == "a paused battle" ? FullBattle() : new Driver();
        game.Run(0.3f);
        // Passing all levels fills the menus. This save has to succeed, so the obstacle is put in
        // place later, once the screen is open.
        AdventureManager.Instance.PassAllLevel();
        AdventureManager.Instance.Save();
        switch (screen)
        {
            case "the start's notice":
                break;
            case "the start":
                game.Click("确认");
                break;
            case "the main menu" or "扭蛋机" or "衣柜":
                game.Load(BuildOrder.MainMenu);
                game.Run(0.3f);
                if (screen != "the main menu")
                {
                    game.Click(screen);
                }

                break;
            case "the handbook" or "a handbook page":
                game.Load(BuildOrder.MainMenu);
                game.Run(0.3f);
                game.Click("设置");
                game.Click("查看图鉴");
                if (screen == "a handbook page")
                {
                    game.Click("植物");
                }

                break;
            case "the chooser":
                // A level with a dialogue would put that in front of the chooser, so the last one
                // that has a choice of cards and no dialogue is taken.
                game.Load(Campaign.Adventure.Last(level => level.CardType == LevelCardType.选卡游戏 && level.Dialogue is null).SceneName);
                game.RunUntil(() => CardUIManager.Instance.cardChooseExcelUI!.IsOpen);
                break;
            case "a battle with a full bar and every tool":
                CardUIManager.Instance.EnableProp();
                break;
            case "a paused battle":
                CardUIManager.Instance.EnableProp();
                game.Click("菜单");
                break;
            default:
                // What is left are the titles of the level modes. Single throws on a name that
                // fits no mode, so a screen added to the list without a case here fails the test.
                game.Load(Enum.GetValues<LevelModeType>().Select(GameMode.Of).Single(mode => mode.Title == screen).MenuScene);
                break;
        }

        game.Run(1);
        Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));
        AdventureManager.Instance.Save();
        // The banner waits behind the dialog, so without this click there would be nothing to
        // measure.
        game.Click("确定");
        game.Run(0.5f);

        var notice = game.All<Notice>().Single().Node;
        var banner = Box(notice.GetInChildren<Image>());
        Assert.True(game.Shows("存档失败"));
        Assert.True(Within(banner, OnCanvas) && Within(Box(notice.GetInChildren<Label>()), banner));
        // Compares the banner with each graphic that Shown yields, which leaves out the notice's
        // own parts.
        Assert.All(Shown(game), graphic => Assert.False(Overlap(banner, Box(graphic)), $"The banner covers {Name(graphic)} in {screen}."));
    }

    [Fact]
    public void TheBannerOfASaveThatFailsAtTheStartWaitsForTheDialogAndThenHasItsTime()
    {
        using var game = new Driver();
        // The JSON is well formed but holds a number that the game reports as one unreadable item.
        // Together with the blocked temporary file, the restart has two troubles to tell in one
        // dialog.
        Storage.Write(FileName, """{"userNameData":7}""");
        Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));
        game.Restart();

        // Looks 0.5 and 7.5 seconds after the restart. The second look is later than the banner's
        // whole life, so if its time ran while the dialog was open, the check after the click
        // would fail.
        foreach (var seconds in (float[])[0.5f, 7])
        {
            game.Run(seconds);
            Assert.True(game.Shows("1 项读不出来") && game.Shows($"{FileName}.tmp\n挡住了存档"));
            Assert.False(game.Shows(Banner));
        }

        game.Click("确定");
        // Counted from the answer, the banner must stand at 5.5 seconds and be gone at 6.5.
        game.Run(5.5f);
        Assert.True(game.Shows(Banner) && !game.Shows("1 项读不出来"));
        game.Run(1);
        Assert.False(game.Shows(Banner));
    }

    [Theory]
    [MemberData(nameof(SaveTroubles))]
    public void TheSaveDialogIsAsTallAsItsTextWithEachLineWholeBetweenTheRuleAndTheButton(string trouble)
    {
        using var game = new Driver();
        switch (trouble)
        {
            case "cannot be opened":
                // The file has to go first, because a directory cannot take the name of an
                // existing file.
                File.Delete(Storage.PathOf(FileName));
                Directory.CreateDirectory(Storage.PathOf(FileName));
                game.Restart();
                break;
            case "a value damaged at the start":
                Storage.Write(FileName, """{"userNameData":7}""");
                game.Restart();
                break;
            case "changed by another program before a save":
                game.Load(BuildOrder.MainMenu);
                // Writes past Storage, as another program would, so the game meets the change at
                // its next save.
                File.WriteAllText(Storage.PathOf(FileName), """{"userNameData":7}""");
                AdventureManager.Instance.Save();
                break;
            // Damage during play: the file is broken and the temporary file blocked while the game
            // runs, and loading the menu again brings out the message.
            default:
                game.Load(BuildOrder.MainMenu);
                Storage.Write(FileName, "{");
                Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));
                game.Load(BuildOrder.MainMenu);
                break;
        }

        game.Run(0.5f);

        // The notice's node holds the banner as well as the dialog; an active child with a button
        // is the dialog.
        var dialog = Assert.Single(game.All<Notice>().Single().Node.Children, node => node.Active && node.FindAllInChildren<Button>().Count > 0);
        // The tallest label is taken as the message.
        var paragraph = dialog.FindAllInChildren<Label>().MaxBy(label => label.Height)!;
        var text = paragraph.Text;
        var images = dialog.FindAllInChildren<Image>();
        var (panel, rule) = (Box(images.Single(image => image.Box == Theme.Panel)), Box(images.Single(image => image.Box == Theme.GoldBar)));
        var (words, button) = (Box(paragraph), Box(dialog.GetInChildren<Button>().Face!.GetInChildren<Image>()));

        // Height divided by the height of one line gives the lines drawn. A text with two breaks
        // must come to 3; if one of its lines wrapped, it would come to 4.
        Assert.Equal(text.Split('\n').Length, (int)MathF.Round(paragraph.Height / (paragraph.FontSize * paragraph.LineSpacing)));
        // Y grows upwards, so the gap above runs from the text's top to the rule's lower edge, and
        // the gap below from the button's top to the text's bottom.
        var (above, below) = (rule.Min.Y - words.Max.Y, words.Min.Y - button.Max.Y);
        Assert.InRange(above, 16, 60);
        // The text sits about midway: with 30 units above, 22 to 38 below pass.
        Assert.InRange(below - above, -8, 8);
        Assert.True(Within(words, panel) && Within(button, panel) && Within(panel, OnCanvas), text);
    }

    /// <summary>A battle whose bar holds as many cards as a bar can, beside every tool.</summary>
    private static Arena FullBattle() =>
        new(Arena.EmptyLevel with { Cards = [.. CardConf.allWhitePlantCardList.Take(12).Select(card => card.Type)], CardSlots = 12 });

    /// <summary>What the player reads and clicks: text, pictures, and whatever takes the pointer.</summary>
    private static IEnumerable<Graphic> Shown(Driver game) => game.All<Graphic>().Where(graphic =>
        graphic.Visible && graphic.Node.FindInParents<Notice>() is null
        && (graphic is Label { Text.Length: > 0 } or Image { Sprite: not null } || graphic.Node.FindInParents<PointerTarget>() is { IsActive: true }));

    private static string Name(Graphic graphic) => graphic is Label label ? label.Text : $"{graphic.Node.Parent?.Name}/{graphic.Node.Name}";

    /// <summary>
    /// The canvas has its origin in the centre, so it reaches half its size each way.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) OnCanvas => (-Canvas.Size / 2, Canvas.Size / 2);

    /// <summary>
    /// Strict on both axes, so rectangles that merely share an edge do not overlap: 0 to 10 and 10
    /// to 20 are apart.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    /// <summary>
    /// Edges may coincide, unlike in Overlap.
    /// </summary>
    private static bool Within((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>Where a widget is drawn, in canvas units; text by its lines, as wide as its longest.</summary>
    private static (Vector2 Min, Vector2 Max) Box(Graphic graphic)
    {
        // A graphic that is not a label is centred on its node.
        var (low, high) = (-graphic.Size / 2, graphic.Size / 2);
        if (graphic is Label label)
        {
            // A label without a finite width has no box to fill, so its longest line gives the
            // width.
            var width = float.IsFinite(label.Size.X) ? label.Size.X : label.LongestLine;
            // A box of finite width is centred on the node whatever the alignment. Otherwise a
            // text 100 wide spans 0 to 100 when set left, -50 to 50 when centred and -100 to 0
            // when set right.
            var left = float.IsFinite(label.Size.X) || label.Align == TextAlign.Centre ? -width / 2 : label.Align == TextAlign.Left ? 0 : -width;
            // A text 40 high hangs from 0 down to -40 when set from the top, or else spans -20 to
            // 20.
            var top = label.FromTop ? 0 : label.Height / 2;
            (low, high) = (new(left, top - label.Height), new(left + width, top));
        }

        var (a, b) = (Camera.WorldToCanvas(graphic.Node.ToWorld(low)), Camera.WorldToCanvas(graphic.Node.ToWorld(high)));
        // A mirrored node swaps its corners, so they are sorted again; Overlap and Within rely on
        // Min being the lower one.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

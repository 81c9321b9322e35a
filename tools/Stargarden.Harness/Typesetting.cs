namespace Stargarden.Harness;

/// <summary>
/// Reads every paragraph that the game breaks into lines, at the width and size of the label that shows it: every scene, every
/// handbook page, every card in the chooser, every award, every line of talk and every difficulty. It reports a paragraph whose
/// last line holds a single character besides its marks, which a reader of Chinese takes for a slip.
/// </summary>
public static class Typesetting
{
    private const int ShortestLastLine = 2;

    public static List<string> LoneLastLines()
    {
        var reader = new Reader();
        using (var game = new Driver(scenes: [.. BuildOrder.Scenes, .. BuildOrder.AlreadyRunning]))
        {
            foreach (var scene in game.World.Options.Scenes)
            {
                game.Load(scene.Name);
                game.Run(0.1f);
                reader.Read(scene.Name, AllLabels());
                if (Campaign.All.FirstOrDefault(level => level.SceneName == scene.Name) is { } level)
                {
                    ReadTalkAndAward(game, level, reader);
                }
            }
        }

        ReadMenusOfAWholeCareer(reader);
        ReadHandbook(reader);
        ReadChooser(reader);
        ReadDifficulties(reader);
        return reader.Faults;
    }

    /// <summary>The last line of each paragraph that ends on one character, with the line before it.</summary>
    public static IEnumerable<string> LoneLastLines(string text, float width, float fontSize) => text.Replace("\r", "").Split('\n')
        .Select(paragraph => LineBreaker.Break(paragraph, width / fontSize).ToList())
        .Where(lines => lines.Count > 1 && lines[^1].Count(char.IsLetterOrDigit) < ShortestLastLine)
        .Select(lines => $"{lines[^2]} / {lines[^1]}");

    private static IEnumerable<Label> AllLabels() => Scenes.Roots.SelectMany(root => root.FindAllInChildren<Label>(includeInactive: true));

    /// <summary>The keeper's talk before the level, line by line, and then the page that its win ends on.</summary>
    private static void ReadTalkAndAward(Driver game, Level level, Reader reader)
    {
        if (game.All<DialogSystem>().SingleOrDefault() is { } talk)
        {
            while (talk.Node.Active)
            {
                game.RunUntil(() => talk.textFinished, 30);
                reader.Read($"{level.Id}: talk", AllLabels());
                game.Click(Vector2.Zero);
                game.Tick();
            }
        }

        RewardManager.Instance.ShowRewardInformation();
        game.Run(0.1f);
        reader.Read($"{level.Id}: award", AllLabels());
    }

    /// <summary>The menus once every level is won, when the notes of 末世笔记 show their pages.</summary>
    private static void ReadMenusOfAWholeCareer(Reader reader)
    {
        using var game = new Driver();
        AdventureManager.Instance.PassAllLevel();
        foreach (var scene in BuildOrder.Scenes.Where(scene => !Campaign.All.Concat(Campaign.Tests).Any(level => level.SceneName == scene.Name)))
        {
            game.Load(scene.Name);
            game.Run(0.1f);
            reader.Read($"{scene.Name}, all won", AllLabels());
        }
    }

    private static void ReadHandbook(Reader reader)
    {
        using var game = new Driver();
        game.Load(BuildOrder.MainMenu);
        game.Run(0.5f);
        game.ClickThrough("设置", "查看图鉴");
        foreach (var category in HandbookCategory.All)
        {
            game.ClickThrough(category.Title);
            foreach (var group in category.Groups)
            {
                if (category.HasTabs)
                {
                    game.ClickThrough(group.Title);
                }

                var buttons = game.ReachableButtons();
                foreach (var entry in group.Entries)
                {
                    game.Click(buttons.Single(button => button.Node.Name == entry.Title));
                    game.Run(0.1f);
                    reader.Read($"handbook {entry.Title}", game.All<Label>());
                }
            }

            game.ClickThrough("返回目录");
        }
    }

    /// <summary>Every card of every colour, owned and pointed at, in a level where cards are chosen.</summary>
    private static void ReadChooser(Reader reader)
    {
        var level = Campaign.All.First(level => level.CardType == LevelCardType.选卡游戏 && level.Dialogue is null);
        using var game = new Driver();
        AdventureManager.Instance.GetAllPlant();
        AdventureManager.Instance.Save();
        game.Load(level.SceneName);
        var chooser = CardUIManager.Instance.cardChooseExcelUI!;
        game.RunUntil(() => chooser.IsOpen, 30);
        game.Run(1);
        foreach (var colour in Enum.GetValues<PlantQualityType>())
        {
            game.ClickThrough(CardChooseExcelUI.PageName(colour));
            foreach (var card in game.All<Card>().Where(card => !card.isInCardTrough))
            {
                game.MovePointer(card.Position);
                reader.Read($"chooser {card.plantType}", game.All<Label>());
            }
        }
    }

    private static void ReadDifficulties(Reader reader)
    {
        using var game = new Driver();
        game.Load(BuildOrder.MainMenu);
        game.Run(0.5f);
        var panel = AllLabels().Select(label => label.Node.FindInParents<AdjustDifficultUI>()).OfType<AdjustDifficultUI>().First();
        panel.Node.Active = true;
        var slider = panel.Node.FindAllInChildren<Slider>().Single();
        for (var difficulty = slider.Min; difficulty <= slider.Max; difficulty++)
        {
            slider.Value = difficulty;
            game.Tick();
            reader.Read($"difficulty {difficulty}", panel.Node.FindAllInChildren<Label>());
        }
    }

    /// <summary>Each text at each width and size once, however many screens show it.</summary>
    private sealed class Reader
    {
        private readonly HashSet<(string Text, float Width, float Size)> read = [];

        public List<string> Faults { get; } = [];

        public void Read(string where, IEnumerable<Label> labels)
        {
            foreach (var label in labels.Where(label => float.IsFinite(label.Size.X) && read.Add((label.Text, label.Size.X, label.FontSize))))
            {
                Faults.AddRange(LoneLastLines(label.Text, label.Size.X, label.FontSize).Select(lines => $"{where}: {lines}"));
            }
        }
    }
}

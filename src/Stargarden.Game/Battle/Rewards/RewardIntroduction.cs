namespace Stargarden.Game;

/// <summary>The page that a won level ends on: the reward in its halo, and beside it what it is, or the note that was found.</summary>
internal static class RewardIntroduction
{
    private const float PictureX = -470;
    private const float TextX = 330;
    private const float TextWidth = 880;
    private const float TextHeight = 580;
    private const float MiddleY = 10;

    /// <param name="bonusCards">The cards that the win unlocked besides its reward.</param>
    public static void Show(Node screen, Level level, RewardTemplate reward, IReadOnlyList<PlantType> bonusCards)
    {
        screen.AddVeil(1);
        screen.AddAtlasBackdrop();
        screen.AddHeading(reward.Heading, 0, 420, 68);
        screen.AddLabel($"— {level.Name} —", 0, 345).Color = Theme.MutedText;

        screen.AddStage(PictureX, MiddleY, 2.9f).AddHalo();
        var picture = screen.AddChild("reward", PictureX, MiddleY).Scaled(2);
        reward.AddPictureTo(picture);
        picture.ScaleTo(3, 1.2f).Eased(Ease.OutBack).Unscaled();

        if (level.Note is { } note && (reward == RewardConf.纸条 || reward == RewardConf.奖杯))
        {
            screen.AddNotePaper(level.Name, note, TextX, MiddleY, TextWidth, TextHeight);
        }
        else
        {
            Describe(screen.AddPanel(TextX, MiddleY, TextWidth, TextHeight), reward);
        }

        if (bonusCards.Count > 0)
        {
            screen.AddHeading($"解锁新卡片：{string.Join("、", bonusCards.Select(type => PlantConf.Find(type)?.Title))}", 0, -328, 36);
        }
    }

    private static void Describe(Node panel, RewardTemplate reward)
    {
        const float Column = TextWidth - 120;
        panel.AddHeading(reward.Title, 0, 220);
        panel.AddRule(0, 168, Column);
        var description = panel.AddParagraph(reward.Description, 0, 140, Column, 32);
        panel.AddParagraph(reward.Flavor, 0, 116 - description.Height, Column, 28).Color = Theme.MutedText;
        if (reward is ShardReward)
        {
            panel.AddLabel("集齐三枚碎片，即可解锁这张卡片。", 0, -245, 26).Color = Theme.Gold;
        }
    }
}

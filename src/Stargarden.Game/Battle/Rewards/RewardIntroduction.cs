/*
 * Lays out the reward page on a screen node that the caller has already made. Show puts up the
 * veil, backdrop, headings and picture, then fills the right half with the level's note or,
 * through Describe, with a panel of texts. It only builds nodes and keeps no state.
 */
namespace Stargarden.Game;

/// <summary>The page that a won level ends on: the reward in its halo, and beside it what it is, or the note that was found.</summary>
internal static class RewardIntroduction
{
    private const float PictureX = -470;
    private const float TextX = 330;
    private const float TextWidth = 880;
    private const float NoteHeight = 580;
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

        // The note appears only with these two rewards; with another reward, or a level without a
        // note, the reward's own texts take its place.
        if (level.Note is { } note && (reward == RewardConf.纸条 || reward == RewardConf.奖杯))
        {
            screen.AddNotePaper(level.Name, note, TextX, MiddleY, TextWidth, NoteHeight);
        }
        else
        {
            Describe(screen, reward);
        }

        if (bonusCards.Count > 0)
        {
            screen.AddHeading($"解锁新卡片：{string.Join("、", bonusCards.Select(type => PlantConf.Find(type)?.Title))}", 0, -328, 36);
        }
    }

    /// <summary>A panel as tall as the reward's texts need.</summary>
    private static void Describe(Node screen, RewardTemplate reward)
    {
        const float Column = TextWidth - 120;
        const float Gap = 24;
        var box = screen.AddBox(Theme.Panel, TextX, MiddleY, TextWidth, 0);
        var texts = box.Node.AddChild("texts");
        texts.AddHeading(reward.Title, 0, -70);
        texts.AddRule(0, -122, Column);
        // Texts are laid from the panel's top edge downwards, so y is negative and Write moves it
        // down by a paragraph's height plus the gap.
        var y = -150f;
        Write(reward.Description, 34, Theme.Text);
        Write(reward.Flavor, 28, Theme.MutedText);
        if (reward is ShardReward)
        {
            Write("集齐三枚碎片，即可解锁这张卡片。", 28, Theme.Gold);
        }

        // The height is known only now. Paragraphs 40 and 30 high leave y at -150 - 64 - 54 =
        // -268, so the box becomes 292 high.
        box.Size = new(TextWidth, Gap - y);
        // Lifts the origin of the texts from the box's centre to its top edge.
        texts.At(0, box.Size.Y / 2);

        void Write(string text, float size, Color color)
        {
            var paragraph = texts.AddParagraph(text, 0, y, Column, size);
            paragraph.Color = color;
            y -= paragraph.Height + Gap;
        }
    }
}

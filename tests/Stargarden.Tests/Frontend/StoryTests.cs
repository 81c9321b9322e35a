/*
 * Follows a new game from the picture story through the dialogue into the first battle. It clicks
 * during the story's animation to show that this shortens nothing, and reads the places of the
 * panels from their captions.
 */
namespace Stargarden.Tests;

public sealed class StoryTests
{
    [Fact]
    public void TheStoryCannotBeHurriedAndLeadsThroughTheDialogueIntoTheFirstBattle()
    {
        using var game = new Driver();
        game.Load(Campaign.Adventure[0].SceneName);
        game.Run(10);
        Assert.True(game.Shows("翻开故事"));
        // Before the story is opened, the captions lie beyond half the canvas width, out of sight.
        Assert.All(PanelPlaces(game), x => Assert.True(Math.Abs(x) > Canvas.Size.X / 2));

        game.Press(Key.MouseLeft);
        game.Run(2.2f);
        game.Press(Key.MouseLeft);
        game.Run(2);
        game.Press(Key.MouseLeft);
        Assert.False(game.Shows("翻开故事") || game.Shows("走进星园"));
        Assert.Empty(game.All<DialogSystem>());

        // The extra clicks came 2.2 and 4.2 seconds after the first, so the story must end 4.25 to
        // 4.45 seconds after it was opened.
        Assert.InRange(game.RunUntil(() => game.Shows("走进星园")), 0.05f, 0.25f);
        Assert.Equal([-450, 450, -450, 450], PanelPlaces(game));

        game.Press(Key.MouseLeft);
        Assert.Empty(game.All<BackgroundStory>());
        Assert.Single(game.All<DialogSystem>());
        Assert.Contains(game.All<Animator>(), rig => rig.Node.Name.StartsWith("boards/lawn"));

        new Bot(game) { IsIdle = true }.Play(40);
        Assert.True(LVManager.Instance.isInGame);
    }

    private static IEnumerable<float> PanelPlaces(Driver game) => StoryPicture.All
        .Select(picture => game.All<Label>().Single(label => label.Text == picture.Caption))
        .Select(caption => MathF.Round(Camera.WorldToCanvas(caption.Position).X));
}

/*
 * Describes the prologue's four panels and builds any of them as a framed node. AddTo stacks the
 * painted scene, the live actors and the caption, and returns the panel so that the caller can
 * move it as one piece.
 */
namespace Stargarden.Game;

/// <summary>One panel of the opening story: a painted scene, the live actors who stand in it, and a caption.</summary>
public sealed record StoryPicture(string File, string Caption, Action<Node> AddActors)
{
    private const float Width = 864;
    private const float Height = 432;
    private const float CaptionHeight = 54;

    private static readonly BoxStyle Frame = Theme.GoldBar with { Radius = 21 };
    private static readonly BoxStyle CaptionBand = new(Theme.Ink.Faded(0.8f), Theme.Ink, Radius: 16);

    /// <summary>
    /// The list order is the reading order, and BackgroundStory also takes each panel's side and
    /// row from it. A scene without actors passes an empty action, because AddTo calls it
    /// unconditionally.
    /// </summary>
    public static IReadOnlyList<StoryPicture> All { get; } =
    [
        new("story/stargazing", "山顶的天文台里，枭老每晚都要把星星数上一遍。", scene => scene.AddDisplay("ui/keeper", DialogSystem.Keeper, -102, -36, 0.4f)),
        new("story/starfall", "直到那一夜，星座像熟透的种子，一颗颗落进了园子。", _ => { }),
        new("story/sprouting", "它们在泥土里发了芽，长成了会发光的植物。", AddSeedlings),
        new("story/sleepwalkers", "星光引来了梦游的僵尸。园丁，今夜就拜托你了！", AddFoes),
    ];

    public Node AddTo(Node parent, float x, float y)
    {
        // The box is 8 units larger than the picture both ways, which leaves a 4-unit gold edge on
        // each side.
        var panel = parent.AddBox(Frame, x, y, Width + 8, Height + 8).Node;
        panel.AddBackdrop(File);
        AddActors(panel);
        // The band sits flush with the picture's bottom: its centre is at (54 - 432) / 2 = -189
        // and its lower edge at -216, half the picture's height. It is added last, after the
        // actors, to lie over their feet.
        panel.AddBox(CaptionBand, 0, (CaptionHeight - Height) / 2, Width, CaptionHeight).Node.AddLabel(Caption, 0, 0);
        return panel;
    }

    private static void AddSeedlings(Node scene)
    {
        scene.AddActor(Sunflower.Template, -205, -38, 1.3f);
        scene.AddActor(SquareShooter.Template, 0, -38, 1.3f);
        scene.AddActor(CancerNut.Template, 205, -38, 1.3f);
    }

    /// <summary>
    /// Positions are relative to the panel's centre: the plants stand on the left and the zombies
    /// come from the right.
    /// </summary>
    private static void AddFoes(Node scene)
    {
        scene.AddActor(Sunflower.Template, -345, -50, 1);
        scene.AddActor(SquareShooter.Template, -195, -74, 1.1f);
        scene.AddActor(ConeheadZombie.Template, 345, -62, 0.76f);
        scene.AddActor(BasicZombie.Template, 150, -88, 0.95f);
    }
}

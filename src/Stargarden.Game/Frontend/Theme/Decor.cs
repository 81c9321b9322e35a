namespace Stargarden.Game;

/// <summary>What dresses the screens outside battle: backdrops, emblems, rules and paper.</summary>
public static class Decor
{
    private const float TwinkleSeconds = 12;

    private static readonly BoxStyle Paper = new(Color.Hex(0xfff6dc), Color.Hex(0xecd6a4), Radius: 14, Color.Hex(0xb98a45), BorderWidth: 4);
    private static readonly Motion TurningRing = Motion.Of(Clip.Loop(90).Spin("ring", -360));

    /// <summary>A picture whose parts named twinkle-N do so, each at its own pace, whose meteor-N flicker and whose mobile swings.</summary>
    public static void AddBackdrop(this Node screen, string file)
    {
        var art = Art.Load(file);
        var clip = art.Has("mobile") ? Clip.Loop(TwinkleSeconds).Swing("mobile", 2.5f, cycles: 2) : Clip.Loop(TwinkleSeconds);
        for (var i = 1; art.Has($"twinkle-{i}"); i++)
        {
            clip = clip.Shimmer($"twinkle-{i}", 0.2f, phase: i * 0.37f, cycles: 3 + i % 3);
        }

        for (var i = 1; art.Has($"meteor-{i}"); i++)
        {
            clip = clip.Pulse($"meteor-{i}", 0.05f, phase: i * 0.37f, cycles: 9 + i).Bob($"meteor-{i}", 0.04f, phase: i * 0.21f, cycles: 4);
        }

        screen.AddDisplay(file, Motion.Of(clip), 0, 0);
    }

    public static void AddAtlasBackdrop(this Node screen) => screen.AddBackdrop("ui/atlas-backdrop");

    /// <summary>A rig that moves at any game speed and fires no events.</summary>
    public static Animator AddDisplay(this Node parent, string file, Motion motion, float x, float y, float scale = 1) =>
        parent.AddStage(x, y, scale).AddRig(file, motion).Get<Animator>().AsDisplay();

    /// <summary>A plant on its shadow, idling at a pace of its own.</summary>
    public static void AddActor(this Node parent, PlantTemplate plant, float x, float y, float scale) =>
        parent.AddActor(plant.AddRigTo, plant.ShadowWidth, x, y, scale);

    public static void AddActor(this Node parent, ZombieTemplate zombie, float x, float y, float scale) =>
        parent.AddActor(zombie.AddRigTo, zombie.ShadowWidth, x, y, scale);

    public static Animator AsDisplay(this Animator animator)
    {
        animator.Silent = animator.Unscaled = true;
        return animator;
    }

    /// <summary>A mode's round emblem, <paramref name="size"/> canvas units across.</summary>
    public static void AddEmblem(this Node parent, GameMode mode, float x, float y, float size) => parent.AddDisplay(mode.Emblem, TurningRing, x, y, size / 250);

    /// <summary>A gold hairline.</summary>
    public static Image AddRule(this Node parent, float x, float y, float width)
    {
        var rule = parent.AddBox(Theme.GoldBar, x, y, width, 3);
        rule.Color = Color.White.Faded(0.5f);
        return rule;
    }

    /// <summary>A board in small, in a thin frame.</summary>
    public static void AddBoardView(this Node parent, string board, float x, float y, float width)
    {
        var shape = Art.Load(board).ViewBox.Size;
        var height = width * shape.Y / shape.X;
        parent.AddBox(Theme.GoldBar with { Radius = 4 }, x, y, width + 6, height + 6);
        parent.AddPicture(Art.Sprite(board), x, y, width, height);
    }

    /// <summary>The cup of a won level, or the dark place that waits for it.</summary>
    public static void AddCup(this Node parent, bool isWon, float x, float y, float size) =>
        parent.AddPicture(Art.Sprite("ui/trophy", "body"), x, y, size, size).Color = isWon ? Color.White : Color.Black.Faded(0.3f);

    /// <summary>A handwritten page.</summary>
    public static Node AddNotePaper(this Node parent, string title, string text, float x, float y, float width, float height)
    {
        var paper = parent.AddBox(Paper, x, y, width, height).Node;
        paper.AddChild("title", 0, height / 2 - 64).Add(new Label(title, 42) { Bold = true, Color = Theme.Ink });
        paper.AddRule(0, height / 2 - 110, width - 120).Color = Paper.Border;
        paper.AddParagraph(text, 0, height / 2 - 134, width - 120, 34).Color = Theme.Indigo;
        return paper;
    }

    private static void AddActor(this Node parent, Func<Node, Animator> addRig, float shadowWidth, float x, float y, float scale)
    {
        var stage = parent.AddStage(x, y, scale);
        stage.AddShadow(-0.55f, shadowWidth);
        addRig(stage).AsDisplay().Speed = Rng.Looks.Range(0.85f, 1.15f);
    }
}

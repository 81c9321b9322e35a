namespace Stargarden.Game;

/// <summary>The steps that a dancing zombie and his troupe share.</summary>
public static class DanceMotions
{
    public const string IsSteping = "IsSteping";

    private const float BarSeconds = 1;
    private const int StrutBars = 3;
    private const int StampBars = 2;

    /// <summary>One bar of a proud walk with an arm held high.</summary>
    public static readonly Clip Strut = Clip.Loop(BarSeconds)
        .Swing("front-leg", 15, around: 5).Swing("back-leg", -15, around: -5).Bob(Art.Whole, 0.035f, phase: 0.25f, cycles: 2)
        .Swing("torso", 5, around: -3).Swing("head", 6, phase: -0.15f, cycles: 2, around: -4)
        .Swing("back-arm", 12, around: -20).Swing("front-arm", 16, phase: 0.5f, around: 30).Swing("forearm", 18, phase: 0.35f, around: -20);

    /// <summary>One bar of stamping and clapping on the spot.</summary>
    public static readonly Clip Stamp = Clip.Loop(BarSeconds)
        .Rotate("front-leg", (0, 0), (0.17f, -38), (0.3f, 0)).Rotate("back-leg", (0.5f, 0), (0.67f, 34), (0.8f, 0))
        .MoveY(Art.Whole, (0, 0), (0.17f, 0.1f), (0.3f, -0.04f), (0.5f, 0), (0.67f, 0.1f), (0.8f, -0.04f), (1, 0))
        .Swing("torso", 9, phase: 0.5f).Swing("head", 9, phase: 0.35f)
        .Swing("back-arm", 14, cycles: 2, around: -18).Swing("front-arm", -18, cycles: 2, around: 8).Swing("forearm", -10, cycles: 2, around: -10);

    /// <summary>Held still, arms up, while the leader calls.</summary>
    public static readonly Clip Pose = Clip.Loop(BarSeconds)
        .Swing("torso", 2, around: -6).Swing("head", 2, around: -10).Swing("back-arm", 5, cycles: 2, around: -28).Swing("front-arm", 4, around: 40);

    /// <summary>A layer that moves nothing and only counts the bars, from the first one each time that the condition comes to hold.</summary>
    public static Motion Beat<TRelay>(Func<Animator, bool> when, Action<TRelay> move, Action<TRelay> step) where TRelay : Relay, new() =>
        Motion.Of(Clip.Loop(BarSeconds))
            .Rest(Clip.Loop((StrutBars + StampBars) * BarSeconds).Event(0, move).Event(StrutBars * BarSeconds, step), animator => animator.IsWalking() && when(animator))
            .Finally(ZombieMotions.DieTrig, Clip.Once(BarSeconds));
}

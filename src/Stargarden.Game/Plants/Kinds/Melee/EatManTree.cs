/*
 * Fills in what BitingPlant leaves open: how far to look, whom to bite and how to time the
 * chewing. The inherited update starts the bite clip, whose event at SnapTime calls BiteZombie. If
 * something was swallowed, StartChewing sets chewTimer, the update here counts it down and sets
 * off the swallow clip, and that clip's event at 1 s makes the plant ready to bite again.
 */
namespace Stargarden.Game;

/// <summary>A tree too tall to vault, which swallows the zombie that stands right before it.</summary>
public sealed class EatManTree : BitingPlant
{
    /// <summary>
    /// Template reads this in its initializer, so it has to be declared first.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(2.8f).Breathe("body", 0.02f).Swing("head", 1.5f).Swing("canopy", 2.5f, phase: -0.15f).Swing("back-arm", 7);

    public static readonly PlantTemplate Template = new("eat-man-tree", () => new EatManTree { defaultMaxHP = 4000, defaultAttackValue = 200 })
    {
        Cost = 175,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = 1.1f,
        ColliderSize = new(0.9f, 1.6f),
        ColliderOffset = new(0, 0.25f),
        Motion = Motions.Idle(Idle)
            .While(IsEnterChew, Chew(Idle).Swing("head", 2, cycles: 4, around: -5))
            .OnTrigger("BiteTrig", Snap(20)
                .Rotate("head", (0, 0), (0.35f, 26), (SnapTime - 0.08f, 28), (SnapTime, -8), (0.9f, 0))
                .Rotate("body", (0, 0), (0.35f, 7), (SnapTime, -17), (0.7f, -14), (1.1f, 0))
                .Rotate("canopy", (0.35f, 0), (SnapTime, 8), (0.7f, -8), (0.95f, 3), (1.2f, 0))
                .Event(SnapTime, (EatManTreeAnimTrig relay) => relay.BiteZombie()))
            .OnTrigger("SwallowTrig", Gulp("body").Event(1, (EatManTreeAnimTrig relay) => relay.EnterIdleFromSwallow())),
        Description = "和墙一样耐啃，也跳不过去。会吞下走到跟前的一只僵尸，再咀嚼四十秒；吞不下的就一口一口地咬。",
        Flavor = "它一再解释这个名字是个误会：它明明只吃僵尸。",
    };

    /// <summary>
    /// Seconds of chewing left; zero or less means that nothing is being chewed.
    /// </summary>
    private float chewTimer;

    public override PlantType plantType => PlantType.食人树;

    public override PlantQualityType plantQualityType => PlantQualityType.彩虹植物;

    public override bool CanBeJump => false;

    protected override float Reach => shortDetectDis;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        chewTimer = 0;
    }

    /// <summary>
    /// Searches afresh when the jaw shuts, and gives an empty list rather than null if the zombie
    /// is gone.
    /// </summary>
    protected override IReadOnlyList<Zombie> FindBitten() => EnemyWithin(Reach) is { } zombie ? [zombie] : [];

    protected override void StartChewing() => chewTimer = chewTime;

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The first test stops the countdown once it has run out, so the swallow fires once per
        // chew. With 0.01 left and a frame of 0.016 s the timer falls to -0.006 and fires; on the
        // next frame the first test fails.
        if (chewTimer > 0 && (chewTimer -= Time.Delta) <= 0)
        {
            TransToSwallow();
        }
    }
}

public sealed class EatManTreeAnimTrig : Relay<EatManTree>
{
    public void BiteZombie() => Owner.BiteZombie();

    public void EnterIdleFromSwallow() => Owner.TransToIdle();
}

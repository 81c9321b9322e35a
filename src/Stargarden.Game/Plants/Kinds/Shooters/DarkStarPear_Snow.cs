/*
 * Makes its shot in two steps that share snowStarBulletList. When a shot starts, JudgeShootUpdate
 * runs Conjure, which adds four bullets one by one and slides them outwards. At 0.75 seconds the
 * clip's event calls Shoot, which sends off those still there and empties the list. ResetState
 * destroys any that were not launched.
 */
namespace Stargarden.Game;

/// <summary>Conjures four snow stars around itself, then launches them together. They are live bullets all the while.</summary>
public sealed class DarkStarPear_Snow : ShootPlant
{
    private const float starDis = 0.5f;
    private const float starDuration = 0.8f;
    private const float StarGap = 0.1f;
    private const int NightBonus = 10;
    private const float LaunchTime = 0.75f;

    private static readonly Vector2[] StarSides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    public static readonly PlantTemplate Template = new("dark-star-pear-snow", () => new DarkStarPear_Snow())
    {
        Cost = 375,
        Cooldown = 15,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("arm", 5, phase: 0.3f).Swing("back-arm", -6, phase: 0.3f))
            .Overlay(Clip.Loop(3).Spin("star", -120).Swing("scarf-tail", 7, cycles: 2).Shimmer("flakes", 0.3f))
            .OnTrigger("Shoot", Clip.Once(1.15f)
                .Rotate("arm", (0, 0), (0.3f, 32), (0.62f, 40), (LaunchTime + 0.03f, -24), (1.15f, 0))
                .Rotate("back-arm", (0, 0), (0.3f, -40), (0.62f, -48), (0.9f, 8), (1.15f, 0))
                .Rotate("body", (0, 0), (0.62f, 7), (LaunchTime + 0.03f, -8), (1.15f, 0))
                .Stretch("body", (0, 1, 1), (0.6f, 0.95f, 1.07f), (0.82f, 1.06f, 0.94f), (1.15f, 1, 1))
                .Spend("star", LaunchTime)
                .Event(LaunchTime, (DarkStarPear_SnowAnimTrig relay) => relay.Shoot())),
        Description = "在身边凝出四颗寒冰星星，再一齐射向前方。夜里每颗星星的伤害更高。",
        Flavor = "冻梨就是要黑一点才甜。围巾只是装饰，它其实一点也不冷。",
    };

    private readonly List<Handle<SnowStarBullet>> snowStarBulletList = [];

    public override PlantType plantType => PlantType.暗黑星梨雪;

    public override PlantQualityType plantQualityType => PlantQualityType.彩虹植物;

    public override void Shoot()
    {
        foreach (var held in snowStarBulletList)
        {
            if (held.Value is { } star)
            {
                // The slides aren't over yet: stars appear at about 0, 0.1, 0.2 and 0.3 seconds
                // and each slides for 0.8, past the launch at 0.75. Left running, a slide would
                // work against the launch speed.
                star.Node.KillTweens();
                star.SetBulletSpeed(Forward);
                star.canBeTransToOtherBullet = true;
            }
        }

        // Launched stars must leave the list, or ResetState would destroy them in flight.
        snowStarBulletList.Clear();
        EndShot();
    }

    protected override void JudgeShootUpdate()
    {
        base.JudgeShootUpdate();
        // A false canShoot after the base check is taken to mean that a shot has just begun. This
        // relies on the method not being run while canShoot is already false, or more stars would
        // be conjured.
        if (!canShoot)
        {
            StartRoutine(Conjure());
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        snowStarBulletList.ForEach(held => held.Value?.SelfDestroy());
        snowStarBulletList.Clear();
    }

    private IEnumerator<float> Conjure()
    {
        // Worked out once before the first star, so all four share one value.
        var damage = AttackValue() + (LVManager.Instance.IsDay ? 0 : NightBonus);
        foreach (var side in StarSides)
        {
            var star = BulletConf.snowStarBullet.Take();
            star.InitStarBullet(damage, Position, Vector2.Zero, true, Cell.Row, ShadowY);
            // Barred from being turned into another bullet until Shoot allows it.
            star.canBeTransToOtherBullet = false;
            star.Node.MoveTo(Position + side * starDis, starDuration);
            snowStarBulletList.Add(star);
            yield return StarGap;
        }
    }
}

public sealed class DarkStarPear_SnowAnimTrig : Relay<DarkStarPear_Snow>
{
    public void Shoot() => Owner.Shoot();
}

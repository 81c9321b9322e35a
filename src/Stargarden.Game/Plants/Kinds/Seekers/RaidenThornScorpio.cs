/*
 * Runs two separate attacks. The shot's clip calls Shoot for the first thorn and the cooldown,
 * then ShootRaidenThorn for the second. The claws have their own cycle in EnableAwakeUpdate:
 * canClamp and an enemy in the circle start the clamp clip, its event calls ClampZombie, and a
 * delayed call sets canClamp again. The clamp clip is an overlay, so it can play over a shot.
 */
namespace Stargarden.Game;

/// <summary>Fires two homing thunder thorns a shot, at fliers too, and on a timer of its own shocks the zombies between its claws.</summary>
public sealed class RaidenThornScorpio : ShootPlant
{
    private const float attackCehckRadius = 0.8f;
    private const float ClampCdSpread = 0.05f;

    /// <summary>
    /// With the radius of 0.8 the circle spans -0.1 to 1.5 across and -1 to 0.6 in height.
    /// </summary>
    private static readonly Vector2 attackCheck = new(0.7f, -0.2f);

    public static readonly PlantTemplate Template = new("raiden-thorn-scorpio", () => new RaidenThornScorpio { defaultAttackValue = 30 })
    {
        Cost = 425,
        Cooldown = 15,
        ShadowWidth = 1.2f,
        ClipOnlyParts = ["sparks"],
        Motion = Motions.Idle(Motions.Scorpion().Swing("crown", 3).Pulse("thorn", 0.07f, cycles: 3))
            .OnTrigger("ShootTrig", Motions.StingTwice("thorn")
                .Event(Motions.ShotTime, (RaidenThornScorpioAnimTrig relay) => relay.Shoot())
                .Event(Motions.SecondStingTime, (RaidenThornScorpioAnimTrig relay) => relay.SecondShoot()))
            .Overlay(Motion.None.OnTrigger("ClampTrig", Pinch("back", Pinch("front", Clip.Once(0.55f)))
                .Fade("sparks", (0.2f, 0), (0.24f, 1), (0.36f, 1), (0.5f, 0))
                .Scale("sparks", (0.2f, 0.6f), (0.5f, 1.4f))
                .Event(0.24f, (RaidenThornScorpioAnimTrig relay) => relay.Clamp()))),
        Description = "每次射出两根追踪雷棘，连空中的僵尸也不放过，还会用带电的双钳夹击身前的僵尸。有它在场，魔法天蝎偶尔也能射出雷棘。可以种在水面上。",
        Flavor = "它很想和大家握手，一直不明白为什么没人肯握第二次。",
    };

    private Countdown detectClampTimer = new(0.2f, jitter: 0.1f);
    private bool canClamp;

    public override PlantType plantType => PlantType.雷棘天蝎;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    public override bool CanGrowInWater => true;

    protected override string ShootTrigger => "ShootTrig";

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        GameConf.scorpioSign.Play(Position);
        canClamp = true;
    }

    public override void Shoot()
    {
        ShootRaidenThorn();
        CdEnter();
    }

    public void ShootRaidenThorn() => FireHoming(BulletConf.raidenThornBullet, AttackValue());

    public void ClampZombie()
    {
        // The circle is searched anew at the hit, 0.24 seconds into the clip, so those struck may
        // differ from those that set it off.
        foreach (var zombie in EnemiesInCircle(attackCheck, attackCehckRadius))
        {
            zombie.TakeRaidenDamage(AttackValue());
            GameConf.raidenCrossEft.Play(zombie.Position);
        }

        // Runs even if nobody was hit, or the claws would never clamp again. The wait is counted
        // from the hit and is the shot's cooldown give or take 0.05 seconds.
        After(shooterCdSeconds + Rng.Range(-ClampCdSpread, ClampCdSpread), () => canClamp = true);
    }

    protected override bool HasTarget() => ZombieManager.Instance.GetMostLeftZombieAndFlying() is not null;

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canClamp && detectClampTimer.Tick() && AnyEnemyInCircle(attackCheck, attackCehckRadius))
        {
            canClamp = false;
            anim.SetTrigger("ClampTrig");
        }
    }

    /// <summary>
    /// Adds one claw to the clip and returns it, so nested calls put both in the same one. The claw
    /// reaches furthest as its finger closes at 0.24 seconds, when the damage falls.
    /// </summary>
    private static Clip Pinch(string side, Clip clip) => clip
        .MoveX($"{side}-claw", (0, 0), (0.14f, -0.06f), (0.24f, 0.14f), (0.55f, 0))
        .Scale($"{side}-claw", (0, 1), (0.24f, 1.2f), (0.55f, 1))
        .Rotate($"{side}-finger", (0, 0), (0.16f, 26), (0.24f, -26), (0.4f, -26), (0.55f, 0));
}

public sealed class RaidenThornScorpioAnimTrig : Relay<RaidenThornScorpio>
{
    public void Shoot() => Owner.Shoot();

    public void SecondShoot() => Owner.ShootRaidenThorn();

    public void Clamp() => Owner.ClampZombie();
}

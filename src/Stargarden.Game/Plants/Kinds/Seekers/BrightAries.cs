/*
 * Supplies FiveWayShooter with one bullet kind for all five ways and a target test over the whole
 * board. The clip's event calls the inherited Shoot through the relay, which calls ShootOne for
 * each way and then starts the cooldown. Starlight comes from the base's own timer, set up in the
 * template's factory.
 */
namespace Stargarden.Game;

/// <summary>Fires five bright horns, which also rebound off the field's edges, whenever any zombie can be seen.</summary>
public sealed class BrightAries : FiveWayShooter
{
    private const float produceTime = 36;

    /// <summary>
    /// The base declares produceTimer without a length, so the factory must supply one before
    /// InitPlant restarts it.
    /// </summary>
    public static readonly PlantTemplate Template = new("bright-aries", () => new BrightAries { produceTimer = new(produceTime, jitter: 0.1f) })
    {
        Cost = 400,
        Cooldown = 15,
        ShadowWidth = 1.1f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 4, phase: 0.1f).Swing("crown", 4).Swing("rays", 3, phase: 0.4f))
            .Overlay(Clip.Loop(1.7f).Pulse("glow", 0.07f).Shimmer("sparkles", 0.2f))
            .OnTrigger("Shoot", Motions.Recoil("head")
                .Scale("rays", (0, 1), (0.1f, 0.78f), (0.19f, 1.22f), (0.36f, 0.97f), (0.5f, 1))
                .Scale("glow", (0.1f, 1), (0.2f, 1.3f), (0.5f, 1))
                .Event(Motions.ShotTime, (BrightAriesAnimTrig relay) => relay.Shoot())),
        Description = "只要场上有僵尸，就朝五个方向射出璀璨羊角，碰到场地边缘也会反弹。定时产出星光；有它在场，所有白羊桃都更常射出羊角。",
        Flavor = "数它是睡不着的，太亮了。",
    };

    public override PlantType plantType => PlantType.璀璨白羊;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    protected override Template<Sun> StarLight => GameConf.mediumStarLight;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        GameConf.ariesSign.Play(Position);
    }

    /// <summary>
    /// No way is checked for a zombie, so it may fire when none of the five lines up.
    /// </summary>
    protected override bool HasTarget() => ZombieManager.Instance.IsHaveCanBeDetectZombie();

    protected override void ShootOne(Vector2 from, Vector2 velocity) => LiftOverRidge(FireBouncing(BulletConf.brightRamHornBullet, from, velocity));
}

public sealed class BrightAriesAnimTrig : Relay<BrightAries>
{
    public void Shoot() => Owner.Shoot();
}

/*
 * Lays its marks from ExtraEventWhenStrikePlant, that is, on the half-second crushing tick of the
 * base car and not at the moment it enters a cell. It is also the base of the two other perish
 * cars, which share Humming, the shell pictures and RaisePerishZombies; this class itself raises
 * nothing from the plants it crushes.
 */
namespace Stargarden.Game;

/// <summary>Leaves a perish mark on every cell that it drives over.</summary>
public class PerishCarZombie : CarZombie
{
    private const float MarkSeconds = 50;

    private static readonly string[] Shells = ["shell-full", "shell-half", "shell-worn"];

    public static readonly ZombieTemplate Template = new("perish-car-zombie", () => new PerishCarZombie { defaultMaxHP = 1350, spawnWeight = 8 })
    {
        Motion = Humming(wheelSeconds: 7),
        ColliderSize = CarSize,
        ColliderOffset = CarOffset,
        ShadowWidth = 2.9f,
        Description = "碾碎挡路的植物，驶过的格子留下湮滅印记：50秒内不能种植，还会冒出湮滅僵尸。免疫异常状态，但怕地刺。",
        Flavor = "他从不看后视镜，反正后面什么也不剩。",
    };

    public override ZombieType zombieType => ZombieType.湮滅车僵尸;

    public override float HPForLostHand => 890;

    public override float HPForLostHead => 430;

    public override BulletHitSfxType bulletHitSfxType => BulletHitSfxType.铁质打击音效;

    protected override bool IsDefaultImmuneAbnormality => true;

    /// <summary>
    /// Both subclasses inherit this value, since neither overrides it.
    /// </summary>
    protected override ZombieType? HeavyArmorVariant => ZombieType.重甲湮滅车僵尸;

    protected override Template<ParticleEft> Wreckage => GameConf.perishCarBoomEft;

    protected static Motion Humming(float wheelSeconds) =>
        Driving(wheelSeconds).Overlay(Clip.Loop(1.4f).Pulse("engine", 0.08f, cycles: 2).Bob("motes", 0.06f).Shimmer("motes", 0.5f, cycles: 2));

    protected override void CreateFallHand() => ShowOne(1, Shells);

    protected override void CreateFallHead()
    {
        ShowOne(2, Shells);
        Show("smoke");
    }

    protected override void ExtraEventWhenStrikePlant()
    {
        // The pattern also fails on a null cell. The lock test keeps a car that spends several
        // ticks on one cell from stacking marks there.
        if (currentCell is { canPlantOnCell: true, isLockByPerish: false })
        {
            GameConf.perishMark.Take().InitPerishMark(currentCell, MarkSeconds);
        }
    }

    /// <summary>One or two perish zombies rise from a crushed plant.</summary>
    protected void RaisePerishZombies(Plant plant)
    {
        // The upper bound is exclusive, so the loop runs once or twice.
        for (var left = Rng.Range(1, 3); left > 0; left--)
        {
            // The random shift of up to 0.1 to either side keeps two zombies from the same plant
            // from standing exactly on one spot.
            CreateExplosionAirMass(Summon(ZombieType.湮滅僵尸, lineNum, plant.Position.Plus(Rng.Range(-0.1f, 0.1f), 0)).Position);
        }
    }
}

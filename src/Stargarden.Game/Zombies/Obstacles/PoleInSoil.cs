/*
 * Runs a one-use trap: at intervals it looks for a zombie on foot close by in its row, throws it,
 * hurts it and dies. OnUpdate settles the signed distance, where minus is left, and hands it to
 * RicochetZombie, which the blue kind overrides to flip the sign at times before calling the base.
 * The search reads bornCell, so the pole must have been placed on a cell first.
 */
namespace Stargarden.Game;

/// <summary>A springy pole that throws the first zombie to step on it: one of its own side to the left, any other to the right.</summary>
public class PoleInSoil : ZombieObstacle
{
    private const float detectZombieDis = 0.5f;
    private const float ricochetDis = 3.5f;
    private const float HopSeconds = 1;
    private const int HopDamage = 20;

    public static readonly ObstacleTemplate Template = new("pole-in-soil", () => new PoleInSoil { maxHP = 150 })
    {
        Width = 0.6f,
        Motion = Motion.Of(Clip.Loop(1.8f).Swing("body", 3)),
        Description = "撑杆僵尸插在土里的竹竿，会挡下子弹。后来的僵尸踩到它会被向前弹出一大段，竹竿随即折断。",
        Flavor = "借来的东西要放回原处。它的主人只听见了前半句。",
    };

    private Countdown detect = new(0.2f);

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.撑杆;

    protected override void OnUpdate()
    {
        if (detect.Tick() && FindZombie() is { } zombie and not PoleVaultingZombie)
        {
            // On an uncharmed pole an uncharmed zombie gets -3.5 and a charmed one 3.5; on a
            // charmed pole the two swap.
            RicochetZombie(zombie, zombie.isBeCharm == isCharm ? -ricochetDis : ricochetDis);
        }
    }

    protected virtual void RicochetZombie(Zombie targetZombie, float distance)
    {
        // A heavy zombie stays where it is, yet still takes the damage and uses up the pole.
        if (!targetZombie.IsZombieHeavy())
        {
            targetZombie.JumpDistance(distance, HopSeconds);
        }

        targetZombie.TakeDamage(HopDamage);
        AudioManager.Instance.PlayClipSfx();
        Die();
    }

    /// <summary>
    /// The charmed are searched only when no enemy is in reach, so an enemy 0.4 away is taken
    /// before a charmed zombie 0.1 away.
    /// </summary>
    private Zombie? FindZombie() =>
        ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(bornCell.Row, Position, detectZombieDis, detectZombieDis)
        ?? ZombieManager.Instance.GetCharmZombieNearestByLineAndAttackRange(bornCell.Row, Position, detectZombieDis, detectZombieDis);
}

/// <summary>A pole that now and then throws the wrong way.</summary>
public sealed class BluePoleInSoil : PoleInSoil
{
    private const int TrueThrowPercent = 70;

    public static new readonly ObstacleTemplate Template = new("blue-pole-in-soil", () => new BluePoleInSoil { maxHP = 210 })
    {
        Width = 0.6f,
        Motion = Motion.Of(Clip.Loop(1.3f).Swing("body", 4)),
        Description = "弹性过了头的蓝色撑杆。踩到它的僵尸有七成被弹向前方，三成被弹回来路。",
        Flavor = "说明书上写着“方向仅供参考”。",
    };

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.蓝杆;

    /// <summary>
    /// A distance of -3.5 stays -3.5 in 70 throws of 100 and becomes 3.5 in the others.
    /// </summary>
    protected override void RicochetZombie(Zombie targetZombie, float distance) => base.RicochetZombie(targetZombie, Rng.Chance(TrueThrowPercent) ? distance : -distance);
}

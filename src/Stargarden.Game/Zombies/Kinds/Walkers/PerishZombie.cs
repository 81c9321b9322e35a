/*
 * Replaces the bite with one mutual annihilation: both damage overrides wait for Touches, then
 * call DieByPerish on the target and on this zombie.
 */
namespace Stargarden.Game;

/// <summary>Annihilates the first thing that it reaches, and itself with it. States, charm and blasts do nothing to it.</summary>
public sealed class PerishZombie : Zombie
{
    public static readonly ZombieTemplate Template = new("perish-zombie", () => new PerishZombie { defaultMaxHP = 450, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Gait(2.3f, stride: 16, lean: 9)).Overlay(Clip.Loop(1.6f).Bob("motes", 0.07f).Shimmer("motes", 0.4f, cycles: 2)),
        Description = "碰到植物或被魅惑的僵尸，就与对方一同湮灭。不受异常状态、魅惑和爆炸的影响，只能在半路把他打倒。",
        Flavor = "他只是想要一个拥抱。到目前为止，还没有谁抱过第二次。",
    };

    public override ZombieType zombieType => ZombieType.湮滅僵尸;

    public override bool CanBeCharm => false;

    protected override bool IsDefaultImmuneAbnormality => true;

    public override void TakeDamageByExplosion(int damage) { }

    /// <summary>
    /// Offers no charmed obstacle as food, so such an obstacle does not set it off.
    /// </summary>
    protected override ZombieObstacle? GetCharmObstacleToEatByNormalZombie() => null;

    protected override void DamagePlantUpdate(Plant plant)
    {
        // Reach is tested first, so DamagePlant is not called from afar. The layer it returns is
        // what perishes, and with null both sides live on.
        if (Touches(plant) && plant.DamagePlant() is { } layer)
        {
            layer.DieByPerish();
            DieByPerish();
        }
    }

    protected override void DamageZombieUpdate(Zombie zombie)
    {
        if (Touches(zombie))
        {
            zombie.DieByPerish();
            DieByPerish();
        }
    }

    /// <summary>
    /// Compares the horizontal distance alone, and needs a head and freedom to act, so a headless
    /// or halted one takes nobody along.
    /// </summary>
    private bool Touches(Entity target) => isHaveHead && !IsStopAction && Math.Abs(target.Position.X - Position.X) < attackDistance;
}

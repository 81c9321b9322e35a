/*
 * Changes only the damage of ZombieStarBullet, by a factor that depends on the target.
 */
namespace Stargarden.Game;

/// <summary>Tears through walls, helmets, shields and obstacles.</summary>
public sealed class ZombieIronStarBullet : ZombieStarBullet
{
    private const int hitArmorMultiple = 5;

    public static readonly BulletTemplate<ZombieIronStarBullet> Template = new("zombie-iron-star-bullet")
    {
        Description = "对防御植物造成五倍伤害，对被魅惑僵尸的头盔、盾牌和障碍物也是如此。",
        Flavor = "从床垫里崩出来的那根弹簧，终于找到了新工作。",
    };

    public override BulletType bulletType => BulletType.僵尸铁星子弹;

    /// <summary>
    /// The factor applies once, whichever pattern matches: an attack of 20 deals 100 to a helmeted
    /// zombie and 20 to one without.
    /// </summary>
    protected override int DamageTo(Component target) =>
        attackValue * (target is DefensePlant or Zombie { isHaveHelmetArmor: true } or ZombieShieldArmor or ZombieObstacle ? hitArmorMultiple : 1);
}

/*
 * Multiplies its attack by five against armour: for shields and obstacles without condition, for
 * zombies only if they wear a helmet. Each handler replaces the inherited one and so must call
 * Burst itself, or the star would not end there.
 */
namespace Stargarden.Game;

/// <summary>A hot iron star that tears through helmets, shields and obstacles.</summary>
public sealed class IronStarBullet : StarBullet
{
    private const int hitArmorMultiple = 5;

    public static readonly BulletTemplate<IronStarBullet> Template = new("iron-star-bullet")
    {
        Description = "对头盔、盾牌和障碍物造成五倍伤害。刚出炉还烫着，算作火焰伤害。",
        Flavor = "上辈子是只铁桶，所以最清楚铁桶哪里薄。",
    };

    public override BulletType bulletType => BulletType.铁星子弹;

    public override void CreateHitEffect() => GameConf.grayBulletBoomEft.Play(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        // An attack of 20 lands as 100 on a helmeted zombie and as 20 on a bare one.
        zombie.TakeFireDamage(attackValue * (zombie.isHaveHelmetArmor ? hitArmorMultiple : 1));
        Burst();
    }

    protected override void DoEventWhenHitShield(ZombieShieldArmor shield)
    {
        shield.TakeDamage(attackValue * hitArmorMultiple);
        Burst();
    }

    protected override void DoEventWhenHitObstacle(ZombieObstacle obstacle)
    {
        obstacle.TakeDamage(attackValue * hitArmorMultiple);
        Burst();
    }
}

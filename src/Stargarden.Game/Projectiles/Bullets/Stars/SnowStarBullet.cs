/*
 * Deals cold damage to the struck zombie, then slows and lightly hurts its neighbours in the row.
 * Shatter and Chill are static and take all they need as arguments, so they work without a star in
 * flight.
 */
namespace Stargarden.Game;

/// <summary>Chills the zombie it strikes and those beside it.</summary>
public sealed class SnowStarBullet : StarBullet
{
    public const float coldDis = 1;

    private const int SplashDamage = 5;
    private const float ColdSeconds = 10;

    public static readonly BulletTemplate<SnowStarBullet> Template = new("snow-star-bullet")
    {
        Wake = Particles.Wake(Particles.Snowflake, Particles.Ice),
        Description = "让目标和同行紧挨着的僵尸减速10秒，并溅出少许伤害。连续命中可能把目标冻住。",
        Flavor = "每一颗的花纹都不一样，可惜挨打的没空细看。",
    };

    public override BulletType bulletType => BulletType.寒冰星星子弹;

    public override int DefaultAttackValue => 15;

    public static void Shatter(Vector2 position)
    {
        GameConf.blueBulletBoomEft.Play(position);
        GameConf.snowflakeParticle.Play(position);
    }

    public static void Chill(IEnumerable<Entity> splashed)
    {
        foreach (var near in splashed)
        {
            near.TakeDamage(SplashDamage);
            // A frozen target still takes the 5 damage, but is not moved to the cold state.
            if (!near.IsFrozen)
            {
                near.TranslationToColdState(ColdSeconds);
            }
        }
    }

    public override void CreateHitEffect() => Shatter(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeColdDamage(attackValue);
        // The filter does not leave out the struck zombie, whose distance is 0, so while it is
        // listed it takes the splash of 5 on top of the cold damage of 15.
        Chill(ZombieManager.Instance.GetZombieList(other => other.lineNum == zombie.lineNum && Math.Abs(other.Position.X - zombie.Position.X) < coldDis));
        Burst();
    }
}

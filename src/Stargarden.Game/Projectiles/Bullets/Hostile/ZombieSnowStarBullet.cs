/*
 * Deals cold damage to the one struck and chills its neighbours: the cell's layers for a plant,
 * the nearby charmed zombies of the row for a zombie. Both hooks gather the neighbours and pass
 * them to Freeze.
 */
namespace Stargarden.Game;

/// <summary>Chills everything on the cell that it strikes, or the charmed zombies around its target.</summary>
public sealed class ZombieSnowStarBullet : ZombieStarBullet
{
    public static readonly BulletTemplate<ZombieSnowStarBullet> Template = new("zombie-snow-star-bullet")
    {
        Wake = Particles.Wake(Particles.Snowflake, Particles.Steel),
        Description = "让同一格里的所有植物寒冷10秒，行动变慢。连续命中可能把目标冻住。",
        Flavor = "和半夜伸进被窝的脚是同一个温度。",
    };

    public override BulletType bulletType => BulletType.僵尸冰星子弹;

    public override int DefaultAttackValue => 15;

    public override void CreateHitEffect() => SnowStarBullet.Shatter(Position);

    /// <summary>
    /// The argument is worked out before Freeze runs, so the cell is looked up while the plant
    /// still stands in it.
    /// </summary>
    protected override void DoEventWhenHitPlant(Plant plant) => Freeze(plant, CellMates(plant));

    protected override void DoEventWhenHitCharmZombie(Zombie zombie) => Freeze(zombie, CharmedAround(zombie, SnowStarBullet.coldDis));

    private void Freeze(Entity struck, IEnumerable<Entity> around)
    {
        struck.TakeColdDamage(attackValue);
        SnowStarBullet.Chill(around);
        Burst();
    }
}

namespace Stargarden.Game;

/// <summary>A fire star with a wider splash, which may set its target alight.</summary>
public sealed class ZombieStarFlameBullet : ZombieFireStarBullet
{
    public static new readonly BulletTemplate<ZombieStarFlameBullet> Template = new("zombie-star-flame-bullet")
    {
        Wake = Particles.Wake(Particles.Flame, Particles.Green),
        Description = "造成火焰伤害，有四分之一的概率使目标烧伤，并灼伤同一格里的其他植物。",
        Flavor = "夜路上飘着的绿火，原来都是它们乱丢的。",
    };

    public override BulletType bulletType => BulletType.僵尸星焰子弹;

    protected override float combustionDis => 2;

    /// <summary>A plant catches fire before the damage, and so feels it more; a zombie after it.</summary>
    protected override void DoEventWhenHitPlant(Plant plant)
    {
        StarFlameBullet.MaySetAlight(plant);
        base.DoEventWhenHitPlant(plant);
    }

    protected override void DoEventWhenHitCharmZombie(Zombie zombie)
    {
        base.DoEventWhenHitCharmZombie(zombie);
        StarFlameBullet.MaySetAlight(zombie);
    }
}

/*
 * Fires a shell that follows ThrowBullet's arc nose first and, on hitting a zombie, also damages
 * the row about it. A shell that lands without a hit shows the explosion but hurts nobody, since
 * the blast belongs to the strike.
 */
namespace Stargarden.Game;

/// <summary>A warship's shell: when it strikes, it blasts the row around it.</summary>
public sealed class LotusSeedpodBullet : ThrowBullet
{
    private const float BlastReach = 2;

    public static readonly BulletTemplate<LotusSeedpodBullet> Template = new("lotus-seedpod-bullet")
    {
        Radius = 0.25f,
        Wake = Particles.Wake(Particles.Drop, Particles.Ice),
        Description = "命中时炸开，波及同行前后的所有僵尸；被直接砸中的那只要挨两份。",
        Flavor = "每个孔里都装着一颗脾气很大的莲子。",
    };

    public override BulletType bulletType => BulletType.莲蓬子弹;

    public override void CreateHitEffect() => GameConf.torpedoBoomEft.Play(Position);

    protected override void BehaviorUpdate() => PointAlong(lob.Heading);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeDamage(attackValue);
        // BlastRow counts the struck zombie in: with an attack of 40 it takes 40 and then 40 more,
        // while others less than 2 away take 40 once.
        BlastRow(BlastReach);
        GameConf.torpedoBoomEft.Play(zombie.Position);
        SelfDestroy();
    }
}

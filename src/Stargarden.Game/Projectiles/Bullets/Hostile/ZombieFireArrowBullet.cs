/*
 * Inherits the burning and scorching of the fire star and adds the split to its burst.
 */
namespace Stargarden.Game;

/// <summary>The zombies' burning arrow, which splits into four of their fire stars.</summary>
public sealed class ZombieFireArrowBullet : ZombieFireStarBullet
{
    public static new readonly BulletTemplate<ZombieFireArrowBullet> Template = new("zombie-fire-arrow-bullet")
    {
        Lead = -ArrowBullet.TipLead,
        Wake = Particles.Wake(Particles.Flame, Particles.Violet),
        Description = "造成大量火焰伤害，命中后分裂成四颗僵尸火星。",
        Flavor = "一个人的起床气，最后总会变成全家的。",
    };

    public override BulletType bulletType => BulletType.僵尸火箭子弹;

    public override int DefaultAttackValue => 80;

    /// <summary>
    /// Called from Burst at the end of Scorch, after the damage is dealt. With an attack of 80, the
    /// struck one takes 80, its neighbours share 20, and four fire stars of 40 fly on.
    /// </summary>
    public override void CreateHitEffect()
    {
        FireCombustion.Play(Position, scale: 1.3f);
        ZombieArrowBullet.Split(this, BulletConf.zombieFireStarBullet);
    }

    protected override void OnUpdate() => PointAlong(rb.Velocity);
}

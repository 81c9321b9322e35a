/*
 * Splits the arrow as part of its hit effect, by launching four stars with the mirrored velocities
 * of ArrowBullet. The burning arrow uses the same Split with another template.
 */
namespace Stargarden.Game;

/// <summary>The zombies' golden arrow, which splits into four of their stars.</summary>
public sealed class ZombieArrowBullet : ZombieStarBullet
{
    public static readonly BulletTemplate<ZombieArrowBullet> Template = new("zombie-arrow-bullet")
    {
        Lead = -ArrowBullet.TipLead,
        Wake = Particles.Wake(Particles.Star4, Particles.Sickly),
        Description = "命中后分裂成四颗伤害减半的僵尸星星，飞向上下和斜后方，殃及别的行。",
        Flavor = "说是金的，放了一夜就绿了。",
    };

    public override BulletType bulletType => BulletType.僵尸金箭子弹;

    public override int DefaultAttackValue => 40;

    /// <summary>
    /// Must run before the arrow is released, since it reads the arrow's attack, position and
    /// shadow. An attack of 40 gives stars of 20, free of any row lock.
    /// </summary>
    public static void Split<T>(ZombieStarBullet arrow, Template<T> into) where T : ZombieStarBullet
    {
        foreach (var velocity in ArrowBullet.SplitVelocities)
        {
            into.Take().InitZombieStarBullet(arrow.attackValue / 2, arrow.Position, velocity with { X = -velocity.X }, false, 0, arrow.bulletShadow.Y);
        }
    }

    public override void CreateHitEffect() => Split(this, BulletConf.zombieStarBullet);

    protected override void OnUpdate() => PointAlong(rb.Velocity);
}

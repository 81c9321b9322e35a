/*
 * Overrides only the damage, facing and burst of the burning star; launch, fire damage and splash
 * are inherited. CreateHitEffect also spawns the split stars, so playing the effect is what
 * divides the arrow.
 */
namespace Stargarden.Game;

/// <summary>A golden arrow set alight, which splits into four fire stars.</summary>
public sealed class FireArrowBullet : FireStarBullet
{
    public static new readonly BulletTemplate<FireArrowBullet> Template = new("fire-arrow-bullet")
    {
        Lead = ArrowBullet.TipLead,
        Wake = Particles.Wake(Particles.Flame, Particles.Fire),
        Description = "被点燃的金箭。造成火焰伤害，命中后分裂成四颗火焰星星。",
        Flavor = "搭便车的四位这回全都着了。",
    };

    public override BulletType bulletType => BulletType.火箭子弹;

    public override int DefaultAttackValue => 80;

    public override void CreateHitEffect()
    {
        FireCombustion.Play(Position, scale: 1.3f);
        ArrowBullet.Split(this, BulletConf.fireStarBullet);
    }

    /// <summary>
    /// Replaces the star's spin, which would turn the tip away from the line of flight.
    /// </summary>
    protected override void OnUpdate() => PointAlong(rb.Velocity);
}

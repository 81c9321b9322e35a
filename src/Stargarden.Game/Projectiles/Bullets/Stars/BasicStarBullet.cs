/*
 * Adds a template, a type and a yellow burst to StarBullet; ArrowBullet also splits into these, by
 * way of BulletConf.starBullet.
 */
namespace Stargarden.Game;

/// <summary>The plain star.</summary>
public sealed class BasicStarBullet : StarBullet
{
    public static readonly BulletTemplate<BasicStarBullet> Template = new("star-bullet")
    {
        Description = "沿直线飞行，击中第一个目标。经过天秤的火焰时会被点燃。",
        Flavor = "它从很远的地方赶来，只为了在某个脑门上亮一下。",
    };

    public override BulletType bulletType => BulletType.星星子弹;

    public override void CreateHitEffect() => GameConf.yellowBulletBoomEft.Play(Position);
}

/*
 * Adds only texts, type and a yellow burst to ZombieStarBullet; ZombieArrowBullet splits into this
 * kind, at half its own attack.
 */
namespace Stargarden.Game;

/// <summary>The zombies' plain star.</summary>
public sealed class ZombieBasicStarBullet : ZombieStarBullet
{
    public static readonly BulletTemplate<ZombieBasicStarBullet> Template = new("zombie-star-bullet")
    {
        Description = "朝天文台直飞，击中第一株植物或被魅惑的僵尸。",
        Flavor = "照着真星星捏的，捏的时候没睁眼。",
    };

    public override BulletType bulletType => BulletType.僵尸星星子弹;

    public override void CreateHitEffect() => GameConf.yellowBulletBoomEft.Play(Position);
}

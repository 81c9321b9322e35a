/*
 * Turns a star's hit into raiden damage and then bursts. Whether a charge leaps onward is not
 * decided here: the star only calls TakeRaidenDamage, the same call that the leaping shock makes
 * on arrival.
 */
namespace Stargarden.Game;

/// <summary>Charges its target; a second hit sends the charge on to another zombie.</summary>
public sealed class RaidenStarBullet : StarBullet
{
    public static readonly BulletTemplate<RaidenStarBullet> Template = new("raiden-star-bullet")
    {
        Wake = Particles.Wake(Particles.Bolt, Particles.Violet),
        Description = "使目标触电。再次击中触电的僵尸时，电火花会跳向离它最近的同伴。",
        Flavor = "冬天脱毛衣时那一下，放大一万倍。",
    };

    public override BulletType bulletType => BulletType.雷电星星子弹;

    public override void CreateHitEffect() => GameConf.purpleBulletBoomEft.Play(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeRaidenDamage(attackValue);
        Burst();
    }
}

/*
 * Turns a hit on a plant or a charmed zombie into raiden damage, while the flight stays that of
 * ZombieStarBullet. Both hit hooks lead to Shock, which can serve them alike because it needs no
 * more than an Entity.
 */
namespace Stargarden.Game;

/// <summary>Charges its target; a second hit sends the charge on to a fellow.</summary>
public sealed class ZombieRaidenStarBullet : ZombieStarBullet
{
    public static readonly BulletTemplate<ZombieRaidenStarBullet> Template = new("zombie-raiden-star-bullet")
    {
        Wake = Particles.Wake(Particles.Bolt, Particles.Green),
        Description = "使植物触电。再次击中触电的植物时，电火花会跳向离它最近的同伴。",
        Flavor = "电热毯漏的电，一点也没浪费。",
    };

    public override BulletType bulletType => BulletType.僵尸雷星子弹;

    public override void CreateHitEffect() => GameConf.purpleBulletBoomEft.Play(Position);

    protected override void DoEventWhenHitPlant(Plant plant) => Shock(plant);

    protected override void DoEventWhenHitCharmZombie(Zombie zombie) => Shock(zombie);

    private void Shock(Entity struck)
    {
        struck.TakeRaidenDamage(attackValue);
        Burst();
    }
}

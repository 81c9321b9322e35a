/*
 * Derives from BlueFootballZombie but replaces its throw, so no blue ball leaves him: the heavy
 * bullet goes through the ordinary ball's InitFootballBullet, which takes no row.
 * IsHeavyArmorZombie marks him for the base class, and the death hook passes the two kinds that
 * the substitutes turn into.
 */
namespace Stargarden.Game;

/// <summary>An armoured footballer; when he falls, the two foremost walkers of his side come on as substitutes.</summary>
public sealed class HeavyArmorFootballZombie : BlueFootballZombie
{
    public static new readonly ZombieTemplate Template = new("heavy-armor-football-zombie", () => new HeavyArmorFootballZombie { spawnWeight = 12 })
    {
        Motion = Rush,
        Helmet = GearConf.heavyArmorFootballhead,
        ShadowWidth = 1.4f,
        Description = "受到的伤害减半，扔的是沉重的铁球。倒下时，陆地上最靠前的两只基础僵尸会变成橄榄球僵尸和蓝橄球僵尸。",
        Flavor = "队长从不担心下场。看台上随便拉两个，都是替补。",
    };

    public override ZombieType zombieType => ZombieType.重甲橄榄球僵尸;

    public override bool IsHeavyArmorZombie => true;

    protected override void ThrowFootball(Vector2 from) =>
        BulletConf.heavyArmorFootballBullet.Take().InitFootballBullet(footballBulletAttackValue, from, BallVelocity, ShadowY);

    protected override void TheLanguageOfDeath() => ConvertForemostOnLand(ZombieType.橄榄球僵尸, ZombieType.蓝橄球僵尸);
}

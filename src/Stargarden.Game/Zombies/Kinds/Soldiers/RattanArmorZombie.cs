/*
 * Changes how damage and water act on an ordinary zombie, by overrides alone and without any state
 * of its own. March is shared with subclasses.
 */
namespace Stargarden.Game;

/// <summary>Oiled rattan from head to foot: it floats, halves every hit but fire, and burns all the better.</summary>
public class RattanArmorZombie : Zombie
{
    private const float FireFactor = 1.5f;

    protected static readonly Motion March = ZombieMotions.Humanoid(ZombieMotions.Walk.Swing("shield", 3, phase: -0.15f)).Steady("front-arm");

    public static readonly ZombieTemplate Template = new("rattan-armor-zombie", () => new RattanArmorZombie { defaultMaxHP = 680, spawnWeight = 5 })
    {
        Motion = March,
        Helmet = GearConf.rattanHelmet,
        Shield = GearConf.rattanShield,
        Sinking = ZombiePiece.Shield,
        SinkingInWater = ZombiePiece.Head | ZombiePiece.Helmet,
        Description = "水陆都能走。普通、寒冰和雷电攻击对他只有一半效果，火焰却能造成一倍半的伤害。",
        Flavor = "这身藤甲在油里泡了三年，他在里面睡了三年。",
    };

    public override ZombieType zombieType => ZombieType.藤甲僵尸;

    public override bool CanAppearInWater => true;

    public override float HPForLostHand => 500;

    public override float HPForLostHead => 160;

    /// <summary>
    /// Left of mostLeftCellX he no longer counts as over water, whatever the base class says.
    /// </summary>
    protected override bool IsOverWater => base.IsOverWater && Position.X >= mostLeftCellX;

    /// <summary>
    /// Whole division rounds down: 25 becomes 12, and a hit of 1 does nothing.
    /// </summary>
    protected override int CountDamage(int damage) => damage / 2;

    /// <summary>
    /// The cast drops the fraction, so 25 becomes 37.
    /// </summary>
    protected override int CountFireDamage(int damage) => (int)(damage * FireFactor);
}

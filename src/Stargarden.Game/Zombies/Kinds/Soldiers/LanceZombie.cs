/*
 * Takes the three strikes and the arrival in pairs from SpearZombie, and supplies its own weapon,
 * gear, reach and partner.
 */
namespace Stargarden.Game;

/// <summary>The spearman's partner, with a longer reach and a harder helmet.</summary>
public sealed class LanceZombie : SpearZombie
{
    public static new readonly ZombieTemplate Template = new("lance-zombie", () => new LanceZombie { defaultMaxHP = 400, spawnWeight = 8 })
    {
        Motion = Drill("lance").Overlay(Clip.Loop(1.7f).Swing("cape", 5)),
        Helmet = GearConf.blackIronHelmet,
        Description = "总和长枪僵尸结伴而来。够得比搭档更远，头盔也更硬，同样是一刺、一挑、一劈。",
        Flavor = "他的马还在马厩里睡觉。他到现在都没发现。",
    };

    public override ZombieType zombieType => ZombieType.长矛僵尸;

    protected override float defaultAttackDis => 3.2f;

    /// <summary>
    /// The two kinds name each other, so either can come first; isPartner ends the chain.
    /// </summary>
    protected override ZombieType Partner => ZombieType.长枪僵尸;
}

/*
 * Inherits the run, the ball's state and the moment of the throw from FootballZombie, and replaces
 * only the template data, the type and the ball that the base's eat transition sends out.
 */
namespace Stargarden.Game;

/// <summary>A footballer whose ball bounces to and fro between plants and zombies.</summary>
public class BlueFootballZombie : FootballZombie
{
    public static new readonly ZombieTemplate Template = new("blue-football-zombie", () => new BlueFootballZombie { spawnWeight = 8 })
    {
        Motion = Rush,
        Helmet = GearConf.blueFootballhead,
        ShadowWidth = 1.4f,
        Description = "头盔比橄榄球僵尸的更硬。他扔出的蓝球会在植物和僵尸之间来回弹跳，反复砸伤植物。",
        Flavor = "他坚信传出去的球总会回来。至少在这件事上，他是对的。",
    };

    public override ZombieType zombieType => ZombieType.蓝橄球僵尸;

    protected override void ThrowFootball(Vector2 from) => ThrowBlueFootball(from);
}

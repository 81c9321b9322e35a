/*
 * Behaves exactly as the plain walker does; the template adds a cone as helmet and a spawn weight
 * of 2.
 */
namespace Stargarden.Game;

/// <summary>A walker under a traffic cone.</summary>
public sealed class ConeheadZombie : BasicZombie
{
    public static new readonly ZombieTemplate Template = new("conehead-zombie", () => new ConeheadZombie { spawnWeight = 2 })
    {
        Motion = ZombieMotions.Walker,
        Helmet = GearConf.conehead,
        Description = "头顶的路障替他挡下伤害，比普通僵尸耐打一倍多。",
        Flavor = "摸黑抓了一顶睡帽就出了门，到现在也没觉得哪里不对。",
    };

    public override ZombieType zombieType => ZombieType.路障僵尸;
}

/*
 * Differs from StarSeekerZombie in health, paper, scarf and backpack, and inherits the walk, the
 * shock and the rage unchanged.
 */
namespace Stargarden.Game;

/// <summary>A hardier seeker, whose backpack is a gamble.</summary>
public sealed class StarChaserZombie : StarSeekerZombie
{
    public static new readonly ZombieTemplate Template = new("star-chaser-zombie", () => new StarChaserZombie { defaultMaxHP = 500, spawnWeight = 3 })
    {
        Motion = Reader.Overlay(Clip.Loop(0.8f).Swing("scarf", 6).Breathe("scarf", 0.06f, phase: 0.25f)),
        Shield = GearConf.redNewspaper,
        Description = "报纸更厚，身板更硬，发起怒来同样又快又凶。倒下时留下逐星背包，里面可能是星光，也可能是脑子。",
        Flavor = "光看不过瘾，他带了网兜。至今捞到过两只飞蛾和一盏路灯。",
    };

    public override ZombieType zombieType => ZombieType.逐星者僵尸;

    /// <summary>
    /// Replaces the inherited drop without calling it, so one backpack is left and not two.
    /// </summary>
    protected override void TheLanguageOfDeath() => LeaveBackpack(ZombieObstacleType.逐星背包, currentCell);
}

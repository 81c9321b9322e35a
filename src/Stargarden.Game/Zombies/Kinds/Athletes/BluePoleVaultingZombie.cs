/*
 * Changes only data on PoleVaultingZombie: health of 640 instead of 500, a spawn weight, texts,
 * its type, and the PoleType that the base plants in the ground after a finished vault.
 */
namespace Stargarden.Game;

/// <summary>A vaulter who leaves the unreliable blue pole.</summary>
public sealed class BluePoleVaultingZombie : PoleVaultingZombie
{
    public static new readonly ZombieTemplate Template = new("blue-pole-vaulting-zombie", () => new BluePoleVaultingZombie { defaultMaxHP = 640, spawnWeight = 3 })
    {
        Motion = Vaulter,
        Description = "比撑杆跳僵尸更耐打。跳过第一株植物后留下蓝杆，踩上去的僵尸多半被弹向前方，偶尔被弹回去。",
        Flavor = "他嫌竹竿不够弹，换了一根自己也驾驭不了的。",
    };

    public override ZombieType zombieType => ZombieType.蓝杆僵尸;

    protected override ZombieObstacleType PoleType => ZombieObstacleType.蓝杆;
}

/*
 * Runs the inherited vault, but fills in the hook that PoleVaultingZombie calls when a tall plant
 * stops him. PoleType is not overridden, so a finished vault leaves the ordinary pole and a failed
 * one the blue pole.
 */
namespace Stargarden.Game;

/// <summary>Leaves a pole even when he is stopped, and falls apart into both vaulters.</summary>
public sealed class ChargePoleVaultingZombie : PoleVaultingZombie
{
    public static new readonly ZombieTemplate Template = new("charge-pole-vaulting-zombie", () => new ChargePoleVaultingZombie { defaultMaxHP = 800, spawnWeight = 6 })
    {
        Motion = Vaulter.WithSpeedLines(),
        Description = "跑得更快，就算被高大的植物拦下也会留下一根蓝杆。倒下后分裂成撑杆跳僵尸和蓝杆僵尸，各带一根新杆。",
        Flavor = "头上那两根翎子是他的师弟们凑钱买的，条件是带他们一起来。",
    };

    public override ZombieType zombieType => ZombieType.冲锋撑杆僵尸;

    public override bool IsChargeZombie => true;

    protected override void EventWhenFailToJump()
    {
        // Null when the vault began on a cell that cannot be planted.
        if (callPoleCell is not null)
        {
            GameConf.bluePoleInSoil.Take().InitZombieObstacle(callPoleCell);
        }
    }

    protected override void TheLanguageOfDeath() => SplitInto(ZombieType.撑杆跳僵尸, ZombieType.蓝杆僵尸);
}

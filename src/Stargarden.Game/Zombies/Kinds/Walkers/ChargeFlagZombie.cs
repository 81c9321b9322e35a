/*
 * Acts at the two ends of its life: InitZombie gives all zombies then in the list a timed boost,
 * and TheLanguageOfDeath leaves three ordinary flag zombies. The marching motion and the faster
 * walk come from FlagZombie.
 */
namespace Stargarden.Game;

/// <summary>Rallies every enemy as it arrives, and falls apart into three flag bearers.</summary>
public sealed class ChargeFlagZombie : FlagZombie
{
    private const float strengthenTime = 20;
    private const int Successors = 3;

    public static new readonly ZombieTemplate Template = new("charge-flag-zombie", () => new ChargeFlagZombie { defaultMaxHP = 800, spawnWeight = 4 })
    {
        Motion = Parade.WithSpeedLines(),
        Description = "登场时解除全场僵尸的异常状态，并让他们在20秒内加速且免疫异常。倒下后留下三只旗帜僵尸。",
        Flavor = "他喊的口号谁也没听清，但大家都觉得该跑起来了。",
    };

    public override ZombieType zombieType => ZombieType.冲锋旗帜僵尸;

    public override bool IsChargeZombie => true;

    public override bool IsBasicZombie => false;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        // Runs once per spawn, so zombies that arrive later get no share of the 20 seconds.
        StrengthenZombie();
    }

    protected override void TheLanguageOfDeath()
    {
        for (var i = 0; i < Successors; i++)
        {
            CreateExplosionAirMass(LeaveBehind(ZombieType.旗帜僵尸).Position);
        }
    }

    private static void StrengthenZombie()
    {
        foreach (var zombie in ZombieManager.Instance.zombieList.OfType<Zombie>())
        {
            // States already present are lifted first; the immunity then covers the time that
            // follows.
            zombie.TranslationToNormalState();
            zombie.GetImmuneAbnormal(strengthenTime);
            zombie.GetSpeedImproveByChargeFlag(strengthenTime);
        }
    }
}

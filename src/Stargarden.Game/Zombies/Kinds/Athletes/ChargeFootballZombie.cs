/*
 * Builds on FootballZombie, whose eat transition calls ThrowFootball once; the override here
 * launches two bullets in that one call, and the death hook names the two kinds to split into.
 */
namespace Stargarden.Game;

/// <summary>Throws both balls at once, and falls apart into both footballers.</summary>
public sealed class ChargeFootballZombie : FootballZombie
{
    public static new readonly ZombieTemplate Template = new("charge-football-zombie", () => new ChargeFootballZombie { spawnWeight = 12 })
    {
        Motion = Rush.WithSpeedLines(),
        Helmet = GearConf.chargeFootballhead,
        ShadowWidth = 1.4f,
        Description = "跑得更快，一次扔出两种球。倒下后分裂成橄榄球僵尸和蓝橄球僵尸；被炸成灰就来不及分裂。",
        Flavor = "他同时效力于主队和客队，所以每场都赢。",
    };

    public override ZombieType zombieType => ZombieType.冲锋橄榄球僵尸;

    public override bool IsChargeZombie => true;

    protected override void ThrowFootball(Vector2 from)
    {
        // The base throws the ordinary ball; both balls get the same start, damage and velocity.
        base.ThrowFootball(from);
        ThrowBlueFootball(from);
    }

    protected override void TheLanguageOfDeath() => SplitInto(ZombieType.橄榄球僵尸, ZombieType.蓝橄球僵尸);
}

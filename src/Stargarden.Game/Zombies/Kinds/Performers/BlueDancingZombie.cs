/*
 * Reuses the dancer's entrance, timer and call but summons two guards in place of a troupe. They
 * are not entered in the leader's array, so it stays empty, CanCallZombie stays true and the timer
 * alone decides each new call.
 */
namespace Stargarden.Game;

/// <summary>Dances alone, and at every call summons a rattan guard before him and an archer behind.</summary>
public sealed class BlueDancingZombie : DancingZombie
{
    public static new readonly ZombieTemplate Template = new("blue-dancing-zombie", () => new BlueDancingZombie { defaultMaxHP = 800, spawnWeight = 10 })
    {
        Motion = Choreography,
        Helmet = GearConf.dancingHat,
        Description = "每15秒在身前召出一只藤甲僵尸，在身后召出一只长弓僵尸，没有上限。拖得越久，他的仪仗越长。",
        Flavor = "陛下只是想跳支舞。护驾的、开道的，都是自己跟来的。",
    };

    public override ZombieType zombieType => ZombieType.舞帝僵尸;

    protected override void CallTroupe()
    {
        if (!isDying)
        {
            // Heading sets the side: at -1 the offsets are -2 for the first and 2 for the second.
            CallGuard(ZombieType.藤甲僵尸, callZombieDis * Heading);
            CallGuard(ZombieType.长弓僵尸, -callZombieDis * Heading);
            AudioManager.Instance.PlayZombieSoundSfx();
        }
    }

    private void CallGuard(ZombieType type, float offset) =>
        GameConf.brownAirMassEft.Play(Summon(type, currentCell.Row, Position.Plus(offset, 0)).Position);
}

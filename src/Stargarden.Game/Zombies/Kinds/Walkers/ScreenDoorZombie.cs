namespace Stargarden.Game;

/// <summary>A walker behind an iron gate, which stops what flies straight at it.</summary>
public class ScreenDoorZombie : BasicZombie
{
    public static new readonly ZombieTemplate Template = new("screen-door-zombie", () => new ScreenDoorZombie { spawnWeight = 4 })
    {
        Motion = ZombieMotions.Walker.Steady("front-arm"),
        Shield = GearConf.screenDoor,
        Description = "铁栅门挡住正面飞来的子弹；抛投和穿透的攻击能直接伤到他。难度4时可能换上重甲。",
        Flavor = "只要门还在面前，他就觉得自己还没出门。",
    };

    public override ZombieType zombieType => ZombieType.铁栅门僵尸;

    protected override ZombieType? HeavyArmorVariant => ZombieType.重甲铁桶门僵尸;
}

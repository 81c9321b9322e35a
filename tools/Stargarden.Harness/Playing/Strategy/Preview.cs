namespace Stargarden.Harness;

/// <summary>What the zombies that wait in the lane tell a player about the level.</summary>
internal static class Preview
{
    public static bool HasBalloons => Shows(zombie => zombie.zombieType == ZombieType.气球僵尸);

    public static bool HasDiggers => Shows(zombie => zombie.zombieType == ZombieType.矿工僵尸);

    public static bool HasCars => Shows(zombie => zombie.IsCarZombie && zombie is not CatapultZombie);

    public static bool HasLeapers => Shows(zombie => zombie is PoleVaultingZombie || zombie.zombieType is ZombieType.跳跳僵尸 or ZombieType.海豚骑士僵尸);

    /// <summary>Balls or rifts will come down on the back rows.</summary>
    public static bool HasAirRaids =>
        LVManager.Instance.Level.RiftSeconds is not null || Shows(zombie => zombie.zombieType is ZombieType.投石车僵尸 or ZombieType.黑魔法僵尸);

    private static bool Shows(Func<Zombie, bool> fits) => ZombieManager.Instance.currentLevelZombieTypeList.Any(kind => fits(kind.Prototype));
}

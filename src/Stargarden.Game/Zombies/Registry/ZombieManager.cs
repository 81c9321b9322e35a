namespace Stargarden.Game;

/// <summary>The registry of live zombies. Its queries, the wave spawner and the special spawns have files of their own.</summary>
public sealed partial class ZombieManager : Manager<ZombieManager>
{
    /// <summary>The room that each zombie gets in the draw order, and how many get their own before the orders repeat.</summary>
    public const int OrderStep = 30;
    private const int OrderCycle = 16 * OrderStep;

    private readonly List<Zombie?> enemies = [];
    private readonly List<Zombie?> charmed = [];
    private readonly Dictionary<Zombie, int> enemySlots = [];

    /// <summary>The enemies. One that leaves leaves a gap, which the next one fills, so the others keep their rank in ties.</summary>
    public IReadOnlyList<Zombie?> zombieList => enemies;

    /// <summary>The zombies that fight for the player. It has no gaps.</summary>
    public IReadOnlyList<Zombie> charmZombieList => charmed!;

    /// <summary>The draw-order offset for the next zombie.</summary>
    public int CurrentOrderNum { get; set => field = value < OrderCycle ? value : 0; }

    public static void Build(Level level) => new Node("ZombieManager").Add(new ZombieManager(level.Waves));

    public static ZombieTemplate GetRandomBasicZombie() => Rng.Pick(ZombieConf.basicZombieList);

    public void AddZombie(Zombie zombie)
    {
        if (!zombie.isBeCharm)
        {
            ListEnemy(zombie);
        }
        else if (!IsListedCharmed(zombie))
        {
            charmed.Add(zombie);
        }

        EventWhenZombieListChange();
    }

    public void RemoveZombie(Zombie zombie)
    {
        if (!UnlistEnemy(zombie))
        {
            charmed.Remove(zombie);
        }

        EventWhenZombieListChange();
    }

    public bool IsListedEnemy(Zombie zombie) => enemySlots.ContainsKey(zombie);

    public bool IsListedCharmed(Zombie zombie) => charmed.Contains(zombie);

    public bool IsHaveZombie() => enemySlots.Count > 0;

    public bool IsHaveCanBeDetectZombie() => enemies.Exists(static zombie => zombie?.CanBeDetect() == true);

    public int CurrentZombieNum() => enemySlots.Count;

    public int GetZombieNumByType(ZombieType targetZombieType) => CountOf(enemies, targetZombieType);

    public int GetZombieAndCharmNumByType(ZombieType targetZombieType) => CountOf(enemies, targetZombieType) + CountOf(charmed, targetZombieType);

    public void ClearAllZombieList()
    {
        enemies.Clear();
        enemySlots.Clear();
        charmed.Clear();
        ClearZombieIdle();
    }

    private static void EventWhenZombieListChange() => LVManager.Instance.UpdatePlantAndZombieNumTest();

    private static int CountOf(List<Zombie?> list, ZombieType type)
    {
        var count = 0;
        foreach (var zombie in list)
        {
            count += zombie?.zombieType == type ? 1 : 0;
        }

        return count;
    }

    private void ListEnemy(Zombie zombie)
    {
        var slot = enemySlots.Count < enemies.Count ? enemies.IndexOf(null) : enemies.Count;
        if (!enemySlots.TryAdd(zombie, slot))
        {
            return;
        }

        if (slot == enemies.Count)
        {
            enemies.Add(zombie);
        }
        else
        {
            enemies[slot] = zombie;
        }
    }

    private bool UnlistEnemy(Zombie zombie)
    {
        var wasListed = enemySlots.Remove(zombie, out var slot);
        if (wasListed)
        {
            enemies[slot] = null;
        }

        return wasListed;
    }
}

namespace Stargarden.Harness;

/// <summary>A real level whose battle has just begun: by default a lawn at night with no waves, no cards and nothing falling from the sky.</summary>
public sealed partial class Arena : Driver
{
    public const int MiddleRow = 2;

    public static readonly Level EmptyLevel = new() { Name = "演练场", SceneName = "Arena", Mode = LevelModeType.迷你游戏, CardType = LevelCardType.锁定卡片游戏 };

    public Arena(
        levelMapType map = levelMapType.五路草地,
        bool isDay = false,
        int fogColumns = 0,
        LevelSpecialType special = LevelSpecialType.正常模式,
        int difficulty = 1,
        int seed = 1)
        : this(EmptyLevel with { Map = map, IsDay = isDay, FogColumns = fogColumns, Special = special }, difficulty, seed)
    {
    }

    /// <summary>For anything else, such as waves or cards: <c>new Arena(Arena.EmptyLevel with { … })</c>.</summary>
    public Arena(Level level, int difficulty = 1, int seed = 1, ISpeaker? speaker = null)
        : base(seed, [.. BuildOrder.Scenes, new(EmptyLevel.SceneName, () => LevelScene.Build(level))], speaker)
    {
        AdventureManager.Instance.difficultNum = difficulty;
        AdventureManager.Instance.Save();
        Load(EmptyLevel.SceneName);
        RunUntil(() => LVManager.Instance.isInGame);
        SunManager.Instance.StopProduce();
    }

    /// <summary>The listed enemies, in slot order.</summary>
    public List<Zombie> Enemies => ZombieManager.Instance.GetZombieList(_ => true);

    public Cell Cell(int column, int row) => CellManager.Instance.GetCellByPoint(column, row) ?? throw new ArgumentException($"The board has no cell ({column}, {row}).");

    /// <summary>Plants for free and without the placement rules.</summary>
    public Plant Plant(PlantType type, int column, int row = MiddleRow) => PlantManager.Instance.CreatePlant(type, Cell(column, row));

    public T Plant<T>(int column, int row = MiddleRow) where T : Plant => (T)Plant(PlantConf.All.First(kind => kind.Prototype.GetType() == typeof(T)).Type, column, row);

    public Zombie Spawn(ZombieType type, int row = MiddleRow, float x = 5) => ZombieManager.CreateZombie(ZombieConf.Get(type), row, new(x, 0));

    public T Spawn<T>(int row = MiddleRow, float x = 5) where T : Zombie => (T)Spawn(ZombieConf.All.First(kind => kind.Prototype.GetType() == typeof(T)).Type, row, x);

    /// <summary>A plain zombie that stands still and outlasts anything, for measuring damage.</summary>
    public Zombie SpawnDummy(int row = MiddleRow, float x = 5, int health = 1_000_000)
    {
        var dummy = Spawn(ZombieType.普通僵尸, row, x);
        dummy.maxHP = dummy.currentHP = health;
        dummy.TranslationToIdleState();
        return dummy;
    }

    public ZombieObstacle Place(ZombieObstacleType type, int column, int row = MiddleRow, bool charmed = false)
    {
        var obstacle = GameConf.obstacleList[(int)type].Take();
        obstacle.InitZombieObstacle(Cell(column, row));
        obstacle.TurnCharmOrZombie(charmed);
        return obstacle;
    }
}

namespace Stargarden.Game;

/// <summary>The levels of every mode, in the order of their menus.</summary>
public static partial class Campaign
{
    public static IReadOnlyList<Level> Adventure { get; } = Numbered(LevelModeType.冒险模式, 1,
    [
        new() { Name = "第一夜", Starlight = 150, Waves = new() { Kinds = [ZombieType.普通僵尸], Budgets = [1, 1, 1, 1, 2], FirstWaveSeconds = 15 } },
        new() { Name = "水瓶里的光", Waves = new() { Kinds = [ZombieType.普通僵尸], Budgets = [1, 1, 1, 2, 2, 4], BigWaves = [5], FirstWaveSeconds = 30 } },
        new() { Name = "路障", Waves = new() { Kinds = [ZombieType.普通僵尸, ZombieType.路障僵尸], Budgets = [1, 1, 1, 2, 2, 3, 3, 6], BigWaves = [7], FirstWaveSeconds = 30 } },
        new() { Name = "五行星园", Waves = new() { Kinds = [ZombieType.普通僵尸, ZombieType.路障僵尸], Budgets = [1, 1, 1, 2, 2, 3, 3, 4, 4, 8], BigWaves = [9], FirstWaveSeconds = 30 } },
    ]);

    public static IReadOnlyList<Level> Challenge { get; } = [];

    public static IReadOnlyList<Level> Notes { get; } = [];

    public static IReadOnlyList<Level> TimePasses { get; } = [];

    /// <summary>Two empty lawns with starlight to spare, for trying things out. No button leads to them.</summary>
    public static IReadOnlyList<Level> Tests { get; } = Numbered(LevelModeType.迷你游戏, 100,
    [
        new() { Name = "测试场景", SceneName = "测试场景", IsDay = true, Starlight = 9000 },
        new() { Name = "测试场景", SceneName = "测试场景_黑夜", Starlight = 9000 },
    ]);

    /// <summary>Every level that a player can reach.</summary>
    public static IEnumerable<Level> All => [.. Adventure, .. Challenge, .. MiniGames, .. Notes, .. TimePasses];

    private static Level[] Numbered(LevelModeType mode, int first, IEnumerable<Level> levels) =>
        [.. levels.Select((level, index) => level with { Mode = mode, Number = first + index })];
}

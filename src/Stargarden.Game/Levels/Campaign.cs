namespace Stargarden.Game;

/// <summary>The levels of every mode, in the order of their menus.</summary>
public static partial class Campaign
{
    public static IReadOnlyList<Level> Adventure { get; } =
        Numbered(LevelModeType.冒险模式, 1, [.. NightChapter(), .. DayChapter(), .. PoolChapter(), .. FogChapter(), .. RoofChapter()]);

    public static IReadOnlyList<Level> Challenge { get; } = Numbered(LevelModeType.挑战模式, 0, ChallengeLevels());

    public static IReadOnlyList<Level> Notes { get; } = Numbered(LevelModeType.末世笔记, 0, NotesLevels());

    public static IReadOnlyList<Level> TimePasses { get; } = Numbered(LevelModeType.斗转星移, 0, TimePassesLevels());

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

/*
 * Ties each LevelModeType to one shared description of its menu and levels. The first use of a
 * mode creates all five, which initialises Campaign as well, so Campaign's own initialisers must
 * not read these properties. Levels keeps the order that Numbered gave it.
 */
namespace Stargarden.Game;

/// <summary>One of the five modes: how the menus present it, its menu's scene and its levels.</summary>
public sealed record GameMode(string Title, string Tagline, string Emblem, string MenuScene, IReadOnlyList<Level> Levels)
{
    public static GameMode Adventure { get; } = new("冒险模式", "从第一夜起，守住天文台", "ui/emblem-adventure", "AdventureMenuScene", Campaign.Adventure);

    public static GameMode Challenge { get; } = new("挑战模式", "集碎片，得稀有植物", "ui/emblem-challenge", "挑战模式_菜单", Campaign.Challenge);

    public static GameMode MiniGames { get; } = new("迷你游戏", "换个玩法守花园", "ui/emblem-mini", "菜单_迷你游戏", Campaign.MiniGames);

    public static GameMode TimePasses { get; } = new("斗转星移", "随机卡片，漫长守望", "ui/emblem-passes", "菜单_斗转星移", Campaign.TimePasses);

    public static GameMode Notes { get; } = new("末世笔记", "群星熄灭后的故事", "ui/emblem-notes", "菜单_末世笔记", Campaign.Notes);

    /// <summary>
    /// For callers that hold a valid mode: a value outside the enum, such as 5, throws here, where
    /// OfOrNull returns null.
    /// </summary>
    public static GameMode Of(LevelModeType type) => OfOrNull(type) ?? throw new ArgumentOutOfRangeException(nameof(type));

    /// <summary>
    /// The test levels also carry 迷你游戏 but count from 100, so they map to MiniGames though their
    /// Number is no index into its Levels.
    /// </summary>
    public static GameMode? OfOrNull(LevelModeType type) => type switch
    {
        LevelModeType.冒险模式 => Adventure,
        LevelModeType.挑战模式 => Challenge,
        LevelModeType.迷你游戏 => MiniGames,
        LevelModeType.斗转星移 => TimePasses,
        LevelModeType.末世笔记 => Notes,
        _ => null,
    };
}

/*
 * Builds the four 斗转星移 levels: ByChance marks what a board helper returns, the starlight is set on
 * that copy, Against adds the zombies, and Numbered in Campaign gives the mode and a Number from
 * 0.
 */
using static Stargarden.Game.ZombieType;

namespace Stargarden.Game;

// 斗转星移: long watches with cards dealt at random, and four more kinds of zombie drawn at each start.
public static partial class Campaign
{
    /// <summary>
    /// The four wave lists are identical, so a change to one must be repeated in the others to keep
    /// them alike; only board, starlight, kinds and the after value differ.
    /// </summary>
    private static Level[] TimePassesLevels() =>
    [
        (Night("黑夜").ByChance() with { Starlight = 300 })
            .Against([普通僵尸, 普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸], after: 35,
                [1, 1, 1, 2, 2, 3, 4, 9], [4, 5, 6, 7, 8, 17], [7, 8, 9, 10, 11, 24], [10, 12, 13, 14, 16, 34]),

        (Day("白昼").ByChance() with { Starlight = 450 })
            .Against([普通僵尸, 普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸], after: 40,
                [1, 1, 1, 2, 2, 3, 4, 9], [4, 5, 6, 7, 8, 17], [7, 8, 9, 10, 11, 24], [10, 12, 13, 14, 16, 34]),

        (Pool("泳池").ByChance() with { Starlight = 500 })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 鸭子救生圈僵尸, 鸭子救生圈路障僵尸], after: 40,
                [1, 1, 1, 2, 2, 3, 4, 9], [4, 5, 6, 7, 8, 17], [7, 8, 9, 10, 11, 24], [10, 12, 13, 14, 16, 34]),

        (Fog("迷雾", 4).ByChance() with { Starlight = 400 })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 气球僵尸, 鸭子救生圈僵尸, 鸭子救生圈路障僵尸], after: 40,
                [1, 1, 1, 2, 2, 3, 4, 9], [4, 5, 6, 7, 8, 17], [7, 8, 9, 10, 11, 24], [10, 12, 13, 14, 16, 34]),
    ];

    /// <summary>
    /// Fixes the scene name from the Name of the moment: 黑夜 gives 斗转星移_黑夜, where SceneName would
    /// otherwise fall back to an Id such as passes-0. This card type also makes SpendsStarlight
    /// true.
    /// </summary>
    private static Level ByChance(this Level level) => level with { CardType = LevelCardType.斗转星移游戏, SceneName = $"斗转星移_{level.Name}" };
}

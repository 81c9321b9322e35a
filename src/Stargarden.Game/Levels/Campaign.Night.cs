/*
 * Writes out the ten levels of the night chapter. Night starts each with 100 starlight, with
 * expressions then replace single fields, as the first level does to begin with 150, and Against
 * adds the waves last. Zombie kinds are passed on as written, so a kind listed twice stays in the
 * list twice.
 */
using static Stargarden.Game.PlantType;
using static Stargarden.Game.ZombieType;

namespace Stargarden.Game;

// Adventure 1 to 10: the lawn at night, where the sky helps and one thing is taught at a time.
public static partial class Campaign
{
    /// <summary>
    /// Only the end of a row makes a big wave, not a dip in the budgets. The sixth level falls from
    /// 4 to 3 within its one row of eleven, so wave 10, counted from zero, is its only big one. The
    /// conveyor level has rows of 6 and 5, which give 5 and 10.
    /// </summary>
    private static Level[] NightChapter() =>
    [
        (Night("第一夜") with { Starlight = 150, Dialogue = "planting" })
            .Against([普通僵尸], after: 15, [1, 1, 1, 1, 2]),

        (Night("水瓶里的光") with { Dialogue = "starlight" })
            .Against([普通僵尸], after: 25, [1, 1, 1, 2, 2, 2, 5]),

        (Night("橙色的尖帽子") with { Dialogue = "blasts" })
            .Against([普通僵尸, 普通僵尸, 路障僵尸], after: 25, [1, 1, 1, 2, 2, 3, 3, 8]),

        (Night("五行星园") with { Dialogue = "hotkeys" })
            .Against([普通僵尸, 普通僵尸, 路障僵尸], after: 25, [1, 1, 1, 2, 2, 3, 3, 4, 4, 10]),

        (Night("星辰传送带") with { Dialogue = "shovel" })
            .OnConveyor(7, 平方射手, 平方射手, 平方射手, 平方射手, 巨蟹坚果, 巨蟹坚果, 双子樱桃)
            .Against([普通僵尸, 路障僵尸], after: 15, [1, 2, 2, 3, 4, 9], [3, 4, 5, 6, 14]),

        Night("龙眠于土")
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸], after: 25, [1, 1, 1, 2, 2, 3, 4, 4, 3, 5, 12]),

        (Night("小熊不要钱") with { Dialogue = "mushrooms" })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 寻星者僵尸], after: 22, [1, 1, 2, 2, 3, 3, 8], [3, 4, 5, 5, 13]),

        Night("门后有人")
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁栅门僵尸], after: 25, [1, 1, 2, 2, 3, 4, 9], [4, 4, 5, 6, 15]),

        (Night("回心转意") with { Note = Story.Adventure[0] })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 寻星者僵尸, 橄榄球僵尸], after: 25, [1, 1, 2, 2, 3, 4, 10], [4, 5, 7, 5, 7, 17]),

        (Night("星落如雨") with { Dialogue = "first-finale" }).AsFinale()
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 寻星者僵尸, 铁栅门僵尸, 橄榄球僵尸], after: 25,
                [1, 1, 2, 2, 3, 8], [3, 4, 5, 6, 14], [5, 7, 8, 21]),
    ];
}

/*
 * Writes out the ten levels of the day chapter with the helpers shared by the campaign. Day gives
 * each level 400 starlight, a with expression sets single fields, and OnConveyor, AsFinale and
 * Against each return a changed copy. A with expression needs its parentheses before a helper can
 * be chained to it. The order of the helpers matters only where two set the same field, and here
 * none do.
 */
using static Stargarden.Game.PlantType;
using static Stargarden.Game.ZombieType;

namespace Stargarden.Game;

// Adventure 11 to 20: the lawn by day, where all starlight must be grown.
public static partial class Campaign
{
    /// <summary>
    /// Each row of budgets is one act, and Against finds the big waves from the row lengths. The
    /// last level has rows of 8, 6 and 6, so waves 7, 13 and 19, counted from zero, are big; one
    /// more budget in its first row would move them to 8, 14 and 20.
    /// </summary>
    private static Level[] DayChapter() =>
    [
        (Day("日出之后") with { Dialogue = "daylight" })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 寻星者僵尸], after: 35, [1, 1, 1, 2, 2, 3, 7], [3, 4, 4, 5, 6, 13]),

        Day("仙后的寒意")
            .Against([普通僵尸, 普通僵尸, 普通僵尸, 路障僵尸, 撑杆跳僵尸], after: 35, [1, 1, 1, 2, 2, 3, 7], [3, 4, 4, 5, 6, 6, 15]),

        Day("狮子大开口")
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 逐星者僵尸], after: 35, [1, 1, 1, 2, 2, 3, 4, 9], [4, 4, 5, 6, 6, 7, 17]),

        Day("草坪舞会")
            .Against([普通僵尸, 普通僵尸, 普通僵尸, 路障僵尸, 路障僵尸, 舞王僵尸], after: 35,
                [1, 1, 1, 2, 2, 3, 4, 8], [4, 5, 5, 6, 7, 8, 19]),

        (Day("坚果滚滚") with { Dialogue = "bowling", levelBgmNum = Music.MiniGame })
            .OnConveyor(3.5f, 巨蟹坚果保龄球, 巨蟹坚果保龄球, 巨蟹坚果保龄球, 射手坚果保龄球, 双子坚果保龄球)
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 寻星者僵尸, 铁桶僵尸], after: 8, [2, 3, 3, 4, 5, 6, 12], [5, 6, 7, 8, 9, 10, 22]),

        (Day("火烧藤甲") with { Dialogue = "glove" })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 藤甲僵尸], after: 35, [1, 1, 1, 2, 2, 3, 4, 10], [4, 5, 6, 7, 8, 8, 10, 23]),

        Day("放学时间")
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 小学生僵尸, 小学生僵尸, 平方射手僵尸], after: 35,
                [1, 1, 1, 2, 2, 4, 4, 11], [4, 6, 6, 8, 8, 9, 10, 24]),

        Day("盒子里的歌")
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁栅门僵尸, 逐星者僵尸, 小丑僵尸], after: 35,
                [1, 1, 1, 2, 2, 3, 9], [4, 5, 6, 7, 16], [6, 8, 9, 10, 25]),

        (Day("飘过篱笆") with { Dialogue = "balloons", Note = Story.Adventure[1] })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 路障僵尸, 铁桶僵尸, 气球僵尸], after: 35,
                [1, 1, 1, 2, 2, 3, 9], [4, 5, 6, 7, 8, 17], [7, 8, 10, 11, 26]),

        Day("正午的阴影").AsFinale()
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 撑杆跳僵尸, 橄榄球僵尸, 舞王僵尸, 藤甲僵尸, 水瓶葵僵尸], after: 35,
                [1, 1, 1, 2, 2, 3, 4, 9], [4, 5, 6, 7, 8, 17], [7, 8, 10, 11, 12, 29]),
    ];
}

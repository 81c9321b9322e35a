/*
 * Builds the ten levels of the 末世笔记 mode, each as one expression: a board helper gives the base, a
 * with expression overrides some of its values, and Against takes the kinds of zombie and the
 * numbers for their waves. NotesLevels runs while Campaign's static properties are initialised,
 * and Numbered then copies each level with its mode and Number. LevelScene reads the results when
 * a level starts, so RiftSeconds here decides whether a TearSpaceEftField joins the scene.
 */
using static Stargarden.Game.ZombieType;

namespace Stargarden.Game;

// 末世笔记: ten hard nights. The stars are going out, so the sky gives less with every page.
public static partial class Campaign
{
    /// <summary>
    /// Position decides identity: Numbered counts from 0, so the fifth entry becomes Number 4 with
    /// the Id notes-4, and it names Story.Apocalypse[4] to match. That index is written by hand, so
    /// inserting or moving an entry means renumbering the notes after it, and Apocalypse needs a
    /// page for each index from 0 to 9. The parentheses let Against work on the level with its
    /// overrides in place. Where SkyDropSeconds is set, it never falls down the list, from 11 to
    /// 20.
    /// </summary>
    private static Level[] NotesLevels() =>
    [
        (Night("少了一颗星") with { Starlight = 200, SkyDropSeconds = 11, Note = Story.Apocalypse[0] })
            .Against([普通僵尸, 路障僵尸, 铁桶僵尸, 逐星者僵尸, 湮滅僵尸], after: 22,
                [1, 2, 3, 4, 5, 6, 16], [8, 10, 12, 14, 16, 32], [15, 17, 20, 23, 52]),

        (Night("会咬人的树") with { Starlight = 200, SkyDropSeconds = 12, Note = Story.Apocalypse[1] })
            .Against([普通僵尸, 路障僵尸, 平方射手僵尸, 水瓶葵僵尸, 巨蟹坚果僵尸, 狮子花僵尸, 双子樱桃僵尸], after: 25,
                [1, 1, 2, 3, 4, 5, 14], [7, 8, 10, 11, 13, 27], [12, 14, 16, 18, 43]),

        (Day("没有影子的天") with { Note = Story.Apocalypse[2] })
            .Against([普通僵尸, 路障僵尸, 撑杆跳僵尸, 蓝杆僵尸, 橄榄球僵尸, 冲锋撑杆僵尸, 冲锋寻星者僵尸], after: 32,
                [1, 1, 2, 2, 3, 4, 5, 13], [6, 8, 9, 11, 13, 27], [12, 14, 16, 18, 44]),

        (Pool("池水变黑了") with { IsDay = false, Starlight = 250, SkyDropSeconds = 13, Note = Story.Apocalypse[3] })
            .Against([普通僵尸, 湮滅僵尸, 湮滅车僵尸, 藤甲僵尸, 鸭子救生圈僵尸, 鸭子救生圈铁桶僵尸, 潜水僵尸, 海豚骑士僵尸], after: 28,
                [1, 1, 2, 2, 3, 4, 5, 13], [6, 8, 9, 11, 13, 27], [12, 14, 16, 18, 44]),

        (Night("天上的裂缝") with { Starlight = 350, SkyDropSeconds = 14, RiftSeconds = 30, Note = Story.Apocalypse[4] })
            .Against([普通僵尸, 路障僵尸, 铁栅门僵尸, 小丑僵尸, 黑魔法僵尸], after: 30,
                [1, 1, 2, 3, 4, 5, 12], [6, 7, 9, 10, 12, 25], [11, 13, 15, 18, 42]),

        (Fog("枭老的灯", 6) with { Starlight = 350, SkyDropSeconds = 14, Note = Story.Apocalypse[5] })
            .Against([普通僵尸, 路障僵尸, 矿工僵尸, 气球僵尸, 雪人僵尸, 逆甲僵尸, 鸭子救生圈僵尸, 鸭子救生圈铁桶僵尸, 潜水僵尸], after: 30,
                [1, 1, 2, 2, 3, 4, 5, 13], [6, 8, 10, 11, 13, 28], [12, 14, 16, 18, 45]),

        (Day("铁的行列") with { Note = Story.Apocalypse[6] })
            .Against([普通僵尸, 路障僵尸, 铁桶僵尸, 长枪僵尸, 长弓僵尸, 重甲铁桶门僵尸, 重甲橄榄球僵尸], after: 32,
                [1, 1, 2, 2, 3, 4, 5, 14], [7, 8, 10, 12, 13, 29], [13, 15, 17, 19, 47]),

        (Night("黑色的雪") with { Starlight = 350, SkyDropSeconds = 16, Note = Story.Apocalypse[7] })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 路障僵尸, 雪人僵尸, 雪人僵尸, 湮滅僵尸, 驰灭车僵尸, 重甲湮滅车僵尸], after: 25,
                [1, 1, 2, 3, 4, 5, 13], [6, 7, 8, 9, 11, 22], [10, 12, 13, 15, 34]),

        (Roof("退到屋顶") with { Starlight = 550, Note = Story.Apocalypse[8] })
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 扶梯僵尸, 投石车僵尸, 冲锋橄榄球僵尸, 巨人教授僵尸], after: 32,
                [1, 1, 2, 2, 3, 4, 5, 12], [5, 7, 8, 10, 22], [10, 11, 13, 28], [12, 14, 17, 43]),

        (Night("最后一颗星") with { Starlight = 500, SkyDropSeconds = 20, RiftSeconds = 60, Note = Story.Apocalypse[9] }).AsFinale()
            .Against([普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 湮滅僵尸, 舞帝僵尸, 黑魔法僵尸, 冲锋旗帜僵尸, 重甲橄榄球僵尸, 巨人教授僵尸], after: 30,
                [1, 1, 2, 2, 3, 4, 5, 12], [5, 6, 7, 8, 10, 21], [9, 10, 11, 13, 27], [11, 12, 14, 16, 40]),
    ];
}

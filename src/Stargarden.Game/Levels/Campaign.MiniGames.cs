/*
 * Holds the mini-games as plain data, each level written out in full instead of through helpers
 * such as Night, Day and Against. Nothing is therefore filled in on the way: a field that is left
 * out keeps the default of Level, including its starlight, map and card type. CardType decides
 * which other fields go with it: the conveyor levels give both Cards and ConveyorSeconds, the seed
 * rain gives Cards alone, and the levels without cards give neither. Special marks the levels with
 * a rule of their own, while the night of rifts sets RiftSeconds instead.
 */
using static Stargarden.Game.PlantType;
using static Stargarden.Game.ZombieType;

namespace Stargarden.Game;

public static partial class Campaign
{
    /// <summary>
    /// The list is built once, when the class is initialised, and each read returns that same list,
    /// whereas the night and day chapters are methods that build new levels at every call. The
    /// levels go through Numbered in the order written here, so a new one in the middle shifts the
    /// place of those after it. Two levels use no cards at all, the slot machine and the
    /// match-three, and they start far apart, with 750 starlight and with 0.
    /// </summary>
    public static IReadOnlyList<Level> MiniGames { get; } = Numbered(LevelModeType.迷你游戏, 0,
    [
        new()
        {
            // BigWaves is kept by hand here and holds places in Budgets, counted from zero. This
            // level has twelve budgets, and 5 and 11 point at 18 and 32, the peaks that end each
            // half. A budget added to the first half would move those peaks to 6 and 12, and
            // BigWaves must follow. In each level of the list the last big wave is also the last
            // budget, so a wave added at the end needs the same care.
            Name = "坚果保龄球", MenuArt = "plants/cancer-nut-bowling", Dialogue = "mini-bowling", IsDay = true, levelBgmNum = Music.MiniGame,
            CardType = LevelCardType.传送带游戏, ConveyorSeconds = 3.5f,
            Cards = [巨蟹坚果保龄球, 巨蟹坚果保龄球, 巨蟹坚果保龄球, 巨蟹坚果保龄球, 射手坚果保龄球, 水瓶坚果保龄球, 双子坚果保龄球],
            Waves = new()
            {
                Kinds = [普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 寻星者僵尸],
                Budgets = [4, 5, 6, 8, 10, 18, 11, 12, 14, 16, 18, 32], BigWaves = [5, 11], FirstWaveSeconds = 6,
            },
        },
        new()
        {
            Name = "星光老虎机", MenuArt = "ui/mini-slots", Dialogue = "mini-slot-machine", levelBgmNum = Music.MiniGame,
            CardType = LevelCardType.非卡片游戏, Special = LevelSpecialType.老虎机, Starlight = 750, SkyDropSeconds = 2,
            Waves = new() { Kinds = [普通僵尸, 普通僵尸, 路障僵尸], Budgets = [1, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 7], BigWaves = [13], FirstWaveSeconds = 45 },
        },
        new()
        {
            Name = "种子雨", MenuArt = "ui/mini-seed-rain", Map = levelMapType.六路泳池, CardType = LevelCardType.种子雨游戏,
            Cards = [平方射手, 双发仙王, 寒冰仙后, 白羊桃, 魔法天蝎, 大熊菇, 天鹰西瓜, 巨蟹坚果, 金牛窝瓜, 双子樱桃, 猎犬水草, 双鱼莲叶, 双鱼莲叶, 双鱼莲叶],
            Waves = new()
            {
                Kinds = [普通僵尸, 路障僵尸, 铁桶僵尸, 寻星者僵尸, 鸭子救生圈僵尸, 鸭子救生圈路障僵尸],
                Budgets = [1, 1, 2, 2, 3, 4, 5, 12, 6, 7, 8, 10, 11, 12, 24], BigWaves = [7, 14], FirstWaveSeconds = 35,
            },
        },
        new()
        {
            Name = "星石三消", MenuArt = "ui/mini-match", Dialogue = "mini-match-three", levelBgmNum = Music.MiniGame,
            CardType = LevelCardType.非卡片游戏, Special = LevelSpecialType.星石三消, Starlight = 0,
            Waves = new()
            {
                Kinds = [普通僵尸, 普通僵尸, 路障僵尸, 路障僵尸, 铁桶僵尸, 铁栅门僵尸, 寻星者僵尸, 橄榄球僵尸],
                Budgets = [3, 5, 7, 10, 13, 16, 19, 22, 25, 28, 31, 34, 37, 40, 43, 46, 49, 70], BigWaves = [17], FirstWaveSeconds = 15,
            },
        },
        new()
        {
            Name = "小僵尸大麻烦", MenuArt = "zombies/junior-zombie", IsDay = true, levelBgmNum = Music.MiniGame,
            CardType = LevelCardType.传送带游戏, Special = LevelSpecialType.小僵尸大麻烦, ConveyorSeconds = 7,
            Cards = [平方射手, 平方射手, 双发仙王, 寒冰仙后, 白羊桃, 巨蟹坚果, 双子樱桃],
            Waves = new()
            {
                Kinds = [普通僵尸, 普通僵尸, 普通僵尸, 路障僵尸, 路障僵尸, 铁桶僵尸, 橄榄球僵尸],
                Budgets = [2, 3, 5, 7, 9, 11, 24, 14, 16, 19, 22, 25, 28, 50], BigWaves = [6, 13], FirstWaveSeconds = 15,
            },
        },
        new()
        {
            Name = "屋顶快递", MenuArt = "plants/aquila-watermelon", Map = levelMapType.五路屋顶, IsDay = true,
            CardType = LevelCardType.传送带游戏, ConveyorSeconds = 5,
            Cards = [南冕星盆, 南冕星盆, 南冕星盆, 蛇夫卷心菜, 蛇夫卷心菜, 时钟玉米, 天鹰西瓜, 天鹰西瓜, 巨蟹坚果, 双子樱桃],
            Waves = new()
            {
                Kinds = [普通僵尸, 路障僵尸, 铁桶僵尸, 扶梯僵尸, 橄榄球僵尸],
                Budgets = [1, 2, 3, 4, 5, 6, 8, 16, 9, 11, 13, 15, 17, 19, 34], BigWaves = [7, 14], FirstWaveSeconds = 20,
            },
        },
        new()
        {
            Name = "隐形食脑者", MenuArt = "ui/mini-unseen", Dialogue = "mini-unseen", levelBgmNum = Music.Fog,
            CardType = LevelCardType.传送带游戏, Special = LevelSpecialType.隐形食脑者, ConveyorSeconds = 7,
            Cards = [平方射手, 平方射手, 双发仙王, 寒冰仙后, 寒冰仙后, 大熊菇, 巨蟹坚果, 金牛窝瓜],
            Waves = new()
            {
                Kinds = [普通僵尸, 路障僵尸, 铁桶僵尸, 铁栅门僵尸, 撑杆跳僵尸],
                Budgets = [1, 2, 2, 3, 4, 5, 12, 7, 8, 10, 11, 13, 14, 26], BigWaves = [6, 13], FirstWaveSeconds = 25,
            },
        },
        new()
        {
            Name = "去看流星雨", MenuArt = "ui/mini-meteors", Dialogue = "mini-meteors", Special = LevelSpecialType.去看流星雨, Starlight = 300,
            Waves = new()
            {
                Kinds = [普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 撑杆跳僵尸, 舞王僵尸, 橄榄球僵尸],
                Budgets = [1, 1, 2, 3, 4, 5, 6, 7, 8, 18, 10, 11, 13, 14, 16, 17, 19, 20, 22, 40], BigWaves = [9, 19], FirstWaveSeconds = 30,
            },
        },
        new()
        {
            Name = "裂隙之夜", MenuArt = "effects/tear-space", Dialogue = "mini-rifts", levelBgmNum = Music.Finale, RiftSeconds = 45, Starlight = 500,
            Waves = new()
            {
                Kinds = [普通僵尸, 路障僵尸, 铁桶僵尸, 湮滅僵尸],
                Budgets = [1, 1, 2, 2, 3, 3, 4, 10, 5, 6, 7, 8, 9, 10, 20], BigWaves = [7, 14], FirstWaveSeconds = 35,
            },
        },
        new()
        {
            Name = "星座保龄球", MenuArt = "plants/sagittarius-nut-bowling", levelBgmNum = Music.MiniGame,
            CardType = LevelCardType.传送带游戏, ConveyorSeconds = 2.5f,
            Cards = [巨蟹坚果保龄球, 巨蟹坚果保龄球, 双子坚果保龄球, 射手坚果保龄球, 水瓶坚果保龄球, 处女坚果保龄球, 天蝎坚果保龄球],
            Waves = new()
            {
                Kinds = [普通僵尸, 普通僵尸, 路障僵尸, 铁桶僵尸, 铁栅门僵尸, 撑杆跳僵尸, 舞王僵尸, 橄榄球僵尸],
                Budgets = [4, 6, 8, 10, 12, 24, 14, 16, 18, 20, 22, 36, 24, 26, 28, 30, 32, 56], BigWaves = [5, 11, 17], FirstWaveSeconds = 6,
            },
        },
    ]);
}

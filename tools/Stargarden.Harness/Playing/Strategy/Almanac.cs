using static Stargarden.Game.PlantType;

namespace Stargarden.Harness;

/// <summary>What a plant is good for.</summary>
internal enum Role
{
    Producer,
    Attacker,

    /// <summary>Doubles the stars of the shooters behind it.</summary>
    Igniter,

    /// <summary>A lily pad or a pot.</summary>
    Base,
    Wall,

    /// <summary>Strikes at once, where it is planted.</summary>
    Blast,

    /// <summary>Waits, and takes the first zombie that reaches it.</summary>
    Trap,
    Lamp,
    Wind,
    Umbrella,
    Coffee,
    Other,
}

[Flags]
internal enum Knack
{
    None = 0,
    Stars = 1,
    Chills = 2,

    /// <summary>Reaches every row.</summary>
    Roams = 4,

    /// <summary>Also serves the rows above and below.</summary>
    Wide = 8,
    Lobs = 16,
    ShortRange = 32,
    Melee = 64,
    AntiAir = 128,
    Backward = 256,
    Punctures = 512,
}

/// <param name="Power">An attacker's damage a second, a producer's income in 水瓶葵, or a blast's damage.</param>
/// <param name="Reach">The columns and rows that a blast covers on each side.</param>
/// <param name="Fuse">The seconds before a trap is ready.</param>
internal sealed record Traits(Role Role, float Power = 0, Knack Knacks = Knack.None, GridPoint Reach = default, float Fuse = 0)
{
    public bool Has(Knack any) => (Knacks & any) != 0;

    public bool Reaches(Cell from, Cell to) => Math.Abs(to.Column - from.Column) <= Reach.x && Math.Abs(to.Row - from.Row) <= Reach.y;
}

/// <summary>What a seasoned player knows of each plant, in round figures. A kind that is not listed is judged by its category.</summary>
internal static class Almanac
{
    private const float BlastDamage = 1800;
    private const int Everywhere = CellManager.column;

    private static readonly Dictionary<PlantType, Traits> Known = new()
    {
        [牧夫菇] = new(Role.Producer, 0.75f),
        [双子水瓶葵] = new(Role.Producer, 2),
        [月灵水瓶] = new(Role.Producer, 4.5f),

        [平方射手] = new(Role.Attacker, 16, Knack.Stars),
        [双发仙王] = new(Role.Attacker, 32, Knack.Stars),
        [寒冰仙后] = new(Role.Attacker, 13, Knack.Chills),
        [双向巨蛇] = new(Role.Attacker, 13, Knack.Stars | Knack.Backward),
        [摩羯仙人] = new(Role.Attacker, 22, Knack.AntiAir),
        [天箭弓手] = new(Role.Attacker, 20),
        [神射手] = new(Role.Attacker, 26, Knack.Stars | Knack.Wide),
        [空间鳄梨] = new(Role.Attacker, 42),
        [天秤炎射手] = new(Role.Attacker, 36),
        [暗黑星梨雪] = new(Role.Attacker, 45, Knack.Chills),
        [任性的米米] = new(Role.Attacker, 22),
        [绿宝石水花] = new(Role.Attacker, 35),
        [白羊桃] = new(Role.Attacker, 14, Knack.Roams),
        [璀璨白羊] = new(Role.Attacker, 70, Knack.Roams),
        [魔法天蝎] = new(Role.Attacker, 27, Knack.Roams | Knack.Backward),
        [雷棘天蝎] = new(Role.Attacker, 55, Knack.Roams | Knack.Backward | Knack.AntiAir),
        [小熊菇] = new(Role.Attacker, 7, Knack.ShortRange),
        [海豚菇] = new(Role.Attacker, 7, Knack.ShortRange),
        [大熊菇] = new(Role.Attacker, 18, Knack.ShortRange),
        [蛇夫卷心菜] = new(Role.Attacker, 15, Knack.Lobs),
        [时钟玉米] = new(Role.Attacker, 13, Knack.Lobs),
        [蝎虎投菇] = new(Role.Attacker, 15, Knack.Lobs),
        [天鹰西瓜] = new(Role.Attacker, 45, Knack.Lobs),
        [狮子花] = new(Role.Attacker, 15, Knack.Melee),
        [战斧金牛] = new(Role.Attacker, 70, Knack.Melee),
        [小犬地刺] = new(Role.Other, Knacks: Knack.Melee | Knack.Punctures),
        [舰莲双鱼] = new(Role.Attacker, 35, Knack.Lobs),

        [天秤树桩] = new(Role.Igniter),
        [炎帝天秤] = new(Role.Igniter, Knacks: Knack.Wide),
        [食人树] = new(Role.Wall),
        [罗盘大蒜] = new(Role.Other),

        [双子樱桃] = new(Role.Blast, BlastDamage, Reach: new(1, 1)),
        [乌鸦菇] = new(Role.Blast, BlastDamage, Reach: new(2, 2)),
        [天炉辣椒] = new(Role.Blast, BlastDamage, Reach: new(Everywhere, 0)),
        [金牛窝瓜] = new(Role.Blast, BlastDamage, Reach: new(1, 0)),
        [社蕉的手腕] = new(Role.Blast, 1400, Reach: new(1, 0)),
        [武仙冰菇] = new(Role.Blast, 150, Reach: new(Everywhere, Everywhere)),
        [天龙地雷] = new(Role.Trap, Fuse: 16),
        [猎犬水草] = new(Role.Trap),
        [处女菇] = new(Role.Trap),

        [天坛路灯] = new(Role.Lamp),
        [唧筒三叶] = new(Role.Wind),
        [后发萝卜伞] = new(Role.Umbrella),
        [北冕咖啡] = new(Role.Coffee),
    };

    private static readonly Dictionary<PlantType, Traits> All =
        PlantConf.All.ToDictionary(kind => kind.Type, kind => Known.GetValueOrDefault(kind.Type) ?? Guess(kind.Prototype));

    public static Plant Prototype(this Card card) => CardConf.Get(card.plantType).Plant.Prototype;

    public static Traits Traits(this Plant plant) => All[plant.plantType];

    public static Traits Traits(this Card card) => All[card.plantType];

    public static int Price(this Card card) => card.cardType == CardType.正常卡片 ? card.currentNeedSunPoint : 0;

    /// <summary>Producers go on producing in their sleep, and perish plants never sleep.</summary>
    public static bool WouldDoze(this Plant plant) => plant.IsShouldSleep() && plant is not (ProducePlant or { plantQualityType: PlantQualityType.湮滅植物 });

    private static Traits Guess(Plant plant) => plant switch
    {
        { IsBowling: true } => new(Role.Other),
        { plantCellType: PlantCellType.底座植物 } => new(Role.Base),
        ProducePlant => new(Role.Producer, 1),
        ThrowPlant => new(Role.Attacker, 15, Knack.Lobs),
        ShootPlant => new(Role.Attacker, 13),
        RandomBox => new(Role.Attacker, 6),
        DefensePlant => new(Role.Wall),
        _ => new(Role.Other),
    };
}

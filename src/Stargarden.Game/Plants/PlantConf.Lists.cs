/*
 * Selects groups of plant templates by filtering All anew at each read of a list, so results
 * follow PlantType order, and a caller that loops should keep the list it got.
 */
using static Stargarden.Game.PlantType;

namespace Stargarden.Game;

// What boxes and imitators turn into.
public static partial class PlantConf
{
    public static PlantTemplate maidVirgoShroom => VirgoShroom.Maid;

    /// <summary>Every kind that a card can plant in an ordinary level.</summary>
    public static IReadOnlyList<PlantTemplate> allPlantList => [.. All.Where(kind => kind.Type < 巨蟹坚果保龄球)];

    public static IReadOnlyList<PlantTemplate> allZodiacPlantList => Among(
        平方射手, 水瓶葵, 双子樱桃, 巨蟹坚果, 处女菇, 魔法天蝎, 狮子花, 天秤树桩, 白羊桃, 金牛窝瓜, 摩羯仙人, 双鱼莲叶,
        神射手, 月灵水瓶, 炎帝天秤, 雷棘天蝎, 璀璨白羊, 战斧金牛, 双子水瓶葵, 天秤炎射手, 狮子蟹坚果);

    public static IReadOnlyList<PlantTemplate> allNorthernSkyPlantList => Among(
        天龙地雷, 小熊菇, 大熊菇, 寒冰仙后, 双发仙王, 牧夫菇, 猎犬水草, 小犬地刺, 北冕咖啡, 双向巨蛇, 海豚菇, 天箭弓手, 武仙冰菇,
        蛇夫卷心菜, 后发萝卜伞, 天鹰西瓜, 小马北瓜, 蝎虎投菇);

    public static IReadOnlyList<PlantTemplate> allSouthernSkyPlantList => Among(
        天炉辣椒, 盾牌高坚, 天坛路灯, 唧筒三叶, 南十字稻草, 天兔菇, 圆规菇, 乌鸦菇, 南冕星盆, 时钟玉米, 罗盘大蒜, 巨爵南瓜, 天鸽金盏);

    /// <summary>
    /// Filters All rather than looking each type up, so argument order has no effect and a type
    /// with no template is left out silently.
    /// </summary>
    private static PlantTemplate[] Among(params PlantType[] types) => [.. All.Where(kind => types.Contains(kind.Type))];
}

namespace Stargarden.Game;

public enum SpecialCardType
{
    刷新植物,
    填补坑洞,
    神射手,
    璀璨白羊,
    大熊菇,
    暗黑星梨,
}

/// <summary>The price and the looks of a special card.</summary>
/// <param name="Upgrade">For the cards that are used once: the kind that it replaces, and with what.</param>
public sealed record SpecialCardTemplate(SpecialCardType specialCardType, int needStarPoint, (PlantType Origin, PlantType Target)? Upgrade = null)
{
    public PlantQualityType Quality => Upgrade is null ? PlantQualityType.随机植物 : PlantQualityType.稀有植物;

    public Sprite Portrait => Upgrade is var (_, target)
        ? CardConf.Get(target).Plant.Portrait
        : Art.Sprite("ui/special-cards", specialCardType == SpecialCardType.刷新植物 ? "refresh" : "fill-hole");

    public string Description => Upgrade is var (origin, target)
        ? $"所有{CardConf.Get(origin).Plant.Title}升级为{CardConf.Get(target).Plant.Title}"
        : specialCardType == SpecialCardType.刷新植物 ? "换掉场上所有的植物" : "填平最靠左的一个坑洞";
}

public static partial class CardConf
{
    /// <summary>The hundred matches of a level pay about 3500 starlight: enough for three upgrades and a few repairs.</summary>
    public static IReadOnlyList<SpecialCardTemplate> specialCard_1List { get; } =
    [
        new(SpecialCardType.刷新植物, 100),
        new(SpecialCardType.填补坑洞, 150),
        new(SpecialCardType.神射手, 750, (PlantType.平方射手, PlantType.神射手)),
        new(SpecialCardType.璀璨白羊, 1500, (PlantType.白羊桃, PlantType.璀璨白羊)),
        new(SpecialCardType.大熊菇, 400, (PlantType.小熊菇, PlantType.大熊菇)),
        new(SpecialCardType.暗黑星梨, 1000, (PlantType.寒冰仙后, PlantType.暗黑星梨雪)),
    ];
}

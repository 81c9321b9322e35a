namespace Stargarden.Game;

/// <summary>扭蛋机奖品配置: the prizes of each tier, the odds, and what a tier pays once it has nothing left to give.</summary>
public static class GashaponPrizeConf
{
    /// <summary>A tier is rolled from 0 up to this.</summary>
    public const int RollRange = 10000;

    public static IReadOnlyList<PrizeTemplate> whitePrizeList { get; } = Listed(GashaponPrizeQuality.白奖, GashaponPrizeType.平方射手卡片,
        PlantType.平方射手, PlantType.水瓶葵, PlantType.双子樱桃, PlantType.巨蟹坚果, PlantType.处女菇, PlantType.魔法天蝎,
        PlantType.狮子花, PlantType.天秤树桩, PlantType.白羊桃, PlantType.金牛窝瓜, PlantType.摩羯仙人, PlantType.双鱼莲叶);

    public static IReadOnlyList<PrizeTemplate> greenPrizeList { get; } = Listed(GashaponPrizeQuality.绿奖, GashaponPrizeType.神射手卡片,
        PlantType.神射手, PlantType.月灵水瓶, PlantType.舰莲双鱼, PlantType.炎帝天秤, PlantType.雷棘天蝎);

    public static IReadOnlyList<PrizeTemplate> bluePrizeList { get; } =
        Listed(GashaponPrizeQuality.蓝奖, GashaponPrizeType.湮滅平方射手奖品, [.. CardConf.allBlackPlantCardList.Select(card => card.Type)]);

    public static IReadOnlyList<PrizeTemplate> purplePrizeList { get; } =
        Listed(GashaponPrizeQuality.紫奖, GashaponPrizeType.双子水瓶葵奖品, [.. CardConf.allRegrowPlantCardList.Select(card => card.Type)]);

    public static IReadOnlyList<PrizeTemplate> orangePrizeList { get; } =
        [new(GashaponPrizeType.处女菇皮肤_猫耳女仆, GashaponPrizeQuality.金奖) { Plant = PlantConf.maidVirgoShroom }];

    /// <summary>The prizes that go into the bag, by slot.</summary>
    public static IReadOnlyList<PrizeTemplate> Cards { get; } = [.. whitePrizeList, .. greenPrizeList];

    /// <summary>By <see cref="GashaponPrizeQuality"/>.</summary>
    public static IReadOnlyList<PrizeTier> Tiers { get; } =
    [
        new(RollRange, Color.Hex(0xe6e3f5), whitePrizeList),
        new(1000, Color.Hex(0x7fe0a0), greenPrizeList),
        new(400, Color.Hex(0x6fb6ff), bluePrizeList, new(GashaponPrizeType.星币蓝奖, GashaponPrizeQuality.蓝奖) { Coins = 500 }),
        new(99, Color.Hex(0xc88bff), purplePrizeList, new(GashaponPrizeType.星币紫奖, GashaponPrizeQuality.紫奖) { Coins = 2000 }),
        new(1, Color.Hex(0xffcf4a), orangePrizeList, new(GashaponPrizeType.星币金奖, GashaponPrizeQuality.金奖) { Coins = 5000 }),
    ];

    public static PrizeTier TierOf(int roll) => Tiers.Last(tier => roll < tier.RollBelow);

    public static float PercentOf(GashaponPrizeQuality quality) =>
        100f * (Tiers[(int)quality].RollBelow - (Tiers.ElementAtOrDefault((int)quality + 1)?.RollBelow ?? 0)) / RollRange;

    private static PrizeTemplate[] Listed(GashaponPrizeQuality quality, GashaponPrizeType first, params PlantType[] plants) =>
        [.. plants.Select((plant, i) => new PrizeTemplate(first + i, quality) { Plant = CardConf.Get(plant).Plant, UnlockIndex = i })];
}

/// <param name="RollBelow">A roll below this gives the tier, unless it gives a rarer one.</param>
/// <param name="StarCoin">Paid when every prize is owned; the card tiers never run out.</param>
public sealed record PrizeTier(int RollBelow, Color Color, IReadOnlyList<PrizeTemplate> Prizes, PrizeTemplate? StarCoin = null)
{
    /// <summary>Asks the profile each time, so that nothing owned is drawn again, however it was come by.</summary>
    public PrizeTemplate Draw() => Prizes.Where(prize => !prize.IsThisPrizeGet).ToList() is [_, ..] pool ? Rng.Pick(pool) : StarCoin!;
}

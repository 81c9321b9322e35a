namespace Stargarden.Game;

/// <summary>The card of one plant kind. Its picture and figures are the plant template's.</summary>
public sealed class CardTemplate(PlantType type) : Template<Card>($"{type}卡片")
{
    public PlantType Type => type;

    public PlantTemplate Plant => PlantConf.Find(type) ?? throw new InvalidOperationException($"There is no plant for {Name}.");

    protected override void Assemble(Node node) => node.Add(new Card(this, node.AddCardPicture(Plant)));
}

/// <summary>卡片配置: the cards by colour and by use. A colour's list has the same indexes as its unlock list in the profile.</summary>
public static partial class CardConf
{
    /// <summary>By <see cref="PlantType"/>. The kinds after the bowling nuts are grown, never planted, and have no card.</summary>
    private static readonly CardTemplate[] Cards =
        [.. Enum.GetValues<PlantType>().Where(type => type <= PlantType.天蝎坚果保龄球).Select(type => new CardTemplate(type))];

    /// <summary>The forms that 蛇夫卷心菜 grows into, after the bowling nuts: the only kinds that are in no colour.</summary>
    public static IReadOnlyList<PlantType> GrownForms { get; } =
        [PlantType.蛇夫卷心菜_攻城型, PlantType.蛇夫卷心菜_防守型, PlantType.蛇夫卷心菜_生产型, PlantType.蛇夫卷心菜_疗愈型];

    public static IReadOnlyList<CardTemplate> allWhitePlantCardList { get; } = Between(PlantType.平方射手, PlantType.蝎虎投菇);

    public static IReadOnlyList<CardTemplate> allGreenPlantCardList { get; } = Between(PlantType.彩虹模仿者, PlantType.星辰模仿者);

    public static IReadOnlyList<CardTemplate> allPurplePlantCardList { get; } = Between(PlantType.空间鳄梨, PlantType.战斧金牛);

    public static IReadOnlyList<CardTemplate> allRegrowPlantCardList { get; } = Between(PlantType.双子水瓶葵, PlantType.狮子蟹坚果);

    public static IReadOnlyList<CardTemplate> allBlackPlantCardList { get; } = Between(PlantType.湮滅平方射手, PlantType.湮滅大熊菇);

    public static IReadOnlyList<CardTemplate> allRainbowPlantCardList { get; } = Between(PlantType.食人树, PlantType.绿宝石水花);

    public static IReadOnlyList<CardTemplate> allBowlingCardList { get; } = Between(PlantType.巨蟹坚果保龄球, PlantType.天蝎坚果保龄球);

    /// <summary>Every colour. A kind that is in none of them can never be chosen, dealt or given.</summary>
    public static IReadOnlyList<IReadOnlyList<CardTemplate>> Colours { get; } =
    [
        allWhitePlantCardList, allGreenPlantCardList, allPurplePlantCardList, allRegrowPlantCardList,
        allBlackPlantCardList, allRainbowPlantCardList, allBowlingCardList,
    ];

    public static IReadOnlyList<CardTemplate> allPlantCardList { get; } = Where(plant => !plant.IsBowling);

    public static IReadOnlyList<CardTemplate> allShroomCardList { get; } = Where(plant => plant.IsMushroom);

    public static IReadOnlyList<CardTemplate> allProducePlantCardList { get; } = Where(plant => plant is ProducePlant && IsDependable(plant));

    public static IReadOnlyList<CardTemplate> allAshesPlantCardList { get; } = Where(plant => plant is AshesPlant && IsDependable(plant));

    public static IReadOnlyList<CardTemplate> allDefensePlantCardList { get; } = Where(plant => plant is DefensePlant && IsDependable(plant));

    public static IReadOnlyList<CardTemplate> allShootPlantCardList { get; } = Where(plant => plant is ShootPlant or ThrowPlant && IsDependable(plant));

    public static CardTemplate? Find(PlantType type) => Cards.ElementAtOrDefault((int)type);

    public static CardTemplate Get(PlantType type) => Find(type) ?? throw new ArgumentException($"{type} has no card.", nameof(type));

    /// <summary>A random hand has few cards of each use, so those must work on any lawn, by day too, and stay.</summary>
    private static bool IsDependable(Plant plant) => plant is { IsMushroom: false, CanGrowInGrass: true, plantQualityType: not PlantQualityType.湮滅植物 };

    private static CardTemplate[] Between(PlantType first, PlantType last) => Cards[(int)first..((int)last + 1)];

    private static CardTemplate[] Where(Func<Plant, bool> fits) =>
        [.. PlantConf.All.Where(kind => fits(kind.Prototype)).Select(kind => Find(kind.Type)).OfType<CardTemplate>()];
}

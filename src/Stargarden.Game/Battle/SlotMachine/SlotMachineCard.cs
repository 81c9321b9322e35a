/*
 * Defines what the slot machine's reels can show and what a match pays. A symbol joins a type, a
 * function that fetches its sprite and an action that pays one item, so the reels and the machine
 * need no case for any symbol.
 */
namespace Stargarden.Game;

public enum SlotMachineCardType
{
    星光,
    星币,
    巨蟹坚果卡片,
    蛇夫卷心菜卡片,
    随机盒子卡片,
    黄道盒子卡片,
    随机僵尸,
}

/// <summary>A symbol of the slot machine: its picture, and how it pays one item at a point.</summary>
public sealed record SlotMachineCard(SlotMachineCardType cardType, Func<Sprite> Picture, Action<Vector2> Pay);

// 老虎机奖励: the reels' symbols.
public static partial class GameConf
{
    /// <summary>
    /// Coins in one item: three alike pay three items, 30 coins in all.
    /// </summary>
    private const int SlotMachineCoins = 10;

    /// <summary>In the order of <see cref="SlotMachineCardType"/>.</summary>
    public static IReadOnlyList<SlotMachineCard> slotMachineCardList { get; } =
    [
        new(SlotMachineCardType.星光, () => Art.Sprite("ui/big-starlight", "body"), PayStarlight),
        new(SlotMachineCardType.星币, () => Art.Sprite("ui/star-coin", "body"), point => SunManager.Instance.CreateStarCoin(point, SlotMachineCoins)),
        PlantSymbol(SlotMachineCardType.巨蟹坚果卡片, PlantType.巨蟹坚果),
        PlantSymbol(SlotMachineCardType.蛇夫卷心菜卡片, PlantType.蛇夫卷心菜),
        PlantSymbol(SlotMachineCardType.随机盒子卡片, PlantType.随机盒子),
        PlantSymbol(SlotMachineCardType.黄道盒子卡片, PlantType.黄道盒子),
        new(SlotMachineCardType.随机僵尸, () => Art.Sprite("ui/progress-head"), _ => ZombieManager.Instance.CreateRandomZombieRight()),
    ];

    /// <summary>
    /// Both lambdas look things up when called, so building the list fetches no portrait and
    /// creates no card.
    /// </summary>
    private static SlotMachineCard PlantSymbol(SlotMachineCardType symbol, PlantType plant) =>
        new(symbol, () => CardConf.Get(plant).Plant.Portrait, point => CardUIManager.CreateFallCard(plant, point));

    /// <summary>
    /// One item is two big starlights of 50 each, so three alike bring 300 starlight.
    /// </summary>
    private static void PayStarlight(Vector2 point)
    {
        SunManager.Instance.CreateBigStarLight(point);
        SunManager.Instance.CreateBigStarLight(point);
    }
}

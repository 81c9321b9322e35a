/*
 * Assembles the bar at the top of a battle from the level's card type and special rule, then
 * passes later calls on to the racks that this level has. Build sets up the hand before it creates
 * the canvas, and the constructor chooses the racks, the starlight counter and the tools once. A
 * rack that the level lacks stays null and is skipped by the null-conditional calls, so callers
 * need not ask what kind of level runs. ShowCardListAndCardExcel slides the seed bank in, while
 * EnableCardList starts the cards and brings out the unlocked tools.
 */
namespace Stargarden.Game;

/// <summary>The card bar: the starlight counter, whichever supply of cards the level has, and the three tools.</summary>
public sealed class CardUIManager : Manager<CardUIManager>
{
    private const int RandomSetSize = 12;
    private const float ToolPitch = 96;
    private const float FallCardSeconds = 1;

    private readonly Level level;
    private readonly StarlightCounter counter;
    private readonly ToolUI[] tools;

    private CardUIManager(Node canvas, Level level)
    {
        this.level = level;
        CardTemplate[] cards = [.. level.Cards.Select(CardConf.Get)];
        if (BankSlots(level) is { } slots)
        {
            cardListUI = canvas.AddChild("seed bank").Add(new CardListUI(slots));
        }

        // The bank has to exist before the chooser, which is built with it. It cannot be null
        // here, since BankSlots returns a number for this card type.
        if (level.CardType == LevelCardType.选卡游戏)
        {
            cardChooseExcelUI = CardChooseExcelUI.Build(canvas, cardListUI!);
        }
        else if (level.CardType == LevelCardType.传送带游戏)
        {
            conveyCardListUI = canvas.AddChild("conveyor").Add(new ConveyCardListUI(level.CardSlots, cards, level.ConveyorSeconds));
        }

        if (level.Special == LevelSpecialType.星石三消)
        {
            specialCardListUI = canvas.AddChild("special cards").Add<SpecialCardListUI>();
        }
        else if (level.Special == LevelSpecialType.老虎机)
        {
            SlotMachineUI.Build(canvas);
        }

        seedRainCardList = level.CardType == LevelCardType.种子雨游戏 ? cards : [];
        // The counter hangs from a rack that keeps room for it at its left end: the seed bank, or
        // else the special cards. The conveyor keeps no such room, so it is not asked.
        counter = new(cardListUI?.Node ?? specialCardListUI?.Node ?? AddCounterPlate(canvas), level.Starlight);
        // A bank of 6 slots is 138 + 540 + 16 = 694 wide, which puts the shovel at -950 + 694 + 48
        // + 6 = -202 and the other tools 96 further right each.
        var x = CardRack.Left + (cardListUI?.Width ?? conveyCardListUI?.Width ?? StarlightCounter.Width + 10) + ToolPitch / 2 + 6;
        tools =
        [
            shovelUI = ToolUI.Build(canvas, x, new Shovel()),
            gloveUI = ToolUI.Build(canvas, x + ToolPitch, new Glove()),
            prop3UI = ToolUI.Build(canvas, x + ToolPitch * 2, new StarConversionMachineInHand()),
        ];
    }

    public CardListUI? cardListUI { get; }

    public CardChooseExcelUI? cardChooseExcelUI { get; }

    public ConveyCardListUI? conveyCardListUI { get; }

    public SpecialCardListUI? specialCardListUI { get; }

    public IReadOnlyList<CardTemplate> seedRainCardList { get; }

    public ToolUI shovelUI { get; }

    public ToolUI gloveUI { get; }

    /// <summary>The star conversion machine's button.</summary>
    public ToolUI prop3UI { get; }

    protected override bool IsPassive => true;

    public static void Build(Level level)
    {
        HandManager.Build();
        var canvas = Canvas.Create(nameof(CardUIManager), SortingLayers.卡槽);
        canvas.Add(new CardUIManager(canvas, level));
    }

    /// <summary>A free card jumps out of a point.</summary>
    public static void CreateFallCard(PlantType type, Vector2 position) => CardConf.Get(type).Take().InitParabolaCard(position, FallCardSeconds);

    /// <summary>
    /// The conveyor is left out because its own EnableCardList slides it in.
    /// </summary>
    public void ShowCardListAndCardExcel()
    {
        cardListUI?.ShowCardList();
        cardChooseExcelUI?.ShowCardChooseExcelUI();
    }

    /// <summary>Fills the seed bank of a level that gives no choice.</summary>
    public void AddSpecialCardToList()
    {
        // Add only appends and checks no limit, so call this once: for a locked or random set the
        // bank has exactly as many slots as there are cards here.
        foreach (var card in level.CardType == LevelCardType.斗转星移游戏 ? DrawRandomSet() : level.Cards.Select(CardConf.Get))
        {
            cardListUI?.Add(card);
        }
    }

    /// <summary>Makes the bar live, back on its own layer if the player moved it in front during the opening; seed rain leaves it where it is.</summary>
    public void EnableCardList()
    {
        cardListUI?.EnableCardList();
        conveyCardListUI?.EnableCardList();
        EnableProp();
        if (level.CardType != LevelCardType.种子雨游戏)
        {
            Node.Get<Canvas>().Layer = SortingLayers.卡槽;
        }
    }

    public void EnableProp()
    {
        var profile = AdventureManager.Instance;
        (shovelUI.Node.Active, gloveUI.Node.Active, prop3UI.Node.Active) = (profile.isShovelUnlock, profile.isGloveUnlock, profile.isProp3Unlock);
    }

    public void DisableCardList()
    {
        cardListUI?.DisableCardList();
        conveyCardListUI?.DisableCardList();
    }

    public void PutToolsBack() => Array.ForEach(tools, tool => tool.PutBack());

    /// <summary>
    /// The counter holds its own copy of the total, so call this after a change of sunPoint that
    /// the player should see.
    /// </summary>
    public void UpdateSunPointText() => counter.Show(SunManager.Instance.sunPoint);

    /// <summary>
    /// Gives the place of the icon, not of the number; it moves with the rack that the counter
    /// hangs from.
    /// </summary>
    public Vector2 CalcSunPointTextPosition() => counter.Position;

    /// <summary>
    /// Null means that the level has no seed bank, and cardListUI then stays null.
    /// </summary>
    private static int? BankSlots(Level level) => level.CardType switch
    {
        LevelCardType.选卡游戏 => level.CardSlots,
        LevelCardType.锁定卡片游戏 => level.Cards.Count,
        LevelCardType.斗转星移游戏 => RandomSetSize,
        _ => null,
    };

    /// <summary>Without cards to pay for, the counter shows only beside the slot machine.</summary>
    private Node AddCounterPlate(Node canvas)
    {
        const float width = StarlightCounter.Width + 10;
        var plate = canvas.AddChild("counter", CardRack.Left, CardRack.Y);
        plate.AddPanel(width / 2, 0, width, CardRack.Height);
        // A hidden plate still carries the counter, so the counter exists in each level and can be
        // updated without a check.
        plate.Active = level.Special == LevelSpecialType.老虎机;
        return plate;
    }

    /// <summary>One card for each basic need, three shooters, what the pool and its fog call for, and the rest at random.</summary>
    private List<CardTemplate> DrawRandomSet()
    {
        IReadOnlyList<CardTemplate>[] needs =
        [
            CardConf.allProducePlantCardList, CardConf.allAshesPlantCardList, CardConf.allDefensePlantCardList, CardConf.allGreenPlantCardList,
            CardConf.allShootPlantCardList, CardConf.allShootPlantCardList, CardConf.allShootPlantCardList,
        ];
        var set = needs.Select(Rng.Pick).ToList();
        if (level.Map == levelMapType.六路泳池)
        {
            set.Add(CardConf.Get(PlantType.双鱼莲叶));
            if (!level.IsDay)
            {
                set.Add(CardConf.Get(PlantType.唧筒三叶));
            }
        }

        // Seven needs are set, and a pool adds one card by day or two by night, which leaves five,
        // four or three to chance. Picks are not compared, so a kind can come up twice.
        while (set.Count < RandomSetSize)
        {
            set.Add(Rng.Pick(CardConf.allPlantCardList));
        }

        return set;
    }
}

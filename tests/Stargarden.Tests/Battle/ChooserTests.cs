/*
 * Drives the choice of cards before a battle, up to the bank that the battle starts with. Open
 * loads the two-slot level and waits for the chooser, Choose clicks offered cards by type, and a
 * click on a bank card returns it. Bank holds the chosen cards, Offered those outside the card
 * trough. Unlocks live in AdventureManager and are set before Open.
 */
namespace Stargarden.Tests;

public sealed class ChooserTests : IDisposable
{
    private const PlantType Shooter = PlantType.平方射手;
    private const PlantType Flower = PlantType.水瓶葵;
    private const PlantType Nut = PlantType.巨蟹坚果;

    private static readonly Level TwoSlots = Arena.EmptyLevel with { CardType = LevelCardType.选卡游戏, CardSlots = 2, Mode = LevelModeType.挑战模式, Number = 2 };

    private readonly Driver game = new(scenes: [.. BuildOrder.Scenes, new(TwoSlots.SceneName, () => LevelScene.Build(TwoSlots))]);

    private static CardChooseExcelUI Chooser => CardUIManager.Instance.cardChooseExcelUI!;

    private static IReadOnlyList<Card> Bank => CardUIManager.Instance.cardListUI!.cardList;

    private static IEnumerable<PlantType> Chosen => Bank.Select(card => card.plantType);

    private List<Card> Offered => game.All<Card>().FindAll(card => !card.isInCardTrough);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerHasOneCardAndCannotStartWithout()
    {
        Open();
        Assert.Equal(Shooter, Assert.Single(Offered).plantType);
        // With an empty bank this click must leave the chooser open.
        game.Click(Chooser.rockTogetherButton);
        Assert.True(Chooser.IsOpen);
    }

    [Fact]
    public void AChooserCardDoesNotGrowUnderThePointer()
    {
        Open();
        var card = Assert.Single(Offered);
        game.MovePointer(card.Position);
        game.Tick();
        Assert.Equal(1, CardTests.Grown(card));
    }

    [Fact]
    public void AChallengeLendsItsRareCard()
    {
        Open();
        game.Click("稀有");
        Assert.Equal([PlantType.空间鳄梨, PlantType.神射手], Offered.Select(card => card.plantType));
    }

    [Fact]
    public void TheRainbowListGainsABlankEntryPastItsLastCard()
    {
        var rainbow = CardConf.allRainbowPlantCardList;
        AdventureManager.Instance.isRainbowCardUnlockList = [.. rainbow.Select((_, index) => index == 1)];
        AdventureManager.Instance.Save();
        Open();
        game.Click("彩虹");
        Assert.Equal(rainbow[1].Type, Assert.Single(Offered).plantType);
        // The list grows by one locked entry on opening: with three cards, false, true, false
        // would become false, true, false, false.
        Assert.Equal([.. rainbow.Select((_, index) => index == 1), false], AdventureManager.Instance.isRainbowCardUnlockList);
    }

    [Fact]
    public void TheBankTakesEachCardOnceUpToItsSlotsAndClosesGaps()
    {
        AdventureManager.Instance.GetAllPlant();
        Open();
        Choose(Nut, Nut);
        game.Run(0.4f);
        var firstSlot = Bank[0].Position;
        // The nut holds one of the two slots and the flower takes the other, so the shooter is
        // refused.
        Choose(Flower, Shooter);
        Assert.Equal([Nut, Flower], Chosen);

        // The flower is still in the air when its slot changes.
        game.Click(Bank[0]);
        game.Run(0.4f);
        Assert.Equal(firstSlot, Bank[0].Position);
        // The returned nut can be chosen again and lines up behind the flower; returning the
        // flower then leaves the nut alone.
        Choose(Nut);
        game.Click(Bank[0]);
        Assert.Equal([Nut], Chosen);
    }

    [Fact]
    public void TheChoiceIsFinalAndCanBeRepeatedInTheNextLevel()
    {
        AdventureManager.Instance.GetAllPlant();
        Open();
        Choose(Nut, Flower);
        game.Run(0.4f);
        game.Click(Chooser.rockTogetherButton);
        // Once the start button is pressed, neither this button nor a click on a bank card may
        // change the choice.
        game.Click(Chooser.chooseLastCardButton);
        game.Click(Bank[0]);
        game.RunUntil(() => LVManager.Instance.isInGame);
        Assert.Equal([Nut, Flower], Chosen);

        Open();
        Choose(Shooter);
        // Repeating the last choice replaces what is in the bank, so the shooter goes back and can
        // be chosen again.
        game.Click(Chooser.chooseLastCardButton);
        game.Run(1);
        Assert.Equal([Nut, Flower], Chosen);
        Assert.True(Offered.Single(card => card.plantType == Shooter).canBeChoose);
    }

    private void Open()
    {
        game.Load(TwoSlots.SceneName);
        game.RunUntil(() => Chooser.IsOpen);
        game.Run(0.6f);
    }

    /// <summary>
    /// Offered is read anew for each click, and Single throws unless exactly one card of the type
    /// is on offer.
    /// </summary>
    private void Choose(params PlantType[] types) => Array.ForEach(types, type => game.Click(Offered.Single(card => card.plantType == type)));
}

/*
 * Plays the prize machine through its real menus and checks prizes, cards, coins and what is
 * saved. Enter writes the coins into the profile, opens the main menu and goes to the machine;
 * Answer clicks a button and then confirms. Profile and Bag look up the current instance at each
 * use, so after Restart they show what came back from the save. Draws are animated, so a test must
 * run the game for some seconds before it can accept a prize.
 */
namespace Stargarden.Tests;

public sealed class GachaTests : IDisposable
{
    private readonly Driver game = new();

    private static AdventureManager Profile => AdventureManager.Instance;

    private static GashaponBagUI Bag => GashaponMachineManager.Instance.gashaponBag;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rolls sit on the edges of the rare tiers: 0 alone is gold, 1 to 98 are purple and 99 is
    /// the first blue one.
    /// </summary>
    [Theory]
    [InlineData(0, GashaponPrizeQuality.金奖)]
    [InlineData(1, GashaponPrizeQuality.紫奖)]
    [InlineData(98, GashaponPrizeQuality.紫奖)]
    [InlineData(99, GashaponPrizeQuality.蓝奖)]
    [InlineData(400, GashaponPrizeQuality.绿奖)]
    [InlineData(1000, GashaponPrizeQuality.白奖)]
    public void ARollFallsInItsTier(int roll, GashaponPrizeQuality quality) => Assert.Equal(quality, GashaponPrizeConf.TierOf(roll).Draw().Quality);

    [Fact]
    public void ATierGivesEachPlantOnceAndThenCoins()
    {
        foreach (var tier in GashaponPrizeConf.Tiers.Skip((int)GashaponPrizeQuality.蓝奖))
        {
            // The query is lazy, so each prize is unlocked before the next one is drawn. Drawing
            // them all first could give the same plant twice.
            var won = tier.Prizes.Select(_ => tier.Draw()).Select(prize => { prize.Unlock(); return prize; }).ToList();
            Assert.Equal(tier.Prizes, won.OrderBy(prize => prize.prizeType));
            Assert.Same(tier.StarCoin, tier.Draw());
        }

        Assert.All(GashaponPrizeConf.Tiers.SelectMany(tier => tier.Prizes).SkipLast(1), prize => Assert.StartsWith(prize.Title, prize.Name));
    }

    [Fact]
    public void ATenDrawBlocksTheScreenShowsItsPrizesAndIsSavedWhenAccepted()
    {
        // 990 is exactly the price of ten draws. The purse reads 0 at once, before any prize is
        // shown.
        Enter(coins: 990);
        Answer("十连抽");
        Assert.Equal(0, Bag.starCoinNum);
        Assert.Empty(game.ReachableButtons());
        game.Run(7.1f);
        var prizes = game.All<GashaponPrize>();
        Assert.Equal(10, prizes.Count);
        // The prizes are there, but the screen stays blocked a little longer; half a second later
        // they can be accepted.
        Assert.Empty(game.ReachableButtons());

        game.Run(0.5f);
        game.Click("收下");
        Answer("单抽");
        Assert.True(game.Shows("星币不足"));

        game.Restart();
        Assert.Equal(0, Profile.starCoinNum);
        // Prize types up to this one are cards and raise the saved counts. The others are left out
        // of the sum.
        Assert.Equal(prizes.Count(prize => prize.prizeType <= GashaponPrizeType.雷棘天蝎卡片), Profile.gashaponCardList.Sum());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void ASavedCardListOfAnotherLengthKeepsTheCardsItHas(int length)
    {
        // Card i starts with i + 1 copies, so a shifted or lost entry shows.
        Profile.gashaponCardList = [.. Enumerable.Range(1, length)];
        Enter(coins: 100);
        Answer("单抽");
        game.Run(3.1f);
        var prize = game.All<GashaponPrize>().Single().prizeType;
        game.Click("收下");

        game.Restart();
        // A saved list of 3 becomes 1, 2, 3 and then zeros; entries beyond the number of card
        // kinds are dropped.
        var expected = Enumerable.Range(1, AdventureManager.GashaponCardKinds).Select(count => count <= length ? count : 0).ToList();
        // The draw is random and may itself give a card, which adds one to its count.
        if (prize <= GashaponPrizeType.雷棘天蝎卡片)
        {
            expected[(int)prize]++;
        }

        Assert.Equal(expected, Profile.gashaponCardList);
    }

    [Fact]
    public void DrawingWorksAgainAfterAVisitToAnotherMenu()
    {
        Enter(coins: 200);
        for (var visit = 0; visit < 2; visit++)
        {
            Answer("单抽");
            game.Run(3.1f);
            Assert.Single(game.All<GashaponPrize>());
            game.Click("收下");
            Array.ForEach(["返回", GameMode.Challenge.Title, "返回", "扭蛋机"], game.Click);
        }
    }

    [Fact]
    public void APlantIsBoughtOnceAndIsThenNeitherSoldNorDrawn()
    {
        Enter(coins: 3000);
        Answer("双子水瓶葵");
        Assert.True(game.Shows("星币不足"));
        game.Click("确定");
        // The plant costs all 3000 coins, so the purse is empty after the restart. The further
        // click closes the message that follows the purchase.
        Answer("湮滅水瓶葵");
        game.Click("确定");
        game.Click("湮滅水瓶葵");
        Assert.True(game.Shows("已拥有") && !game.Shows("兑换植物"));

        game.Restart();
        Assert.Equal((0, true), (Profile.starCoinNum, Profile.isBlackCardUnlockList.IsSet(1)));
        Assert.DoesNotContain(Enumerable.Range(0, 100), _ => GashaponPrizeConf.TierOf(100).Draw().prizeType == GashaponPrizeType.湮滅水瓶葵奖品);
    }

    /// <summary>
    /// A trade takes 99 cards and pays 500 coins, so 98 change nothing. In the last row 989900 +
    /// 500 would be 990400, but the purse stops at 990000.
    /// </summary>
    [Theory]
    [InlineData(98, 0, 98, 0)]
    [InlineData(99, 0, 0, 500)]
    [InlineData(100, 989900, 1, 990000)]
    public void AFullStackOfCardsIsTradedForCoins(int cards, int coins, int cardsLeft, int coinsAfter)
    {
        Profile.gashaponCardList[1] = cards;
        Enter(coins);
        game.Click("兑换星币");
        Answer("水瓶葵");
        game.Restart();
        Assert.Equal((cardsLeft, coinsAfter), (Profile.gashaponCardList[1], Profile.starCoinNum));
    }

    /// <summary>
    /// A stack is full at 999, so one more card is paid as 1 coin. Filling lifts 11 to 5000 but
    /// leaves 7001 as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 5000)]
    [InlineData(7000, 7001)]
    public void ASpareCardIsPaidAndFillingThePurseNeverLowersIt(int coins, int filled)
    {
        Profile.gashaponCardList[0] = 999;
        Enter(coins);
        Bag.AddCardNum(0, 1);
        game.Click("补足星币");
        Assert.Equal((999, filled), (Bag.Cards[0], Bag.starCoinNum));
    }

    private void Enter(int coins)
    {
        Profile.starCoinNum = coins;
        Profile.Save();
        game.Load(BuildOrder.MainMenu);
        game.Click("扭蛋机");
    }

    private void Answer(string button)
    {
        game.Click(button);
        game.Click("确定");
    }
}

/*
 * Checks the income of a battle: starlight, coins and brains, which SunManager creates and counts.
 * A drop pays when it arrives, about two seconds after it was made, so the tests create one, run
 * the arena past that time and then read the balance, the profile or the text on screen. The sky's
 * own drops begin only after StartProduce.
 */
namespace Stargarden.Tests;

public class StarlightTests
{
    private static SunManager Bank => SunManager.Instance;

    [Fact]
    public void StarlightPaysOnArrivalUpToTheCapAndStandsStillInAPause()
    {
        using var arena = new Arena(Arena.EmptyLevel with { Starlight = 0 });
        // The smallest size comes again at the end, so a value left over from a bigger light would
        // show.
        foreach (var (size, value) in new[] { (GameConf.miniStarLight, 5), (GameConf.smallStarLight, 15), (GameConf.bigStarLight, 50), (GameConf.miniStarLight, 5) })
        {
            Bank.sunPoint = 0;
            Bank.CreateStarLight(size, Vector2.Zero);
            Assert.Equal(2, arena.RunUntil(() => Bank.sunPoint > 0), 0.05f);
            Assert.Equal(value, Bank.sunPoint);
        }

        // Ten below the cap, so the light that follows can be paid only in part.
        Bank.sunPoint = 98990;
        Bank.CreateMediumStarLight(Vector2.Zero);
        // With the scale at 0 the light must not advance, and needs its full two seconds after the
        // pause.
        Time.Scale = 0;
        arena.Run(3);
        Assert.Equal(98990, Bank.sunPoint);
        Time.Scale = 1;
        arena.Run(2.1f);
        Assert.Equal(99000, Bank.sunPoint);
        Assert.True(arena.Shows("99000"));
        Assert.Empty(arena.All<Sun>());
    }

    [Fact]
    public void MoonlightTakesEveryMultipleOfFiveFrom15To100()
    {
        using var arena = new Arena();
        for (var i = 0; i < 300; i++)
        {
            Bank.CreateStarLight(GameConf.moonLight, Vector2.Zero);
        }

        // 3 to 20 times 5 gives 18 values. If they are equally likely, 300 draws miss one of them
        // less than once in a million runs.
        Assert.Equal(Enumerable.Range(3, 18).Select(n => n * 5), arena.All<Sun>().Select(sun => sun.sunPoint).Distinct().Order());
        // The sort order runs from 0 to 100 and starts over, so 300 lights leave it at 98.
        Assert.Equal(300 % 101, Bank.SunSort);
    }

    [Theory]
    [InlineData(LevelCardType.锁定卡片游戏, false, true)]
    [InlineData(LevelCardType.锁定卡片游戏, true, false)]
    [InlineData(LevelCardType.非卡片游戏, false, false)]
    [InlineData(LevelCardType.种子雨游戏, false, false)]
    public void OnlyTheNightSkyDropsStarlightAndOnlyWhereItCanBeSpent(LevelCardType cards, bool isDay, bool drops)
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = cards, IsDay = isDay, Starlight = 0 });
        Bank.StartProduce();
        // The first drop is due after about 10 s and has not paid yet at 11.5 s; at 22.5 s there
        // has been time for it.
        arena.Run(11.5f);
        Assert.Equal(0, Bank.sunPoint);
        arena.Run(11);
        Assert.InRange(Bank.sunPoint, drops ? 50 : 0, drops ? 100 : 0);
    }

    [Fact]
    public void ThickFogDoublesTheWaitFromTheNextDropOn()
    {
        using var arena = new Arena(Arena.EmptyLevel with { FogColumns = 4 });
        Bank.StartProduce();
        Assert.Equal(10, arena.RunUntil(() => Bank.Node.Children.Count > 0), 0.1f);
        arena.Run(3);
        // The 3 s already run and these 17 make 20, twice the first wait, which the fog left at
        // 10.
        Assert.Equal(17, arena.RunUntil(() => Bank.Node.Children.Count > 0), 0.1f);
    }

    [Fact]
    public void CoinsReachTheProfileAndTheirCounterShowsForAWhile()
    {
        using var arena = new Arena();
        Bank.CreateStarCoin(new(40, 0), 20);
        // A coin made far off to the right is brought back to one unit inside the limit.
        Assert.Equal(BulletManager.maxRightDis - 1, arena.All<StarCoin>().Single().Position.X);
        arena.Run(2.1f);
        Assert.Equal(5020, AdventureManager.Instance.starCoinNum);
        Assert.Equal(15, arena.RunUntil(() => !arena.Shows("x5020")), 0.2f);
    }

    [Fact]
    public void CoinsOfALevelLeftThroughThePauseMenuAreKept()
    {
        using var arena = new Arena();
        Bank.CreateStarCoin(new(0, 0), 20);
        arena.Run(2.1f);
        arena.Press(Key.Escape);
        arena.Click("主菜单");
        arena.Restart();
        Assert.Equal(5020, AdventureManager.Instance.starCoinNum);
    }

    [Fact]
    public void EachGainOfBrainsSpendsTwoHundredAtMost()
    {
        using var arena = new Arena();
        Bank.AddBrain(450);
        // 450 less 200 leaves 250. The brain then adds 25, and another 200 are spent: 275 - 200 =
        // 75.
        Assert.True(arena.Shows("x250"));
        Bank.CreateBrain(Vector2.Zero);
        arena.Run(2.1f);
        Assert.True(arena.Shows("x75"));
    }
}

/*
 * Plays the mini-games with a bot and examines the slot machine closely. The slot machine tests
 * share an empty level with the machine in it, set the starlight by hand, click, and wait until
 * the button is enabled again, which marks the end of a spin.
 */
namespace Stargarden.Tests;

public sealed class MiniGameTests
{
    public static TheoryData<int> Numbers => [.. Campaign.MiniGames.Select(level => level.Number)];

    /// <summary>Cards and waves are drawn at random, so the bot gets three tries, as a player would.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void EachIsWonByPlayingAndLostByIdling(int number)
    {
        // The number serves as an index, so it has to match the level's place in the list.
        var level = Campaign.MiniGames[number];
        Assert.Contains(Outcome.Won, Enumerable.Range(1, 3).Select(seed => Match.Play(level, seed).Outcome));
        Assert.Equal(Outcome.Lost, Match.Play(level, idle: true).Outcome);
    }

    [Fact]
    public void EverySpinPaysForItsPairOrTriple()
    {
        using var arena = SlotMachine(out var machine);
        HashSet<(SlotMachineCardType, int)> seen = [];
        // Spins until each symbol has come up as a pair and some symbol as a triple; the set
        // counts a repeated result once.
        while (seen.Count(prize => prize.Item2 == 2) < GameConf.slotMachineCardList.Count || !seen.Any(prize => prize.Item2 == 3))
        {
            // Exactly the price of one spin, so the 0 expected afterwards shows that the price was
            // taken.
            SunManager.Instance.sunPoint = SlotMachineUI.SpinCost;
            // Taken before the spin, so that what it adds can be told from what was there.
            var (cards, zombies) = (arena.All<Card>(), arena.Enemies);
            arena.Click(machine.slotButton);
            arena.RunUntil(() => machine.slotButton.Enabled);

            // The most frequent symbol and how often it shows; three different symbols give a
            // count of 1.
            var (symbol, count) = machine.Result.CountBy(shown => shown).MaxBy(group => group.Value);
            // Starlight falls as two suns for each unit, hence the half. A card symbol is matched
            // by its name, which is the plant's name followed by 卡片.
            var paid = symbol switch
            {
                SlotMachineCardType.星光 => arena.All<Sun>().Count / 2,
                SlotMachineCardType.星币 => arena.All<StarCoin>().Count,
                SlotMachineCardType.随机僵尸 => arena.Enemies.Except(zombies).Count(),
                _ => arena.All<Card>().Except(cards).Count(card => $"{card.plantType}卡片" == $"{symbol}"),
            };
            // A triple pays 3, a pair 1 and three different symbols 0.
            Assert.Equal((count == 3 ? 3 : count - 1, 0), (paid, SunManager.Instance.sunPoint));
            seen.Add((symbol, count));
            // Clears the zombies that were won, so they do not gather over many spins.
            arena.Enemies.ForEach(zombie => zombie.PushSelfToPool());
            arena.Run(2.1f);
        }
    }

    // After a loss the battle still counts as running: the machine spins, but the reward no longer falls.
    [Theory]
    [InlineData(24, 24, false, false)]
    [InlineData(3024, 2999, false, false)]
    [InlineData(3025, 3000, true, false)]
    [InlineData(3025, 3000, false, true)]
    public void ASpinIsPaidOnceAndTheGoalIsTestedAtItsEnd(int starlight, int left, bool wins, bool lost)
    {
        using var arena = SlotMachine(out var machine);
        if (lost)
        {
            // Uses up the row's cart first, so that the zombie can get through and end the battle.
            ToolManager.Instance.cartList[Arena.MiddleRow]!.StartCart();
            arena.Run(1);
            arena.Spawn(ZombieType.普通僵尸, x: -8);
            arena.RunUntil(() => LVManager.Instance.isGameEnd);
        }

        SunManager.Instance.sunPoint = starlight;
        arena.Click(machine.slotButton);
        // The second click comes during the spin and must cost nothing: 3025 falls to 3000, not to
        // 2975.
        arena.Click(machine.slotButton);
        // 3000 is already reached here, but the reward may not fall before the spin ends.
        Assert.Empty(arena.All<Reward>());
        arena.RunUntil(() => machine.slotButton.Enabled);
        Assert.Equal((left, wins), (SunManager.Instance.sunPoint, arena.All<Reward>().Count == 1));
    }

    private static Arena SlotMachine(out SlotMachineUI machine)
    {
        var arena = new Arena(Arena.EmptyLevel with { CardType = LevelCardType.非卡片游戏, Special = LevelSpecialType.老虎机 });
        machine = arena.All<SlotMachineUI>().Single();
        return arena;
    }
}

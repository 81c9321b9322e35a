/*
 * Plays whole battles with a bot and checks that they can be won, can be lost and can be repeated.
 * Repeatability is judged by a hash of the battle, compared between runs with the same seed, with
 * another seed and at different game speeds.
 */
namespace Stargarden.Tests;

public sealed class PlaythroughTests
{
    /// <summary>One level for each board and each way of getting cards; the workbench plays them all.</summary>
    [Theory]
    [InlineData("adventure-1")]
    [InlineData("adventure-5")]
    [InlineData("adventure-19")]
    [InlineData("adventure-25")]
    [InlineData("adventure-35")]
    [InlineData("adventure-42")]
    [InlineData("passes-0")]
    public void ALevelIsWonByPlayingAndLostByIdling(string id)
    {
        var level = Career.Find(id)!;
        Assert.Equal((Outcome.Won, Outcome.Lost), (Match.Play(level).Outcome, Match.Play(level, idle: true).Outcome));
    }

    [Fact]
    public void OneSeedGivesOneBattle()
    {
        var level = Campaign.Adventure[2];
        var match = Match.Play(level, seed: 7);
        Assert.Equal(match, Match.Play(level, seed: 7));
        // Another seed must change the hash, or the equality above would prove nothing.
        Assert.NotEqual(match.Hash, Match.Play(level, seed: 8).Hash);
    }

    [Fact]
    public void EveryGameSpeedGivesTheSameBattle() => Assert.Single(new[] { 1, 2, 3 }.Select(FightAt).Distinct());

    private static string FightAt(int speed)
    {
        var waves = new WavePlan { Kinds = [ZombieType.普通僵尸, ZombieType.路障僵尸], Budgets = [4, 6, 10], BigWaves = [2], FirstWaveSeconds = 1 };
        using var arena = new Arena(Arena.EmptyLevel with { Waves = waves });
        for (var row = 0; row < CellManager.Instance.line; row++)
        {
            arena.Plant<Sunflower>(0, row);
            arena.Plant<SquareShooter>(1, row);
            arena.Plant<CancerNut>(8, row);
        }

        Time.Scale = speed;
        var hash = new BattleHash();
        for (var sample = 0; sample < 12; sample++)
        {
            // The run is shortened by the speed, so each sample falls at the same moment of the
            // battle: at speed 3, 2 seconds of running are 6 of battle. Twelve samples cover 72.
            arena.Run(6f / speed);
            hash.Sample();
        }

        return hash.ToString();
    }
}

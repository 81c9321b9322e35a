/*
 * Checks plants that strike at close range by placing dummies just inside and just outside their
 * reach and comparing the health lost. Offsets given to DummyBy are relative to the plant, with
 * negative ones behind it. Blows are either collected one by one with NextBlows or summed with
 * Lost after the time has run.
 */
namespace Stargarden.Tests;

public sealed class MeleeTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheSpikeweedHitsAllOnItWithOneRoll()
    {
        var weed = arena.Plant<CanisMinorSpikeweed>(4);
        var (ahead, behind, beyond) = (arena.DummyBy(weed, 1.4f), arena.DummyBy(weed, -0.4f), arena.DummyBy(weed, 1.6f));
        var blows = arena.NextBlows(ahead, 100);
        Assert.Equal([20, 40], blows.Distinct().Order());
        Assert.InRange(blows.Count(blow => blow == 40), 10, 30);
        // Equal totals after 100 random blows show that both dummies shared each roll.
        Assert.Equal((ahead.Lost(), 0), (behind.Lost(), beyond.Lost()));
    }

    [Theory]
    [InlineData(PlantType.狮子花, 2.5f, 3)]
    [InlineData(PlantType.食人树, 1.4f, 1)]
    public void ABiterSwallowsItsFillAndBitesAgainAfterChewing(PlantType type, float reach, int mouthful)
    {
        var biter = arena.Plant(type, 4);
        var beyond = arena.DummyBy(biter, reach + 0.2f);
        // Spawns one dummy more than a mouthful. For a mouthful of 3, four stand in reach and one
        // beyond, so the first bite leaves two and the second only the one beyond.
        for (var i = 0; i <= mouthful; i++)
        {
            arena.DummyBy(biter, reach);
        }

        arena.Run(40);
        Assert.Equal(2, arena.Enemies.Count);
        arena.Run(4);
        Assert.Equal([beyond], arena.Enemies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBananaDragsItsRowAndLandsBothBlows(bool isChilled)
    {
        var banana = arena.Plant<BananaWrist>(2);
        var x = banana.Position.X;
        Zombie[] caught = [arena.DummyBy(banana, 5.3f), arena.DummyBy(banana, 1)];
        Zombie[] spared = [arena.DummyBy(banana, 5.5f), arena.DummyBy(banana, -0.2f), arena.DummyBy(banana, 2, rows: 1)];
        if (isChilled)
        {
            banana.TranslationToColdState(10);
        }

        arena.RunUntil(() => banana.IsPooled, 4);
        // Both blows together make 1400, and the drag ends at the banana's own x.
        Assert.All(caught, zombie => Assert.Equal((1400, x), (zombie.Lost(), zombie.Position.X)));
        Assert.All(spared, zombie => Assert.Equal(0, zombie.Lost()));
    }

    [Fact]
    public void TheBullsSeventhBlowIsAFinisherThoughItSatDownBetween()
    {
        var bull = arena.Plant<BattleAxeTaurus>(4);
        var dummy = arena.DummyBy(bull, -2);
        var start = dummy.Position;
        Assert.Equal([90, 90, 90], arena.NextBlows(dummy, 3));
        arena.Run(1);
        Assert.Equal(start.X + 1.5f, dummy.Position.X, 0.01f);

        // Out of reach for a while, the dummy lets the bull rest. Three blows came before, so the
        // fourth of the next five is the seventh and must deal 1800.
        dummy.Position = start.Plus(7, 0);
        arena.Run(5);
        dummy.Position = start;
        Assert.Equal([90, 90, 90, 1800, 90], arena.NextBlows(dummy, 5));
    }
}

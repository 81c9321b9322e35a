/*
 * Checks the perishing variants of the plants, which also work by day and disappear when their
 * time is up. RunUntil returns the seconds that passed, which the tests compare with the expected
 * lifetime. Several also make sure that an effect tied to a plant's end happens once, however that
 * end comes about.
 */
namespace Stargarden.Tests;

public sealed class PerishPlantTests
{
    [Theory]
    [InlineData(PlantType.湮滅平方射手, 120)]
    [InlineData(PlantType.湮滅小熊菇, 60)]
    [InlineData(PlantType.湮滅大熊菇, 120)]
    [InlineData(PlantType.湮滅巨蟹坚果, 180.1f)]
    public void ItFightsByDayUntilItsTimeIsUp(PlantType type, float seconds)
    {
        using var arena = new Arena(isDay: true);
        var plant = arena.Plant(type, 4);
        var dummy = arena.DummyBy(plant, 1.2f);
        Assert.Equal(seconds, arena.RunUntil(() => plant.IsPooled, 200), 0.1f);
        Assert.True(dummy.Lost() > 0);
    }

    [Fact]
    public void TheSunflowerSpillsItsFullJarOnce()
    {
        using var arena = new Arena();
        var flower = arena.Plant<PerishSunFlower>(4);
        for (var i = 0; i < 12; i++)
        {
            flower.ProduceStarLight();
        }

        flower.Die();
        // Twelve from the products and six spilled at death.
        Assert.Equal(12 + 6, arena.All<Sun>().Count);

        flower = arena.Plant<PerishSunFlower>(4);
        Assert.InRange(arena.RunUntil(() => flower.IsPooled, 320), 260, 290);
    }

    [Fact]
    public void TheCherrysVictimsRiseAgainOnLandOnly()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var cherry = arena.Plant<PerishGeminiCherry>(4, row: 1);
        // One victim lies in the pool row and one on land in row 0. Only the second may rise, in
        // the cell where it fell.
        arena.DummyBy(cherry, 0, rows: 1, health: 270);
        var cell = arena.DummyBy(cherry, 1, rows: -1, health: 270).currentCell;
        arena.RunUntil(() => cherry.IsPooled, 2);
        Assert.Equal([(ZombieType.湮滅僵尸, cell)], arena.Enemies.Select(zombie => (zombie.zombieType, zombie.currentCell)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNutTakesThreeZombiesWithItAndNoMore(bool isKilled)
    {
        using var arena = new Arena();
        var nut = arena.Plant<PerishCancerNut>(4);
        for (var i = 0; i < 7; i++)
        {
            arena.DummyBy(nut, 1.4f);
        }

        if (!isKilled)
        {
            arena.RunUntil(() => arena.Enemies.Count < 7, 181);
            arena.Tick(3);
        }

        // If the nut has already ended by itself, this is a second death and must take no one
        // else: 7 - 3 leaves 4 either way.
        nut.Die();
        Assert.Equal(4, arena.Enemies.Count);
    }

    [Fact]
    public void TheMineTakesAsLongToHatchAsAnyMineSoNoZombieSetsItOffFirst()
    {
        using var arena = new Arena();
        var mine = arena.Plant<PerishDracoMine>(4);
        var dummy = arena.DummyBy(mine, 1);
        arena.Run(14.9f);
        Assert.Equal((false, 0), (mine.isReady, dummy.Lost()));
        arena.Run(0.2f);
        // The mine goes off at about 15 without ever being seen as ready, so no zombie can trigger
        // it beforehand.
        Assert.Equal((false, 1800), (mine.isReady, dummy.Lost()));
    }

    [Fact]
    public void TheMineGoesOffByItselfOnceEvenIfTheGameIsPausedThen()
    {
        using var arena = new Arena();
        arena.Plant<CraterisPumpkin>(4);
        var dummy = arena.DummyBy(arena.Plant<PerishDracoMine>(4), 2);
        Assert.Equal(15, arena.RunUntil(() => dummy.Lost() > 0), 0.1f);
        // Steps taken at zero time scale come right after the blast. The loss staying at 1800 and
        // the single mark show that it was not repeated.
        Time.Scale = 0;
        arena.Tick(20);
        Time.Scale = 1;
        arena.Run(0.1f);
        Assert.Equal(1800, dummy.Lost());
        Assert.Single(SpecialEffectManager.Instance.perishMarkList);
        Assert.Empty(PlantManager.Instance.plantList);
    }
}

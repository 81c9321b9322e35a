/*
 * Exercises the machines: a catapult that shoots from a standstill and then drives on, and cars
 * that crush plants, mark cells or raise zombies, until spikes stop them. The tests compare health
 * lost, cells marked and plants gone against fixed numbers. One of them reuses a pooled car, whose
 * crushing timer keeps its progress from one life to the next.
 */
namespace Stargarden.Tests;

public sealed class VehicleTests
{
    [Fact]
    public void TheCatapultParksLobsItsTwentyBallsAndThenCrushes()
    {
        using var arena = new Arena();
        Plant rear = arena.Plant<CancerNut>(0), neighbour = arena.Plant<CancerNut>(0, row: 3), front = arena.Plant<CancerNut>(6);
        var catapult = arena.Spawn<CatapultZombie>(x: 6);

        arena.RunUntil(() => catapult.CurrentBasketballNum == 0, 90);
        // Still in column 8 after the last ball, so it stayed parked for as long as it had
        // something to throw.
        Assert.Equal(8, catapult.currentCell.Column);
        arena.RunUntil(() => !front.IsInPlantList());

        // All twenty balls count in full, 20 * 75 = 1500, both for the plant aimed at and for its
        // neighbour one row away.
        Assert.Equal((20 * 75, 20 * 75), (rear.maxHP - rear.currentHP, neighbour.maxHP - neighbour.currentHP));
    }

    [Fact]
    public void ACatapultCharmedInMidThrowKeepsItsBallAndRamsEnemies()
    {
        using var arena = new Arena();
        var plant = arena.Plant<CancerNut>(0);
        var enemy = arena.SpawnDummy(x: 4);
        var catapult = arena.Spawn<CatapultZombie>(x: 1);
        arena.Run(0.3f);

        catapult.TranslationToCharmState();
        arena.RunUntil(() => enemy.currentHP < enemy.maxHP);

        // The plant lost nothing, so the ball in hand when the charm struck was never thrown; the
        // enemy's 200 come from the ramming.
        Assert.Equal((200, 0), (enemy.maxHP - enemy.currentHP, plant.maxHP - plant.currentHP));
    }

    [Fact]
    public void ACarsCrushingTickGoesOnFromWhereItsLastLifeLeftIt()
    {
        using var arena = new Arena();
        var x = arena.Cell(8, Arena.MiddleRow).position.X;
        var car = arena.Spawn<PerishCarZombie>(x: x);
        arena.Run(0.3f);
        car.PushSelfToPool();

        Assert.Same(car, arena.Spawn<PerishCarZombie>(x: x));
        // The first life ran 0.3 seconds and the mark appears 0.2 into the second, together half a
        // second. A timer reset on spawning would take longer.
        Assert.Equal(0.2f, arena.RunUntil(() => arena.All<PerishMark>().Count > 0), 0.02f);
    }

    [Theory]
    [InlineData(ZombieType.湮滅车僵尸, true, false)]
    [InlineData(ZombieType.驰灭车僵尸, false, true)]
    [InlineData(ZombieType.重甲湮滅车僵尸, true, true)]
    public void APerishCarMarksItsCellsOrRaisesZombiesFromWhatItCrushes(ZombieType type, bool marks, bool raises)
    {
        using var arena = new Arena();
        var plant = arena.Plant<CancerNut>(6);
        arena.Spawn(type, x: arena.Cell(8, Arena.MiddleRow).position.X);

        arena.RunUntil(() => !plant.IsInPlantList());

        // The wait ends when the plant in column 6 is crushed, so the marks cover just the start
        // column and the next, in that order.
        Assert.Equal(marks ? [8, 7] : [], arena.All<PerishMark>().Select(mark => mark.bornCell.Column));
        Assert.InRange(arena.All<PerishZombie>().Count, raises ? 1 : 0, raises ? 2 : 0);
    }

    [Theory]
    [InlineData(ZombieType.湮滅车僵尸, 1)]
    [InlineData(ZombieType.重甲湮滅车僵尸, 3)]
    public void SpikeweedsBurstACarsTyres(ZombieType type, int needed)
    {
        using var arena = new Arena();
        var car = arena.Spawn(type, x: arena.Cell(6, Arena.MiddleRow).position.X);
        for (var i = 0; i < needed; i++)
        {
            // Checked before each new spikeweed, so a car that needs three must survive the first
            // two.
            Assert.False(car.isDied);
            var spikes = arena.Plant(PlantType.小犬地刺, 5);
            // Each spikeweed is used up by the car, which frees the cell for the next one.
            arena.RunUntil(() => spikes.IsPooled, 1);
        }

        arena.RunUntil(() => car.IsPooled, 2);
    }
}

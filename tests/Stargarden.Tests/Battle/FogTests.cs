/*
 * Checks the fog on a pool board where columns from 5 on start covered. xUnit builds a new
 * instance for each test, so the constructor gives each one its own battle, already one second
 * old, and Dispose ends it. The tests let simulated time pass through the arena, then ask the
 * MistManager singleton whether a position is hidden or read the single puffs.
 */
namespace Stargarden.Tests;

public sealed class FogTests : IDisposable
{
    private readonly Arena arena = new(levelMapType.六路泳池, fogColumns: 4);

    public FogTests() => arena.Run(1);

    private static MistManager Fog => MistManager.Instance;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ItHidesItsColumnsInEveryRowAndNoOthers() =>
        Assert.All(CellManager.Instance.cellList.Where(cell => cell.canPlantOnCell), cell => Assert.Equal(cell.Column >= 5, Fog.Hides(cell.position)));

    [Fact]
    public void EachPuffKeepsTheHalfTurnThatItWasLaidWith()
    {
        var puffs = arena.All<Mist>();
        var turns = puffs.Select(puff => puff.Node.Rotation).ToList();
        Assert.Equal([0f, 180f], turns.Distinct().Order());
        arena.Run(7);
        Assert.Equal(turns, puffs.Select(puff => puff.Node.Rotation));
    }

    [Theory]
    [InlineData(PlantType.天坛路灯)]
    [InlineData(PlantType.天秤树桩)]
    [InlineData(PlantType.炎帝天秤)]
    [InlineData(PlantType.天秤炎射手)]
    public void ALightClearsItsCellOnlyWhileItIsAwake(PlantType type)
    {
        // The same plant is checked awake and then asleep in the same cell, so the changed answer
        // can come only from its sleep.
        var light = arena.Plant(type, 7, 1);
        arena.Run(0.3f);
        Assert.False(Fog.Hides(light.Position));
        light.TranslationToSleep();
        arena.Run(0.3f);
        Assert.True(Fog.Hides(light.Position));
    }

    [Fact]
    public void ABurningStarLightsThePuffThatItPasses()
    {
        var puffs = arena.All<Mist>();
        var star = BulletConf.fireStarBullet.Take();
        star.InitStarBullet(40, puffs[8].Position, Vector2.Zero, true, 0, 0);
        arena.Run(0.3f);
        Assert.Equal([puffs[8]], puffs.Where(puff => puff.isIlluminated));
        star.SelfDestroy();
        arena.Run(0.3f);
        Assert.DoesNotContain(puffs, puff => puff.isIlluminated);
    }

    [Fact]
    public void ItStaysAwayFor24SecondsFromTheLastGustAndThenDriftsBack()
    {
        var place = arena.Cell(5, 0).position;
        arena.Plant<AntliaClover>(0, 0);
        arena.Run(10);
        Assert.False(Fog.Hides(arena.Cell(8, 0).position));

        Fog.BeBlowAway();
        arena.Run(0.6f);
        Assert.Equal(12, Fog.Position.X, 0.001f);
        // The second gust was 0.6 s ago, so 23.4 s more make 24. Counted from the clover, planted
        // over 10 s earlier, the fog would be back much sooner.
        Assert.Equal(23.4f, arena.RunUntil(() => Fog.isThickFog), 0.1f);
        // The flag turns before the puffs have drifted back, so the cell is still clear here.
        Assert.False(Fog.Hides(place));
        arena.Run(12);
        Assert.True(Fog.Hides(place));
    }
}

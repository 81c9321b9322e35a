/*
 * Puts dolphin riders and snorkel swimmers on a six-row pool map and checks how they pass plants,
 * enter and leave the water, and behave when charmed halfway through a move. Each test plants and
 * spawns into an arena, runs simulated time until a condition holds, then asserts on what is left.
 * Where a test ends in a bare wait, that wait is the check. xUnit builds the class anew for each
 * case, so the shared arena starts empty and Dispose closes it.
 */
namespace Stargarden.Tests;

public sealed class DiverTests : IDisposable
{
    private readonly Arena arena = new(levelMapType.六路泳池);

    [Theory]
    [InlineData(PlantType.巨蟹坚果, true)]
    [InlineData(PlantType.盾牌高坚, false)]
    public void ARiderLeapsTheFirstPlantUnlessItIsTallAndHisDolphinGoesForIt(PlantType type, bool clears)
    {
        var wall = arena.Plant(type, 4);
        var rider = arena.Spawn<DolphinRiderZombie>(x: 7);
        arena.RunUntil(() => !rider.isHaveDolphin, 15);
        var dolphin = Assert.Single(arena.All<DolphinZombie>());
        // In both cases the dolphin ends up facing the wall. After a cleared leap it is let loose
        // beyond the wall and turns back (heading 1); at a tall plant the rider stays on the right
        // and it goes on leftwards (-1).
        Assert.Equal((clears, clears ? 1 : -1, false), (rider.Position.X < wall.Position.X, dolphin.Heading, rider.isInvincible));
        arena.RunUntil(() => dolphin.zombieState == ZombieState.啃咬状态, 5);
    }

    [Fact]
    public void ADolphinLetLooseByAFailedLeapSlipsIntoTheWaterWithoutASplash()
    {
        var heard = new Listener();
        using var pool = new Arena(Arena.EmptyLevel with { Map = levelMapType.六路泳池 }, speaker: heard);
        pool.Plant(PlantType.盾牌高坚, 4);
        var rider = pool.Spawn<DolphinRiderZombie>(x: 7);
        pool.RunUntil(() => rider.isInWater && rider.isMoving, 10);
        pool.Run(1);
        // Throws away the sounds of the rider's own entry, so that only what follows the leap is
        // counted below.
        heard.Take();

        pool.RunUntil(() => !rider.isHaveDolphin, 15);
        var dolphin = Assert.Single(pool.All<DolphinZombie>());
        pool.Run(0.5f);

        Assert.True(dolphin.isInWater);
        // The filter keeps both sounds, so the single expected entry also proves that no splash
        // was played.
        Assert.Equal(["play Clip"], heard.Take().Where(call => call is "play Clip" or "play ZombieEnterWater"));
    }

    [Fact]
    public void ARiderCharmedInMidLeapLetsACharmedDolphinLooseWhichStrandsOnTheBank()
    {
        arena.Plant<CancerNut>(5);
        var rider = arena.Spawn<DolphinRiderZombie>(x: 7);
        arena.RunUntil(() => rider.anim.Playing == "JumpTrig");
        rider.TranslationToCharmState();
        // The list pattern matches only a list of exactly one element, so a second stranded
        // dolphin would keep the wait from ending.
        arena.RunUntil(() => ToolManager.Instance.charmObstacleList is [StrandedDolphin]);
    }

    [Fact]
    public void ASnorkelSwimsUnhurtAndSurfacesOnceForEachMeal()
    {
        var wall = arena.Plant<CancerNut>(4);
        var snorkel = arena.Spawn<SnorkelZombie>(x: 6);
        arena.RunUntil(() => snorkel.isUnderWater);
        // Planted only once the snorkel is submerged, so full health on surfacing shows that no
        // shot reached it on the way.
        arena.Plant<SquareShooter>(0);
        arena.RunUntil(() => !snorkel.isUnderWater);
        Assert.Equal((snorkel.maxHP, ZombieState.啃咬状态), (snorkel.currentHP, snorkel.zombieState));
        Assert.Single(arena.All<BaseEffect>(), find => find.Node.Name is "football-bullet" or "zombie-trophy" or "mini-joker-box");

        // With its routines stopped, the snorkel must still bite, and must still dive again once
        // the meal is gone.
        snorkel.StopRoutines();
        arena.RunUntil(() => wall.currentHP < wall.maxHP, 2);
        wall.Die();
        arena.RunUntil(() => snorkel.isUnderWater, 2);
    }

    [Fact]
    public void ASnorkelThatReachesLandSubmergedComesUp()
    {
        var snorkel = arena.Spawn<SnorkelZombie>(x: 5);
        arena.RunUntil(() => snorkel.isUnderWater && snorkel.isMoving);
        snorkel.TranslationToCharmState();
        arena.RunUntil(() => !snorkel.isInWater);
        var enemy = arena.SpawnDummy(x: 6.5f);
        arena.RunUntil(() => enemy.currentHP < enemy.maxHP, 10);
        Assert.True(snorkel.CanBeDetect());
    }

    public void Dispose() => arena.Dispose();
}

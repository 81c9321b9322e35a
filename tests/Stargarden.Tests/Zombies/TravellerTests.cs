/*
 * Each test sends one traveller over or under a planted row and waits for the moment it lands,
 * surfaces, loses its tool or finishes its work. Health left on the plants shows whether it really
 * passed them by. Most use the shared arena, which is new for each case; the pool and sound tests
 * build their own.
 */
namespace Stargarden.Tests;

/// <summary>The zombies that get past a garden by air, under ground, on a stick or over a ladder, and the plants that answer them.</summary>
public sealed class TravellerTests : IDisposable
{
    private readonly Arena arena = new();

    [Fact]
    public void ABalloonPassesOverPlantsAndHealsOneFellowOnce()
    {
        var wall = arena.Plant<CancerNut>(6);
        Zombie[] fellows = [arena.SpawnDummy(x: 3.5f, health: 300), arena.SpawnDummy(x: 0, health: 300), arena.SpawnDummy(x: -1, health: 300)];
        var nurse = arena.Spawn<BalloonZombie>();
        arena.RunUntil(() => nurse.Position.X < -2);
        // The nurse has passed all three by now. Only the one at 0 gained 200; the last stays at
        // 300 because the kit was already spent.
        Assert.Equal([300, 500, 300], fellows.Select(fellow => fellow.currentHP));
        Assert.Equal(wall.maxHP, wall.currentHP);
    }

    [Fact]
    public void ACactusBringsABalloonDownAndSheUsesTheKitOnHerself()
    {
        arena.Plant<CapricornCactus>(1);
        var nurse = arena.Spawn<BalloonZombie>();
        arena.RunUntil(() => !nurse.isFlying, 8);
        // The kit raises her maximum by the same 200 that it gives a fellow, and she walks on
        // afterwards.
        Assert.Equal((nurse.defaultMaxHP + 200, true), (nurse.maxHP, nurse.isMoving));
    }

    [Theory]
    [InlineData("blown")]
    [InlineData("charmed")]
    [InlineData("popped")]
    public void ABalloonOverThePoolIsGoneWhen(string fate)
    {
        using var pool = new Arena(levelMapType.六路泳池);
        var nurse = pool.Spawn<BalloonZombie>();
        switch (fate)
        {
            case "blown": pool.Plant<AntliaClover>(0, 0); break;
            case "charmed": nurse.TranslationToCharmState(); break;
            default: ToolManager.Instance.balloonList.Single().BePunctured(); break;
        }

        // A charmed balloon gets 20 seconds to leave the pool, while a blown or punctured one must
        // be gone within 1.5.
        pool.RunUntil(() => nurse.IsPooled, fate == "charmed" ? 20 : 1.5f);
        Assert.Empty(ToolManager.Instance.balloonList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiggerTunnelsPastEverythingAndEatsFromBehindEvenIfHisPickIsPulledWhileHeIsDizzy(bool losesPick)
    {
        Plant[] plants = [arena.Plant<SquareShooter>(1), arena.Plant<CancerNut>(5)];
        var digger = arena.Spawn<DiggerZombie>();
        arena.RunUntil(() => !digger.isUnderGround);
        // He comes up facing right with both plants untouched, so the tunnel led under the whole
        // row.
        Assert.Equal((1, true), (digger.Heading, plants.All(plant => plant.currentHP == plant.maxHP)));
        if (losesPick)
        {
            digger.LostOtherTool();
        }

        // The leftmost plant goes first, since he now eats from the house side.
        arena.RunUntil(() => plants[0].IsPooled, 20);
        // A missing cart would be a null in the list, so his way underground must not have set one
        // off.
        Assert.DoesNotContain(null, ToolManager.Instance.cartList);
    }

    [Fact]
    public void AMagnetBringsADiggerUpWhereHeIsAndAMineStopsHim()
    {
        arena.Plant<CircinusShroom>(4, Arena.MiddleRow + 1);
        var digger = arena.Spawn<DiggerZombie>();
        arena.RunUntil(() => !digger.isUnderGround && digger.isMoving);
        // Facing front and still to the right of -5, he surfaced on the way and not at the end of
        // his tunnel.
        Assert.True(digger.isFaceFront && digger.Position.X > -5);

        var mine = arena.Plant<DracoMine>(7, row: 0);
        arena.Spawn<DiggerZombie>(row: 0);
        arena.RunUntil(() => mine.IsPooled, 10);
    }

    [Fact]
    public void APogoHopsOverPlantsHealingUntilATallOneTakesHisStick()
    {
        Plant[] walls = [arena.Plant<Sunflower>(7), arena.Plant<Sunflower>(6), arena.Plant<ScutumTallNut>(4)];
        var pogo = arena.Spawn<PogoZombie>();
        pogo.TakeDamage(150);
        arena.RunUntil(() => !pogo.isHaveOtherTool, 20);
        // Of the 150 lost, 100 came back while he hopped over the two sunflowers, which leaves him
        // 50 short.
        Assert.Equal(pogo.maxHP - 50, pogo.currentHP);
        // He must come down just in front of the tall plant, about half a unit to its right, and
        // be biting within the next second.
        Assert.InRange(pogo.Position.X - walls[2].Position.X, 0.49, 0.61);
        Assert.All(walls, wall => Assert.Equal(wall.maxHP, wall.currentHP));
        arena.RunUntil(() => pogo.zombieState == ZombieState.啃咬状态, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALadderIsProppedOnAWallUnlessItIsLostWhileBeingPlaced(bool isLost)
    {
        var wall = arena.Plant<CancerNut>(6);
        var zombie = arena.Spawn<LadderZombie>();
        // Being unable to eat marks the time in which the ladder is being placed, so the loss
        // below falls in the middle of it.
        arena.RunUntil(() => !zombie.CanEat());
        if (isLost)
        {
            zombie.shieldArmor!.TakeDamage(10_000);
        }

        arena.Run(10);
        Assert.Equal((!isLost, !isLost), (ToolManager.Instance.ObstacleInCell(wall.Cell) is Ladder, zombie.Position.X < wall.Position.X));
        // An implication: only if the ladder was lost must the wall have been bitten, which shows
        // that the zombie went back to eating.
        Assert.True(!isLost || wall.currentHP < wall.maxHP);
    }

    [Fact]
    public void ALadderIsProppedWithoutASound()
    {
        var heard = new Listener();
        using var garden = new Arena(Arena.EmptyLevel, speaker: heard);
        var wall = garden.Plant<CancerNut>(6);
        garden.Spawn<LadderZombie>();
        garden.RunUntil(() => ToolManager.Instance.ObstacleInCell(wall.Cell) is Ladder, 10);
        // Nothing was taken from the listener before, so this covers the whole walk as well as the
        // placing. The prefix also catches longer names that begin the same way.
        Assert.DoesNotContain(heard.Take(), call => call.StartsWith("play StrikeIron", StringComparison.Ordinal));
    }

    public void Dispose() => arena.Dispose();
}

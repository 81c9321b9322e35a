/*
 * Checks the things zombies leave or carry onto the lawn: poles that throw, ladders that lift, and
 * bags that take shots and spill their contents. Obstacles are placed straight into a cell through
 * the arena, then used by walking zombies, shot, or broken by direct damage. What remains is read
 * from the arena's object lists and from ToolManager's lookup by cell.
 */
namespace Stargarden.Tests;

public sealed class ObstacleTests : IDisposable
{
    private readonly Arena arena = new();

    [Theory]
    [InlineData(ZombieType.普通僵尸, false, false, -3.5)]
    [InlineData(ZombieType.普通僵尸, true, false, 3.5)]
    [InlineData(ZombieType.普通僵尸, false, true, 3.5)]
    [InlineData(ZombieType.重甲铁桶门僵尸, false, false, 0)]
    public void APoleThrowsOnceByItsSideAndNeverTheHeavy(ZombieType kind, bool isZombieCharmed, bool isPoleCharmed, double hop)
    {
        var pole = arena.Place(ZombieObstacleType.撑杆, 5, charmed: isPoleCharmed);
        var zombie = arena.Spawn(kind, x: pole.Position.X);
        if (isZombieCharmed)
        {
            zombie.TranslationToCharmState();
        }

        arena.Run(1.25f);
        // Negative is towards the plants. An ordinary zombie flies 3.5 that way from a pole of its
        // own side, and 3.5 back if either of the two is charmed. The tolerance of 0.5 leaves room
        // for steps walked in the same 1.25 seconds.
        Assert.Equal(hop, zombie.Position.X - pole.bornCell.position.X, 0.5);
        // Holds for the heavy zombie too: he is not thrown, yet the pole is gone from its cell.
        Assert.Null(ToolManager.Instance.ObstacleInCell(pole.bornCell));
    }

    [Fact]
    public void ALadderLiftsEveryComerOverTheWall()
    {
        var wall = arena.Plant<CancerNut>(5);
        arena.Place(ZombieObstacleType.扶梯障碍, 5);
        // Spaced 1.5 apart so that they arrive one after the other, and the ladder must still
        // serve the second.
        Zombie[] zombies = [arena.Spawn<BucketheadZombie>(x: 2), arena.Spawn<BucketheadZombie>(x: 3.5f)];
        arena.RunUntil(() => zombies.All(zombie => zombie.Position.X < wall.Position.X - 1), 25);
        Assert.InRange(wall.currentHP, wall.maxHP - 300, wall.maxHP);
    }

    [Fact]
    public void AnObstacleShieldsZombiesUntilItIsShotToPieces()
    {
        arena.Plant<SquareShooter>(0);
        var (bag, dummy) = (arena.Place(ZombieObstacleType.寻星背包, 4), arena.SpawnDummy());
        HashSet<Sprite?> looks = [];
        arena.RunUntil(() =>
        {
            // The wait's condition doubles as a sampler: each check records the current sprite,
            // and the set keeps the distinct ones, three by the time the bag is pooled.
            looks.Add(bag.sr.Sprite);
            return bag.Node.IsPooled;
        });
        Assert.Equal((3, dummy.maxHP), (looks.Count, dummy.currentHP));
    }

    [Theory]
    [InlineData(ZombieObstacleType.寻星背包, false, 50, 0)]
    [InlineData(ZombieObstacleType.逐星背包, true, 50, 0)]
    [InlineData(ZombieObstacleType.脑洞背包, false, 0, 2)]
    [InlineData(ZombieObstacleType.脑洞背包, true, 50, 0)]
    public void ABurstBagSpillsItsContentsOnce(ZombieObstacleType kind, bool charmed, int starlight, int brains)
    {
        var bag = arena.Place(kind, 4, charmed: charmed);
        bag.TakeDamage(bag.maxHP);
        // A second full hit on the burst bag must add nothing to the totals.
        bag.TakeDamage(bag.maxHP);
        Assert.Equal((starlight, brains), (arena.All<Sun>().Sum(sun => sun.sunPoint), arena.All<Brain>().Count));
    }

    [Fact]
    public void AReusedBagForgetsItsLastFilling()
    {
        var bag = (StarLightBag)arena.Place(ZombieObstacleType.寻星背包, 4);
        bag.InitCustomStarLightBag(5);
        bag.Die();
        arena.Place(ZombieObstacleType.寻星背包, 4).Die();
        // The custom bag yields 5 * 25 = 125 and the next one its default 50, so 175. Had the
        // filling survived reuse, the sum would be 250.
        Assert.Equal(5 * 25 + 50, arena.All<Sun>().Sum(sun => sun.sunPoint));
    }

    public void Dispose() => arena.Dispose();
}

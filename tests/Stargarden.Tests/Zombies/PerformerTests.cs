/*
 * Covers zombies that bring company or go off with a bang: dancing leaders with their troupes, the
 * blue dancer with his guard and archer, and jokers with their boxes. The troupe tests mostly
 * start from CallDancers, which spawns a leader and returns the dancers of his first call, and
 * then kill, charm or follow members of that group. The joker tests compare plants near the blast
 * with ones that should be out of its reach.
 */
namespace Stargarden.Tests;

public sealed class PerformerTests
{
    [Theory]
    [InlineData(levelMapType.五路草地, 2, 1, 3)]
    [InlineData(levelMapType.五路草地, 4, 3, 3)]
    [InlineData(levelMapType.五路草地, 0, 1, 1)]
    [InlineData(levelMapType.六路泳池, 1, 0, 0)]
    [InlineData(levelMapType.六路泳池, 4, 5, 5)]
    public void DancersRiseAroundTheirLeaderOnDryLand(levelMapType map, int row, int oneSide, int otherSide)
    {
        using var arena = new Arena(map);
        var dancers = CallDancers(arena, row, out _);

        // Two dancers share the leader's row and the other two take the rows beside it. Where one
        // of those is missing or water, both go to the other: a leader in row 4 of five gets 3 and
        // 3, and one in row 1 of the pool gets 0 and 0.
        Assert.Equal(new[] { row, row, oneSide, otherSide }.Order(), dancers.Select(dancer => dancer.lineNum).Order());
        // Dancers doubled up in one row must still stand on different spots.
        Assert.Equal(4, dancers.DistinctBy(dancer => dancer.Position).Count());
        Assert.All(dancers, dancer => Assert.True(dancer.isInSoil));
    }

    [Fact]
    public void OnRoofTilesTheDancersPuffInAndWalkOnBeforeTheNextBeat()
    {
        using var arena = new Arena(levelMapType.五路屋顶);
        var dancers = CallDancers(arena, Arena.MiddleRow, out _);
        var starts = dancers.Select(dancer => dancer.Position.X).ToList();

        arena.Run(0.5f);

        Assert.Equal(4, dancers.Count);
        Assert.All(dancers, dancer => Assert.False(dancer.isInSoil));
        // Each dancer must have moved left by more than 0.05 within half a second of appearing, so
        // none waits for the next beat.
        Assert.All(dancers.Zip(starts), pair => Assert.True(pair.First.Position.X < pair.Second - 0.05f));
    }

    [Fact]
    public void OnASingleRowOnlyTwoDancersRise()
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = LevelModeType.冒险模式, Number = 1 });
        arena.Spawn<DancingZombie>(row: 0, x: 8);

        arena.Run(9);

        // With no row above or below, the two dancers meant for them are dropped instead of being
        // moved into the leader's row.
        Assert.Equal(2, arena.All<BackUpDancerZombie>().Count);
    }

    [Fact]
    public void TheTroupeKeepsItsFormationAndAFallenDancerFeedsHerLeaderAndIsReplaced()
    {
        using var arena = new Arena();
        var dancers = CallDancers(arena, Arena.MiddleRow, out var leader);
        var (start, offset) = (leader.Position.X, dancers[1].Position.X - leader.Position.X);

        dancers[0].Die();
        // The death lifts the leader 100 above his default maximum, so the gain is not capped
        // there.
        Assert.Equal(leader.defaultMaxHP + 100, leader.currentHP);
        arena.RunUntil(() => arena.All<BackUpDancerZombie>().Count == 4, 16);

        Assert.True(leader.Position.X < start - 3);
        // The offset of a surviving dancer is compared after more than three units of walking, so
        // any difference in pace between her and the leader would show.
        Assert.Equal(offset, dancers[1].Position.X - leader.Position.X, 0.05f);
    }

    [Fact]
    public void TheDancersOfACharmedLeaderWalkOnAsEnemiesAndHisNextOnesAreCharmed()
    {
        using var arena = new Arena();
        var dancers = CallDancers(arena, Arena.MiddleRow, out var leader);
        // Leaves a vacancy without a death, which gives the charmed leader a reason to call again.
        dancers[1].PushSelfToPool();
        var start = dancers[0].Position.X;

        leader.TranslationToCharmState();
        arena.RunUntil(() => arena.All<BackUpDancerZombie>().Exists(dancer => dancer.isBeCharm), 16);

        // The three are the remaining first dancers. The leader and his new dancer are charmed and
        // no longer count as enemies.
        Assert.Equal(3, arena.Enemies.Count);
        Assert.True(dancers[0].Position.X < start - 1.5f);
    }

    [Fact]
    public void TheBlueDancerCallsAGuardAndAnArcherEveryTime()
    {
        using var arena = new Arena();
        var leader = arena.Spawn<BlueDancingZombie>(x: 7);

        arena.Run(7.2f);
        Assert.Equal([ZombieType.藤甲僵尸, leader.zombieType, ZombieType.长弓僵尸], arena.Enemies.OrderBy(zombie => zombie.Position.X).Select(zombie => zombie.zombieType));
        arena.Run(15);
        // One leader and two pairs: the second call must bring both companions again although the
        // first two are still alive.
        Assert.Equal(5, arena.Enemies.Count);
    }

    [Theory]
    [InlineData(ZombieType.小丑僵尸, false, 0)]
    [InlineData(ZombieType.小丑僵尸, true, 0)]
    [InlineData(ZombieType.双子樱桃僵尸, false, 6)]
    public void AJokersBlastTakesThePlantsAroundHimUnlessHisBoxIsGone(ZombieType type, bool losesBox, int stars)
    {
        using var arena = new Arena();
        Plant above = arena.Plant<CancerNut>(5, row: 3), below = arena.Plant<CancerNut>(5, row: 1), far = arena.Plant<CancerNut>(0, row: 0);
        var fellow = arena.SpawnDummy(x: above.Position.X);
        var joker = (JokerZombie)arena.Spawn(type, x: above.Position.X);
        joker.SetStopMove();
        arena.RunUntil(() => joker.isEnterBoom, 61);
        // The box is taken after the countdown has begun, so this checks that a blast already
        // under way is called off. The joker must still be gone within two seconds.
        if (losesBox)
        {
            joker.LostOtherTool();
        }

        arena.RunUntil(() => joker.IsPooled, 2);
        arena.Run(1);

        Assert.Equal((!losesBox, !losesBox, false), (above.IsPooled, below.IsPooled, far.IsPooled));
        Assert.Equal(fellow.maxHP, fellow.currentHP);
        Assert.Equal(stars, arena.All<ZombiePinkStarBullet>().Count);
    }

    [Fact]
    public void AJokerKilledWithHisBoxGoesOffInHisRowAboutEveryOtherTime()
    {
        using var arena = new Arena();
        var neighbour = arena.Plant<CancerNut>(5, row: 3);
        var blasts = Enumerable.Range(0, 60).Count(_ =>
        {
            var plant = arena.Plant<CancerNut>(5);
            // The blast has to happen inside Die itself, because the plant is inspected on the
            // next line without a step of simulated time.
            arena.Spawn<JokerZombie>(x: plant.Position.X + 1).Die();
            var isBlownUp = plant.IsPooled;
            // Frees the cell for the next trial, whichever way this one ended.
            plant.PushSelfToPool();
            return isBlownUp;
        });

        // For an even chance over 60 trials the mean is 30 and the standard deviation about 3.9,
        // so the bounds lie some three deviations out on either side.
        Assert.InRange(blasts, 18, 42);
        Assert.Equal(neighbour.maxHP, neighbour.currentHP);
    }

    private static List<BackUpDancerZombie> CallDancers(Arena arena, int row, out DancingZombie leader)
    {
        leader = arena.Spawn<DancingZombie>(row, x: 7);
        // Stops at the first check that finds anyone beside the leader. The list is taken at that
        // moment, so callers get the whole troupe only because it appears in a single step.
        arena.RunUntil(() => arena.Enemies.Count > 1, 8);
        return [.. arena.Enemies.OfType<BackUpDancerZombie>()];
    }
}

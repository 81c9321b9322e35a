/*
 * Checks the bullets fired by the zombies' side, against plants and against charmed zombies, which
 * count as their enemies. Each test sets targets on its arena, fires, lets Land run until the
 * bullet is pooled and compares the losses, or watches the flight where a bullet bounces or
 * splits. Effects that depend on chance are repeated 40 times and checked against a wide range.
 */
namespace Stargarden.Tests;

public sealed class ZombieBulletTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>The star flame sets its target alight on one strike in four, so either state may follow it.</summary>
    [Theory]
    [InlineData(BulletType.僵尸星星子弹, 40, 0, 0, new[] { AbnormalState.常态 })]
    [InlineData(BulletType.僵尸冰星子弹, 45, 5, 0, new[] { AbnormalState.寒冷状态 })]
    [InlineData(BulletType.僵尸火星子弹, 40, 10, 0, new[] { AbnormalState.常态 })]
    [InlineData(BulletType.僵尸星焰子弹, 40, 5, 5, new[] { AbnormalState.常态, AbnormalState.烧伤状态 })]
    [InlineData(BulletType.僵尸雷星子弹, 40, 0, 0, new[] { AbnormalState.触电状态 })]
    [InlineData(BulletType.僵尸铁星子弹, 40, 0, 0, new[] { AbnormalState.常态 })]
    public void AStarPassesEnemiesAndHurtsAFileOfCharmedZombiesByItsRule(BulletType type, int first, int second, int third, AbnormalState[] states)
    {
        Zombie[] file = [arena.SpawnDummy(x: 0), arena.SpawnDummy(x: -0.8f), arena.SpawnDummy(x: -1.6f)];
        Array.ForEach(file, zombie => zombie.TranslationToCharmState());
        var enemy = arena.SpawnDummy(x: 3);
        Land(arena.Fire(type, file[0], attack: 40));
        // With an attack of 40, the ice star's 45 is the attack plus the same 5 that its neighbour
        // loses. The uncharmed dummy at x 3 must lose nothing.
        Assert.Equal([first, second, third, 0], file.Append(enemy).Select(Lost));
        Assert.Contains(file[0].abnormalState, states);
    }

    [Fact]
    public void AStarFlameSetsAQuarterOfTheCharmedZombiesThatItStrikesAlight()
    {
        var states = new List<AbnormalState>();
        for (var shot = 0; shot < 40; shot++)
        {
            var zombie = arena.SpawnDummy(x: 0);
            zombie.TranslationToCharmState();
            Land(arena.Fire(BulletType.僵尸星焰子弹, zombie, attack: 40));
            states.Add(zombie.abnormalState);
            // Clearing the zombie away leaves the next shot a single fresh target, so an earlier
            // burn cannot be counted twice.
            zombie.PushSelfToPool();
        }

        // A quarter of 40 is 10, and the range leaves room for luck on both sides.
        Assert.InRange(states.Count(state => state == AbnormalState.烧伤状态), 4, 18);
        Assert.All(states, state => Assert.Contains(state, new[] { AbnormalState.常态, AbnormalState.烧伤状态 }));
    }

    [Fact]
    public void AnIronStarStrikesWallsFiveTimesAsHard()
    {
        // Different rows keep either plant from catching the other's star.
        Plant[] plants = [arena.Plant<CancerNut>(2), arena.Plant<Sunflower>(2, row: 0)];
        Array.ForEach(plants, plant => Land(arena.Fire(BulletType.僵尸铁星子弹, plant)));
        Assert.Equal([100, 20], plants.Select(Lost));
    }

    [Theory]
    [InlineData(BulletType.僵尸金箭子弹, BulletType.僵尸星星子弹)]
    [InlineData(BulletType.僵尸火箭子弹, BulletType.僵尸火星子弹)]
    public void AnArrowSplitsIntoStarsThatSpareItsTargetAndReachOtherRows(BulletType type, BulletType into)
    {
        Plant[] walls = [arena.Plant<CancerNut>(2), arena.Plant<CancerNut>(4, Arena.MiddleRow + 1)];
        Land(arena.Fire(type, walls[0], attack: 80));
        // Land returns as soon as the arrow is pooled, so the bullets now alive are its four
        // stars.
        Assert.Equal([into, into, into, into], arena.All<Bullet>().Select(star => star.bulletType));
        arena.Run(2);
        // The target loses only the arrow's 80, and the wall in the next row loses 40 to a star,
        // half of that.
        Assert.Equal([80, 40], walls.Select(Lost));
    }

    [Fact]
    public void AHomingStarCrossesRowsToAPlantAndDriftsAwayWithoutOne()
    {
        var wall = arena.Plant<CancerNut>(1, row: 0);
        BulletManager.Instance.CreateZombiePinkBulletOneByOne(3, new(5, 2), 1);
        // Three stars of 20 must all reach the wall in row 0 to make 60.
        arena.RunUntil(() => Lost(wall) == 60, 10);

        wall.Die();
        BulletManager.Instance.CreateZombiePinkBulletOneByOne(1, new(5, 2), 1);
        // The star has to exist before Single can find it, so the game runs for a second first.
        arena.Run(1);
        Land(Assert.Single(arena.All<Bullet>()));
    }

    /// <summary>
    /// Outward is away from the middle row: from row 1 to row 0, and from row 3 to row 4.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(3, 1)]
    public void AFootballGlancesOutwardAndBackAcrossTheRows(int row, int outward)
    {
        Plant[] walls = [arena.Plant<CancerNut>(5, row), arena.Plant<CancerNut>(4, row + outward)];
        var ball = arena.Fire(BulletType.橄榄球子弹, walls[0]);
        arena.RunUntil(() => Lost(walls[1]) > 0, 5);
        // The velocity is read just after the second strike: still leftwards, but with its
        // vertical part turned back against the outward way.
        Assert.Equal(new Vector2(-5, -5 * outward), ball.rb.Velocity);
    }

    [Fact]
    public void ABlueFootballRalliesUntilItsTwentyFirstStrike()
    {
        var (wall, zombie) = (arena.Plant<CancerNut>(3), arena.SpawnDummy(x: 1));
        Land(arena.Fire(BulletType.蓝橄球子弹, wall, attack: 25, distance: 2));
        // The 21 strikes alternate and begin with the wall, which makes 11 for the wall at 25 and
        // 10 for the zombie at half of that, rounded down to 12.
        Assert.Equal((11 * 25, 10 * 12), (Lost(wall), Lost(zombie)));
    }

    [Fact]
    public void ASkyArrowPiercesOnACriticalStrikeButNeverAWall()
    {
        Plant[] file = [arena.Plant<Sunflower>(4), arena.Plant<CancerNut>(3), arena.Plant<CancerNut>(2)];
        // Forty shots can take at most 1600, so the sunflower outlives them all.
        file[0].maxHP = file[0].currentHP = 10_000;
        for (var shot = 0; shot < 40; shot++)
        {
            Land(arena.Fire(BulletType.僵尸天箭子弹, file[0], distance: 1));
        }

        // Each shot takes 20 and a critical one 20 more: a loss of 1000 is 50 strikes' worth, so
        // 10 were critical.
        var criticals = Lost(file[0]) / 20 - 40;
        Assert.InRange(criticals, 1, 20);
        // A critical arrow goes through the sunflower and spends itself on the first wall, so the
        // second stays whole.
        Assert.Equal((criticals * 20, 0), (Lost(file[1]), Lost(file[2])));
    }

    public void Dispose() => arena.Dispose();

    private static int Lost(Entity entity) => entity.maxHP - entity.currentHP;

    private void Land(Bullet bullet) => arena.RunUntil(() => bullet.IsPooled, 30);
}

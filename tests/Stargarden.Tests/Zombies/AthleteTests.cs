/*
 * Plays out the football, pole and charging zombies, and the lion, against plants set in their
 * way. Each test builds its own arena, spawns the zombie a little to the right of a plant, and
 * uses RunUntil to stop at a turning point such as a bite or a jump before it checks health,
 * position or what was left behind. Columns count from the left and the zombies walk left, so the
 * plant with the highest column is met first.
 */
namespace Stargarden.Tests;

public sealed class AthleteTests
{
    [Theory]
    [InlineData(ZombieType.橄榄球僵尸, BulletType.橄榄球子弹)]
    [InlineData(ZombieType.蓝橄球僵尸, BulletType.蓝橄球子弹)]
    [InlineData(ZombieType.重甲橄榄球僵尸, BulletType.重甲橄榄球子弹)]
    [InlineData(ZombieType.冲锋橄榄球僵尸, BulletType.橄榄球子弹, BulletType.蓝橄球子弹)]
    public void AFootballerThrowsOnceAndHitsThePlantThatStopsHim(ZombieType type, params BulletType[] balls)
    {
        using var arena = new Arena();
        var first = arena.Plant<CancerNut>(5);
        arena.Plant<CancerNut>(3);
        var zombie = arena.Spawn(type, x: first.Position.X + 2);

        arena.RunUntil(() => zombie.zombieState == ZombieState.啃咬状态);
        Assert.Equal(balls, arena.All<Bullet>().Select(ball => ball.bulletType));
        arena.Run(0.3f);
        // Each ball takes 40, so the kind that throws two costs the plant 80.
        Assert.Equal(40 * balls.Length, first.maxHP - first.currentHP);

        first.Die();
        // The balls are cleared away so that the empty list at the end can only mean that he did
        // not throw again.
        arena.All<Bullet>().ForEach(ball => ball.SelfDestroy());
        // He is still in the biting state that the next wait looks for. The tick lets him notice
        // that the plant is gone, or that wait would end at once.
        arena.Tick();
        arena.RunUntil(() => zombie.zombieState == ZombieState.啃咬状态);
        Assert.Empty(arena.All<Bullet>());
    }

    [Theory]
    [InlineData(ZombieType.冲锋橄榄球僵尸, ZombieType.橄榄球僵尸, ZombieType.蓝橄球僵尸)]
    [InlineData(ZombieType.冲锋撑杆僵尸, ZombieType.撑杆跳僵尸, ZombieType.蓝杆僵尸)]
    [InlineData(ZombieType.冲锋寻星者僵尸, ZombieType.寻星者僵尸, ZombieType.逐星者僵尸)]
    public void AChargeKindSplitsIntoTwoThatNeverUpgrade(ZombieType type, ZombieType red, ZombieType blue)
    {
        using var arena = new Arena(difficulty: 5);
        // Six rounds at difficulty 5 give an upgrade several chances to show itself.
        for (var round = 0; round < 6; round++)
        {
            arena.Spawn(type).Die();
            arena.Run(0.5f);
            // Sorting by enum value makes the order in which the two appear irrelevant.
            Assert.Equal([red, blue], arena.Enemies.Select(zombie => zombie.zombieType).Order());
            arena.Enemies.ForEach(zombie => zombie.PushSelfToPool());
        }
    }

    [Theory]
    [InlineData(ZombieType.重甲橄榄球僵尸, ZombieType.橄榄球僵尸, ZombieType.蓝橄球僵尸)]
    [InlineData(ZombieType.重甲湮滅车僵尸, ZombieType.湮滅车僵尸, ZombieType.驰灭车僵尸)]
    public void AHeavyKindIsSucceededByTheTwoForemostWalkersOnLand(ZombieType type, ZombieType first, ZombieType second)
    {
        using var arena = new Arena(levelMapType.六路泳池);
        // The duck rider is the foremost of all at x 0, but he is in the water and must be passed
        // over.
        arena.Spawn(ZombieType.鸭子救生圈僵尸, row: 2, x: 0);
        Array.ForEach([2, 5, 1], x => arena.Spawn(ZombieType.普通僵尸, row: 0, x));

        arena.Spawn(type, row: 4).Die();

        // Read from left to right: the duck at 0 is unchanged, the walkers at 1 and 2 have become
        // the two successors, and the one at 5 is still ordinary. No time runs after the death, so
        // the change must be immediate.
        Assert.Equal([ZombieType.鸭子救生圈僵尸, first, second, ZombieType.普通僵尸], arena.Enemies.OrderBy(zombie => zombie.Position.X).Select(zombie => zombie.zombieType));
    }

    [Theory]
    [InlineData(ZombieType.撑杆跳僵尸, ZombieObstacleType.撑杆, LevelSpecialType.正常模式)]
    [InlineData(ZombieType.蓝杆僵尸, ZombieObstacleType.蓝杆, LevelSpecialType.正常模式)]
    [InlineData(ZombieType.冲锋撑杆僵尸, ZombieObstacleType.撑杆, LevelSpecialType.小僵尸大麻烦)]
    public void AVaulterClearsOnePlantUnharmedAndLeavesHisPole(ZombieType type, ZombieObstacleType pole, LevelSpecialType special)
    {
        using var arena = new Arena(special: special);
        Plant cleared = arena.Plant<CancerNut>(5), bitten = arena.Plant<CancerNut>(3);
        var zombie = arena.Spawn(type, x: cleared.Position.X + 2);

        arena.RunUntil(() => zombie.isJumping);
        // Damage dealt in mid-jump must not count, which the check for full health below confirms.
        zombie.TakeDamage(100);
        arena.RunUntil(() => !zombie.isJumping);

        Assert.Equal(zombie.maxHP, zombie.currentHP);
        Assert.Equal(cleared.Position.X - 0.8f, zombie.Position.X, 0.06f);
        // The pole lies in column 6, the cell in front of the plant he jumped from.
        Assert.Equal(pole, ToolManager.Instance.ObstacleInCell(arena.Cell(6, Arena.MiddleRow))?.zombieObstacleType);
        // Waiting for the bite on the second plant shows that he has only one vault, and that he
        // left the first plant alone.
        arena.RunUntil(() => bitten.currentHP < bitten.maxHP);
        Assert.Equal(cleared.maxHP, cleared.currentHP);
    }

    [Theory]
    [InlineData(ZombieType.撑杆跳僵尸, null)]
    [InlineData(ZombieType.冲锋撑杆僵尸, ZombieObstacleType.蓝杆)]
    public void ATallPlantStopsAVault(ZombieType type, ZombieObstacleType? pole)
    {
        using var arena = new Arena();
        var wall = arena.Plant(PlantType.盾牌高坚, 5);
        var zombie = arena.Spawn(type, x: wall.Position.X + 2);

        arena.RunUntil(() => wall.currentHP < wall.maxHP);

        // He ends up about half a unit to the right of the wall, so he has not crossed it.
        Assert.InRange(zombie.Position.X - wall.Position.X, 0.49f, 0.6f);
        // Null stands for an empty list, that is, no pole left behind. SingleOrDefault would throw
        // if there were two.
        Assert.Equal(pole, ToolManager.Instance.zombieObstacleList.SingleOrDefault()?.zombieObstacleType);
    }

    [Fact]
    public void ATallPlantThatHasLeftTheBoardStopsNoVault()
    {
        using var arena = new Arena();
        var wall = arena.Plant(PlantType.盾牌高坚, 5);
        var zombie = arena.Spawn<PoleVaultingZombie>(x: wall.Position.X + 2);
        arena.RunUntil(() => zombie.isJumping);

        // The wall goes while he is already in the air, so its height must not be remembered from
        // the start of the jump.
        wall.DieBySquish();
        arena.RunUntil(() => !zombie.isJumping);

        Assert.True(zombie.Position.X < wall.Position.X);
    }

    [Fact]
    public void AFrozenVaulterDoesNotBecomeUntouchableWhenAPlantAppearsBeforeHim()
    {
        using var arena = new Arena();
        var zombie = arena.Spawn<PoleVaultingZombie>(x: arena.Cell(6, Arena.MiddleRow).position.X);
        zombie.TranslationToFreezeState(4);

        arena.Plant<CancerNut>(5);
        // One second is well within the freeze of 4, so he must not have begun a vault. The wait
        // at the end shows that he still makes it afterwards.
        arena.Run(1);

        Assert.False(zombie.isInvincible);
        arena.RunUntil(() => zombie.isJumping);
    }

    [Fact]
    public void TheLionSwallowsAWallWholeAndThenOnlyNibblesForHalfAMinute()
    {
        using var arena = new Arena();
        Plant cleared = arena.Plant<CancerNut>(5), swallowed = arena.Plant<CancerNut>(4), nibbled = arena.Plant<CancerNut>(3);
        var lion = arena.Spawn<LeoFlowerZombie>(x: cleared.Position.X + 2);

        arena.RunUntil(() => swallowed.IsPooled, 5);

        // RunUntil returns the time it took. The last wall outlasts 30 seconds of bites, where the
        // one before it was gone within 5 seconds of the spawn.
        Assert.InRange(arena.RunUntil(() => nibbled.IsPooled), 30, 32);
        Assert.True(lion.isChewing);
    }
}

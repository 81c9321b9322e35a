/*
 * Checks when waves arrive, how many zombies they bring and when the reward drops. The tests build
 * their level with With, mostly start a battle on it in an Arena, and let game time pass until the
 * zombie manager reports a zombie or a wave number. Zombies looks up the manager's instance at
 * each use, so the world has to exist before it is read. The preview test uses a plain Driver,
 * because an Arena does not hand over control until the battle is running.
 */
namespace Stargarden.Tests;

public sealed class WaveTests
{
    private static ZombieManager Zombies => ZombieManager.Instance;

    /// <summary>
    /// Each wave spends the first budget of 5 on one kind. Difficulties 1 to 4 turn it into 5, 7,
    /// 10 and 12 walkers, and difficulty 5 is back at 5; of coneheads it buys only two.
    /// </summary>
    [Theory]
    [InlineData(1, ZombieType.普通僵尸, 5)]
    [InlineData(2, ZombieType.普通僵尸, 7)]
    [InlineData(3, ZombieType.普通僵尸, 10)]
    [InlineData(4, ZombieType.普通僵尸, 12)]
    [InlineData(5, ZombieType.普通僵尸, 5)]
    [InlineData(1, ZombieType.路障僵尸, 2)]
    public void TheFirstWaveComesOnTimeAndSpendsItsScaledBudget(int difficulty, ZombieType kind, int zombies)
    {
        using var arena = new Arena(With([5, 1], kind), difficulty);
        Assert.Equal(2, arena.RunUntil(Zombies.IsHaveZombie), 0.05);
        Assert.Equal(zombies, arena.All<Zombie>().Count);
    }

    /// <summary>
    /// A walker has 270 health, so the rows deal 0, 135 and 270 damage to both zombies of the first
    /// wave. Unhurt, they hold the next wave back for 25 to 30 s; at half health or dead, it comes
    /// after 6 s.
    /// </summary>
    [Theory]
    [InlineData(270, 25, 30.1)]
    [InlineData(135, 6, 6.1)]
    [InlineData(0, 6, 6.1)]
    public void TheNextWaveComesEarlyOnceTheFieldIsWornDown(int healthLeft, double earliest, double latest)
    {
        using var arena = new Arena(With([2, 1, 1]));
        arena.RunUntil(Zombies.IsHaveZombie);
        arena.Enemies.ForEach(zombie => zombie.TakeDamage(zombie.maxHP - healthLeft));
        Assert.InRange(arena.RunUntil(() => Zombies.waveTimer == 2), earliest - 0.05, latest);
    }

    [Theory]
    [InlineData(2, ZombieType.旗帜僵尸)]
    [InlineData(3, ZombieType.冲锋旗帜僵尸)]
    public void ABigWaveComesAfterItsBannerWithAFlagBearer(int difficulty, ZombieType bearer)
    {
        // Index 0 makes the first wave the big one, which delays it from 2 s to 4.5 s.
        using var arena = new Arena(With([1, 1], big: 0), difficulty);
        Assert.Equal(4.5, arena.RunUntil(Zombies.IsHaveZombie), 0.05);
        Assert.Equal(bearer, arena.Enemies[^1].zombieType);
    }

    [Fact]
    public void TheRewardDropsOnceWhereTheLastEnemyStoodWhateverCharmedZombiesDo()
    {
        using var arena = new Arena(With([2]));
        arena.RunUntil(Zombies.IsHaveZombie);
        arena.Enemies[0].TranslationToCharmState();
        // The charmed zombie has left the list of enemies, so index 0 now means the other one, the
        // last enemy.
        arena.Enemies[0].Node.X = 1;
        arena.Run(1);
        Assert.Empty(arena.All<Reward>());

        arena.Enemies[0].Die();
        arena.Run(3);
        Assert.InRange(Assert.Single(arena.All<Reward>()).Position.X, -0.5, 2);
    }

    [Fact]
    public void ARewardEarnedOffTheScreenStillDropsWithinReach()
    {
        using var arena = new Arena(With([1]));
        arena.RunUntil(Zombies.IsHaveZombie);
        // After a single step the zombie still stands about where it spawned, beyond the edge of
        // the screen.
        arena.Tick();
        arena.Enemies[0].Die();
        arena.Run(2);
        Assert.InRange(Camera.WorldToCanvas(Assert.Single(arena.All<Reward>()).Position).X, 0, Canvas.Size.X / 2 - 50);
    }

    [Fact]
    public void AfterALossNothingPendingComesAndNoRewardDrops()
    {
        using var arena = new Arena(With([1, 1], big: 0) with { Map = levelMapType.六路泳池 });
        // Three seconds fall between the 2 s of the first wave and the 4.5 s at which a big one
        // appears, so the level is lost with a wave still on its way.
        arena.Run(3);
        Zombies.CreateThreeWaterZombie(2);
        LVManager.Instance.GameEndFail();
        arena.Run(40);
        Assert.Empty(arena.All<Zombie>());
        Assert.Empty(arena.All<Reward>());
    }

    [Fact]
    public void OnThePoolEachKindKeepsToItsElementAndTwoSwimmersRiseWithTheLastWave()
    {
        var level = With([60]) with { Map = levelMapType.六路泳池 };
        using var arena = new Arena(level with { Waves = level.Waves with { Kinds = [ZombieType.普通僵尸, ZombieType.鸭子救生圈僵尸] } });
        arena.RunUntil(Zombies.IsHaveZombie);
        Assert.All(arena.Enemies, zombie => Assert.Equal(zombie is DuckyTubeZombie, zombie.lineNum is 2 or 3));
        // The budget of 60 pays for the first 60 in the list, so the two swimmers that come on top
        // are the entries from 60 on.
        Assert.Equal([arena.Cell(5, 2), arena.Cell(5, 3)], arena.Enemies[60..].Select(zombie => zombie.currentCell));
    }

    [Fact]
    public void TheSwimmersOfTheLastWaveAreAfloatOnTheFrameInWhichTheyAppear()
    {
        using var arena = new Arena(With([1]) with { Map = levelMapType.六路泳池 });
        arena.RunUntil(Zombies.IsHaveZombie);
        var swimmers = arena.All<DuckyTubeZombie>();
        Assert.Equal(2, swimmers.Count);
        Assert.All(swimmers, swimmer => Assert.Equal((true, true, false), (swimmer.isInWater, swimmer.Part(ZombieTemplate.Waterline).Active, swimmer.zombieShadow.Active)));
    }

    [Fact]
    public void ASlotMachineLevelRepeatsItsLastTenWaves()
    {
        // Of twelve waves the last ten begin at 2, so the counter has to go from 11 back to 2
        // instead of on to 12.
        using var arena = new Arena(With(new int[12]) with { Special = LevelSpecialType.老虎机 });
        arena.RunUntil(() => Zombies.waveTimer == 11, 100);
        arena.RunUntil(() => Zombies.waveTimer != 11);
        Assert.Equal((2, SpawnState.SpawnCd), (Zombies.waveTimer, Zombies.spawnState));
    }

    [Fact]
    public void TheZombiesWaitingInThePreviewBlinkEachInTheirOwnTime()
    {
        using var driver = new Driver();
        var level = Career.Find("adventure-22")!;
        Career.Reach(level);
        driver.Load(level.SceneName);
        var previews = driver.All<Zombie>().FindAll(zombie => !zombie.IsInZombieList());
        var firstBlinks = new int?[previews.Count];
        for (var step = 0; step < Motions.BlinkSeconds * World.StepsPerSecond; step++)
        {
            driver.Tick();
            for (var i = 0; i < previews.Count; i++)
            {
                // Only the first step with the eyes less than half open is kept, as ??= leaves a
                // value alone once it is set.
                firstBlinks[i] ??= Openness(previews[i]) < 0.5f ? step : null;
            }
        }

        Assert.Equal(6, previews.Count);
        Assert.All(firstBlinks, blink => Assert.NotNull(blink));
        Assert.True(firstBlinks.Distinct().Count() > 3, string.Join(", ", firstBlinks));
    }

    /// <summary>How far the eyes are open, by how much they are squashed against the rest of the body.</summary>
    private static float Openness(Zombie zombie) => zombie.anim.Node["eyes"].WorldMatrix.GetDeterminant() / zombie.anim.Node.WorldMatrix.GetDeterminant();

    /// <summary>
    /// A null big means no big wave, while 0 is a valid index and marks the first one.
    /// </summary>
    private static Level With(int[] budgets, ZombieType kind = ZombieType.普通僵尸, int? big = null) =>
        Arena.EmptyLevel with { Waves = new() { Kinds = [kind], Budgets = budgets, BigWaves = big is { } index ? [index] : [], FirstWaveSeconds = 2 } };
}

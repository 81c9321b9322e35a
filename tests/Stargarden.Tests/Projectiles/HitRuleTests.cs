/*
 * Fires bullets at dummies and plants on a small board and checks how many hit points each one
 * loses, along with the flight of sparks, flames, lobs and thorns. The usual path is to place
 * targets on the arena, call Fire, let Land run the game until the bullet is back in its pool, and
 * then read the damage with Lost. Tests that need a chosen start or velocity take the bullet from
 * PoolManager and initialise it themselves. xUnit makes a new instance for each case, so no damage
 * carries over from one case to the next.
 */
namespace Stargarden.Tests;

/// <summary>The lobs, torpedoes, bouncers, spikes and their like.</summary>
public sealed class HitRuleTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// The numbers are hit points lost at x 0, 0.6 and 3.5, with Fire's default attack. The struck
    /// zombie need not lose the most: one row expects 20 for it and 300 for the zombie just behind,
    /// another expects 40 for the far one.
    /// </summary>
    [Theory]
    [InlineData(BulletType.卷心菜子弹, 20, 0, 0)]
    [InlineData(BulletType.莲蓬子弹, 40, 20, 0)]
    [InlineData(BulletType.鱼雷子弹, 20, 0, 0)]
    [InlineData(BulletType.大型鱼雷子弹, 40, 20, 0)]
    [InlineData(BulletType.蟹钳子弹, 20, 300, 0)]
    [InlineData(BulletType.白灵尖刺子弹, 20, 25, 30)]
    [InlineData(BulletType.鳄梨冲刺子弹, 20, 20, 20)]
    [InlineData(BulletType.月灵子弹, 20, 20, 40)]
    [InlineData(BulletType.孢子子弹, 20, 0, 0)]
    [InlineData(BulletType.治愈回力标子弹, 20, 20, 0)]
    [InlineData(BulletType.羊角子弹, 20, 0, 0)]
    [InlineData(BulletType.璀璨羊角子弹, 20, 0, 0)]
    public void AFileOfThreeIsHurtByTheKindsRuleAndTheNextRowNotAtAll(BulletType type, int first, int second, int third)
    {
        // The fourth dummy shares the struck one's x but stands in a neighbouring row, so an area
        // rule that measured only distance along x would show up in the final zero.
        Zombie[] file = [arena.SpawnDummy(x: 0), arena.SpawnDummy(x: 0.6f), arena.SpawnDummy(x: 3.5f), arena.SpawnDummy(Arena.MiddleRow - 1, x: 0)];
        Land(arena.Fire(type, file[0]));
        Assert.Equal([first, second, third, 0], file.Select(Lost));
    }

    [Theory]
    [InlineData(BulletType.卷心菜子弹, true)]
    [InlineData(BulletType.鱼雷子弹, true)]
    [InlineData(BulletType.孢子子弹, false)]
    public void LobsAndTorpedoesPassShieldsAndObstaclesAndReachTheSubmerged(BulletType type, bool passes)
    {
        var (bag, zombie) = (arena.Place(ZombieObstacleType.寻星背包, 5), arena.Spawn<ScreenDoorZombie>(x: 2));
        zombie.isUnderWater = true;
        Land(arena.Fire(type, zombie));
        // For a bullet that passes, the zombie loses 20 and the backpack is whole. For the spore
        // both halves flip: the zombie loses nothing and the backpack must have been damaged.
        Assert.Equal((passes ? 20 : 0, passes), (Lost(zombie), bag.CurrentHP == bag.maxHP));
        // The shield is whole in every case: the lobs and torpedoes go past it, and the spore is
        // spent on the backpack before it gets there.
        Assert.Equal(zombie.shieldArmor!.maxArmorHP, zombie.shieldArmor.CurrentArmorHP);
    }

    [Fact]
    public void ASparkFizzlesOutWhenItsZombieFalls()
    {
        var zombie = arena.SpawnDummy(x: 0);
        var spark = arena.Fire(BulletType.触电子弹, zombie);
        zombie.TranslationToDieState();
        // Two ticks are all the spark gets to notice that its target has fallen.
        arena.Tick(2);
        Assert.True(spark.IsPooled);
    }

    /// <summary>A zombie that changes rows belongs to the one it leaves until it has arrived, however near the other it stands.</summary>
    [Fact]
    public void AFireStarScorchesTheStruckZombiesRowByTheCellsTheyStandIn()
    {
        var struck = arena.SpawnDummy(x: 0);
        Zombie arriving = arena.SpawnDummy(Arena.MiddleRow + 1, x: -0.5f), leaving = arena.SpawnDummy(x: 0.5f);
        arriving.SwitchLine(isUp: false);
        leaving.SwitchLine(isUp: true);
        Land(arena.Fire(BulletType.火焰星星子弹, struck, attack: 40));
        // Both must still be between rows once the shot has landed, or the losses below would say
        // nothing about zombies on the move.
        Assert.Equal((true, true), (arriving.isSwitchingLine, leaving.isSwitchingLine));
        // The struck zombie takes the whole attack of 40. The one leaving still counts as in the
        // row and takes a quarter, 10, while the one arriving does not count yet and takes
        // nothing.
        Assert.Equal([40, 0, 10], new[] { struck, arriving, leaving }.Select(Lost));
    }

    /// <summary>Most of the way up to the next row, the gate stands nearer that row's cells than its bearer's. The zombies' shots go
    /// by the gate's own cell and meet it there first; the player's go by its bearer's row, and pass it until he has arrived.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGateMeetsTheZombiesShotsInTheRowItIsCarriedIntoButThePlayersOnlyOnceItsBearerIsThere(bool isCharmed)
    {
        var bearer = arena.Spawn<ScreenDoorZombie>(x: 3);
        var behind = arena.SpawnDummy(Arena.MiddleRow + 1, x: isCharmed ? 0 : 6);
        if (isCharmed)
        {
            // Both are charmed because the zombies' star has to find a target in them.
            bearer.TranslationToCharmState();
            behind.TranslationToCharmState();
        }

        bearer.TranslationToIdleState();
        bearer.SwitchLine(isUp: true);
        // One second carries the gate far enough towards the upper row, and the check after it
        // makes sure that the bearer has not arrived.
        arena.Run(1);
        Assert.True(bearer.isSwitchingLine);

        // The distances put the bearer, at x 3, between the start of the shot and its target at 0
        // or 6, so each star has to go by the gate.
        Land(arena.Fire(isCharmed ? BulletType.僵尸星星子弹 : BulletType.星星子弹, behind, distance: isCharmed ? 6 : 5));

        var gate = bearer.shieldArmor!;
        // The zombies' star costs the gate 20 and never reaches the dummy. The player's star
        // leaves the gate whole and costs the dummy 20. The bearer loses nothing either way.
        Assert.Equal(isCharmed ? (20, 0, 0) : (0, 0, 20), (gate.maxArmorHP - gate.CurrentArmorHP, Lost(bearer), Lost(behind)));
    }

    [Theory]
    [InlineData(true, -24)]
    [InlineData(false, 24)]
    public void ASparkFliesAtItsSpeedAndTurnsTwoDegreesAFrameOneWayForZombiesAndTheOtherForPlants(bool isAtZombie, float turned)
    {
        // Column 8 puts the plant to the right of the start as well, so both cases expect the same
        // velocity of +7 and differ only in the turn.
        Entity target = isAtZombie ? arena.SpawnDummy(x: 4) : arena.Plant<CancerNut>(8);
        // Starting at the target's own height keeps the flight level, hence the expected vertical
        // speed of 0.
        var spark = Spark(new(-4, target.Position.Y), target);
        // Twelve ticks at two degrees each make the 24 degrees, negative for a spark aimed at a
        // zombie.
        arena.Tick(12);
        var (velocity, rotation) = (spark.rb.Velocity, spark.Node.GetInChildren<Animator>().Node["body"].Rotation);
        Assert.Equal((7, 0, turned), (MathF.Round(velocity.X, 3), MathF.Round(velocity.Y, 3), MathF.Round(rotation, 3)));
    }

    [Theory]
    [InlineData(-4, 3, false)]
    [InlineData(3, -4, true)]
    public void OnTheRoofASparkGoingUpTheSlopeIsStoppedByTheRidge(float from, float to, bool arrives)
    {
        // The slope needs a roof map, so this test builds its own board beside the shared one.
        using var roof = new Arena(levelMapType.五路屋顶);
        var target = roof.SpawnDummy(x: to);
        var spark = Spark(new(from, target.Position.Y), target);
        roof.RunUntil(() => spark.IsPooled, 5);
        // A spark stopped by the ridge is pooled too, so only the target's loss tells the two
        // outcomes apart.
        Assert.Equal(arrives, target.Lost() > 0);
    }

    /// <summary>
    /// Butter is no abnormal state: the zombie stays in the normal one and only its separate flag
    /// is set.
    /// </summary>
    [Theory]
    [InlineData(BulletType.毒孢子子弹, AbnormalState.中毒状态, false)]
    [InlineData(BulletType.投掷毒孢子子弹, AbnormalState.中毒状态, false)]
    [InlineData(BulletType.月灵子弹, AbnormalState.冻结状态, false)]
    [InlineData(BulletType.黄油子弹, AbnormalState.常态, true)]
    public void AStrikeLeavesItsMark(BulletType type, AbnormalState state, bool buttered)
    {
        var zombie = arena.SpawnDummy(x: 0);
        Land(arena.Fire(type, zombie));
        Assert.Equal((state, buttered), (zombie.abnormalState, zombie.isStopByButter));
    }

    /// <summary>
    /// The second value is how long the bullet flies before its target is taken away, so that the
    /// watermelon is tried at two moments of its flight.
    /// </summary>
    [Theory]
    [InlineData(BulletType.卷心菜子弹, 1)]
    [InlineData(BulletType.西瓜子弹, 1)]
    [InlineData(BulletType.西瓜子弹, 1.2f)]
    [InlineData(BulletType.猎犬水草子弹, 0.5f)]
    public void ABulletDoesNotFollowItsTargetIntoItsNextLife(BulletType type, float after)
    {
        var zombie = arena.SpawnDummy(x: 2);
        var bullet = arena.Fire(type, zombie);
        arena.Run(after);
        zombie.PushSelfToPool();
        // The pool must hand back the very same object. Only then does the bullet's old reference
        // point at a living zombie, which is the situation under test.
        Assert.Same(zombie, arena.SpawnDummy(x: -6));
        Land(bullet);
        // Two more seconds give any late damage time to appear.
        arena.Run(2);
        Assert.Equal((0, false), (Lost(zombie), zombie.IsPooled));
    }

    [Theory]
    [InlineData(false, -0.05f, 18)]
    [InlineData(true, 0.5f, 0)]
    public void AHomingStarFlameHangsTurningBackOnlyWithNoZombieInSightAndFliesOnPastBlurredOnes(bool isBlurredZombieThere, float moved, float turned)
    {
        if (isBlurredZombieThere)
        {
            arena.SpawnDummy(x: 4).isBlur = true;
        }

        var flame = PoolManager.Instance.GetObj(BulletConf.starFlameBullet);
        var start = new Vector2(-4, 0);
        flame.InitStarBullet(40, start, new(5, 0), false, Arena.MiddleRow, -0.5f);
        flame.ChangeToTrace(5);
        // Twelve ticks at speed 5 cover 0.5, so a tick is 1/120 of a second. With nobody in sight
        // the flame drifts back 0.05 and turns 18 degrees in that tenth of a second.
        arena.Tick(12);
        var rotation = flame.Node.GetInChildren<Animator>().Node["body"].Rotation;
        Assert.Equal((moved, turned), (MathF.Round(flame.Position.X - start.X, 3), MathF.Round(rotation, 3)));
    }

    /// <summary>Thrown up at a point above it in an empty row, a short lob is below its landing line soon after its top.</summary>
    [Fact]
    public void ALobNeverLandsInItsFirstHalfSecond()
    {
        var lob = PoolManager.Instance.GetObj(BulletConf.cabbageBullet);
        lob.InitThrowBullet(20, new(0, -2), new(1, 3), 0.4f, true, 0);
        // The lob is already below its landing line here, so only the time limit can be keeping it
        // in the air. The next 0.1 takes it past the half second.
        arena.Run(0.45f);
        Assert.False(lob.IsPooled);
        arena.Run(0.1f);
        Assert.True(lob.IsPooled);
    }

    /// <summary>A flier with no balloon up is followed only while some zombie can be seen at all.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AThunderThornWithNoBalloonToChaseHomesOnlyWhileAZombieIsInSight(bool isWalkerThere, bool turns)
    {
        arena.SpawnDummy(x: 3).isFlying = true;
        if (isWalkerThere)
        {
            arena.SpawnDummy(x: 6);
        }

        var thorn = PoolManager.Instance.GetObj(BulletConf.raidenThornBullet);
        thorn.InitTraceBullet(20, new(0, 0), 5, Vector2.UnitY, -0.5f);
        arena.Run(0.5f);
        // The thorn sets off straight up, so any sideways speed comes from homing on the zombies
        // to its right.
        Assert.Equal(turns, thorn.rb.Velocity.X > 0.1f);
    }

    [Fact]
    public void AWatermelonSpattersItsNeighboursAndFallsWhenItCannotStrike()
    {
        Zombie[] crowd = [arena.SpawnDummy(x: 0), arena.SpawnDummy(x: 0.8f), arena.SpawnDummy(x: 1.2f), arena.SpawnDummy(x: 2)];
        Land(arena.Fire(BulletType.西瓜子弹, crowd[0], attack: 80));
        // The blow may be single or double, so it is read from the struck zombie and the splash is
        // checked against it: an eighth is 10 of 80 or 20 of 160. The dummy at x 2 is out of
        // reach.
        var blow = Lost(crowd[0]);
        Assert.Contains(blow, (int[])[80, 160]);
        Assert.Equal([blow, blow / 8, blow / 8, 0], crowd.Select(Lost));

        // A blurred zombie cannot be struck, so the second melon must still come down and leave
        // the total as it was.
        crowd[0].isBlur = true;
        Land(arena.Fire(BulletType.西瓜子弹, crowd[0]));
        Assert.Equal(blow, Lost(crowd[0]));
    }

    [Theory]
    [InlineData(levelMapType.五路草地, 20)]
    [InlineData(levelMapType.六路泳池, 0)]
    public void AHealingCabbageThatMissesHealsOnLandButNotInWater(levelMapType map, int healed)
    {
        using var board = new Arena(map);
        var wall = board.Plant<CancerNut>(4);
        // The wall is wounded first because healing shows only below full health: on land the loss
        // goes from 100 to 80, in the pool it stays at 100.
        wall.TakeDamage(100);
        board.Fire(BulletType.疗愈卷心菜子弹, wall);
        board.Run(3);
        Assert.Equal(100 - healed, Lost(wall));
    }

    [Fact]
    public void ABasketballStrikesOnlyThePlantOnItsCell()
    {
        Plant[] walls = [arena.Plant<CancerNut>(1), arena.Plant<CancerNut>(2), arena.Plant<CancerNut>(4)];
        Land(arena.Fire(BulletType.篮球子弹, walls[0], distance: 4.3f));
        Assert.Equal([20, 0, 0], walls.Select(Lost));
    }

    [Fact]
    public void AHornCaughtBetweenTwoZombiesStrikesFourTimes()
    {
        Zombie[] pair = [arena.SpawnDummy(x: -2), arena.SpawnDummy(x: 2)];
        // A distance of 2 starts the horn at x 0, midway between the pair. Four strikes of 20
        // shared evenly make 40 each.
        Land(arena.Fire(BulletType.羊角子弹, pair[1], distance: 2));
        Assert.Equal([40, 40], pair.Select(Lost));
    }

    [Fact]
    public void ABrightHornComesBackFromTheEdgeOnce()
    {
        var mark = arena.SpawnDummy(x: 0);
        // The negative distance starts the horn beyond its mark and flying away from it, so it can
        // strike only after turning back at the edge.
        var horn = arena.Fire(BulletType.璀璨羊角子弹, mark, distance: -2);
        Land(horn);
        Assert.Equal(20, Lost(mark));
        // After the strike the horn flies right again and is pooled past the limit, which shows
        // that it does not turn back a second time.
        Assert.True(horn.Position.X > BulletManager.maxRightDis);
    }

    [Fact]
    public void ARiceGrainLeavesItsRowAtItsFirstStrike()
    {
        Zombie[] pair = [arena.SpawnDummy(x: 0), arena.SpawnDummy(Arena.MiddleRow - 1, x: 1.3f)];
        Land(arena.Fire(BulletType.米粒子弹, pair[0]));
        Assert.Equal([20, 20], pair.Select(Lost));
    }

    [Fact]
    public void ASkyArrowPushesAndFliesOnOnlyAfterACriticalStrike()
    {
        Zombie[] pair = [arena.SpawnDummy(x: -3), arena.SpawnDummy(x: 2)];
        var criticals = 0;
        for (var shot = 0; shot < 30; shot++)
        {
            var before = Array.ConvertAll(pair, Lost);
            Land(arena.Fire(BulletType.天箭子弹, pair[0], distance: 2));
            // A critical strike takes 40 instead of 20, and exactly in those shots the second
            // zombie must be hit too. Losses add up over the loop, so each shot is measured from
            // the totals before it.
            Assert.Equal(Lost(pair[0]) - before[0] == 40, Lost(pair[1]) > before[1]);
            criticals += Lost(pair[1]) > before[1] ? 1 : 0;
        }

        Assert.InRange(criticals, 1, 15);
        // The first zombie began at x -3, so the 30 shots together pushed it between 2.5 and 3.01,
        // at most about 0.1 a shot on average.
        Assert.InRange(pair[0].Position.X, -0.5, 0.01);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Takes a spark straight from the pool so that the test can choose where it starts. The kind
    /// of target picks the initialiser, and an entity that is neither zombie nor plant fails at the
    /// cast.
    /// </summary>
    private static ElectricShockBullet Spark(Vector2 from, Entity target)
    {
        var spark = PoolManager.Instance.GetObj((Template)BulletConf.Get(BulletType.触电子弹)).Get<ElectricShockBullet>();
        if (target is Zombie zombie)
        {
            spark.InitPlantElectricShockBullet(from, zombie);
        }
        else
        {
            spark.InitZombieElectricShockBullet(from, (Plant)target);
        }

        return spark;
    }

    /// <summary>
    /// Measured from full health, so it sums up all shots so far, less any healing, and leaves out
    /// armour.
    /// </summary>
    private static int Lost(Entity entity) => entity.maxHP - entity.currentHP;

    /// <summary>
    /// Being back in the pool is the sign that a bullet is done, whether it struck or not, so
    /// callers must check the damage separately.
    /// </summary>
    private void Land(Bullet bullet) => arena.RunUntil(() => bullet.IsPooled, 15);
}

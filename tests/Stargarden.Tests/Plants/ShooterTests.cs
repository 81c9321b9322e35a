/*
 * Checks how each shooting plant picks a target and what bullets come out, down to type, attack,
 * velocity and row lock. Most tests place a mark, a zombie whose collider is off, so that bullets
 * fly through it and can be counted undisturbed. Watch and NextShot turn the bullets into Shot
 * records taken on the step they appear, while tests about a bullet's later life read the live
 * objects from Bullets. Dummies that can be hit stand in where damage is the evidence.
 */
using static Stargarden.Game.BulletType;

namespace Stargarden.Tests;

public sealed class ShooterTests
{
    [Theory]
    [InlineData(PlantType.寒冰仙后, 寒冰星星子弹, 1)]
    [InlineData(PlantType.双发仙王, 星星子弹, 2)]
    [InlineData(PlantType.天箭弓手, 天箭子弹, 1)]
    [InlineData(PlantType.摩羯仙人, 白灵尖刺子弹, 1)]
    [InlineData(PlantType.神射手, 金箭子弹, 3)]
    [InlineData(PlantType.暗黑星梨雪, 寒冰星星子弹, 4)]
    [InlineData(PlantType.任性的米米, 米粒子弹, 1)]
    [InlineData(PlantType.绿宝石水花, 绿宝石子弹, 2)]
    [InlineData(PlantType.璀璨白羊, 璀璨羊角子弹, 5)]
    [InlineData(PlantType.雷棘天蝎, 雷棘子弹, 2)]
    public void AShooterWaitsForATargetAndFiresItsBulletsEveryShot(PlantType type, BulletType bullet, int count)
    {
        using var arena = new Arena();
        arena.Plant(type, 1);
        // Two seconds without a zombie show that the plant holds its fire.
        Assert.Empty(arena.Watch(2));
        // NextShot removes the mark and runs on for two seconds, so the second round needs a new
        // mark and proves that the plant fires the full count again.
        for (var shot = 0; shot < 2; shot++)
        {
            Assert.Equal(Enumerable.Repeat(bullet, count), arena.NextShot(arena.SpawnMark()).Select(fired => fired.Type));
        }
    }

    [Fact]
    public void TheKingFiresAThirdStarWhileThePlantsAreEvenInNumber()
    {
        using var arena = new Arena();
        arena.Plant<TwinCepheus>(1);
        var subject = arena.Plant<CancerNut>(0, 0);
        // King and nut make two plants, an even number, so three stars come. With the nut dug up
        // one plant is left and the count falls to two.
        Assert.Equal(3, arena.NextShot(arena.SpawnMark()).Count);
        subject.RemoveByShovel();
        Assert.Equal(2, arena.NextShot(arena.SpawnMark()).Count);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheSerpentAnswersAZombieBehindItAndLiftsItsBoomerangOnTheFlatRoof(int column, bool isHigh)
    {
        using var arena = new Arena(levelMapType.五路屋顶);
        arena.Plant<SplitSerpens>(column);
        var shots = arena.NextShot(arena.SpawnMark(x: -5));
        // The order of the list counts: the forward star appears before the boomerang that flies
        // back. Speeds are rounded so that small float errors don't matter.
        Assert.Equal([(星星子弹, 5f, false), (治愈回力标子弹, -5f, isHigh)], shots.Select(shot => (shot.Type, MathF.Round(shot.Velocity.X), shot.IsHigh)));
    }

    [Fact]
    public void EachStandbyArrowAddsOneFan()
    {
        using var arena = new Arena();
        arena.Plant<SagittaArcher>(1).AddStandbySkyArrow();
        var fan = arena.NextShot(arena.SpawnMark());
        // One standby arrow adds four bullets without a row lock to the usual one locked to row 2,
        // in pairs that mirror each other.
        Assert.Equal([(0f, 2), (2, null), (-2, null), (4, null), (-4, null)], fan.Select(shot => (shot.Velocity.Y, shot.LockedRow)));
        // The next shot is back to one bullet, so the standby arrow was spent.
        Assert.Single(arena.NextShot(arena.SpawnMark()));
    }

    [Fact]
    public void TheCactusTurnsToABalloonAnywhereInItsRowAndBack()
    {
        using var arena = new Arena();
        arena.Plant<CapricornCactus>(3);
        var dummy = arena.SpawnDummy(x: 2);
        var balloon = arena.SpawnMark(x: -6).Node.AddChild("balloon").Add(new Balloon());
        // The balloon is made by hand here, so it has to be entered in the list by hand as well.
        ToolManager.Instance.balloonList.Add(balloon);
        Assert.InRange(arena.Watch(5).Count, 3, 4);
        // Three or four shots were fired and the dummy is unhurt, so they went to the balloon and
        // not to it.
        Assert.Equal(dummy.maxHP, dummy.currentHP);

        balloon.RemoveFromBalloonList();
        arena.RunUntil(() => dummy.currentHP < dummy.maxHP, 2);
    }

    [Theory]
    [InlineData(levelMapType.五路草地, 0, 4)]
    [InlineData(levelMapType.六路泳池, 1, 1)]
    [InlineData(levelMapType.五路屋顶, 0, 2)]
    [InlineData(levelMapType.五路屋顶, 3, 2)]
    [InlineData(levelMapType.五路屋顶, 6, 2)]
    public void TheCactusPopsABalloonOnEveryBoard(levelMapType map, int column, int row)
    {
        using var arena = new Arena(map);
        // A roof cell without a vehicle gets a pot first, so that the cactus has something to
        // stand on.
        if (map == levelMapType.五路屋顶 && !arena.Cell(column, row).isHaveVehicleOnCell)
        {
            arena.Plant<CoronaAustralisStarPot>(column, row);
        }

        var cactus = arena.Plant<CapricornCactus>(column, row);
        var flier = arena.Spawn<BalloonZombie>(row, 7);
        arena.RunUntil(() => !flier.isFlying);
        // The flier must come down while still to the right of the cactus, and its balloon must be
        // off the list. After that the cactus has to hurt it on the ground.
        Assert.True(flier.Position.X > cactus.Position.X);
        Assert.Empty(ToolManager.Instance.balloonList);
        arena.RunUntil(() => flier.Lost() > 0);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1 })]
    [InlineData(2, new[] { 1, 2, 3 })]
    [InlineData(4, new[] { 3, 4 })]
    public void TheMarksmanStrikesItsOwnRowAndItsNeighbours(int row, int[] struckRows)
    {
        using var arena = new Arena();
        arena.Plant<Marksman>(1, row);
        // The mark stands in a neighbouring row, never in the marksman's own: row 0 uses 1, row 2
        // uses 1 and row 4 uses 3.
        Assert.Equal(3, arena.NextShot(arena.SpawnMark(row == 0 ? 1 : row - 1)).Count);
        arena.Run(3);

        // One dummy a row, so the index in the list is the row. Only the rows named in the data
        // are checked.
        var dummies = Enumerable.Range(0, 5).Select(line => arena.SpawnDummy(line)).ToList();
        arena.Run(4);
        Assert.All(struckRows, line => Assert.True(dummies[line].currentHP < dummies[line].maxHP, $"row {line}"));
    }

    [Fact]
    public void AnAvocadoVolleyIsOfOneKindAndTheKindChanges()
    {
        using var arena = new Arena();
        arena.Plant<SpaceAvocado>(1).anim.Speed = 1.2f;
        arena.SpawnMark();
        // Chunks follow the order of appearance, so they match volleys only while each volley has
        // exactly three bullets. One of another size would shift all that follow.
        var volleys = arena.Watch(30).Chunk(3).ToList();
        Assert.All(volleys, volley => Assert.Single(volley.DistinctBy(shot => shot.Type)));
        Assert.Equal(4, volleys.DistinctBy(volley => volley[0].Type).Count());
    }

    [Fact]
    public void AnAvocadoAfloatHoldsItsFireAndChargesADiver()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var avocado = arena.Plant<SpaceAvocado>(1);
        arena.SpawnMark();
        Assert.Empty(arena.Watch(3));

        var diver = arena.SpawnDummy(x: avocado.Position.X + 1.4f);
        diver.isUnderWater = true;
        arena.Run(1);
        Assert.True(avocado.IsPooled);
        // The charge uses up the avocado, which goes back to its pool, and costs the diver 1000.
        Assert.Equal(1000, diver.maxHP - diver.currentHP);
    }

    [Theory]
    [InlineData(PlantType.双发仙王, 火焰星星子弹, 40)]
    [InlineData(PlantType.寒冰仙后, 星星子弹, 25)]
    public void TheFireShooterConvertsEveryPassingStarOnce(PlantType source, BulletType result, int attack)
    {
        using var arena = new Arena();
        arena.Plant(source, 0);
        arena.Plant<LibraFireShooter>(5);
        // The mark is ahead of the source in column 0 but behind the fire shooter in column 5. It
        // draws the source's fire, and the stars pass through it to reach the fire shooter.
        var mark = arena.SpawnMark(x: arena.Cell(3, Arena.MiddleRow).position.X);
        var shots = arena.Watch(20);
        // With the mark gone the source stops, and four more seconds let the stars in flight reach
        // the fire shooter. Otherwise the last ones would be counted as fired but not as
        // converted.
        mark.PushSelfToPool();
        shots.AddRange(arena.Watch(4));

        // The first bullet seen is still unconverted, so its type marks the source's own stars.
        // There must be as many converted ones, all alike.
        var fired = shots.Count(shot => shot.Type == shots[0].Type);
        Assert.Equal(Enumerable.Repeat((result, attack), fired), shots.Where(shot => shot.Type != shots[0].Type).Select(shot => (shot.Type, shot.Attack)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFireShooterRepaysItsShotsUnlessDugUp(bool isKilled)
    {
        using var arena = new Arena();
        var libra = arena.Plant<LibraFireShooter>(1);
        arena.SpawnMark();
        var fired = arena.Watch(10).Count;
        (isKilled ? libra.Die : (Action)libra.RemoveByShovel)();
        // A killed shooter gives back as many bullets as it fired, and one that is dug up gives
        // none.
        Assert.Equal(isKilled ? fired : 0, arena.Watch(5).Count);
    }

    [Fact]
    public void FireShootersCoresBobWithTheClockAndInStep()
    {
        using var arena = new Arena();
        var first = arena.Plant<LibraFireShooter>(1);
        // The second shooter is planted 0.37 s later and animates at another speed, so the cores
        // agree only if their height comes from the clock alone.
        arena.Run(0.37f);
        var second = arena.Plant<LibraFireShooter>(2, 1);
        (first.anim.Speed, second.anim.Speed) = (0.9f, 1.1f);
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            arena.Tick();
            var height = 0.2f * MathF.Sin(2 * Time.Now);
            Assert.All([first, second], libra => Assert.Equal(height, libra.Part("core").Y - libra.Position.Y, 0.01f));
        }
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 30)]
    public void ThePearLaunchesItsFourStarsTogether(bool isDay, int attack)
    {
        using var arena = new Arena(isDay: isDay);
        arena.Plant<DarkStarPear_Snow>(1);
        arena.SpawnMark();
        // Stops on the first step when any star moves. All four must already have their speed
        // then, so a staggered launch would fail.
        arena.RunUntil(() => arena.Bullets().Exists(star => star.bulletSpeed.X > 0));
        Assert.Equal(Enumerable.Repeat((attack, 5f), 4), arena.Bullets().Select(star => (star.attackValue, star.bulletSpeed.X)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePearLeavesAloneAStarThatIsNoLongerItsOwn(bool dies)
    {
        using var arena = new Arena();
        var pear = arena.Plant<DarkStarPear_Snow>(1);
        arena.SpawnMark();
        arena.RunUntil(() => arena.Bullets().Count == 4);
        var spent = arena.Bullets()[0];
        spent.SelfDestroy();
        var reused = BulletConf.snowStarBullet.Take();
        // The test means something only if the pool hands back the very object the pear had held.
        // The star then gets a new upward speed and no longer belongs to the pear.
        Assert.Same(spent, reused);
        reused.InitStarBullet(20, Vector2.Zero, Vector2.UnitY, false, 0, 0);

        if (dies)
        {
            pear.Die();
        }

        arena.Run(0.8f);
        Assert.Equal(Vector2.UnitY, reused.bulletSpeed);
        Assert.Contains(reused, arena.Bullets());
        // A dying pear takes its three other stars with it and leaves the reused one. A living
        // pear keeps them, which makes four.
        Assert.Equal(dies ? 1 : 4, arena.Bullets().Count);
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 4, 2)]
    [InlineData(4, 3, 2)]
    public void TheRiceDodgesUpLeftDownOrRight(int taken, int column, int row)
    {
        using var arena = new Arena();
        var rice = arena.Plant<WillfulRice>(3);
        var home = rice.Cell;
        // Neighbours are blocked in the order up, left, down, right, so the first free one shows
        // the preference. With two taken, cells (3, 3) and (2, 2) are full and the rice goes down
        // to (3, 1).
        foreach (var cell in new[] { home.UpCell()!, home.LeftCell()!, home.DownCell()!, home.RightCell()! }.Take(taken))
        {
            arena.Plant<CancerNut>(cell.Column, cell.Row);
        }

        arena.SpawnMark(x: rice.Position.X + 1);
        arena.Run(0.6f);
        Assert.Same(rice, arena.Cell(column, row).CurrentPlantOnCell);
        // Home stays occupied only when all four neighbours are full and the rice can't move.
        Assert.Equal(taken == 4, home.isHavePlantOnCell);
    }

    [Fact]
    public void TheWardAimsAtAnotherRowOnlyWhileItIsUp()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var flower = arena.Plant<GreenWaterFlower>(3);
        arena.SpawnMark(Arena.MiddleRow + 1, flower.Position.X + 2);
        var planted = Time.Now;
        // The watch must outlast the latest allowed case: a first gem at 57 s and a last one 17 s
        // later, 74 s in all.
        var gems = arena.Watch(85);
        Assert.InRange(gems[0].Time - planted, 45, 57);
        Assert.InRange(gems[^1].Time - gems[0].Time, 11, 17);
        Assert.Equal(0, gems.Count % 3);
        Assert.All(gems, gem => Assert.True(gem is { LockedRow: null, Velocity: { X: > 0, Y: > 0 } }));
    }
}

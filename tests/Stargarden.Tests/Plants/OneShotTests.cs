/*
 * Checks plants that are used up by one action: blasts, mines, the ice shroom, and the leapers
 * that jump onto a target. Most tests plant one, run until it returns to the pool (IsPooled) and
 * compare the damage on dummies around it. Plants and zombies are pooled and reused, so several
 * tests make sure that nothing carries over from an earlier life.
 */
namespace Stargarden.Tests;

public sealed class OneShotTests
{
    /// <summary>
    /// A block of 9 cells around the middle shrinks to 4 in the corner, and one of 25 to 9, because
    /// cells outside the board do not count.
    /// </summary>
    [Theory]
    [InlineData(PlantType.双子樱桃, 4, 2, 9)]
    [InlineData(PlantType.双子樱桃, 0, 0, 4)]
    [InlineData(PlantType.乌鸦菇, 4, 2, 25)]
    [InlineData(PlantType.乌鸦菇, 0, 0, 9)]
    [InlineData(PlantType.天炉辣椒, 4, 1, 11)]
    public void ABlastCoversItsCells(PlantType type, int column, int row, int cells)
    {
        using var arena = new Arena();
        var dummies = CellManager.Instance.cellList.Select(cell => arena.SpawnDummy(cell.Row, cell.position.X)).ToList();
        var plant = arena.Plant(type, column, row);
        // Heavy damage during the fuse must not prevent the blast.
        plant.TakeDamage(10_000);
        arena.RunUntil(() => plant.IsPooled, 2);
        // Compares number and amount at once: each dummy that was hit must have lost exactly 1800,
        // so a cell struck twice would fail as well.
        Assert.Equal(Enumerable.Repeat(1800, cells), dummies.Select(dummy => dummy.Lost()).Where(lost => lost > 0));
    }

    [Fact]
    public void OnlyTheCherrysKillsReleaseStars()
    {
        using var arena = new Arena();
        var cherry = arena.Plant<GeminiCherry>(4);
        // Only this dummy is weak enough to die of the 1800. The other is hurt but survives, so
        // the three stars come from a single kill.
        arena.DummyBy(cherry, -1, health: 270);
        arena.DummyBy(cherry, 1, rows: 1);
        Assert.Equal(3, arena.Watch(4).Count);
    }

    [Fact]
    public void TheCrowSleepsByDayAndOnceWokenLeavesOnlyACrater()
    {
        using var arena = new Arena(isDay: true);
        arena.Plant<CraterisPumpkin>(4);
        var crow = arena.Plant<CorvusShroom>(4);
        arena.Run(5);
        // Still standing after five seconds and edible, so it neither went off nor counts as a
        // plant about to blow.
        Assert.True(crow.CanBeEat());

        crow.TranslationToAwake();
        arena.Run(2);
        // The pumpkin sharing the cell has to be gone too.
        Assert.Empty(PlantManager.Instance.plantList);
        Assert.True(arena.Cell(4, Arena.MiddleRow).isLockByHole);
    }

    [Fact]
    public void TheCrowsFlashRisesOutOfClearWhiteToPinkAndFadesBackIntoClearWhite()
    {
        using var arena = new Arena();
        arena.Plant<CorvusShroom>(4);
        arena.RunUntil(() => arena.All<SplashScreenEft>().Count > 0);
        var sheet = arena.All<SplashScreenEft>()[0].Node.Get<Image>();
        var seen = new List<Color>();
        // The condition is evaluated on each step, so it also serves to sample the colour until
        // the sheet is pooled. Green and blue must follow 1 - 0.15 × alpha: 0.85 at full alpha and
        // 0.925 at half.
        var seconds = arena.RunUntil(() =>
        {
            seen.Add(sheet.Color);
            return sheet.Node.IsPooled;
        });

        // Every shade lies between clear white and the full pink of the middle of the flash.
        Assert.All(seen, shade => Assert.True(shade.R == 1 && shade.B == shade.G && MathF.Abs(shade.G - (1 - 0.15f * shade.A)) < 1e-3f, $"{shade}"));
        Assert.Contains(seen, shade => shade.A == 1);
        Assert.Equal(0, seen[^1].A);
        Assert.Equal(0.2f, seconds, 0.01f);
    }

    [Theory]
    [InlineData(14, false, 0)]
    [InlineData(17, false, 1800)]
    [InlineData(17, true, 0)]
    public void AKilledMineBlowsUpOnlyWhenArmedAndNotByTheShovel(float age, bool isShovelled, int damage)
    {
        using var arena = new Arena();
        var mine = arena.Plant<DracoMine>(4);
        // At a distance of 2 the dummy is inside the blast but does not set the mine off, so even
        // at 17 the mine is still there to be killed. The next test uses 1.4, which does trigger
        // it.
        var dummy = arena.DummyBy(mine, 2);
        arena.Run(age);
        (isShovelled ? mine.RemoveByShovel : (Action)mine.Die)();
        Assert.Equal(damage, dummy.Lost());
    }

    /// <summary>
    /// The same dummy serves both rounds, so its loss adds up to 1800 and then 3600. The second
    /// mine must take the full arming time again.
    /// </summary>
    [Fact]
    public void AMineArmsAndIsSetOffInEachOfItsLives()
    {
        using var arena = new Arena();
        var dummy = arena.SpawnDummy(x: arena.Cell(4, Arena.MiddleRow).position.X + 1.4f);
        for (var life = 1; life <= 2; life++)
        {
            var mine = arena.Plant<DracoMine>(4);
            Assert.InRange(arena.RunUntil(() => mine.IsPooled), 15, 17);
            Assert.Equal(1800 * life, dummy.Lost());
        }
    }

    /// <summary>
    /// Each labour brings one star, 16 bullets and 20 damage, so two labours give 2, 32 and 40. The
    /// step from one to two lies between 11 and 12 dummies, not counting the immune one. With
    /// coffee a single dummy is enough for all four, and the damage is 88 rather than 80.
    /// </summary>
    [Theory]
    [InlineData(11, false, 1, 20)]
    [InlineData(12, false, 2, 40)]
    [InlineData(50, false, 4, 80)]
    [InlineData(1, true, 4, 88)]
    public void TheIceShroomsGiftsGrowWithTheHorde(int zombies, bool hadCoffee, int labours, int damage)
    {
        using var arena = new Arena(isDay: hadCoffee);
        var horde = Enumerable.Range(0, zombies).Select(_ => arena.SpawnDummy()).ToList();
        var immune = arena.SpawnDummy();
        immune.GetImmuneAbnormal(10);
        var shroom = arena.Plant<HerculesIceShroom>(2);
        if (hadCoffee)
        {
            arena.Plant<CoronaBorealisCoffeeBean>(2);
        }

        arena.RunUntil(() => shroom.IsPooled, 4);
        Assert.All(horde, zombie => Assert.Equal((true, damage), (zombie.IsFrozen, zombie.Lost())));
        Assert.Equal((0, labours, 16 * labours), (immune.Lost(), arena.All<Sun>().Count, arena.Bullets().Count));
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    public void TheSquashCrushesEitherWayAndThrowsTheFieldBack(float ahead)
    {
        using var arena = new Arena();
        var squash = arena.Plant<TaurusSquash>(4);
        var (target, bystander) = (arena.DummyBy(squash, ahead), arena.SpawnDummy(row: 0, x: 3));
        arena.Run(1.1f);

        // Planting stands every resting plant on its cell; the squash lands beside this one and must leave its slot alone.
        var neighbour = arena.Plant<Sunflower>(4 + 2 * Math.Sign(ahead));
        arena.Run(3);
        Assert.Equal((1800, 0), (target.Lost(), bystander.Lost()));
        // The bystander started at 3 in another row, so it was thrown back by 1.5 without being
        // hurt.
        Assert.Equal(4.5f, bystander.Position.X, 0.01f);
        Assert.Equal([neighbour], PlantManager.Instance.plantList);
        Invariants.Check();
    }

    [Theory]
    [InlineData(PlantType.金牛窝瓜, 0)]
    [InlineData(PlantType.小马北瓜, 1)]
    public void ALeaperDoesNotFollowATargetThatWasRebornElsewhere(PlantType type, int rows)
    {
        using var arena = new Arena();
        var leaper = arena.Plant(type, 2);
        var target = arena.DummyBy(leaper, 2.5f, rows);
        arena.Run(0.2f);
        target.PushSelfToPool();
        // Proves that the pool handed out the very same object, now far away. A leaper that kept
        // only a reference would take it for its old target.
        Assert.Same(target, arena.DummyBy(leaper, 9, rows));
        arena.RunUntil(() => leaper.IsPooled, 4);
        Assert.Equal(0, target.Lost());
    }

    [Theory]
    [InlineData(PlantType.金牛窝瓜, 0, false)]
    [InlineData(PlantType.小马北瓜, 1, true)]
    public void ALeaperWokenWithItsTargetChosenCannotBeBittenAndOnlyTheMelonCannotBeHurt(PlantType type, int rows, bool isInvincible)
    {
        using var arena = new Arena();
        var leaper = arena.Plant(type, 2);
        arena.DummyBy(leaper, 2.5f, rows);
        arena.Run(0.2f);
        leaper.TranslationToSleep();
        Assert.Equal((true, false), (leaper.CanBeEat(), leaper.isInvincible));

        // Waking with a target already chosen resumes the leap, so the protection that sleep took
        // away has to return.
        leaper.WakeUp();
        Assert.Equal((false, isInvincible), (leaper.CanBeEat(), leaper.isInvincible));
    }

    /// <summary>
    /// The first two offsets are two cells one way and one the other, like a knight's move.
    /// Straight ahead and the near diagonal must be left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1800)]
    [InlineData(-1, -2, 1800)]
    [InlineData(3, 0, 0)]
    [InlineData(1, 1, 0)]
    public void TheMelonMovesLikeAKnight(int columns, int rows, int damage)
    {
        using var arena = new Arena();
        var dummy = arena.DummyBy(arena.Plant<EquuleusNorthMelon>(4), columns * CellManager.ColumnPitch, rows);
        arena.Run(4);
        Assert.Equal(damage, dummy.Lost());
    }

    [Fact]
    public void ALeaperThatLandsInWaterSinksAtOnce()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var melon = arena.Plant<EquuleusNorthMelon>(2, row: 1);
        var swimmer = arena.DummyBy(melon, 2.7f, rows: 1);
        // Returns at the first blow, so the next line sees the melon at the moment it lands.
        arena.NextBlows(swimmer, 1);
        Assert.True(melon.IsPooled);
    }
}

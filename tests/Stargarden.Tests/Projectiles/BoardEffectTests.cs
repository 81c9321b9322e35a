/*
 * Checks the timed effects that act on the board: craters, perish marks, rifts, textbooks and
 * furnaces. Each test builds its own Arena, puts an effect on it, usually by taking one from
 * GameConf and initialising it with a cell or row, then runs the arena for a chosen time. Results
 * are read from cell locks, manager lists and counts of live objects, so the run lengths matter:
 * they are set to fall just before, during or after the moment when an effect acts.
 */
namespace Stargarden.Tests;

public sealed class BoardEffectTests
{
    [Theory]
    [InlineData(LevelSpecialType.正常模式, false)]
    [InlineData(LevelSpecialType.星石三消, true)]
    public void ACraterHealsInThreeMinutesUnlessAPlantLeftItOnTheMatchingBoard(LevelSpecialType special, bool stays)
    {
        using var arena = new Arena(special: special);
        var cell = arena.Cell(2, 2);
        // A plant is added only if the cell has none yet; its death then leaves the crater,
        // whereas the other case places one directly.
        if (stays)
        {
            (cell.CurrentPlantOnCell ?? arena.Plant<CancerNut>(2)).Die();
        }
        else
        {
            GameConf.hole.Take().InitHole(cell);
        }

        // The two runs bracket three minutes: at 179 seconds both craters still lock the cell, and
        // at 181 only the lasting one does.
        arena.Run(179);
        Assert.True(cell.IsLock());
        arena.Run(2);
        Assert.Equal(stays, cell.IsLock());
    }

    /// <summary>
    /// The next test finds a zombie rising at 15.5 seconds, so a mark of 16 seconds ends during
    /// that rise, and the expected 0 shows that the unfinished zombie goes with it.
    /// </summary>
    [Theory]
    [InlineData(50, 3)]
    [InlineData(16, 0)]
    public void APerishMarkRaisesZombiesWhileItLastsAndTakesARisingOneWithIt(float seconds, int raised)
    {
        using var arena = new Arena();
        var cell = arena.Cell(8, 2);
        GameConf.perishMark.Take().InitPerishMark(cell, seconds);
        Assert.True(cell.IsLock());
        arena.Run(seconds + 5);
        Assert.Equal((raised, false), (arena.All<PerishZombie>().Count, cell.IsLock()));
        Assert.Empty(SpecialEffectManager.Instance.perishMarkList);
    }

    /// <summary>
    /// The offsets fit 550 less 100 for each row and 5 for each column: column 3 in row 1 gives 550
    /// - 100 - 15 = 435.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 550)]
    [InlineData(8, 4, 110)]
    [InlineData(3, 1, 435)]
    public void AZombieRisingFromAPerishMarkSortsForItsCellAndMasksOnlyItself(int column, int row, int offset)
    {
        using var arena = new Arena();
        // This one is never initialised, so its orders are the authored ones. It is given up
        // before the run so that the search below finds a single effect.
        var spare = GameConf.perishZombieAppearEft.Take();
        var authored = Orders(spare.Node);
        spare.SelfEftDestroy();

        GameConf.perishMark.Take().InitPerishMark(arena.Cell(column, row), 50);
        arena.Run(15.5f);
        var rising = arena.All<BaseEffect>().Single(effect => effect.Node.Name == GameConf.perishZombieAppearEft.Name).Node;
        Assert.Equal(authored.Select(order => order + offset), Orders(rising));
        var mask = Assert.Single(rising.FindAllInChildren<SpriteMask>(includeInactive: true));
        // The mask's range must enclose the effect's own orders with one to spare at each end.
        // Authored orders from 1 to 4 at offset 110 would need a range from 110 to 115.
        Assert.Equal((authored.Min() + offset - 1, authored.Max() + offset + 1), (mask.BackOrder, mask.FrontOrder));
    }

    [Fact]
    public void ABlastClearsOnlyThePerishMarksThatItCovers()
    {
        using var arena = new Arena();
        // One mark lies next to the cherry's column and the other five columns away, so the blast
        // should free the first cell and leave the second locked.
        Cell[] cells = [arena.Cell(4, 2), arena.Cell(8, 2)];
        Array.ForEach(cells, cell => GameConf.perishMark.Take().InitPerishMark(cell, 50));
        arena.Plant<GeminiCherry>(3);
        arena.Run(3);
        Assert.Equal([false, true], cells.Select(cell => cell.IsLock()));
    }

    [Fact]
    public void APerishZombieShrugsOffBlastsAndCharmAndTakesOnePlantWithIt()
    {
        using var arena = new Arena();
        Plant[] walls = [arena.Plant<CancerNut>(5), arena.Plant<CancerNut>(4)];
        var zombie = arena.Spawn<PerishZombie>(x: 2);
        // Blast and charm both come before the run, so the zombie has to come through both to
        // reach a wall.
        zombie.TakeDamageByExplosion(1800);
        zombie.TranslationToCharmState();
        arena.RunUntil(() => zombie.IsPooled, 10);
        // The wall in column 5 is met first and goes with the zombie; the one behind it in column
        // 4 must remain.
        Assert.Equal([true, false], walls.Select(wall => wall.IsPooled));
    }

    [Theory]
    [InlineData(true, false, 0, 0, 0)]
    [InlineData(true, true, 300, 0, 0)]
    [InlineData(false, false, 0, 1, 0)]
    [InlineData(false, true, 0, 0, 1)]
    public void ARiftActsByItsKindAndSideAndCloses(bool steals, bool charmed, int healed, int enemies, int friends)
    {
        using var arena = new Arena();
        var wall = arena.Plant<CancerNut>(5);
        // The wall is hurt first so that healing has room to show: a charmed stealing rift brings
        // it from 1000 below full to 700 below.
        wall.TakeDamage(1000);
        // A stealing rift opens on the wall's own cell, the other kind two columns away, where it
        // brings a zombie for one side or the other.
        GameConf.tearSpaceEft.Take().InitTearSpaceEft(arena.Cell(steals ? 5 : 7, Arena.MiddleRow), steals, charmed);
        // Only a rift that is not charmed is entered in the manager's list.
        Assert.Equal(charmed ? 0 : 1, ToolManager.Instance.tearSpaceList.Count);
        arena.Run(3);
        Assert.Equal((steals && !charmed, wall.maxHP - 1000 + healed), (wall.IsPooled, wall.currentHP));
        Assert.Equal((enemies, friends), (arena.Enemies.Count, ZombieManager.Instance.charmZombieList.Count));
        Assert.Empty(arena.All<TearSpaceEft>().Concat(ToolManager.Instance.tearSpaceList));
    }

    [Fact]
    public void ABlackMagicFieldBringsZombiesOnlyToDryCellsOnTheRight()
    {
        using var arena = new Arena(Arena.EmptyLevel with { Map = levelMapType.六路泳池, RiftSeconds = 0.1f });
        arena.Run(TearSpaceEft.GraspTime + 2);
        // Without this the check on each enemy could pass with no enemies to look at.
        Assert.NotEmpty(arena.Enemies);
        Assert.All(arena.Enemies, zombie => Assert.True(zombie.currentCell.Column > 3 && !zombie.currentCell.IsCellInWaterLine()));
    }

    [Theory]
    [InlineData(TextbookType.数学课本, false, 5, false, 0)]
    [InlineData(TextbookType.英语课本, false, 0, true, 1)]
    [InlineData(TextbookType.英语课本, true, 0, false, 1)]
    public void ATextbookTeachesItsLessonAsItFades(TextbookType type, bool charmed, int stars, bool sleeps, int starlights)
    {
        using var arena = new Arena();
        var wall = arena.Plant<CancerNut>(5);
        TextbookEft.Drop(type, Vector2.Zero, charmed);
        // RunUntil returns the seconds that passed, so this checks the three-second life and also
        // stops the arena as the book goes, when its stars can still be counted.
        Assert.Equal(3, arena.RunUntil(() => arena.All<TextbookEft>().Count == 0), 0.05);
        Assert.Equal((stars, sleeps, starlights), (arena.All<Bullet>().Count, wall.isSleep, arena.All<Sun>().Count));
    }

    [Theory]
    [InlineData(BulletType.星星子弹, BulletType.星焰子弹)]
    [InlineData(BulletType.火焰星星子弹, BulletType.星焰子弹)]
    [InlineData(BulletType.寒冰星星子弹, BulletType.寒冰星星子弹)]
    public void AFurnaceTurnsPlainAndFireStarsIntoFlames(BulletType type, BulletType into)
    {
        using var arena = new Arena();
        GameConf.stoveEft.Play(arena.Cell(5, Arena.MiddleRow).position).InitStoveEft(10, Arena.MiddleRow);
        // The furnace stands in column 5, between the shot's start and the target, and one second
        // leaves the bullet in flight to be inspected.
        arena.Fire(type, arena.SpawnDummy(x: 6), distance: 8);
        arena.Run(1);
        Assert.Equal(into, Assert.Single(arena.All<Bullet>()).bulletType);
    }

    [Fact]
    public void AFurnaceRoastsOnlyItsOwnRowUntilItGoesOut()
    {
        using var arena = new Arena();
        Zombie[] zombies = [arena.SpawnDummy(x: 0), arena.SpawnDummy(Arena.MiddleRow - 1, x: 0)];
        // Six burns within 3.2 seconds fit one every half second. The run lasts 6 seconds, so a
        // furnace that kept burning would exceed the exact damage expected.
        GameConf.stoveEft.Play(zombies[0].Position).InitStoveEft(3.2f, Arena.MiddleRow);
        arena.Run(6);
        Assert.Equal([6 * StoveEft.burnDamage, 0], zombies.Select(zombie => zombie.maxHP - zombie.currentHP));
    }

    /// <summary>
    /// Copies the numbers into a list at once, since a lazy query would read orders changed later.
    /// Inactive renderers are included, and the tree order lets two results be compared position by
    /// position.
    /// </summary>
    private static List<int> Orders(Node effect) => [.. effect.FindAllInChildren<SpriteRenderer>(includeInactive: true).Select(sr => sr.Order)];
}

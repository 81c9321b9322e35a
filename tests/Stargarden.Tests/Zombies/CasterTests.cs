/*
 * Checks zombies whose powers hang on a second object, such as a double or a rift, and those that
 * fight with a plant's abilities. Several tests send an object back to its pool and take it out
 * again, because a reference kept from its earlier life must not be mistaken for the new one. The
 * arena is made anew for each case, and Hurt measures single blows where the damage rule itself is
 * in question.
 */
namespace Stargarden.Tests;

/// <summary>The zombies with spells, doubles and plants for heads.</summary>
public sealed class CasterTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// The second number matches 100 divided by the blow: 20 gives 5, and 150 gives 1 rather than
    /// 0. A blow of nothing costs the full 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(20, 5)]
    [InlineData(150, 1)]
    public void ARebelsDamageIsInvertedOnlyWhileHisOwnDoubleLives(int blow, int inverted)
    {
        var rebel = arena.Spawn<RebelliousArmorZombie>();
        // This takes the whole helmet and half his health in one blow, which brings out the
        // double. It also leaves no helmet to soak up the blows measured next.
        rebel.TakeDamage(rebel.helmetArmor!.CurrentArmorHP + rebel.maxHP / 2);
        var stand = Assert.Single(arena.All<StandRebelliousArmorZombie>());
        Assert.Equal((inverted, inverted), (Hurt(rebel, blow), Hurt(stand, blow)));

        stand.Die();
        // The pool returns the same object as a new stand that is not his, so the rebel must take
        // plain damage from now on.
        Assert.Same(stand, arena.Spawn<StandRebelliousArmorZombie>());
        Assert.Equal(blow, Hurt(rebel, blow));
        Assert.Single(arena.All<StandRebelliousArmorZombie>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AYetiEscapesUnhurtWithHisCoinUnlessHisDoubleFalls(bool doubleFalls)
    {
        // A wall that cannot be hurt holds the yeti until he turns round.
        arena.Plant<CancerNut>(7).isInvincible = true;
        var yeti = arena.Spawn<ZombieYeti>();
        Assert.InRange(arena.RunUntil(() => yeti.Heading > 0), 35.9, 39.1);
        if (doubleFalls)
        {
            Assert.Single(arena.All<YetiStandZombie>()).Die();
        }

        // The blow would kill him, but while his double stands he leaves without dropping the
        // coin.
        yeti.TakeDamage(yeti.maxHP);
        arena.RunUntil(() => yeti.IsPooled, 15);
        Assert.Equal(doubleFalls ? 1 : 0, arena.All<StarCoin>().Count);
    }

    [Fact]
    public void ASnowmanChillsWhatItBitesAndInTheEndFreezesIt()
    {
        var wall = arena.Plant<CancerNut>(7);
        arena.Spawn<YetiStandZombie>(x: 3.5f);
        arena.RunUntil(() => wall.IsCold, 2);
        Assert.InRange(arena.RunUntil(() => wall.IsFrozen), 8, 30);
    }

    [Fact]
    public void ASnowmansBiteThatKillsStillAddsToItsCharge()
    {
        var sprout = arena.Plant<CancerNut>(7);
        // With one hit point left, the first bite kills the plant.
        sprout.currentHP = 1;
        var snowman = arena.Spawn<YetiStandZombie>(x: 3.5f);

        arena.RunUntil(() => sprout.IsPooled, 3);

        // The frost on the snowman shows its charge, so any opacity means that the deadly bite was
        // counted.
        Assert.True(snowman.Part("frost").Opacity > 0);
    }

    [Fact]
    public void AWizardsDeathClosesHisOwnRiftsButNotOneThatReusesTheirObject()
    {
        arena.Plant<CancerNut>(0, row: 0);
        var wizard = arena.Spawn<BlackMagicZombie>(x: 7);
        var rifts = ToolManager.Instance.tearSpaceList;
        Assert.InRange(arena.RunUntil(() => rifts.Count > 0), 15, 17);
        var (rift, cell) = (rifts[0], arena.Cell(8, 4));
        rift.SelfDestroy();
        // The rift just destroyed is taken out again with no tie to the wizard. The last check
        // finds the same object still listed, so his death did not close it.
        GameConf.tearSpaceEft.Take().InitTearSpaceEft(cell, steals: false, charmed: false);

        wizard.TranslationToDieState();
        Assert.Equal([rift], rifts);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1335, 10)]
    [InlineData(2668, 0)]
    public void ANutHeadPinchesByItsWear(int wound, int pinch)
    {
        Plant[] walls = [arena.Plant<CancerNut>(7), arena.Plant<CancerNut>(7, Arena.MiddleRow + 1)];
        var nut = arena.Spawn<CancerNutZombie>(x: 4);
        nut.TakeDamage(wound);
        // With no bite damage, whatever the wall loses comes from the pinch.
        nut.attackValue = 0;
        arena.RunUntil(() => nut.zombieState == ZombieState.啃咬状态);
        arena.Run(1);
        // The pinch halves and then stops as the wound grows, and the wall in the next row is
        // never touched.
        Assert.Equal([pinch, 0], walls.Select(wall => wall.maxHP - wall.currentHP));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShooterHeadFiresAtTheOtherSideOnly(bool charmed)
    {
        var (wall, enemy) = (arena.Plant<CancerNut>(1), arena.SpawnDummy(x: 6));
        var shooter = arena.Spawn<SagittariusShooterZombie>(x: 0);
        if (charmed)
        {
            shooter.TranslationToCharmState();
        }

        arena.Run(5);
        Assert.Equal((!charmed, charmed), (wall.currentHP < wall.maxHP, enemy.currentHP < enemy.maxHP));
    }

    [Fact]
    public void AShooterHeadsArrowChanceGoesOnFromTheLifeBefore()
    {
        // One shot a life: were the chance set back at each spawn, every shot would be an arrow one time in ten.
        const int Lives = 1000;
        var shooter = arena.Spawn<SagittariusShooterZombie>(x: 0);
        for (var life = 0; life < Lives; life++)
        {
            shooter.ShootStarBullet();
            shooter.PushSelfToPool();
            // The same object must come back each time, or no chance could be carried from life to
            // life.
            Assert.Same(shooter, arena.Spawn<SagittariusShooterZombie>(x: 0));
        }

        var arrows = arena.Bullets().Count(bullet => bullet is ZombieArrowBullet);
        // No time passes in the loop, so no bullet has flown off and all the shots can be counted.
        Assert.Equal(Lives, arena.Bullets().Count);
        Assert.InRange(arrows / (float)Lives, 0.23f, 0.32f);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Reads health only, so a blow soaked up by armour would come out as 0.
    /// </summary>
    private static int Hurt(Zombie zombie, int blow)
    {
        var before = zombie.currentHP;
        zombie.TakeDamage(blow);
        return before - zombie.currentHP;
    }
}

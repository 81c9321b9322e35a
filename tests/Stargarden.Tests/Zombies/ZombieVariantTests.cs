/*
 * Checks zombies that depart from the plain walker: charmed, upgraded by difficulty, small,
 * invisible, rallied by a flag or given a bucket by a dying gatekeeper. Each test sets the scene
 * in an Arena, triggers the change and reads the manager's lists or the zombie's own state.
 * Charmed zombies are kept in charmZombieList and no longer appear among the arena's enemies,
 * which several checks rely on.
 */
namespace Stargarden.Tests;

public sealed class ZombieVariantTests
{
    [Fact]
    public void ACharmedZombieShakesOffItsChillFightsItsFellowsAndLeavesByTheLane()
    {
        using var arena = new Arena();
        var wall = arena.Plant<CancerNut>(4);
        var turncoat = arena.Spawn<BucketheadZombie>(x: wall.Position.X + 0.5f);
        var fellow = arena.Spawn<BasicZombie>(x: 3);
        // The chill has to come before the charm, as the test is that the charm removes it.
        turncoat.TranslationToColdState(10);

        turncoat.TranslationToCharmState();
        Assert.Equal(AbnormalState.常态, turncoat.abnormalState);
        Assert.Equal([fellow], arena.Enemies);

        arena.RunUntil(() => !fellow.isHaveHead);
        Assert.True(turncoat.helmetArmor!.CurrentArmorHP < turncoat.helmetArmor.maxArmorHP, "The fellow bites back.");
        arena.RunUntil(() => turncoat.IsPooled);

        Assert.Equal(Zombie.mostRightX, turncoat.Position.X, 0.05f);
        // An unhurt wall shows that the turncoat, which began right beside it, never bit it once
        // charmed.
        Assert.Equal(wall.maxHP, wall.currentHP);
        Assert.Empty(ZombieManager.Instance.charmZombieList);
    }

    [Theory]
    [InlineData(ZombieType.橄榄球僵尸, 2, 0, 0)]
    [InlineData(ZombieType.橄榄球僵尸, 3, 0.2, 0)]
    [InlineData(ZombieType.蓝橄球僵尸, 4, 0.4, 0.12)]
    [InlineData(ZombieType.铁栅门僵尸, 4, 0, 0.2)]
    [InlineData(ZombieType.狮子花僵尸, 4, 0, 0)]
    public void TheDifficultyUpgradesAShareOfNewcomersOneForOneAndOnTheirOwnSide(ZombieType type, int difficulty, double charge, double heavy)
    {
        const int Crowd = 300;
        using var arena = new Arena(difficulty: difficulty);
        for (var i = 0; i < Crowd; i++)
        {
            // Charming each newcomer at once, before the upgrade, shows that a replacement takes
            // over its side: all 300 must end up in the charmed list and none among the enemies.
            arena.Spawn(type).TranslationToCharmState();
        }

        arena.Run(0.5f);

        var crowd = ZombieManager.Instance.charmZombieList;
        Assert.Equal((Crowd, 0), (crowd.Count, arena.Enemies.Count));
        // The tolerance is a third of the share, so 0.2 may come out between about 0.13 and 0.27,
        // while a share of 0 allows not a single upgrade.
        Assert.Equal(charge, crowd.Average(zombie => zombie.IsChargeZombie ? 1 : 0), tolerance: charge / 3);
        Assert.Equal(heavy, crowd.Average(zombie => zombie.IsHeavyArmorZombie ? 1 : 0), tolerance: heavy / 3);
    }

    [Fact]
    public void ASmallZombieHasAQuarterOfItsHealthArmourAndThresholds()
    {
        using var arena = new Arena(special: LevelSpecialType.小僵尸大麻烦);
        var zombie = arena.Spawn<BucketheadZombie>();
        var bucket = zombie.helmetArmor!;
        Assert.Equal((67, 275), (zombie.currentHP, bucket.CurrentArmorHP));
        Assert.True(bucket.Picture[bucket.Gear.Part + "-full"].Active, "The bucket looks whole until it is hit.");

        zombie.TakeDamage(1);
        Assert.True(bucket.Picture[bucket.Gear.Part + "-worn"].Active, "A quarter of the bucket is below the full one's worn look.");

        // The first hit left 274 on the bucket, so this one breaks it and takes 24 from the body:
        // 67 - 24 = 43. The next 25 leave 18 and cost the arm, and one more point costs the head
        // at 17.
        zombie.TakeDamage(274 + 24);
        Assert.Equal((43, true), (zombie.currentHP, zombie.isHaveHand));
        zombie.TakeDamage(25);
        Assert.Equal((false, true), (zombie.isHaveHand, zombie.isHaveHead));
        zombie.TakeDamage(1);
        Assert.False(zombie.isHaveHead);
    }

    [Fact]
    public void AnInvisibleZombieStaysUnseenThroughThePoolAndItsArmourStillWearsOut()
    {
        using var arena = new Arena(levelMapType.六路泳池, special: LevelSpecialType.隐形食脑者);
        var soldier = arena.Spawn<RattanArmorZombie>(x: -6);
        // Going into the water and out again puts the zombie through both changes of look, after
        // which neither shadow nor sprites may have come back.
        arena.RunUntil(() => soldier.isInWater);
        arena.RunUntil(() => !soldier.isInWater);

        soldier.TakeZombieDamage(soldier.helmetArmor!.CurrentArmorHP);

        Assert.False(soldier.isHaveHelmetArmor);
        Assert.False(soldier.zombieShadow.Active);
        Assert.DoesNotContain(soldier.srArray, sprite => sprite.Visible);
    }

    [Fact]
    public void AChargeFlagRalliesThoseAlreadyThereForTwentySeconds()
    {
        using var arena = new Arena();
        var walker = arena.Spawn<BasicZombie>(x: 8);
        walker.TranslationToFreezeState(30);

        arena.Spawn<ChargeFlagZombie>(row: 0, x: 9);
        walker.TranslationToColdState(10);
        arena.Run(19);
        // The full 19 s at 1.2 times the normal speed show that the rally ended the freeze and
        // that the chill did not take hold. After 21 s the rally is over, and the same chill
        // halves the speed.
        Assert.Equal(8 - 19 * 1.2f * walker.moveSpeedValue, walker.Position.X, 0.05f);

        arena.Run(2);
        walker.TranslationToColdState(10);
        arena.Tick();
        Assert.Equal(-walker.moveSpeedValue / 2, walker.rb.Velocity.X, 0.001f);
    }

    [Fact]
    public void AHeavyGatekeeperLeavesBucketsToTheThreeForemostWalkersEachInItsElement()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        arena.Spawn(ZombieType.普通僵尸, row: 0, x: 4);
        arena.Spawn(ZombieType.路障僵尸, row: 1, x: 3);
        arena.Spawn(ZombieType.鸭子救生圈僵尸, row: 2, x: 2);
        arena.Spawn(ZombieType.普通僵尸, row: 4, x: 1);
        arena.Spawn(ZombieType.橄榄球僵尸, row: 5, x: 0);

        // Zombies walk towards smaller x, so the football player in row 5 is foremost but is no
        // walker and is passed over. Rows 4, 2 and 1 get the buckets, the swimmer in row 2 a
        // floating one, and row 0 at x 4 is left out.
        arena.Spawn<HeavyArmorBucketScreenDoorZombie>(row: 0).Die();

        Assert.Equal(
            [ZombieType.普通僵尸, ZombieType.铁桶僵尸, ZombieType.鸭子救生圈铁桶僵尸, ZombieType.铁桶僵尸, ZombieType.橄榄球僵尸],
            arena.Enemies.OrderBy(zombie => zombie.lineNum).Select(zombie => zombie.zombieType));
    }
}

/*
 * Covers plants that help, carry, trap or transform rather than plainly shoot: coffee, lily pad,
 * warship, kelp, garlic, charming and magnetic shrooms, and random boxes. Each test builds an
 * arena on the map it needs, lets the battle run, then compares the state of plants, zombies and
 * cells, often with the shared managers reached through their static Instance. Several tests
 * change the scene midway, so their steps depend on the state left by the ones before.
 */
namespace Stargarden.Tests;

public class SupportTests
{
    [Fact]
    public void CoffeeWakesAndBoostsItsCellAndPaysOnlyWhereItCanDoNeither()
    {
        using var arena = new Arena(isDay: true);
        var (shroom, nut) = (arena.Plant<UrsaMinorShroom>(1), arena.Plant<CancerNut>(2));
        var before = SunManager.Instance.sunPoint;
        Assert.True(shroom.isSleep);
        arena.Plant<CoronaBorealisCoffeeBean>(1);
        arena.Plant<CoronaBorealisCoffeeBean>(2);
        arena.Run(5);
        // The sun is unchanged: a bean on a sleeping shroom wakes and boosts it, and one on the
        // nut leaves it at 4500 HP, and neither pays.
        Assert.Equal((false, true, 4500, before), (shroom.isSleep, shroom.isStrengthenByCoffee, nut.currentHP, SunManager.Instance.sunPoint));

        // Nothing grows in column 5, so this bean can only pay out in sun.
        arena.Plant<CoronaBorealisCoffeeBean>(5);
        arena.Run(5);
        Assert.True(SunManager.Instance.sunPoint > before);
        // Shroom and nut alone remain, so all three beans are gone after use.
        Assert.Equal(2, PlantManager.Instance.plantList.Count);
    }

    [Fact]
    public void ALilyPadFiresOnceWithinThreeColumnsAndOnlyAWarshipRearmsIt()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var pad = arena.Plant<PiscesLilyPad>(1);
        // Column 5 is four columns from the pad and must not set it off. Column 4, three away,
        // must.
        var dummy = arena.SpawnDummy(x: arena.Cell(5, 2).position.X);
        arena.Run(2);
        Assert.True(pad.isHaveTorpedo);
        dummy.Position = arena.Cell(4, 2).position;
        arena.Run(5);
        // The loss is 200 after five seconds within range, the damage of a single torpedo.
        Assert.Equal((false, 200), (pad.isHaveTorpedo, dummy.maxHP - dummy.currentHP));

        dummy.DieWithoutDeathLanguage();
        // The ship goes into another row, and the pad is armed again at once, without the battle
        // running on.
        arena.Plant<WarshipPisces>(0, 3);
        Assert.True(pad.isHaveTorpedo);
    }

    [Fact]
    public void AWarshipTakesThreeCellsCarriesPlantsAndFreesThemAll()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var ship = arena.Plant<WarshipPisces>(2);
        var shooter = SquareShooter.Template.Prototype;
        // The ship planted at column 2 covers columns 2 to 4. Plants fit on columns 3 and 4, but
        // not on column 2 nor on the open water at 5.
        Assert.Equal([false, true, true, false], Enumerable.Range(2, 4).Select(column => HandManager.Instance.CanGrowPlantInCell(shooter, arena.Cell(column, 2))));
        Assert.False(ship.IsFitterTargetCell(arena.Cell(0, 2)) || ship.IsFitterTargetCell(arena.Cell(7, 2)));

        var passenger = arena.Plant<SquareShooter>(4);
        // With a passenger aboard the ship can't be chosen.
        Assert.False(ship.CanBeChoose());
        passenger.Die();
        ship.Die();
        Assert.DoesNotContain(CellManager.Instance.cellList, cell => cell.IsHavePlant());
    }

    [Fact]
    public void AWarshipThatABoxSetsOnTheLawnStillGoesInWithASplash()
    {
        var heard = new Listener();
        using var arena = new Arena(Arena.EmptyLevel, speaker: heard);
        arena.Run(0.1f);
        // Empties the log of sounds made while the arena started, so that only those of the
        // planting are compared.
        heard.Take();
        arena.Plant<WarshipPisces>(2);
        Assert.Equal(["play GrowPlantInWater", "play Filling", "play SeaWave"], heard.Take());
    }

    [Fact]
    public void KelpDrownsTheNearestSwimmerAndItsSecondHoundTheForemost()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        arena.Plant<CanesVenaticiKelp>(5);
        arena.Spawn<DuckyTubeBucketheadZombie>(2, 1);
        arena.Spawn<DuckyTubeZombie>(3, 2);
        var last = arena.Spawn<DuckyTubeZombie>(3, 4);
        arena.Run(5);
        // The bucket wearer in the kelp's own row goes, and of the two in row 3 the one at x = 2,
        // further left, goes too. The one at x = 4 is left.
        Assert.Equal([last], arena.Enemies);
        Assert.Empty(PlantManager.Instance.plantList);
    }

    [Theory]
    [InlineData(levelMapType.五路草地, 0, 1)]
    [InlineData(levelMapType.五路草地, 4, 3)]
    [InlineData(levelMapType.六路泳池, 1, 0)]
    [InlineData(levelMapType.六路泳池, 4, 5)]
    public void GarlicSendsZombiesToARowOfTheSameGround(levelMapType map, int row, int sentTo)
    {
        using var arena = new Arena(map);
        var garlic = arena.Plant<PyxisGarlic>(5, row);
        var zombie = arena.Spawn<BasicZombie>(row, 2);
        // Next to pool row 1 lie rows 0 and 2, but row 2 is water, so the zombie has to go to row
        // 0. Likewise row 4 sends it to 5, not to 3.
        arena.RunUntil(() => zombie.lineNum == sentTo, 6);
        Assert.InRange(garlic.CurCompassPoint, 18, 19);
    }

    [Fact]
    public void TheVirgoShroomCharmsThreeAndLeavesAndCharmsWhoeverEatsHerAsleep()
    {
        // This arena is disposed before the day one opens, so that the two don't overlap in the
        // static managers.
        using (var night = new Arena())
        {
            night.Plant<VirgoShroom>(5);
            // Four dummies stand on one spot. The fourth, left uncharmed, shows the limit of
            // three.
            var zombies = Enumerable.Range(0, 4).Select(_ => night.SpawnDummy(x: 2)).ToList();
            night.Run(6);
            Assert.Equal(3, zombies.Count(zombie => zombie.isBeCharm));
            Assert.Empty(PlantManager.Instance.plantList);
        }

        using var day = new Arena(isDay: true);
        day.Plant<VirgoShroom>(5);
        var eater = day.Spawn<BasicZombie>(x: 1);
        day.RunUntil(() => eater.isBeCharm, 6);
    }

    [Fact]
    public void TheMagnetTakesThreePiecesOfIronInRangeAndFiresThemBack()
    {
        using var arena = new Arena();
        var magnet = arena.Plant<CircinusShroom>(3);
        // The cone isn't iron and the bucket at x = 5 is too far. The armoured zombie gives up
        // helmet and shield and the first bucket in row 3 is the third piece, so the last one
        // keeps its bucket.
        Zombie[] zombies = [arena.Spawn<ConeheadZombie>(1, 0), arena.Spawn<BucketheadZombie>(1, 5), arena.Spawn<HeavyArmorBucketScreenDoorZombie>(1, 0), arena.Spawn<BucketheadZombie>(3, 0), arena.Spawn<BucketheadZombie>(3, 0)];
        arena.Run(1);
        Assert.Equal([true, true, false, false, true], zombies.Select(zombie => zombie.isHaveHelmetArmor));
        Assert.False(zombies[2].isHaveShieldArmor);

        // Clears the lawn, so that the iron fired back can only strike the new dummy.
        Array.ForEach(zombies, zombie => zombie.DieWithoutDeathLanguage());
        var dummy = arena.SpawnDummy();
        Assert.Equal(29.5f, arena.RunUntil(() => magnet.circinusState == CircinusState.复原状态), 0.5f);
        arena.Run(4);
        Assert.Equal((9 * 25, CircinusState.待机状态), (dummy.maxHP - dummy.currentHP, magnet.circinusState));
    }

    [Fact]
    public void AMagnetThatIsMovedKeepsItsIronInFrontOfIt()
    {
        using var arena = new Arena();
        var magnet = arena.Plant<CircinusShroom>(3, 3);
        arena.Spawn<BucketheadZombie>(3, 0);
        arena.RunUntil(() => magnet.circinusState == CircinusState.消化状态);
        magnet.ClearCell();
        // Moves the living magnet from row 3 to row 0 while it holds the bucket. The old cell is
        // cleared first, and the bucket must still be drawn above the magnet's highest part.
        magnet.FillCell(arena.Cell(3, 0));
        var bucket = Assert.Single(magnet.Node.FindAllInChildren<ZombieTool>());
        Assert.True(bucket.Picture.Get<SpriteRenderer>().Order > magnet.GetMaxSrSortingOrder());
    }

    [Fact]
    public void ABoxNeverOpensIntoAKindWhoseSlotIsTaken()
    {
        using var arena = new Arena(levelMapType.五路屋顶);
        // A copy, for the manager's list changes as boxes are planted and opened.
        var pots = PlantManager.Instance.plantList.ToList();
        for (var round = 0; round < 12; round++)
        {
            pots.ForEach(pot => arena.Plant<SouthernSkyBox>(pot.Cell.Column, pot.Cell.Row));
            arena.Run(1.7f);
            Invariants.Check();
            Assert.DoesNotContain(PlantManager.Instance.plantList, plant => plant is RandomBox);
            // Removes all but the pots, so that each round starts from the same roof. The list is
            // copied before the removals alter it.
            PlantManager.Instance.plantList.Except(pots).ToList().ForEach(plant => plant.DieWithoutDeathLanguage());
        }
    }
}

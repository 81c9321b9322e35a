/*
 * Tests plants that change passing stars, light the fog or cover their neighbours. Some tests fire
 * a single chosen shot and look at what it became or whom it hurt; others let the plants act and
 * have Watch list the shots of a span of seconds. A plant or dummy placed without a row stands in
 * the middle one, row 2.
 */
namespace Stargarden.Tests;

public class LightAndCoverTests
{
    [Theory]
    [InlineData(BulletType.星星子弹, 1, BulletType.火焰星星子弹, 40)]
    [InlineData(BulletType.星星子弹, 2, BulletType.火焰星星子弹, 40)]
    [InlineData(BulletType.金箭子弹, 1, BulletType.火箭子弹, 40)]
    [InlineData(BulletType.寒冰星星子弹, 1, BulletType.星星子弹, 25)]
    [InlineData(BulletType.寒冰星星子弹, 2, BulletType.火焰星星子弹, 50)]
    public void Each_stump_converts_a_star_at_most_once(BulletType fired, int stumps, BulletType result, int attack)
    {
        using var arena = new Arena();
        // The stumps stand side by side in columns 2 and 3, so one star passes them all.
        for (var i = 0; i < stumps; i++)
        {
            arena.Plant<LibraWood>(2 + i);
        }

        arena.Fire(fired, arena.SpawnMark(), distance: 11);
        arena.Run(2);
        var star = Assert.Single(arena.Bullets());
        // An ice star turns plain with 25 at the first stump and fiery with 50 at the second,
        // while a star already on fire stays at 40.
        Assert.Equal((result, attack), (star.bulletType, star.attackValue));
    }

    [Fact]
    public void No_star_slips_past_a_stump_and_its_death_repays_fifty_at_most()
    {
        using var arena = new Arena();
        var shooter = arena.Plant<SquareShooter>(0);
        var stump = arena.Plant<LibraWood>(2);
        arena.SpawnMark();
        var shots = arena.Watch(100);
        shooter.Die();
        // Stars still on their way when the shooter dies get four seconds to reach the stump;
        // otherwise they would count as not converted.
        shots.AddRange(arena.Watch(4));
        // A star is listed once as fired and once as converted, so exactly half are fiery when
        // none slips past.
        Assert.Equal(0.5f, shots.ShareOf(BulletType.火焰星星子弹) + shots.ShareOf(BulletType.火箭子弹), 0.001f);

        stump.Die();
        Assert.Equal(50, arena.Watch(20).Count(shot => shot.Type == PinkStarBullet.Template.Prototype.bulletType));
    }

    [Theory]
    [InlineData(BulletType.寒冰星星子弹, 1, BulletType.星焰子弹, 46)]
    [InlineData(BulletType.金箭子弹, 0, BulletType.火箭子弹, 86)]
    [InlineData(BulletType.火箭子弹, -1, BulletType.火箭子弹, 86)]
    [InlineData(BulletType.星星子弹, 2, BulletType.星星子弹, 20)]
    public void The_emperor_forges_the_stars_of_three_rows_hotter_for_each_stump(BulletType fired, int rowsAway, BulletType result, int attack)
    {
        using var arena = new Arena();
        arena.Plant<FireGodLibra>(3);
        // Stands in row 0, out of the star's way, and serves just to raise the emperor's heat.
        arena.Plant<LibraWood>(0, 0);
        var star = arena.Fire(fired, arena.SpawnMark(), distance: 11);
        // The star is moved after it was aimed, so it flies beside the emperor's row. One row away
        // it is still forged; two rows away it keeps its 20.
        star.lineNum += rowsAway;
        arena.Run(2);
        star = Assert.Single(arena.Bullets());
        Assert.Equal(result, star.bulletType);
        // One point of slack: 86 and 87 both pass.
        Assert.InRange(star.attackValue, attack, attack + 1);
    }

    [Fact]
    public void The_emperor_burns_three_rows_and_sends_flames_every_half_minute_and_when_dug_up()
    {
        using var arena = new Arena();
        var emperor = arena.Plant<FireGodLibra>(3);
        var zombies = Enumerable.Range(0, 5).Select(row => arena.SpawnDummy(row, emperor.Position.X + 0.5f)).ToList();
        arena.Run(2.1f);
        // The emperor stands in row 2, so rows 1 to 3 burn.
        Assert.Equal([false, true, true, true, false], zombies.Select(zombie => zombie.currentHP < zombie.maxHP));

        // 2.1 and 27.5 seconds make 29.6, just short of the half minute; the next second spans it
        // and brings four flames.
        Assert.Empty(arena.Watch(27.5f));
        zombies.ForEach(zombie => zombie.PushSelfToPool());
        Assert.Equal(4, arena.Watch(1).Count);

        arena.Plant<LibraWood>(0, 0);
        var before = arena.Bullets().Count;
        emperor.RemoveByShovel();
        // With one stump on the board, digging up the emperor sends six flames, where the volley
        // without a stump had four.
        Assert.Equal(6, arena.Bullets().Count - before);
    }

    [Fact]
    public void The_lantern_lights_the_fog_and_shares_its_fire_among_those_near_its_death()
    {
        using var arena = new Arena(levelMapType.六路泳池, fogColumns: 5);
        arena.Run(3);
        var hidden = arena.Cell(8, 1).position;
        // The cell must be hidden first, or finding it clear later would prove nothing about the
        // lantern.
        Assert.True(MistManager.Instance.Hides(hidden));
        var lantern = arena.Plant<AraeLantern>(6, 0);
        arena.Run(0.3f);
        Assert.False(MistManager.Instance.Hides(hidden));

        Zombie[] zombies = [arena.SpawnDummy(0, lantern.Position.X + 1), arena.SpawnDummy(1, lantern.Position.X), arena.SpawnDummy(0, lantern.Position.X + 3)];
        lantern.Die();
        // The two near dummies lose 625 each, 1250 together; the one 3 units ahead is out of reach
        // and takes no share.
        Assert.Equal([625, 625, 0], zombies.Select(zombie => zombie.Lost()));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    public void The_umbrella_bounces_lob_after_lob_off_plants_within_two_steps(int columns, int rows, bool isCovered)
    {
        using var arena = new Arena();
        var umbrella = arena.Plant<ComaBerenicesUmbrellaLeaf>(1, 1);
        // Columns and rows add up: 2 and 0 or 1 and 1 make two steps and are covered, 2 and 1 make
        // three and are not.
        var plant = arena.Plant<Sunflower>(1 + columns, 1 + rows);
        // The umbrella is drawn further forward while it bounces, so its sorting order tells
        // whether it does.
        var order = umbrella.GetMaxSrSortingOrder();
        // The second ball shows that the umbrella is ready again a second after the first.
        for (var i = 0; i < 2; i++)
        {
            var ball = arena.Fire(BulletType.篮球子弹, plant);
            arena.RunUntil(() => ball.IsPooled);
            Assert.Equal(isCovered, umbrella.GetMaxSrSortingOrder() > order);
            arena.Run(1);
        }

        // Without cover the two balls cost the plant 40 in all, and the umbrella's order is back
        // at its start.
        Assert.Equal((isCovered ? 0 : 40, order), (plant.Lost(), umbrella.GetMaxSrSortingOrder()));
    }

    [Fact]
    public void The_umbrella_shuts_a_near_rift_before_it_can_snatch()
    {
        using var arena = new Arena();
        arena.Plant<ComaBerenicesUmbrellaLeaf>(1);
        // One step and three steps from the umbrella, so the first rift is shut and the second
        // takes its plant.
        Plant[] plants = [arena.Plant<Sunflower>(2), arena.Plant<Sunflower>(4)];
        Array.ForEach(plants, plant => GameConf.tearSpaceEft.Take().InitTearSpaceEft(plant.Cell, steals: true, charmed: false));
        arena.Run(3);
        Assert.Equal([true, false], plants.Select(plant => plant.IsInPlantList()));
    }

    [Fact]
    public void The_umbrella_adds_a_carrot_in_the_throwers_row_even_while_it_bounces()
    {
        using var arena = new Arena();
        var umbrella = arena.Plant<ComaBerenicesUmbrellaLeaf>(1, 1);
        arena.Plant<ComaBerenicesUmbrellaLeaf>(4);
        arena.Plant<AquilaWatermelon>(1);
        arena.SpawnMark();
        // Starts the bounce by hand, so that the first throw falls into it.
        umbrella.EnterBounce();
        var carrots = arena.Watch(5).Where(shot => shot.Type == BulletType.萝卜子弹);
        // Both carrots are bound to row 2, the thrower's, although the bouncing umbrella stands in
        // row 1.
        Assert.Equal([(40, 2), (40, 2)], carrots.Select(shot => (shot.Attack, shot.LockedRow!.Value)));
    }
}

/*
 * Follows the throwing plants through aim, damage, random ammunition, growth and changes of form.
 * Single throws are read with NextShot or from the damage to dummies, and chances from the share
 * of a kind over hundreds of seconds or thousands of plantings. The clock tests also rely on
 * pooling: planting again after a death returns the same object, which shows what state carries
 * over from one life to the next.
 */
namespace Stargarden.Tests;

public class ThrowerTests
{
    [Theory]
    [InlineData(PlantType.蛇夫卷心菜, 40)]
    [InlineData(PlantType.时钟玉米, 20)]
    [InlineData(PlantType.蝎虎投菇, 20)]
    [InlineData(PlantType.天鹰西瓜, 80)]
    public void A_throw_strikes_the_nearest_zombie_even_at_biting_distance(PlantType type, int attack)
    {
        using var arena = new Arena();
        var thrower = arena.Plant(type, 3);
        var (near, far) = (arena.SpawnDummy(x: thrower.Position.X + 0.6f), arena.SpawnDummy(x: 6));
        arena.Run(2.8f);
        // Within 2.8 s one or two throws may land, so the loss is between one and two times the
        // attack. The far dummy stays whole.
        Assert.InRange(near.Lost(), attack, 2 * attack);
        Assert.Equal(far.maxHP, far.currentHP);
    }

    [Fact]
    public void Butter_comes_with_bonuses_and_a_replanted_clock_starts_with_corn()
    {
        using var arena = new Arena();
        var clock = arena.Plant<HorologiumKernet>(1);
        arena.SpawnMark();
        HashSet<(int Attack, float Seconds)> butters = [];
        // The condition also gathers: on each check it adds the butters now in flight to the set.
        // The wait ends when the pair (80, 8) turns up, and the other three must have been seen by
        // then.
        arena.RunUntil(() =>
        {
            butters.UnionWith(arena.Bullets().OfType<ButterBullet>().Select(butter => (butter.attackValue, butter.stopZombieTime)));
            return butters.Contains((80, 8));
        }, 900);
        Assert.Equal([(40, 4), (40, 8), (80, 4), (80, 8)], butters.Order());

        // The clock has to die with butter in hand and no animation playing. The next life then
        // has to open with corn, or the held butter was carried over.
        arena.RunUntil(() => clock.Part("held-butter").Active && clock.anim.Playing is null, 200);
        clock.Die();
        Assert.Same(clock, arena.Plant<HorologiumKernet>(1));
        Assert.Equal(BulletType.玉米粒子弹, Assert.Single(arena.Watch(1)).Type);
    }

    [Fact]
    public void A_replanted_clock_keeps_the_butter_chance_of_its_last_life()
    {
        // One load a life: were the chance set back at each planting, it would stay at one in five.
        const int Lives = 2000;
        using var arena = new Arena();
        var (clock, butters) = (arena.Plant<HorologiumKernet>(1), 0);
        for (var life = 0; life < Lives; life++)
        {
            // The first life uses the clock planted above, and each later one must get the same
            // object back from the pool.
            Assert.Same(clock, life == 0 ? clock : arena.Plant<HorologiumKernet>(1));
            clock.ShowThrowBullet();
            if (clock.Part("held-butter").Active)
            {
                butters++;
                clock.Throw();
            }

            clock.Die();
        }

        // A chance fixed at one in five would give about 400 butters in 2000 lives. The lower
        // bound of 0.25 asks for 500.
        Assert.InRange(butters / (float)Lives, 0.25f, 0.33f);
    }

    [Fact]
    public void The_lizard_grows_only_while_awake_and_then_throws_three_spores()
    {
        using var arena = new Arena(isDay: true);
        var lizard = arena.Plant<LacertaThrowShroom>(1);
        // Asleep, the lizard is given 100 s, more than the 90 s that are enough once it is awake,
        // and it still throws a single spore.
        arena.Run(100);
        lizard.TranslationToAwake();
        Assert.Single(arena.NextShot(arena.SpawnMark()));
        arena.Run(90);
        Assert.Equal(3, arena.NextShot(arena.SpawnMark()).Count);
    }

    [Fact]
    public void Cabbages_grow_into_all_four_forms_on_their_own_cells_and_the_forms_stay()
    {
        using var arena = new Arena();
        var cells = CellManager.Instance.cellList.Where(cell => cell.Column < 6).ToList();
        cells.ForEach(cell => arena.Plant<OphiuchusCabbage>(cell.Column, cell.Row));
        // After 28.9 s no cabbage has changed yet, and after 31.1 s all have. A further 35 s must
        // leave each form as it is.
        arena.Run(28.9f);
        Assert.Equal(cells.Count, PlantManager.Instance.GetCurrentPlantNumBy(PlantType.蛇夫卷心菜));

        arena.Run(2.2f);
        var forms = cells.ConvertAll(cell => cell.CurrentPlantOnCell!.plantType);
        // The forms are taken to be the four highest values of the enum, so adding a plant type
        // with a higher value breaks this line.
        Assert.Equal(Enum.GetValues<PlantType>()[^4..], forms.Distinct().Order());
        arena.Run(35);
        Assert.Equal(forms, cells.Select(cell => cell.CurrentPlantOnCell!.plantType));
    }

    [Theory]
    [InlineData(PlantType.蛇夫卷心菜_生产型, BulletType.星光卷心菜子弹, 0.25f)]
    [InlineData(PlantType.蛇夫卷心菜_疗愈型, BulletType.疗愈卷心菜子弹, 0.5f)]
    public void A_gifted_form_opens_with_its_special_cabbage_and_then_mixes_it_in(PlantType form, BulletType special, float share)
    {
        using var arena = new Arena();
        arena.Plant(form, 1);
        arena.SpawnMark();
        var throws = arena.Watch(300);
        Assert.Equal(special, throws[0].Type);
        Assert.InRange(throws.ShareOf(special), share - 0.12f, share + 0.12f);
    }

    [Fact]
    public void The_siege_form_follows_half_of_its_throws_with_a_second()
    {
        using var arena = new Arena();
        arena.Plant<OphiuchusCabbage_attack>(1);
        arena.SpawnMark();
        var throws = arena.Watch(300);
        // Pairs each throw with the next and counts those less than 0.25 s apart as second throws.
        var seconds = throws.Zip(throws.Skip(1)).Count(pair => pair.Second.Time - pair.First.Time < 0.25f);
        // Divides by the first throws only: 150 throws with 50 seconds among them give 50 / 100,
        // or 0.5.
        Assert.InRange(seconds / (float)(throws.Count - seconds), 0.35f, 0.65f);
    }
}

/*
 * Checks plants that yield starlight, and the extras some of them give. Produce forces a number of
 * products without waiting for the timer, and Yield returns the worth of only those pickups that
 * an action adds. Tests that concern timing run the arena clock instead.
 */
namespace Stargarden.Tests;

public class ProducerTests
{
    [Theory]
    [InlineData(true, 25, 0)]
    [InlineData(false, 15, 1)]
    public void A_grown_herdsman_pays_more_asleep_and_cards_awake(bool isDay, int grownProduct, int cardsAtATime)
    {
        using var arena = new Arena(isDay: isDay);
        var herdsman = arena.Plant<BootesShroom>(1);
        arena.RunUntil(() => arena.All<Sun>().Count > 0, 13.1f);
        Assert.Equal(15, arena.All<Sun>()[0].sunPoint);

        arena.RunUntil(() => herdsman.Part("lamb").Active, 92);
        Assert.Equal(cardsAtATime, arena.All<Card>().Count);
        Assert.Equal(Enumerable.Repeat(grownProduct, 10), Yield(arena, () => Produce(herdsman, 10)));
        // Growing up gives one card when awake, and ten more products give another. Asleep it
        // gives none, but its products are worth 25 instead of 15.
        Assert.Equal(2 * cardsAtATime, arena.All<Card>().Count);
        Assert.All(arena.All<Card>(), card => Assert.True(PlantConf.Find(card.plantType)!.Prototype.IsMushroom));

        herdsman.Die();
        // A newly planted herdsman starts ungrown, so it must pay 15 again.
        Assert.Equal([15], Yield(arena, arena.Plant<BootesShroom>(1).ProduceStarLight));
    }

    [Fact]
    public void The_moon_spirit_shoots_once_for_ten_products()
    {
        using var arena = new Arena();
        var moon = arena.Plant<MoonAquarius>(1);
        var zombie = arena.SpawnDummy();
        // Nine products are one short, so the silence here and the shot after the tenth pin the
        // threshold. The last watch shows that the count does not fire again by itself.
        Produce(moon, 9);
        Assert.Empty(arena.Watch(1));

        Produce(moon, 1);
        Assert.Equal(BulletType.月灵子弹, Assert.Single(arena.Watch(3)).Type);
        Assert.True(zombie.IsFrozen);
        Assert.Empty(arena.Watch(30));
    }

    [Fact]
    public void Digging_up_the_moon_spirit_makes_every_starlight_flower_produce()
    {
        using var arena = new Arena();
        arena.Plant<Sunflower>(0);
        arena.Plant<Sunflower>(1);
        arena.Plant<BootesShroom>(2);
        // The herdsman also produces starlight but is no flower: had it joined in, a third value
        // would appear.
        Assert.Equal([25, 25], Yield(arena, arena.Plant<MoonAquarius>(3).RemoveByShovel));
    }

    [Fact]
    public void The_twin_flower_shares_its_products_between_cherry_cards_and_savings()
    {
        using var arena = new Arena();
        var twins = arena.Plant<GeminiAquariusSunflower>(1);
        // Each of the 52 products makes two pickups. On top of these come four cherry cards, and
        // savings paid out at death as twelve pickups of 50.
        Assert.Equal(2 * 52, Yield(arena, () => Produce(twins, 52)).Count);
        Assert.Equal(Enumerable.Repeat(PlantType.双子樱桃, 4), arena.All<Card>().Select(card => card.plantType));
        Assert.Equal(Enumerable.Repeat(50, 12), Yield(arena, twins.Die));
    }

    private static void Produce(ProducePlant plant, int times)
    {
        for (var i = 0; i < times; i++)
        {
            plant.ProduceStarLight();
        }
    }

    /// <summary>The worth of each pickup that the action makes.</summary>
    private static List<int> Yield(Arena arena, Action action)
    {
        // Earlier pickups are still lying about, so they are noted first and left out of the
        // result.
        var before = arena.All<Sun>();
        action();
        return [.. arena.All<Sun>().Except(before).Select(sun => sun.sunPoint)];
    }
}

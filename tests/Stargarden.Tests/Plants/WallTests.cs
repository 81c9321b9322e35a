/*
 * Tests plants that stand in the way of zombies: how they absorb damage, heal, steal shields,
 * swallow attackers, catch arrows and favour what grows with them. Most checks compare exact HP,
 * so the order of hits, heals and waits within a test matters. The helpers at the end hang a
 * motionless fire star over a plant or set an idle shield bearer in front of it.
 */
namespace Stargarden.Tests;

public sealed class WallTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own arena, and
    /// Dispose ends it.
    /// </summary>
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheTallNutsShieldTakesHitsAndHealsUntilItBreaks()
    {
        var nut = arena.Plant<ScutumTallNut>(4);
        nut.TakeDamage(3000);
        nut.HealingHP(500);
        Assert.Equal(0, nut.Lost());

        // The shield has taken 3000 and regained 500, so 1800 more brings it to 4300. It breaks at
        // 4000 and the other 300 reach the nut.
        nut.TakeDamage(1800);
        Assert.Equal((false, 300), (nut.isHaveShield, nut.Lost()));
        // With the shield broken, healing goes to the nut's own HP, 300 lost down to 200, and
        // doesn't bring the shield back.
        nut.HealingHP(100);
        Assert.Equal((false, 200), (nut.isHaveShield, nut.Lost()));
    }

    [Fact]
    public void TheTallNutDigestsOneStolenShieldAtATime()
    {
        var nut = arena.Plant<ScutumTallNut>(4);
        var (near, far) = (ShieldBearer(nut, 1.8f), ShieldBearer(nut, 2.4f));
        near.shieldArmor!.CurrentArmorHP = 700;
        // After 39 s the nut is still busy with the near shield, so the far zombie has its own.
        arena.Run(39);
        Assert.Equal((false, true), (near.isHaveShieldArmor, far.isHaveShieldArmor));

        nut.TakeDamage(3900);
        arena.Run(2);
        Assert.False(far.isHaveShieldArmor);
        // The hit of 3900 leaves 100 of the 4000, and the 700 of the near shield make 800. This
        // hit uses up exactly that, so the shield goes and the nut loses nothing.
        nut.TakeDamage(800);
        Assert.Equal((false, 0), (nut.isHaveShield, nut.Lost()));

        nut.Die();
        Assert.Null(nut.Node.FindAllInChildren<ZombieTool>(includeInactive: true).FirstOrDefault());
    }

    [Fact]
    public void TheLionCrabSwallowsTwoThenBoxesThenHeals()
    {
        // Dying between the trigger and the bite must not leave the next life waiting.
        var nut = arena.Plant<LeoCancerNut>(4);
        Zombie[] zombies = [arena.DummyBy(nut, 2.5f), arena.DummyBy(nut, 2), arena.DummyBy(nut, 1.4f)];
        arena.Run(0.2f);
        nut.Die();
        nut = arena.Plant<LeoCancerNut>(4);
        nut.TakeDamage(2500);

        var (boxed, x) = (zombies[2], zombies[2].Position.X);
        arena.Run(5);
        // The two further dummies are swallowed. The nearest is left, pushed back by 0.2 for 20
        // damage.
        Assert.Equal([boxed], arena.Enemies);
        Assert.Equal(20, boxed.Lost());
        Assert.Equal(x + 0.2f, boxed.Position.X, 0.01f);

        boxed.PushSelfToPool();
        // With no zombie near, the loss falls from 2500 to 500, so 2000 HP are healed in about 40
        // s.
        Assert.InRange(arena.RunUntil(() => nut.Lost() == 500), 39, 42);
    }

    [Fact]
    public void ThePumpkinFavoursOnlyItsOwnCellAndFeedsAFireStarOnce()
    {
        var pumpkin = arena.Plant<CraterisPumpkin>(4);
        var (inside, outside) = (arena.Plant<SquareShooter>(4), arena.Plant<SquareShooter>(5));
        Assert.InRange(inside.GetMinSrSortingOrder(), OrderOf("umbrella") + 1, OrderOf("body") - 1);

        arena.RunUntil(() => inside.AttackValue() == 25, 900);
        Assert.Equal(20, outside.AttackValue());

        // The cold is set far longer than the wait of 900, so it can end early only through the
        // pumpkin.
        inside.TranslationToColdState(10_000);
        outside.TranslationToColdState(10_000);
        arena.RunUntil(() => !inside.IsCold, 900);
        Assert.True(outside.IsCold);

        // Waits for the fire to go out and light again, so that the stars meet it at the start of
        // a burning spell.
        arena.RunUntil(() => !pumpkin.isIgniteFire, 900);
        arena.RunUntil(() => pumpkin.isIgniteFire, 900);
        var (own, foreign) = (HangFireStar(pumpkin, pumpkin.lineNum), HangFireStar(pumpkin, pumpkin.lineNum + 1));
        arena.Run(1);
        // The star in the pumpkin's row gains 5 once, though it hangs there for a whole second.
        // The one locked to the next row stays at 40.
        Assert.Equal((45, 40), (own.attackValue, foreign.attackValue));

        int OrderOf(string part) => pumpkin.Part(part).Get<SpriteRenderer>().Order;
    }

    [Fact]
    public void TheScarecrowCatchesTenArrowsAndHandsThemOn()
    {
        var (scarecrow, archer) = (arena.Plant<SouthernCrossScarecrow>(4), arena.Plant<SagittaArcher>(3));
        for (var i = 0; i < 12; i++)
        {
            BulletConf.zombieSkyArrowBullet.Take().InitZombieSkyArrowBullet(50, scarecrow.Position.Plus(1, 0), new(-5, 0), scarecrow.lineNum, 0);
        }

        arena.Run(1);
        // All twelve arrows hurt, 12 × 50 = 600, but only ten stay in the body.
        Assert.Equal((10, 600), (scarecrow.ArrowInBody, scarecrow.Lost()));
        arena.RunUntil(() => scarecrow.ArrowInBody == 0, 33);
        // Handing on ten arrows restores 400 HP, 40 for each, and leaves the archer with one on
        // standby.
        Assert.Equal((200, true), (scarecrow.Lost(), archer.Part("standby").Active));
    }

    [Fact]
    public void TheScarecrowBurnsOnlyWithBothAFireStarAndAZombie()
    {
        var scarecrow = arena.Plant<SouthernCrossScarecrow>(4);
        HangFireStar(scarecrow, scarecrow.lineNum);
        var far = arena.DummyBy(scarecrow, 3);
        arena.Run(1);
        Assert.Equal(0, scarecrow.Lost());

        var near = arena.DummyBy(scarecrow, 1, rows: 1);
        Assert.Equal([10], arena.NextBlows(near, 1));
        // The fire hurts the near zombie one row over for 10 and costs the scarecrow 60, while the
        // one three units away isn't touched.
        Assert.Equal((60, 0), (scarecrow.Lost(), far.Lost()));
    }

    /// <summary>
    /// The star has no speed, so it stays over the plant, and it is locked to the given row, which
    /// may differ from the plant's own.
    /// </summary>
    private static FireStarBullet HangFireStar(Plant over, int row)
    {
        var star = BulletConf.fireStarBullet.Take();
        star.InitStarBullet(40, over.Position, Vector2.Zero, true, row, 0);
        return star;
    }

    private Zombie ShieldBearer(Plant plant, float ahead)
    {
        var zombie = arena.Spawn<ScreenDoorZombie>(x: plant.Position.X + ahead);
        zombie.TranslationToIdleState();
        return zombie;
    }
}

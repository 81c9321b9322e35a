/*
 * Tests the armed zombies: rattan armour that changes the damage it takes, archers that shoot
 * across the lawn, and the spear and lance pair that call each other. Damage is read as the
 * difference in health or armour before and after a wait, so the tests first remove anything else
 * that could cause a loss, such as bullets in flight or a partner.
 */
namespace Stargarden.Tests;

public sealed class SoldierTests
{
    [Fact]
    public void RattanHalvesHitsButBurnsAndLeavesTheWaterAtTheBank()
    {
        using var arena = new Arena(levelMapType.六路泳池);
        var soldier = arena.Spawn<RattanArmorZombie>(x: -6);

        soldier.TakeDamage(7);
        soldier.TakeFireDamage(20);
        // The hit of 7 is halved and rounded down to 3, while the fire damage of 20 grows to 30.
        Assert.Equal(3 + 30, soldier.helmetArmor!.maxArmorHP - soldier.helmetArmor.CurrentArmorHP);

        arena.RunUntil(() => soldier.isInWater, 1);
        arena.RunUntil(() => !soldier.isInWater);
        Assert.Equal(Zombie.mostLeftCellX, soldier.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(ZombieType.长弓僵尸, false)]
    [InlineData(ZombieType.长弓僵尸, true)]
    [InlineData(ZombieType.魔法天蝎僵尸, false)]
    [InlineData(ZombieType.魔法天蝎僵尸, true)]
    public void AShooterHitsTheOtherSideFromAfarUntilItLosesItsHead(ZombieType type, bool isCharmed)
    {
        using var arena = new Arena();
        // The target lies on the side the shooter will face: a plant in the first column, or an
        // enemy to the right once it is charmed.
        Entity target = isCharmed ? arena.SpawnDummy(x: 6) : arena.Plant<CancerNut>(0);
        var shooter = arena.Spawn(type, x: 0);
        if (isCharmed)
        {
            shooter.TranslationToCharmState();
        }

        arena.RunUntil(() => target.currentHP < target.maxHP, 8);
        shooter.TakeZombieDamage(shooter.currentHP - (int)shooter.HPForLostHead);
        // Clears shots already in the air, so that any later loss could only come from a shot
        // fired without a head.
        arena.All<Bullet>().ForEach(bullet => bullet.SelfDestroy());
        var health = target.currentHP;
        arena.RunUntil(() => shooter.IsPooled);

        Assert.Equal(health, target.currentHP);
    }

    [Theory]
    [InlineData(ZombieType.长枪僵尸)]
    [InlineData(ZombieType.长矛僵尸)]
    public void ASpearOrALanceBringsOnePartnerInEveryLife(ZombieType type)
    {
        using var arena = new Arena();
        // Both zombies go back to the pool after each round, so later rounds also check that a
        // reused one calls its partner again, and that the partner does not call a third.
        for (var life = 0; life < 3; life++)
        {
            arena.Spawn(type);
            arena.Run(1);
            Assert.Equal([ZombieType.长枪僵尸, ZombieType.长矛僵尸], arena.Enemies.Select(zombie => zombie.zombieType).Order());
            arena.Enemies.ForEach(zombie => zombie.PushSelfToPool());
        }
    }

    [Fact]
    public void TheSpearDealsItsThreeBlowsFromTwoCellsAwayAndNoBites()
    {
        using var arena = new Arena();
        var wall = arena.Plant<CancerNut>(3);
        arena.Spawn<SpearZombie>(x: wall.Position.X + 2.5f);
        arena.Run(0.3f);
        // The lance has to go before its own blows mix with the spear's. Single also fails the
        // test if the partner has not come within 0.3 seconds.
        arena.All<LanceZombie>().Single().PushSelfToPool();

        // Nothing runs here yet: ToList below pulls the four blows one by one, each advancing the
        // simulation. Enumerating the query twice would play further blows.
        var blows = Enumerable.Range(0, 4).Select(_ =>
        {
            var health = wall.currentHP;
            arena.RunUntil(() => wall.currentHP < health);
            return health - wall.currentHP;
        });

        // The fourth blow equals the first, so the series starts over after three. A bite in
        // between would show up as a further loss.
        Assert.Equal([100, 50, 200, 100], blows.ToList());
    }
}

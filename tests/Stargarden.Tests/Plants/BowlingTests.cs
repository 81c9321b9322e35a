/*
 * Rolls bowling nuts at dummies and reads the damage as the dummies' starting health minus what is
 * left. Their million points let them outlive the strikes, so the full damage can be read. Most
 * tests run until the nut is back in its pool, which marks the end of its roll.
 */
namespace Stargarden.Tests;

public sealed class BowlingTests
{
    private const int Health = 1_000_000;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void ANutStrikesOnceInARowAndGlancesOffIntoTheBoard(int row, int nextRow)
    {
        using var arena = new Arena();
        // The second dummy stands just behind the first and would be hit if the nut struck twice
        // in a row. The third waits in the neighbouring row, where the nut arrives after glancing
        // off; from the edge rows 0 and 4 that can only be 1 and 3.
        var (first, behind, aside) = (arena.SpawnDummy(row, 0), arena.SpawnDummy(row, 0.1f), arena.SpawnDummy(nextRow, 1.3f));
        var nut = arena.Plant<AquariusNutBowling>(0, row);
        arena.RunUntil(() => nut.IsPooled);
        Assert.Equal([1800, 0, 1800], new[] { first, behind, aside }.Select(zombie => Health - zombie.currentHP));
    }

    [Fact]
    public void AShieldTakesTheStrikeAndTheClawFliesOn()
    {
        using var arena = new Arena();
        var (bearer, behind) = (arena.Spawn(ZombieType.铁栅门僵尸, x: 0), arena.SpawnDummy(x: 4));
        // The shield is read before the nut is planted, as a tuple is evaluated from left to
        // right.
        var (shield, nut) = (bearer.shieldArmor!.CurrentArmorHP, arena.Plant<CancerNutBowling>(0));
        // The claw part goes inactive when the claw leaves the nut; two more seconds take it to
        // the dummy behind.
        arena.RunUntil(() => !nut.Part("claw").Active);
        arena.Run(2);
        Assert.Equal((400, 20, 300), (shield - bearer.shieldArmor.CurrentArmorHP, bearer.maxHP - bearer.currentHP, Health - behind.currentHP));
    }

    [Fact]
    public void TheGeminiNutBlastsNineCellsOnly()
    {
        using var arena = new Arena();
        // All five dummies stand in one column, so the rows alone decide: a blast in row 0 reaches
        // rows 0 and 1.
        var x = arena.Cell(5, 0).position.X;
        var zombies = Enumerable.Range(0, 5).Select(row => arena.SpawnDummy(row, x)).ToList();
        var nut = arena.Plant<BoomNutBowling>(0, 0);
        arena.RunUntil(() => nut.IsPooled);
        Assert.Equal([1800, 1800, 0, 0, 0], zombies.Select(zombie => Health - zombie.currentHP));
    }

    [Theory]
    [InlineData(PlantType.处女坚果保龄球, 3, 0)]
    [InlineData(PlantType.水瓶坚果保龄球, 0, 1)]
    public void ThreeStrikesSpendTheCharmsOrDropACard(PlantType kind, int charmed, int cards)
    {
        using var arena = new Arena();
        // Twenty dummies in each of two rows, 0.25 apart, give the nut something to strike
        // wherever it glances.
        for (var x = -4f; x < 1; x += 0.25f)
        {
            arena.SpawnDummy(0, x);
            arena.SpawnDummy(1, x);
        }

        var nut = arena.Plant(kind, 0, 0);
        // One kind is used up by its third strike and the other rolls on, so either event ends the
        // wait.
        arena.RunUntil(() => nut.IsPooled || arena.Enemies.Count(zombie => zombie.currentHP < Health) == 3);
        Assert.Equal((charmed, charmed > 0, cards), (ZombieManager.Instance.charmZombieList.Count, nut.IsPooled, arena.All<Card>().Count));
    }

    [Theory]
    [InlineData(PlantType.射手坚果保龄球)]
    [InlineData(PlantType.天蝎坚果保龄球)]
    public void AShooterFiresAsItRollsButNotInTheStepOfItsDeath(PlantType kind)
    {
        var heard = new Listener();
        using var arena = new Arena(Arena.EmptyLevel, speaker: heard);
        // Drops the sounds of the arena's start, so that the next Take holds those of the nut
        // alone.
        heard.Take();
        var nut = arena.Plant(kind, 0);
        arena.Run(0.75f);
        Assert.Equal(2, arena.All<Bullet>().Count);
        Assert.Equal(["play NutBowlingRoll"], heard.Take());

        // One of these nuts has its first shot due in the very step in which it crosses the bound.
        for (var steps = 9; steps < 15; steps++)
        {
            nut = arena.Plant(kind, 0);
            arena.Tick(steps);
            // Put on the bound by hand, so that the next step carries the nut across it.
            nut.Node.X = BulletManager.maxRightDis;
            arena.Tick();
            Assert.True(nut.IsPooled);
            // A bullet fired in the step of the nut's death would start beside it, within one unit
            // of the bound.
            Assert.DoesNotContain(arena.All<Bullet>(), bullet => bullet.Position.X > BulletManager.maxRightDis - 1);
        }
    }
}

/*
 * Checks zombies whose state outlasts a step or a life: seekers who are shocked and then rage when
 * their shield goes, a charge seeker whose shield drains on a timer, and a flower that counts the
 * brains it produced. Several tests return a zombie to the pool and spawn it again, because its
 * timer is carried into the next life. What a dying zombie leaves is looked up in its last cell or
 * in the manager's lists.
 */
namespace Stargarden.Tests;

public sealed class StarSeekerTests
{
    [Fact]
    public void ASeekerStandsShockedThenRagesOnceAndLeavesHisBackpack()
    {
        using var arena = new Arena();
        var seeker = arena.Spawn<StarSeekerZombie>();

        seeker.shieldArmor!.TakeDamage(1000);
        arena.Run(0.1f);
        var shockedAt = seeker.Position.X;
        arena.Run(0.8f);
        Assert.Equal(shockedAt, seeker.Position.X);

        // A repeated loss of the shield must not start a second rage; the speed and attack values
        // below would reveal one.
        seeker.LostShieldArmor();
        arena.Run(4);
        Assert.Equal(0.9f, seeker.moveSpeedValue, 0.01f);
        Assert.Equal((200, 0.25f), (seeker.attackValue, seeker.attackTime));

        seeker.Die();
        Assert.IsType<StarLightBag>(ToolManager.Instance.ObstacleInCell(seeker.currentCell));
    }

    [Fact]
    public void TheChargeSeekersDrainGoesOnFromWhereHisLastLifeLeftIt()
    {
        using var arena = new Arena();
        var seeker = arena.Spawn<ChargeStarSeekerZombie>();
        arena.Run(1);
        seeker.PushSelfToPool();

        Assert.Same(seeker, arena.Spawn<ChargeStarSeekerZombie>());
        // RunUntil returns the seconds it ran. The first life used up one second of the wait, so
        // two are left, not a full interval.
        Assert.Equal(2, arena.RunUntil(() => seeker.maxHP > seeker.defaultMaxHP), 0.01f);
    }

    [Fact]
    public void ACharmedChargeSeekersChaserChangesSidesBeforeHisSeeker()
    {
        using var arena = new Arena();
        var seeker = arena.Spawn<ChargeStarSeekerZombie>();
        seeker.TranslationToCharmState();

        seeker.Die();

        // The order matters: the list shows who was charmed first, and the chaser has to come
        // before the seeker.
        Assert.Equal([ZombieType.逐星者僵尸, ZombieType.寻星者僵尸],
            ZombieManager.Instance.charmZombieList.Where(zombie => zombie != seeker).Select(zombie => zombie.zombieType));
        Assert.Empty(arena.Enemies);
    }

    [Theory]
    [InlineData(45, 45)]
    [InlineData(-50, 0)]
    public void TheChargeSeekerGainsWhatIsLeftOfHisPaperAndNeverLess(int paper, int gain)
    {
        using var arena = new Arena();
        var seeker = arena.Spawn<ChargeStarSeekerZombie>();
        arena.Run(1);
        seeker.PushSelfToPool();

        // The same object again, whose first drain is two seconds away, stopped one step short of it.
        seeker = arena.Spawn<ChargeStarSeekerZombie>();
        arena.Run(2 - 1f / World.StepsPerSecond);
        // Set directly, one step before the drain, so that the drain meets exactly this amount.
        // With 45 left both health values rise by 45; at -50 the gain stops at zero instead of
        // lowering them.
        seeker.shieldArmor!.CurrentArmorHP = paper;
        arena.RunUntil(() => !seeker.isHaveShieldArmor);

        Assert.Equal((seeker.defaultMaxHP + gain, seeker.defaultMaxHP + gain), (seeker.currentHP, seeker.maxHP));
    }

    [Fact]
    public void TheAquariusFlowerLeavesAsManyBrainsAsItHasProduced()
    {
        using var arena = new Arena();
        var flower = arena.Spawn<AquariusFlowerZombie>();
        flower.SetStopMove();
        arena.Run(62);
        // Removes the brains already on the lawn, so that the three counted at the end can only
        // come from the bag.
        arena.All<Brain>().ForEach(brain => brain.Node.Destroy());
        arena.Tick();

        flower.Die();
        Assert.IsType<BrainBag>(ToolManager.Instance.ObstacleInCell(flower.currentCell)).TakeDamage(1000);
        arena.Tick();

        Assert.Equal(3, arena.All<Brain>().Count);
    }
}

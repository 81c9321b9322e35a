/*
 * Checks the reach, sleep and special effects of the mushrooms that shoot. Each test opens its own
 * arena, because day or night and the map differ between cases. Results are read from dummy health
 * or from the bullets that Watch collects over a stretch of time.
 */
namespace Stargarden.Tests;

public sealed class MushroomShooterTests
{
    /// <summary>
    /// The paired columns pin the edge of the reach from column 0: one kind hits at 3 but not at 4,
    /// another at 4 but not at 5. By day the same mushroom at the same distance does nothing.
    /// </summary>
    [Theory]
    [InlineData(PlantType.小熊菇, 3, false, true)]
    [InlineData(PlantType.小熊菇, 4, false, false)]
    [InlineData(PlantType.小熊菇, 3, true, false)]
    [InlineData(PlantType.海豚菇, 3, false, true)]
    [InlineData(PlantType.大熊菇, 4, false, true)]
    [InlineData(PlantType.大熊菇, 5, false, false)]
    [InlineData(PlantType.天兔菇, 8, false, true)]
    public void AMushroomStrikesWithinItsColumnsAtNight(PlantType type, int column, bool isDay, bool strikes)
    {
        using var arena = new Arena(isDay: isDay);
        arena.Plant(type, 0);
        var dummy = arena.SpawnDummy(x: arena.Cell(column, Arena.MiddleRow).position.X);
        arena.Run(4);
        Assert.Equal(strikes, dummy.currentHP < dummy.maxHP);
    }

    [Fact]
    public void TheFumeHurtsAllInItsStretchAndBothAShieldAndItsBearer()
    {
        using var arena = new Arena();
        var x = arena.Plant<UrsaMajorShroom>(1).Position.X;
        // The outer two stand 0.1 beyond the stretch and the inner two 0.1 within it, so both ends
        // are pinned.
        var dummies = new[] { -0.6f, -0.4f, 5.9f, 6.1f }.Select(offset => arena.SpawnDummy(x: x + offset)).ToList();
        var bearer = arena.Spawn<ScreenDoorZombie>(x: x + 4);
        var shield = bearer.shieldArmor!.CurrentArmorHP;
        arena.Run(1);
        Assert.Equal([0, 20, 20, 0], dummies.Select(dummy => dummy.maxHP - dummy.currentHP));
        Assert.Equal((20, 20), (bearer.maxHP - bearer.currentHP, shield - bearer.shieldArmor.CurrentArmorHP));
    }

    [Fact]
    public void TheHareCowersAtAnyZombieNearbyAndRecovers()
    {
        using var arena = new Arena();
        var hare = arena.Plant<LepusShroom>(1);
        var intruder = arena.SpawnMark(Arena.MiddleRow + 1, hare.Position.X + 1);
        intruder.isFlying = true;
        // Gives the hare time to cower before a target appears; otherwise it could get a shot off
        // first. The intruder flies in the next row, so neither fact may exempt it.
        arena.Run(0.4f);
        arena.SpawnMark();
        Assert.Empty(arena.Watch(3));
        intruder.PushSelfToPool();
        Assert.Single(arena.Watch(1.5f));
    }

    [Fact]
    public void ManyHaresPoisonHalfTheirSporesAtMost()
    {
        using var arena = new Arena();
        for (var i = 0; i < 15; i++)
        {
            // Fills five columns in three rows: i = 7 goes to column 2, row 1.
            arena.Plant<LepusShroom>(i % 5, i / 5);
        }

        arena.SpawnMark(x: 7);
        Assert.InRange(arena.Watch(60).ShareOf(BulletType.毒孢子子弹), 0.4f, 0.6f);
    }

    /// <summary>
    /// By day the dolphin sleeps, so being eaten leaves the eater in its normal state.
    /// </summary>
    [Theory]
    [InlineData(false, AbnormalState.中毒状态)]
    [InlineData(true, AbnormalState.常态)]
    public void AWakingDolphinPoisonsItsEater(bool isDay, AbnormalState state)
    {
        using var arena = new Arena(levelMapType.六路泳池, isDay);
        var dolphin = arena.Plant<DolphinShroom>(4);
        dolphin.anim.Enabled = false;
        var eater = arena.Spawn<DuckyTubeZombie>(x: dolphin.Position.X + 1.3f);
        arena.RunUntil(() => dolphin.IsPooled);
        Assert.Equal(state, eater.abnormalState);
    }
}

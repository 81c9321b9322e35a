/*
 * Plants ram and scorpion shooters in a fresh arena and checks what they fire, at whom and how
 * often. Each test sets up zombies, then reads bullets through Watch, which lists those that
 * appear in a span of time, or NextShot, which takes a single shot. Random choices are judged by
 * their share over a long watch, within a tolerance.
 */
namespace Stargarden.Tests;

public sealed class SeekerTests
{
    [Theory]
    [InlineData(8, 2, 0)]
    [InlineData(0, 2, 5)]
    [InlineData(3, 4, 5)]
    [InlineData(6, 0, 5)]
    public void TheRamFiresOnlyAtAZombieOnOneOfItsFiveWays(int column, int row, int bullets)
    {
        using var arena = new Arena();
        arena.Plant<AriesCarambola>(3);
        arena.SpawnDummy(row, arena.Cell(column, row).position.X);
        var shots = arena.Watch(0.5f);
        Assert.Equal(bullets, shots.Count);
        // A bullet flying left must be locked to a row and any other must not. With no bullets
        // this passes trivially, so the count above carries that case.
        Assert.All(shots, shot => Assert.Equal(shot.Velocity.X < 0, shot.LockedRow is not null));
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.5f)]
    public void ALeaderMakesHornsMoreLikely(bool isLed, float share)
    {
        using var arena = new Arena();
        arena.Plant<AriesCarambola>(3);
        if (isLed)
        {
            arena.Plant<BrightAries>(0, 0).TranslationToPause();
        }

        arena.SpawnDummy(x: -5);
        Assert.InRange(arena.Watch(80).ShareOf(BulletType.羊角子弹), share - 0.1f, share + 0.1f);
    }

    [Theory]
    [InlineData(PlantType.白羊桃)]
    [InlineData(PlantType.璀璨白羊)]
    public void TheRamsMakeStarlightWithNoZombieInSight(PlantType type)
    {
        using var arena = new Arena();
        arena.Plant(type, 3);
        var before = SunManager.Instance.sunPoint;
        Assert.InRange(arena.RunUntil(() => SunManager.Instance.sunPoint > before), 33, 44);
    }

    [Fact]
    public void OnlyALedScorpionFiresThornsOfDoubleAttack()
    {
        using var arena = new Arena();
        arena.Plant<MagicScorpio>(1);
        arena.SpawnDummy(row: 0);
        // A share of 1 means that no other bullet appeared. An empty list would give 0 / 0, which
        // is NaN and fails too.
        Assert.Equal(1, arena.Watch(30).ShareOf(BulletType.粉色星星子弹));
        arena.Plant<RaidenThornScorpio>(0, 4).TranslationToPause();
        Assert.Contains(arena.Watch(60), shot => shot is { Type: BulletType.雷棘子弹, Attack: 40 });
    }

    [Theory]
    [InlineData(PlantType.魔法天蝎, 0)]
    [InlineData(PlantType.璀璨白羊, 0)]
    [InlineData(PlantType.雷棘天蝎, 2)]
    public void OnlyTheThornScorpionFiresAtAFlier(PlantType type, int bullets)
    {
        using var arena = new Arena();
        arena.Plant(type, 1);
        arena.SpawnMark().isFlying = true;
        Assert.Equal(bullets, arena.NextShot().Count);
    }

    [Fact]
    public void TheClampStrikesItsOwnRowAgainAndAgain()
    {
        using var arena = new Arena();
        var scorpion = arena.Plant<RaidenThornScorpio>(1);
        var (held, below) = (arena.SpawnDummy(x: scorpion.Position.X + 1.2f), arena.SpawnDummy(Arena.MiddleRow - 1, scorpion.Position.X + 1));

        // The claws ignore a blur and the thorns don't, so all damage is the clamp's.
        held.isBlur = below.isBlur = true;
        held.GetImmuneAbnormal(10);
        arena.Run(3);
        // Two strikes land in the three seconds, and the dummy one row below loses nothing
        // although it stands closer.
        Assert.Equal((2 * scorpion.AttackValue(), 0), (held.maxHP - held.currentHP, below.maxHP - below.currentHP));
    }
}

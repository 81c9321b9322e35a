/*
 * Checks the campaign's order from its level data, then plays its beginning. The data tests
 * compare the zombies listed in the waves with the cards won before them; the last test goes from
 * the title through four levels by buttons.
 */
using static Stargarden.Game.ZombieType;

namespace Stargarden.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void EveryZombieIsListedInALevelUnlessAnotherBringsIt()
    {
        var unlisted = Enum.GetValues<ZombieType>().Except(Campaign.All.SelectMany(level => level.Waves.Kinds));
        // The order counts: Except keeps the order of the enum's values, so a new exception
        // belongs at its place in that order.
        Assert.Equal([旗帜僵尸, 舞伴僵尸, 海豚僵尸, 雪人替身僵尸, 替身逆甲僵尸], unlisted);
    }

    [Theory]
    [InlineData(铁栅门僵尸, PlantType.大熊菇)]
    [InlineData(藤甲僵尸, PlantType.天秤树桩)]
    [InlineData(气球僵尸, PlantType.摩羯仙人)]
    [InlineData(鸭子救生圈僵尸, PlantType.双鱼莲叶)]
    [InlineData(潜水僵尸, PlantType.猎犬水草)]
    [InlineData(湮滅车僵尸, PlantType.小犬地刺)]
    [InlineData(跳跳僵尸, PlantType.盾牌高坚)]
    [InlineData(矿工僵尸, PlantType.双向巨蛇)]
    [InlineData(扶梯僵尸, PlantType.圆规菇)]
    [InlineData(投石车僵尸, PlantType.后发萝卜伞)]
    [InlineData(黑魔法僵尸, PlantType.后发萝卜伞)]
    public void AZombieComesOnlyAfterItsAnswerIsWon(ZombieType zombie, PlantType answer)
    {
        // Stops before the first level that lists the zombie, so a card won in that very level
        // comes too late to count.
        var before = Campaign.Adventure.TakeWhile(level => !level.Waves.Kinds.Contains(zombie));
        Assert.Contains((int)answer, before.Select(level => Progress.GetUnlockCardOrderByLv(level.Number)));
    }

    [Fact]
    public void ANewPlayerGetsFromTheTitleToTheShovelByButtonsAlone()
    {
        using var game = new Driver();
        var battles = new Journey(game).Play(levels: 4).Select(match => (match.Level.Number, match.Outcome)).ToList();

        Assert.Equal([(1, Outcome.Won), (2, Outcome.Won), (3, Outcome.Won), (4, Outcome.Won)], battles);
        Assert.Equal("adventure-5", Scenes.ActiveName);
        Assert.True(AdventureManager.Instance.isShovelUnlock);
    }
}

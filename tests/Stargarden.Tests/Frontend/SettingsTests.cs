/*
 * Works the main menu's settings and wardrobe by clicks and checks what the profile keeps. The
 * test framework builds a new instance for each case, so each starts with its own driver at the
 * main menu and disposes of it afterwards. Where a test restarts the game, it checks what was
 * saved and not just what was in memory.
 */
namespace Stargarden.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Driver game = new();

    public SettingsTests() => game.Load(BuildOrder.MainMenu);

    private static AdventureManager Profile => AdventureManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("确定", 4)]
    [InlineData("取消", 1)]
    public void OnlyAConfirmedDifficultyIsKept(string answer, int kept)
    {
        game.Click("难度");
        game.Run(0.3f);
        var slider = game.All<Slider>().Single();
        game.Drag(slider.Position, slider.Position + new Vector2(5, 0));
        // The new rate already shows while the question is open; the answer decides between 4 and
        // the former 1.
        Assert.True(game.Shows("2.5倍出怪"));
        Click(answer, "难度");
        Assert.True(game.Shows($"当前难度：{kept}"));
        game.Restart();
        Assert.Equal(kept, Profile.difficultNum);
    }

    [Fact]
    public void ProgressChangesOnlyAfterItsQuestionIsConfirmed()
    {
        Click("进度", "一键通关", "取消", "获取所有植物", "确定");
        // The cancelled question left the second level locked, while the confirmed one gave the
        // plants.
        Assert.Equal((true, false), (Profile.isRainbowCardUnlockList.IsSet(0), Profile.isAdventureUnlockList.IsSet(1)));
        Click("一键通关", "确定");
        Assert.True(game.Shows("已通关 50 / 50"));
        Click("重置进度", "确定");
        Assert.True(game.Shows("已通关 0 / 50"));
    }

    [Fact]
    public void ASkinIsWornOnlyOnceOwnedAndThenShowsInBattle()
    {
        game.Click("衣柜");
        Assert.DoesNotContain(game.ReachableButtons(), button => button.Node.Name == "穿上");
        game.Click("返回");
        Profile.isSkinGetList.Set(0);
        Click("衣柜", "穿上");

        game.Restart();
        game.Load(Campaign.Tests[0].SceneName);
        Assert.Same(PlantConf.maidVirgoShroom, PlantManager.GetPlantByType(PlantType.处女菇));
    }

    /// <summary>
    /// Clicks in the order given, each on the screen that the previous click left.
    /// </summary>
    private void Click(params string[] buttons) => Array.ForEach(buttons, game.Click);
}

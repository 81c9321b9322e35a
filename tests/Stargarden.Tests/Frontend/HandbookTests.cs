/*
 * Opens the handbook from the pause menu of a battle and walks through it by the names of its
 * buttons. OpenInBattle presses Escape and then the handbook's button, so the battle stands still
 * under it in each test. The tests check that the battle is left untouched, that the same handbook
 * serves other scenes, and that its entries, animated displays and counts are right.
 */
namespace Stargarden.Tests;

public sealed class HandbookTests
{
    /// <summary>
    /// Lower edge for the texts in canvas units, where y grows upwards: the bottom of a label is
    /// its y minus its height and must stay above this.
    /// </summary>
    private const float PanelBottom = -490;

    [Fact]
    public void ItCoversAPausedBattleUntilItIsClosed()
    {
        using var arena = new Arena();
        var zombie = arena.Spawn(ZombieType.普通僵尸);
        OpenInBattle(arena);
        var place = zombie.Position;

        // With the handbook open, neither key may close it or set the battle going.
        arena.Press(Key.Escape);
        arena.Press(Key.Space);
        arena.Run(1);
        Assert.Equal(place, zombie.Position);
        Assert.False(AudioManager.Instance.isPauseBgm);
        // Only the handbook's own buttons can be reached, so the pause menu under it is blocked.
        Assert.Equal(["关闭", "植物", "僵尸", "子弹", "其他"], arena.ReachableButtons().Select(button => button.Node.Name));

        arena.Click("关闭");
        // Closing leads back to the pause menu. The battle moves again only after the next click.
        Assert.Equal(0, Time.Scale);
        Assert.True(AudioManager.Instance.isPauseBgm);
        arena.Click("继续游戏");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void OneHandbookServesEverySceneAndKeepsItsSheetAndItsEntryUntilTheWayBack()
    {
        using var arena = new Arena();
        OpenInBattle(arena);
        var handbook = HandbookUIManager.Instance;
        // The handbook is closed with an entry open, the scene changes to the main menu, and it is
        // opened again there from the settings.
        arena.ClickThrough("僵尸", "冲锋", "冲锋旗帜僵尸", "关闭", "主菜单", "设置", "查看图鉴");
        Assert.Same(handbook, HandbookUIManager.Instance);
        Assert.False(MenuSceneController.Instance.IsActive);

        // Back on the zombies, both the chosen tab and the open entry are as they were left in
        // battle.
        arena.Click("僵尸");
        Assert.Contains(arena.ReachableButtons(), button => button.Node.Name == "冲锋旗帜僵尸");
        Assert.True(arena.Shows(ChargeFlagZombie.Template.Description));

        // Going back to the contents closes the entry and removes its moving display, but the tab
        // stays chosen.
        arena.ClickThrough("返回目录", "僵尸");
        Assert.Contains(arena.ReachableButtons(), button => button.Node.Name == "冲锋旗帜僵尸");
        Assert.False(arena.Shows(ChargeFlagZombie.Template.Description));
        Assert.DoesNotContain(arena.All<Animator>(), animator => animator.Motion == ChargeFlagZombie.Template.Motion);

        arena.ClickThrough("返回目录", "关闭", "返回", "冒险模式");
        Assert.Equal(GameMode.Adventure.MenuScene, Scenes.ActiveName);
    }

    [Fact]
    public void EveryEntryCanBeOpenedFitsItsPanelAndLeavesTheBattleAlone()
    {
        using var arena = new Arena();
        arena.SpawnDummy();
        OpenInBattle(arena);
        // Sampled after the handbook has opened, so any difference at the end comes from browsing
        // it.
        var before = new BattleHash().Sample().ToString();
        foreach (var category in HandbookCategory.All)
        {
            arena.Click(category.Title);
            foreach (var group in category.Groups)
            {
                if (category.HasTabs)
                {
                    arena.Click(group.Title);
                }

                // Read once for each group, since opening an entry leaves these buttons in place.
                // Single also fails if two entries of a group share a title.
                var buttons = arena.ReachableButtons();
                foreach (var entry in group.Entries)
                {
                    arena.Click(buttons.Single(button => button.Node.Name == entry.Title));
                    // Gives the display time to play, so that an act reaching into the battle
                    // would change the hash.
                    arena.Run(3);
                    var flavor = arena.All<Label>().Single(label => label.Text == entry.Flavor);
                    Assert.True(Camera.WorldToCanvas(flavor.Position).Y - flavor.Height > PanelBottom, $"The texts of {entry.Title} are too long.");
                }
            }

            arena.Click("返回目录");
        }

        Assert.Equal(before, new BattleHash().Sample().ToString());
    }

    [Fact]
    public void ADisplayMovesWhileTheBattleIsPaused()
    {
        using var arena = new Arena();
        OpenInBattle(arena);
        arena.ClickThrough("植物", "平方射手");
        // The display is found by its motion, which works only while no such plant stands on the
        // field.
        var display = arena.All<Animator>().Single(animator => animator.Motion == SquareShooter.Template.Motion);
        arena.RunUntil(() => display.Playing == "Shoot", 5);
        arena.RunUntil(() => display.Playing is null, 5);
        // The display has gone through its shooting clip by now, but it must not have made a real
        // bullet.
        Assert.Empty(arena.All<Bullet>());
    }

    [Fact]
    public void EachHomeTileCountsTheKindsOfItsCategoryAndNoSkin()
    {
        using var arena = new Arena();
        OpenInBattle(arena);
        // The last tile sums four kinds of entry; one of the AbnormalState values is not counted.
        var others = Enum.GetValues<SunType>().Length + GearConf.All.Count + GameConf.obstacleList.Count + Enum.GetValues<AbnormalState>().Length - 1;
        (string Title, int Kinds)[] tiles = [("植物", PlantConf.All.Count), ("僵尸", ZombieConf.All.Count), ("子弹", BulletConf.All.Count), ("其他", others)];

        foreach (var (title, kinds) in tiles)
        {
            var tile = arena.ReachableButtons().Single(button => button.Node.Name == title);
            Assert.Contains($"收录 {kinds} 种", tile.Node.FindAllInChildren<Label>().Select(label => label.Text));
        }
    }

    private static void OpenInBattle(Arena arena)
    {
        arena.Press(Key.Escape);
        arena.ClickThrough("查看图鉴");
    }
}

/*
 * Covers what a won level gives: which reward belongs to which level, what a win unlocks and pays,
 * and where the buttons lead afterwards. Most tests drop a reward, click it, run the arena until
 * the win has played out, and restart the game so that the profile is read from its file again. A
 * check after Restart therefore proves that the win was saved, not just held in memory. A new
 * profile starts with 5000 coins, which is the base of the sums below.
 */
namespace Stargarden.Tests;

public class RewardTests
{
    private static AdventureManager Profile => AdventureManager.Instance;

    [Fact]
    public void TheAdventureGivesEveryCardOnceInOrderBetweenItsToolsAndNotes()
    {
        var names = Enumerable.Range(0, 52).Select(level => Progress.GetAdventureRewardByLvNum(level).Name).ToList();

        // Card names follow the numbers 1 to 42 of PlantType. Filtering by the ending removes the
        // tools, notes and trophies that lie between them.
        Assert.Equal(Enumerable.Range(1, 42).Select(type => $"{(PlantType)type}卡片"), names.Where(name => name.EndsWith("卡片")));
        Assert.Equal(["奖杯", "铲子", "魔法天蝎卡片", "手套", "星光转换机", "奖杯"], new[] { 0, 4, 10, 14, 24, 51 }.Select(level => names[level]));
        Assert.Equal([9, 19, 29, 39, 49], Enumerable.Range(0, 52).Where(level => names[level] == "纸条"));
        Assert.Equal(["神射手碎片", "月灵水瓶碎片", "战斧金牛碎片", "奖杯"], new[] { 2, 3, 20, 21 }.Select(level => Progress.GetChallengRewardByLvNum(level).Name));
    }

    [Fact]
    public void WinsUnlockTheirCardsAndToolsEvenInAProfileWithNoLists()
    {
        using var game = new Driver();
        // An empty object has none of the lists, so recording a win has to cope with their
        // absence.
        Storage.Write(AdventureManager.saveFileName, "{}");
        game.Restart();
        Record(LevelModeType.冒险模式, 9, 10, 14, 50);
        // Level 5 comes before 3 and 4, so entries are also set below one that is already there.
        Record(LevelModeType.挑战模式, 0, 1, 5, 3, 4);
        Record(LevelModeType.迷你游戏, 6);
        Record(LevelModeType.末世笔记, 2, 7);
        // The second restart makes the checks below read what was written to the file.
        game.Restart();

        // Entry 0 is set in this list and the card lists although no adventure win at level 0 was
        // recorded.
        Assert.Equal([0, 9, 10, 14, 50], SetEntries(Profile.isAdventureUnlockList));
        Assert.Equal([0, 8, 42], SetEntries(Profile.isWhiteCardUnlockList));
        Assert.Equal([0, 1, 2, 6], SetEntries(Profile.isGreenCardUnlockList));
        Assert.Equal([0, 2], SetEntries(Profile.isPurpleCardUnlockList));
        Assert.Equal([6], SetEntries(Profile.isMiniGameFinishList));
        Assert.Equal([2, 7], SetEntries(Profile.isEndDayNoteFinishList));
        Assert.Equal([2], SetEntries(Profile.isRainbowCardUnlockList));
        // Only the glove's level, 14, was among the wins; the shovel comes with level 4 and the
        // converter with level 24.
        Assert.Equal((false, true, false), (Profile.isShovelUnlock, Profile.isGloveUnlock, Profile.isProp3Unlock));

        static void Record(LevelModeType mode, params int[] levels) => Array.ForEach(levels, level => Progress.SaveAdventureSchedule(mode, level));

        static IEnumerable<int> SetEntries(List<bool> list) => Enumerable.Range(0, list.Count).Where(list.IsSet);
    }

    [Theory]
    [InlineData(LevelModeType.冒险模式, 3, "巨蟹坚果", 0)]
    [InlineData(LevelModeType.冒险模式, 9, "月亮的来信", 0)]
    [InlineData(LevelModeType.冒险模式, 14, "手套", 20)]
    [InlineData(LevelModeType.迷你游戏, 0, "月亮的来信", 50)]
    [InlineData(LevelModeType.斗转星移, 0, "月亮的来信", 100)]
    public void ClickingTheRewardWinsPaysOnceAndSaves(LevelModeType mode, int levelNum, string shown, int coins)
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = mode, Number = levelNum, Note = "月亮的来信" });
        var straggler = arena.SpawnDummy();
        var reward = Drop(arena, new(11, 0));
        // Dropped at x = 11, the reward must still come to rest within reach of the pointer.
        Assert.InRange(reward.Position.X, 5.2f, 6.8f);
        arena.Click(reward);
        // The second click must not pay again; the coin sum after the restart would show it.
        arena.Click(reward);
        arena.Run(4.5f);

        Assert.False(ZombieManager.Instance.IsListedEnemy(straggler));
        Assert.True(arena.Shows(shown));
        Assert.Equal(["返回选关", "下一关"], arena.ReachableButtons().Select(button => button.Node.Name));
        // The raised speed must fall back to 1 when the menu loads.
        Time.Scale = 3;
        arena.Click("返回选关");
        Assert.Equal((GameMode.Of(mode).MenuScene, 1f), (Scenes.ActiveName, Time.Scale));
        arena.Restart();
        Assert.Equal(5000 + coins, Profile.starCoinNum);
        // Once the level is won, its reward for a replay is the trophy.
        Assert.Equal(RewardConf.奖杯, Progress.RewardOf(mode, levelNum));
    }

    /// <summary>
    /// The last three numbers are list lengths after the win. Winning adventure level 3 grows the
    /// adventure and white card lists from 2 to 14 entries and leaves the challenge list at 1.
    /// </summary>
    [Theory]
    [InlineData(LevelModeType.冒险模式, 3, 14, 1, 14)]
    [InlineData(LevelModeType.挑战模式, 5, 2, 9, 2)]
    public void AWinLeavesRoomAheadInItsListsAndASaveFromBeforeLoadsAsItWas(LevelModeType mode, int levelNum, int adventures, int challenges, int whiteCards)
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = mode, Number = levelNum });
        Storage.Write(AdventureManager.saveFileName, """{"isAdventureUnlockListData":[true,true],"isChallengFinishListData":[false],"isWhiteCardUnlockListData":[true,true]}""");
        Profile.Load();
        // Loading must keep the short lists as they were saved; they grow only with the win below.
        Assert.Equal([true, true], Profile.isAdventureUnlockList);
        Assert.Equal([false], Profile.isChallengFinishList);
        Assert.Equal([true, true], Profile.isWhiteCardUnlockList);

        arena.Click(Drop(arena, Vector2.Zero));
        arena.Run(4.5f);
        arena.Restart();
        Assert.Equal((adventures, challenges, whiteCards), (Profile.isAdventureUnlockList.Count, Profile.isChallengFinishList.Count, Profile.isWhiteCardUnlockList.Count));
        Assert.True(mode == LevelModeType.冒险模式 ? Profile.isAdventureUnlockList.IsSet(levelNum) : Profile.isChallengFinishList.IsSet(levelNum));
        // The two cards that the old save held must survive the growth of their list.
        Assert.Equal([0, 1], Enumerable.Range(0, 2).Where(Profile.isWhiteCardUnlockList.IsSet));
    }

    /// <summary>
    /// With null the game restarts in mid-flight, without any way out being clicked.
    /// </summary>
    [Theory]
    [InlineData("主菜单")]
    [InlineData("重新开始")]
    [InlineData(null)]
    public void AWinIsKeptWhenThePlayerLeavesWhileTheRewardFlies(string? way)
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = LevelModeType.冒险模式, Number = 14 });
        arena.Click(Drop(arena, Vector2.Zero));
        arena.Run(1);
        // One second in, the level has not ended yet, so what is found after the restart was saved
        // before the end.
        Assert.False(LVManager.Instance.isGameEnd);
        if (way is not null)
        {
            arena.Press(Key.Escape);
            arena.Click(way);
        }

        // Quitting mid-flight, or leaving and coming back, finds the win in the file.
        arena.Restart();
        // 5000 coins at the start and 20 for this win.
        Assert.Equal((true, true, 5020), (Profile.isAdventureUnlockList.IsSet(14), Profile.isGloveUnlock, Profile.starCoinNum));

        // A second win pays a replay's coins and no second glove.
        arena.Load(Arena.EmptyLevel.SceneName);
        arena.RunUntil(() => LVManager.Instance.isInGame);
        var trophy = Drop(arena, Vector2.Zero);
        Assert.Equal(RewardConf.奖杯.Name, trophy.Node.Name);
        arena.Click(trophy);
        arena.Run(4.5f);
        Assert.True(arena.Shows("守住了"));
        arena.Restart();
        // The replay adds another 20 to the 5020.
        Assert.Equal(5040, Profile.starCoinNum);
    }

    [Fact]
    public void ARewardClickedAfterALossPaysNothing()
    {
        using var arena = new Arena();
        var reward = Drop(arena, Vector2.Zero);
        LVManager.Instance.GameEndFail();
        // Calls the handler directly, so the press arrives whatever the loss has laid over the
        // reward.
        reward.Node.Get<Collider>().OnPress!();
        arena.Run(5);

        Assert.Equal(5000, Profile.starCoinNum);
        Assert.False(Profile.isMiniGameFinishList.IsSet(0));
    }

    [Fact]
    public void ALevelOfNoKnownModeDropsNoReward()
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = (LevelModeType)9 });
        ZombieManager.Instance.FallReward(Vector2.Zero);
        arena.Run(1.1f);
        Assert.Empty(arena.All<Reward>());
    }

    // The next scene in build order, which after a mode's last level is the next mode's menu; the last mode's levels lead home.
    [Fact]
    public void NextLevelFollowsTheBuildOrder()
    {
        var order = BuildOrder.Scenes.Select(scene => scene.Name).ToList();
        // Modes without levels are skipped, since they have no first or last level to take.
        foreach (var mode in Enum.GetValues<LevelModeType>().Select(GameMode.Of).Where(mode => mode.Levels.Count > 0))
        {
            foreach (var level in new[] { mode.Levels[0], mode.Levels[^1] })
            {
                var next = order[order.IndexOf(level.SceneName) + 1];
                // If a test scene follows in the build order, the button must lead to the mode's
                // menu instead.
                var expected = Campaign.Tests.Any(test => test.SceneName == next) ? mode.MenuScene : next;
                // The id stands on both sides only so that a failure names its level.
                Assert.Equal((level.Id, expected), (level.Id, SceneAfter(level)));
            }
        }

        static string SceneAfter(Level level)
        {
            using var arena = new Arena(Arena.EmptyLevel with { Mode = level.Mode, Number = level.Number });
            Profile.PassAllLevel();
            arena.Click(Drop(arena, Vector2.Zero));
            arena.Run(4.5f);
            arena.Click("下一关");
            return Scenes.ActiveName;
        }
    }

    /// <summary>
    /// Runs 1.1 s so that the reward has appeared, and fails unless there is exactly one. A test
    /// that expects none has to call FallReward itself.
    /// </summary>
    private static Reward Drop(Arena arena, Vector2 point)
    {
        ZombieManager.Instance.FallReward(point);
        arena.Run(1.1f);
        return arena.All<Reward>().Single();
    }
}

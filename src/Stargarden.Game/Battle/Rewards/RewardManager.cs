namespace Stargarden.Game;

/// <summary>Hands out the level's reward, and after the win shows its panel, records the progress and leads on.</summary>
public sealed class RewardManager : Manager<RewardManager>
{
    /// <summary>Beneath the white light that ends a won battle, which fades to reveal the panel.</summary>
    private const int PanelOrder = 8;

    private readonly Level level;
    private (RewardTemplate Reward, List<PlantType> BonusCards)? won;

    private RewardManager(Level level) => this.level = level;

    protected override bool IsPassive => true;

    private RewardTemplate DueReward => Progress.RewardOf(level.Mode, level.Number);

    private GameMode Mode => GameMode.Of(level.Mode);

    /// <summary>A mode's last level has none after it, and the 斗转星移 levels are not a sequence.</summary>
    private Level? NextLevel => level.Mode == LevelModeType.斗转星移 ? null : Mode.Levels.FirstOrDefault(each => each.Number == level.Number + 1);

    public static void Build(Level level) => new Node(nameof(RewardManager)).Add(new RewardManager(level));

    /// <summary>None for a level of no known mode: it has no menu to lead back to.</summary>
    public Reward? GetRewardByLvNum() => Enum.IsDefined(level.Mode) ? DueReward.Take() : null;

    /// <summary>Records the win and its coins and saves, at the reward's click. The panel later shows what was won then.</summary>
    public void RecordWin(int starCoins)
    {
        var reward = DueReward;
        var cardsBefore = BonusCards();
        AdventureManager.Instance.starCoinNum += starCoins;
        Progress.SaveAdventureSchedule(level.Mode, level.Number);
        won = (reward, [.. BonusCards().Except(cardsBefore)]);
    }

    public void ShowRewardInformation()
    {
        // Coins that landed after the click reach the file too.
        AdventureManager.Instance.Save();
        var (reward, bonusCards) = won ?? (DueReward, []);

        var screen = Canvas.Create("RewardInformation", SortingLayers.UI, PanelOrder);
        RewardIntroduction.Show(screen, level, reward, bonusCards);
        screen.AddButton("返回选关", -200, -420, 320).Clicked += OnBackLevelSelectMenuScene;
        screen.AddMainButton("下一关", 200, -420, 320).Clicked += OnEnterNextLevel;

        AudioManager.Instance.PlayBgm(Music.Reward);
        UIManager.Instance.HideWhiteBg();
    }

    /// <summary>The owned cards of the colours that a win can unlock besides its reward.</summary>
    private static List<PlantType> BonusCards()
    {
        var profile = AdventureManager.Instance;
        return
        [
            .. Owned(profile.isGreenCardUnlockList, PlantType.彩虹模仿者),
            .. Owned(profile.isPurpleCardUnlockList, PlantType.空间鳄梨),
            .. Owned(profile.isRainbowCardUnlockList, PlantType.食人树),
        ];

        static IEnumerable<PlantType> Owned(List<bool> unlocked, PlantType first) => Enumerable.Range(0, unlocked.Count).Where(unlocked.IsSet).Select(i => first + i);
    }

    private static void Leave(string scene)
    {
        AudioManager.Instance.PlayUIClickSfx();
        LVManager.Instance.ClearAllList();
        UIManager.Leave(scene);
    }

    private void OnBackLevelSelectMenuScene() => Leave(Mode.MenuScene);

    private void OnEnterNextLevel() => Leave(NextLevel?.SceneName ?? Mode.MenuScene);
}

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

    /// <summary>
    /// The next scene in build order: the mode's next level, or after its last the next mode's menu (the modes stand in the order
    /// of <see cref="LevelModeType"/>). Nothing comes after the last mode's levels, so there it is the mode's own menu.
    /// </summary>
    private string NextScene
    {
        get
        {
            var levels = Mode.Levels;
            var index = levels.ToList().FindIndex(each => each.Number == level.Number);
            return index < 0 ? Mode.MenuScene
                : index + 1 < levels.Count ? levels[index + 1].SceneName
                : GameMode.OfOrNull(level.Mode + 1)?.MenuScene ?? Mode.MenuScene;
        }
    }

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

    private void OnEnterNextLevel() => Leave(NextScene);
}

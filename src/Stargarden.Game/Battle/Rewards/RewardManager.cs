namespace Stargarden.Game;

/// <summary>Hands out the level's reward, and after the win shows its panel, records the progress and leads on.</summary>
public sealed class RewardManager : Manager<RewardManager>
{
    public const int Music = 9;

    private const int PanelOrder = 40;

    private readonly Level level;

    private RewardManager(Level level) => this.level = level;

    protected override bool IsPassive => true;

    private static RewardTemplate DueReward => Progress.RewardOf(LVManager.Instance.levelModeType, LVManager.Instance.levelNum);

    private static GameMode Mode => GameMode.Of(LVManager.Instance.levelModeType);

    /// <summary>A mode's last level has none after it, and the 斗转星移 levels are not a sequence.</summary>
    private static bool HasNextLevel => Mode != GameMode.TimePasses && Mode.Levels.SkipLast(1).Any(each => each.SceneName == Scenes.ActiveName);

    public static void Build(Level level) => new Node(nameof(RewardManager)).Add(new RewardManager(level));

    public Reward GetRewardByLvNum() => DueReward.Take();

    public void ShowRewardInformation()
    {
        var reward = DueReward;
        var cardsBefore = BonusCards();
        Progress.SaveAdventureSchedule(LVManager.Instance.levelModeType, LVManager.Instance.levelNum);

        var screen = Canvas.Create("RewardInformation", SortingLayers.UI, PanelOrder);
        RewardIntroduction.Show(screen, level, reward, [.. BonusCards().Except(cardsBefore)]);
        screen.AddButton("返回选关", -200, -420, 320).Clicked += OnBackLevelSelectMenuScene;
        screen.AddMainButton("下一关", 200, -420, 320).Clicked += OnEnterNextLevel;

        AudioManager.Instance.PlayBgm(Music);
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

    private static void OnBackLevelSelectMenuScene() => Leave(Scenes.IndexOf(Mode.MenuScene));

    private static void OnEnterNextLevel() => Leave(HasNextLevel ? Scenes.ActiveIndex + 1 : Scenes.IndexOf(Mode.MenuScene));

    private static void Leave(int buildIndex)
    {
        AudioManager.Instance.PlayUIClickSfx();
        LVManager.Instance.ClearAllList();
        Time.Scale = 1;
        Tween.KillAll();
        Scenes.Load(buildIndex);
    }
}

/*
 * Runs a level from its opening to its end. The first frame loads the profile and, if the level
 * has no dialogue, schedules the camera's pan out to the lane; a level with dialogue waits for
 * other code to call GameStart. The pan back ends by showing the prepare screen, and isInGame is
 * set by other code, not here. Winning and losing pass through the same gate, so whichever comes
 * first decides the level.
 */
namespace Stargarden.Game;

/// <summary>The level's spine: its description, the opening up to the start of battle, and the end, won or lost.</summary>
public sealed class LVManager : Manager<LVManager>
{
    public static readonly Vector2 BattleCamera = new(-1, 0);

    private const float OpeningDelay = 1;
    private const float PanSeconds = 2;
    /// <summary>
    /// Counted from the start of the pan out, so with a pan of 2 seconds the camera rests for 1.
    /// Below PanSeconds, the way back would begin before the pan had arrived.
    /// </summary>
    private const float LookSeconds = 3;
    private const float FailPanSeconds = 4;

    // Beside the clock: on the pool and the roof the bottom-left corner belongs to the bottom row's cart.
    private const float CountsRight = 794;
    private const float CountsY = 420;
    private const float CountsSize = 19;

    private static readonly Vector2 CountsPadding = new(12, 5);
    private static readonly BoxStyle CountsPlate = Theme.Panel with { Radius = 12, BorderWidth = 2 };
    private static readonly Vector2 LaneCamera = new(2.7f, 0);
    private static readonly Vector2 HouseCamera = new(-2.7f, 0);

    private readonly Node labels;
    private readonly Label difficultTip;
    private readonly Label currentPlantAndZombieNum;

    /// <summary>Zombies come in along the top street right behind the counters, so the counters sit on a plate of their own.</summary>
    private readonly Image countsPlate;
    /// <summary>
    /// No real count is negative, so the first counts of a battle differ from this pair and are
    /// drawn.
    /// </summary>
    private (int Plants, int Zombies) shownCounts = (-1, -1);

    private LVManager(Level level, Node entrance, Node canvas)
    {
        (Level, entranceOfHouse, labels) = (level, entrance, canvas);
        canvas.AddLabel(level.Mode == LevelModeType.冒险模式 ? $"第{level.Number}关 · {level.Name}" : level.Name, 220, -510, 28, TextAlign.Right);
        difficultTip = canvas.AddLabel("", 360, -510, 28, TextAlign.Right);
        countsPlate = canvas.AddBox(CountsPlate, CountsRight, CountsY, 0, 0);
        // A plate that blocked the pointer would count as a widget under it, and presses there
        // would no longer reach the board.
        countsPlate.BlocksPointer = false;
        // It is made with no size, so it stays hidden until ShowCounts has measured a text.
        countsPlate.Node.Active = false;
        currentPlantAndZombieNum = canvas.AddLabel("", CountsRight, CountsY, CountsSize, TextAlign.Right);
    }

    public Level Level { get; }

    public Node entranceOfHouse { get; }

    /// <summary>The battle runs. A lost level leaves it set; only clicking the reward clears it.</summary>
    public bool isInGame { get; set; }

    public bool isGameEnd { get; private set; }

    public LevelCardType levelCardType => Level.CardType;

    public levelMapType levelMapType => Level.Map;

    public LevelModeType levelModeType => Level.Mode;

    public LevelSpecialType levelSpecailType => Level.Special;

    public LevelExpandType levelExpandType => Level.Dialogue is null ? LevelExpandType.纯游戏 : LevelExpandType.包含对话;

    public int levelNum => Level.Number;

    public bool IsDay => Level.IsDay;

    /// <summary>The battle runs, has not ended and is not paused: the player's hand and tools may act.</summary>
    public bool TakesInput => isInGame && !isGameEnd && !UIManager.Instance.isPause;

    public static void Build(Level level, Node entrance) =>
        new Node("LVManager").Add(new LVManager(level, entrance, Canvas.Create("level labels", SortingLayers.卡槽, -1)));

    public void GameStart()
    {
        var pan = Camera.Node.MoveTo(LaneCamera, PanSeconds).Eased(Ease.InOutSine);
        if (levelCardType != LevelCardType.选卡游戏)
        {
            // With no cards to choose the timing is fixed: in a level without dialogue the pan
            // starts at 1 s and arrives at 3 s, this fires at 4 s, and the prepare screen shows at
            // 6 s.
            After(LookSeconds, CameraBack);
            return;
        }

        pan.OnComplete(() =>
        {
            // Hides the whole canvas, counters included, while cards are chosen. CameraBack shows
            // it again, and on this path other code has to call that.
            labels.Active = false;
            CardUIManager.Instance.ShowCardListAndCardExcel();
            UIManager.Instance.ShowMenuButton(true);
        });
    }

    public void CameraBack()
    {
        labels.Active = true;
        UIManager.Instance.ShowMenuButton(false);
        Camera.Node.MoveTo(BattleCamera, PanSeconds).Eased(Ease.InOutSine).OnComplete(UIManager.Instance.ShowPrepareUI);
    }

    public void PlayBgmInGame() => AudioManager.Instance.PlayBgm(Level.levelBgmNum);

    public void GameEndFail()
    {
        if (TryEnd())
        {
            // A pan or shake still running would pull the camera against the move to the house.
            Camera.Node.KillTweens();
            Camera.Node.MoveTo(HouseCamera, FailPanSeconds);
            ZombieManager.Instance.Pause();
            PlantManager.Instance.Pause();
            AudioManager.Instance.PlayFailSfx();
        }
    }

    public void GameEndFailPlayAnim()
    {
        StartRoutine(AudioManager.Instance.PlayNoSfx());
        UIManager.Instance.ShowFailUI();
    }

    public void GameEndSuccess()
    {
        if (TryEnd())
        {
            UIManager.Instance.FadeToWhite().OnComplete(RewardManager.Instance.ShowRewardInformation);
        }
    }

    public void UpdatePlantAndZombieNumTest()
    {
        var counts = (Plants: PlantManager.Instance.plantList.Count, Zombies: ZombieManager.Instance.CurrentZombieNum());
        if (isInGame && counts != shownCounts)
        {
            shownCounts = counts;
            ShowCounts($"当前植物数量：{counts.Plants}\n当前僵尸数量：{counts.Zombies}");
        }
    }

    public void ClearAllList()
    {
        PoolManager.Instance.Clear();
        PlantManager.Instance.ClearPlantList();
        ZombieManager.Instance.ClearAllZombieList();
    }

    /// <summary>
    /// Shelves left from an earlier level are forgotten before this one takes anything from the
    /// pool.
    /// </summary>
    protected override void OnCreate() => PoolManager.Instance.Clear();

    protected override void OnFirstFrame()
    {
        AdventureManager.Instance.Load();
        // Read only after Load, which is why the constructor leaves this label empty.
        difficultTip.Text = $"难度：{AdventureManager.Instance.difficultNum}";
        if (levelExpandType == LevelExpandType.纯游戏)
        {
            After(OpeningDelay, GameStart);
        }

        AudioManager.Instance.UnPauseAllAudio();
        AudioManager.Instance.PlayBgm(Music.Choosing);
    }

    /// <summary>The plate is as wide as the longer line, with its right edge where the lines end.</summary>
    private void ShowCounts(string text)
    {
        currentPlantAndZombieNum.Text = text;
        // The text has to be set first, because the width and height are measured from it.
        var width = currentPlantAndZombieNum.LongestLine + CountsPadding.X * 2;
        countsPlate.Size = new(width, currentPlantAndZombieNum.Height + CountsPadding.Y * 2);
        // The position is the plate's middle. A longest line of 200 gives a width of 224 and a
        // middle at 794 + 12 - 112 = 694, so the right edge is at 806, one padding past the end of
        // the text.
        countsPlate.Node.At(CountsRight + CountsPadding.X - width / 2, CountsY);
        countsPlate.Node.Active = true;
    }

    /// <summary>
    /// Claims the ending for the first caller and stops sun, cards and buttons. A later win or loss
    /// gets false and must then do nothing.
    /// </summary>
    private bool TryEnd()
    {
        if (isGameEnd)
        {
            return false;
        }

        isGameEnd = true;
        (shownCounts, countsPlate.Node.Active) = ((-1, -1), false);
        currentPlantAndZombieNum.Text = "";
        SunManager.Instance.StopProduce();
        CardUIManager.Instance.DisableCardList();
        UIManager.Instance.ShowAllButton(false);
        return true;
    }
}

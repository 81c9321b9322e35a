/*
 * Ends a won level through the dropped prize. InitReward tosses it onto the field and starts the
 * flicker; the first valid press stops the fight, records the win, and sends the prize to its
 * final place, where GameEndSuccess follows. The isClick flag is shared by both parts: it ends the
 * flicker loop and blocks a second press.
 */
namespace Stargarden.Game;

/// <summary>What the last zombie drops. It flickers until the player clicks it, and that click wins the level.</summary>
public sealed class Reward : Component
{
    private const float moveDuration = 2;
    private const float flickerDuration = 0.5f;
    private const float FlickerGray = 0.5f;
    private const float LeftmostDrop = -9;
    private const float RightmostDrop = 6;
    private const float FinalScale = 2;
    private const int LastLevelWithoutCoins = 10;

    private static readonly Vector2 FinalPosition = new(-1.5f, 0);

    private bool isClick;

    protected override bool IsPassive => true;

    public void InitReward(Vector2 point)
    {
        Node.SetParent(RewardManager.Instance.Node);
        // Keeps the landing point within reach across the field: a zombie that falls at X = 8
        // drops its prize at 6, while Y is unchanged.
        Utils.ParabolaMove(Node, point with { X = Math.Clamp(point.X, LeftmostDrop, RightmostDrop) }, 0.3f, 0.7f, 1);
        StartRoutine(Flicker());
    }

    protected override void OnCreate() => Node.Get<Collider>().OnPress = OnPress;

    /// <summary>
    /// The first arm must stay ahead of the second, which also matches the adventure: level 10
    /// gives 0 coins and level 11 gives 20.
    /// </summary>
    private static int StarCoinsFor(LVManager level) => level.levelModeType switch
    {
        LevelModeType.冒险模式 when level.levelNum <= LastLevelWithoutCoins => 0,
        LevelModeType.冒险模式 or LevelModeType.末世笔记 => 20,
        LevelModeType.斗转星移 => 100,
        _ => 50,
    };

    private IEnumerator<float> Flicker()
    {
        var pictures = Node.FindAllInChildren<Image>().FindAll(image => image.Sprite is not null);
        // The flag is tested once per round of grey and white, so a press in mid-round lets that
        // round finish and the pictures end up white.
        while (!isClick)
        {
            pictures.ForEach(picture => picture.ColorTo(Color.Gray(FlickerGray), flickerDuration));
            yield return flickerDuration;
            pictures.ForEach(picture => picture.ColorTo(Color.White, flickerDuration));
            yield return flickerDuration;
        }
    }

    private void OnPress()
    {
        var level = LVManager.Instance;
        // A level that has already ended, for instance by a loss, can't be won by a late press.
        if (isClick || level.isGameEnd)
        {
            return;
        }

        isClick = true;
        level.isInGame = false;
        ZombieManager.Instance.KillAllZombie();

        // The win is the player's from this click on, whatever happens during the flight; the coins only show when they land.
        var starCoins = StarCoinsFor(level);
        RewardManager.Instance.RecordWin(starCoins);
        if (starCoins > 0)
        {
            SunManager.Instance.CreateStarCoin(Position, starCoins, isPaid: true);
        }

        AudioManager.Instance.PlaySuccessSfx();
        Node.ScaleTo(FinalScale, moveDuration);
        // The level's end waits for the full two seconds of flight, while the scaling runs
        // alongside.
        Node.MoveTo(FinalPosition, moveDuration).OnComplete(() =>
        {
            AudioManager.Instance.PlayBgm(Music.Reward);
            level.GameEndSuccess();
        });
    }
}

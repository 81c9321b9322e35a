/*
 * Cycles the battle speed from 1 to 2 to 3 and back to 1 at each click, keeping the button's label
 * in step.
 */
namespace Stargarden.Game;

/// <summary>
/// Turn uses the value plus 1 as the speed, so the members must stay in this order, starting at 0.
/// </summary>
public enum CurTimeScale
{
    一倍速,
    二倍速,
    三倍速,
}

/// <summary>Steps the game speed through 1, 2 and 3.</summary>
public sealed class QuickTimeButton
{
    private readonly Label buttonText;
    private CurTimeScale curTimeScale;

    public QuickTimeButton(Button selfButton)
    {
        buttonText = selfButton.Node.GetInChildren<Label>();
        selfButton.Clicked += QuickTime;
    }

    public void TurnOnceTime() => Turn(CurTimeScale.一倍速);

    public void QuickTime()
    {
        if (curTimeScale == CurTimeScale.三倍速)
        {
            TurnOnceTime();
            AudioManager.Instance.PlayTimeSlowSfx();
        }
        else
        {
            Turn(curTimeScale + 1);
            AudioManager.Instance.PlayTimeQuickSfx();
        }
    }

    private void Turn(CurTimeScale speed)
    {
        curTimeScale = speed;
        // For example, 二倍速 has the value 1, which gives a scale of 2 and the label 2倍速.
        Time.Scale = (int)speed + 1;
        buttonText.Text = $"{Time.Scale}倍速";
    }
}

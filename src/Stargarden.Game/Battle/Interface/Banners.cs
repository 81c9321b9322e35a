/*
 * Shows short announcements that pop in, stay a moment and fade. The subclasses choose words,
 * size, colour and sound, and Announce builds each banner as a new child node that destroys itself
 * at the end. PrepareUI and FailUI also time a callback to the end of their words, which is how
 * the caller's next step begins.
 */
namespace Stargarden.Game;

/// <summary>Big words across the middle of the screen.</summary>
public abstract class Banner : Component
{
    private const float FadeSeconds = 0.2f;

    private Node? showing;

    protected override bool IsPassive => true;

    /// <summary>Lands the words on a dark ribbon, holds them and fades them out. New words replace any that still show.</summary>
    protected void Announce(string text, float size, Color color, float seconds)
    {
        showing?.Destroy();
        // The fade's callback holds this local, not the field, so it destroys its own banner even
        // if showing already points to a newer one.
        var banner = showing = Node.AddChild(text);
        var ribbon = banner.AddBox(BoxStyle.Solid, 0, 0, Canvas.Size.X + 4, size * 1.7f);
        (ribbon.Color, ribbon.BlocksPointer) = (Theme.Ink.Faded(0.55f), false);
        var label = banner.AddLabel(text, 0, 0, size);
        label.Color = color;
        // OutBack runs past its target, so the words shrink from 1.18 to slightly under 1 and then
        // settle.
        label.Node.Scaled(1.18f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        // The fade is part of the given time: with 2 s it starts at 1.8 s and ends at 2 s. The
        // time must therefore not be shorter than FadeSeconds.
        banner.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds).OnComplete(banner.Destroy);
    }
}

/// <summary>The three beats before the battle.</summary>
public sealed class PrepareUI : Banner
{
    private const float BeatSeconds = 0.65f;

    public void Show(Action onComplete)
    {
        AudioManager.Instance.PlayGoodReadyStartSfx();
        Announce("点亮星灯", 96, Theme.Text, BeatSeconds * 2);
        // The first two calls last two beats, 1.3 s, yet each is replaced after one, before its
        // fade starts at 1.1 s, so no gap shows between them. The third starts at 1.3 s and lasts
        // 0.91 s, ending at 2.21 s, which is the 3.4 beats after which onComplete runs.
        After(BeatSeconds, () => Announce("各就星位", 96, Theme.Text, BeatSeconds * 2));
        After(BeatSeconds * 2, () => Announce("开始守望！", 124, Theme.Gold, BeatSeconds * 1.4f));
        After(BeatSeconds * 3.4f, onComplete);
    }
}

public sealed class BigWaveUI : Banner
{
    private const string aBigWaveZombieAnimName = "一大波僵尸即将来袭";

    public void ShowBigWave()
    {
        Announce(aBigWaveZombieAnimName, 84, Theme.Warning, 3.2f);
        AudioManager.Instance.PlayBigWaveZombieSfx();
    }

    public void ShowLastWave()
    {
        Announce("最后一波！", 116, Theme.Warning, 2);
        AudioManager.Instance.PlayLastWaveZombieSfx();
    }
}

public sealed class FailUI : Banner
{
    private const float Seconds = 2.6f;

    public void Show(Action onComplete)
    {
        Announce("天文台的灯熄灭了……", 104, Color.Hex(0xd6ff8a), Seconds);
        After(Seconds, onComplete);
    }
}

/*
 * Plays the sounds of buttons, cards and a level's start and end through Once and Restart, which
 * drop a request while effects are paused or not yet allowed. PlayFailSfx also changes the state
 * of the music, and PlayNoSfx spreads two sounds over time.
 */
namespace Stargarden.Game;

public sealed partial class AudioManager
{
    private const float CryDelaySeconds = 0.5f;

    /// <summary>Also silences the music until the next <see cref="PlayBgm"/>.</summary>
    public void PlayFailSfx()
    {
        // OnUpdate stops the current piece in each frame while this is false; if only the source
        // were stopped, OnUpdate would start it again.
        playBgm = false;
        Once(Sfx.Fail);
    }

    /// <summary>A bite, then the cry from the house: a routine for the caller to start.</summary>
    public IEnumerator<float> PlayNoSfx()
    {
        // Nothing sounds until the caller takes the first step, and the bite is skipped if its
        // picked clip is still playing.
        PlayZombieEatSfx();
        yield return CryDelaySeconds;
        Once(Sfx.No);
    }

    public void PlayUIClickSfx() => Once(Sfx.UIClick);

    public void PlayLightClickSfx() => Restart(Sfx.LightClick);

    public void PlayHeavyClickSfx() => Once(Sfx.HeavyClick);

    public void PlayPauseSfx() => Once(Sfx.Pause);

    public void PlayClockSfx() => Once(Sfx.Clock);

    public void PlayTimeQuickSfx() => Once(Sfx.TimeQuick);

    public void PlayTimeSlowSfx() => Once(Sfx.TimeSlow);

    public void PlayChooseCardSfx() => Once(Sfx.ChooseCard);

    public void PlayChooseCardBeforeGameSfx() => Restart(Sfx.ChooseCardBeforeGame);

    public void PlayChooseCardFailSfx() => Once(Sfx.ChooseCardFail);

    public void PlayRollTurfSfx() => Once(Sfx.RollTurf);

    public void PlayGoodReadyStartSfx() => Once(Sfx.GoodReadyStart);

    public void PlaySuccessSfx() => Once(Sfx.Success);
}

/*
 * Maps the zombies' voices, vehicles and tunes to sound ids, nearly all through Once. Three of the
 * ids, DancingZombieBgm, JokerBoxMusic and Pogo, are also in LongSounds, so they stop and go on
 * with a pause and are ended by StopLongSfx.
 */
namespace Stargarden.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// SourceOf takes the first clip of the id and makes the sources if the sound has not been used
    /// yet, so this may be called before the music has ever played. A second clip under this id
    /// would play on.
    /// </summary>
    public void StopJokerBoxMusicSfx() => StopSfxByAudioSource(SourceOf(Sfx.JokerBoxMusic));

    public void PlayZombieSoundSfx() => Restart(Sfx.ZombieSound);

    public void PlayImComingSfx() => Once(Sfx.ImComing);

    public void PlayBigWaveZombieSfx() => Once(Sfx.BigWaveZombie);

    public void PlayLastWaveZombieSfx() => Once(Sfx.LastWaveZombie);

    public void PlayZombieEatSfx() => Once(Sfx.ZombieEat);

    public void PlayZombieSwallowSfx() => Once(Sfx.ZombieSwallow);

    public void PlayZombieLostPartSfx() => Once(Sfx.ZombieLostPart);

    public void PlayZombieFallSfx() => Once(Sfx.ZombieFall);

    public void PlayCrushZombieSfx() => Once(Sfx.CrushZombie);

    public void PlayTransToCharmSfx() => Once(Sfx.TransToCharm);

    public void PlayPoleJumpSfx() => Once(Sfx.PoleJump);

    public void PlayNewspaperCrushSfx() => Once(Sfx.NewspaperCrush);

    public void PlayNewsZombieAngrySfx() => Once(Sfx.NewsZombieAngry);

    /// <summary>
    /// With Once, a further call while the tune is running leaves it running instead of starting it
    /// over.
    /// </summary>
    public void PlayDancingZombieBgmSfx() => Once(Sfx.DancingZombieBgm);

    public void PlayZombieEnterWaterSfx() => Once(Sfx.ZombieEnterWater);

    public void PlayDriveCarSfx() => Once(Sfx.DriveCarBoom);

    public void PlayCarBoomSfx() => Once(Sfx.CarBoom);

    public void PlayPuncturnTireSfx() => Once(Sfx.PunctureTire);

    public void PlayDolphinRideZombieAppearSfx() => Once(Sfx.DolphinRideZombieAppear);

    public void PlayDolphinRideZombieJumpSfx() => Once(Sfx.DolphinRideZombieJump);

    /// <summary>
    /// This must stay on the id that StopJokerBoxMusicSfx stops, or the box's music would outlast
    /// it.
    /// </summary>
    public void PlayJokerBoxMusicSfx() => Once(Sfx.JokerBoxMusic);

    public void PlayJokerBoxDuangSfx() => Once(Sfx.JokerBoxDuang);

    public void PlayJokerZombieAmazed() => Restart(Sfx.JokerZombieAmazed);

    public void PlayBalloonZombieAppearSfx() => Once(Sfx.BalloonZombieAppear);

    public void PlayDiggerSfx() => Once(Sfx.Digger);

    public void PlayPogoSfx() => Once(Sfx.Pogo);

    public void PlayThrowBasketballSfx() => Once(Sfx.ThrowBasketball);

    public void PlayGiantZombieDieSfx() => Once(Sfx.GiantZombieDie);

    public void PlayLittleZombieSfx() => Restart(Sfx.LittleZombie);
}

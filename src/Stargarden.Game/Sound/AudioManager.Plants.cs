/*
 * Maps what plants do to sound ids, with Once for sounds that should run out before they repeat
 * and Restart for those where each new event must be heard from its start.
 */
namespace Stargarden.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// Once tests only the clip it has picked. Shoot has two, so a shot may sound over the last one
    /// if the other clip comes up, and is silent if the same one does.
    /// </summary>
    public void PlayShootSfx() => Once(Sfx.Shoot);

    public void PlaySmallShroomShootSfx() => Once(Sfx.SmallShroomShoot);

    public void PlayFumeShroomShootSfx() => Once(Sfx.FumeShroomShoot);

    public void PlayDrawBowSfx() => Once(Sfx.DrawBow);

    public void PlayCherryBoomSfx() => Once(Sfx.CherryBoom);

    public void PlayMineDirtSfx() => Once(Sfx.MineDirt);

    public void PlayMineBoomSfx() => Once(Sfx.MineBoom);

    public void PlayDoomShroomSfx() => Once(Sfx.DoomShroom);

    public void PlayChiliBurnSfx() => Once(Sfx.ChiliBurn);

    public void PlayClipSfx() => Once(Sfx.Clip);

    public void PlayManaSfx() => Once(Sfx.Mana);

    public void PlayChomperBiteSfx() => Once(Sfx.ChomperBite);

    public void PlaySquashDoubtSfx() => Restart(Sfx.SquashDoubt);

    public void PlaySquashSquishSfx() => Restart(Sfx.SquashSquish);

    public void PlayPlantGrowUpSfx() => Once(Sfx.PlantGrowUp);

    public void PlayKelpTangleSfx() => Once(Sfx.KelpTangle);

    public void PlayMagnetismSfx() => Once(Sfx.Magnetism);

    public void PlayCoffeeBeanSfx() => Once(Sfx.CoffeeBean);

    public void PlayAwakeSfx() => Once(Sfx.Awake);

    public void PlayFillingSfx() => Once(Sfx.Filling);

    public void PlayLanternSfx() => Once(Sfx.Lantern);

    public void PlayBlowWindSfx() => Once(Sfx.BlowWind);

    /// <summary>
    /// One of LongSounds, so PauseSfx holds it and StopLongSfx ends it; the other plant sounds play
    /// out.
    /// </summary>
    public void PlayNutBowlingRollSfx() => Once(Sfx.NutBowlingRoll);

    public void PlayNutBowlingStrikeSfx() => Restart(Sfx.NutBowlingStrike);

    public void PlayNutBoomSfx() => Restart(Sfx.NutBowlingBoom);
}

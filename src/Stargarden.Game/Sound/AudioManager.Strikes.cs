/*
 * Maps hits, elements and blades to sound ids. Most use Once, so that a volley of hits on one id
 * does not keep cutting its own clip short; the few that use Restart begin again at each call.
 */
namespace Stargarden.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// Three clips share this id, so up to three hits can overlap, and a hit whose picked clip is
    /// still playing adds nothing.
    /// </summary>
    public void PlayPeaStrikeSfx() => Once(Sfx.PeaStrike);

    /// <summary>
    /// The name and the id differ: this plays the two StarBulletStrike clips.
    /// </summary>
    public void PlayStrikeBaseSfx() => Once(Sfx.StarBulletStrike);

    public void PlayStrikePlasticsSfx() => Once(Sfx.StrikePlastics);

    public void PlayStrikeIronSfx() => Once(Sfx.StrikeIron);

    public void PlayStrikeBagSfx() => Restart(Sfx.StrikeBag);

    public void PlayStabStrikeSfx() => Once(Sfx.StabStrike);

    public void PlayButterSfx() => Once(Sfx.Butter);

    public void PlayWatermelonSfx() => Restart(Sfx.Watermelon);

    public void PlayStoneBreakSfx() => Once(Sfx.StoneBreak);

    public void PlayAirMassBoomSfx() => Once(Sfx.AirMassBoom);

    public void PlayStarLightBagSplinteringSfx() => Restart(Sfx.StarLightBagSplintering);

    public void PlayStarBulletIgniteSfx() => Restart(Sfx.StarBulletIgnite);

    public void PlayCombustionSfx() => Once(Sfx.Combustion);

    public void PlayIgniteSfx() => Once(Sfx.Ignite);

    public void PlayColdSfx() => Once(Sfx.Cold);

    public void PlayIceMagicSfx() => Once(Sfx.IceMagic);

    public void PlayElectricShockSfx() => Once(Sfx.ElectricShock);

    public void PlayHighElectricSfx() => Once(Sfx.HighElectric);

    public void PlayPerishSfx() => Once(Sfx.Perish);

    public void PlaySwordSfx() => Once(Sfx.Sword);

    /// <summary>
    /// The two swings are separate ids rather than variants of one, so the caller chooses between
    /// them and chance does not.
    /// </summary>
    public void PlayBrandishSwordSfx1() => Once(Sfx.BrandishSword1);

    public void PlayBrandishSwordSfx2() => Once(Sfx.BrandishSword2);

    public void PlayWaterDripSfx() => Once(Sfx.WaterDrip);

    public void PlaySeaWaveSfx() => Once(Sfx.SeaWave);

    public void PlayStarSfx() => Once(Sfx.Star);
}

/*
 * Chooses a strike sound from the properties of what was hit. Zombies go by their sound type,
 * while shields and obstacles are reduced to three flags that the private Play ranks.
 */
namespace Stargarden.Game;

/// <summary>What a bullet's hit sounds like, by what it struck.</summary>
public static class Strikes
{
    /// <param name="bare">The sound of an unarmoured zombie, which differs between the two sides' bullets.</param>
    public static void PlayOn(Zombie zombie, Action<AudioManager> bare)
    {
        var audio = AudioManager.Instance;
        switch (zombie.bulletHitSfxType)
        {
            case BulletHitSfxType.塑料打击音效: audio.PlayStrikePlasticsSfx(); break;
            case BulletHitSfxType.铁质打击音效: audio.PlayStrikeIronSfx(); break;
            // The caller's own sound is used only if the zombie's type is neither plastic nor
            // iron.
            default: bare(audio); break;
        }
    }

    public static void PlayOn(ZombieShieldArmor shield) => Play(shield.isToolIron, shield.zombieToolType == ZombieToolType.藤盾, isBag: false);

    /// <summary>
    /// With isChaserBagSoft false, a 逐星背包 that is not iron falls through to the ordinary strike
    /// sound.
    /// </summary>
    public static void PlayOn(ZombieObstacle obstacle, bool isChaserBagSoft) => Play(
        obstacle.isIron,
        obstacle.zombieObstacleType == ZombieObstacleType.撑杆,
        obstacle.zombieObstacleType is ZombieObstacleType.寻星背包 or ZombieObstacleType.小学生书包 || (isChaserBagSoft && obstacle.zombieObstacleType == ZombieObstacleType.逐星背包));

    private static void Play(bool isIron, bool isPlastic, bool isBag)
    {
        var audio = AudioManager.Instance;
        // The first matching case wins: iron, then plastic, then bag. An iron 撑杆 therefore sounds
        // like iron.
        switch (isIron, isPlastic, isBag)
        {
            case (true, _, _): audio.PlayStrikeIronSfx(); break;
            case (_, true, _): audio.PlayStrikePlasticsSfx(); break;
            case (_, _, true): audio.PlayStrikeBagSfx(); break;
            default: audio.PlayPeaStrikeSfx(); break;
        }
    }
}

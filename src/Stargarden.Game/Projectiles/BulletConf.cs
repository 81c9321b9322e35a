namespace Stargarden.Game;

/// <summary>子弹配置: every bullet kind's template. Each family adds its own in a partial file.</summary>
public static partial class BulletConf
{
    /// <summary>The stars that a row volley is drawn from, each as the way to take one.</summary>
    public static IReadOnlyList<Func<StarBullet>> allStarBulletList =>
        [starBullet.Take, arrowBullet.Take, snowStarBullet.Take, fireStarBullet.Take, raidenStarBullet.Take, fireArrowBullet.Take, starFlameBullet.Take, ironStarBullet.Take];

    /// <summary>The stars that fall in a meteor shower.</summary>
    public static IReadOnlyList<Func<StarBullet>> allStarShapeStarBulletList =>
        [starBullet.Take, snowStarBullet.Take, fireStarBullet.Take, raidenStarBullet.Take, ironStarBullet.Take];

    /// <summary>In the order of <see cref="BulletType"/>.</summary>
    public static IReadOnlyList<IBulletTemplate> All => [.. Declared.OrderBy(template => template.Type)];

    private static IBulletTemplate[] Declared =>
    [
        // Stars, arrows and homing bullets
        starBullet, snowStarBullet, fireStarBullet, raidenStarBullet, starFlameBullet, ironStarBullet,
        arrowBullet, fireArrowBullet, pinkStarBullet, raidenThornBullet, electricShockBullet,

        // Lobs
        lotusSeedpodBullet, cabbageBullet, starLightCabbageBullet, healingCabbageBullet, cornBullet, butterBullet,
        carrotBullet, watermelonBullet, throwSporeBullet, throwPoisonedSporeBullet, basketballBullet,

        // Torpedoes, kelp and claws
        torpedoBullet, bigTorpedoBullet, canesVenaticiKelpBullet, crabClawBullet,

        // Bouncing bullets
        ramHornBullet, riceBullet, greenGemBullet, brightRamHornBullet,

        // Spikes, spores and the rest
        whiteSpikeBullet, avocadoSprintBullet, moonElfBullet, sporeBullet, poisonedSporeBullet, skyArrowBullet, healBoomerangeBullet,

        // The zombies' stars
        zombieStarBullet, zombieArrowBullet, zombieSnowStarBullet, zombieFireStarBullet, zombieRaidenStarBullet,
        zombieFireArrowBullet, zombieStarFlameBullet, zombieIronStarBullet, zombiePinkStarBullet,

        // The zombies' balls and arrows
        footballBullet, blueFootballBullet, heavyArmorFootballBullet, zombieSkyArrowBullet,
    ];

    public static IBulletTemplate Get(BulletType type) => Declared.First(template => template.Type == type);
}

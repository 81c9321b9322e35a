/*
 * Gives the zombies' bullets one place from which to be taken, each property forwarding to the
 * template of its class. The list above them holds Take methods instead of bullets, so drawing a
 * kind takes nothing from a template until the result is called. It is built anew at each read,
 * and its entries must derive from ZombieStarBullet, because the row volley launches them all
 * through InitZombieStarBullet.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    /// <summary>The stars that the zombies' row volley is drawn from, each as the way to take one.</summary>
    public static IReadOnlyList<Func<ZombieStarBullet>> allZombieStarBulletList =>
    [
        zombieStarBullet.Take, zombieArrowBullet.Take, zombieSnowStarBullet.Take, zombieFireStarBullet.Take,
        zombieRaidenStarBullet.Take, zombieFireArrowBullet.Take, zombieStarFlameBullet.Take, zombieIronStarBullet.Take,
    ];

    /// <summary>
    /// ZombieArrowBullet also splits into this kind, so a change to it shows in the arrow's hits
    /// too.
    /// </summary>
    public static BulletTemplate<ZombieBasicStarBullet> zombieStarBullet => ZombieBasicStarBullet.Template;

    public static BulletTemplate<ZombieArrowBullet> zombieArrowBullet => ZombieArrowBullet.Template;

    public static BulletTemplate<ZombieSnowStarBullet> zombieSnowStarBullet => ZombieSnowStarBullet.Template;

    /// <summary>
    /// Also what the burning arrow splits into.
    /// </summary>
    public static BulletTemplate<ZombieFireStarBullet> zombieFireStarBullet => ZombieFireStarBullet.Template;

    public static BulletTemplate<ZombieRaidenStarBullet> zombieRaidenStarBullet => ZombieRaidenStarBullet.Template;

    /// <summary>
    /// The class hides the Template inherited from ZombieFireStarBullet with its own; without that,
    /// this name would lead to the fire star.
    /// </summary>
    public static BulletTemplate<ZombieFireArrowBullet> zombieFireArrowBullet => ZombieFireArrowBullet.Template;

    public static BulletTemplate<ZombieStarFlameBullet> zombieStarFlameBullet => ZombieStarFlameBullet.Template;

    public static BulletTemplate<ZombieIronStarBullet> zombieIronStarBullet => ZombieIronStarBullet.Template;

    /// <summary>
    /// Not in the list above: BulletManager launches it through InitZombieTraceBullet, with speed
    /// and direction given apart.
    /// </summary>
    public static BulletTemplate<ZombiePinkStarBullet> zombiePinkStarBullet => ZombiePinkStarBullet.Template;

    public static BulletTemplate<FootballBullet> footballBullet => FootballBullet.Template;

    public static BulletTemplate<BlueFootballBullet> blueFootballBullet => BlueFootballBullet.Template;

    public static BulletTemplate<HeavyFootballBullet> heavyArmorFootballBullet => HeavyFootballBullet.Template;

    public static BulletTemplate<ZombieSkyArrowBullet> zombieSkyArrowBullet => ZombieSkyArrowBullet.Template;
}

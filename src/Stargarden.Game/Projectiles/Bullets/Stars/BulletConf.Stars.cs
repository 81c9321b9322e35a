/*
 * Adds the star kinds' templates to the static BulletConf, as properties that read the Template of
 * the class concerned whenever they are asked.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    /// <summary>
    /// StarBullet is the base of the star kinds, so the plain star's template comes from
    /// BasicStarBullet. ArrowBullet.CreateHitEffect takes its four split stars from here.
    /// </summary>
    public static BulletTemplate<BasicStarBullet> starBullet => BasicStarBullet.Template;

    public static BulletTemplate<SnowStarBullet> snowStarBullet => SnowStarBullet.Template;

    public static BulletTemplate<FireStarBullet> fireStarBullet => FireStarBullet.Template;

    public static BulletTemplate<RaidenStarBullet> raidenStarBullet => RaidenStarBullet.Template;

    public static BulletTemplate<StarFlameBullet> starFlameBullet => StarFlameBullet.Template;

    public static BulletTemplate<IronStarBullet> ironStarBullet => IronStarBullet.Template;

    public static BulletTemplate<ArrowBullet> arrowBullet => ArrowBullet.Template;

    public static BulletTemplate<FireArrowBullet> fireArrowBullet => FireArrowBullet.Template;

    public static BulletTemplate<PinkStarBullet> pinkStarBullet => PinkStarBullet.Template;

    public static BulletTemplate<RaidenThornBullet> raidenThornBullet => RaidenThornBullet.Template;

    public static BulletTemplate<ElectricShockBullet> electricShockBullet => ElectricShockBullet.Template;
}

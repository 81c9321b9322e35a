/*
 * Gives the lobbed kinds' templates short names in one place, as one part of the static
 * BulletConf. The properties store nothing: a read goes through to the bullet class's own
 * Template, so both ways lead to the same object and BulletConf does not depend on the order in
 * which static fields are set up.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    public static BulletTemplate<LotusSeedpodBullet> lotusSeedpodBullet => LotusSeedpodBullet.Template;

    public static BulletTemplate<CabbageBullet> cabbageBullet => CabbageBullet.Template;

    public static BulletTemplate<StarLightCabbageBullet> starLightCabbageBullet => StarLightCabbageBullet.Template;

    public static BulletTemplate<HealingCabbageBullet> healingCabbageBullet => HealingCabbageBullet.Template;

    public static BulletTemplate<CornBullet> cornBullet => CornBullet.Template;

    public static BulletTemplate<ButterBullet> butterBullet => ButterBullet.Template;

    public static BulletTemplate<CarrotBullet> carrotBullet => CarrotBullet.Template;

    public static BulletTemplate<WatermelonBullet> watermelonBullet => WatermelonBullet.Template;

    public static BulletTemplate<ThrowSporeBullet> throwSporeBullet => ThrowSporeBullet.Template;

    /// <summary>
    /// ThrowPoisonedSporeBullet hides the Template it would inherit, so the class named here
    /// decides which one is returned.
    /// </summary>
    public static BulletTemplate<ThrowPoisonedSporeBullet> throwPoisonedSporeBullet => ThrowPoisonedSporeBullet.Template;

    public static BulletTemplate<BasketballBullet> basketballBullet => BasketballBullet.Template;
}

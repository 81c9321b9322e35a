/*
 * Gives callers one place to find the templates of the straight-flying bullets. Each property
 * hands on the static Template of its class, so repeated reads return the same object and no
 * bullet is made here.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    public static BulletTemplate<WhiteSpikeBullet> whiteSpikeBullet => WhiteSpikeBullet.Template;

    public static BulletTemplate<AvocadoSprintBullet> avocadoSprintBullet => AvocadoSprintBullet.Template;

    public static BulletTemplate<MoonElfBullet> moonElfBullet => MoonElfBullet.Template;

    public static BulletTemplate<SporeBullet> sporeBullet => SporeBullet.Template;

    public static BulletTemplate<PoisonedSporeBullet> poisonedSporeBullet => PoisonedSporeBullet.Template;

    public static BulletTemplate<SkyArrowBullet> skyArrowBullet => SkyArrowBullet.Template;

    public static BulletTemplate<HealBoomerangBullet> healBoomerangeBullet => HealBoomerangBullet.Template;
}

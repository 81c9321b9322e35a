/*
 * Forwards each property to the template that its bullet class holds, so that callers can take a
 * bouncing bullet through BulletConf alone.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    public static BulletTemplate<RamHornBullet> ramHornBullet => RamHornBullet.Template;

    public static BulletTemplate<RiceBullet> riceBullet => RiceBullet.Template;

    public static BulletTemplate<GreenGemBullet> greenGemBullet => GreenGemBullet.Template;

    public static BulletTemplate<BrightRamHornBullet> brightRamHornBullet => BrightRamHornBullet.Template;
}

/*
 * Gives callers one place to find the water bullets' templates, each property returning the shared
 * static Template of its class.
 */
namespace Stargarden.Game;

public static partial class BulletConf
{
    public static BulletTemplate<TorpedoBullet> torpedoBullet => TorpedoBullet.Template;

    public static BulletTemplate<BigTorpedoBullet> bigTorpedoBullet => BigTorpedoBullet.Template;

    public static BulletTemplate<CanesVenaticiKelpBullet> canesVenaticiKelpBullet => CanesVenaticiKelpBullet.Template;

    public static BulletTemplate<CrabClawBullet> crabClawBullet => CrabClawBullet.Template;
}

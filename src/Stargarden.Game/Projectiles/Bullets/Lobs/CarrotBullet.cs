/*
 * Swaps the usual spin of a lob for a picture turned along its arc.
 */
namespace Stargarden.Game;

/// <summary>A lob that flies tip first.</summary>
public sealed class CarrotBullet : ThrowBullet
{
    public static readonly BulletTemplate<CarrotBullet> Template = new("carrot-bullet")
    {
        Description = "后发萝卜伞跟着身边的投手一起抛出的萝卜，尖头朝前，扎向同一个目标。",
        Flavor = "一个萝卜一个坑，坑在僵尸头上。",
    };

    public override BulletType bulletType => BulletType.萝卜子弹;

    public override void CreateHitEffect() => Thud(GameConf.whiteBulletBoomEft);

    /// <summary>
    /// The heading comes from the Lob because the bullet is launched with zero velocity and moved
    /// by position.
    /// </summary>
    protected override void BehaviorUpdate() => PointAlong(lob.Heading);
}

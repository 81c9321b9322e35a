/*
 * Supplies only the texts, the trail and the green burst; flight and rebounds come from
 * CatapultBullet, whose count of three gives three rebounds and a burst on the fourth strike.
 */
namespace Stargarden.Game;

/// <summary>A bouncing bullet that flies tip first.</summary>
public sealed class GreenGemBullet : CatapultBullet
{
    public static readonly BulletTemplate<GreenGemBullet> Template = new("green-gem-bullet")
    {
        Ribbon = Particles.Green.Faded(0.6f),
        Description = "在僵尸之间来回折射的宝石，最多命中四次。",
        Flavor = "每一个切面都记着一个仇。",
    };

    public override BulletType bulletType => BulletType.绿宝石子弹;

    public override void CreateHitEffect() => GameConf.greenBulletBoomEft.Play(Position);
}

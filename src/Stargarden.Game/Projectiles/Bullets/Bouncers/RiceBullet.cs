/*
 * Replaces the first rebound of CatapultBullet with a 45 degree slant and lifts the row lock;
 * later rebounds only mirror the vertical speed.
 */
namespace Stargarden.Game;

/// <summary>Leaves its row at its first rebound, slanting towards the middle of the board.</summary>
public sealed class RiceBullet : CatapultBullet
{
    private const float MiddleY = -1;

    public static readonly BulletTemplate<RiceBullet> Template = new("rice-bullet")
    {
        Ribbon = Color.White.Faded(0.55f),
        Description = "第一次命中后斜着弹向场地中央，从此哪一行的僵尸都打，最多命中四次。",
        Flavor = "粒粒皆辛苦，所以一粒要当四粒用。",
    };

    private bool isFirstCatapult = true;

    public override BulletType bulletType => BulletType.米粒子弹;

    public override void CreateHitEffect() => GameConf.whiteBulletBoomEft.Play(Position);

    /// <summary>
    /// Runs on release to the pool, so that the next shot from this instance slants again.
    /// </summary>
    protected override void ResetState() => isFirstCatapult = true;

    protected override Vector2 CatapultLogic()
    {
        if (!isFirstCatapult)
        {
            return bulletSpeed with { Y = -bulletSpeed.Y };
        }

        // Without lifting the row lock the bullet would cross other rows and strike nothing there.
        // Flying right at 5 from Y = -3, it leaves with (5, 5), upwards.
        isOnlyLine = isFirstCatapult = false;
        return bulletSpeed with { Y = Position.Y < MiddleY ? bulletSpeed.X : -bulletSpeed.X };
    }
}

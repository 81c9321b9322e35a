/*
 * Holds two bouncing bullets that share the rebound counter of CatapultBullet. The plain horn only
 * adds its spin and its burst effect. The bright one also checks its position at each update and,
 * as long as it has struck nothing, turns back at the edge of the field by paying from that same
 * counter.
 */
namespace Stargarden.Game;

/// <summary>The plain bouncing bullet.</summary>
public class RamHornBullet : CatapultBullet
{
    public static readonly BulletTemplate<RamHornBullet> Template = new("ram-horn-bullet")
    {
        Ribbon = Particles.Gold.Faded(0.45f),
        Description = "撞到目标会弹开，最多命中四次。平飞的原路弹回，斜飞的上下折返。",
        Flavor = "不撞南墙不回头，撞了就回。",
    };

    public override BulletType bulletType => BulletType.羊角子弹;

    public override void CreateHitEffect() => GameConf.brownBulletBoomEft.Play(Position);

    protected override void OnUpdate() => Spin(-1.5f);
}

/// <summary>A horn that, while it has all its rebounds, spends two of them to bounce off the edge of the field.</summary>
public sealed class BrightRamHornBullet : RamHornBullet
{
    private const float offset = 0.5f;
    private const int WallCost = 2;

    public static new readonly BulletTemplate<BrightRamHornBullet> Template = new("bright-ram-horn-bullet")
    {
        Radius = 0.24f,
        Ribbon = Particles.Gold.Faded(0.8f),
        Description = "像羊角一样最多命中四次。如果什么都没撞到就飞到了场地边缘，会被光墙弹回来，再命中至多两次。",
        Flavor = "天涯海角，对它来说只是一面墙。",
    };

    public override BulletType bulletType => BulletType.璀璨羊角子弹;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Both a strike and a wall bounce lower the counter, so this lets the horn use the wall
        // once at most, and only before its first strike.
        if (currentCatapultNum < defaultCatapultNum)
        {
            return;
        }

        var (vx, vy) = (bulletSpeed.X, bulletSpeed.Y);
        // Turns half a unit inside the limits at which BulletManager sweeps bullets away, on the
        // right at 7.7 rather than 8.2. Math.Abs forces the speed inwards whatever its sign was.
        // One arm runs at most, so in a corner the side wall wins.
        switch (Position)
        {
            case { X: < BulletManager.maxLeftDis + offset }: Rebound(new(Math.Abs(vx), vy), isHorizon: false); break;
            case { X: > BulletManager.maxRightDis - offset }: Rebound(new(-Math.Abs(vx), vy), isHorizon: false); break;
            case { Y: < BulletManager.maxDownDis + offset }: Rebound(new(vx, Math.Abs(vy)), isHorizon: true); break;
            case { Y: > BulletManager.maxUpDis - offset }: Rebound(new(vx, -Math.Abs(vy)), isHorizon: true); break;
        }
    }

    private void Rebound(Vector2 velocity, bool isHorizon)
    {
        SetBulletSpeed(velocity);
        // Takes the counter from 3 to 1, which leaves one rebound and then the bursting strike:
        // two hits.
        currentCatapultNum -= WallCost;
        GameConf.brightWallEft.Take().InitBrightWall(Position, isHorizon);
    }
}

/*
 * Looks for a target afresh on each update, then either steers and calls TraceBehavior or calls
 * MoveWhenNoZombieUpdate. Subclasses fill in these hooks and may replace FindTarget.
 */
namespace Stargarden.Game;

/// <summary>A bullet that steers for a target in any row.</summary>
public abstract class TraceBullet : PlantBullet
{
    protected TraceBullet() => Homing = new(this);

    protected Homing Homing { get; }

    public void InitTraceBullet(int attack, Vector2 position, float speed, Vector2 direction, float shadowY)
    {
        Launch(attack, position, direction * speed, false, 0, shadowY);
        // Homing holds its own speed, which has to be set for each launch because ResetState
        // clears it.
        Homing.Speed = speed;
    }

    /// <summary>
    /// If the nearest zombie is dying the result is null, with no search for the next nearest.
    /// </summary>
    protected virtual Component? FindTarget() => ZombieManager.Instance.GetNearestZombieByPosMinDistance(Position) is { isDying: false } zombie ? zombie : null;

    protected virtual void TraceBehavior() { }

    protected virtual void MoveWhenNoZombieUpdate() { }

    protected override void OnUpdate()
    {
        if (FindTarget() is { } target)
        {
            Homing.SteerTowards(target);
            PointAlong(bulletSpeed);
            TraceBehavior();
        }
        else
        {
            MoveWhenNoZombieUpdate();
        }
    }

    protected override void ResetState() => Homing.Clear();
}

namespace Stargarden.Game;

/// <summary>A bullet that rebounds from what it strikes a few times, and bursts on the strike after that.</summary>
public abstract class CatapultBullet : PlantBullet
{
    protected const int defaultCatapultNum = 3;

    protected int currentCatapultNum;

    public virtual void InitCatapultBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowPosY)
    {
        Launch(attack, position, velocity, onlyLine, row, shadowPosY);
        currentCatapultNum = defaultCatapultNum;
    }

    protected override void AfterStrike()
    {
        if (currentCatapultNum-- <= 0)
        {
            Burst();
            return;
        }

        SetBulletSpeed(CatapultLogic());
        PointAlong(bulletSpeed);
    }

    /// <summary>The velocity after a rebound: a slanting shot glances off, a level one turns straight back.</summary>
    protected virtual Vector2 CatapultLogic() => bulletSpeed.Y != 0 ? bulletSpeed with { Y = -bulletSpeed.Y } : new(-bulletSpeed.X, 0);
}

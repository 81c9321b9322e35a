namespace Stargarden.Game;

/// <summary>The arc of one lobbed bullet, of either side: up by a fixed height in half the flight time, then down and on until it lands.</summary>
/// <param name="endY">The height to which it has come down at <paramref name="throwTime"/>.</param>
public struct Lob(Vector2 startPos, Vector2 target, float endY, float throwTime)
{
    private const float throwHeight = 5;
    private const float LeastFlightSeconds = 0.5f;
    private const float GroundDepth = 0.5f;

    /// <summary>An aim that jumps further than this is followed by a share of the way in each step.</summary>
    private const float JumpDistance = 1.5f;
    private const float GlideShare = 0.01f;

    private readonly float horizonPosY = target.Y - GroundDepth;
    private float throwTimer;

    public Vector2 targetPos { get; set; } = target;

    public readonly bool IsPastApex => throwTimer >= throwTime / 2;

    /// <summary>The way the arc runs just now.</summary>
    public readonly Vector2 Heading => new((targetPos.X - startPos.X) / throwTime, -4 * Drop * FromApex / throwTime);

    /// <summary>-1 at the start, 0 at the apex, 1 at the target.</summary>
    private readonly float FromApex => 2 * throwTimer / throwTime - 1;

    private readonly float Drop => IsPastApex ? startPos.Y + throwHeight - endY : throwHeight;

    /// <summary>Where a bullet that is at <paramref name="position"/> stands one step later.</summary>
    public Vector2 Advance(Vector2 position)
    {
        throwTimer += Time.Delta;
        var point = new Vector2(float.Lerp(startPos.X, targetPos.X, throwTimer / throwTime), startPos.Y + throwHeight - Drop * FromApex * FromApex);
        return point.DistanceTo(position) > JumpDistance ? Vector2.Lerp(position, point, GlideShare * Time.Frames) : point;
    }

    /// <summary>Keeps the bullet's shadow on the ground, and ends a bullet that has come down: with a splash in water, else with its burst.</summary>
    public readonly void DisappearWhenLandUpdate(Bullet bullet)
    {
        var (board, position) = (CellManager.Instance, bullet.Position);
        bullet.bulletShadow.Y = board.GetRampCellY(bullet.lineNum, position.X) - GroundDepth;
        if (throwTimer <= LeastFlightSeconds || position.Y >= horizonPosY)
        {
            return;
        }

        if (board.GetCellByWorldPos(position).cellType == CellType.池水)
        {
            GameConf.zombieEnterWaterEft.Play(position).InitSort(5999 - 1000 * bullet.lineNum);
            AudioManager.Instance.PlayZombieEnterWaterSfx();
        }
        else
        {
            bullet.CreateHitEffect();
        }

        bullet.SelfDestroy();
    }
}

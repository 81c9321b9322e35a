namespace Stargarden.Game;

/// <summary>A pickup worth any number of star coins, the currency that is kept between battles.</summary>
public sealed class StarCoin : Pickup
{
    private const float EdgeMargin = 1;

    private int starCoinPoint;
    private bool isPaid;

    protected override Template SourceTemplate => GameConf.starCoin;

    protected override Vector2 CounterPosition => SunManager.Instance.starCoinObj.Position;

    /// <param name="isPaid">The coins are in the profile already, and landing only shows them.</param>
    public void InitStarCoin(Vector2 point, int starCoinPoint, bool isPaid = false)
    {
        (this.starCoinPoint, this.isPaid) = (starCoinPoint, isPaid);
        Begin();
        JumpFrom(point with { X = InsideField(point.X) });
        AudioManager.Instance.PlayFallCoinSfx();
    }

    protected override void Pay()
    {
        SunManager.Instance.AddStarCoin(isPaid ? 0 : starCoinPoint);
        AudioManager.Instance.PlayCollectCoinSfx();
    }

    private static float InsideField(float x) =>
        x < BulletManager.maxLeftDis ? BulletManager.maxLeftDis + EdgeMargin
        : x > BulletManager.maxRightDis ? BulletManager.maxRightDis - EdgeMargin
        : x;
}

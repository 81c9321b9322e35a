namespace Stargarden.Game;

/// <summary>A pickup worth any number of star coins, the currency that is kept between battles.</summary>
public sealed class StarCoin : Pickup
{
    private const float EdgeMargin = 1;

    private int starCoinPoint;

    protected override Template SourceTemplate => GameConf.starCoin;

    protected override Vector2 CounterPosition => SunManager.Instance.starCoinObj.Position;

    public void InitStarCoin(Vector2 point, int starCoinPoint)
    {
        this.starCoinPoint = starCoinPoint;
        Begin();
        JumpFrom(point with { X = InsideField(point.X) });
        AudioManager.Instance.PlayFallCoinSfx();
    }

    protected override void Pay()
    {
        SunManager.Instance.AddStarCoin(starCoinPoint);
        AudioManager.Instance.PlayCollectCoinSfx();
    }

    private static float InsideField(float x) =>
        x < BulletManager.maxLeftDis ? BulletManager.maxLeftDis + EdgeMargin
        : x > BulletManager.maxRightDis ? BulletManager.maxRightDis - EdgeMargin
        : x;
}

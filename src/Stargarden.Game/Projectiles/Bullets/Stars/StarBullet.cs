namespace Stargarden.Game;

/// <summary>A shooter's straight shot, which the fire plants can turn into another kind as it passes.</summary>
public abstract class StarBullet : PlantBullet
{
    public const float SpinPerFrame = -1.5f;

    public bool canBeTransToOtherBullet = true;

    /// <summary>The plant that last converted it, which must not convert it again.</summary>
    public Plant? haveBeTransByTheFireWood;

    public virtual void InitStarBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowY)
    {
        Launch(attack, position, velocity, onlyLine, row, shadowY);
        (canBeTransToOtherBullet, haveBeTransByTheFireWood) = (true, null);
    }

    protected override void OnUpdate()
    {
        Spin(SpinPerFrame);
        PointAlong(rb.Velocity);
    }
}

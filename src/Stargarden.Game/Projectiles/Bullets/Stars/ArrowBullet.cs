namespace Stargarden.Game;

/// <summary>The golden arrow: it splits into four stars where it strikes, and can be shot into a neighbouring row.</summary>
public sealed class ArrowBullet : StarBullet
{
    /// <summary>An arrow strikes with its tip, so that the stars it leaves start clear of what it struck.</summary>
    public const float TipLead = 0.3f;

    /// <summary>Up, down, and back on both diagonals.</summary>
    public static readonly IReadOnlyList<Vector2> SplitVelocities = [new(0, 5), new(0, -5), new(-5, 5), new(-5, -5)];

    public static readonly BulletTemplate<ArrowBullet> Template = new("arrow-bullet")
    {
        Lead = TipLead,
        Wake = Particles.Wake(Particles.Star4, Particles.Gold),
        Description = "命中后分裂成四颗伤害减半的星星，飞向上下和斜后方，不限行。",
        Flavor = "箭尾藏着四颗搭便车的星星。",
    };

    private bool isOtherLine;

    public override BulletType bulletType => BulletType.金箭子弹;

    public override int DefaultAttackValue => 40;

    public static void Split<T>(StarBullet arrow, Template<T> into) where T : StarBullet
    {
        foreach (var velocity in SplitVelocities)
        {
            into.Take().InitStarBullet(arrow.attackValue / 2, arrow.Position, velocity, false, 0, arrow.bulletShadow.Y);
        }
    }

    /// <summary>Glides to another row's height, hitting anything on the way, and is locked to that row once there.</summary>
    public void InitOtherLineArrowBullet(int attack, Vector2 position, Vector2 velocity, int row, float startDegrees, float targetY, float changeTime, float shadowY)
    {
        InitStarBullet(attack, position, velocity, false, row, shadowY);
        (isOtherLine, canBeTransToOtherBullet, Look.Rotation) = (true, false, startDegrees);
        Node.MoveYTo(targetY, changeTime);
        Look.RotateTo(0, changeTime).OnComplete(() => (canBeTransToOtherBullet, isOnlyLine) = (true, true));
    }

    public override void CreateHitEffect() => Split(this, BulletConf.starBullet);

    protected override void OnUpdate()
    {
        if (!isOtherLine)
        {
            PointAlong(rb.Velocity);
        }
    }

    protected override void ResetState() => isOtherLine = false;
}

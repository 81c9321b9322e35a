/*
 * Defines a ball without a row lock that keeps its horizontal speed through all rebounds and
 * changes only the vertical one. ZombieBall counts six rebounds and bursts the ball on the seventh
 * strike. The heavy version changes only texts, type and burst effect.
 */
namespace Stargarden.Game;

/// <summary>Zigzags towards the house across the rows, turning at everything that it strikes.</summary>
public class FootballBullet : ZombieBall
{
    private const int defaultCatapultNum = 6;
    private const float LowerHalfY = -1;

    public static readonly BulletTemplate<FootballBullet> Template = new("football-bullet")
    {
        Radius = 0.25f,
        Description = "撞到植物后斜着弹开，继续朝天文台蹦去，能打到别的行。弹六次后，再撞就破了。",
        Flavor = "两头尖的球，连它自己都不知道下一下会去哪儿。",
    };

    public override BulletType bulletType => BulletType.橄榄球子弹;

    /// <summary>
    /// Whole with 6 to 4 rebounds left, scuffed with 3 or 2, about to burst with 1 or 0.
    /// </summary>
    protected override int Wear => catapultNum switch { >= 4 => 0, >= 2 => 1, _ => 2 };

    public void InitFootballBullet(int attack, Vector2 position, Vector2 velocity, float shadowPosY)
    {
        Launch(attack, position, velocity, false, 0, shadowPosY);
        GrantRebounds(defaultCatapultNum);
    }

    public override void CreateHitEffect() => GameConf.redBulletBoomEft.Play(Position);

    protected override void OnUpdate() => Spin(2.5f);

    protected override void Rebound(Component struck)
    {
        var (x, y) = (rb.Velocity.X, rb.Velocity.Y);
        // Works because ZombieBall lowers the count only after Rebound returns; lowering it
        // earlier would make this false on every hit.
        var isFirstHit = catapultNum == defaultCatapultNum;
        // A level ball has no vertical speed to mirror, so the first hit borrows the horizontal
        // one, giving a 45 degree slant. Later hits flip it: (-4, 4) becomes (-4, -4).
        SetBulletSpeed(new(x, !isFirstHit ? -y : Position.Y < LowerHalfY ? x : -x));
    }
}

/// <summary>The studded ball of the heavy-armour player.</summary>
public sealed class HeavyFootballBullet : FootballBullet
{
    /// <summary>
    /// Hides the inherited Template, so that taking from HeavyFootballBullet yields this class;
    /// InitFootballBullet still launches it.
    /// </summary>
    public static new readonly BulletTemplate<HeavyFootballBullet> Template = new("heavy-armor-football-bullet")
    {
        Radius = 0.25f,
        Description = "钉满铁刺的橄榄球，同样会在各行之间斜着弹六次。",
        Flavor = "从来没有队友愿意接这个球。",
    };

    public override BulletType bulletType => BulletType.重甲橄榄球子弹;

    public override void CreateHitEffect() => GameConf.blueBulletBoomEft.Play(Position);
}

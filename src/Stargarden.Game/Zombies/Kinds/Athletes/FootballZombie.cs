/*
 * Keeps one ball per life in isHaveFootball: InitZombie grants it, and the first change to the
 * eating state spends it. That change hides the carried ball, triggers the throwing clip and calls
 * ThrowFootball, which derived kinds override to choose their bullets. The motion, the ball's
 * velocity and its damage are shared with those kinds.
 */
namespace Stargarden.Game;

/// <summary>A fast runner in a hard helmet, who throws his ball down the row when he first stops to bite.</summary>
public class FootballZombie : Zombie
{
    protected const int footballBulletAttackValue = 40;
    private const int footballBulletSpeedValue = 3;
    private const string ThrowTrig = "ThrowTrig";

    /// <summary>
    /// Negative X points down the row towards the plants, at 3 units a second.
    /// </summary>
    protected static readonly Vector2 BallVelocity = new(-footballBulletSpeedValue, 0);

    /// <summary>He carries the ball low enough to hit plants from there. It leaves at once, so the throw is all follow-through.</summary>
    protected static readonly Motion Rush = ZombieMotions.Humanoid(
            ZombieMotions.Sprint(0.9f, stride: 19, lean: 14).Swing("back-arm", 0, around: 36).Swing("front-arm", 16, around: 50))
        .Overlay(Motion.None.OnTrigger(ThrowTrig, Clip.Once(0.45f)
            .Rotate("back-arm", (0, 20), (0.12f, -45), (0.45f, 0)).Rotate("torso", (0, 0), (0.1f, 9), (0.45f, 0))));

    public static readonly ZombieTemplate Template = new("football-zombie", () => new FootballZombie { spawnWeight = 7 })
    {
        Motion = Rush,
        Helmet = GearConf.footballhead,
        ShadowWidth = 1.4f,
        Description = "跑得快，头盔又硬。第一次停下来啃咬时，会把橄榄球朝前方扔出去。难度3起可能换成冲锋或重甲的队友。",
        Flavor = "终场哨三年前就响了，他当时正好打了个盹。",
    };

    private bool isHaveFootball;

    public override ZombieType zombieType => ZombieType.橄榄球僵尸;

    protected override ZombieType? ChargeVariant => ZombieType.冲锋橄榄球僵尸;

    protected override ZombieType? HeavyArmorVariant => ZombieType.重甲橄榄球僵尸;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        // Granted here and not in an initializer, so that each call to InitZombie gives the ball
        // back.
        isHaveFootball = true;
    }

    public override void TranslationToEatState()
    {
        base.TranslationToEatState();
        if (!isHaveFootball)
        {
            return;
        }

        // Spent before the charm check, so a charmed footballer loses his ball without throwing
        // it, and later stops to eat find none.
        isHaveFootball = false;
        Hide("football");
        if (!isBeCharm)
        {
            anim.SetTrigger(ThrowTrig);
            // The bullet starts where the picture was just hidden, so the ball seems to leave his
            // hand.
            ThrowFootball(Part("football").Position);
        }
    }

    protected override void InitMoveSpeed() => SetHigherMoveSpeed();

    protected virtual void ThrowFootball(Vector2 from) =>
        BulletConf.footballBullet.Take().InitFootballBullet(footballBulletAttackValue, from, BallVelocity, ShadowY);

    /// <summary>
    /// The blue ball also needs the row he is in now, besides the ShadowY that both balls take.
    /// </summary>
    protected void ThrowBlueFootball(Vector2 from) =>
        BulletConf.blueFootballBullet.Take().InitBlueFootballBullet(footballBulletAttackValue, from, BallVelocity, currentCell.Row, ShadowY);
}

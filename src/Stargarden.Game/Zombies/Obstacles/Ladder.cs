/*
 * Polls for a zombie in its row about every 0.2 seconds and makes it jump over, and it undoes half
 * of its hits by healing.
 */
namespace Stargarden.Game;

/// <summary>Lifts every enemy zombie that comes to it over the plants behind it, and shrugs off half of the hits it takes.</summary>
public sealed class Ladder : ZombieObstacle
{
    private const float Reach = 1.5f;
    private const float ClimbDistance = -2.1f;
    private const float ClimbSeconds = 2;

    public static readonly ObstacleTemplate Template = new("ladder-obstacle", () => new Ladder { maxHP = 480, isIron = true })
    {
        Motion = Motion.Of(Clip.Loop(3.2f).Swing("body", 0.8f)),
        Description = "架好的铁梯，让后来的僵尸直接翻过这一格的植物，笨重的僵尸爬不上去。每次受击都有一半机会毫发无损，但可以被磁力吸走。",
        Flavor = "它本来是用来摘星星的，只是一直差那么几级。",
    };

    private Countdown detect = new(0.2f, jitter: 0.1f);

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.扶梯障碍;

    public override void InitZombieObstacle(Cell cell)
    {
        base.InitZombieObstacle(cell);
        SetFrontSort();
    }

    protected override void OnUpdate()
    {
        // Looks at the nearest zombie alone: if that one is heavy or faces away, nobody climbs on
        // this tick. The countdown stands still while the ladder is disabled.
        if (isEnabled && detect.Tick()
            && ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(bornCell.Row, Position, Reach, 0) is { isFaceFront: true } zombie
            && !zombie.IsZombieHeavy())
        {
            zombie.JumpDistance(ClimbDistance, ClimbSeconds);
        }
    }

    protected override void EventWhenTakeDamage(int damage)
    {
        // On heads the whole hit is given back, so a hit of 100 costs either 100 or nothing, 50 on
        // average.
        if (Rng.CoinFlip())
        {
            HealingHP(damage);
        }
    }
}

/*
 * Provides a torpedo that keeps to its row and a bigger one that adds a blast. Both share launch,
 * targeting and the empty armour handlers; the bigger one overrides only its effect and what
 * follows a strike.
 */
namespace Stargarden.Game;

/// <summary>Runs along the water, under shields, obstacles and leaping zombies, and reaches the submerged.</summary>
public class TorpedoBullet : PlantBullet
{
    public static readonly BulletTemplate<TorpedoBullet> Template = new("torpedo-bullet")
    {
        Radius = 0.25f,
        Lead = 0.2f,
        Motion = Swim,
        Description = "贴着水面前进，从盾牌和障碍物底下钻过去，连潜水的僵尸也躲不掉，只是够不着跃起的目标。",
        Flavor = "它坚称自己只是一条赶时间的鱼。",
    };

    public override BulletType bulletType => BulletType.鱼雷子弹;

    /// <summary>
    /// Builds a new Motion on each read, so the two templates that use it do not share one.
    /// </summary>
    protected static Motion Swim => Motion.Of(Clip.Loop(0.5f).Swing("body", 5).Bob("body", 0.03f, phase: 0.25f).Breathe("water", 0.06f).Shimmer("tail", 0.4f));

    public void InitTorpedoBullet(int attack, Vector2 position, Vector2 velocity, int row, int srSort)
    {
        Launch(attack, position, velocity, true, row, position.Y);
        SortInWater(srSort);
        bulletShadow.Active = false;
    }

    public override void CreateHitEffect() => GameConf.torpedoBoomEft.Play(Position);

    /// <summary>
    /// Divers pass the underwater check, while a zombie in mid-jump is refused.
    /// </summary>
    protected override bool HitZombieAdditionalCondition(Zombie zombie) => zombie.CanBeDetectUnderWater() && !zombie.isJumping;

    /// <summary>
    /// Left empty on purpose: with no damage and no burst, the torpedo carries on to the zombie
    /// behind.
    /// </summary>
    protected override void EventWhenHitShieldArmor(ZombieShieldArmor shield) { }

    protected override void EventWhenHitObstacle(ZombieObstacle obstacle) { }
}

/// <summary>A torpedo that also blasts the row around the zombie it strikes.</summary>
public sealed class BigTorpedoBullet : TorpedoBullet
{
    private const float BlastReach = 2;
    private const float BlastScale = 1.5f;

    public static new readonly BulletTemplate<BigTorpedoBullet> Template = new("big-torpedo-bullet")
    {
        Radius = 0.32f,
        Lead = 0.3f,
        Motion = Swim,
        Description = "命中时掀起大浪，波及同行前后的所有僵尸；被直接撞上的那只要挨两份。",
        Flavor = "大鱼吃小鱼，它不挑。",
    };

    public override BulletType bulletType => BulletType.大型鱼雷子弹;

    public override void CreateHitEffect() => GameConf.torpedoBoomEft.Play(Position).Node.Scaled(BlastScale);

    protected override void AfterStrike()
    {
        // The blast comes on top of the direct strike and reaches 2 along the row. Burst follows
        // it and ends the torpedo.
        BlastRow(BlastReach);
        Burst();
    }
}

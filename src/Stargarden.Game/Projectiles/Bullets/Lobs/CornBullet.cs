/*
 * Defines a lob that adds nothing to ThrowBullet's behaviour, and one that also halts the zombie
 * it hits. The butter's halt time is set at the throw and read at the strike, so a thrower can
 * alter it in between.
 */
namespace Stargarden.Game;

/// <summary>A light lob that leaves no trace.</summary>
public sealed class CornBullet : ThrowBullet
{
    public static readonly BulletTemplate<CornBullet> Template = new("corn-bullet")
    {
        Description = "轻巧的抛射物，威力不大，但同样能越过盾牌和障碍物。",
        Flavor = "时钟玉米管它叫“一秒”，因为实在太多了。",
    };

    public override BulletType bulletType => BulletType.玉米粒子弹;
}

/// <summary>Stops the zombie it strikes for a while.</summary>
public sealed class ButterBullet : ThrowBullet
{
    private const float defaultStopZombieTime = 4;

    public static readonly BulletTemplate<ButterBullet> Template = new("butter-bullet")
    {
        Radius = 0.25f,
        Ribbon = Particles.Gold.Faded(0.5f),
        Description = "糊在僵尸脸上，让它停下4秒。对跳跃、飞行、钻地和潜水中的僵尸不起作用。",
        Flavor = "时间是金黄色的，而且有点腻。",
    };

    /// <summary>The thrower may change it after the throw.</summary>
    public float stopZombieTime;

    public override BulletType bulletType => BulletType.黄油子弹;

    public override void InitThrowBullet(int attack, Vector2 startPos, Vector2 targetPos, float throwTime, bool onlyLine, int row)
    {
        base.InitThrowBullet(attack, startPos, targetPos, throwTime, onlyLine, row);
        // Set anew at each throw, since a reused bullet may still hold a changed time. A thrower's
        // own value must therefore come after this call, or it is overwritten with 4.
        stopZombieTime = defaultStopZombieTime;
    }

    public override void CreateHitEffect() => Thud(GameConf.yellowBulletBoomEft);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        // The base call deals the damage and bursts the bullet; the butter then needs only the
        // zombie and the stored time.
        base.DoEventWhenHitZombie(zombie);
        zombie.BeFaceButter(stopZombieTime);
        AudioManager.Instance.PlayButterSfx();
    }
}

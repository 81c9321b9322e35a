/*
 * Fills in the two behaviours between which TraceBullet.OnUpdate chooses, while steering and the
 * choice of target stay with the base. The tail marks the state: shown in pursuit, hidden while
 * idle.
 */
namespace Stargarden.Game;

/// <summary>Homes on the nearest zombie, and idles in the air while there is none.</summary>
public sealed class PinkStarBullet : TraceBullet
{
    public const float defaultSpeed = 5;

    public static readonly BulletTemplate<PinkStarBullet> Template = new("pink-star-bullet")
    {
        Ribbon = Particles.Pink.Faded(0.5f),
        Description = "追踪全场离它最近的僵尸。没有目标时悬在空中慢慢飘，等下一个出现。",
        Flavor = "被它看上的，跑到哪一行都没用。",
    };

    public override BulletType bulletType => BulletType.粉色星星子弹;

    public override void CreateHitEffect() => GameConf.pinkBulletBoomEft.Play(Position);

    protected override void TraceBehavior()
    {
        tail!.Active = true;
        Spin(StarBullet.SpinPerFrame);
    }

    /// <summary>
    /// Spins against the pursuit direction; TraceBehavior shows the tail again once a target is
    /// found.
    /// </summary>
    protected override void MoveWhenNoZombieUpdate()
    {
        tail!.Active = false;
        Homing.Drift(-1);
        Spin(-StarBullet.SpinPerFrame);
    }
}

/*
 * Flies a hostile star that is not bound to a row. InitZombieTraceBullet launches it and hands the
 * speed to homing; OnUpdate then looks up the nearest plant afresh in each update, so the target
 * can change in flight, and either steers or drifts. The Homing is made once with the bullet, so
 * ResetState clears it lest an old aim carry over.
 */
namespace Stargarden.Game;

/// <summary>Homes on the nearest plant, and drifts back to the lane while there is none.</summary>
public sealed class ZombiePinkStarBullet : ZombieBullet
{
    public const float defaultSpeed = 5;

    public static readonly BulletTemplate<ZombiePinkStarBullet> Template = new("zombie-pink-star-bullet")
    {
        Ribbon = Particles.Abyss.Faded(0.6f),
        Description = "追踪全场离它最近的植物，不限行。找不到目标时会慢慢飘走。",
        Flavor = "它的心碎过一次，从此见谁都想撞一下。",
    };

    private readonly Homing homing;

    public ZombiePinkStarBullet() => homing = new(this);

    public override BulletType bulletType => BulletType.僵尸寻星子弹;

    public void InitZombieTraceBullet(int attack, Vector2 position, float speed, Vector2 direction, float shadowY)
    {
        // The direction scales the launch velocity but not homing.Speed, so the two agree only for
        // a direction of length 1.
        Launch(attack, position, direction * speed, false, 0, shadowY);
        homing.Speed = speed;
    }

    public override void CreateHitEffect() => GameConf.pinkBulletBoomEft.Play(Position);

    protected override void OnUpdate()
    {
        var target = PlantManager.Instance.GetPlantCanBeShootByMinDistance(Position);
        tail!.Active = target is not null;
        if (target is null)
        {
            homing.Drift(1);
            Spin(StarBullet.SpinPerFrame);
            return;
        }

        homing.SteerTowards(target);
        PointAlong(bulletSpeed);
        Spin(-StarBullet.SpinPerFrame);
    }

    protected override void ResetState() => homing.Clear();
}

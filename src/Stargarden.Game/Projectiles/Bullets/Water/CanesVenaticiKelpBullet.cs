/*
 * Sends a hound after one chosen zombie and steers it there. CreateKelpBullet waits, picks the
 * target, takes a bullet from the template and initialises it. OnUpdate then aims afresh each time
 * until the hound is within 0.1, when it drags the zombie under and destroys itself.
 */
namespace Stargarden.Game;

/// <summary>A hound of kelp that swims straight to one zombie and drags it under. It touches nothing on its way.</summary>
public sealed class CanesVenaticiKelpBullet : Bullet
{
    private const float ArrivalDistance = 0.1f;

    public static readonly BulletTemplate<CanesVenaticiKelpBullet> Template = new("canes-venatici-kelp-bullet")
    {
        Motion = Motion.Of(Clip.Loop(0.4f).Swing("tail", 12).Swing("body", 4, phase: 0.25f).Pulse("glow", 0.1f)),
        Wake = Particles.Wake(Particles.Drop, Particles.Ice),
        Description = "猎犬水草放出的另一只猎犬，扑向水里最靠近家门的僵尸，把它拖进水底。",
        Flavor = "叼回来是不可能叼回来的。",
    };

    private Handle<Zombie> targetZombie;
    private float speedValue;

    public override BulletType bulletType => BulletType.猎犬水草子弹;

    public void InitCanesVenaticiKelpBullet(Vector2 createPos, float speed, Zombie target)
    {
        // Attack and velocity start at zero: the harm is done by BeTangleToWater, and OnUpdate
        // sets the speed.
        Launch(0, createPos, Vector2.Zero, false, 0, createPos.Y);
        (speedValue, targetZombie, bulletShadow.Active) = (speed, target, false);
    }

    protected override void OnUpdate()
    {
        // Checked first, because the other branches need the zombie's position. A hound that loses
        // its target ends without seeking another.
        if (targetZombie.Value is not { } zombie || !zombie.IsInNormalZombieList())
        {
            SelfDestroy();
        }
        else if (Position.DistanceTo(zombie.Position) < ArrivalDistance)
        {
            zombie.BeTangleToWater();
            SelfDestroy();
        }
        else
        {
            SetBulletSpeed((zombie.Position - Position).Direction() * speedValue);
            Look.Mirrored = bulletSpeed.X < 0;
        }
    }

    /// <summary>
    /// Otherwise a hound that ended swimming left would start its next use mirrored.
    /// </summary>
    protected override void ResetState() => Look.Mirrored = false;
}

public sealed partial class BulletManager
{
    private const float KelpDelay = 0.1f;
    private const float KelpSpeed = 7;

    /// <summary>Sends a kelp hound after the leftmost zombie in the water, if there is one in a moment.</summary>
    public void CreateKelpBullet(Vector2 position) => After(KelpDelay, () =>
    {
        // The search runs after the delay, so it picks whichever zombie is leftmost by then; if
        // none is in the water, no bullet is taken.
        if (ZombieManager.Instance.GetMostLeftWaterZombie() is { } zombie)
        {
            BulletConf.canesVenaticiKelpBullet.Take().InitCanesVenaticiKelpBullet(position, KelpSpeed, zombie);
        }
    });
}

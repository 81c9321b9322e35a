namespace Stargarden.Game;

/// <summary>The hottest star: it may set its target alight, splashes across rows, and can be made to home.</summary>
public sealed class StarFlameBullet : FireStarBullet
{
    private const int BurnPercent = 25;
    private const float BurnSeconds = 10;

    public static new readonly BulletTemplate<StarFlameBullet> Template = new("star-flame-bullet")
    {
        Wake = Particles.Wake(Particles.Flame, Particles.Ice),
        Description = "造成火焰伤害，有四分之一的概率使目标烧伤，并溅射周围各行的僵尸。",
        Flavor = "火烧到最热的时候，反而是安安静静的蓝色。",
    };

    private readonly Homing homing;
    private bool isTrace;

    public StarFlameBullet() => homing = new(this);

    public override BulletType bulletType => BulletType.星焰子弹;

    public static void MaySetAlight(Entity struck)
    {
        if (Rng.Chance(BurnPercent))
        {
            struck.TranslationToBurnState(BurnSeconds);
        }
    }

    public void ChangeToTrace(float speed) => (isTrace, homing.Speed) = (true, speed);

    /// <summary>While homing, it hangs in the air and turns the other way only when no zombie at all can be seen; past blurred ones it flies on.</summary>
    protected override void OnUpdate()
    {
        if (!isTrace)
        {
            base.OnUpdate();
        }
        else if (!ZombieManager.Instance.IsHaveCanBeDetectZombie())
        {
            tail!.Active = false;
            homing.Drift(-1);
            Spin(-SpinPerFrame);
        }
        else if (ZombieManager.Instance.GetNearestZombieByPosMinDistance(Position) is { } target)
        {
            tail!.Active = true;
            homing.SteerTowards(target);
            base.OnUpdate();
        }
        else
        {
            rb.Velocity = bulletSpeed;
        }
    }

    protected override void CombustionZombie(Zombie struck)
    {
        MaySetAlight(struck);
        Splash(attackValue / 2, other => other != struck && other.CanBeDetect() && other.Position.DistanceTo(Position) < 2 * combustionDis);
    }

    protected override void ResetState()
    {
        base.ResetState();
        isTrace = false;
        homing.Clear();
    }
}

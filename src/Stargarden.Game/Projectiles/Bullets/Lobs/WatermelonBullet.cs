/*
 * Lobs a melon that leaves its arc at the top to dive at its target. PositionChangeUpdate drives
 * the flight state: Arcing moves by the Lob, Diving by a velocity aimed anew in each update, and
 * Falling by gravity once the target is lost or the dive has failed. A strike rolls for double
 * damage, then hurts the shield and the neighbours as well.
 */
namespace Stargarden.Game;

/// <summary>A heavy lob that dives at its target from the top of its arc, and spatters the zombies around it.</summary>
public sealed class WatermelonBullet : ThrowBullet
{
    private const float DiveSpeed = 15;
    private const float ArrivalDistance = 0.5f;
    private const float Gravity = 40;
    private const float SplashRadius = 1.5f;
    private const int SplashDivisor = 4;
    /// <summary>
    /// The chance in percent falls with the column: 30 in column 0, 20 in column 5.
    /// </summary>
    private const int CritPercentAtHouse = 30;
    private const int CritPercentLostPerColumn = 2;

    public static readonly BulletTemplate<WatermelonBullet> Template = new("watermelon-bullet")
    {
        Radius = 0.34f,
        Ribbon = Particles.Green.Faded(0.45f),
        Description = "升到最高点后像鹰一样俯冲。另有四分之一的威力震伤盾牌，四分之一由周围的僵尸分摊。目标离家越近，越容易打出双倍伤害。",
        Flavor = "上去的时候是瓜，下来的时候是鹰。",
    };

    private Flight flight;

    private enum Flight
    {
        Arcing,
        Diving,
        Falling,
    }

    public override BulletType bulletType => BulletType.西瓜子弹;

    public override void CreateHitEffect()
    {
        GameConf.watermelonBoomEft.Play(Position);
        AudioManager.Instance.PlayWatermelonSfx();
    }

    protected override void ResetState() => flight = Flight.Arcing;

    protected override void BehaviorUpdate()
    {
        if (flight == Flight.Arcing)
        {
            Spin(-3);
        }
        else
        {
            // Clears the turn left by the arc's spin, which would otherwise tilt the picture
            // against its heading.
            sr.Rotation = 0;
            PointAlong(rb.Velocity);
        }
    }

    protected override void PositionChangeUpdate()
    {
        // Falling is final: a melon in that state does not dive again, even if a target turns up.
        if (flight != Flight.Falling && lob.IsPastApex && targetZombie is { isDied: false } zombie && zombie.IsInNormalZombieList())
        {
            DiveAt(zombie);
        }
        else if (flight == Flight.Arcing)
        {
            base.PositionChangeUpdate();
        }
        else
        {
            flight = Flight.Falling;
            // Keeps the speed of the dive and bends it downwards, by 4 for each 0.1 seconds.
            SetBulletSpeed(bulletSpeed.Plus(0, -Gravity * Time.Delta));
        }
    }

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        var damage = Rng.Chance(CritPercentAtHouse - CritPercentLostPerColumn * zombie.currentCell.Column) ? attackValue * 2 : attackValue;
        zombie.TakeDamage(damage);
        if (zombie.isHaveShieldArmor)
        {
            zombie.shieldArmor!.TakeDamage(damage / SplashDivisor);
        }

        // The quarter is divided among those reached, rounding down twice: 80 damage gives 20, and
        // three neighbours take 6 each.
        Splash(damage / SplashDivisor, other => other != zombie && other.CanBeDetectUnderWater() && other.Position.DistanceTo(zombie.Position) < SplashRadius);
        Burst();
    }

    private void DiveAt(Zombie zombie)
    {
        if (Position.DistanceTo(zombie.Position) > ArrivalDistance)
        {
            flight = Flight.Diving;
            SetBulletSpeed((zombie.Position - Position).Direction() * DiveSpeed);
            return;
        }

        // It is here and has not struck, so the zombie could not be hit when they touched. One last try, or it would circle for good.
        flight = Flight.Falling;
        // Goes through the usual checks, so it may still do nothing, and the melon then falls. If
        // it strikes, the bullet may be pooled, which is why OnUpdate tests IsPooled before the
        // landing check.
        EventWhenHitZombie(zombie);
    }
}

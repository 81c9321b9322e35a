/*
 * Combines an ordinary shot with a ward that opens and closes on timers. The base update runs in
 * both states, so the ward doesn't replace the shots. While the ward is closed only
 * callEnchantmentTimer runs; while it is open, enchantmentDurationTimer and detectTimer do. Both
 * kinds of fire go through the Gems routine, which takes a count and a fixed velocity.
 */
namespace Stargarden.Game;

/// <summary>Fires bouncing emeralds from open water. Now and then it raises a ward, and also aims volleys at the nearest zombie inside it.</summary>
public sealed class GreenWaterFlower : ShootPlant
{
    private const float detectZombieDis = 3.5f;
    private const int GemsPerShot = 2;
    private const int GemsPerVolley = 3;
    private const float GemGap = 0.2f;
    private const float DrawnWardRadius = 0.92f;
    private const float WardOpeningSeconds = 0.6f;

    public static readonly PlantTemplate Template = new("green-water-flower", () => new GreenWaterFlower())
    {
        Cost = 250,
        Cooldown = 15,
        ShadowWidth = 0,
        Motion = Motions.Idle(Motions.Sway("stem", "head", "petals").Swing("arm", 4, phase: 0.3f).Breathe("splash", 0.06f).Pulse("ripple", 0.08f))
            .Overlay(Clip.Loop(8).Spin("ward", -60).Fade("ward", (0, 0.6f), (4, 0.35f), (8, 0.6f)).Pulse("gem-lit", 0.1f, cycles: 8))
            .OnTrigger("Shoot", Motions.Shoot("head")
                .Rotate("arm", (0, 0), (0.1f, 12), (0.18f, -7), (0.28f, 8), (0.38f, -7), (0.5f, 0))
                .Scale("gem", (0, 1), (0.1f, 1.2f), (0.18f, 0.55f), (0.28f, 1.15f), (0.38f, 0.55f), (0.5f, 1))
                .Stretch("splash", (0, 1, 1), (0.2f, 1.1f, 1.3f), (0.5f, 1, 1))),
        Description = "只能种在空水面上，每次射出两颗会弹射的绿宝石。每隔约五十秒展开十五秒结界，不断向结界里最近的僵尸追加三连发。",
        Flavor = "大家都说那只是水花溅起来的样子。它笑笑，又扔出去一颗真的。",
    };

    /// <summary>
    /// Stands still while the ward is open, so openings come about 65 seconds apart, 50 closed and
    /// 15 open.
    /// </summary>
    private Countdown callEnchantmentTimer = new(50, jitter: 0.1f);
    private Countdown enchantmentDurationTimer = new(15, jitter: 0.1f);
    private Countdown detectTimer = new(1, jitter: 0.1f);
    private bool isExpandEnchantment;

    public override PlantType plantType => PlantType.绿宝石水花;

    public override PlantQualityType plantQualityType => PlantQualityType.彩虹植物;

    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanGrowOnLilyPad => false;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        callEnchantmentTimer.Restart();
        enchantmentDurationTimer.Restart();
        CloseEnchantment();
    }

    public override void Shoot()
    {
        // Runs on after this method returns: the second gem leaves 0.2 seconds later, when EndShot
        // has already been called.
        StartRoutine(Gems(GemsPerShot, Forward));
        EndShot();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (isExpandEnchantment)
        {
            EnchantmentUpdate();
        }
        else if (callEnchantmentTimer.Tick())
        {
            ExpandEnchantment();
        }
    }

    private void EnchantmentUpdate()
    {
        if (enchantmentDurationTimer.Tick())
        {
            // There is no return here, so a volley due in the same update still goes out.
            CloseEnchantment();
        }

        // Testing the nearest zombie is enough: if it is 3.5 or more away, so are the rest.
        if (detectTimer.Tick()
            && ZombieManager.Instance.GetNearestZombieByPosMinDistance(Position) is { } zombie
            && zombie.Position.DistanceTo(Position) < detectZombieDis)
        {
            // The aim is fixed here, so the three gems set off one way even if the zombie walks
            // on.
            StartRoutine(Gems(GemsPerVolley, (zombie.Position - Position).Direction() * bulletSpeedValue));
        }
    }

    private void ExpandEnchantment()
    {
        isExpandEnchantment = true;
        Show("ward", "gem-lit");
        // The ward is drawn 0.92 in radius, so a scale of about 3.8 makes it match the reach of
        // 3.5. The reach itself is full from the start, while the picture takes 0.6 seconds to
        // grow.
        Part("ward").Scaled(0).ScaleTo(detectZombieDis / DrawnWardRadius, WardOpeningSeconds);
    }

    private void CloseEnchantment()
    {
        isExpandEnchantment = false;
        Hide("ward", "gem-lit");
    }

    private IEnumerator<float> Gems(int count, Vector2 velocity)
    {
        for (var i = 0; i < count; i++)
        {
            // ShootPoint is read again for each gem, while the velocity stays as given.
            FireBouncing(BulletConf.greenGemBullet, ShootPoint, velocity);
            yield return GemGap;
        }
    }
}

/*
 * Works on three timers: one ignites bullets inside a circle, one burns zombies there, and one
 * sends out a volley of tracing flames. All the flames draw their extra attack from FireValue,
 * which joins a part that grows with ignitions to a part that depends on the stumps on the field.
 * The same value sets how many flames leave when the plant dies, so a long-lived plant with many
 * stumps leaves the largest volley.
 */
namespace Stargarden.Game;

/// <summary>The stumps' leader. Its ring of fire turns every star of three rows into a star flame and burns the zombies there.</summary>
public sealed class FireGodLibra : Plant, IMistLight
{
    private const float fireRadius = 2;
    private const int maxSwitchFireValue = 20;
    private const int GrowthPercent = 5;
    private const int FirePerStump = 5;
    private const int MostFireFromStumps = 20;
    private const int burnZombieDamage = 40;
    private const int shootStarFlameNum = 4;
    private const float flamePosOffset = 0.5f;
    private const float flameSpeedValue = 3;

    public static readonly PlantTemplate Template = new("fire-god-libra", () => new FireGodLibra { defaultMaxHP = 600 })
    {
        Cost = 425,
        Cooldown = PlantTemplate.SlowCooldown,
        ShadowWidth = 1.15f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("beam", 4).Swing("back-pan", -4).Swing("front-pan", -4).Swing("beard", 4, phase: 0.3f))
            .OnTrigger("Volley", Motions.Bounce("body", 0.9f).Scale("wheel", (0, 1), (0.2f, 1.35f), (0.9f, 1)).Scale("lamplight", (0, 1), (0.2f, 1.4f), (0.9f, 1)))
            .Overlay(Clip.Loop(14).Spin("wheel", -360).Pulse("lamplight", 0.05f, cycles: 9))
            .Overlay(Clip.Loop(0.9f).Breathe("back-flame", 0.1f, cycles: 2).Breathe("front-flame", 0.1f, phase: 0.4f, cycles: 2)),
        Description = "把身边三行的星星炼成星焰、金箭炼成火箭，灼烧靠近的僵尸，并照亮大片迷雾。每30秒放出四团追踪星焰，离场时放出更多。天秤树桩越多，火力越旺；树桩也会因它而放出追踪星星。",
        Flavor = "他处事一向不偏不倚：左边烧多少，右边就烧多少。",
    };

    /// <summary>
    /// Starts at 1 and can grow to 20. With three stumps a new plant has a FireValue of 1 + 15 =
    /// 16; from four stumps on their part stays at 20, so the total never passes 40.
    /// </summary>
    private int switchFireValue;
    private Countdown igniteTimer = new(0.2f, jitter: 0.25f);
    private Countdown burnZombieTimer = new(2);
    private Countdown shootStarFlameTimer = new(30);

    public override PlantType plantType => PlantType.炎帝天秤;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    public float lightRadius => wideDetectDis;

    /// <summary>What it adds to a flame's own attack.</summary>
    private int FireValue => switchFireValue + Math.Min(FirePerStump * PlantManager.Instance.GetCurrentPlantNumBy(PlantType.天秤树桩), MostFireFromStumps);

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Makes the first volley wait its full 30 seconds from planting.
        shootStarFlameTimer.Restart();
        switchFireValue = 1;
        Show("lamplight");
        GameConf.libraSign.Play(Position);
    }

    protected override void EnableAwakeUpdate()
    {
        if (igniteTimer.Tick())
        {
            IgniteStarBullets();
        }

        if (burnZombieTimer.Tick())
        {
            BurnZombies();
        }

        if (shootStarFlameTimer.Tick())
        {
            anim.SetTrigger("Volley");
            ShootTraceStarFlameBullet(shootStarFlameNum);
        }
    }

    /// <summary>
    /// FireValue serves twice here, as the number of flames and as the extra attack of each: at 16,
    /// sixteen flames with 16 added.
    /// </summary>
    protected override void TheFirstLanguageOfDeath() => ShootTraceStarFlameBullet(FireValue);

    private static void createFireCombustion(Vector2 position)
    {
        FireCombustion.Play(position);
        AudioManager.Instance.PlayStarBulletIgniteSfx();
    }

    /// <summary>
    /// The plant's own row and one on either side; the circle alone could touch rows further off.
    /// </summary>
    private bool ReachesRow(int row) => Math.Abs(row - Cell.Row) <= 1;

    private void IgniteStarBullets()
    {
        foreach (var collider in Physics.OverlapCircle(Position, fireRadius, HitLayers.Bullet))
        {
            // The row limit applies only to stars bound to a line. Others need only be inside the
            // circle, since their line number does not confine them.
            if (collider.Node.Find<StarBullet>() is { canBeTransToOtherBullet: true } star && (!star.isOnlyLine || ReachesRow(star.lineNum)))
            {
                Ignite(star);
            }
        }
    }

    private void Ignite(StarBullet star)
    {
        var isFlame = star.bulletType is BulletType.火箭子弹 or BulletType.星焰子弹;
        // Skips flames that are already strong enough. Without this, one flame crossing the circle
        // would be ignited at each check and would roll for growth every time.
        if (isFlame && star.attackValue >= star.DefaultAttackValue + FireValue)
        {
            return;
        }

        // Comes before FireValue is read below, so a growth step won by this star already counts
        // for it.
        AddSwitchFireValue();
        createFireCombustion(star.Position);
        if (isFlame)
        {
            // Sets the bonus instead of adding to it: with FireValue 10, a flame carrying 5 extra
            // ends with 10, not 15.
            star.attackValue = star.DefaultAttackValue + FireValue;
            return;
        }

        StarBullet flame = star.bulletType == BulletType.金箭子弹 ? BulletConf.fireArrowBullet.Take() : BulletConf.starFlameBullet.Take();
        // The attack is built from the new bullet's default, so whatever the replaced star carried
        // is not added.
        Ignition.Replace(star, flame, flame.DefaultAttackValue + FireValue);
    }

    private void AddSwitchFireValue()
    {
        // At 5 percent, one step takes about 20 ignitions on average. At the cap no roll is made.
        if (switchFireValue < maxSwitchFireValue && Rng.Chance(GrowthPercent))
        {
            switchFireValue++;
        }
    }

    private void BurnZombies()
    {
        foreach (var collider in Physics.OverlapCircle(Position, fireRadius, HitLayers.Zombie))
        {
            // A collider may still belong to a zombie that is dying or back in the pool, and those
            // are passed over.
            if (collider.Node.Find<Zombie>() is { isDying: false, IsPooled: false } zombie && ReachesRow(zombie.currentCell.Row))
            {
                zombie.TakeFireDamage(burnZombieDamage);
                createFireCombustion(zombie.Position);
            }
        }
    }

    private void ShootTraceStarFlameBullet(int shootNum)
    {
        for (var i = 0; i < shootNum; i++)
        {
            var flame = BulletConf.starFlameBullet.Take();
            // Scatters the starts by up to half a unit on each axis, so the flames of one volley
            // do not lie on top of each other.
            var start = Position.Plus(Rng.Range(-flamePosOffset, flamePosOffset), Rng.Range(-flamePosOffset, flamePosOffset));
            flame.InitStarBullet(flame.DefaultAttackValue + FireValue, start, new(flameSpeedValue, 0), false, 0, ShadowY);
            // Each flame is set up with a plain speed to the right first and only then switched to
            // tracing.
            flame.ChangeToTrace(flameSpeedValue);
        }
    }
}

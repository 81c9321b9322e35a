namespace Stargarden.Game;

/// <summary>Fires fire stars and, ever more often, fire arrows; ignites passing stars; and repays each of these with a pink star when it dies.</summary>
public sealed class LibraFireShooter : ShootPlant, IMistLight
{
    private const int defaultShootArrowRate = 2;
    private const int maxShootArrowRate = 100;
    private const int RatePerStar = 2;
    private const int maxTransBulletNum = 100;
    private const string CorePart = "core";
    private const float CoreFloatHeight = 0.2f;
    private const float CoreFloatRate = 2; // radians per second of the battle's clock

    /// <summary>Wide enough that no star slips through between two checks.</summary>
    private static readonly Vector2 igniteBox = new(1, 1.2f);

    public static readonly PlantTemplate Template = new("libra-fire-shooter", () => new LibraFireShooter { defaultAttackValue = 40 })
    {
        Cost = 325,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("beam", 4).Swing("back-pan", -4).Swing("bow", -4))
            .Overlay(Clip.Loop(MathF.PI).Breathe(CorePart, 0.08f, cycles: 7))
            .OnTrigger("ShootTrig", Motions.Shoot("head")
                .Rotate("beam", (0, 0), (0.11f, -7), (0.24f, 11), (0.5f, 0))
                .Rotate("back-pan", (0, 0), (0.3f, -16), (0.5f, 0))
                .MoveX("arrow", (0, 0), (0.11f, -0.16f), (Motions.ShotTime, 0))
                .Spend("arrow")),
        Description = "发射火焰星星，打得越久，越容易射出双倍伤害的火箭。还能点燃穿过它的星星、照亮身边的迷雾；被消灭时，把攒下的火力化作追踪星星放出。",
        Flavor = "秤的一头是火，另一头也是火。它认为这非常公平。",
    };

    private Countdown igniteTimer = new(0.2f, jitter: 0.1f);
    private int currentShootArrowRate;

    /// <summary>Where the drawing puts the core. Each life starts with it there, before it first floats.</summary>
    private Vector2 coreRest;

    public override PlantType plantType => PlantType.天秤炎射手;

    public override PlantQualityType plantQualityType => PlantQualityType.重构植物;

    public float lightRadius => 1.2f;

    public override IEnumerable<string> NamedParts => [.. base.NamedParts, CorePart];

    /// <summary>Found once: it is moved at every awake step.</summary>
    private Node core => field ??= Part(CorePart);

    protected override string ShootTrigger => "ShootTrig";

    private int transStarBulletNum { get; set => field = Math.Min(value, maxTransBulletNum); }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (currentShootArrowRate, transStarBulletNum) = (defaultShootArrowRate, 0);
    }

    public override void Shoot()
    {
        if (Rng.Chance(currentShootArrowRate))
        {
            Fire(BulletConf.fireArrowBullet, AttackValue() * 2);
        }
        else
        {
            Fire(BulletConf.fireStarBullet);
            currentShootArrowRate += RatePerStar;
            ShowOne(currentShootArrowRate >= maxShootArrowRate / 2 ? 1 : 0, "core-normal", "core-bright");
        }

        transStarBulletNum++;
        EndShot();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coreRest = core.LocalPosition;
    }

    protected override void ResetState()
    {
        base.ResetState();
        core.LocalPosition = coreRest;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (igniteTimer.Tick())
        {
            IgniteStars();
        }

        FloatCore();
    }

    protected override void TheSecondLanguageOfDeath() => BulletManager.Instance.CreatePinkBulletOneByOne(transStarBulletNum, Position, ShadowY);

    /// <summary>Every such core floats by the battle's clock, so that all of them rise and fall together.</summary>
    private void FloatCore() => core.Y = Position.Y + CoreFloatHeight * MathF.Sin(CoreFloatRate * Time.Now);

    private void IgniteStars()
    {
        foreach (var collider in Physics.OverlapBox(Position, igniteBox, HitLayers.Bullet))
        {
            if (Ignition.TryConvert(this, collider))
            {
                transStarBulletNum++;
            }
        }
    }
}

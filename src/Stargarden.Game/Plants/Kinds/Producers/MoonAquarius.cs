/*
 * Couples a production plant to a charged row shot. Each production pays out moonlight and
 * starlight and raises a counter, which also picks the water part on show. From ten on, the update
 * looks for a zombie ahead and starts the shooting clip, whose event comes back through the relay
 * to fire the bullet and empty the counter. Its death makes the Sunflowers on the board produce
 * once.
 */
namespace Stargarden.Game;

/// <summary>The starlight flowers' leader. It makes moonlight besides starlight, and ten products charge a freezing shot down its row.</summary>
public sealed class MoonAquarius : ProducePlant
{
    private const int FullMoon = 10;
    private const int moonBulletAttackValue = 300;
    private const float bulletSpeedValue = 6;
    private const float MoonShotTime = 0.4f;

    public static readonly PlantTemplate Template = new("moon-aquarius", () => new MoonAquarius())
    {
        Cost = 250,
        Cooldown = PlantTemplate.SlowCooldown,
        Motion = Motions.Idle(Motions.Sway("stem", "head").Swing("petals", 6, phase: 0.3f).Swing("crescent", -4)
                .Pulse("glow", 0.07f).Bob("crystal", 0.03f, cycles: 2))
            .OnTrigger("ShootTrig", Clip.Once(1)
                .Rotate("stem", (0, 0), (0.3f, 9), (0.44f, -8), (1, 0))
                .Rotate("arm", (0, 0), (0.3f, 28), (0.44f, -12), (1, 0))
                .Scale("crystal", (0, 1), (0.3f, 1.6f))
                .Spend("crystal", MoonShotTime)
                .Event(MoonShotTime, (MoonAquariusAnimTrig relay) => relay.ShootMoonCrystal()))
            .Overlay(Motion.None.OnTrigger("ProduceTrig", Motions.Bounce("head", 1.3f)
                .Scale("glow", (0, 1), (0.5f, 1.5f), (1.3f, 1))
                .Rotate("crescent", (0, 0), (0.5f, -24), (1.3f, 0))
                .Event(1.3f, (MoonAquariusAnimTrig relay) => relay.HideSmile()))),
        Description = "每次产出一份大星光和一份多少不定的月光；攒满十次，就射出冻住整行的月灵。有它在场，水瓶葵产得更快；它离场时，所有水瓶葵立刻各产出一次。",
        Flavor = "月有阴晴圆缺，所以她每次给多少，全看心情。",
    };

    /// <summary>
    /// True while a shot may be started. It drops when the clip is triggered and returns when the
    /// crystal leaves 0.4 seconds in, so a full counter can't trigger the clip twice.
    /// </summary>
    private bool canShoot;
    private Countdown detectTimer = new(0.1f);

    public override PlantType plantType => PlantType.月灵水瓶;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    protected override string ProduceTrigger => "ProduceTrig";

    private int MoonlightProduced
    {
        get;
        set
        {
            field = value;
            // Counts 0 to 2 give -1, which matches none of the parts; 3 to 5 show the first, 6 to
            // 9 the second, 10 and up the third.
            ShowOne(value switch { < 3 => -1, < 6 => 0, < FullMoon => 1, _ => 2 }, "water-little", "water-half", "water-full");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (MoonlightProduced, canShoot) = (0, true);
        GameConf.aquariusSign.Play(Position);
    }

    public override void ProduceStarLight()
    {
        Produce(GameConf.moonLight);
        ProduceBigStarLight();
        MoonlightProduced++;
    }

    public void ShootMoonCrystal()
    {
        BulletConf.moonElfBullet.Take().InitSpikeBullet(moonBulletAttackValue, Part("shoot-point").Position, new(bulletSpeedValue, 0), true, Cell.Row, ShadowY);
        (MoonlightProduced, canShoot) = (0, true);
        AudioManager.Instance.PlayShootSfx();
    }

    public void HideSmile() => ShowOne(0, "face", "smile");

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The countdown runs only once the shot is charged, and the row is searched only when it
        // elapses. With no zombie ahead the charge is kept, and the counter may climb past ten.
        if (MoonlightProduced >= FullMoon && canShoot && detectTimer.Tick() && ZombieManager.Instance.GetFrontNearestShootZombie(Cell.Row, Position) is not null)
        {
            anim.SetTrigger("ShootTrig");
            canShoot = false;
        }
    }

    protected override void ProduceAnim()
    {
        base.ProduceAnim();
        ShowOne(1, "face", "smile");
    }

    protected override void TheFirstLanguageOfDeath()
    {
        // ToList takes a copy, so plantList may change while the flowers produce. The call goes
        // round their timers and adds one to each jar as well.
        foreach (var flower in PlantManager.Instance.plantList.OfType<Sunflower>().ToList())
        {
            flower.ProduceStarLight();
        }
    }
}

public sealed class MoonAquariusAnimTrig : Relay<MoonAquarius>
{
    public void ShootMoonCrystal() => Owner.ShootMoonCrystal();

    public void HideSmile() => Owner.HideSmile();
}

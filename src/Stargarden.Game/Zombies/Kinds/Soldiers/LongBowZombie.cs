/*
 * Times her shots in SpecialUpdate and lets the animation carry them out. When the timer runs out
 * and HasTarget finds someone, the Shot clip starts and raises three events, which
 * LongBowZombieAnimTrig passes on: ShowArrow, ShootArrow and HideShortBowstring. Together they
 * swap the parts string, string-drawn and arrow, so their order matters and the last one must
 * restore the bow.
 */
namespace Stargarden.Game;

/// <summary>An archer who stops every few seconds to shoot along her row.</summary>
public sealed class LongBowZombie : Zombie
{
    private const int arrowAttackValue = 40;
    private const float arrowSpeedValue = 10;
    private const float shootTime = 4;
    private const string ShootTrig = "ShootTrig";

    /// <summary>
    /// The drawn string is at full stretch from 0.75 to 0.85, where the arrow leaves, whips past
    /// its rest to -0.2 at 0.88, and gives way to the plain string at 0.95.
    /// </summary>
    private static readonly Clip Shot = Clip.Once(1.3f).Standing()
        .Rotate("front-arm", (0, 0), (0.25f, -42), (0.8f, -5), (0.9f, 25), (1.3f, 0)).Rotate("forearm", (0, 0), (0.25f, 30), (0.8f, -12), (1.3f, 0))
        .MoveX("arrow", (0.25f, -0.3f), (0.75f, 0))
        .Stretch("string-drawn", (0.25f, 0.1f, 1), (0.75f, 1, 1), (0.85f, 1, 1), (0.88f, -0.2f, 1), (0.95f, 0.1f, 1))
        .Stretch("bow", (0.25f, 1, 1), (0.8f, 1.12f, 0.96f), (0.9f, 0.92f, 1.03f), (1.1f, 1, 1))
        .Rotate("torso", (0, 0), (0.8f, -4), (0.9f, 3), (1.3f, 0)).Rotate("head", (0, 0), (0.5f, 7), (0.9f, 7), (1.3f, 0))
        .Rotate("front-leg", (0, -12)).Rotate("back-leg", (0, 12))
        .Event(0.25f, (LongBowZombieAnimTrig relay) => relay.ShowArrow())
        .Event(0.85f, (LongBowZombieAnimTrig relay) => relay.HideArrow())
        .Event(0.95f, (LongBowZombieAnimTrig relay) => relay.HideShortBowstring());

    public static readonly ZombieTemplate Template = new("long-bow-zombie", () => new LongBowZombie { defaultMaxHP = 500, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Walk.Swing("quiver", 3, cycles: 2)).Steady("back-arm").OnTrigger(ShootTrig, Shot),
        Description = "每4秒停下来朝本行的植物射一箭，有时会暴击并穿透。防御植物总能把箭挡下。",
        Flavor = "别人数羊入睡，她数靶子。",
    };

    private Countdown shootTimer = new(shootTime, jitter: 0.05f);

    public override ZombieType zombieType => ZombieType.长弓僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        shootTimer.Restart();
    }

    public void ShowArrow()
    {
        if (isHaveHead)
        {
            Hide("string");
            Show("string-drawn", "arrow");
        }
    }

    public void ShootArrow()
    {
        // Hidden before the check for the head, so that an arrow already on the string does not
        // stay there if the head is lost while drawing. Its position still serves as the starting
        // point below.
        Hide("arrow");
        if (!isHaveHead)
        {
            return;
        }

        var (from, velocity) = (Part("arrow").Position, new Vector2(arrowSpeedValue * Heading, 0));
        if (isBeCharm)
        {
            BulletConf.skyArrowBullet.Take().InitSkyArrowBullet(arrowAttackValue, from, velocity, true, currentCell.Row, ShadowY);
        }
        else
        {
            BulletConf.zombieSkyArrowBullet.Take().InitZombieSkyArrowBullet(arrowAttackValue, from, velocity, currentCell.Row, ShadowY);
        }
    }

    /// <summary>
    /// Does not ask for the head, so the bow returns to rest even after a shot that was broken off.
    /// </summary>
    public void HideShortBowstring() => ShowOne(0, "string", "string-drawn");

    protected override void SpecialUpdate()
    {
        // The order counts: the timer runs only while she walks with her head on, and targets are
        // sought only when it runs out. A shot that finds no target is dropped, and the next
        // chance comes a full wait later.
        if (zombieState == ZombieState.移动状态 && isHaveHead && shootTimer.Tick() && HasTarget())
        {
            anim.SetTrigger(ShootTrig);
        }
    }

    protected override void CreateFallHand() => Show("patch");

    /// <summary>
    /// A hostile archer looks for plants alone, so a charmed zombie ahead does not make her stop
    /// and shoot.
    /// </summary>
    private bool HasTarget() => isBeCharm
        ? ZombieManager.Instance.zombieList.Any(foe => foe is not null && foe.CanBeDetect() && IsAhead(foe, foe.currentCell))
        : PlantManager.Instance.plantList.Any(plant => plant.CanBeShoot && IsAhead(plant, plant.currentCell));
}

public sealed class LongBowZombieAnimTrig : Relay<LongBowZombie>
{
    public void ShowArrow() => Owner.ShowArrow();

    /// <summary>
    /// Launches the arrow as well as hiding it.
    /// </summary>
    public void HideArrow() => Owner.ShootArrow();

    public void HideShortBowstring() => Owner.HideShortBowstring();
}

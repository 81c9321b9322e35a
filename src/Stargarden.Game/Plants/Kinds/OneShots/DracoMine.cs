/*
 * Passes through three phases: buried while readyTimer runs, hatching while the Ready clip plays,
 * and armed once that clip's event calls FinishReady. When armed, the update looks for a zombie
 * and calls BoomDie, which by default simply dies. The blast itself sits in the death hook, so
 * being killed and being set off share one path.
 */
namespace Stargarden.Game;

/// <summary>Lies helpless in the ground until it has hatched; from then on it blows up when a zombie comes near, or when it is killed.</summary>
public class DracoMine : AttackPlant
{
    private const float boomDis = 2.2f;

    public static readonly PlantTemplate Template = new("draco-mine", () => new DracoMine())
    {
        Cost = 25,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ColliderSize = new(0.8f, 0.7f),
        ColliderOffset = new(0, -0.2f),
        Motion = Motions.Idle(Motions.Breathe("body").Breathe("buried", 0.05f)
                .Swing("head", 3, phase: 0.15f).Swing("tail", 7).Swing("wing", 9, cycles: 2).Shimmer("spark", 0.35f, cycles: 3))
            .OnTrigger("Ready", (Clip.Once(0.9f) with { BlendSeconds = 0 })
                .Stretch("body", (0, 0.5f, 0.1f), (0.3f, 0.85f, 1.25f), (0.5f, 1.08f, 0.9f), (0.7f, 1, 1))
                .Stretch("mound", (0, 1, 1), (0.15f, 1.12f, 1.3f), (0.45f, 1, 1))
                .Rotate("head", (0.3f, 16), (0.55f, -8), (0.7f, 6), (0.9f, 0))
                .Rotate("wing", (0.2f, 40), (0.55f, -18), (0.9f, 0))
                .Event(0.9f, (DracoMineAnimTrigger relay) => relay.FinishReady())),
        Description = "埋下十五秒后破土而出。此后只要有僵尸靠近，哪怕藏在地下，就会爆炸，重创本行前后一格半内的僵尸。不能种在莲叶上。",
        Flavor = "龙的起床气，要酝酿整整十五秒。",
    };

    /// <summary>
    /// Copied into readyTimer by InitPlant, so a subclass can set another time in its constructor.
    /// </summary>
    protected float readyTime = 15;

    private float readyTimer;
    private Countdown detectTimer = new(0.1f);

    public DracoMine() => defaultAttackValue = BlastDamage;

    public override PlantType plantType => PlantType.天龙地雷;

    public override bool CanBeShoot => false;

    public override bool CanGrowOnLilyPad => false;

    /// <summary>
    /// Turns true only when the 0.9 s hatching clip ends, about 15.9 s after planting.
    /// </summary>
    public bool isReady { get; private set; }

    protected bool isEnterBoom { get; private set; }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (readyTimer, isReady, isEnterBoom) = (readyTime, false, false);
        ShowOne(0, "buried", "body");
    }

    /// <summary>
    /// Ends the protection given by Hatch in the same step that arms the mine, leaving no gap in
    /// which it could be killed without exploding.
    /// </summary>
    public void FinishReady() => (isInvincible, isReady) = (false, true);

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // Once the timer has passed zero the first test fails, so hatching happens once and later
        // frames go on to the search below.
        if (readyTimer > 0 && (readyTimer -= Time.Delta) <= 0)
        {
            Hatch();
        }
        else if (isReady && detectTimer.Tick()
            && ZombieManager.Instance.GetZombieAndUnderGroundByAttackRange(Cell.Row, Position, shortDetectDis, shorterDetectDis) is not null)
        {
            BoomDie();
        }
    }

    protected override void TheSecondLanguageOfDeath()
    {
        // A mine that dies before it is armed does no damage, and one already exploding does not
        // explode again.
        if (isReady && !isEnterBoom)
        {
            BoomZombie();
        }
    }

    protected virtual void BoomDie() => Die();

    protected virtual void BoomZombie()
    {
        // Set before any damage is dealt, so a death triggered during the blast finds the flag and
        // stops.
        isEnterBoom = true;
        foreach (var zombie in ZombieManager.Instance.GetMineBoomZombieList(lineNum, Position, boomDis))
        {
            zombie.TakeMassiveDamage(AttackValue());
        }

        GameConf.dragonEft.Play(Position);
        Utils.CameraShake();
        AudioManager.Instance.PlayMineBoomSfx();
    }

    private void Hatch()
    {
        // The body is now out of the ground but not yet armed, so it is protected until
        // FinishReady.
        isInvincible = true;
        ShowOne(1, "buried", "body");
        anim.SetTrigger("Ready");
        GameConf.potatoDirtEffect.Play(Feet);
        AudioManager.Instance.PlayMineDirtSfx();
    }
}

public sealed class DracoMineAnimTrigger : Relay<DracoMine>
{
    public void FinishReady() => Owner.FinishReady();
}

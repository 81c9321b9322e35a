/*
 * Alternates between biting and punching, with eatZombieNum deciding which. An update that finds
 * an enemy only sets AttackTrig; the damage comes from an event inside the clip, which reaches the
 * plant through the relay class at the bottom. canAttack is cleared with the trigger and returns
 * only through EnterCd, so both attack methods must end by calling it. A bite that catches
 * something starts the chew timer, and when that runs out Swallow heals the plant and puts it back
 * to biting.
 */
namespace Stargarden.Game;

/// <summary>A wall that swallows two zombies at a bite and heals by digesting them. With its mouth full it boxes instead.</summary>
public sealed class LeoCancerNut : DefensePlant
{
    private const int defaultAttackValue = 40;
    private const float attackCdSecond = 2;
    private const float chewTime = 40;
    private const int MostBitten = 2;
    private const int HealPerZombie = 1000;
    private const float PushDistance = 0.2f;
    private const float PushSeconds = 0.2f;
    private const string IsSuccessBite = nameof(IsSuccessBite);

    private static readonly Clip Idle = Motions.Breathe("body").Swing("mane", 4, phase: 0.2f).Swing("front-claw", 6).Swing("back-claw", -6, phase: 0.1f);

    /// <summary>
    /// Bite and punch share AttackTrig, and the punch clip is tied to IsSuccessBite. That flag
    /// therefore has to change together with eatZombieNum, or the clip played would not match the
    /// reach used to detect the enemy.
    /// </summary>
    public static readonly PlantTemplate Template = new("leo-cancer-nut", () => new LeoCancerNut())
    {
        Cost = 225,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = 1.15f,
        ClipOnlyParts = ["mouth-open"],
        Motion = Motions.Idle(Idle)
            .While(IsSuccessBite, Idle.Breathe("mouth-chew", 0.14f, cycles: 4).Breathe("head", 0.025f, cycles: 4))
            .OnTrigger("AttackTrig", Clip.Once(0.9f)
                .Move(Art.Whole, (0, 0, 0), (0.28f, -0.15f, 0), (0.38f, 0.5f, 0.2f), (0.48f, 0.95f, 0), (0.9f, 0, 0))
                .Rotate("body", (0, 0), (0.28f, 12), (0.48f, -14), (0.9f, 0))
                .Scale("mane", (0, 1), (0.3f, 1.2f), (0.7f, 1))
                .Fade("mouth", (0.08f, 1), (0.1f, 0), (0.46f, 0), (0.48f, 1))
                .Fade("mouth-open", (0.08f, 0), (0.1f, 1), (0.46f, 1), (0.48f, 0))
                .Scale("mouth-open", (0.08f, 0.6f), (0.36f, 1.5f), (0.48f, 0.7f))
                .Event(0.47f, (LeoCancerNutAnimTrig relay) => relay.BiteZomibe()))
            .OnTrigger("AttackTrig", Clip.Once(0.6f)
                .Move("front-claw", (0, 0, 0), (0.18f, -0.14f, 0), (0.27f, 0.1f, 0.08f), (0.6f, 0, 0))
                .Rotate("front-claw", (0, 0), (0.18f, 18), (0.27f, -60), (0.6f, 0))
                .Scale("front-claw", (0.18f, 1), (0.27f, 1.35f), (0.6f, 1))
                .Rotate("body", (0, 0), (0.18f, 7), (0.27f, -12), (0.6f, 0)).MoveX(Art.Whole, (0.18f, 0), (0.27f, 0.18f), (0.6f, 0))
                .Event(0.26f, (LeoCancerNutAnimTrig relay) => relay.BoxingZombie()), when: animator => animator.GetBool(IsSuccessBite))
            .OnTrigger("SwallowTrig", Motions.Bounce("body").Event(0.36f, (LeoCancerNutAnimTrig relay) => relay.ShowNormalMouse())),
        Description = "会咬人的墙：一口吞下前方两格内至多两只僵尸，嚼完后每只回复一千点生命。咀嚼时改用蟹钳出拳，把贴近的僵尸推开。",
        Flavor = "狮子的胃口，螃蟹的脾气，坚果的脑袋。前两样它都很满意。",
    };

    private bool canAttack;
    private int eatZombieNum;
    private float chewTimer;
    private Countdown detectTimer = new(0.1f);

    public override PlantType plantType => PlantType.狮子蟹坚果;

    public override PlantQualityType plantQualityType => PlantQualityType.重构植物;

    private bool isInIdle => eatZombieNum == 0;

    /// <summary>
    /// Read when the blow lands, not when it starts, so wear suffered during the wind-up already
    /// counts: 40, then 20, then 10.
    /// </summary>
    private int currentAttackValue => currentHpState switch
    {
        CurrentHpState.满血状态 => defaultAttackValue,
        CurrentHpState.半血状态 => defaultAttackValue / 2,
        _ => defaultAttackValue / 4,
    };

    public override void InitPlant(Cell cell)
    {
        // chewTimer needs no reset: it is read only while eatZombieNum is above zero, and a bite
        // sets both.
        base.InitPlant(cell);
        (canAttack, eatZombieNum) = (true, 0);
    }

    public void BiteZombie()
    {
        // The clip gets here 0.47 seconds after detection, so the zombie may be gone. A count of 0
        // keeps the plant in its biting state with its normal mouth, and the cooldown still runs.
        eatZombieNum = Bite(ZombieManager.Instance.GetZombieListCanBeBite(lineNum, Position, shorterDetectDis, mediumDetectDis, MostBitten), currentAttackValue);
        chewTimer = chewTime;
        // Must follow the assignment of eatZombieNum, because isInIdle and ShowMouth both read it.
        anim.SetBool(IsSuccessBite, !isInIdle);
        ShowMouth();
        EnterCd();
    }

    public void BoxingZombie()
    {
        var zombies = ZombieManager.Instance.GetNormalZombieListByAttackRange(lineNum, Position, shorterDetectDis, shortDetectDis);
        foreach (var zombie in zombies)
        {
            zombie.TakeDamage(currentAttackValue);
            // The first argument is a target x, not a distance: a zombie at 3.0 is sent to 3.2
            // within 0.2 seconds.
            zombie.HorizontalMoveDistance(zombie.Position.X + PushDistance, PushSeconds);
        }

        if (zombies.Count > 0)
        {
            AudioManager.Instance.PlayClipSfx();
        }

        // Runs even when the punch hit nothing; otherwise canAttack would stay false and the
        // update would return early for good.
        EnterCd();
    }

    public void ShowMouth() => ShowOne(isInIdle ? 0 : 1, "mouth", "mouth-chew");

    // Chewing stands still from the start of a punch to the end of its cooldown.
    protected override void EnableAwakeUpdate()
    {
        if (!canAttack)
        {
            return;
        }

        // The reach is longer for a bite than for a punch. A frame that starts an attack does not
        // count towards chewing, and at normal speed each punch holds the 40 seconds up by about
        // 2.26: 0.26 to the blow and 2 of cooldown.
        if (detectTimer.Tick() && EnemyWithin(isInIdle ? mediumDetectDis : shortDetectDis) is not null)
        {
            canAttack = false;
            anim.SetTrigger("AttackTrig");
        }
        else if (!isInIdle && (chewTimer -= Time.Delta) <= 0)
        {
            Swallow();
        }
    }

    private void Swallow()
    {
        anim.SetTrigger("SwallowTrig");
        anim.SetBool(IsSuccessBite, false);
        // Heals before the count is cleared: 1000 for one zombie, 2000 for two. The mouth changes
        // 0.36 seconds later through the clip's event, when the zero makes ShowMouth pick the
        // normal one.
        HealingHP(HealPerZombie * eatZombieNum);
        eatZombieNum = 0;
    }

    private void EnterCd() => After(attackCdSecond, () => canAttack = true);
}

public sealed class LeoCancerNutAnimTrig : Relay<LeoCancerNut>
{
    public void BiteZomibe() => Owner.BiteZombie();

    public void BoxingZombie() => Owner.BoxingZombie();

    /// <summary>
    /// Forces nothing: ShowMouth picks the picture from eatZombieNum at that moment.
    /// </summary>
    public void ShowNormalMouse() => Owner.ShowMouth();
}

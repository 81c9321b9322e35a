/*
 * Fights as a small state machine driven from two sides. EnableAwakeUpdate decides when to rise,
 * strike or sit down and sets an animation trigger; the clip's timed events then call back through
 * BattleAxeTaurusAnimTrig to change the stance or land the blow. The damage therefore falls at a
 * moment of the swing, not on the frame of the decision. The stance field keeps a second decision
 * from being made while a clip is still moving the plant, and warthNum carries the count of blows
 * from one swing to the next.
 */
namespace Stargarden.Game;

/// <summary>Stands up when a zombie comes near and sweeps its axe over both sides. Six blows fill its belt with wrath; the seventh spends it.</summary>
public sealed class BattleAxeTaurus : CloseCombatPlant
{
    private const int FinisherMultiple = 20;
    private const float KnockDistance = 0.5f;
    private const float KnockSeconds = 0.5f;
    /// <summary>
    /// The sitting pose, the start of the rise and the end of the withdrawal share this height and
    /// RestingAxe, so the clips join without a jump.
    /// </summary>
    private const float SitDrop = -0.1f;
    private const float RestingAxe = -22;

    /// <summary>
    /// The number of names is also the number of blows that fill the belt, because IsWrathFull
    /// compares against the array's length.
    /// </summary>
    private static readonly string[] WrathLights = ["wrath-1", "wrath-2", "wrath-3", "wrath-4", "wrath-5", "wrath-6"];

    /// <summary>
    /// Must stay above Template, whose initializer reads it; static fields are initialized in the
    /// order they are written.
    /// </summary>
    private static readonly Clip Standing = Motions.Breathe("body").Swing("cape", 6, phase: 0.2f).Swing("head", 2, phase: 0.1f).Swing("axe-arm", 3);

    /// <summary>
    /// The events are the only route to Sitting and Standing after planting. The rise and the
    /// withdrawal report at 0.5 s, their last moment, while the blow lands at 0.52 s, when the axe
    /// arm reaches its lowest angle.
    /// </summary>
    public static readonly PlantTemplate Template = new("battle-axe-taurus", () => new BattleAxeTaurus { defaultMaxHP = 1200, defaultAttackValue = 90 })
    {
        Cost = 300,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 20,
        ShadowWidth = 1.15f,
        Motion = Motions.Idle(Standing.MoveY("body", (0, SitDrop)).Rotate("axe-arm", (0, RestingAxe)))
            .InMode("Stand", Standing)
            .OnTrigger("GlanceTrig", Clip.Once(0.5f)
                .MoveY("body", (0.12f, SitDrop), (0.34f, 0.06f), (0.5f, 0))
                .Rotate("head", (0, 0), (0.12f, 12), (0.5f, 0))
                .Rotate("axe-arm", (0.12f, RestingAxe), (0.36f, 12), (0.5f, 0))
                .Event(0.5f, (BattleAxeTaurusAnimTrig relay) => relay.TransToStand()), mode: "Stand")
            .OnTrigger("StandAttackTrig", Clip.Once(1.05f)
                .Rotate("axe-arm", (0, 0), (0.32f, 42), (0.4f, 46), (0.52f, -62), (0.7f, -58), (1.05f, 0))
                .Scale("axe", (0, 1), (0.4f, 1.3f), (0.7f, 1.3f), (1.05f, 1))
                .Rotate("body", (0, 0), (0.38f, 12), (0.52f, -14), (0.7f, -11), (1.05f, 0))
                .MoveY(Art.Whole, (0.15f, 0), (0.38f, 0.22f), (0.52f, 0))
                .Rotate("cape", (0.3f, 0), (0.56f, -22), (1.05f, 0))
                .Event(0.46f, (BattleAxeTaurusAnimTrig relay) => relay.CreateCusor())
                .Event(0.52f, (BattleAxeTaurusAnimTrig relay) => relay.AxeAttack()))
            .OnTrigger("WithdrawTrig", Clip.Once(0.5f)
                .MoveY("body", (0, 0), (0.35f, SitDrop - 0.03f), (0.5f, SitDrop))
                .Rotate("axe-arm", (0, 0), (0.5f, RestingAxe))
                .Event(0.5f, (BattleAxeTaurusAnimTrig relay) => relay.TransToIdle()), mode: "Sit"),
        Description = "挥斧劈砍本行前后两格内的所有僵尸，并把它们震退。每第七斧造成二十倍伤害。它在场时，金牛窝瓜能把僵尸震得更远。",
        Flavor = "它信奉事不过六。",
    };

    private Stance stance;
    private int warthNum;
    private Countdown detectTimer = new(0.2f);

    private enum Stance
    {
        Sitting,
        Standing,
        /// <summary>
        /// Matches neither branch of EnableAwakeUpdate, so the plant does nothing until the clip's
        /// last event sets the next stance.
        /// </summary>
        Changing,
    }

    public override PlantType plantType => PlantType.战斧金牛;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    private bool IsWrathFull => warthNum == WrathLights.Length;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (stance, warthNum) = (Stance.Sitting, 0);
        GameConf.taurusSign.Play(Position);
    }

    public void TransToIdleState() => stance = Stance.Sitting;

    public void TransToStandState() => stance = Stance.Standing;

    public void CreateCursor() => GameConf.downBrandishCursor.Play(Part("slash-point").Position).FaceBack();

    /// <summary>
    /// The blow counts towards wrath and starts the cooldown even when the zombies have left and
    /// the list is empty.
    /// </summary>
    public override void CloseCombatAttack()
    {
        foreach (var zombie in ZombieManager.Instance.GetNormalZombieListAndUnderWaterByAttackRange(lineNum, Position, closeAttackDis, closeAttackDis))
        {
            Hew(zombie);
        }

        // Changed only after the loop, so all zombies under one blow get the same damage. A count
        // of 5 becomes 6 and lights the whole belt; the next blow finds 6, deals the finisher and
        // returns the count to 0.
        SetWrath(IsWrathFull ? 0 : warthNum + 1);
        Stomp();
        EnterCd();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The timer advances only while sitting, and the zombie search runs only on its ticks, not
        // on each frame.
        if (stance == Stance.Sitting && detectTimer.Tick() && HasTarget())
        {
            AudioManager.Instance.PlaySquashDoubtSfx();
            ChangeStance("GlanceTrig");
        }
        else if (stance == Stance.Standing && canAttack)
        {
            AttackOrWithdraw();
        }
    }

    private bool HasTarget() => ZombieManager.Instance.GetZombieBySquash(lineNum, Position, closeAttackDis) is not null;

    private void AttackOrWithdraw()
    {
        if (HasTarget())
        {
            // Cleared before the swing starts; otherwise the next frame would set the trigger
            // again before the blow lands.
            canAttack = false;
            anim.SetTrigger("StandAttackTrig");
        }
        else
        {
            // Reached only when canAttack is true, so the plant stays standing through its
            // cooldown and sits down only if no target is left by then.
            ChangeStance("WithdrawTrig");
        }
    }

    private void ChangeStance(string trigger)
    {
        stance = Stance.Changing;
        anim.SetTrigger(trigger);
    }

    private void Hew(Zombie zombie)
    {
        if (IsWrathFull)
        {
            // With an attack value of 90 this is 20 * 90 = 1800.
            zombie.TakeMassiveDamage(FinisherMultiple * AttackValue());
            GameConf.goldMoundEft.Play(zombie.Position);
        }
        else
        {
            zombie.TakeDamage(AttackValue());
        }

        // Tested after the damage, so it judges the zombie as the blow left it. A zombie that is
        // already jumping is not pushed again.
        if (zombie.IsInNormalZombieList() && !zombie.isJumping && !zombie.isBlur)
        {
            zombie.JumpDistance(KnockDistance, KnockSeconds);
        }
    }

    private void SetWrath(int wrath)
    {
        warthNum = wrath;
        // Hides the whole belt first, then shows the first lights: a wrath of 2 leaves wrath-1 and
        // wrath-2 lit, and 0 leaves none.
        SetShown(false, WrathLights);
        SetShown(true, WrathLights.AsSpan(0, wrath));
        SetShown(IsWrathFull, "axe-glow");
    }
}

public sealed class BattleAxeTaurusAnimTrig : Relay<BattleAxeTaurus>
{
    public void CreateCusor() => Owner.CreateCursor();

    public void AxeAttack() => Owner.CloseCombatAttack();

    public void TransToIdle() => Owner.TransToIdleState();

    public void TransToStand() => Owner.TransToStandState();
}

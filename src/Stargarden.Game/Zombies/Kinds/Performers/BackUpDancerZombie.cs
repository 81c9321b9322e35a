/*
 * Runs a dancer who either follows a leader's beat or keeps her own. InitZombieByCall ties her to
 * the leader, who from then on calls EnterWait, EnterStep and EnterMove; the IsLink flag silences
 * her own beat meanwhile. Once CancelLinkWithDancing cuts the tie, that beat drives the same step
 * and move methods through the relay.
 */
namespace Stargarden.Game;

/// <summary>Rises at a dancing zombie's call and keeps his rhythm; without him she dances on to her own.</summary>
public sealed class BackUpDancerZombie : Zombie
{
    private const float appearTime = 1;
    private const float AppearDepth = 2.8f;
    private const int HealthForLeader = 100;
    private const string IsLink = "IsLink";
    private const string IsWaiting = "IsWaiting";

    public static readonly ZombieTemplate Template = new("back-up-dancer-zombie", () => new BackUpDancerZombie())
    {
        Motion = ZombieMotions.Humanoid(DanceMotions.Strut)
            .WalkWhile(IsWaiting, DanceMotions.Pose)
            .WalkWhile(DanceMotions.IsSteping, DanceMotions.Stamp)
            .Overlay(DanceMotions.Beat(animator => !animator.GetBool(IsLink), (BackUpDancerZombieAnimTrig relay) => relay.EnterMove(), relay => relay.EnterStep()))
            .Overlay(Clip.Loop(0.5f).Swing("fan", 12).Swing("hair", 2)),
        Description = "被舞王从地下召出，跟着他的节拍走走停停。她倒下时，舞王会增加100点生命；舞王不在了，她就自己慢慢跳。",
        Flavor = "排练了三百个晚上，她还是不知道领舞的叫什么名字。",
    };

    /// <summary>
    /// Must be set only while she holds a place in the leader's array, because FreePlaceOf looks
    /// her up there.
    /// </summary>
    private DancingZombie? dancingZombie;

    public override ZombieType zombieType => ZombieType.舞伴僵尸;

    public bool isLink => dancingZombie is not null;

    public void InitZombieByCall(DancingZombie leader, bool fromSoil)
    {
        dancingZombie = leader;
        anim.SetBool(IsLink, true);
        if (!fromSoil)
        {
            CreateExplosionAirMass(Position);
            return;
        }

        // She waits while she rises, and isInSoil is lifted after the same one second that the
        // rise takes.
        EnterWait();
        CreateDirt();
        isInSoil = true;
        MoveFromDownToUp(AppearDepth, appearTime, ShadowY - Position.Y);
        After(appearTime, () => isInSoil = false);
    }

    public override void TranslationToCharmState()
    {
        base.TranslationToCharmState();
        // A leader who is charmed too keeps her; the tie is cut only when the two would stand on
        // different sides.
        if (dancingZombie is { isBeCharm: false })
        {
            CancelLinkWithDancing();
        }
    }

    public void CancelLinkWithDancing()
    {
        // The place is freed first, while the leader is still known. With no leader this does
        // nothing, so the method can be called again.
        dancingZombie?.FreePlaceOf(this);
        dancingZombie = null;
        anim.SetBool(IsLink, false);
    }

    public void EnterWait() => Dance(isWaiting: true, isStepping: false);

    public void EnterStep() => Dance(isWaiting: false, isStepping: true);

    public void EnterMove()
    {
        Dance(isWaiting: false, isStepping: false);
        if (isLink)
        {
            // Takes the leader's speed, so that the troupe keeps its formation.
            SetMoveSpeedValue(DancingZombie.currentSpeed);
        }
        else
        {
            SetNormalMoveSpeed();
        }
    }

    protected override void TheLanguageOfDeath()
    {
        // Needs the tie to be still in place. A leader at 200 health gains 100, while one at 160,
        // his HPForLostHead, gains nothing.
        if (dancingZombie is { } leader && leader.currentHP > leader.HPForLostHead)
        {
            leader.ImproveMaxHPAndHealingHP(HealthForLeader);
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        // Gives up her place in the array, which lets the leader fill it at a later call.
        CancelLinkWithDancing();
    }

    private void Dance(bool isWaiting, bool isStepping)
    {
        // She walks only when she neither waits nor steps.
        isMoving = !isWaiting && !isStepping;
        anim.SetBool(IsWaiting, isWaiting);
        anim.SetBool(DanceMotions.IsSteping, isStepping);
    }

    private void CreateDirt()
    {
        GameConf.dirtEft.Play(Position).InitSort(GetMaxSrSortingOrder());
        AudioManager.Instance.PlayMineDirtSfx();
    }
}

public sealed class BackUpDancerZombieAnimTrig : Relay<BackUpDancerZombie>
{
    public void EnterStep() => Owner.EnterStep();

    public void EnterMove() => Owner.EnterMove();
}

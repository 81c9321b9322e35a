/*
 * Leads a troupe through a cycle of calling, walking and stepping. StartCall sets the animator
 * flags, the Call clip then sends its events through DancingZombieAnimTrigger to stop the dancers,
 * fill the empty places and end the call. After that the shared beat alternates EnterMoveState and
 * EnterStepState, and both pass the order on to the dancers in backZombieList. That array and each
 * dancer's link to her leader must agree, so they are set and cleared together.
 */
namespace Stargarden.Game;

/// <summary>Glides in, then calls four dancers out of the ground and leads them; whoever falls is replaced at the next call.</summary>
public class DancingZombie : Zombie
{
    public const float currentSpeed = 0.6f;
    protected const float callZombieDis = 2;
    private const float callTime = 15;
    private const float firstCallTime = 6.5f;
    private const string IsCall = "IsCall";
    private const string IsDancing = "IsDancing";

    /// <summary>
    /// This and Call must stay above Choreography, and Choreography above Template, because static
    /// fields are initialised in that order.
    /// </summary>
    private static readonly Clip Entrance = ZombieMotions.Sprint(0.6f, stride: 13, lean: -6)
        .Swing("back-arm", 4, around: -30).Swing("front-arm", 4, around: 50).Swing("head", 0, around: -8)
        .Event(0, (ZombieAnimTrigger relay) => relay.Move());

    /// <summary>
    /// The three events give the order of a call: everyone stops at 0, the troupe is summoned at
    /// 0.5 seconds, and at 1.8 the IsCall flag falls, which lets the beat start again from its
    /// first bar.
    /// </summary>
    private static readonly Clip Call = Clip.Once(1.8f)
        .Rotate("torso", (0, 0), (0.3f, 14), (0.55f, -14), (1.5f, -10), (1.8f, 0)).Rotate("head", (0, 0), (0.3f, 12), (0.55f, -16), (1.5f, -12), (1.8f, 0))
        .Rotate("back-arm", (0, 0), (0.3f, 35), (0.55f, -26), (0.7f, -14), (1.5f, -18), (1.8f, 0))
        .Rotate("front-arm", (0, 0), (0.55f, 75), (1.5f, 70), (1.8f, 0))
        .Rotate("front-leg", (0, 0), (0.55f, -24), (1.5f, -24), (1.8f, 0)).MoveY(Art.Whole, (0, 0), (0.3f, -0.08f), (0.5f, 0.14f), (0.65f, 0))
        .Event(0, (DancingZombieAnimTrigger relay) => relay.EnterCall())
        .Event(0.5f, (DancingZombieAnimTrigger relay) => relay.CallZombie())
        .Event(1.8f, (DancingZombieAnimTrigger relay) => relay.ExitCall());

    /// <summary>While he bites, his troupe dances on the spot.</summary>
    protected static readonly Motion Choreography = ZombieMotions.Humanoid(Entrance, bite: ZombieMotions.Bite.Event(0, (DancingZombieAnimTrigger relay) => relay.EnterStep()))
        .WalkWhile(IsDancing, DanceMotions.Strut)
        .Rest(DanceMotions.Stamp, animator => animator.IsWalking() && animator.GetBool(IsDancing) && animator.GetBool(DanceMotions.IsSteping))
        .OnChange(IsCall, true, Call)
        .Overlay(DanceMotions.Beat(
            animator => animator.GetBool(IsDancing) && !animator.GetBool(IsCall), (DancingZombieAnimTrigger relay) => relay.EnterMove(), relay => relay.EnterStep()))
        .Overlay(Motion.Of(Clip.Loop(1).Shimmer("spotlight", 0.6f)).Finally(ZombieMotions.DieTrig, Clip.Once(0.1f).Fade("spotlight", (0, 0))));

    public static readonly ZombieTemplate Template = new("dancing-zombie", () => new DancingZombie { defaultMaxHP = 500, spawnWeight = 6 })
    {
        Motion = Choreography.Overlay(Clip.Loop(1).Swing("cape", 7)),
        Helmet = GearConf.dancingHat,
        Description = "快步登场，在前后和相邻两行召出四名舞伴，每15秒补齐一次空缺。每有一名舞伴倒下，他就增加100点生命。",
        Flavor = "他闭着眼也能跳完整支舞。事实上，他从没睁着眼跳过。",
    };

    /// <summary>In front, behind, above and below.</summary>
    private readonly BackUpDancerZombie?[] backZombieList = new BackUpDancerZombie?[4];
    /// <summary>
    /// Counts down to the next call, and goes on below zero while no place is free.
    /// </summary>
    private float callTimer;
    /// <summary>
    /// True until the first call starts; it holds back the usual walking update and the music.
    /// </summary>
    private bool isFirstCall;

    public override ZombieType zombieType => ZombieType.舞王僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        (isFirstCall, callTimer) = (true, firstCallTime);
    }

    public override void TranslationToCharmState()
    {
        // His dancers do not change sides with him, so they are let go, and later calls can fill
        // the places anew.
        base.TranslationToCharmState();
        CancelLinkWhitBack();
    }

    public void CallZombie()
    {
        ShowOne(1, "back-hand", "finger-hand");
        CallTroupe();
    }

    public void EnterCallState()
    {
        SetStopMove();
        Array.ForEach(backZombieList, static dancer => dancer?.EnterWait());
    }

    public void EnterStepState()
    {
        // Also reached from the bite clip, so he stands still and his troupe steps while he eats.
        SetStopMove();
        anim.SetBool(DanceMotions.IsSteping, true);
        Array.ForEach(backZombieList, static dancer => dancer?.EnterStep());
    }

    public void EnterMoveState()
    {
        // Replaces the fast speed of his entrance, which lasts until the first beat after the
        // first call.
        SetMoveSpeedValue(currentSpeed);
        anim.SetBool(DanceMotions.IsSteping, false);
        Array.ForEach(backZombieList, static dancer => dancer?.EnterMove());
    }

    public void ExitCallState()
    {
        anim.SetBool(IsCall, false);
        ShowOne(0, "back-hand", "finger-hand");
    }

    /// <summary>
    /// The dancer must be in the array: for one who is not, IndexOf gives -1 and the assignment
    /// throws.
    /// </summary>
    public void FreePlaceOf(BackUpDancerZombie dancer) => backZombieList[Array.IndexOf(backZombieList, dancer)] = null;

    protected virtual void CallTroupe()
    {
        // A leader who has lost his head summons nobody, even if the call had already begun.
        for (var slot = 0; slot < backZombieList.Length && isHaveHead; slot++)
        {
            // A null from PlaceOf does not match the pattern, so a slot without a place on the
            // board is passed over.
            if (backZombieList[slot] is null && PlaceOf(slot) is var (row, offset))
            {
                // The slot is filled before InitZombieByCall sets the link, so a linked dancer can
                // be found by FreePlaceOf.
                var dancer = backZombieList[slot] = (BackUpDancerZombie)Summon(ZombieType.舞伴僵尸, row, Position.Plus(offset, 0));
                dancer.InitZombieByCall(this, fromSoil: dancer.currentCell.cellType != CellType.瓦地);
            }
        }
    }

    protected override void InitMoveSpeed() => SetHighestMoveSpeed();

    protected override void NormalMoveUpdate()
    {
        if (!isFirstCall)
        {
            // During the entrance a plant in reach does not lead to the usual update but brings
            // the first call forward, before the 6.5 seconds are over.
            base.NormalMoveUpdate();
        }
        else if (GetPlantToEat() is not null)
        {
            StartCall();
        }
    }

    protected override void SpecialUpdate()
    {
        // The timer is reduced on each update, whether or not a place is free. If the troupe is
        // full when the 15 seconds end and a dancer falls 5 seconds later, the next call starts at
        // once.
        if ((callTimer -= Time.Delta) <= 0 && CanCallZombie())
        {
            StartCall();
        }

        if (!isFirstCall)
        {
            AudioManager.Instance.PlayDancingZombieBgmSfx();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        CancelLinkWhitBack();
    }

    private bool CanCallZombie() => Array.IndexOf(backZombieList, null) >= 0;

    private void StartCall()
    {
        (isFirstCall, callTimer) = (false, callTime);
        // This flag lasts for one call, whereas IsDancing stays set and replaces the entrance
        // glide with the strut for good.
        anim.SetBool(IsCall, true);
        anim.SetBool(IsDancing, true);
        Show("spotlight");
    }

    /// <summary>A dancer whose row is water or off the board takes the opposite one, a step behind its partner there. A single row has room for two.</summary>
    private (int Row, float Offset)? PlaceOf(int slot)
    {
        if (slot < 2)
        {
            return (currentCell.Row, slot == 0 ? -callZombieDis : callZombieDis);
        }

        if (CellManager.Instance.line == 1)
        {
            return null;
        }

        var side = slot == 2 ? 1 : -1;
        // In row 0, slot 3 looks for row -1 and finds none, so it takes row 1 at offset 2, beside
        // slot 2 at offset 0.
        return currentCell.AroundCell(0, side) is { } beside && !beside.IsCellInWaterLine() ? (beside.Row, 0) : (currentCell.Row - side, callZombieDis);
    }

    /// <summary>
    /// Each dancer calls back to FreePlaceOf and empties her own slot during the loop, which an
    /// array allows.
    /// </summary>
    private void CancelLinkWhitBack() => Array.ForEach(backZombieList, static dancer => dancer?.CancelLinkWithDancing());
}

public sealed class DancingZombieAnimTrigger : Relay<DancingZombie>
{
    public void CallZombie() => Owner.CallZombie();

    public void EnterCall() => Owner.EnterCallState();

    public void EnterStep() => Owner.EnterStepState();

    public void EnterMove() => Owner.EnterMoveState();

    public void ExitCall() => Owner.ExitCallState();
}

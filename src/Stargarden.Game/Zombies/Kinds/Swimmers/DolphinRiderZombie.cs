/*
 * Takes the rider through three stages: running with the dolphin in hand, riding it in water, and
 * swimming alone. The inherited dive puts him on its back, NormalMoveUpdate then looks for a plant
 * and starts Leap, and the events of that clip call JumpToTargetCell and EndJump. Both a finished
 * leap and a bump into a wall end in Dismount, which releases the dolphin as a zombie of its own.
 * isHaveDolphin is the state that all of this hangs on: it decides whether he can dive, ride, leap
 * or bite, and LoseDolphin keeps the picture and the animator in step with it.
 */
namespace Stargarden.Game;

/// <summary>Rides a dolphin over the first plant in the pool and sets it loose; every plant that he finishes yields another.</summary>
public sealed class DolphinRiderZombie : DivingZombie
{
    private const string JumpTrig = "JumpTrig";
    private const string Rebound = "水中移动动画";
    private const string IsDolphinGone = "IsDolphinGone";

    private static readonly Clip Ride = Clip.Loop(0.9f)
        .Bob(Art.Whole, 0.07f).Swing(Art.Whole, 4, phase: 0.25f).Swing("torso", 3, phase: -0.1f, around: 6).Swing("head", 4, phase: -0.25f)
        .Swing("front-arm", 5, around: 30).Swing("back-arm", 14, phase: 0.2f, around: -55).Rotate("front-leg", (0, -25));

    /// <summary>
    /// The arms start at -55 and 30, the angles about which Ride swings them, so that the change of
    /// clip doesn't jerk them. The body ends at SwimY, since he comes down without a mount.
    /// </summary>
    private static readonly Clip Leap = Clip.Once(1.3f)
        .MoveY(Art.Whole, (0, 0), (0.22f, -0.4f), (0.62f, 1.45f), (0.75f, 1.35f), (1.05f, SwimY - 0.4f), (1.3f, SwimY))
        .Rotate(Art.Whole, (0, 0), (0.22f, -12), (0.45f, -28), (0.7f, 5), (1, 34), (1.3f, 0))
        .Rotate("back-arm", (0, -55), (0.6f, -95), (1.3f, 0)).Rotate("front-arm", (0, 30), (0.6f, -50), (1.3f, 10))
        .Event(0.42f, (DolphinRiderZombieAnimTrig relay) => relay.JumpToTargetCell())
        .Event(1, (DolphinRiderZombieAnimTrig relay) => relay.EndJump());

    private static readonly Clip SlideDown = Clip.Once(0.9f)
        .MoveY(Art.Whole, (0, 0.6f), (0.35f, SwimY - 0.3f), (0.9f, SwimY)).Rotate("torso", (0, -20), (0.9f, 0)).Swing("head", 14, cycles: 2).Rotate("front-arm", (0, -70), (0.9f, 10));

    public static readonly ZombieTemplate Template = new("dolphin-rider-zombie", () => new DolphinRiderZombie { defaultMaxHP = 500, spawnWeight = 3 })
    {
        // The dive ends at height 0 and not at SwimY, because the dolphin carries him. The extra
        // event at 0.55 s swaps the dolphin in his hand for the one beneath him, before he hits
        // the water.
        Motion = ZombieMotions.Humanoid(ZombieMotions.Sprint(0.8f, stride: 26, lean: 7).Swing("hand-dolphin", 4, cycles: 2))
            .Rest(Ride, animator => animator.GetBool(ZombieMotions.IsInWater) && !animator.GetBool(IsDolphinGone))
            .OnTrigger(DiveTrig, Dive(tilt: 24, endY: 0).Event(0.55f, (DolphinRiderZombieAnimTrig relay) => relay.SwitchRideDolphin()))
            .OnTrigger(JumpTrig, Leap)
            .State(Rebound, SlideDown),
        SinkingInWater = ZombiePiece.Head,
        Description = "骑着海豚飞快地跃过水中第一株植物，海豚随后掉头去啃它。高大的植物能拦下他。他每吃掉一株植物，就会多出一只海豚。",
        Flavor = "他从小抱着这只海豚睡觉。没人告诉过他那是真的。",
    };

    /// <summary>
    /// The plant is chosen when the leap starts but judged only 0.42 s into the clip, when it may
    /// be gone. The cell is kept beside it so that the leap still has a target.
    /// </summary>
    private Handle<Plant> jumpPlant;
    private Cell jumpCell = null!;

    public override ZombieType zombieType => ZombieType.海豚骑士僵尸;

    public bool isHaveDolphin { get; private set; }

    protected override bool CanDive => isHaveDolphin;

    private bool IsRiding => isHaveDolphin && isInWater;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        isHaveDolphin = true;
        AudioManager.Instance.PlayDolphinRideZombieAppearSfx();
    }

    public override bool CanEat() => base.CanEat() && !IsRiding;

    public override bool IsZombieReadyToJump() => IsRiding && !IsStopAction;

    public override void TranslationToEatState()
    {
        base.TranslationToEatState();
        // CanEat is false while he rides, so a dolphin still with him here is the one he carries
        // on land. It is left behind as an obstacle, and as CanDive is now false he will wade into
        // the water.
        if (isHaveDolphin)
        {
            LoseDolphin();
            StrandDolphin();
        }
    }

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        LoseDolphin();
    }

    public override void JumpToWater()
    {
        base.JumpToWater();
        // The blur lasts until EndDive clears it.
        isBlur = true;
    }

    /// <summary>
    /// Index -1 shows neither picture, 0 the dolphin in his hand and 1 the one he rides. Once the
    /// dolphin is gone, isRidden makes no difference.
    /// </summary>
    public void ShowDolphin(bool isRidden) => ShowOne(!isHaveDolphin ? -1 : isRidden ? 1 : 0, "hand-dolphin", "ride-dolphin");

    public void JumpToTargetCell()
    {
        // Only a plant that is still there and can't be jumped stops him. With a null Value the
        // pattern doesn't match, so he leaps past the stored cell.
        if (jumpPlant.Value is not { CanBeJump: false })
        {
            LeapPast(jumpCell);
            AudioManager.Instance.PlayDolphinRideZombieJumpSfx();
            return;
        }

        anim.Play(Rebound);
        BumpInto(jumpCell);
        Dismount();
    }

    public void EndJump()
    {
        // Dismount returns the newly summoned dolphin, so it is the dolphin that turns round and
        // not the rider.
        Dismount().FaceBack();
        CreateSplashingWater();
        AudioManager.Instance.PlayZombieEnterWaterSfx();
    }

    protected override void InitMoveSpeed() => SetHighestMoveSpeed();

    protected override void EnterWater()
    {
        base.EnterWater();
        // With the dolphin he keeps the highest speed set at the start; without it he slows down
        // on entering the water.
        if (!isHaveDolphin)
        {
            SetNormalMoveSpeed();
        }
    }

    protected override void EnterLand()
    {
        base.EnterLand();
        ShowDolphin(isRidden: false);
    }

    protected override void NormalMoveUpdate()
    {
        // While he rides and is free to act, the base update is skipped and he only looks for a
        // plant to leap over.
        if (!IsZombieReadyToJump() || isJumping || isDiving)
        {
            base.NormalMoveUpdate();
        }
        else if (PlantManager.Instance.GetCenterPlantByLineMinDistance(currentCell.Row, Position, jumpDetectDistance, backDetectDistance) is { CanBeDetectByJump: true } plant)
        {
            (isInvincible, isJumping, isMoving, jumpPlant, jumpCell) = (true, true, false, plant, plant.Cell);
            anim.SetTrigger(JumpTrig);

            // The leap takes the same time for the small, so their clip must not land before it does.
            SetAnimSpeedByMoveSpeed(1);
        }
    }

    protected override void EatPlantEvent(Plant plant)
    {
        // The new dolphin is a live zombie in water and a stranded obstacle on land. isHaveDolphin
        // stays false, so he doesn't ride again.
        if (isInWater)
        {
            ReleaseDolphin();
        }
        else
        {
            StrandDolphin();
        }
    }

    private Zombie Dismount()
    {
        isInvincible = isJumping = false;
        // Clearing isHaveDolphin ends IsRiding, which lets him bite and stops him from looking for
        // another leap.
        LoseDolphin();
        SetNormalMoveSpeed();
        return ReleaseDolphin();
    }

    private Zombie ReleaseDolphin() => Summon(ZombieType.海豚僵尸, currentCell.Row, Position);

    private void LoseDolphin()
    {
        isHaveDolphin = false;
        ShowDolphin(isRidden: false);
        anim.SetBool(IsDolphinGone, true);
    }

    private void StrandDolphin()
    {
        // A rider without his head leaves no obstacle behind.
        if (isHaveHead)
        {
            ToolManager.Instance.CreateObstacleInCell(ZombieObstacleType.搁浅海豚, currentCell, isBeCharm);
        }
    }
}

public sealed class DolphinRiderZombieAnimTrig : Relay<DolphinRiderZombie>
{
    public void SwitchRideDolphin() => Owner.ShowDolphin(isRidden: true);

    public void JumpToTargetCell() => Owner.JumpToTargetCell();

    public void EndJump() => Owner.EndJump();
}

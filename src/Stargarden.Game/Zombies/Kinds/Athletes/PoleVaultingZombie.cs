/*
 * Drives a vault that is spread over several frames. While he has the pole, NormalMoveUpdate looks
 * for a plant, and StartJump records the landing point and the starting cell and triggers the
 * Vault clip. The clip's events come back through the relay: JumpToTargetCell at 0.55 s leaps or
 * fails, and EndJump at 1.15 s drops the pole into the ground. Both outcomes pass through
 * CancelJump, after which he moves as an ordinary zombie.
 */
namespace Stargarden.Game;

/// <summary>Runs up, vaults the first plant in his way, and leaves his pole in the ground behind him.</summary>
public class PoleVaultingZombie : Zombie
{
    private const float LeapOverBowlingNut = 1.8f;
    private const int BowlingSightFactor = 3;
    private const string Jump = "Jump";
    private const string Rebound = "移动动画";
    private const string IsPoleGone = "IsPoleGone";

    /// <summary>Plants the pole, climbs it, and is at the top when the leap begins.</summary>
    private static readonly Clip Vault = Clip.Once(1.35f)
        .Move(Art.Whole, (0, 0, 0), (0.2f, -0.05f, -0.12f), (0.55f, -0.35f, 1.05f), (0.82f, -0.3f, 1.5f), (1.15f, 0, -0.14f), (1.35f, 0, 0))
        .Rotate(Art.Whole, (0, 0), (0.2f, 10), (0.55f, -24), (0.85f, -58), (1.15f, 6), (1.35f, 0))
        .Rotate("back-arm", (0, 0), (0.2f, 18), (0.55f, 30), (0.85f, -40), (1.35f, 0))
        .Rotate("pole", (0, 0), (0.2f, 8), (0.55f, 62), (0.8f, 130)).Move("pole", (0.2f, 0, 0), (0.55f, -0.14f, -0.48f))
        .Fade("pole", (0.62f, 1), (0.8f, 0))
        .Rotate("front-arm", (0, 0), (0.5f, -30), (0.9f, -75), (1.2f, 20), (1.35f, 0))
        .Rotate("front-leg", (0, 0), (0.2f, 20), (0.6f, -55), (1, -30), (1.2f, 0))
        .Rotate("back-leg", (0, 0), (0.2f, 30), (0.65f, -35), (1, -10), (1.2f, 0))
        .Event(0.55f, (PoleVaultingZombieAnimTrigger relay) => relay.JumpToTargetCell())
        .Event(1.15f, (PoleVaultingZombieAnimTrigger relay) => relay.EndJump());

    /// <summary>
    /// Starts at 1.05, the height that Vault has reached when its 0.55 s event fires, so a failed
    /// vault slides down without a jump in the picture.
    /// </summary>
    private static readonly Clip SlideDown = Clip.Once(0.8f)
        .MoveY(Art.Whole, (0, 1.05f), (0.45f, 0)).Eased(Ease.OutBounce)
        .Rotate("torso", (0, -22), (0.45f, -8), (0.8f, 0)).Swing("head", 14, cycles: 2).Rotate("front-arm", (0, -70), (0.6f, 10), (0.8f, 0));

    protected static readonly Motion Vaulter = VaulterBiting(ZombieMotions.Bite).Overlay(Clip.Loop(0.9f).Swing("hair", 4));

    public static readonly ZombieTemplate Template = new("pole-vaulting-zombie", () => new PoleVaultingZombie { defaultMaxHP = 500, spawnWeight = 2 })
    {
        Motion = Vaulter,
        Description = "持杆时跑得很快，会跳过遇到的第一株植物，并把撑杆留在原地供同伴弹跳。高大的植物能把他拦下来。",
        Flavor = "这根竹竿本来晾着全家的被子。他梦见自己在翻墙，就顺手抽走了。",
    };

    /// <summary>
    /// A handle, since the plant may be gone by the time the clip reaches the leap.
    /// </summary>
    private Handle<Plant> jumpPlant;
    private float jumpTargetPosX;

    public override ZombieType zombieType => ZombieType.撑杆跳僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public bool isHavePole { get; private set; }

    /// <summary>Where the vault started, if a pole can be left there.</summary>
    protected Cell? callPoleCell { get; private set; }

    protected virtual ZombieObstacleType PoleType => ZombieObstacleType.撑杆;

    protected override ZombieType? ChargeVariant => ZombieType.冲锋撑杆僵尸;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        (callPoleCell, isHavePole) = (null, true);
    }

    public override bool IsZombieReadyToJump() => isHavePole && !IsStopAction;

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        Hide("pole");
    }

    public void JumpToTargetCell()
    {
        // Asked again at the top of the pole, not at the start: a plant that cannot be jumped and
        // still stands stops him. If the plant has vanished meanwhile, Value is null, the test
        // fails, and he leaps to the point worked out earlier.
        if (jumpPlant.Value is { CanBeJump: false } wall && wall.IsInPlantList())
        {
            FailToJump(wall.Cell);
            return;
        }

        LeapTo(jumpTargetPosX);
        AudioManager.Instance.PlayPoleJumpSfx();
    }

    public void EndJump()
    {
        CancelJump();
        CallPoleInSoil();
    }

    /// <summary>
    /// The running clip plays until IsPoleGone is set, and the walk after that. The biting clip is
    /// a parameter so that a derived kind can supply its own.
    /// </summary>
    protected static Motion VaulterBiting(Clip bite) => ZombieMotions.Humanoid(ZombieMotions.Sprint(1, stride: 20, lean: 8).Swing("pole", 2.5f, cycles: 2), bite: bite)
        .WalkWhile(IsPoleGone, ZombieMotions.Walk)
        .OnTrigger(Jump, Vault)
        .State(Rebound, SlideDown);

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void NormalMoveUpdate()
    {
        // With the pole in hand the base update is skipped, and a vault is the one thing looked
        // for. isJumping keeps a second vault from starting while the clip runs.
        if (!isHavePole)
        {
            base.NormalMoveUpdate();
        }
        else if (!isJumping && !IsStopAction && FindPlantToJump() is { } plant)
        {
            StartJump(plant);
        }
    }

    protected override void CharmMoveUpdate()
    {
        // A charmed vaulter who still has his pole looks for no plant to jump; he is only removed
        // once he is off the map.
        if (isHavePole)
        {
            DieWhenOutMap();
        }
        else
        {
            base.CharmMoveUpdate();
        }
    }

    protected virtual void EventWhenFailToJump() { }

    /// <summary>
    /// A bowling plant is looked for only when no centre plant is near, and three times as far
    /// ahead, with the same reach behind.
    /// </summary>
    private Plant? FindPlantToJump() =>
        PlantManager.Instance.GetCenterPlantByLineMinDistance(currentCell.Row, Position, jumpDetectDistance, backDetectDistance)
        ?? PlantManager.Instance.GetBowlingPlantByLineMinDistance(currentCell.Row, Position, BowlingSightFactor * jumpDetectDistance, backDetectDistance);

    private void StartJump(Plant plant)
    {
        anim.SetTrigger(Jump);

        // The leap takes the same time for the quick and the small, so their clip must not land before it does.
        SetAnimSpeedByMoveSpeed(1);
        (isMoving, isInvincible, isBlur, isJumping, jumpPlant) = (false, true, true, true, plant);
        // Fixed at the start, from different origins: over a bowling plant he lands 1.8 left of
        // his own cell, so from X = 5 at 3.2, and otherwise at a set distance left of the plant's
        // cell.
        jumpTargetPosX = plant.IsBowling ? currentCell.position.X - LeapOverBowlingNut : plant.Cell.position.X - LandingBehindPlant;
        // Remembered now because he will be in another cell when the pole is left.
        callPoleCell = currentCell.canPlantOnCell ? currentCell : null;
    }

    private void FailToJump(Cell blocked)
    {
        CancelJump();
        TranslationToMoveState();
        anim.Play(Rebound);
        BumpInto(blocked);
        // Runs last, with callPoleCell still set, so that an override can leave something there.
        EventWhenFailToJump();
    }

    /// <summary>
    /// Undoes what StartJump switched on, for landing and failure alike. Without it he would stay
    /// invincible and blurred. Clearing isHavePole is what hands movement back to the base class.
    /// </summary>
    private void CancelJump()
    {
        (isInvincible, isHavePole, isBlur, isJumping) = (false, false, false, false);
        SetNormalMoveSpeed();
        anim.SetBool(IsPoleGone, true);
        Hide("pole");
    }

    private void CallPoleInSoil()
    {
        // The pattern also rejects null. A vaulter who lost his head on the way leaves no pole,
        // nor does one who started from 瓦地.
        if (callPoleCell is { cellType: not CellType.瓦地 } && isHaveHead)
        {
            ToolManager.Instance.CreateObstacleInCell(PoleType, callPoleCell, isBeCharm);
        }
    }
}

/// <summary>
/// Lets the clip's events, which are static and know no zombie, reach the vaulter that is playing
/// them.
/// </summary>
public class PoleVaultingZombieAnimTrigger : Relay<PoleVaultingZombie>
{
    public void JumpToTargetCell() => Owner.JumpToTargetCell();

    public void EndJump() => Owner.EndJump();
}

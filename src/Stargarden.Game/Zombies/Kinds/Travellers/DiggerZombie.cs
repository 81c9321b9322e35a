/*
 * Moves the digger between two states, below and above ground, with isUnderGround as the switch.
 * On grass he starts below, and TunnelUpdate takes the place of the normal move until he reaches
 * the left end or loses his tool. Surface then starts one of the Emerge clips, whose event at 0.55
 * s calls ExitGround; isSurfacing marks the gap in which he is coming up but still counts as
 * underground. Above ground he walks with the base update, facing back if he came up at the left
 * end. What he may bite is filtered by the same switch.
 */
namespace Stargarden.Game;

/// <summary>Tunnels under the lawn, comes up dizzy at its left end, and eats his way back out.</summary>
public sealed class DiggerZombie : Zombie
{
    private const string IsDigging = "IsDigging";
    private const string AppearTrig = "AppearTrig";
    private const string DizzyTrig = "DizzyTrig";
    private const string PuzzledTrig = "PuzzledTrig";

    /// <summary>In the rig's units: deep enough to leave only the cap and its candle above the mud.</summary>
    private const float Depth = -1.22f;

    private static readonly Clip Dig = Sunk(Clip.Loop(0.5f), (0, Depth))
        .Bob("torso", 0.04f).Swing("torso", 4, around: 5).Swing("back-arm", 24, around: -28).Breathe("mud", 0.07f, cycles: 2);

    public static readonly ZombieTemplate Template = new("digger-zombie", () => new DiggerZombie { defaultMaxHP = 300, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Walker.Steady("back-arm").While(IsDigging, Dig)
            .OnTrigger(AppearTrig, Emerge(1.1f))
            .OnTrigger(DizzyTrig, Emerge(3.8f)
                .Fade("dizzy", (0.7f, 0), (0.9f, 1), (3.5f, 1), (3.8f, 0)).Swing("dizzy", 12, cycles: 6).Swing("head", 11, cycles: 4).Swing("torso", 5, phase: 0.25f, cycles: 4)
                .Event(3.8f, (DiggerZombieAnimTrig relay) => relay.EndDizziness()))
            .OnTrigger(PuzzledTrig, Clip.Once(1.1f)
                .Rotate("back-arm", (0, 0), (0.25f, -45), (0.8f, -40), (1.1f, 0)).Rotate("head", (0, 0), (0.3f, -14), (0.7f, 12), (1.1f, 0)).Standing())
            .Overlay(Clip.Loop(1.1f).Swing("tail", 14)),
        Helmet = GearConf.diggerCap,
        Tool = GearConf.diggerTool,
        ClipOnlyParts = ["dizzy"],
        Description = "从草地下面钻到最左边，晕一会儿，再从背后往回啃。在地下只会撞上天龙地雷；镐子被吸走就得就地钻出来。",
        Flavor = "他梦见自己是只鼹鼠。鼹鼠们开过会，决定不承认。",
    };

    private bool isSurfacing;

    public override ZombieType zombieType => ZombieType.矿工僵尸;

    private bool IsOnLawn => currentCell.cellType == CellType.草地;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        isSurfacing = false;
        // On any other ground he starts on the surface. InitMoveSpeed makes the same test, so that
        // only a tunnelling digger gets the higher speed.
        if (IsOnLawn)
        {
            SetUnderGround(true);
            MaskBelow(ShadowY - Position.Y);
        }
    }

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        // One who dies in the tunnel is brought up first, so the mud, the shadow and the digging
        // flag don't stay as they were below.
        if (isUnderGround)
        {
            ExitGround();
        }
    }

    public override void LostOtherTool()
    {
        base.LostOtherTool();
        // In the tunnel the loss of his tool forces him up where he is, still facing front and
        // without the dizzy spell. If he is already up or on his way, he only looks puzzled.
        Surface(isUnderGround && !isSurfacing ? AppearTrig : PuzzledTrig);
    }

    public void ExitGround()
    {
        SetUnderGround(false);
        EndRise();
        SetNormalMoveSpeed();
        // He stands still while the rest of the clip plays.
        isMoving = false;
        GameConf.potatoDirtEffect.Play(Position with { Y = ShadowY });
    }

    public void EndDizziness() => isReadyToEat = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The mask set in InitZombie hides the body below the ground line; the mud has to stay
        // visible there.
        Part("mud").Get<SpriteRenderer>().Masking = MaskMode.None;
    }

    protected override void InitMoveSpeed()
    {
        if (IsOnLawn)
        {
            SetHigherMoveSpeed();
        }
        else
        {
            SetNormalMoveSpeed();
        }
    }

    protected override void NormalMoveUpdate()
    {
        if (isUnderGround)
        {
            TunnelUpdate();
            return;
        }

        base.NormalMoveUpdate();
        // Walking back, he turns round on meeting a fellow who comes the other way. The test for
        // the right edge follows, so one who has just turned isn't killed by it.
        if (!isFaceFront && MeetsOncomingFellow())
        {
            FaceFront();
        }

        if (!isFaceFront && Position.X > mostRightX)
        {
            Die();
        }
    }

    /// <summary>
    /// In the tunnel this one kind of plant is all he can run into. Above ground the base result
    /// passes unchanged.
    /// </summary>
    protected override Plant? GetPlantToEat() => base.GetPlantToEat() is { } plant && (!isUnderGround || plant.plantType == PlantType.天龙地雷) ? plant : null;

    protected override Zombie? GetCharmZombieToEatByZombie() => IfWithinReach(base.GetCharmZombieToEatByZombie());

    protected override Zombie? GetNormalZombieToEatByCharmZombie() => IfWithinReach(base.GetNormalZombieToEatByCharmZombie());

    protected override ZombieObstacle? GetCharmObstacleToEatByNormalZombie() => isUnderGround ? null : base.GetCharmObstacleToEatByNormalZombie();

    protected override ZombieObstacle? GetNormalObstacleToEatByCharmZombie() => isUnderGround ? null : base.GetNormalObstacleToEatByCharmZombie();

    /// <summary>Moves the body and leaves the mud where it is.</summary>
    private static Clip Sunk(Clip clip, params (float Time, float Y)[] keys) => clip.MoveY("torso", keys).MoveY("front-leg", keys).MoveY("back-leg", keys);

    /// <summary>
    /// Starts from the sunk height and the arm angle of -28 that Dig uses, dips by 0.15 and breaks
    /// out at 0.55 s, when ExitGround is called. The last body keys lie at 1 s, so seconds
    /// shouldn't be shorter than that.
    /// </summary>
    private static Clip Emerge(float seconds) => Sunk(Clip.Once(seconds), (0, Depth), (0.2f, Depth - 0.15f), (0.55f, 0.35f), (0.8f, 0))
        .Rotate("back-arm", (0, -28), (0.5f, -60), (1, 0)).Rotate("front-arm", (0.2f, 0), (0.5f, -70), (1, 0)).Scale("mud", (0, 1), (0.3f, 1.25f), (0.55f, 0.4f))
        .Event(0.55f, (DiggerZombieAnimTrig relay) => relay.ExitGround())
        .Standing();

    /// <summary>
    /// Diggers in the tunnel can bite only each other. For one above ground the prey is returned as
    /// it came, null included.
    /// </summary>
    private Zombie? IfWithinReach(Zombie? prey) => !isUnderGround || prey is DiggerZombie { isUnderGround: true } ? prey : null;

    private void TunnelUpdate()
    {
        // He stays underground for another 0.55 s after this, and isSurfacing keeps the trigger
        // from being set again meanwhile.
        if (!isSurfacing && Position.X <= mostLeftCellX)
        {
            isReadyToEat = false;
            Surface(DizzyTrig);
            FaceBack();
        }

        if (CanEat() && GetPlantToEat() is not null)
        {
            TranslationToEatState();
        }

        AudioManager.Instance.PlayDiggerSfx();
    }

    private void Surface(string trigger)
    {
        (isSurfacing, isMoving) = (true, false);
        anim.SetTrigger(trigger);
    }

    private void SetUnderGround(bool value)
    {
        (isUnderGround, zombieShadow.Active) = (value, !value && !isTransparent);
        SetShown(value, "mud");
        anim.SetBool(IsDigging, value);
    }

    private bool MeetsOncomingFellow()
    {
        var enemies = ZombieManager.Instance.zombieList;
        for (var i = 0; i < enemies.Count; i++)
        {
            // The caller has checked that he himself faces back, so he can't be taken for his own
            // oncoming fellow.
            if (enemies[i] is { isFaceFront: true } fellow && fellow.currentCell == currentCell && fellow.CanBeDetect())
            {
                return true;
            }
        }

        return false;
    }
}

public sealed class DiggerZombieAnimTrig : Relay<DiggerZombie>
{
    public void ExitGround() => Owner.ExitGround();

    public void EndDizziness() => Owner.EndDizziness();
}

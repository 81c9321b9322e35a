/*
 * Drives a zombie who hops over plants for as long as he holds his stick. NormalMoveUpdate looks
 * for a plant and sets JumpPlantTrig, and the event in Hop calls JumpPlant, which looks again and
 * either leaps, bumps or does nothing. isHaveOtherTool separates hopping from walking, and
 * isJumping stays true from the start until the stick is lost. Each loss ends in LostOtherTool,
 * which switches the animator and the speed; DropStick adds the falling piece when he drops it
 * himself.
 */
namespace Stargarden.Game;

/// <summary>Bounces over every plant, healing with each hop, until a tall one or a magnet takes the stick.</summary>
public sealed class PogoZombie : Zombie
{
    private const int healPoint = 50;
    /// <summary>
    /// He looks only half of jumpDetectDistance ahead.
    /// </summary>
    private const float SightShare = 0.5f;
    private const string JumpPlantTrig = "JumpPlantTrig";
    private const string LostPogo = "LostPogo";
    private const string IsPogoLost = "IsPogoLost";

    /// <summary>The height at which the foot of the stick touches the ground.</summary>
    private const float Perch = 0.37f;

    /// <summary>
    /// The body runs from 0.2 up to 0.77 and back, and the first and last keys match so that the
    /// loop has no seam. The spring is squashed to half its height at the low point and at rest
    /// from 0.08 s to 0.54 s.
    /// </summary>
    private static readonly Clip Bounce = Clip.Loop(0.62f)
        .MoveY(Art.Whole, (0, Perch - 0.17f), (0.12f, Perch + 0.15f), (0.31f, Perch + 0.4f), (0.5f, Perch + 0.15f), (0.62f, Perch - 0.17f)).Eased(Ease.Linear)
        .Stretch("pogo-spring", (0, 1.15f, 0.5f), (0.08f, 1, 1), (0.54f, 1, 1), (0.62f, 1.15f, 0.5f))
        .Swing(Art.Whole, 2.5f, around: 3).Bob("torso", 0.04f, phase: -0.35f).Swing("ears", 13, phase: -0.3f).Swing("head", 4, phase: -0.2f);

    /// <summary>
    /// The leap itself is started by the event at 0.45 s, after the crouch at 0.2 s; the clip adds
    /// only the height.
    /// </summary>
    private static readonly Clip Hop = Clip.Once(1.15f)
        .MoveY(Art.Whole, (0, Perch), (0.2f, Perch - 0.24f), (0.6f, 1.75f), (0.8f, 1.55f), (1.05f, Perch - 0.2f), (1.15f, Perch - 0.1f))
        .Stretch("pogo-spring", (0, 1, 1), (0.2f, 1.25f, 0.3f), (0.3f, 0.9f, 1.2f), (0.95f, 1, 1), (1.05f, 1.2f, 0.4f), (1.15f, 1, 0.7f))
        .Rotate(Art.Whole, (0, 0), (0.2f, -5), (0.6f, 14), (0.95f, -8), (1.15f, 0)).Rotate("ears", (0, 0), (0.45f, -35), (0.9f, 20), (1.15f, -10))
        .Event(0.45f, (PogoZombieAnimTrig relay) => relay.JumpPlant())
        .Standing();

    private static readonly Clip Tumble = Clip.Once(0.8f)
        .MoveY(Art.Whole, (0, 0.9f), (0.45f, 0)).Eased(Ease.OutBounce)
        .Rotate("front-arm", (0, -70), (0.8f, 0)).Rotate("back-arm", (0, -55), (0.8f, 0)).Swing("head", 12, cycles: 2).Swing("ears", 20, phase: -0.2f, cycles: 2);

    public static readonly ZombieTemplate Template = new("pogo-zombie", () => new PogoZombie { defaultMaxHP = 500, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Walk.Swing("ears", 7, phase: -0.25f, cycles: 2))
            .Rest(Bounce, animator => !animator.GetBool(IsPogoLost))
            .OnTrigger(JumpPlantTrig, Hop, when: animator => !animator.GetBool(IsPogoLost), absorbs: true)
            .State(LostPogo, Tumble),
        Tool = GearConf.pogoTool,
        Sinking = ZombiePiece.Tool,
        Description = "踩着跳跳棒越过一株又一株植物，每跳过一株恢复50生命。撞上高大的植物或被吸走跳跳棒后，只能步行。",
        Flavor = "穿上这身睡衣以后，他一直以为自己住在月亮上。",
    };

    public override ZombieType zombieType => ZombieType.跳跳僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        isJumping = true;
    }

    public override void TranslationToDieState()
    {
        // Comes before the base call, so that the stick falls while he still holds it.
        DropStick();
        base.TranslationToDieState();
    }

    public override void LostOtherTool()
    {
        base.LostOtherTool();
        // The animator gets both a flag and a direct Play: the flag rules out Bounce and Hop from
        // now on, and Play starts the tumble at once.
        isJumping = false;
        anim.SetBool(IsPogoLost, true);
        anim.Play(LostPogo);
        SetNormalMoveSpeed();
    }

    public void JumpPlant()
    {
        // The plant is searched for afresh, because it may have changed in the 0.45 s since the
        // hop began. With none in sight no case matches, and he lands where he is.
        switch (FindPlantToJump())
        {
            case { CanBeJump: true } plant:
                LeapPast(plant.Cell).OnComplete(() =>
                {
                    // The healing waits for the end of the leap, and he may have lost his head on
                    // the way.
                    if (isHaveHead)
                    {
                        HealingHP(healPoint);
                    }
                });
                break;
            // Any plant that reaches this case can't be jumped. It costs him the stick, and he
            // goes on on foot.
            case { } wall:
                DropStick();
                BumpInto(wall.Cell);
                break;
        }
    }

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void NormalMoveUpdate()
    {
        // Without the stick he walks and bites like the others; with it the base update is
        // skipped.
        if (!isHaveOtherTool)
        {
            base.NormalMoveUpdate();
            return;
        }

        if (FindPlantToJump() is { CanBeDetectByJump: true })
        {
            anim.SetTrigger(JumpPlantTrig);
        }

        AudioManager.Instance.PlayPogoSfx();
    }

    protected override void CharmMoveUpdate()
    {
        if (!isHaveOtherTool)
        {
            // Charmed, he doesn't look for plants to hop over. The sound is played only if he
            // hasn't just died at the edge of the map.
            base.CharmMoveUpdate();
        }
        else if (!DieWhenOutMap())
        {
            AudioManager.Instance.PlayPogoSfx();
        }
    }

    private Plant? FindPlantToJump() => PlantManager.Instance.GetCenterPlantByLineMinDistance(currentCell.Row, Position, jumpDetectDistance * SightShare, backDetectDistance);

    private void DropStick()
    {
        if (isHaveOtherTool)
        {
            // Unlike other gear, it falls from a small zombie too.
            ZombiePart.Drop(otherTool!.Look, otherTool.Picture.Position, this, Sinks(ZombiePiece.Tool));
            // The piece has to be made before this call, as it takes its look and position from
            // the tool that is being given up.
            LostOtherTool();
        }
    }
}

public sealed class PogoZombieAnimTrig : Relay<PogoZombie>
{
    public void JumpPlant() => Owner.JumpPlant();
}

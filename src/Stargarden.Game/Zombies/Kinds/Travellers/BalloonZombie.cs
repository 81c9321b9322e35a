/*
 * Carries a zombie through the air until her balloon is punctured, then lets her walk. While
 * isFlying holds, both move updates skip the base version and only look for a fellow to give the
 * kit to. The Punctured event leads to BalloonPunctured, which kills her in a water row and
 * otherwise starts Drop; the event in that clip calls FallFromBalloon, and only then does ordinary
 * walking begin. The kit is used once in a life, on a fellow or on herself, and isHaveMedicalKit
 * records that.
 */
namespace Stargarden.Game;

/// <summary>Floats over the garden with a medical kit for the first fellow she passes, and walks once her balloon has burst.</summary>
public sealed class BalloonZombie : Zombie
{
    private const int healNum = 200;
    private const float healDis = 0.5f;
    private const int LastHealColumn = 6;
    private const float BlownToX = 12;
    private const float BlowSeconds = 0.5f;
    private const float Altitude = 0.25f;
    private const float Tilt = 42;
    private const float TiltShift = 0.25f;
    private const string FallTrig = "FallTrig";
    private const string IsGrounded = "IsGrounded";
    private const string Kit = "medical-kit";

    /// <summary>
    /// Height, tilt and sideways shift use the constants from which Drop starts, so a change to one
    /// of them must go through the constant to keep the two clips joined.
    /// </summary>
    private static readonly Clip Float = Clip.Loop(2.8f)
        .Move(Art.Whole, (0, TiltShift, Altitude)).Bob(Art.Whole, 0.09f).Swing(Art.Whole, 3, around: Tilt)
        .Swing("balloon", 5, phase: 0.2f, around: -22).Swing("head", 4, phase: -0.15f, around: -18)
        .Swing("front-leg", 9, phase: -0.2f, around: 16).Swing("back-leg", 9, phase: 0.2f, around: 8)
        .Swing("front-arm", 6, phase: -0.25f, around: 10).Swing("back-arm", 4, phase: -0.3f, around: -14).Swing(Kit, 8, phase: -0.45f, around: -24);

    /// <summary>Hangs for a startled moment, drops, and lands in a squat.</summary>
    private static readonly Clip Drop = Clip.Once(1.1f)
        .MoveY(Art.Whole, (0, Altitude), (0.3f, Altitude + 0.08f), (0.55f, 0), (0.62f, -0.14f), (0.9f, 0)).Eased(Ease.InQuad)
        .Rotate(Art.Whole, (0.1f, Tilt), (0.5f, 0)).MoveX(Art.Whole, (0.1f, TiltShift), (0.5f, 0))
        .Stretch(Art.Whole, (0.3f, 1, 1), (0.53f, 0.92f, 1.08f), (0.62f, 1.16f, 0.8f), (0.9f, 1, 1))
        .Rotate("front-arm", (0, 10), (0.3f, -20), (0.55f, -80), (1.1f, 0)).Rotate("back-arm", (0.3f, 0), (0.55f, -60), (1.1f, 0))
        .Swing("front-leg", 16, cycles: 4).Swing("back-leg", -16, cycles: 4).Scale("eyes", (0, 1), (0.15f, 1.3f), (0.9f, 1))
        .Event(0.6f, (BalloonZombieAnimTrig relay) => relay.FallFromBalloon());

    public static readonly ZombieTemplate Template = new("balloon-zombie", () => new BalloonZombie { defaultMaxHP = 290, spawnWeight = 2 })
    {
        // She floats by default, as long as IsGrounded is false. BalloonPunctured sets that flag
        // along with the trigger, so that she doesn't return to Float once Drop has ended.
        Motion = ZombieMotions.Walker.Rest(Float, animator => !animator.GetBool(IsGrounded)).OnTrigger(FallTrig, Drop),
        Tool = GearConf.balloon,
        Description = "飘过所有植物，并把急救箱投给路过的第一个同伴，使其生命增加200。气球被刺破后落地步行，落进水里则直接沉没；大风能把她吹走。",
        Flavor = "夜班护士查房从不出声，因为她的脚根本没沾地。",
    };

    private bool isHaveMedicalKit;

    public override ZombieType zombieType => ZombieType.气球僵尸;

    public override bool CanAppearInWater => true;

    /// <summary>
    /// Works only while otherTool holds a Balloon, which is why the Template has to name
    /// GearConf.balloon as the Tool.
    /// </summary>
    private Balloon balloon => (Balloon)otherTool!;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        isHaveMedicalKit = isFlying = true;
        AudioManager.Instance.PlayBalloonZombieAppearSfx();
    }

    public override void TranslationToCharmState()
    {
        base.TranslationToCharmState();
        balloon.RemoveFromBalloonList();
    }

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        Hide(Kit);
        // The balloon goes with her, even if nothing has hit it. The kit is hidden first.
        balloon.BePunctured();
    }

    /// <summary>
    /// Called 0.6 s into Drop, as she reaches the ground. Until then isFlying is still true,
    /// although the balloon has gone.
    /// </summary>
    public void FallFromBalloon() => (isFlying, isMoving) = (false, true);

    public void BeBlowAway()
    {
        if (isFlying && !IsPooled)
        {
            isMoving = false;
            // Earlier moves are cancelled so that they don't pull against this one. She dies only
            // when it ends, half a second later.
            CancelMoves();
            Node.MoveXTo(BlownToX, BlowSeconds).Eased(Ease.InQuad).OnComplete(Die);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed here and not in InitZombie, which runs for each life and would add another
        // handler every time.
        balloon.Punctured += BalloonPunctured;
    }

    protected override void NormalMoveUpdate()
    {
        if (isFlying)
        {
            DropKitOnFellow();
        }
        else
        {
            base.NormalMoveUpdate();
        }
    }

    protected override void CharmMoveUpdate()
    {
        if (!isFlying)
        {
            // Charmed and on foot, she moves like any other charmed zombie. In the air the edge of
            // the map is checked first, so that no kit is dropped by one who has just died there.
            base.CharmMoveUpdate();
        }
        else if (!DieWhenOutMap())
        {
            DropKitOnFellow();
        }
    }

    private void DropKitOnFellow()
    {
        // The kit is held back until she reaches column 6; in column 7 or beyond she passes
        // fellows by.
        if (!isHaveMedicalKit || currentCell.Column > LastHealColumn)
        {
            return;
        }

        var zombies = ZombieManager.Instance;
        var fellow = isBeCharm ? zombies.GetLineNearestShootCharmZombie(currentCell.Row, Position) : zombies.GetLineNearestShootZombie(currentCell.Row, Position);
        // The limit is inclusive: with her at X 4 and the fellow at 4.5 the distance is 0.5, and
        // he gets the kit.
        if (fellow is not null && Math.Abs(fellow.Position.X - Position.X) <= healDis)
        {
            // The effect starts from the kit's own place, so it is played before UseKitOn hides
            // that part.
            GameConf.airdropMedicalKit.Play(Part(Kit).Position);
            UseKitOn(fellow);
        }
    }

    private void UseKitOn(Zombie patient)
    {
        isHaveMedicalKit = false;
        Hide(Kit);
        patient.ImproveMaxHPAndHealingHP(healNum);
    }

    private void BalloonPunctured()
    {
        // No fall is played over water, and the return keeps her from using the kit on herself.
        if (currentCell.IsCellInWaterLine())
        {
            CreateSplashingWater();
            Die();
            return;
        }

        isMoving = false;
        anim.SetBool(IsGrounded, true);
        anim.SetTrigger(FallTrig);
        // Death punctures the balloon as well, and the test of isDied keeps the dead from being
        // healed. Otherwise an unused kit raises her own health by 200.
        if (isHaveMedicalKit && isHaveHead && !isDied)
        {
            UseKitOn(this);
        }
    }
}

public sealed class BalloonZombieAnimTrig : Relay<BalloonZombie>
{
    public void FallFromBalloon() => Owner.FallFromBalloon();
}

/*
 * Switches between two ways of shooting on one test. Each JudgeShootUpdate looks for a balloon in
 * the row and passes the answer to the animator. Without one, the base check runs and the shooting
 * clip calls Shoot. With one, that check is skipped, the neck goes up and a looping clip calls
 * ExtendShoot. Both make their bullet in FireSpike.
 */
namespace Stargarden.Game;

/// <summary>Fires piercing spikes. While a balloon is anywhere in its row it stretches up and shoots at balloons alone.</summary>
public sealed class CapricornCactus : ShootPlant
{
    private const string Stretched = "IsDetectBalloon";
    /// <summary>
    /// Shared by Telescope and the stretched loop, so the head is held at the height where the rise
    /// ended.
    /// </summary>
    private const float HeadRise = 0.9f;
    private const float FoldedNeck = 0.2f;

    public static readonly PlantTemplate Template = new("capricorn-cactus", () => new CapricornCactus())
    {
        Cost = 175,
        ClipOnlyParts = ["neck"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("tail", 7, phase: 0.3f))
            .OnTrigger("Shoot", Motions.Recoil("head")
                .Rotate("tail", (0, 0), (0.2f, 14), (0.5f, 0))
                .Spend("spike")
                .Event(Motions.ShotTime, (CapricornCactusAnimTrigger relay) => relay.Shoot()))
            .OnChange(Stretched, true, Telescope(0, 1))
            .OnChange(Stretched, false, Telescope(1, 0))
            .While(Stretched, Clip.Loop(1.4f)
                .MoveY("head", (0, HeadRise))
                .Fade("neck", (0, 1))
                .Swing("tail", 10, cycles: 2)
                .Rotate("head", (0, 0), (0.11f, 10), (0.2f, -7), (0.5f, 0))
                .Scale("spike", (Motions.ShotTime - 0.01f, 1), (Motions.ShotTime, 0), (0.6f, 1))
                .Event(Motions.ShotTime, (CapricornCactusAnimTrigger relay) => relay.HighShoot())),
        Description = "发射能穿透整行的尖刺，每刺中一只僵尸，伤害就更高一些。本行出现气球时会伸长脖子，专心把气球扎破。",
        Flavor = "一半是羊，一半是鱼，浑身是刺。它觉得自己哪儿都合群。",
    };

    public override PlantType plantType => PlantType.摩羯仙人;

    public override void Shoot()
    {
        FireSpike(ShootPoint);
        CdEnter();
    }

    /// <summary>Has no cooldown: the stretched clip alone sets the pace.</summary>
    public void ExtendShoot() => FireSpike(Part("high-shoot-point").Position).SwitchToShootBalloon();

    protected override void JudgeShootUpdate()
    {
        var isExtend = IsBalloonInRow();
        // Set on every pass, so the neck folds again once the row has no balloon left.
        anim.SetBool(Stretched, isExtend);
        // Skipping the base check keeps ordinary shots from starting while stretched.
        if (!isExtend)
        {
            base.JudgeShootUpdate();
        }
    }

    /// <summary>Moves the head between two heights, 0 being at rest and 1 fully stretched.</summary>
    private static Clip Telescope(float from, float to) => Clip.Once(0.35f)
        .MoveY("head", (0, HeadRise * from), (0.35f, HeadRise * to))
        .Stretch("neck", (0, 1, float.Lerp(FoldedNeck, 1, from)), (0.35f, 1, float.Lerp(FoldedNeck, 1, to)))
        .Fade("neck", (0, from), (0.05f, 1), (0.3f, 1), (0.35f, to))
        .Stretch("barrel", (0, 1, 1), (0.15f, 1.1f, 0.9f), (0.35f, 1, 1));

    private bool IsBalloonInRow()
    {
        // An empty list gives false. Only the row is compared, so a balloon behind the plant
        // counts too.
        foreach (var balloon in ToolManager.Instance.balloonList)
        {
            if (balloon.lineNum == Cell.Row)
            {
                return true;
            }
        }

        return false;
    }

    private WhiteSpikeBullet FireSpike(Vector2 from)
    {
        var spike = BulletConf.whiteSpikeBullet.Take();
        spike.InitSpikeBullet(AttackValue(), from, Forward, true, Cell.Row, ShadowY);
        AudioManager.Instance.PlayShootSfx();
        // Handed back so that ExtendShoot can switch the finished spike over to balloons.
        return spike;
    }
}

public sealed class CapricornCactusAnimTrigger : Relay<CapricornCactus>
{
    public void Shoot() => Owner.Shoot();

    /// <summary>
    /// Called once per 1.4-second loop, which makes that loop's length the firing interval.
    /// </summary>
    public void HighShoot() => Owner.ExtendShoot();
}

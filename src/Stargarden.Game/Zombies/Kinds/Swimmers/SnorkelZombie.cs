/*
 * Keeps the swimmer hidden below the surface except while he bites. After the inherited dive
 * EnterWater submerges him, and SpecialUpdate then compares his state with isUnderWater and sets
 * FloatTrig or SinkTrig whenever the two don't fit. The change itself is made by the events of the
 * clips, through DoFloatWater and DoUnderWater, and each real surfacing draws one of three finds.
 * Changes of depth go through SetSubmerged, which keeps isUnderWater, isReadyToEat and the
 * animator's flag in step.
 */
namespace Stargarden.Game;

/// <summary>Swims out of sight and surfaces only to bite, each time with something from the bottom of the pool.</summary>
public sealed class SnorkelZombie : DivingZombie
{
    private const int FootballPercent = 60;
    private const int TrophyPercent = 30;
    private const int FootballAttack = 40;
    private const float FootballSpeed = 3;
    private const float FindSeconds = 1;
    private const float DeepY = -1.6f;
    private const string IsSubmerged = "IsSubmerged";
    private const string FloatTrig = "FloatTrig";
    private const string SinkTrig = "SinkTrig";

    private static readonly Clip Glide = Clip.Loop(1.8f).MoveY(Art.Whole, (0, DeepY)).Bob(Art.Whole, 0.05f).Swing("snorkel", 6);

    /// <summary>
    /// Starts at DeepY, where Glide holds him, and ends at SwimY, where Sink begins, so that the
    /// clips join without a jump. He counts as surfaced from 0.3 s on.
    /// </summary>
    private static readonly Clip Float = Clip.Once(0.7f)
        .MoveY(Art.Whole, (0, DeepY), (0.4f, SwimY + 0.25f), (0.7f, SwimY)).Rotate("back-arm", (0, 0), (0.4f, -80), (0.7f, -10)).Swing("head", 9, cycles: 2)
        .Event(0.3f, (SnorkelZombieAnimTrig relay) => relay.DoFloatWater());

    private static readonly Clip Sink = Clip.Once(0.7f)
        .MoveY(Art.Whole, (0, SwimY), (0.2f, SwimY + 0.15f), (0.7f, DeepY)).Rotate("torso", (0, 0), (0.2f, -8), (0.5f, 14), (0.7f, 0))
        .Event(0.55f, (SnorkelZombieAnimTrig relay) => relay.DoUnderWater());

    public static readonly ZombieTemplate Template = new("snorkel-zombie", () => new SnorkelZombie { defaultMaxHP = 450, spawnWeight = 3 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Sprint(1, stride: 24, lean: 5).Swing("net", 9, cycles: 2))
            .While(IsSubmerged, Glide)
            .OnTrigger(DiveTrig, Dive(tilt: 70, endY: DeepY))
            .OnTrigger(FloatTrig, Float, absorbs: true)
            .OnTrigger(SinkTrig, Sink, absorbs: true)
            .Finally(ZombieMotions.DieTrig, ZombieMotions.Dying(Clip.Once(0.9f).MoveY(Art.Whole, (0, DeepY), (0.9f, DeepY - 0.9f))), animator => animator.GetBool(IsSubmerged))
            .Overlay(Clip.Loop(1.2f).MoveY("bubbles", (0, -0.05f), (1.2f, 0.22f)).Fade("bubbles", (0, 0), (0.25f, 1), (1.2f, 0))),
        SinkingInWater = ZombiePiece.Head,
        Description = "潜在水下躲开直飞的子弹，只在啃植物时浮出，并捞起一样东西：多半是橄榄球，有时是引来三只水上僵尸的奖杯，偶尔是连他一起炸掉的盒子。",
        Flavor = "池底什么都有，就是没有他掉的那把钥匙。",
    };

    public override ZombieType zombieType => ZombieType.潜水僵尸;

    /// <summary>
    /// If he has left the water by the time the clip gets here, isInWater is false and he stays
    /// surfaced.
    /// </summary>
    public void DoUnderWater() => SetSubmerged(isInWater);

    public void DoFloatWater()
    {
        // This must be read before SetSubmerged clears it. It limits the find to a real rise from
        // below, so a repeated call brings nothing up.
        var wasSubmerged = isUnderWater;
        SetSubmerged(false);
        if (wasSubmerged && isHaveHead)
        {
            BringSomethingUp();
        }
    }

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void EnterWater()
    {
        base.EnterWater();
        SetSubmerged(true);
        SetNormalMoveSpeed();
    }

    protected override void EnterLand()
    {
        base.EnterLand();
        SetSubmerged(false);
    }

    protected override void SpecialUpdate()
    {
        var wantsToBite = zombieState == ZombieState.啃咬状态;
        // Equal values mean a mismatch: biting while submerged calls for Float, and not biting
        // while at the surface calls for Sink. The condition holds until the event in the clip
        // flips isUnderWater, so the trigger is set on each update up to then.
        if (isInWater && !isDiving && wantsToBite == isUnderWater)
        {
            anim.SetTrigger(wantsToBite ? FloatTrig : SinkTrig);
        }
    }

    private void SetSubmerged(bool value)
    {
        (isUnderWater, isReadyToEat) = (value, !value);
        anim.SetBool(IsSubmerged, value);
    }

    private void BringSomethingUp()
    {
        // The cases are tried in order, so the second limit is the sum 60 + 30. A roll of 59 gives
        // the football, 60 to 89 the trophy, and 90 or more the box.
        switch (Rng.Range(0, 100))
        {
            case < FootballPercent:
                GameConf.footballBulletEft.Play(Position);
                After(FindSeconds, ThrowFootball);
                break;
            case < FootballPercent + TrophyPercent:
                GameConf.zombieTrophyEft.Play(Position);
                ZombieManager.Instance.CreateThreeWaterZombie(currentCell.Row);
                break;
            default:
                GameConf.miniJokerBoxEft.Play(Position);
                After(FindSeconds, SetOffBox);
                break;
        }

        AudioManager.Instance.PlayGetRewardSfx();
    }

    private void ThrowFootball()
    {
        // The throw comes a second after the find, and he may have been charmed in between.
        if (!isBeCharm)
        {
            BulletConf.footballBullet.Take().InitFootballBullet(FootballAttack, Position, new(-FootballSpeed, 0), ShadowY);
        }
    }

    private void SetOffBox()
    {
        BlastBeside();
        // He goes straight back to the pool after the blast, without a call to Die here.
        PushSelfToPool();
    }
}

public sealed class SnorkelZombieAnimTrig : Relay<SnorkelZombie>
{
    public void DoUnderWater() => Owner.DoUnderWater();

    public void DoFloatWater() => Owner.DoFloatWater();
}

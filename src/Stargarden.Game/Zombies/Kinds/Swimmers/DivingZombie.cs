/*
 * Runs the shared dive that takes a zombie from land into water. DetectIsInWaterUpdate sees that
 * IsOverWater and isInWater disagree and sets DiveTrig; from there the events of the Dive clip
 * lead on through DivingZombieAnimTrig: JumpToWater at 0 s, HitWater at 1.05 s and EndDive at 1.7
 * s. isDiving spans the whole sequence, while invincibility already ends at HitWater. A subclass
 * has to bind DiveTrig to Dive in its own Template.
 */
namespace Stargarden.Game;

/// <summary>A zombie of the pool's rows that runs up to the water and dives in, unhurt and biting nothing on the way.</summary>
public abstract class DivingZombie : Zombie
{
    protected const string DiveTrig = "DiveTrig";
    protected const float SwimY = -ZombieTemplate.SwimDepth * ZombieTemplate.RigScale;

    private const float DiveDistance = 1.2f;
    private const float FlightSeconds = 1.25f;
    private const float DiveSeconds = 1.7f;

    public override bool CanAppearOnLand => false;

    public override bool CanAppearInWater => true;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    protected bool isDiving { get; private set; }

    /// <summary>Without the means to dive it simply wades in.</summary>
    protected virtual bool CanDive => true;

    public override bool CanEat() => base.CanEat() && !isDiving;

    public virtual void JumpToWater()
    {
        isJumping = true;
        CancelMoves();
        Node.MoveXTo(Position.X - DiveDistance, FlightSeconds).Eased(Ease.InOutSine);
    }

    public void HitWater()
    {
        isInvincible = isJumping = false;
        EnterWater();
        // Its own walking stays off until EndDive, because the slide begun in JumpToWater lasts
        // 1.25 s and still has 0.2 s to run.
        isMoving = false;
    }

    public void EndDive() => (isDiving, isBlur, isMoving) = (false, false, true);

    /// <summary>A crouch, an arc and a plunge, which ends with the body at the height <paramref name="endY"/>.</summary>
    protected static Clip Dive(float tilt, float endY) => Clip.Once(DiveSeconds)
        .MoveY(Art.Whole, (0, 0), (0.2f, -0.12f), (0.7f, 1), (FlightSeconds, endY - 0.35f), (DiveSeconds, endY))
        .Rotate(Art.Whole, (0, 0), (0.2f, -6), (0.7f, tilt / 2), (1.15f, tilt), (DiveSeconds, 0))
        .Rotate("front-arm", (0, 0), (0.2f, 50), (0.6f, -65), (FlightSeconds, -65), (DiveSeconds, 0)).Rotate("back-arm", (0, 0), (0.2f, 45), (0.6f, -60), (FlightSeconds, -60), (DiveSeconds, 0))
        .Rotate("front-leg", (0, 0), (0.2f, -20), (0.7f, 25), (DiveSeconds, 0)).Rotate("back-leg", (0, 0), (0.2f, -10), (0.7f, 35), (DiveSeconds, 0))
        .Event(0, (DivingZombieAnimTrig relay) => relay.JumpToWater())
        .Event(1.05f, (DivingZombieAnimTrig relay) => relay.EnterWater())
        .Event(DiveSeconds, (DivingZombieAnimTrig relay) => relay.EndDive());

    protected override void DetectIsInWaterUpdate()
    {
        // Until HitWater the two water flags still differ, so without the isDiving test the dive
        // would be triggered again on the next update.
        if (isDiving || IsOverWater == isInWater)
        {
            return;
        }

        // The flags differ here, so isInWater means that it has just left the water. A charmed
        // zombie that comes over water gets neither the dive nor EnterWater.
        if (isInWater)
        {
            EnterLand();
        }
        else if (CanDive && !isBeCharm)
        {
            (isDiving, isInvincible, isMoving) = (true, true, false);
            anim.SetTrigger(DiveTrig);
        }
        else if (!isBeCharm)
        {
            EnterWater();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        // A dive cut short never reaches EndDive, and a leftover true would block both biting and
        // water detection in the next life.
        isDiving = false;
    }
}

public sealed class DivingZombieAnimTrig : Relay<DivingZombie>
{
    public void JumpToWater() => Owner.JumpToWater();

    public void EnterWater() => Owner.HitWater();

    public void EndDive() => Owner.EndDive();
}

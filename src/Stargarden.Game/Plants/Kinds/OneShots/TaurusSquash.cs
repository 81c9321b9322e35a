/*
 * Leaps at a zombie in its own row, crushes what lies near the landing and then shakes the field.
 * FindTarget and LookAt start a Charge clip, whose events pass through the relay to begin the
 * flight, land and die. On dry ground the landing calls Land, which stomps and soon after repels;
 * a landing in water skips Land, and so the repelling too.
 */
namespace Stargarden.Game;

/// <summary>Jumps on a zombie near it in its row; the landing throws every light zombie on the field back.</summary>
public sealed class TaurusSquash : LeapingPlant
{
    private const float repelDis = 1.5f;
    private const float LedRepelDis = 2;
    private const float RepelSeconds = 1;
    private const float RepelDelay = 0.01f;

    public static readonly PlantTemplate Template = new("taurus-squash", () => new TaurusSquash())
    {
        Cost = 75,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = 1.1f,
        ClipOnlyParts = ["snort"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("tail", 12, cycles: 2).Swing("ring", 9, phase: 0.2f).Swing("horns", 1.5f, phase: 0.1f))
            .Finally("LookLeftTrig", Charge(side: -1))
            .Finally("LookRightTrig", Charge(side: 1)),
        Description = "跳起来压扁本行前后两格内的僵尸，落地的震动还会把全场不太重的僵尸震退一格。落进水里就震不起来了。",
        Flavor = "它不是看见红色才生气，它是看见什么都生气。",
    };

    public override PlantType plantType => PlantType.金牛窝瓜;

    /// <summary>
    /// The flight never follows a zombie out of the row, so the planted row still holds at landing.
    /// </summary>
    protected override int CrushedRow => lineNum;

    /// <summary>
    /// Null once the target is gone or has changed rows. The squash then stops moving along the
    /// ground and comes down where it is, rather than going on to an old position.
    /// </summary>
    protected override Vector2? Goal => targetZombie.Value is { } zombie && zombie.currentCell.Row == lineNum && zombie.IsInNormalZombieList() ? zombie.Position : null;

    protected override Zombie? FindTarget() => ZombieManager.Instance.GetZombieBySquash(Cell.Row, Position, mediumDetectDis);

    protected override void LookAt(Zombie zombie)
    {
        base.LookAt(zombie);
        // The Charge clip has no sorting event, so the squash is brought to the front here, as
        // soon as it picks a target.
        SetSrSortFront();
    }

    /// <summary>Only its teeth are safe again: blows can still reach a squash that a nap interrupted.</summary>
    protected override void WakeMidLeap() => canTemporaryBeEat = false;

    protected override void Land()
    {
        base.Land();
        // Runs a moment after the stomp, so zombies are thrown back only once the crushing is
        // done.
        After(RepelDelay, RepelZombie);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right; multiplying by it mirrors the body's lean, as in -6
    /// to one side and 6 to the other.
    /// </summary>
    private static Clip Charge(int side) => Leap("body")
        .MoveX("face", (0, 0), (0.12f, side > 0 ? 0.1f : -0.22f))
        .Rotate("body", (0, 0), (0.2f, -6 * side), (TakeOffTime, 5 * side), (TakeOffTime + 0.3f, -14 * side), (LandingTime, 0))
        .Fade("snort", (0.12f, 0), (0.2f, 1), (TakeOffTime, 0)).Scale("snort", (0.12f, 0.6f), (TakeOffTime, 1.4f))
        .Event(TakeOffTime, (TaurusSquashAnimTigger relay) => relay.Move())
        .Event(LandingTime, (TaurusSquashAnimTigger relay) => relay.SquishZombie())
        .Event(LeapSeconds, (TaurusSquashAnimTigger relay) => relay.Die());

    /// <summary>
    /// The leader's bonus is read when the repelling happens, not when the leap begins.
    /// </summary>
    private void RepelZombie() =>
        ZombieManager.Instance.GetZombieListCanBeRepel().ForEach(zombie => zombie.JumpDistance(isStrengtherByLeader ? LedRepelDis : repelDis, RepelSeconds));
}

public sealed class TaurusSquashAnimTigger : Relay<TaurusSquash>
{
    public void Move() => Owner.TransToTrack();

    public void SquishZombie() => Owner.SquishZombie();

    public void Die() => Owner.Die();
}

/*
 * Waits for a zombie a knight's move from its cell, then leaps at it and crushes what is near the
 * landing. FindTarget picks the zombie and LookAt plays the left or right clip, whose events then
 * lead the rest through the relay: Track starts the flight towards Goal, Squish lands, Die removes
 * the plant. The state is therefore tied to the moments of the Vault clip, and moving an event
 * moves the game step with it.
 */
namespace Stargarden.Game;

/// <summary>Jumps on a zombie that stands a knight's move away.</summary>
public sealed class EquuleusNorthMelon : LeapingPlant
{
    public static readonly PlantTemplate Template = new("equuleus-north-melon", () => new EquuleusNorthMelon())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 4, phase: 0.15f).Swing("mane", 4, phase: 0.3f).Swing("tail", 10, cycles: 2))
            .Finally("LookLeftTrig", Vault.Stretch(Art.Whole, (0, 1, 1), (0.14f, -1, 1)))
            .Finally("LookRightTrig", Vault),
        Description = "马走日：跳向与自己成“日”字对角的僵尸，压扁落点附近的一片。对本行的僵尸毫无办法。",
        Flavor = "它这辈子没走过一步直线，好在也从没被别过马腿。",
    };

    private Vector2 targetPos;
    private Countdown detectTimer = new(0.1f);

    public override PlantType plantType => PlantType.小马北瓜;

    /// <summary>
    /// Read at landing, not at planting, because a knight's move always ends in another row.
    /// </summary>
    protected override int CrushedRow => CellBeneath.Row;

    /// <summary>
    /// Follows the zombie while it is still in the normal list; otherwise flies to the place where
    /// LookAt saw it, which is not refreshed during the flight.
    /// </summary>
    protected override Vector2? Goal => targetZombie.Value is { } zombie && zombie.IsInNormalZombieList() ? zombie.Position : targetPos;

    // It sorts itself again in the air, over the row that it will land in.
    private static Clip Vault => Leap("body")
        .Rotate("head", (0, 0), (0.25f, 24), (TakeOffTime, -10), (TakeOffTime + 0.3f, 14), (LandingTime, -12))
        .Rotate("tail", (0, 0), (TakeOffTime, -20), (TakeOffTime + 0.3f, 25), (LandingTime, -30))
        .Event(TakeOffTime, (EquuleusNorthMelonAnimTrig relay) => relay.SetSrSortFront())
        .Event(TakeOffTime, (EquuleusNorthMelonAnimTrig relay) => relay.Track())
        .Event(TakeOffTime + 0.3f, (EquuleusNorthMelonAnimTrig relay) => relay.SetSrSortFront())
        .Event(LandingTime, (EquuleusNorthMelonAnimTrig relay) => relay.Squish())
        .Event(LeapSeconds, (EquuleusNorthMelonAnimTrig relay) => relay.Die());

    protected override Zombie? FindTarget()
    {
        if (!detectTimer.Tick())
        {
            return null;
        }

        var zombies = ZombieManager.Instance.zombieList;
        for (var i = 0; i < zombies.Count; i++)
        {
            // The first match in list order wins, not the nearest zombie.
            if (zombies[i] is { isBlur: false } zombie && IsZombieInEightCell(zombie) && zombie.CanBeDetectUnderWater() && !zombie.IsZombieReadyToJump())
            {
                return zombie;
            }
        }

        return null;
    }

    protected override void LookAt(Zombie zombie)
    {
        base.LookAt(zombie);
        targetPos = zombie.Position;
    }

    /// <summary>
    /// From column 3, row 2, a zombie at column 4, row 4 gives (1, 2) and matches; one at column 5,
    /// row 2 gives (2, 0) and does not.
    /// </summary>
    private bool IsZombieInEightCell(Zombie zombie) =>
        (Math.Abs(zombie.currentCell.Column - Cell.Column), Math.Abs(zombie.currentCell.Row - Cell.Row)) is (1, 2) or (2, 1);
}

public sealed class EquuleusNorthMelonAnimTrig : Relay<EquuleusNorthMelon>
{
    public void SetSrSortFront() => Owner.SetSrSortFront();

    public void Track() => Owner.TransToTrack();

    public void Squish() => Owner.SquishZombie();

    public void Die() => Owner.Die();
}

/*
 * Replaces two decisions of SporeShroom: when there is a target and how often a spore is poisoned.
 * A timed check stores fear in the animator's IsTimid flag, which both drives the cowering clips
 * and makes HasTarget refuse. The flag is thus the single record of the state, and no field has to
 * be kept in step with it.
 */
namespace Stargarden.Game;

/// <summary>Fires spores at any range, the more poisonous the more hares there are, but cowers while a zombie is near.</summary>
public sealed class LepusShroom : SporeShroom
{
    private const string Timid = "IsTimid";
    private const int perShootPoisonedRate = 5;
    private const int maxShootPoisonedRate = 50;

    public static readonly PlantTemplate Template = new("lepus-shroom", () => new LepusShroom())
    {
        Cost = 50,
        ShadowWidth = 0.8f,
        ClipOnlyParts = ["ears-down", "eyes-timid", "sweat"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("front-ear", 8).Swing("back-ear", -5).Swing("tail", 9, cycles: 3))
            .OnTrigger("ShootTrig", Motions.Recoil("body")
                .Rotate("ears", (0, 0), (0.1f, -8), (0.26f, 18), (0.5f, 0))
                .Scale("pipe", (0, 1), (0.1f, 0.94f), (0.19f, 1.12f), (0.4f, 1))
                .Event(Motions.ShotTime, (LepusShroomAnimTrig relay) => relay.Shoot()))
            .OnChange(Timid, true, Cower(Clip.Once(0.15f)).Event(0.05f, (LepusShroomAnimTrig relay) => relay.HideMouse()))
            .OnChange(Timid, false, Motions.Bounce("body", 0.3f).Event(0.05f, (LepusShroomAnimTrig relay) => relay.ShowMouse()))
            .While(Timid, Cower(Clip.Loop(0.9f)).Swing("body", 1.5f, cycles: 7).Bob("sweat", 0.04f)),
        Description = "向本行远处发射孢子，场上的天兔菇越多，孢子越容易带毒。附近一有僵尸就吓得缩成一团，不敢射击。白天要睡觉。",
        Flavor = "隔着半个院子的时候，它是全场最勇敢的。",
    };

    private Countdown detectTimidTimer = new(0.2f, jitter: 0.5f);

    public override PlantType plantType => PlantType.天兔菇;

    public override bool CanBeShoot => true;

    /// <summary>
    /// Has to equal the trigger name of the recoil clip in Template, or no spore would be fired.
    /// </summary>
    protected override string ShootTrigger => "ShootTrig";

    /// <summary>
    /// Three plants of this type on the field give 15 per cent, ten give 50, and twelve would give
    /// 60 but are held at 50.
    /// </summary>
    protected override int shootPoisonedRate =>
        Math.Min(maxShootPoisonedRate, perShootPoisonedRate * PlantManager.Instance.GetCurrentPlantNumBy(plantType));

    public void ShowMouse() => Show("mouth");

    public void HideMouse() => Hide("mouth");

    /// <summary>
    /// Looks along the whole row ahead instead of the three columns of the base class.
    /// </summary>
    protected override bool HasTarget() => !anim.GetBool(Timid) && NearestAhead(Cell.Row) is not null;

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (detectTimidTimer.Tick())
        {
            // With no zombie the distance is null, and comparing null with a number gives false,
            // so the plant calms down. No row is passed, so fear does not depend on the plant's
            // own row as shooting does.
            anim.SetBool(Timid, ZombieManager.Instance.GetNearestZombie(Position)?.Position.DistanceTo(Position) < mediumDetectDis);
        }
    }

    /// <summary>
    /// Used by both the short transition and the loop, so the transition ends in the pose that the
    /// loop holds.
    /// </summary>
    private static Clip Cower(Clip clip) => clip
        .Stretch("body", (0, 1.12f, 0.78f))
        .MoveY("head", (0, -0.05f))
        .Swap("ears", "ears-down")
        .Swap("eyes", "eyes-timid")
        .Swap("pipe", "sweat");
}

public sealed class LepusShroomAnimTrig : Relay<LepusShroom>
{
    public void Shoot() => Owner.Shoot();

    public void ShowMouse() => Owner.ShowMouse();

    public void HideMouse() => Owner.HideMouse();
}

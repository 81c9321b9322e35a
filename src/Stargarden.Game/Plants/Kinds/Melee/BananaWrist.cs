/*
 * Attacks once and is then spent. The first enemy in reach makes the plant invincible and starts a
 * clip whose events do the rest through the relay: Grab at 0.7 seconds, DoDamage at 0.83 and Die
 * at 1.6. Both blows look up their targets anew, so the zombies hit need not be the one that set
 * it off.
 */
namespace Stargarden.Game;

/// <summary>Reaches four cells down its row once, drags the zombies there to itself, and strikes them twice on the way.</summary>
public sealed class BananaWrist : AttackPlant
{
    private const float grabDis = 5.4f;
    private const float grabDuration = 0.3f;
    private const float ArmLength = 4.7f;
    private const float GrabTime = 0.7f;

    // The second blow only hits what is still ahead, so it must land before the drag ends, also at a chilled plant's half speed.
    private const float BlowTime = GrabTime + 0.13f;
    /// <summary>
    /// The arm draws back over the same 0.3 seconds that the drag takes, from 0.7 to 1.0, so at
    /// normal speed hand and zombies arrive together.
    /// </summary>
    private const float BackTime = GrabTime + grabDuration;

    public static readonly PlantTemplate Template = new("banana-wrist", () => new BananaWrist { defaultAttackValue = 700 })
    {
        Cost = 100,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ClipOnlyParts = ["reach"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("arm", 5, phase: 0.15f).Swing("hand", 12, cycles: 2).Swing("back-peel", 5).Swing("front-peel", -5))
            .Finally("GrabTrig", Clip.Once(1.6f)
                .Rotate("body", (0, 0), (0.22f, 14), (0.32f, 0), (BackTime, 0), (BackTime + 0.12f, 20), (1.6f, 8))
                .Fade("reach", (0.3f, 0), (0.32f, 1), (BackTime - 0.02f, 1), (BackTime, 0))
                .Stretch("reach", (0.3f, 0, 1), (0.55f, ArmLength, 1), (GrabTime, ArmLength, 1), (BackTime, 0, 1))
                .MoveX("hand", (0.3f, 0), (0.55f, ArmLength), (GrabTime, ArmLength), (BackTime, 0))
                .Stretch("hand", (0.3f, 1, 1), (0.55f, 1.6f, 1.9f), (GrabTime, 1.3f, 1), (1.3f, 1, 1))
                .FadeOut(0.3f)
                .Event(GrabTime, (BananaWristAnimTrig relay) => relay.GrabZombie())
                .Event(BlowTime, (BananaWristAnimTrig relay) => relay.DoDamageZombie())
                .Event(1.6f, (BananaWristAnimTrig relay) => relay.Die())),
        Description = "伸长手臂，把前方四格内的僵尸一把拽到跟前，连打两下，然后功成身退。车辆和巨人拽不动，只挨一下。",
        Flavor = "社交的秘诀是主动伸手，至于对方愿不愿意过来，那是手腕的问题。",
    };

    /// <summary>
    /// Keeps the trigger from being set again while the clip runs; only planting clears it.
    /// </summary>
    private bool isDetect;

    public override PlantType plantType => PlantType.社蕉的手腕;

    public override PlantQualityType plantQualityType => PlantQualityType.彩虹植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        isDetect = false;
    }

    public void Grab()
    {
        // Buried zombies, cars and giants are left out of the drag and so of the first blow.
        // DoDamage has no such filter, so any of them that can be detected takes one hit where the
        // others can take two.
        foreach (var zombie in EnemiesInReach().Where(zombie => !zombie.isInSoil && !zombie.IsCarZombie && !zombie.IsGiantZombie))
        {
            // The first argument is the x to arrive at, here the plant's own, and not a distance.
            zombie.HorizontalMoveDistance(Position.X, grabDuration);
            Strike(zombie);
        }
    }

    /// <summary>
    /// Looks along the row again in the middle of the drag, about 0.13 seconds after it began; a
    /// zombie already out of reach escapes the second blow.
    /// </summary>
    public void DoDamage() => EnemiesInReach().ForEach(Strike);

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // Invincibility begins together with the latch, so that damage does not end the plant
        // before its blows have landed.
        if (!isDetect && EnemyWithin(grabDis) is not null)
        {
            (isDetect, isInvincible) = (true, true);
            anim.SetTrigger("GrabTrig");
        }
    }

    /// <summary>
    /// FindAll builds a new list, so a zombie that falls to a blow does not upset the loop over the
    /// others.
    /// </summary>
    private List<Zombie> EnemiesInReach() => EnemiesAlongRow(0, grabDis).FindAll(zombie => zombie.CanBeDetect());

    private void Strike(Zombie zombie)
    {
        zombie.TakeDamage(AttackValue());
        AudioManager.Instance.PlayPeaStrikeSfx();
    }
}

public sealed class BananaWristAnimTrig : Relay<BananaWrist>
{
    public void GrabZombie() => Owner.Grab();

    public void DoDamageZombie() => Owner.DoDamage();

    /// <summary>
    /// Fires at the very end of the clip, after the fade, and is what removes the plant once its
    /// single attack is done.
    /// </summary>
    public void Die() => Owner.Die();
}

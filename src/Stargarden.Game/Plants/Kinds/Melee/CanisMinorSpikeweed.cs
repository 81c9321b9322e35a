/*
 * Runs an attack cycle around the canAttack flag. The update clears the flag and starts the clip
 * when a zombie is within reach, the clip's event at 0.14 s calls AttackZombie through the relay,
 * and AttackZombie schedules the flag's return. The zombies to hurt are looked up when the spikes
 * come out, so they may differ from the one that set off the attack.
 */
namespace Stargarden.Game;

/// <summary>Lies flat, so zombies walk over it, and spikes all that stand on it or just ahead.</summary>
public sealed class CanisMinorSpikeweed : AttackPlant
{
    private const float attackCD = 1.4f;
    /// <summary>
    /// Each wait falls between about 1.35 and 1.45 s, so plants that begin together drift out of
    /// step.
    /// </summary>
    private const float CooldownSpread = 0.05f;
    private const int critRate = 20;

    public static readonly PlantTemplate Template = new("canis-minor-spikeweed", () => new CanisMinorSpikeweed())
    {
        Cost = 100,
        ShadowWidth = 0,
        ColliderSize = new(1, 0.4f),
        ColliderOffset = new(0, -0.38f),
        ClipOnlyParts = ["glint"],
        Motion = Motions.Idle(Clip.Loop(Motions.IdleSeconds).Breathe("body", 0.03f).Swing("tail", 16, cycles: 4).Swing("head", 3).Swing("ear", 7, phase: 0.2f))
            .OnTrigger("AttackTrig", Clip.Once(0.45f)
                .Stretch("spikes", (0, 1, 1), (0.08f, 1.05f, 0.7f), (0.15f, 0.95f, 1.8f), (0.26f, 1, 1.5f), (0.45f, 1, 1))
                .Rotate("head", (0, 0), (0.08f, -6), (0.16f, 14), (0.45f, 0))
                .Rotate("ear", (0.08f, 0), (0.2f, -35), (0.45f, 0))
                .Event(0.14f, (CanisMinorSpikeweedAnimTrig relay) => relay.Attack()))
            .Overlay(Motion.None.OnTrigger("Crit", Clip.Once(0.35f).Fade("glint", (0, 1), (0.2f, 1), (0.35f, 0)).Scale("glint", (0, 0.6f), (0.15f, 1.3f)))),
        Description = "刺伤所有踩上来的僵尸，有两成机会造成双倍伤害。不会被啃食，还能扎破车胎。直接种在草地或瓦片上，不能放进花盆和莲叶。",
        Flavor = "它只是想让每个路过的人都摸摸它的背。",
    };

    /// <summary>
    /// After planting, only the delayed call in AttackZombie sets this again, so an attack clip
    /// that never reached its event would leave the plant idle.
    /// </summary>
    private bool canAttack;

    public override PlantType plantType => PlantType.小犬地刺;

    public override bool CanDefaultBeEat => false;

    public override bool CanBeShoot => false;

    public override bool CanBeDetectByJump => false;

    public override bool CanGrowInTile => true;

    public override bool CanGrowOnLilyPad => false;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanGrowOnFlowerpot => false;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        canAttack = true;
    }

    public void AttackZombie()
    {
        var zombies = EnemiesAlongRow(shorterDetectDis, shortDetectDis);
        // Rolled once per attack at 20 per cent: either all zombies hit take double damage or none
        // does.
        var isCritical = Rng.Chance(critRate);
        zombies.ForEach(zombie => zombie.TakeDamage(AttackValue() * (isCritical ? 2 : 1)));
        // The list can be empty if the zombie has moved on. Then there is no strike sound, but the
        // cooldown below still starts.
        if (zombies.Count > 0)
        {
            AudioManager.Instance.PlayPeaStrikeSfx();
        }

        if (isCritical)
        {
            anim.SetTrigger("Crit");
        }

        After(attackCD + Rng.Range(-CooldownSpread, CooldownSpread), () => canAttack = true);
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canAttack && EnemyWithin(shortDetectDis) is not null)
        {
            canAttack = false;
            anim.SetTrigger("AttackTrig");
        }
    }
}

public sealed class CanisMinorSpikeweedAnimTrig : Relay<CanisMinorSpikeweed>
{
    public void Attack() => Owner.AttackZombie();
}

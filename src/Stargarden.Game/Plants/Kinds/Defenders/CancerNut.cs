/*
 * Gives a defensive wall a timed pinch. The update looks for an enemy in a small circle, starts
 * the attack clip and sets the cooldown; the damage follows 0.27 seconds later, when the clip
 * event calls ClawDamage through the relay. The strength of the pinch depends on the health stage,
 * and ShowWear shows or hides the claws by the same stages.
 */
namespace Stargarden.Game;

/// <summary>A wall that pinches the zombies at its shell, for as long as it has its claws.</summary>
public class CancerNut : DefensePlant
{
    private const float attackCdSeconds = 2;
    private const float attackCehckRadius = 0.65f;

    private static readonly Vector2 attackCheck = new(0.4f, 0);

    public static readonly PlantTemplate Template = new("cancer-nut", () => new CancerNut())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("front-claw", 6).Swing("back-claw", -6, phase: 0.1f).Swing("hat", 2, phase: 0.15f))
            .OnTrigger("AttackTrig", Clip.Once(0.6f)
                .Rotate("front-claw", (0, 0), (0.18f, 22), (0.28f, -52), (0.6f, 0))
                .Scale("front-claw", (0, 1), (0.28f, 1.3f), (0.6f, 1))
                .Rotate("body", (0, 0), (0.18f, 6), (0.28f, -9), (0.6f, 0))
                .Event(0.27f, (CancerNutAnimationTrigger relay) => relay.DoDamage())),
        Description = "结实的墙，还会用蟹钳夹伤贴近的僵尸。外壳破损后钳力减半，残破时就夹不动了。",
        Flavor = "它横着走了一辈子，终于找到一份不用走路的工作。",
    };

    public int defaultAttackValue = 20;

    private bool canAttack;

    public override PlantType plantType => PlantType.巨蟹坚果;

    /// <summary>
    /// Worked out from the health stage at each read, so damage weakens the claws at once: with the
    /// default of 20 it is 20, then 10, then 0.
    /// </summary>
    private int attackValue => currentHpState switch
    {
        CurrentHpState.满血状态 => defaultAttackValue,
        CurrentHpState.半血状态 => defaultAttackValue / 2,
        _ => 0,
    };

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Opens the attack again for a plant that is initialised anew.
        canAttack = true;
    }

    public void ClawDamage()
    {
        // The circle is searched again when the blow lands, so a zombie that has left since the
        // trigger is spared and one that has stepped in is hit. A strength of 0 gives an empty
        // list, and so neither damage nor sound.
        foreach (var zombie in attackValue > 0 ? EnemiesInCircle(attackCheck, attackCehckRadius) : [])
        {
            zombie.TakeDamage(attackValue);
            AudioManager.Instance.PlayClipSfx();
        }
    }

    protected override void EnableAwakeUpdate()
    {
        if (canAttack && AnyEnemyInCircle(attackCheck, attackCehckRadius))
        {
            // Closed before the clip starts, or the next update would trigger it again while the
            // enemy is still there.
            canAttack = false;
            anim.SetTrigger("AttackTrig");
            // The cooldown runs from the trigger, not from the blow, and varies around two
            // seconds.
            After(attackCdSeconds * Rng.Jitter(), () => canAttack = true);
        }
    }

    protected override void ShowWear(CurrentHpState stage)
    {
        base.ShowWear(stage);
        SetShown(stage == CurrentHpState.半血状态, "claw-wear");
        // The claws vanish in the last stage, the same one in which attackValue falls to 0.
        SetShown(stage != CurrentHpState.残血状态, "front-claw", "back-claw");
    }
}

public sealed class CancerNutAnimationTrigger : Relay<CancerNut>
{
    public void DoDamage() => Owner.ClawDamage();
}

/*
 * Bites with a claw that hurts everything suitable around it and grows weaker as health falls. The
 * Pinch clip raises an event, which CancerNutZombieAnimTrig passes to ClawDamage. ShowWear redraws
 * nut and claw at the start, on damage and on healing, using the same two thresholds as
 * ClawDamage, so that looks and strength agree.
 */
namespace Stargarden.Game;

/// <summary>Has a wall nut for a head, whose claw pinches as he bites until it is worn away.</summary>
public sealed class CancerNutZombie : Zombie
{
    /// <summary>
    /// Two thirds of the 4000 health given in Template, and wornHP is one third. Both are absolute,
    /// so a change of defaultMaxHP has to be carried over here.
    /// </summary>
    private const int halfHP = 2666;
    private const int wornHP = 1333;
    private const int clawAttackValue = 20;
    private const float clawAttackRadius = 0.8f;

    private static readonly Clip Pinch = ZombieMotions.Bite
        .Rotate("claw", (0, 0), (0.4f, -28), (0.55f, 34), (1, 0)).Stretch("claw", (0.4f, 1, 1.15f), (0.55f, 1.2f, 0.8f), (0.8f, 1, 1))
        .Event(0.55f, (CancerNutZombieAnimTrig relay) => relay.ClawAttack());

    public static readonly ZombieTemplate Template = new("cancer-nut-zombie", () => new CancerNutZombie { defaultMaxHP = 4000, spawnWeight = 7 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Gait(2.3f, stride: 16, lean: 2).Swing("claw", 7, cycles: 2), bite: Pinch).Map(clip => clip.Without("jaw"))
            .Overlay(Clip.Loop(1.3f).Swing("feelers", 8)),
        Description = "顶着巨蟹坚果的脑袋，极其耐打。啃咬时蟹钳还会夹伤面前的植物；壳越破夹得越轻，最后连钳子也会掉。",
        Flavor = "都说他脑壳硬，他一直当成是在夸他。",
    };

    public override ZombieType zombieType => ZombieType.巨蟹坚果僵尸;

    public override bool IsPlantZombie => true;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        ShowWear();
    }

    public void ClawDamage()
    {
        // Strict, to agree with ShowWear: at exactly 1333 the worn claw is still there and pinches
        // for 10.
        if (currentHP < wornHP)
        {
            return;
        }

        foreach (var collider in Physics.OverlapCircle(Part("claw-point").Position, clawAttackRadius, isBeCharm ? HitLayers.Zombie : HitLayers.Plant))
        {
            if (collider.Node.Get<Entity>() is var victim && CanPinch(victim))
            {
                victim.TakeDamage(currentHP < halfHP ? clawAttackValue / 2 : clawAttackValue);
            }
        }

        AudioManager.Instance.PlayClipSfx();
    }

    protected override void ExtraEventWhenTakeDamage() => ShowWear();

    protected override void EventWhenHealingHP() => ShowWear();

    /// <summary>
    /// The overlap circle knows nothing of rows, so a victim in a neighbouring row is turned away
    /// here.
    /// </summary>
    private bool CanPinch(Entity victim) => victim switch
    {
        Plant plant => plant.CanBeEat() && plant.IsInPlantList() && plant.Cell.Row == currentCell.Row,
        Zombie zombie => zombie.CanBeDetect() && zombie.IsInNormalZombieList() && zombie.currentCell.Row == currentCell.Row,
        _ => false,
    };

    private void ShowWear()
    {
        // For example, 3000 gives 0, 2000 gives 1 and 1000 gives 2. The claw has no third look, so
        // at 2 none is left to show.
        var wear = currentHP switch { >= halfHP => 0, >= wornHP => 1, _ => 2 };
        ShowOne(wear, "nut-full", "nut-half", "nut-worn");
        ShowOne(wear, "claw-full", "claw-worn");
    }
}

public sealed class CancerNutZombieAnimTrig : Relay<CancerNutZombie>
{
    public void ClawAttack() => Owner.ClawDamage();
}

/*
 * Inverts the damage of bullets and fire while a double lives. ExtraEventWhenTakeDamage summons
 * the double once, at half health, and keeps a handle to it; CountDamage then asks
 * IsGetRebelliousArmor whether that handle still leads to a zombie in the normal list. The double
 * is a subclass that answers yes at all times and summons nobody.
 */
namespace Stargarden.Game;

/// <summary>At half health he calls a double, and while it fights on, the harder he is hit the less it hurts.</summary>
public class RebelliousArmorZombie : Zombie
{
    private const int InversionScale = 100;

    /// <summary>A swagger with the chin up and the fists going.</summary>
    protected static readonly Motion Swagger = ZombieMotions.Humanoid(ZombieMotions.Sprint(1.05f, stride: 25, lean: -3)
        .Swing("front-arm", 20, phase: 0.5f, around: 12).Swing("back-arm", 16, around: 10).Swing("head", 5, cycles: 2, around: -5));

    public static readonly ZombieTemplate Template = new("rebellious-armor-zombie", () => new RebelliousArmorZombie { defaultMaxHP = 600, spawnWeight = 6 })
    {
        Motion = Swagger,
        Helmet = GearConf.conehead,
        Description = "走得快，生命降到一半时唤出替身。替身还在时，子弹越强对他的伤害反而越小，微弱的攻击最管用。爆炸和中毒不受影响。",
        Flavor = "你让他往东，他偏往西；你让他别往西，他也往西。",
    };

    private Handle<Zombie> standZombie;
    /// <summary>
    /// Records that the double has been called, not that the inversion is on; that is what the
    /// method of nearly the same name answers.
    /// </summary>
    private bool isGetRebelliousArmor;

    public override ZombieType zombieType => ZombieType.逆甲僵尸;

    public override float HPForLostHand => 250;

    public override void InitZombie(int row, Vector2 pos)
    {
        // A double starts with the call already spent, or it would summon a double of its own at
        // half health.
        base.InitZombie(row, pos);
        (isGetRebelliousArmor, standZombie) = (IsStandZombie, null);
    }

    protected virtual bool IsGetRebelliousArmor() => standZombie.Value?.IsInNormalZombieList() == true;

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    /// <summary>
    /// Whole-number division of 100 by the damage: 20 becomes 5, 5 becomes 20, and 30 becomes 3.
    /// The clamp keeps the divisor from being zero, and keeps hits above 100 at 1 instead of
    /// rounding them down to 0.
    /// </summary>
    protected override int CountDamage(int damage) => IsGetRebelliousArmor() ? InversionScale / Math.Clamp(damage, 1, InversionScale) : damage;

    protected override int CountFireDamage(int damage) => CountDamage(damage);

    protected override void ExtraEventWhenTakeDamage()
    {
        // With 600 health this is met at 300 or less. A hit that also takes his head off calls no
        // double.
        if (!isGetRebelliousArmor && currentHP <= maxHP / 2 && isHaveHead)
        {
            isGetRebelliousArmor = true;
            // The double appears in his own row and at his position; once it is gone the handle
            // yields null and damage counts normally again.
            standZombie = Summon(ZombieType.替身逆甲僵尸, lineNum, Position);
            CreateExplosionAirMass(anim.Position);
            AudioManager.Instance.PlayZombieSoundSfx();
        }
    }
}

/// <summary>The rebel's double, whose damage is always inverted.</summary>
public sealed class StandRebelliousArmorZombie : RebelliousArmorZombie
{
    public static new readonly ZombieTemplate Template = new("stand-rebellious-armor-zombie", () => new StandRebelliousArmorZombie { defaultMaxHP = 300, spawnWeight = 3 })
    {
        Motion = Swagger.Overlay(Clip.Loop(1.4f).Bob("wisps", 0.05f).Shimmer("wisps", 0.5f)),
        Description = "逆甲僵尸的替身，受到的子弹伤害总是反着算：20点只掉5点，5点却掉20点。打倒他，本体的逆甲就失效了。",
        Flavor = "叛逆期太长，长出了自己的腿。",
    };

    public override ZombieType zombieType => ZombieType.替身逆甲僵尸;

    public override bool IsStandZombie => true;

    /// <summary>
    /// Needs no living partner, so the inversion lasts for the double's whole life.
    /// </summary>
    protected override bool IsGetRebelliousArmor() => true;
}

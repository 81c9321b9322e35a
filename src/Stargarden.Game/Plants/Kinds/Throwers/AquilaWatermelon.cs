/*
 * Sets up a heavy thrower that inherits its throwing cycle from ThrowPlant and adds only an attack
 * value of 80, its animation and the choice of bullet.
 */
namespace Stargarden.Game;

/// <summary>The heavy thrower. All its tricks are its watermelon's.</summary>
public sealed class AquilaWatermelon : ThrowPlant
{
    public static readonly PlantTemplate Template = new("aquila-watermelon", () => new AquilaWatermelon { defaultAttackValue = 80 })
    {
        Cost = 300,
        ShadowWidth = 1.1f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 4, phase: 0.15f).Swing("tail", 8, cycles: 2)
                .Swing("far-wing", -6).Swing("arm", 3, phase: 0.3f))
            .OnTrigger("ThrowTrig", Motions.Throw(PlainLoad)
                .Rotate("far-wing", (0, 0), (0.18f, -14), (0.36f, 30), (0.6f, -8), (0.9f, 0))
                .Rotate("head", (0, 0), (0.18f, 12), (0.38f, -12), (0.85f, 0))
                .Rotate("tail", (0, 0), (0.4f, -22), (0.9f, 0))),
        Description = "抛出沉重的西瓜，从高空俯冲而下，还会溅伤周围的僵尸。目标离家越近，越容易打出双倍伤害。",
        Flavor = "它从没飞起来过，但它扔出去的每一个瓜都替它飞过了。",
    };

    public override PlantType plantType => PlantType.天鹰西瓜;

    /// <summary>
    /// The bullet that Hurl returns is left as it is. To alter a single shot, change that returned
    /// object, as HorologiumKernet does with its butter.
    /// </summary>
    protected override void ThrowLoad() => Hurl(BulletConf.watermelonBullet);
}

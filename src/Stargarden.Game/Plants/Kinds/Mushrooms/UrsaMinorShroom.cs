/*
 * Takes its targeting, poison chance and firing unchanged from SporeShroom, and adds only its
 * template and type. The recoil clip calls Shoot through the relay at Motions.ShotTime.
 */
namespace Stargarden.Game;

/// <summary>The free spore mushroom of the lawn.</summary>
public class UrsaMinorShroom : SporeShroom
{
    /// <summary>
    /// The recoil clip must keep its event, because the spore is created by that call and not by
    /// the trigger; without it the plant would only play the motion.
    /// </summary>
    public static readonly PlantTemplate Template = new("ursa-minor-shroom", () => new UrsaMinorShroom())
    {
        Cost = 0,
        ShadowWidth = 0.7f,
        ColliderSize = new(0.6f, 0.8f),
        ColliderOffset = new(0, -0.15f),
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 4, phase: 0.1f).Swing("tail", 10, cycles: 2).Swing("arm", 4, phase: 0.3f))
            .OnTrigger("Shoot", Motions.Recoil("body")
                .Rotate("arm", (0, 0), (0.1f, 26), (0.2f, -14), (0.5f, 0))
                .Rotate("head", (0, 0), (0.24f, -7), (0.5f, 0))
                .Spend("spore")
                .Event(Motions.ShotTime, (UrsaMinorShroomAnimTrigger relay) => relay.Shoot())),
        Description = "免费的小射手，向前方三格内的僵尸发射孢子，偶尔带毒。个子矮，僵尸的子弹打不到它。白天要睡觉。",
        Flavor = "北极星就挂在它的尾巴上，所以它每次找北都要原地转好几圈。",
    };

    public override PlantType plantType => PlantType.小熊菇;
}

public sealed class UrsaMinorShroomAnimTrigger : Relay<UrsaMinorShroom>
{
    public void Shoot() => Owner.Shoot();
}

/*
 * Adapts SporeShroom to water and adds a penalty for the zombie that eats it. Choosing a target
 * within three columns and creating the spore are inherited; the recoil clip decides the moment by
 * calling Shoot through the relay.
 */
namespace Stargarden.Game;

/// <summary>The free spore mushroom of open water. Awake, it poisons the zombie that eats it.</summary>
public sealed class DolphinShroom : SporeShroom
{
    private const float PoisonSeconds = 10;

    public static readonly PlantTemplate Template = new("dolphin-shroom", () => new DolphinShroom())
    {
        Cost = 0,
        Cooldown = 15,
        ShadowWidth = 0,
        ColliderSize = new(0.7f, 0.8f),
        ColliderOffset = new(0, -0.15f),
        Motion = Motions.Idle(Motions.Sway("body", "head").Swing("tail", 10, phase: 0.3f).Swing("fin", 12, cycles: 2).Pulse("ripple", 0.06f))
            .OnTrigger("Shoot", Motions.Recoil("body")
                .Rotate("tail", (0, 0), (0.1f, -14), (0.24f, 24), (0.5f, 0))
                .Scale("ripple", (0, 1), (0.24f, 1.16f), (0.5f, 1))
                .Event(Motions.ShotTime, (DolphinShroomAnimTrig relay) => relay.Shoot())),
        Description = "只能种在空水面上的免费射手，向前方三格内的僵尸发射孢子，偶尔带毒。僵尸的子弹打不到它，醒着被吃掉还会让对方中毒。白天要睡觉。",
        Flavor = "它坚持说头上那个是泳帽。",
    };

    public override PlantType plantType => PlantType.海豚菇;

    /// <summary>
    /// Together with the two flags below, this turns grass off, water on and growing on a base
    /// plant off.
    /// </summary>
    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowOnBasePlant => false;

    internal override void EventWhenEaten(Zombie eater)
    {
        // Asleep, the plant is eaten without consequence; awake, its eater is poisoned for 10 s.
        if (!isSleep)
        {
            eater.TranslationToPoisoned(PoisonSeconds);
        }
    }
}

public sealed class DolphinShroomAnimTrig : Relay<DolphinShroom>
{
    public void Shoot() => Owner.Shoot();
}

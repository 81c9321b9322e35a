/*
 * Turns the two hooks of the perish car around: the tick hook does nothing, and the squish hook
 * raises zombies. Damage stages, immunity and health thresholds are inherited.
 */
namespace Stargarden.Game;

/// <summary>A faster perish car that leaves no marks, but raises perish zombies from what it crushes.</summary>
public sealed class RedPerishCarZombie : PerishCarZombie
{
    private const float Speed = 0.45f;

    public static new readonly ZombieTemplate Template = new("red-perish-car-zombie", () => new RedPerishCarZombie { defaultMaxHP = 1350, spawnWeight = 9 })
    {
        Motion = Humming(wheelSeconds: 4.6f).WithSpeedLines().Overlay(Clip.Loop(0.5f).Swing("scarf", 7)),
        ColliderSize = CarSize,
        ColliderOffset = CarOffset,
        ShadowWidth = 3.1f,
        Description = "开得更快，不留印记，但每碾碎一株植物就会生出一两只湮滅僵尸。免疫异常状态，但怕地刺。",
        Flavor = "刹车是选配，他没选。",
    };

    public override ZombieType zombieType => ZombieType.驰灭车僵尸;

    protected override Template<ParticleEft> Wreckage => GameConf.redPerishCarBoomEft;

    /// <summary>
    /// Sets the speed outright without calling the base, so nothing the base would choose applies.
    /// </summary>
    protected override void InitMoveSpeed() => SetMoveSpeedValue(Speed);

    /// <summary>
    /// Has to stay as an empty override, or the inherited one would lay marks.
    /// </summary>
    protected override void ExtraEventWhenStrikePlant() { }

    protected override void EventWhenSquishPlant(Plant plant) => RaisePerishZombies(plant);
}

/*
 * A plain walker with a banner motion and a raised speed, both of which ChargeFlagZombie inherits.
 */
namespace Stargarden.Game;

/// <summary>Leads a big wave, a little faster than the rest.</summary>
public class FlagZombie : BasicZombie
{
    private const float Haste = 1.2f;

    /// <summary>
    /// Must stand above Template, which reads it during static initialisation.
    /// </summary>
    protected static readonly Motion Parade = ZombieMotions.Humanoid(ZombieMotions.Walk.Lasting(1.9f)).Steady("back-arm")
        .Overlay(Clip.Loop(1.1f).Breathe("banner", 0.07f).Swing("banner", 3, phase: 0.25f).Swing("flag", 2));

    public static new readonly ZombieTemplate Template = new("flag-zombie", () => new FlagZombie())
    {
        Motion = Parade,
        Description = "走得比同伴稍快。看见他的旗子，就知道一大波僵尸到了。",
        Flavor = "他其实不认识路，只是大家都跟着，不好意思停下来。",
    };

    public override ZombieType zombieType => ZombieType.旗帜僵尸;

    protected override void InitMoveSpeed()
    {
        base.InitMoveSpeed();
        // Scales what the base has just set, so 0.25 would become 0.3.
        moveSpeedValue *= Haste;
    }
}

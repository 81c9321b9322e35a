/*
 * Gives starlight its types, worth and flight. InitSun sets the worth and starts the shared Pickup
 * schedule, which sends the sun to the counter after moveDuration and then calls Pay.
 */
namespace Stargarden.Game;

public enum SunType
{
    中型星光,
    大型星光,
    小型星光,
    月光,
    迷你星光,
}

/// <summary>A starlight pickup. After <see cref="InitSun"/>, the caller makes it jump or fall.</summary>
public sealed class Sun(SunType sunType) : Pickup
{
    public const int LeastMoonlight = 15;
    public const int MostMoonlight = 100;

    private const int MoonlightStep = 5;

    public int sunPoint { get; private set; }

    protected override Template SourceTemplate => TemplateOf(sunType);

    protected override Vector2 CounterPosition => CardUIManager.Instance.CalcSunPointTextPosition();

    public static Template<Sun> TemplateOf(SunType type) => type switch
    {
        SunType.中型星光 => GameConf.mediumStarLight,
        SunType.大型星光 => GameConf.bigStarLight,
        SunType.小型星光 => GameConf.smallStarLight,
        SunType.月光 => GameConf.moonLight,
        _ => GameConf.miniStarLight,
    };

    /// <summary>For every type but moonlight, whose worth is drawn anew each time.</summary>
    public static int WorthOf(SunType type) => type switch
    {
        SunType.中型星光 => 25,
        SunType.大型星光 => 50,
        SunType.小型星光 => 15,
        _ => 5,
    };

    public void InitSun()
    {
        // Integer division rounds a moonlight draw down to a multiple of 5, so 47 gives 45. The
        // upper bound is raised by one step so that 100 has draws of its own, 100 to 104.
        sunPoint = sunType == SunType.月光 ? Rng.Range(LeastMoonlight, MostMoonlight + MoonlightStep) / MoonlightStep * MoonlightStep : WorthOf(sunType);
        Begin();
    }

    /// <summary>
    /// Lasts as long as the delay set in Begin, so the fall ends just as the flight to the counter
    /// is due.
    /// </summary>
    public void LinearTo(Vector2 target) => Node.MoveTo(target, moveDuration);

    /// <summary>
    /// The sound marks the departure; the starlight is added only on arrival.
    /// </summary>
    protected override void AutoPickStarLight()
    {
        AudioManager.Instance.PlayClickStarLightSfx();
        base.AutoPickStarLight();
    }

    protected override void Pay() => SunManager.Instance.AddSun(sunPoint);
}

/*
 * Turns linear progress into eased progress; Tween.Advance uses At until its time is up and then
 * passes exactly 1 itself.
 */
namespace Stargarden.Engine;

public enum Ease
{
    /// <summary>
    /// Value 0, so a tween on which Eased is not called gets this curve.
    /// </summary>
    OutQuad,
    InQuad,
    InOutQuad,
    InOutSine,
    OutBack,
    OutBounce,
    Linear,
}

public static class Easing
{
    /// <summary>
    /// Carries OutBack to about 1.1 near t = 0.58 before it falls back to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time passed to the share of the way covered.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.OutBounce => t < 0.6f ? t * t / 0.36f : 0.85f + 0.15f * (t - 0.8f) * (t - 0.8f) / 0.04f,
        _ => t,
    };
}

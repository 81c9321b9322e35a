/*
 * Carries a colour as four floats that no operation here clamps, so tints may exceed 1 and sums
 * may leave the 0 to 1 range.
 */
namespace Stargarden.Engine;

/// <summary>Channels from 0 to 1, not premultiplied. Values above 1 brighten a sprite.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Gray(float level) => new(level, level, level);

    /// <summary>
    /// Blends alpha like the other channels; t is not clamped, so a value outside 0 to 1
    /// extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Adds to all four channels.</summary>
    public static Color operator +(Color color, float amount) => new(color.R + amount, color.G + amount, color.B + amount, color.A + amount);

    /// <summary>
    /// Scales the existing alpha rather than replacing it: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}

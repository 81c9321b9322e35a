/*
 * Rasterises each character on first use and keeps its atlas region and advance, so that later
 * frames only look them up. Get is the way in, and Make paints the bitmap through Skia. The cache
 * must be cleared whenever the atlas is, because a kept region is returned without checking that
 * it still holds its pixels.
 */
using System.Text;
using SkiaSharp;

namespace Stargarden.Desktop;

/// <summary>White characters as pixels, by size; text is tinted as it is drawn.</summary>
internal sealed class GlyphCache(Atlas atlas, Fonts fonts)
{
    private const float OutlineShare = 0.17f;

    private readonly Dictionary<Key, Glyph> glyphs = [];

    public void Clear() => glyphs.Clear();

    /// <summary>The region's area is in pixels from the pen's position on the baseline.</summary>
    public Glyph Get(Rune character, int pixels, bool bold, bool outline)
    {
        var key = new Key(character, pixels, bold, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = Make(key);
        }

        return glyph;
    }

    private Glyph Make(Key key)
    {
        var text = key.Character.ToString();
        using var font = new SKFont(fonts.For(key.Character.Value, key.Bold), key.Pixels) { Hinting = SKFontHinting.Slight };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Measured before the stroke is set up, so outline and fill advance alike and stay
        // aligned.
        var advance = font.MeasureText(text, out var ink);
        if (key.Outline)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, key.Pixels * OutlineShare);
            // A stroke reaches out by half its width, so this leaves as much again to spare: at
            // 100 pixels it is 17 wide, reaches 8.5, and the box grows by 17 on each side.
            ink.Inflate(paint.StrokeWidth, paint.StrokeWidth);
        }

        var bitmap = Bitmap.Paint(new(new(ink.Left, ink.Top), new(ink.Right, ink.Bottom)), 1, canvas => canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, paint));
        return new(atlas.Add(bitmap), advance);
    }

    internal readonly record struct Glyph(AtlasRegion Region, float Advance);

    private readonly record struct Key(Rune Character, int Pixels, bool Bold, bool Outline);
}

/*
 * Lays out a line of text as one textured quad per character, aligned to the item's origin.
 * DrawText picks a raster size from how large the text appears on screen, measures the line, then
 * calls DrawGlyphs for the outline, if there is one, and after it for the fill on top. Both passes
 * share the size, start and transform, so that they line up.
 */
namespace Stargarden.Desktop;

public sealed partial class FrameRenderer
{
    /// <summary>How far the baseline lies below the middle of a Chinese character, in ems.</summary>
    private const float BaselineDrop = 0.38f;

    private void DrawText(in DrawItem item, TextLine line)
    {
        var toScreen = item.Transform * view;
        var stretch = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant())) / boxes.Scale;

        // Text that is being scaled borrows one of a few sizes, or every frame would rasterise it anew.
        var octave = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(stretch / 1.2f)), -1, 1));
        // A stretch of 1 gives octave 1, 1.3 gives 2 and 0.5 gives 0.5; beyond that the quads
        // themselves are scaled.
        var pixels = Math.Max(4, (int)MathF.Round(line.FontSize * boxes.Scale * octave));
        var isAtRest = Math.Abs(stretch - octave) < 0.002f && toScreen.M12 == 0;
        // Glyph quads are laid out in raster pixels, so that scale is divided out before the
        // item's own transform applies.
        toScreen = Matrix3x2.CreateScale(1 / (boxes.Scale * octave)) * toScreen;
        if (isAtRest)
        {
            toScreen.Translation = Vector2.Round(toScreen.Translation);
        }

        var width = 0f;
        foreach (var character in line.Text.EnumerateRunes())
        {
            width += glyphs.Get(character, pixels, line.Bold, outline: false).Advance;
        }

        // y points up here: at 100 pixels the pen starts 38 below the item's origin.
        var start = new Vector2(line.Align switch { TextAlign.Left => 0, TextAlign.Right => -width, _ => -width / 2 }, -pixels * BaselineDrop);
        if (line.Outline.A > 0)
        {
            // The fade is the square of the text's alpha, so the outline goes sooner than the
            // fill: at 0.5 it is faded by 0.25.
            DrawGlyphs(item with { Color = line.Outline.Faded(item.Color.A * item.Color.A) }, line, pixels, outline: true, start, toScreen);
        }

        DrawGlyphs(item, line, pixels, outline: false, start, toScreen);
    }

    private void DrawGlyphs(in DrawItem item, TextLine line, int pixels, bool outline, Vector2 pen, in Matrix3x2 toScreen)
    {
        foreach (var character in line.Text.EnumerateRunes())
        {
            var (region, advance) = glyphs.Get(character, pixels, line.Bold, outline);
            // Only a copy is rounded. The pen keeps its fractions, so rounding errors do not add
            // up along the line.
            var (ink, at) = (region.Area, Vector2.Round(pen));
            DrawQuad(item, region.Texture, new(at.Plus(ink.Min.X, -ink.Max.Y), at.Plus(ink.Max.X, -ink.Min.Y)), region.Uv, toScreen);
            pen.X += advance;
        }
    }
}

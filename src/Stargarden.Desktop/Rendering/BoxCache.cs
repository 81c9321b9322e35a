using SkiaSharp;

namespace Stargarden.Desktop;

/// <summary>Rounded boxes as pixels: two ends and a narrow middle, which the renderer stretches to any width.</summary>
internal sealed class BoxCache(Atlas atlas)
{
    private const float MiddleWidth = 6;
    private const float PlainHeight = 32;

    private readonly Dictionary<(BoxStyle Style, int Height), AtlasRegion> regions = [];

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Square boxes without a border are one stretched picture, whatever their size.</summary>
    public static bool IsPlain(BoxStyle style) => style.Radius == 0 && style.BorderWidth == 0;

    public static float EndWidth(BoxStyle style, float height) => Math.Max(Math.Min(style.Radius, height / 2), style.BorderWidth);

    public void Clear() => regions.Clear();

    /// <summary>The region's area is centred on the origin, in canvas units.</summary>
    public AtlasRegion Get(BoxStyle style, float height)
    {
        var key = (style, Height: (int)MathF.Ceiling(IsPlain(style) ? PlainHeight : height));
        if (!regions.TryGetValue(key, out var region))
        {
            regions[key] = region = Make(style, key.Height);
        }

        return region;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private AtlasRegion Make(BoxStyle style, float height)
    {
        var area = Rect.Around(Vector2.Zero, new(IsPlain(style) ? height : 2 * EndWidth(style, height) + MiddleWidth, height));
        var region = atlas.Add(Bitmap.Paint(area, Scale, canvas =>
        {
            var inset = style.BorderWidth / 2;
            var shape = new SKRect(area.Min.X + inset, area.Min.Y + inset, area.Max.X - inset, area.Max.Y - inset);
            var radius = Math.Max(0, Math.Min(style.Radius, height / 2) - inset);
            using var shader = SKShader.CreateLinearGradient(new(0, area.Min.Y), new(0, area.Max.Y), [ToSkia(style.Top), ToSkia(style.Bottom)], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader, IsAntialias = true };
            using var border = new SKPaint { Color = ToSkia(style.Border), IsStroke = true, StrokeWidth = style.BorderWidth, IsAntialias = true };
            canvas.DrawRoundRect(shape, radius, radius, fill);
            if (style.BorderWidth > 0)
            {
                canvas.DrawRoundRect(shape, radius, radius, border);
            }
        }));

        // Stretched across the screen, a plain box's soft edge would be a wide smear: it is read from well inside.
        return IsPlain(style) ? new(region.Texture, Rect.Around(region.Uv.Centre, region.Uv.Size * 0.75f), area) : region;
    }
}

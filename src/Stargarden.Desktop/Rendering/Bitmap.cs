using SkiaSharp;

namespace Stargarden.Desktop;

/// <summary>Premultiplied RGBA pixels, and the rectangle of the drawing's own space (y down) that they cover.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels, Rect Area)
{
    /// <summary>Paints an area at so many pixels to a unit. A clear border is added, so that filtering never reaches a neighbour in the atlas.</summary>
    public static Bitmap Paint(Rect area, float scale, Action<SKCanvas> paint)
    {
        var min = Vector2.Round(area.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(area.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        using var bitmap = new SKBitmap((int)(max.X - min.X), (int)(max.Y - min.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRect(new SKRect(1, 1, bitmap.Width - 1, bitmap.Height - 1));
        canvas.Translate(-min.X, -min.Y);
        canvas.Scale(scale);
        paint(canvas);
        return new(bitmap.Width, bitmap.Height, bitmap.Bytes, new(min / scale, max / scale));
    }

    /// <summary>The area of the pixels that are more opaque than <paramref name="alpha"/>, or null when there are none.</summary>
    public Rect? AreaAbove(byte alpha)
    {
        Vector2 min = new(Width, Height), max = Vector2.Zero;
        for (var i = 0; i < Width * Height; i++)
        {
            if (Pixels[i * 4 + 3] > alpha)
            {
                var pixel = new Vector2(i % Width, i / Width);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
            }
        }

        var unit = Area.Size / new Vector2(Width, Height);
        return max == Vector2.Zero ? null : new(Area.Min + min * unit, Area.Min + max * unit);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stargarden.Desktop;

/// <summary>Premultiplied RGBA pixels, and the rectangle of the drawing's own space (y down) that they cover.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels, Rect Area)
{
    /// <summary>A backdrop is painted on several cores at once, in bands of at least this size.</summary>
    private const int BandPixels = 300_000;

    /// <summary>Paints an area at so many pixels to a unit. A clear border is added, so that filtering never reaches a neighbour in the atlas.</summary>
    public static Bitmap Paint(Rect area, float scale, Action<SKCanvas> paint)
    {
        var min = Vector2.Round(area.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(area.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var info = new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        using var pinned = new PinnedGCHandle<byte[]>(pixels);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        var bands = Math.Clamp(info.Width * info.Height / BandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(0);
        }
        else
        {
            Parallel.For(0, bands, PaintBand);
        }

        return new(info.Width, info.Height, pixels, new(min / scale, max / scale));

        void PaintBand(int band)
        {
            using var surface = SKSurface.Create(info, address);
            var (canvas, rows) = (surface.Canvas, info.Height - 2);
            canvas.ClipRect(new SKRect(1, 1 + rows * band / bands, info.Width - 1, 1 + rows * (band + 1) / bands));
            canvas.Translate(-min.X, -min.Y);
            canvas.Scale(scale);
            paint(canvas);
        }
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

using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Stargarden.Desktop;

/// <summary>A sprite's shapes as Skia plays them, and where they lie. Safe to use from any thread.</summary>
public sealed class VectorPicture
{
    private const int ProbePixels = 240;

    /// <summary>Glows are fainter than this, and are left to spill over when a picture is fitted into a frame.</summary>
    private const byte SolidAlpha = 150;

    private static readonly ConcurrentDictionary<Sprite, VectorPicture> Parsed = new();
    private static readonly SKColorFilter GrayFilter =
        SKColorFilter.CreateColorMatrix([0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    private readonly Sprite sprite;
    private readonly SKPicture picture;

    private VectorPicture(Sprite sprite)
    {
        this.sprite = sprite;
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(sprite.ToSvg()) ?? throw new InvalidDataException($"{sprite} cannot be drawn.");

        // Recording a copy lets the parser's document, which is many times larger, go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        picture = recorder.EndRecording();

        var box = sprite.Art.ViewBox;
        var scale = Math.Min(1, ProbePixels / Math.Max(box.Size.X, box.Size.Y));
        var probe = Bitmap.Paint(box, scale, Draw);
        var drawn = probe.AreaAbove(0) ?? Rect.Around(sprite.Pivot, Vector2.One);
        Bounds = Rect.Around(drawn.Centre, drawn.Size + new Vector2(2 / scale));
        SolidBounds = probe.AreaAbove(SolidAlpha) ?? Bounds;
    }

    /// <summary>Everything drawn, in the file's units.</summary>
    public Rect Bounds { get; }

    public Rect SolidBounds { get; }

    public static VectorPicture Of(Sprite sprite) => Parsed.GetOrAdd(sprite, key => new(key));

    public static bool IsParsed(Sprite sprite) => Parsed.ContainsKey(sprite);

    public Bitmap Rasterise(float pixelsPerUnit) => Bitmap.Paint(Bounds, pixelsPerUnit, Draw);

    private void Draw(SKCanvas canvas)
    {
        using var paint = sprite.IsGray ? new SKPaint { ColorFilter = GrayFilter } : null;
        canvas.Translate(sprite.Art.ViewBox.Min.X, sprite.Art.ViewBox.Min.Y);
        canvas.DrawPicture(picture, paint);
    }
}

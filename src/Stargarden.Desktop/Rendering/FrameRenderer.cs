/*
 * Turns a draw list into textured polygons, painted in list order because no depth test is used.
 * Draw first brings the scales up to date, then sets the view, has missing sprites rasterised, and
 * hands each item to the method for its kind of picture. Those methods work out corners in
 * viewport pixels and pass them to the shared batch. Sprites, boxes and glyphs keep regions of one
 * atlas, so their caches are emptied along with it. BeginScene may do so, and therefore belongs
 * between two calls of Draw.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the device's viewport, with art and text rasterised for that viewport's size.</summary>
public sealed partial class FrameRenderer : IDisposable
{
    /// <summary>A scene that starts with the atlas fuller than this empties it, rather than spill onto another page.</summary>
    private const float RefillAbovePages = 0.4f;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly BoxCache boxes;
    private readonly GlyphCache glyphs;
    private readonly PolygonBatch batch;
    /// <summary>
    /// World to viewport pixels. Draw sets it for each frame, before the methods that read it run.
    /// </summary>
    private Matrix3x2 view;

    public FrameRenderer(GraphicsDevice device, Fonts fonts)
    {
        this.device = device;
        atlas = new(device);
        (sprites, boxes, glyphs, batch) = (new(atlas), new(atlas), new(atlas, fonts), new(device));
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    public int Polygons => batch.Polygons;

    internal PolygonBatch Batch => batch;

    public void Draw(DrawList list)
    {
        var pixelsPerUnit = device.Viewport.Height / Camera.ViewSize.Y;
        // Only the viewport's height counts: a change of width alone leaves the scale, and so the
        // bitmaps, as they are.
        if (sprites.BaseScale != pixelsPerUnit / Art.UnitsPerWorldUnit)
        {
            (sprites.BaseScale, boxes.Scale) = (pixelsPerUnit / Art.UnitsPerWorldUnit, pixelsPerUnit / Canvas.UnitsPerWorldUnit);
            Forget();
        }

        // Applied from left to right: the camera goes to the origin, y is turned to point down,
        // and the origin goes to the middle of the viewport.
        view = Matrix3x2.CreateTranslation(-list.CameraPosition) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(device.Viewport.Width / 2f, device.Viewport.Height / 2f);
        // This needs the new view to choose sizes, and must precede the loop, which reads
        // Placements by the list's own index.
        sprites.Prepare(list, view);
        masks = list.Masks;
        batch.Begin();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            switch (item.Picture)
            {
                case Sprite: DrawSprite(item, sprites.Placements[i]); break;
                case BoxStyle style: DrawBox(item, style); break;
                case TextLine line: DrawText(item, line); break;
                case Trail trail: DrawTrail(item, trail); break;
            }
        }

        // The last run has no change of texture after it to send it to the device.
        batch.Flush();
    }

    /// <summary>Lets go of what the last scene needed; a scene change hides the cost of drawing some of it again.</summary>
    public void BeginScene()
    {
        atlas.DropLoose();
        if (atlas.PagesFilled > RefillAbovePages)
        {
            Forget();
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// All four go together: cleared alone, the atlas would leave the glyph cache handing out
    /// regions of pages that have been emptied.
    /// </summary>
    internal void Forget()
    {
        atlas.Clear();
        sprites.Clear();
        boxes.Clear();
        glyphs.Clear();
    }

    /// <summary>
    /// A crop is in shares of the item's size, while the item's origin is its centre: shares 0 to
    /// 0.5 of a width of 4 become -2 to 0.
    /// </summary>
    private static Rect? CropOf(in DrawItem item) => item.Crop is { } crop ? new((crop.Min - new Vector2(0.5f)) * item.Size, (crop.Max - new Vector2(0.5f)) * item.Size) : null;

    private void DrawSprite(in DrawItem item, in SpriteCache.Placement placement)
    {
        var region = placement.Region;
        Vector2 min = (region.Area.Min - placement.Origin) * placement.Unit, max = (region.Area.Max - placement.Origin) * placement.Unit;
        // The region's y points down and the item's up, so min and max swap places in y as well as
        // sign.
        DrawQuad(item, region.Texture, new(new(min.X, -max.Y), new(max.X, -min.Y)), region.Uv, item.Transform * view);
    }

    private void DrawBox(in DrawItem item, BoxStyle style)
    {
        // The bitmap is chosen by style and height alone, which is why the width has to be made up
        // by stretching.
        var region = boxes.Get(style, item.Size.Y);
        var (uv, toScreen, half) = (region.Uv, item.Transform * view, item.Size / 2);
        if (BoxCache.IsPlain(style))
        {
            DrawQuad(item, region.Texture, new(-half, half), uv, toScreen);
            return;
        }

        // The bitmap's two halves go to the ends, and the column between them is stretched across the rest.
        var inner = Math.Max(0, half.X - BoxCache.EndWidth(style, item.Size.Y) - 3);
        // With a half width of 50 and ends of 10, inner is 37. In a box too narrow for its ends it
        // is 0, and the halves meet. Only the area's maximum is read and then mirrored, so the
        // area must be centred on zero.
        var (outer, top, middle) = (inner + region.Area.Max.X, region.Area.Max.Y, uv.Centre.X);
        DrawQuad(item, region.Texture, new(new(-outer, -top), new(-inner, top)), new(uv.Min, uv.Max with { X = middle }), toScreen);
        // Both sides share one u, so a single column of the bitmap fills the whole stretch.
        DrawQuad(item, region.Texture, new(new(-inner, -top), new(inner, top)), new(uv.Min with { X = middle }, uv.Max with { X = middle }), toScreen);
        DrawQuad(item, region.Texture, new(new(inner, -top), new(outer, top)), new(uv.Min with { X = middle }, uv.Max), toScreen);
    }

    /// <summary>
    /// Joins successive points with quads. The points go through the view alone, not the item's
    /// transform, and fewer than two points draw nothing.
    /// </summary>
    private void DrawTrail(in DrawItem item, Trail trail)
    {
        // Sampling the centre of a solid white box leaves just the item's colour.
        var white = boxes.Get(BoxStyle.Solid, 0);
        Corner left = default, right = default;
        for (var i = 0; i < trail.PointCount; i++)
        {
            var (point, strength) = trail.Point(i);
            // The heading at a point runs from the point before to the point after; at either end
            // the point itself stands in for the missing neighbour.
            var heading = (trail.Point(Math.Min(i + 1, trail.PointCount - 1)).Position - trail.Point(Math.Max(i - 1, 0)).Position).Direction();
            var side = new Vector2(-heading.Y, heading.X) * (trail.Width / 2 * strength);
            Corner nextLeft = new(Vector2.Transform(point + side, view), white.Uv.Centre), nextRight = new(Vector2.Transform(point - side, view), white.Uv.Centre);
            if (i > 0)
            {
                // The corners go round the quad, as the batch's triangle fan needs. The whole
                // segment takes the strength of its later point.
                Fill(white.Texture, [left, nextLeft, nextRight, right], item.Color.Faded(strength), item.Glows);
            }

            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>Draws a rectangle of the item's own space (y up), cropped and masked as the item asks.</summary>
    private void DrawQuad(in DrawItem item, Texture2D texture, Rect area, Rect uv, in Matrix3x2 toScreen)
    {
        // Texture v points down, so the area's lower edge takes the larger v.
        Vector2 uvAtMin = new(uv.Min.X, uv.Max.Y), uvAtMax = new(uv.Max.X, uv.Min.Y);
        if (CropOf(item) is { } crop)
        {
            Rect kept = new(Vector2.Max(area.Min, crop.Min), Vector2.Min(area.Max, crop.Max));
            // Nothing of the area is left inside the crop. This also catches a cropped item of
            // size zero.
            if (kept.Size.X <= 0 || kept.Size.Y <= 0)
            {
                return;
            }

            (uvAtMin, uvAtMax) = (Vector2.Lerp(uvAtMin, uvAtMax, (kept.Min - area.Min) / area.Size), Vector2.Lerp(uvAtMin, uvAtMax, (kept.Max - area.Min) / area.Size));
            // The area is replaced only now, because the texture coordinates were measured against
            // the uncropped one: cutting 1 from the left of a width of 4 starts them a quarter of
            // the way in.
            area = kept;
        }

        ReadOnlySpan<Corner> corners =
        [
            new(Vector2.Transform(area.Min, toScreen), uvAtMin),
            new(Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen), new(uvAtMax.X, uvAtMin.Y)),
            new(Vector2.Transform(area.Max, toScreen), uvAtMax),
            new(Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), new(uvAtMin.X, uvAtMax.Y)),
        ];
        if (item.Masking == MaskMode.None)
        {
            Fill(texture, corners, item.Color, item.Glows);
        }
        else
        {
            FillMasked(item, texture, corners, firstMask: 0);
        }
    }

    /// <summary>With premultiplied alpha a colour of zero alpha adds light; glows and the part of a colour above 1 are drawn that way.</summary>
    private void Fill(Texture2D texture, ReadOnlySpan<Corner> corners, Color color, bool glows)
    {
        // Red 1.5 at alpha 0.5 gives a plain red of 0.5, and a second polygon adds the excess of
        // 0.25.
        var alpha = Math.Min(color.A, 1);
        var tint = new Vector3(color.R, color.G, color.B);
        var plain = Vector3.Min(tint, Vector3.One) * alpha;
        batch.Add(texture, corners, new(plain.X, plain.Y, plain.Z, glows ? 0 : alpha));
        var excess = Vector3.Max(tint - Vector3.One, Vector3.Zero) * alpha;
        if (excess != Vector3.Zero)
        {
            batch.Add(texture, corners, new(excess.X, excess.Y, excess.Z, 0f));
        }
    }
}

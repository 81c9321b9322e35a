using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Desktop;

// Masks are upright rectangles, so they are cut out of the polygons here and cost the GPU no change of state.
public sealed partial class FrameRenderer
{
    private const int MostCorners = 16;

    private IReadOnlyList<DrawMask> masks = [];

    /// <summary>Splits a convex polygon along a line where one coordinate is <paramref name="at"/>, and keeps the side that <paramref name="sign"/> points to.</summary>
    private static Span<Corner> Cut(ReadOnlySpan<Corner> corners, int axis, float at, int sign, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < kept.Length - 1; i++)
        {
            Corner from = corners[i], to = corners[(i + 1) % corners.Length];
            float a = (from.Position[axis] - at) * sign, b = (to.Position[axis] - at) * sign;
            if (a >= 0)
            {
                kept[count++] = from;
            }

            if (a * b < 0)
            {
                kept[count++] = new(Vector2.Lerp(from.Position, to.Position, a / (a - b)), Vector2.Lerp(from.Uv, to.Uv, a / (a - b)));
            }
        }

        return kept[..count];
    }

    private static bool Touches(ReadOnlySpan<Corner> corners, Rect area)
    {
        Vector2 min = corners[0].Position, max = min;
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        return Vector2.LessThanAll(min, area.Max) && Vector2.LessThanAll(area.Min, max);
    }

    private void FillMasked(in DrawItem item, Texture2D texture, ReadOnlySpan<Corner> corners, int firstMask)
    {
        if (corners.Length < 3)
        {
            return;
        }

        for (var i = firstMask; i < masks.Count; i++)
        {
            var (area, back, front) = masks[i];
            if (item.Depth >= back && item.Depth <= front && Rect.Around(Vector2.Transform(area.Centre, view), area.Size * view.M11) is var onScreen && Touches(corners, onScreen))
            {
                Divide(item, texture, corners, onScreen, nextMask: i + 1);
                return;
            }
        }

        if (item.Masking == MaskMode.OutsideOnly)
        {
            Fill(texture, corners, item.Color, item.Glows);
        }
    }

    /// <summary>Peels off what lies beyond each of the mask's four edges, for the remaining masks to judge; what is left lies inside.</summary>
    private void Divide(in DrawItem item, Texture2D texture, scoped ReadOnlySpan<Corner> corners, Rect mask, int nextMask)
    {
        Span<Corner> room = stackalloc Corner[MostCorners * 5];
        for (var edge = 0; edge < 4; edge++)
        {
            var (axis, inward) = (edge % 2, edge < 2 ? 1 : -1);
            var at = (inward > 0 ? mask.Min : mask.Max)[axis];
            FillMasked(item, texture, Cut(corners, axis, at, -inward, room[^MostCorners..]), nextMask);
            corners = Cut(corners, axis, at, inward, room.Slice(edge * MostCorners, MostCorners));
        }

        if (item.Masking == MaskMode.InsideOnly && corners.Length >= 3)
        {
            Fill(texture, corners, item.Color, item.Glows);
        }
    }
}

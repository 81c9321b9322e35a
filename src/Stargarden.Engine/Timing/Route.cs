/*
 * Turns a share of a path's length into a position. The constructor drops repeated points and sums
 * the length; At walks the segments until that share is used up.
 */
namespace Stargarden.Engine;

/// <summary>A way through points, each segment taking time in proportion to its length.</summary>
internal sealed class Route
{
    private const float SamePoint = 1e-4f;

    /// <summary>
    /// Neighbours lie more than SamePoint apart, so At does not divide by zero; coinciding
    /// waypoints leave one point and At returns end.
    /// </summary>
    private readonly List<Vector2> points = [];
    private readonly Vector2 end;
    private readonly float length;
    private readonly bool smooth;

    public Route(Vector2[] waypoints, bool smooth)
    {
        this.smooth = smooth;
        end = waypoints[^1];
        points.Add(waypoints[0]);
        foreach (var point in waypoints)
        {
            var distance = Vector2.Distance(points[^1], point);
            if (distance > SamePoint)
            {
                points.Add(point);
                length += distance;
            }
        }
    }

    public Vector2 At(float share)
    {
        // Segments of 3 and 1 and a share of 0.875 give 3.5: halfway along the second.
        var left = share * length;
        for (var i = 0; share < 1 && i < points.Count - 1; i++)
        {
            var segment = Vector2.Distance(points[i], points[i + 1]);
            if (left <= segment)
            {
                return smooth ? CatmullRom(i, left / segment) : Vector2.Lerp(points[i], points[i + 1], left / segment);
            }

            left -= segment;
        }

        return end;
    }

    private Vector2 CatmullRom(int i, float t)
    {
        // The curve runs from b to c; at the route's ends, b or c itself serves as the outer
        // neighbour.
        Vector2 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, points.Count - 1)];
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * (t * t) + (3 * b - a - 3 * c + d) * (t * t * t));
    }
}

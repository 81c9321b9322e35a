/*
 * Tests two shapes for overlap with one formula for boxes and circles, and measures rays by a
 * separate path for each, chosen by Radius.
 */
namespace Stargarden.Engine;

/// <summary>An upright box (no radius) or a circle (no extent) in the world.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Half, float Radius)
{
    public float Left => Centre.X - Half.X - Radius;

    public float Right => Centre.X + Half.X + Radius;

    public bool Overlaps(in Shape other)
    {
        // A circle of radius 1 centred 3 right of a box with half-width 2 leaves a gap of 1, equal
        // to the reach, and touching counts as overlap.
        var gap = Vector2.Max(Vector2.Abs(Centre - other.Centre) - Half - other.Half, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>How far a ray along a unit direction travels to this shape: 0 from inside, infinity for a miss.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var toCentre = Centre - origin;
        float enter = 0, leave = float.PositiveInfinity;
        if (Radius > 0)
        {
            var along = Vector2.Dot(toCentre, direction);
            // Half the chord, squared: radius 5 with the centre 10 ahead and 3 aside gives 25 - 9
            // = 16, so the ray enters at 10 - 4 = 6.
            var square = Radius * Radius - (toCentre.LengthSquared() - along * along);
            return square < 0 || along + MathF.Sqrt(square) < 0 ? float.PositiveInfinity : Math.Max(0, along - MathF.Sqrt(square));
        }

        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0)
            {
                float a = (toCentre[axis] - Half[axis]) / direction[axis], b = (toCentre[axis] + Half[axis]) / direction[axis];
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (Math.Abs(toCentre[axis]) > Half[axis])
            {
                return float.PositiveInfinity;
            }
        }

        // The ray must be within both axes' spans at once, so the latest entry may not follow the
        // earliest exit. A box behind has a negative exit and misses.
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}

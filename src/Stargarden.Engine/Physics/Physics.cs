namespace Stargarden.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Queries of the colliders where they are now. Each returns a snapshot, in order of creation.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static IReadOnlyList<Collider> OverlapBox(Vector2 centre, Vector2 size, int layers = AllLayers) => Overlap(new(centre, size / 2, 0), layers);

    public static IReadOnlyList<Collider> OverlapCircle(Vector2 centre, float radius, int layers = AllLayers) => Overlap(new(centre, Vector2.Zero, radius), layers);

    /// <summary>
    /// Whether any collider of the layers in the circle passes the test, in order of creation; the search ends at the first, and
    /// makes no list on the way. The state is handed to the test, so that the test need capture nothing.
    /// </summary>
    public static bool AnyInCircle<TState>(Vector2 centre, float radius, int layers, TState state, Func<Collider, TState, bool> test)
    {
        var shape = new Shape(centre, Vector2.Zero, radius);
        var colliders = World.Current.Physics.Colliders;
        for (int i = 0, count = colliders.Compact(); i < count; i++)
        {
            if (colliders[i] is { IsLive: true } collider && (collider.Layer & layers) != 0 && collider.CurrentShape().Overlaps(shape) && test(collider, state))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest collider along a direction of any length; one that holds the origin is hit at distance 0.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layers = AllLayers)
    {
        var unit = direction.Direction();
        var colliders = World.Current.Physics.Colliders;
        RayHit? nearest = null;
        for (int i = 0, count = colliders.Compact(); i < count; i++)
        {
            if (colliders[i] is { IsLive: true } collider && (collider.Layer & layers) != 0)
            {
                var reach = collider.CurrentShape().DistanceAlong(origin, unit);
                if (reach <= distance && reach < (nearest?.Distance ?? float.PositiveInfinity))
                {
                    nearest = new(collider, origin + unit * reach, reach);
                }
            }
        }

        return nearest;
    }

    private static IReadOnlyList<Collider> Overlap(Shape shape, int layers)
    {
        var colliders = World.Current.Physics.Colliders;
        List<Collider>? found = null;
        for (int i = 0, count = colliders.Compact(); i < count; i++)
        {
            if (colliders[i] is { IsLive: true } collider && (collider.Layer & layers) != 0 && collider.CurrentShape().Overlaps(shape))
            {
                (found ??= []).Add(collider);
            }
        }

        return found ?? (IReadOnlyList<Collider>)[];
    }
}

/*
 * Advances bodies by their velocity and reports colliders that have begun to overlap. FireContacts
 * files live colliders into per-layer lanes, then searches those lanes for each sensor, and only
 * then runs the components' handlers, so no handler runs while lanes or sensors are being read.
 * The working lists are fields that are emptied and refilled on each call, while each collider's
 * Touching carries its overlaps over to the next.
 */
using System.Runtime.InteropServices;

namespace Stargarden.Engine;

/// <summary>Moves bodies and finds new contacts. Each sensed layer is sorted along x, so a sensor only meets its neighbours.</summary>
internal sealed class PhysicsSpace
{
    private readonly Lane[] lanes = [.. Enumerable.Range(0, 32).Select(_ => new Lane())];
    private readonly List<Placed> sensors = [];
    private readonly List<Touch> overlaps = [];
    private readonly List<(Touch Sensor, Touch Other)> contacts = [];

    public Roster<Body> Bodies { get; } = new();

    public Roster<Collider> Colliders { get; } = new();

    public void MoveBodies(float delta)
    {
        for (int i = 0, count = Bodies.Compact(); i < count; i++)
        {
            if (Bodies[i] is { IsActive: true, IsStatic: false } body && body.Velocity != Vector2.Zero)
            {
                body.Position += body.Velocity * delta;
            }
        }
    }

    public void FireContacts()
    {
        PlaceColliders();
        contacts.Clear();
        foreach (ref readonly var sensor in CollectionsMarshal.AsSpan(sensors))
        {
            FindNewContacts(sensor);
        }

        foreach (var (sensor, other) in contacts)
        {
            foreach (var component in sensor.Collider.Node.Components)
            {
                // Asked again before each component, since an earlier handler may have changed
                // either collider.
                if (sensor.IsCurrent && other.IsCurrent)
                {
                    component.RunContact(other.Collider);
                }
            }
        }
    }

    private void PlaceColliders()
    {
        int count = Colliders.Compact(), sensed = 0;
        for (var i = 0; i < count; i++)
        {
            // The union of what live colliders sense. A layer outside it is never filed, as no
            // sensor would search its lane.
            sensed |= Colliders[i].IsLive ? Colliders[i].Senses : 0;
        }

        sensors.Clear();
        foreach (var lane in lanes)
        {
            lane.Clear();
        }

        for (var i = 0; i < count; i++)
        {
            var collider = Colliders[i];
            if (!collider.IsLive || (collider.Senses == 0 && (collider.Layer & sensed) == 0))
            {
                continue;
            }

            var placed = new Placed(collider, collider.CurrentShape());
            if (collider.Senses != 0)
            {
                sensors.Add(placed);
            }

            if ((collider.Layer & sensed) != 0)
            {
                lanes[BitOperations.TrailingZeroCount(collider.Layer)].Add(placed);
            }
        }
    }

    private void FindNewContacts(in Placed sensor)
    {
        overlaps.Clear();
        // Each round drops the lowest set bit, so a mask of 10 (binary 1010) searches lanes 1 and
        // 3.
        for (var mask = sensor.Collider.Senses; mask != 0; mask &= mask - 1)
        {
            lanes[BitOperations.TrailingZeroCount(mask)].FindOverlaps(sensor, overlaps);
        }

        var before = sensor.Collider.Touching;
        foreach (var touch in overlaps)
        {
            if (!before.Contains(touch))
            {
                contacts.Add((new(sensor.Collider, sensor.Collider.Epoch), touch));
            }
        }

        // Replaced rather than merged, so a pair that parts and meets again counts as new.
        before.Clear();
        before.AddRange(overlaps);
    }

    private readonly record struct Placed(Collider Collider, Shape Shape);

    /// <summary>The live colliders of one layer in this step.</summary>
    private sealed class Lane
    {
        private readonly List<Placed> items = [];
        private readonly List<float> lefts = [];
        private readonly List<int> order = [];
        private float widest;
        private bool isSorted;

        public void Clear()
        {
            items.Clear();
            lefts.Clear();
            order.Clear();
            (widest, isSorted) = (0, false);
        }

        public void Add(in Placed placed)
        {
            order.Add(items.Count);
            items.Add(placed);
            lefts.Add(placed.Shape.Left);
            widest = Math.Max(widest, placed.Shape.Right - placed.Shape.Left);
        }

        public void FindOverlaps(in Placed sensor, List<Touch> found)
        {
            var keys = CollectionsMarshal.AsSpan(lefts);
            if (!isSorted)
            {
                // Sorts the left edges and carries order along while items stays put: lefts 5, 2
                // become 2, 5 and order becomes 1, 0. This happens once per fill, so every Add
                // must come before the first search.
                keys.Sort(CollectionsMarshal.AsSpan(order));
                isSorted = true;
            }

            // Whatever starts further left than this key ends before the sensor begins. With a
            // sensor from 10 to 12 and a widest of 4, the scan covers left edges from 6 to 12. A
            // negative result is the complement of the next larger key's index.
            var first = keys.BinarySearch(sensor.Shape.Left - widest);
            for (var i = first < 0 ? ~first : first; i < keys.Length && keys[i] <= sensor.Shape.Right; i++)
            {
                var (other, shape) = items[order[i]];
                if (other != sensor.Collider && shape.Overlaps(sensor.Shape))
                {
                    found.Add(new(other, other.Epoch));
                }
            }
        }
    }
}

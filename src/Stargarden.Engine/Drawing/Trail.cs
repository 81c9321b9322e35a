namespace Stargarden.Engine;

/// <summary>A ribbon along the way its object has come, tapering and fading to its tail. Deactivation wipes it.</summary>
public sealed class Trail(float width, float seconds) : Renderer
{
    private const float Spacing = 0.08f;

    /// <summary>A longer move in one step is a jump to a new place, not travel.</summary>
    private const float JumpDistance = 1;

    private readonly List<(Vector2 Position, float Time)> points = [];

    /// <summary>Oldest first.</summary>
    public int PointCount => points.Count;

    public float Width => width;

    public bool Glows { get; init; }

    protected override bool IsPassive => false;

    /// <summary>A world position, and how much of its life the ribbon has left there, from 1 to 0.</summary>
    public (Vector2 Position, float Strength) Point(int index) =>
        (points[index].Position, Math.Clamp(1 - (points[^1].Time - points[index].Time) / seconds, 0, 1));

    public void Clear() => points.Clear();

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity)
    {
        if (points.Count > 1)
        {
            list.Add(new(this, Matrix3x2.Identity, Color.Faded(opacity)) { Glows = Glows });
        }
    }

    protected override void OnDeactivate() => Clear();

    protected override void OnUpdate()
    {
        var head = (Position, Time: Time.Now);
        if (points.Count > 0 && points[^1].Position.DistanceTo(head.Position) > JumpDistance)
        {
            Clear();
        }

        if (points.Count > 1 && points[^2].Position.DistanceTo(points[^1].Position) < Spacing)
        {
            points[^1] = head;
        }
        else
        {
            points.Add(head);
        }

        while (points.Count > 2 && head.Time - points[1].Time > seconds)
        {
            points.RemoveAt(0);
        }
    }
}

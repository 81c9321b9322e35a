namespace Stargarden.Engine;

// y points up and angles are degrees, anticlockwise. There is no depth: sorting alone decides what covers what.
public sealed partial class Node
{
    private Vector2 localScale = Vector2.One;
    private float rotation;
    private bool mirrored;
    private bool isOnlyMoved = true;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Reshape(value, rotation, mirrored);
    }

    /// <summary>The angle relative to the parent.</summary>
    public float Rotation
    {
        get => rotation;
        set => Reshape(localScale, value, mirrored);
    }

    /// <summary>A half turn about the vertical axis: children and colliders swap left and right.</summary>
    public bool Mirrored
    {
        get => mirrored;
        set => Reshape(localScale, rotation, value);
    }

    /// <summary>Fades everything drawn at and beneath this object.</summary>
    public float Opacity { get; set; } = 1;

    public Vector2 Position
    {
        get
        {
            var point = Joint is null ? LocalPosition : LocalMatrix.Translation;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                point = node.isOnlyMoved && node.Joint is null ? point + node.LocalPosition : Vector2.Transform(point, node.LocalMatrix);
            }

            return point;
        }
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The size of one local unit in the world, without sign.</summary>
    public Vector2 WorldScale => Vector2.Abs(localScale) * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Set while clips move this object. Their pose is laid over the values above and never written into them.</summary>
    internal Joint? Joint { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (Joint is null)
            {
                return isOnlyMoved ? Matrix3x2.CreateTranslation(LocalPosition) : Compose(localScale, rotation, LocalPosition);
            }

            ref readonly var pose = ref Joint.Pose;
            return Compose(localScale * pose.Scale, rotation + pose.Rotation, LocalPosition + pose.Offset);
        }
    }

    internal float PosedOpacity => Joint is null ? Opacity : Joint.Pose.Opacity;

    /// <summary>Sets the local scale, the same on both axes.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    /// <summary>Sets the local position.</summary>
    public Node At(float x, float y)
    {
        LocalPosition = new(x, y);
        return this;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Reshape(Vector2 scale, float angle, bool mirror)
    {
        (localScale, rotation, mirrored) = (scale, angle, mirror);
        isOnlyMoved = scale == Vector2.One && angle == 0 && !mirror;
    }

    private Matrix3x2 Compose(Vector2 scale, float angle, Vector2 position)
    {
        var (sin, cos) = angle == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(angle));
        var flip = mirrored ? -1 : 1;
        return new(cos * scale.X * flip, sin * scale.X, -sin * scale.Y * flip, cos * scale.Y, position.X, position.Y);
    }

    private (float Angle, bool Mirrored) WorldTurn()
    {
        var (angle, flipped) = Parent?.WorldTurn() ?? default;
        return (rotation + (mirrored ? -angle : angle), flipped ^ mirrored);
    }

    private WorldPose CaptureWorldPose() => new(Position, localScale * (Parent?.WorldScale ?? Vector2.One), WorldTurn());

    private void RestoreWorldPose(WorldPose pose)
    {
        var outer = Parent?.WorldScale ?? Vector2.One;
        var (angle, flipped) = Parent?.WorldTurn() ?? default;
        var mirror = pose.Turn.Mirrored ^ flipped;
        Position = pose.Position;
        Reshape(
            new(outer.X == 0 ? localScale.X : pose.Scale.X / outer.X, outer.Y == 0 ? localScale.Y : pose.Scale.Y / outer.Y),
            pose.Turn.Angle - (mirror ? -angle : angle),
            mirror);
    }

    private readonly record struct WorldPose(Vector2 Position, Vector2 Scale, (float Angle, bool Mirrored) Turn);
}

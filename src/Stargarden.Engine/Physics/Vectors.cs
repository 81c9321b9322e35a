namespace Stargarden.Engine;

public static class Vectors
{
    /// <summary>The unit vector along this one; zero stays zero.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Degrees anticlockwise from pointing right.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2 Plus(this Vector2 vector, float x, float y) => new(vector.X + x, vector.Y + y);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);
}

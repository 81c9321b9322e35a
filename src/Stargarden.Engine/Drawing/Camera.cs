namespace Stargarden.Engine;

/// <summary>The one camera. Each scene starts with it at the origin; canvases hang beneath it.</summary>
public static class Camera
{
    /// <summary>The world units in view.</summary>
    public static readonly Vector2 ViewSize = Canvas.Size / Canvas.UnitsPerWorldUnit;

    public static Node Node => World.Current.Stage.Camera;

    public static Vector2 CanvasToWorld(Vector2 point) => Node.Position + point / Canvas.UnitsPerWorldUnit;

    public static Vector2 WorldToCanvas(Vector2 point) => (point - Node.Position) * Canvas.UnitsPerWorldUnit;
}

namespace Stargarden.Engine;

/// <summary>The raw state of pointer and keys in this step. Widgets consume none of it.</summary>
public static class Input
{
    /// <summary>The pointer in the world.</summary>
    public static Vector2 Pointer => Camera.CanvasToWorld(World.Current.Input.Pointer);

    /// <summary>The widget under the pointer, if any.</summary>
    public static Graphic? WidgetUnderPointer => World.Current.Pointer.Top;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool WentDown(Key key) => World.Current.Input.WentDown(key);

    public static bool WentUp(Key key) => World.Current.Input.WentUp(key);
}

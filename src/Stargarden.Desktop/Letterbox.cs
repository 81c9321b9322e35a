/*
 * Fits the canvas into a window at one scale, and maps window pixels back to canvas units.
 */
namespace Stargarden.Desktop;

/// <summary>The largest 16:9 rectangle in the middle of a window.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var size = Canvas.Size * Math.Min(windowWidth / Canvas.Size.X, windowHeight / Canvas.Size.Y);
        int width = Math.Max(16, (int)MathF.Round(size.X)), height = Math.Max(9, (int)MathF.Round(size.Y));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// Measures from the pixel's centre. The origin is the middle and y points up, so pixels on the
    /// bars land outside the canvas.
    /// </summary>
    public Vector2 ToCanvas(int x, int y) => new Vector2((x + 0.5f - Left) / Width - 0.5f, 0.5f - (y + 0.5f - Top) / Height) * Canvas.Size;
}

using System.Runtime.InteropServices;

namespace Stargarden.Desktop;

/// <summary>
/// What MonoGame does not pass on from SDL, which it is built on: the kind of display, an icon made at run time, the room on
/// the screen, whether the window is minimised, and every single press of a mouse button. MonoGame only polls the buttons,
/// which loses a click that begins and ends within one frame.
/// </summary>
internal sealed class NativeWindow : IDisposable
{
    private const int ButtonDownEvent = 0x401;
    private const int ButtonUpEvent = 0x402;
    private const int WindowEvent = 0x200;
    private const int WindowEventOffset = 12;
    private const byte Shown = 1;
    private const byte Hidden = 2;
    private const byte Minimised = 7;
    private const byte Maximised = 8;
    private const byte Restored = 9;
    private const byte FocusGained = 12;
    private const byte FocusLost = 13;
    private const int ButtonOffset = 16;
    private const int XOffset = 20;
    private const int YOffset = 24;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", typeof(Xna.Game).Assembly, null);

    private readonly nint window;
    private readonly EventWatcher watcher;
    private readonly ReadPointer readPointer;
    private bool hasFocus = true;
    private bool isMinimised;

    public NativeWindow(nint window)
    {
        this.window = window;
        watcher = Watch;
        readPointer = Function<ReadPointer>("SDL_GetMouseState");
        Function<ChangeWatch>("SDL_AddEventWatch")(watcher, 0);
    }

    public event Action<Key, bool, int, int>? ButtonChanged;

    private delegate int EventWatcher(nint data, nint nativeEvent);

    private delegate void ChangeWatch(EventWatcher watcher, nint data);

    private delegate nint MakeSurface(nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    private delegate void ApplyIcon(nint window, nint surface);

    private delegate nint ReadName();

    private delegate uint ReadPointer(out int x, out int y);

    private delegate void FreeSurface(nint surface);

    private delegate int ReadDisplay(nint window);

    private delegate int ReadBounds(int display, out Rect bounds);

    private delegate int ReadBorders(nint window, out int top, out int left, out int bottom, out int right);

    private delegate void ReadPosition(nint window, out int x, out int y);

    private delegate void ChangePosition(nint window, int x, int y);

    /// <summary>SDL falls back to drawing into nothing when it cannot reach a display.</summary>
    public bool IsOnDisplay => Marshal.PtrToStringUTF8(Function<ReadName>("SDL_GetCurrentVideoDriver")()) is not ("offscreen" or "dummy");

    /// <summary>Where the window's own events last put the pointer. MonoGame's position misses a pointer that jumps while a button is held.</summary>
    public (int X, int Y) Pointer
    {
        get
        {
            readPointer(out var x, out var y);
            return (x, y);
        }
    }

    /// <summary>
    /// Whether the player is at the window: it is not minimised and has not lost the keyboard to another. A desktop that
    /// never tells of focus leaves the game running.
    /// </summary>
    public bool IsInForeground => hasFocus && !isMinimised;

    /// <summary>The largest inside that a window can have on its screen: the work area, less the panels and the window's frame.</summary>
    public (int Width, int Height) WorkArea
    {
        get
        {
            var room = UsableBounds();
            var (top, left, bottom, right) = Borders();
            return (room.Width - left - right, room.Height - top - bottom);
        }
    }

    /// <summary>Moves a window that sticks out over an edge of the work area into its middle.</summary>
    public void KeepOnScreen(int width, int height)
    {
        var room = UsableBounds();
        var (top, left, bottom, right) = Borders();
        Function<ReadPosition>("SDL_GetWindowPosition")(window, out var x, out var y);
        if (x - left < room.X || y - top < room.Y || x + width + right > room.X + room.Width || y + height + bottom > room.Y + room.Height)
        {
            var free = (X: room.Width - left - right - width, Y: room.Height - top - bottom - height);
            Function<ChangePosition>("SDL_SetWindowPosition")(window, room.X + left + Math.Max(0, free.X / 2), room.Y + top + Math.Max(0, free.Y / 2));
        }
    }

    public void SetIcon(Bitmap icon)
    {
        var pixels = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
        var surface = Function<MakeSurface>("SDL_CreateRGBSurfaceFrom")(
            pixels.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        Function<ApplyIcon>("SDL_SetWindowIcon")(window, surface);
        Function<FreeSurface>("SDL_FreeSurface")(surface);
        pixels.Free();
    }

    public void Dispose() => Function<ChangeWatch>("SDL_DelEventWatch")(watcher, 0);

    private T Function<T>(string name) => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));

    private Rect UsableBounds()
    {
        var display = Math.Max(0, Function<ReadDisplay>("SDL_GetWindowDisplayIndex")(window));
        return Function<ReadBounds>("SDL_GetDisplayUsableBounds")(display, out var room) == 0 || Function<ReadBounds>("SDL_GetDisplayBounds")(display, out room) == 0
            ? room
            : new(0, 0, int.MaxValue / 2, int.MaxValue / 2);
    }

    /// <summary>Nothing where no window manager draws a frame.</summary>
    private (int Top, int Left, int Bottom, int Right) Borders() =>
        Function<ReadBorders>("SDL_GetWindowBordersSize")(window, out var top, out var left, out var bottom, out var right) == 0 ? (top, left, bottom, right) : default;

    private int Watch(nint data, nint nativeEvent)
    {
        if (Marshal.ReadInt32(nativeEvent) == WindowEvent)
        {
            Follow(Marshal.ReadByte(nativeEvent, WindowEventOffset));
        }
        else if (Marshal.ReadInt32(nativeEvent) is var kind and (ButtonDownEvent or ButtonUpEvent) && Marshal.ReadByte(nativeEvent, ButtonOffset) is var button and (LeftButton or RightButton))
        {
            var key = button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            ButtonChanged?.Invoke(key, kind == ButtonDownEvent, Marshal.ReadInt32(nativeEvent, XOffset), Marshal.ReadInt32(nativeEvent, YOffset));
        }

        return 1;
    }

    private void Follow(byte change)
    {
        switch (change)
        {
            case FocusGained or FocusLost:
                hasFocus = change == FocusGained;
                break;
            case Minimised or Hidden:
                isMinimised = true;
                break;
            case Restored or Maximised or Shown:
                isMinimised = false;
                break;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Rect(int X, int Y, int Width, int Height);
}

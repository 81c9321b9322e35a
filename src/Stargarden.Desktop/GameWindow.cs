/*
 * Runs the game loop: it turns window events into world input, real time into fixed world ticks,
 * and the world's draw list into a picture. The constructor builds the world with this window as
 * its IWindow, Initialize then creates the native window, renderer and preloader, and after that
 * Update and Draw take turns. Keys and mouse buttons arrive as events through Report, while the
 * pointer is also polled in each foreground Update. SetResolution is the single place that changes
 * size or mode, and the sinceFramed clock it restarts makes Update keep fitting the window for a
 * while.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Stargarden.Game;

namespace Stargarden.Desktop;

/// <summary>The real window: it feeds the world input and time, and shows its frames.</summary>
internal sealed class GameWindow : Xna.Game, IWindow
{
    /// <summary>After a stall the game catches up by no more than this, and drops the rest.</summary>
    private const double LongestCatchUpSeconds = 0.2;
    private const float IconPixels = 128;

    /// <summary>How long a window manager may take to frame the window, after the start or after full screen.</summary>
    private const double FramingSeconds = 2;

    /// <summary>
    /// Keys missing here do nothing, apart from F11 in OnKey. Typed text takes another way, through
    /// TextInput.
    /// </summary>
    private static readonly Dictionary<Keys, Key> KeyMap = new()
    {
        [Keys.Escape] = Key.Escape,
        [Keys.Space] = Key.Space,
        [Keys.D1] = Key.D1,
        [Keys.D2] = Key.D2,
        [Keys.D3] = Key.D3,
        [Keys.D4] = Key.D4,
        [Keys.D5] = Key.D5,
        [Keys.D6] = Key.D6,
        [Keys.Y] = Key.Y,
    };

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly Fonts fonts;
    private readonly Speaker? speaker;
    private readonly World world;
    private readonly DrawList frame = new();
    private readonly Stopwatch sinceFrame = new();
    private readonly Stopwatch sinceFramed = Stopwatch.StartNew();
    private FrameRenderer? renderer;
    private ArtPreloader? preloader;
    private NativeWindow? native;
    /// <summary>
    /// The size that ToggleFullScreen goes back to. Only that method writes it, just before it
    /// enters full screen.
    /// </summary>
    private Xna.Point windowedSize = new(1280, 720);
    /// <summary>
    /// Real time not yet played by the world. After an Update it is less than one step, and the
    /// rest carries over to the next frame.
    /// </summary>
    private double owedSeconds;
    private double shortestFrameSeconds;
    private int drawnScene;

    public GameWindow(Fonts fonts, string saveFolder, IReadOnlyList<Scene>? scenes = null, SaveFolderLock? saveFolderLock = null)
    {
        this.fonts = fonts;
        graphics = new(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            HardwareModeSwitch = false,
        };
        (IsMouseVisible, IsFixedTimeStep, Window.AllowUserResizing) = (true, false, true);
        scenes ??= BuildOrder.Scenes;
        // Compares references, not contents: only the very list AlreadyRunning leaves the game
        // without a speaker.
        speaker = scenes == BuildOrder.AlreadyRunning ? null : Speaker.Open(Console.Out);
        world = new(new(scenes, saveFolder, Random.Shared.Next()) { Window = this, Speaker = speaker, Log = Console.Out, SaveFolderLock = saveFolderLock });
    }

    public bool IsFullScreen
    {
        get => graphics.IsFullScreen;
        set
        {
            if (value != IsFullScreen)
            {
                ToggleFullScreen();
            }
        }
    }

    public (int Width, int Height) WorkArea => native!.WorkArea;

    private Letterbox Letterbox => Letterbox.In(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>
    /// The rate must be above zero: 60 gives about 0.0167 s, but 0 gives infinity, which
    /// TimeSpan.FromSeconds in Update rejects. Until this is called the field is 0 and Update does
    /// not sleep.
    /// </summary>
    public void SetTargetFrameRate(int framesPerSecond) => shortestFrameSeconds = 1.0 / framesPerSecond;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // Must be asked before the mode is assigned below, or leaving full screen would go
        // unnoticed and FitOnScreen would not run for the new frame.
        if (graphics.IsFullScreen && !fullScreen)
        {
            sinceFramed.Restart();
        }

        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight, graphics.IsFullScreen) = (width, height, fullScreen);
        graphics.ApplyChanges();
        if (!fullScreen)
        {
            // The native window exists only from Initialize on; a resolution set before then just
            // skips the move.
            native?.KeepOnScreen(width, height);
        }
    }

    /// <summary>
    /// The shell picks the program for the address. Dispose lets go of the process handle and does
    /// not close the browser.
    /// </summary>
    public void OpenInBrowser(Uri address) => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    protected override void Initialize()
    {
        Window.Title = "星园守望";
        Window.TextInput += (_, typed) => world.Input.Type(typed.Character.ToString());
        Window.KeyDown += (_, pressed) => OnKey(pressed.Key, isDown: true);
        Window.KeyUp += (_, released) => OnKey(released.Key, isDown: false);
        native = new(Window.Handle);
        if (!native.IsOnDisplay)
        {
            throw SetupException.NoDisplay();
        }

        native.ButtonChanged += (button, isDown, x, y) =>
        {
            // The pointer moves first, so that the press counts where it happened and not where
            // the last Update found the pointer.
            world.Input.MovePointer(Letterbox.ToCanvas(x, y));
            Report(button, isDown);
        };

        var icon = VectorPicture.Of(Art.Sprite("ui/app-icon"));
        // The scale makes the icon 128 pixels wide whatever its drawing's size: a picture 64 units
        // wide is painted at 2 pixels to a unit.
        native.SetIcon(icon.Rasterise(IconPixels / icon.Bounds.Size.X));
        renderer = new(GraphicsDevice, fonts);
        preloader = new();
        base.Initialize();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // Where the display does not pace the frames, this does.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, shortestFrameSeconds - sinceFrame.Elapsed.TotalSeconds)));
        // Read after the sleep, so that the time slept counts as time passed. The stopwatch first
        // starts below, which makes the first frame's time 0.
        var elapsedSeconds = sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        if (sinceFramed.Elapsed.TotalSeconds < FramingSeconds)
        {
            FitOnScreen();
        }

        // While the player is away the world waits, and it owes them nothing when they return.
        world.IsInForeground = native!.IsInForeground;
        // With 0.01 s owed, a stall of 3 s leaves 0.2 s to play, not 3.01 s.
        owedSeconds = world.IsInForeground ? Math.Min(owedSeconds + elapsedSeconds, LongestCatchUpSeconds) : 0;
        if (world.IsInForeground)
        {
            var mouse = native.Pointer;
            world.Input.MovePointer(Letterbox.ToCanvas(mouse.X, mouse.Y));
        }

        for (; owedSeconds >= World.StepSeconds; owedSeconds -= World.StepSeconds)
        {
            world.Tick();
        }

        // Sound follows real time: it gets the whole elapsed time, uncapped, even while the world
        // waits.
        speaker?.Update((float)elapsedSeconds);
        if (world.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (drawnScene != Scenes.ActiveIndex)
        {
            drawnScene = Scenes.ActiveIndex;
            renderer!.BeginScene();
        }

        var (left, top, width, height) = Letterbox;
        // Clears the whole back buffer, bars included, before the viewport narrows drawing to the
        // letterbox.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Viewport = new(left, top, width, height);
        world.Draw(frame);
        renderer!.Draw(frame);
    }

    // The release of a key or button that is held while the window loses focus goes to another window.
    protected override void OnDeactivated(object sender, EventArgs args)
    {
        Array.ForEach(Enum.GetValues<Key>(), world.Input.Release);
        base.OnDeactivated(sender, args);
    }

    protected override void UnloadContent()
    {
        preloader?.Dispose();
        speaker?.Dispose();
        native?.Dispose();
        renderer?.Dispose();
    }

    /// <summary>
    /// A window manager frames the window some time after it is shown or leaves full screen, and on a small screen the frame
    /// can push it over the edges: a window too large for the screen shrinks, and one that only sticks out is moved.
    /// </summary>
    private void FitOnScreen()
    {
        if (graphics.IsFullScreen)
        {
            return;
        }

        var (room, size) = (native!.WorkArea, Window.ClientBounds.Size);
        if (size.X > room.Width || size.Y > room.Height)
        {
            var (width, height) = Canvas.LargestWindow(room, widest: size.X);
            // Setting the size also calls KeepOnScreen, so the shrunken window is moved as well if
            // it still sticks out.
            SetResolution(width, height, fullScreen: false);
        }
        else
        {
            native.KeepOnScreen(size.X, size.Y);
        }
    }

    private void OnKey(Keys key, bool isDown)
    {
        if (KeyMap.TryGetValue(key, out var known))
        {
            Report(known, isDown);
        }
        else if (key == Keys.F11 && !isDown)
        {
            // Acts on the release, which comes once per press; a held key can repeat its down
            // event and would flip the mode back and forth.
            ToggleFullScreen();
        }
    }

    private void Report(Key key, bool isDown)
    {
        if (isDown)
        {
            world.Input.Press(key);
        }
        else
        {
            world.Input.Release(key);
        }
    }

    private void ToggleFullScreen()
    {
        if (graphics.IsFullScreen)
        {
            SetResolution(windowedSize.X, windowedSize.Y, fullScreen: false);
            return;
        }

        windowedSize = Window.ClientBounds.Size;
        // HardwareModeSwitch is off, so full screen is a borderless window and takes the desktop's
        // own resolution.
        SetResolution(GraphicsDevice.Adapter.CurrentDisplayMode.Width, GraphicsDevice.Adapter.CurrentDisplayMode.Height, fullScreen: true);
    }
}

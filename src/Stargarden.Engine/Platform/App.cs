namespace Stargarden.Engine;

/// <summary>What the game may ask of its window.</summary>
public interface IWindow
{
    bool IsFullScreen { get; set; }

    /// <summary>The largest inside that a window can have on the screen it is on, in pixels.</summary>
    (int Width, int Height) WorkArea { get; }

    void SetTargetFrameRate(int framesPerSecond);

    void SetResolution(int width, int height, bool fullScreen);

    void OpenInBrowser(Uri address);
}

/// <summary>Services of the running application.</summary>
public static class App
{
    /// <summary>Null when the world runs without one.</summary>
    public static IWindow? Window => World.Current.Options.Window;

    public static void Quit() => World.Current.QuitRequested = true;

    public static void Log(string line) => World.Current.Options.Log.WriteLine(line);
}

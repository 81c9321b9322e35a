/*
 * Starts the game and turns each ending that Main handles into an exit code: 0 after a normal run,
 * 2 when the machine lacks something the game needs, 1 after a crash. Main checks for a display,
 * takes the save folder's lock and only then opens the window, which runs until the player quits.
 */
using Microsoft.Xna.Framework.Graphics;
using Stargarden.Game;

namespace Stargarden.Desktop;

internal static class Program
{
    private const string CrashLog = "crash.log";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be an empty string. ReportCrash creates the folder itself.
    /// </summary>
    private static string SaveFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Stargarden");

    private static int Main()
    {
        try
        {
            RequireDisplay();

            // Held until the process ends, so that a second copy tells the player and writes nothing.
            using var saveFolder = SaveFolderLock.Take(SaveFolder);
            // Declared after the lock, so it is disposed first: the lock is still held while the
            // window closes.
            using var window = OpenWindow(saveFolder);
            window.Run();
            return 0;
        }
        catch (SetupException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return 2;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            Console.Error.WriteLine("The window could not be opened: check that a desktop session is running and that OpenGL drivers are installed.");
            return 2;
        }
        catch (Exception fault)
        {
            ReportCrash(fault);
            return 1;
        }
    }

    private static GameWindow OpenWindow(SaveFolderLock saveFolder) => new(Fonts.Find(), SaveFolder, BuildOrder.For(saveFolder), saveFolder);

    private static void RequireDisplay()
    {
        string[] displays = ["DISPLAY", "WAYLAND_DISPLAY"];
        // One variable with a value is enough; Linux is refused only when both are unset or empty.
        if (OperatingSystem.IsLinux() && displays.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
        {
            throw SetupException.NoDisplay();
        }
    }

    private static void ReportCrash(Exception fault)
    {
        var path = Path.Combine(SaveFolder, CrashLog);
        try
        {
            Directory.CreateDirectory(SaveFolder);
            File.AppendAllText(path, $"{DateTimeOffset.Now:u} {fault}{Environment.NewLine}");
            Console.Error.WriteLine($"The game stopped because of an error; the details are in {path}.");
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            // The log could not be written, so the whole fault goes to the console instead of only
            // its path.
            Console.Error.WriteLine($"The game stopped because of an error, and {path} could not be written: {fault}");
        }
    }
}

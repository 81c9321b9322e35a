using System.Diagnostics;
using static Stargarden.Workbench.BenchCommand;

namespace Stargarden.Workbench;

/// <summary>The real game in its real window at 1920 × 1080: how soon it starts, how fast levels load, and how much memory that takes.</summary>
internal static class WindowBench
{
    private const int Loads = 30;
    private const int FramesPerLevel = 5;

    /// <summary>About as long as a hasty player takes to click through to a level; the game reads its art meanwhile.</summary>
    private static readonly TimeSpan TimeOnTitle = TimeSpan.FromSeconds(4);

    public static void Measure()
    {
        var saveFolder = Directory.CreateTempSubdirectory("stargarden-");
        try
        {
            using var window = new GameWindow(Fonts.Find(), saveFolder.FullName);
            window.RunOneFrame();
            using var process = Process.GetCurrentProcess();
            Report("start_s", (DateTime.Now - process.StartTime).TotalSeconds);

            window.SetResolution(1920, 1080, fullScreen: false);
            Thread.Sleep(TimeOnTitle);
            Career.Reach(Campaign.All.Last());
            Show(window, BuildOrder.MainMenu);
            Report("level_load_s", Tour(window));
            Report("peak_mb", PeakMegabytes(process));
            Tour(window);
            Report("peak_mb_after_60", PeakMegabytes(process));
        }
        finally
        {
            saveFolder.Delete(recursive: true);
        }
    }

    /// <summary>Visits levels from all over the game, and returns the seconds that the slowest took to show.</summary>
    private static double Tour(GameWindow window)
    {
        var levels = Campaign.All.ToList();
        return Enumerable.Range(0, Loads).Max(load => Show(window, levels[load * levels.Count / Loads].SceneName));
    }

    private static double Show(GameWindow window, string scene)
    {
        Scenes.Load(scene);
        var milliseconds = Milliseconds(() =>
        {
            while (Scenes.ActiveName != scene)
            {
                window.RunOneFrame();
            }
        });
        for (var frame = 0; frame < FramesPerLevel; frame++)
        {
            window.RunOneFrame();
        }

        return milliseconds / 1000;
    }

    private static long PeakMegabytes(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 >> 20;
    }
}

/*
 * Finds the command named by the first argument, runs it with the rest, and turns its fault count
 * into an exit code: 0 for none, 1 for some, 2 for wrong usage or failed setup. On Linux without a
 * display, a command that draws is started again inside xvfb-run, and that process's exit code is
 * passed on.
 */
using System.Diagnostics;

namespace Stargarden.Workbench;

/// <summary>A workbench command. <paramref name="Run"/> returns the number of faults it found.</summary>
internal sealed record Command(string Name, string Usage, Func<Arguments, int> Run, bool Draws = false);

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("bench", BenchCommand.Usage, BenchCommand.Run, Draws: true),
        new("check", "", CheckCommand.Run),
        new("journey", JourneyCommand.Usage, JourneyCommand.Run),
        new("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),
        new("play", PlayCommand.Usage, PlayCommand.Run),
        new("sheet", SheetCommand.Usage, SheetCommand.Run, Draws: true),
        new("shot", ShotCommand.Usage, ShotCommand.Run, Draws: true),
        new("sounds", SoundsCommand.Usage, SoundsCommand.Run),
        new("stage", StageCommand.Usage, StageCommand.Run, Draws: true),
    ];

    private static int Main(string[] args)
    {
        // Without arguments the name sought is null, which matches no command, so the list of
        // usages is printed.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Array.ForEach(Commands, command => Console.Error.WriteLine($"{command.Name} {command.Usage}"));
            return 2;
        }

        // The restarted process finds DISPLAY set by xvfb-run and skips this branch; otherwise it
        // would restart itself again.
        if (chosen.Draws && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return RunOnVirtualScreen(args);
        }

        try
        {
            // The count is not returned as it is, because Unix keeps only the low eight bits of an
            // exit code and 256 faults would read as success.
            return chosen.Run(new Arguments(args[1..])) == 0 ? 0 : 1;
        }
        catch (Exception problem) when (problem is UsageException or SetupException)
        {
            Console.Error.WriteLine($"{problem.Message}\nusage: {chosen.Name} {chosen.Usage}");
            return 2;
        }
    }

    private static int RunOnVirtualScreen(string[] args)
    {
        // A number of its own keeps two workbenches that start together from racing for one screen.
        string[] screen = ["-a", "-n", $"{100 + Environment.ProcessId % 30000}", "-s", "-screen 0 1920x1080x24"];
        // Process 31234 asks for screen 1334, and -a lets xvfb-run try another if that one is
        // taken.
        using var process = Process.Start("xvfb-run", [.. screen, Environment.ProcessPath!, .. args]);
        process.WaitForExit();
        return process.ExitCode;
    }
}

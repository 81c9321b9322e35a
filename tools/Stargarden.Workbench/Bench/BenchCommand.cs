namespace Stargarden.Workbench;

/// <summary>The performance figures, as <c>name value</c> lines.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--only window|steps|frames]";

    /// <summary>The window goes first, because it measures the start and the memory of this very process.</summary>
    private static readonly (string Name, Action Measure)[] Groups = [("window", WindowBench.Measure), ("steps", StepBench.Measure), ("frames", FrameBench.Measure)];

    public static int Run(Arguments arguments)
    {
        var chosen = Array.FindAll(Groups, group => group.Name == (arguments.Text("only") ?? group.Name));
        if (chosen.Length == 0)
        {
            throw new UsageException($"There are no figures named {arguments.Text("only")}.");
        }

        Array.ForEach(chosen, group => group.Measure());
        return 0;
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public static double Milliseconds(Action work)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using System.Collections.Concurrent;

namespace Stargarden.Workbench;

/// <summary>The bot plays levels without a window. Losing is no fault; getting stuck and throwing are.</summary>
internal static class PlayCommand
{
    public const string Usage = "LEVEL|MODE|all[,...] [--seed N] [--difficulty N] [--idle]";

    private const int MostThreads = 5;

    public static int Run(Arguments arguments)
    {
        var levels = arguments[0].Split(',').SelectMany(Named).ToList();
        var (seed, difficulty) = (arguments.Whole("seed", 1), arguments.Whole("difficulty", 1));
        var faults = 0;

        // Levels differ much in length, so they are handed out one at a time.
        var queue = Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Min(MostThreads, Environment.ProcessorCount)).WithMergeOptions(ParallelMergeOptions.NotBuffered);
        foreach (var (line, isFault) in queue.Select(level => Play(level, seed, difficulty, arguments.Has("idle"))))
        {
            Console.WriteLine(line);
            faults += isFault ? 1 : 0;
        }

        return faults;
    }

    /// <summary>One level, such as notes-3, or a mode, such as notes.</summary>
    private static List<Level> Named(string name) =>
        Career.Find(name) is { } one ? [one]
        : Campaign.All.Where(level => name == "all" || level.Id.StartsWith($"{name}-")).ToList() is { Count: > 0 } many ? many
        : throw new UsageException($"There is no level {name}.");

    private static (string Line, bool IsFault) Play(Level level, int seed, int difficulty, bool idle)
    {
        try
        {
            var match = Match.Play(level, seed, difficulty, idle);
            return (match.ToString(), match.Outcome == Outcome.Stuck);
        }
        catch (Exception fault)
        {
            return ($"{level.Id} threw {fault}", true);
        }
    }
}

namespace Stargarden.Workbench;

/// <summary>The bot plays levels without a window. Losing is no fault; getting stuck and throwing are.</summary>
internal static class PlayCommand
{
    public const string Usage = "LEVEL|all [--seed N] [--difficulty N] [--idle]";

    public static int Run(Arguments arguments)
    {
        var levels = arguments[0] == "all" ? Campaign.All : [Career.Find(arguments[0]) ?? throw new UsageException($"There is no level {arguments[0]}.")];
        var (seed, difficulty) = (arguments.Whole("seed", 1), arguments.Whole("difficulty", 1));
        var faults = 0;
        foreach (var (line, isFault) in levels.AsParallel().AsOrdered().Select(level => Play(level, seed, difficulty, arguments.Has("idle"))))
        {
            Console.WriteLine(line);
            faults += isFault ? 1 : 0;
        }

        return faults;
    }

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

/*
 * Times single ticks of a Crowd at 200 and at 400 zombies, and counts the bytes that a tick
 * allocates at 200. MeanStep warms each battle up, then averages the best time of each step over
 * the rounds.
 */
using static Stargarden.Workbench.BenchCommand;

namespace Stargarden.Workbench;

/// <summary>What a step of a crowded battle costs.</summary>
internal static class StepBench
{
    private const float WarmUpSeconds = 20;
    private const int Steps = 20 * World.StepsPerSecond;
    private const int Rounds = 3;

    public static void Measure()
    {
        var (milliseconds, bytes) = MeanStep(zombies: 200);
        Report("step_ms_200", milliseconds);
        Report("step_ms_400", MeanStep(zombies: 400).Milliseconds);
        Report("bytes_per_step", bytes);
    }

    /// <summary>Each round is the same battle, so taking every step's best time leaves out what other programs cost.</summary>
    private static (double Milliseconds, long Bytes) MeanStep(int zombies)
    {
        var best = Enumerable.Repeat(double.MaxValue, Steps).ToArray();
        var bytes = 0L;
        for (var round = 0; round < Rounds; round++)
        {
            using var crowd = new Crowd(zombies);
            crowd.Run(WarmUpSeconds);
            Action tick = crowd.World.Tick;
            // One delegate serves the whole round, so that creating it adds nothing to the counted
            // bytes. The count restarts here, so the result is the last round's.
            bytes = 0;
            for (var step = 0; step < Steps; step++)
            {
                // Refilling the lawn stays outside both the clock and the byte count.
                crowd.Replenish();
                var before = GC.GetAllocatedBytesForCurrentThread();
                best[step] = Math.Min(best[step], Milliseconds(tick));
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        return (best.Average(), bytes / Steps);
    }
}

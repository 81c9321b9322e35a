/*
 * Keeps one list of waits and walks it once per step, calling what is due and closing the gaps as
 * it goes. An entry goes when its owner's RoutineEpoch has moved on, when its routine ends, or
 * after its call if it has no routine.
 */
namespace Stargarden.Engine;

/// <summary>Resumes waiting routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Waiter> waiters = [];

    public void Add(Component owner, int epoch, float seconds, IEnumerator<float>? routine, Action? call)
    {
        var clock = owner.Node.World.Clock;
        waiters.Add(new(owner, epoch, clock.Now + seconds, clock.StepCount, routine, call));
    }

    public void Run(Clock clock)
    {
        var kept = 0;
        for (var i = 0; i < waiters.Count; i++)
        {
            var waiter = waiters[i];
            if (waiter.Epoch != waiter.Owner.RoutineEpoch)
            {
                continue;
            }

            // The list may grow during the walk; the step check holds a wait added in this step
            // until the next, even with zero seconds.
            if (waiter.Due <= clock.Now && waiter.Step < clock.StepCount)
            {
                waiter.Call?.Invoke();
                if (waiter.Routine?.MoveNext() != true)
                {
                    continue;
                }

                // Counts from now, not from the old due time, so lateness is not made up.
                waiter = waiter with { Due = clock.Now + waiter.Routine.Current };
            }

            waiters[kept++] = waiter;
        }

        waiters.RemoveRange(kept, waiters.Count - kept);
    }

    private readonly record struct Waiter(Component Owner, int Epoch, double Due, long Step, IEnumerator<float>? Routine, Action? Call);
}

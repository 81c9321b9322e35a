/*
 * Advances tweens in the order they were added. Killing only clears a flag and Run sweeps the list
 * at its end, so callbacks may kill or start tweens during the walk.
 */
namespace Stargarden.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(Clock clock)
    {
        // The count is fixed first, so a tween started by a callback waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Owner.IsDestroyed)
            {
                tween.Kill();
            }
            else if (tween.IsRunning)
            {
                tween.Advance(clock, this);
            }
        }

        tweens.RemoveAll(tween => !tween.IsRunning);
    }

    public void MuteRivalsOf(Tween later)
    {
        for (var i = 0; tweens[i] != later; i++)
        {
            var earlier = tweens[i];
            // An earlier tween yields only if all its channels are taken: Position mutes X, but X
            // does not mute Position, which still has Y to write.
            if (earlier.Target == later.Target && earlier.Channels != TweenChannel.None && (earlier.Channels & ~later.Channels) == 0)
            {
                earlier.Mute();
            }
        }
    }

    public void Kill(object target, TweenChannel only = TweenChannel.None)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (only == TweenChannel.None || (tween.Channels & only) != 0))
            {
                tween.Kill();
            }
        }
    }

    public void KillWithin(Node root)
    {
        foreach (var tween in tweens)
        {
            // Goes by owner, not target, so tweens of renderers beneath the root die too.
            if (tween.Owner.IsWithin(root))
            {
                tween.Kill();
            }
        }
    }

    public void KillAll() => tweens.ForEach(tween => tween.Kill());
}

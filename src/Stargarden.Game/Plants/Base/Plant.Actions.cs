namespace Stargarden.Game;

// What kinds of several categories do alike.
public abstract partial class Plant
{
    private const float colorChangeTime = 0.5f;

    private static readonly Color produceColor = new(0.6f, 0.66f, 0.99f);

    /// <summary>Glows blue, and produces when the glow is full.</summary>
    protected void GlowAndProduce(Action produce)
    {
        // The glow rises for a third of its time, holds for a third and fades, always against the state's tint of the moment.
        Tween.Run(anim.Node, colorChangeTime * 3, t => Tint(Color.Lerp(StateTint, produceColor, Math.Min(1, 1.5f - Math.Abs(3 * t - 1.5f)))))
            .Eased(Ease.Linear);
        After(colorChangeTime, produce);
    }

    /// <summary>The detectable enemies of the plant's row that reach into a circle at <paramref name="offset"/> from it.</summary>
    protected IReadOnlyList<Zombie> EnemiesInCircle(Vector2 offset, float radius)
    {
        List<Zombie>? found = null;
        var colliders = Physics.OverlapCircle(Position + offset, radius, HitLayers.Zombie);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Node.Find<Zombie>() is { } zombie && zombie.currentCell.Row == Cell.Row && zombie.CanBeDetect() && zombie.IsInNormalZombieList())
            {
                (found ??= []).Add(zombie);
            }
        }

        return found ?? (IReadOnlyList<Zombie>)[];
    }
}

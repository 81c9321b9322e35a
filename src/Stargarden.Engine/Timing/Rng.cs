namespace Stargarden.Engine;

/// <summary>The world's seeded random source. Whatever only changes looks or sound draws from <see cref="Looks"/>.</summary>
public static class Rng
{
    public static Random Looks => World.Current.LooksRandom;

    private static Random Play => World.Current.PlayRandom;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Play.Next(min, max);

    public static float Range(float min, float max) => Play.Range(min, max);

    public static bool Chance(int percent) => Play.Next(100) < percent;

    public static bool CoinFlip() => Play.Next(2) == 0;

    /// <summary>A factor within <paramref name="spread"/> of 1.</summary>
    public static float Jitter(float spread = 0.1f) => 1 + Range(-spread, spread);

    public static T Pick<T>(IReadOnlyList<T> items) => Play.Pick(items);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}

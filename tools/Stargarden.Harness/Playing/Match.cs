namespace Stargarden.Harness;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>Neither, after longer than any level lasts.</summary>
    Stuck,
}

/// <summary>One level, played by the bot from its opening to its end in a world of its own.</summary>
public sealed record Match(Level Level, Outcome Outcome, float Seconds, string Hash)
{
    internal const float LongestSeconds = 45 * 60;

    private const float CheckSeconds = 5;

    /// <param name="idle">Gets through the opening and then plants nothing.</param>
    public static Match Play(Level level, int seed = 1, int difficulty = 1, bool idle = false)
    {
        using var driver = new Driver(seed);
        Career.Reach(level, difficulty);
        driver.Load(level.SceneName);
        return Finish(new Bot(driver) { IsIdle = idle });
    }

    /// <summary>Plays the level that has just been loaded.</summary>
    public static Match Finish(Bot bot)
    {
        var (start, hash) = (Time.Now, new BattleHash());
        while (!LVManager.Instance.isGameEnd && Time.Now - start < LongestSeconds)
        {
            bot.Play(CheckSeconds);
            hash.Sample();
            Invariants.Check();
        }

        var outcome = !LVManager.Instance.isGameEnd ? Outcome.Stuck : ZombieManager.Instance.zombieInHouse is null ? Outcome.Won : Outcome.Lost;
        return new(LVManager.Instance.Level, outcome, Time.Now - start, hash.ToString());
    }

    public override string ToString() => $"{Level.Id} {Outcome.ToString().ToLowerInvariant()} {Seconds:0} {Hash}";
}

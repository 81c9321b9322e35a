namespace Stargarden.Harness;

/// <summary>Clicks and presses at random through menus and levels, and checks the invariants as it goes.</summary>
public sealed class Monkey(Driver driver, int seed)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random random = new(seed);
    private readonly Bot bot = new(driver);

    public SortedSet<string> ScenesSeen { get; } = [];

    /// <summary>Plays with everything unlocked, so that chance can reach everything.</summary>
    public void Play(float minutes)
    {
        AdventureManager.Instance.PassAllLevel();
        for (var end = Time.RealNow + minutes * 60; Time.RealNow < end;)
        {
            Act();
            driver.Tick(random.Next(40));
            ScenesSeen.Add(Scenes.ActiveName);
            Invariants.Check();
        }
    }

    private void Act()
    {
        // Left to chance alone, it would leave each level before the first zombie came; so in a battle the bot plays along.
        var inLevel = LVManager.InstanceOrNull is { isGameEnd: false } && Time.Scale > 0;
        switch (random.Next(inLevel ? 14 : 10))
        {
            case < 4 when driver.ReachableButtons() is { Count: > 0 } buttons:
                driver.Click(random.Pick(buttons));
                break;
            case < 7:
                driver.Click(RandomPoint());
                break;
            case 7:
                driver.Drag(RandomPoint(), RandomPoint());
                break;
            case < 10:
                driver.Press(random.Pick(Keys));
                break;
            default:
                bot.Play(random.Range(0, 6f));
                break;
        }
    }

    private Vector2 RandomPoint() => Camera.Node.Position + Camera.ViewSize * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
}

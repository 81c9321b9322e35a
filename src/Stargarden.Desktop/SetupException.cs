namespace Stargarden.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence telling the player what to do.</summary>
public sealed class SetupException(string message) : Exception(message)
{
    public static SetupException NoDisplay() => new("There is no display: start the game from a desktop session, or under xvfb-run.");
}

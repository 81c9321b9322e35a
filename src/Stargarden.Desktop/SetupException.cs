namespace Stargarden.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence telling the player what to do.</summary>
public sealed class SetupException(string message) : Exception(message);

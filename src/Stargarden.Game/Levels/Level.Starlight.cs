namespace Stargarden.Game;

public sealed partial record Level
{
    /// <summary>The starlight that the player starts with.</summary>
    public int Starlight { get; init; } = 50;

    /// <summary>The seconds between the night sky's drops, from the second drop on.</summary>
    public float SkyDropSeconds { get; init; } = 10;
}

namespace Stargarden.Game;

/// <summary>What a level sends against the player. Each wave spends its budget on kinds drawn at random, at their spawn weights.</summary>
public sealed record WavePlan
{
    /// <summary>No wave ever comes, so the level is never won by fighting.</summary>
    public static readonly WavePlan None = new() { Kinds = [], Budgets = [], FirstWaveSeconds = float.PositiveInfinity };

    /// <summary>A kind listed twice is drawn twice as often.</summary>
    public required IReadOnlyList<ZombieType> Kinds { get; init; }

    /// <summary>One for each wave, at difficulty 1.</summary>
    public required IReadOnlyList<int> Budgets { get; init; }

    /// <summary>The waves, counted from 0, that come with a banner and a flag bearer.</summary>
    public IReadOnlyList<int> BigWaves { get; init; } = [];

    public float FirstWaveSeconds { get; init; } = 20;
}

public sealed partial record Level
{
    public WavePlan Waves { get; init; } = WavePlan.None;
}

namespace Stargarden.Game;

/// <summary>The black magic over a level: now and then it opens a few rifts, most to bring zombies and some to steal plants.</summary>
public sealed class TearSpaceEftField(float createSpaceTime) : Component
{
    private const int createStealPlantRate = 25;
    private const int maxCreateSpaceNum = 4;

    private Countdown createSpaceTimer = new(createSpaceTime, jitter: 0.1f);

    protected override void OnUpdate()
    {
        if (LVManager.Instance.isInGame && createSpaceTimer.Tick())
        {
            TearSpaceEft.Open(Rng.Range(1, maxCreateSpaceNum), steals: Rng.Chance(createStealPlantRate), charmed: false);
        }
    }
}

public sealed partial record Level
{
    /// <summary>The seconds between the rifts of a black-magic field; null for a level without one.</summary>
    public float? RiftSeconds { get; init; }
}

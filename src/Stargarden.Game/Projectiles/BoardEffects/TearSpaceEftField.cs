namespace Stargarden.Game;

/// <summary>The black magic over a level: now and then it opens a few rifts, most to bring zombies and some to steal plants.</summary>
public sealed class TearSpaceEftField(float createSpaceTime) : Component
{
    private const int createStealPlantRate = 25;
    private const int maxCreateSpaceNum = 4;
    private const int LastSafeColumn = 3;

    private Countdown createSpaceTimer = new(createSpaceTime, jitter: 0.1f);

    protected override void OnUpdate()
    {
        if (LVManager.Instance.isInGame && createSpaceTimer.Tick())
        {
            OpenRifts(steals: Rng.Chance(createStealPlantRate));
        }
    }

    private static void OpenRifts(bool steals)
    {
        var cells = CellManager.Instance.cellList.Where(cell => steals ? cell.IsHavePlant() : cell.Column > LastSafeColumn && !cell.IsCellInWaterLine()).ToList();
        for (var left = Rng.Range(1, maxCreateSpaceNum); left > 0 && cells.Count > 0; left--)
        {
            var cell = Rng.Pick(cells);
            cells.Remove(cell);
            GameConf.tearSpaceEft.Take().InitTearSpaceEft(cell, steals, charmed: false);
        }
    }
}

public sealed partial record Level
{
    /// <summary>The seconds between the rifts of a black-magic field; null for a level without one.</summary>
    public float? RiftSeconds { get; init; }
}

namespace Stargarden.Game;

/// <summary>What the two rams share: five bullets a shot, none of them straight ahead, and starlight on the side.</summary>
public abstract class FiveWayShooter : ShootPlant
{
    /// <summary>Up-right, down-right, up, down and back. A bullet's velocity is its heading times the bullet speed.</summary>
    protected static readonly (string Point, Vector2 Heading)[] Ways =
    [
        ("shoot-point-1", new(1, 2f / 3)),
        ("shoot-point-2", new(1, -2f / 3)),
        ("shoot-point-3", new(0, 1)),
        ("shoot-point-4", new(0, -1)),
        ("shoot-point-5", new(-1, 0)),
    ];

    protected Countdown produceTimer;

    protected abstract Template<Sun> StarLight { get; }

    protected override IEnumerable<string> ShotPoints => Ways.Select(way => way.Point);

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        produceTimer.Restart();
    }

    public override void Shoot()
    {
        foreach (var (point, heading) in Ways)
        {
            ShootOne(Part(point).Position, heading * bulletSpeedValue);
        }

        CdEnter();
    }

    protected abstract void ShootOne(Vector2 from, Vector2 velocity);

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (produceTimer.Tick())
        {
            GlowAndProduce(ProduceStarLight);
        }
    }

    private void ProduceStarLight() => SunManager.Instance.CreateStarLight(StarLight, Position);
}

namespace Stargarden.Game;

/// <summary>A bowling nut that fires all the way, whether or not there is anything to hit. Only its roll is heard, not its shots.</summary>
public abstract class ShootingNutBowling : NutBowling
{
    protected const int ShotAttackValue = 40;
    protected const float shootSpeedValue = 5;

    private const float shootTime = 0.5f;
    private const float FirstShotSeconds = 0.1f;

    private Countdown shootTimer = new(shootTime, jitter: 0.1f);

    public override IEnumerable<string> NamedParts => [.. base.NamedParts, ShootPlant.ShootPointPart];

    protected Vector2 ShootPoint => Part(ShootPlant.ShootPointPart).Position;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        shootTimer.Left = FirstShotSeconds;
    }

    protected abstract void Shoot();

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (!IsPooled && shootTimer.Tick())
        {
            Shoot();
            anim.SetTrigger("Shoot");
        }
    }
}

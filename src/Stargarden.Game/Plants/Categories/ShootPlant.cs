namespace Stargarden.Game;

/// <summary>A shooter: it finds a target and sets a trigger, the clip's event fires the shot, and the shot starts the cooldown.</summary>
public abstract class ShootPlant : AttackPlant
{
    /// <summary>The marker that shots start from.</summary>
    public const string ShootPointPart = "shoot-point";

    private const int LastSlopeColumn = 4;

    public float shooterCdSeconds = 1.4f;
    public float bulletSpeedValue = 5;

    protected bool canShoot = true;

    private Countdown detectShootTimer = new(0.1f, jitter: 0.1f);
    private Action? endCooldown;

    public override IEnumerable<string> NamedParts => [.. base.NamedParts, .. ShotPoints];

    /// <summary>Where shots start.</summary>
    protected Vector2 ShootPoint => Part(ShootPointPart).Position;

    /// <summary>The markers that the kind's shots start from.</summary>
    protected virtual IEnumerable<string> ShotPoints => [ShootPointPart];

    /// <summary>The velocity of a shot straight down the row.</summary>
    protected Vector2 Forward => new(bulletSpeedValue, 0);

    /// <summary>The trigger whose clip fires the next shot.</summary>
    protected virtual string ShootTrigger => "Shoot";

    public abstract void Shoot();

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        canShoot = true;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canShoot && detectShootTimer.Tick())
        {
            JudgeShootUpdate();
        }
    }

    protected virtual bool HasTarget() => NearestAhead(Cell.Row) is not null;

    protected Zombie? NearestAhead(int row) => ZombieManager.Instance.GetFrontNearestShootZombie(row, Position);

    protected bool HasTargetWithin(int columns) => NearestAhead(Cell.Row)?.currentCell.Column - Cell.Column <= columns;

    protected virtual void JudgeShootUpdate()
    {
        if (HasTarget())
        {
            anim.SetTrigger(ShootTrigger);
            canShoot = false;
        }
    }

    protected void CdEnter() => After(CooldownOf(shooterCdSeconds), endCooldown ??= () => canShoot = true);

    /// <summary>Sends a star down the plant's own row, by default from the shoot point and with the plant's attack.</summary>
    protected T Fire<T>(Template<T> bullet, int? attack = null, Vector2? from = null) where T : StarBullet
    {
        var star = bullet.Take();
        star.InitStarBullet(attack ?? AttackValue(), from ?? ShootPoint, Forward, true, Cell.Row, ShadowY);
        return star;
    }

    /// <summary>Sends a bouncing bullet in any direction. Only one that flies level keeps to the plant's row.</summary>
    protected T FireBouncing<T>(Template<T> template, Vector2 from, Vector2 velocity) where T : CatapultBullet
    {
        var bullet = template.Take();
        bullet.InitCatapultBullet(AttackValue(), from, velocity, velocity.Y == 0, Cell.Row, ShadowY);
        return bullet;
    }

    /// <summary>Sends a bullet that finds its own target, and plays the shot's sound.</summary>
    protected void FireHoming<T>(Template<T> template, int attack) where T : TraceBullet
    {
        template.Take().InitTraceBullet(attack, ShootPoint, bulletSpeedValue, Vector2.UnitX, ShadowY);
        AudioManager.Instance.PlayShootSfx();
    }

    /// <summary>A bullet that starts on the flat of the roof is already above the ridge, should it fly back over it.</summary>
    protected void LiftOverRidge(Bullet bullet)
    {
        if (LVManager.Instance.levelMapType == levelMapType.五路屋顶 && Cell.Column > LastSlopeColumn)
        {
            bullet.SetHighBullet();
        }
    }

    /// <summary>What ends most shots: the sound and the cooldown.</summary>
    protected void EndShot()
    {
        AudioManager.Instance.PlayShootSfx();
        CdEnter();
    }
}

public sealed class ShootPlantAnimTrig : Relay<ShootPlant>
{
    public void Shoot() => Owner.Shoot();
}

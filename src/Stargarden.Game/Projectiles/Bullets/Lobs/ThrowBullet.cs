namespace Stargarden.Game;

/// <summary>A thrower's lob. It follows the zombie it was thrown at, and passes over shields, obstacles and every other zombie.</summary>
public abstract class ThrowBullet : PlantBullet
{
    /// <summary>A zombie that stands this near to the target, and nearer to the lob, takes its place.</summary>
    private const float SwapDistance = 0.5f;

    protected Lob lob;

    private Handle<Zombie> target;

    public override bool IsLob => true;

    /// <summary>Null when the row was empty at the throw, or the zombie has gone: the lob then strikes whomever it meets.</summary>
    protected Zombie? targetZombie => target.Value;

    public virtual void InitThrowBullet(int attack, Vector2 startPos, Vector2 targetPos, float throwTime, bool onlyLine, int row)
    {
        Launch(attack, startPos, Vector2.Zero, onlyLine, row, startPos.Y);
        lob = new(startPos, targetPos, startPos.Y, throwTime);
        target = ZombieManager.Instance.GetFrontZombieAndUnderWater(row, startPos);
    }

    protected override void OnUpdate()
    {
        DetectZombieUpdate();
        BehaviorUpdate();
        PositionChangeUpdate();
        if (!IsPooled)
        {
            lob.DisappearWhenLandUpdate(this);
        }
    }

    /// <summary>How the picture moves in flight.</summary>
    protected virtual void BehaviorUpdate() => Spin(-2);

    protected virtual void PositionChangeUpdate() => Position = lob.Advance(Position);

    protected override bool HitZombieAdditionalCondition(Zombie zombie) => zombie.CanBeDetectUnderWater() && zombie == (targetZombie ?? zombie);

    protected override void EventWhenHitShieldArmor(ZombieShieldArmor shield) { }

    protected override void DoEventWhenHitObstacle(ZombieObstacle obstacle) { }

    /// <summary>The burst of a soft load.</summary>
    protected void Thud(Template<ParticleEft> burst)
    {
        burst.Play(Position);
        AudioManager.Instance.PlayPeaStrikeSfx();
    }

    private void DetectZombieUpdate()
    {
        if (targetZombie is not { } zombie)
        {
            return;
        }

        if (ZombieManager.Instance.GetFrontZombieAndUnderWater(lineNum, Position) is { } nearest && Math.Abs(nearest.Position.X - zombie.Position.X) < SwapDistance)
        {
            target = zombie = nearest;
        }

        lob.targetPos = zombie.Position;
    }
}

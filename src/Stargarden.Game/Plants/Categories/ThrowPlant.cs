namespace Stargarden.Game;

/// <summary>A thrower: it finds a target and sets a trigger, the clip's event lobs the load, and the throw starts the cooldown.</summary>
public abstract class ThrowPlant : AttackPlant
{
    public float throwCdSeconds = 2.8f;
    public float throwTime = 2;

    protected bool canThrow = true;
    protected Vector2 throwTargetPos;

    private Countdown detectThrowTimer = new(0.1f, jitter: 0.1f);

    public abstract void Throw();

    /// <summary>Shows the next load in the plant's hand.</summary>
    public abstract void ShowThrowBullet();

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        canThrow = true;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canThrow && detectThrowTimer.Tick())
        {
            JudgeThrowUpdate();
        }
    }

    protected virtual Zombie? FindTarget() => ZombieManager.Instance.GetFrontZombieAndUnderWater(Cell.Row, Position);

    /// <summary>Finds the target and aims at it; without one the last aim stands.</summary>
    protected Zombie? Aim()
    {
        var target = FindTarget();
        throwTargetPos = target?.Position ?? throwTargetPos;
        return target;
    }

    protected virtual void JudgeThrowUpdate()
    {
        if (Aim() is not null)
        {
            anim.SetTrigger("ThrowTrig");
            canThrow = false;
        }
    }

    protected void CdEnter() => After(CooldownOf(throwCdSeconds), () => canThrow = true);
}

public sealed class ThrowPlantAnimTrig : Relay<ThrowPlant>
{
    public void Throw() => Owner.Throw();

    public void ShowThrowBullet() => Owner.ShowThrowBullet();
}

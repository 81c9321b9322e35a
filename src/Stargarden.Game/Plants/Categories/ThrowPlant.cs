namespace Stargarden.Game;

/// <summary>A thrower: it finds a target and sets a trigger, the clip's event lobs the load, and the throw starts the cooldown.</summary>
public abstract class ThrowPlant : AttackPlant
{
    public const float throwCdSeconds = 2.8f;

    /// <summary>The part that shows a thrower's usual load.</summary>
    protected const string PlainLoad = "held";

    private const float throwTime = 2;

    private bool canThrow = true;
    private Vector2 throwTargetPos;
    private Countdown detectThrowTimer = new(0.1f, jitter: 0.1f);
    private string loadPart = PlainLoad;

    public override IEnumerable<string> NamedParts => [.. base.NamedParts, ShootPlant.ShootPointPart, PlainLoad];

    /// <summary>The attack of the carrots that nearby umbrellas add to the present throw.</summary>
    protected virtual int UmbrellaAttack => AttackValue() / 2;

    public void Throw()
    {
        Aim();
        ThrowLoad();
        Hide(loadPart);
        CdEnter();
        AudioManager.Instance.PlayShootSfx();
        UmbrellaLeafAdditionalAttack(UmbrellaAttack);
    }

    /// <summary>Shows the next load in the plant's hand.</summary>
    public virtual void ShowThrowBullet() => Hold(PlainLoad);

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (canThrow, loadPart) = (true, PlainLoad);
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canThrow && detectThrowTimer.Tick())
        {
            JudgeThrowUpdate();
        }
    }

    /// <summary>Makes the bullets of one throw.</summary>
    protected abstract void ThrowLoad();

    /// <summary>Puts this part into the hand in place of the last load.</summary>
    protected void Hold(string part)
    {
        Hide(loadPart);
        Show(loadPart = part);
    }

    /// <summary>Lobs a bullet at the last aim, with the plant's attack.</summary>
    protected T Hurl<T>(Template<T> template) where T : ThrowBullet
    {
        var bullet = template.Take();
        bullet.InitThrowBullet(AttackValue(), Part(ShootPlant.ShootPointPart).Position, throwTargetPos, throwTime, true, Cell.Row);
        return bullet;
    }

    /// <summary>Aims at the nearest zombie ahead, if there is one; otherwise the last aim stands.</summary>
    private bool Aim()
    {
        var target = ZombieManager.Instance.GetFrontZombieAndUnderWater(Cell.Row, Position);
        throwTargetPos = target?.Position ?? throwTargetPos;
        return target is not null;
    }

    private void JudgeThrowUpdate()
    {
        if (Aim())
        {
            anim.SetTrigger("ThrowTrig");
            canThrow = false;
        }
    }

    private void CdEnter() => After(CooldownOf(throwCdSeconds), () => canThrow = true);

    private void UmbrellaLeafAdditionalAttack(int attackValue)
    {
        foreach (var plant in PlantManager.Instance.plantList)
        {
            if (plant is ComaBerenicesUmbrellaLeaf umbrella && umbrella.Position.DistanceTo(Position) < mediumDetectDis)
            {
                umbrella.SetAdditionalAttack(attackValue, Cell.Row);
            }
        }
    }
}

public sealed class ThrowPlantAnimTrig : Relay<ThrowPlant>
{
    public void Throw() => Owner.Throw();

    public void ShowThrowBullet() => Owner.ShowThrowBullet();
}

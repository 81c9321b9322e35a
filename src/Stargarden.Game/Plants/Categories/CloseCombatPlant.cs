namespace Stargarden.Game;

/// <summary>A plant that strikes what comes within reach, and then rests.</summary>
public abstract class CloseCombatPlant : AttackPlant
{
    public float closeAttackDis = 2.6f;
    public float closeAttackCd = 2.8f;

    protected bool canAttack = true;

    public abstract void CloseCombatAttack();

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        canAttack = true;
    }

    protected void EnterCd() => After(closeAttackCd * Rng.Jitter(), () => canAttack = true);
}

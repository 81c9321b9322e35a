namespace Stargarden.Game;

/// <summary>A plant that goes up in one blast over a pattern of cells. Awake, it can be neither bitten nor hurt.</summary>
public abstract class AshesPlant : AttackPlant
{
    protected readonly List<Cell> boomCellList = [];

    protected AshesPlant() => defaultAttackValue = BlastDamage;

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        BecomeUntouchable();
        anim.SetTrigger(Motions.Fuse);
    }

    public void Boom()
    {
        boomCellList.Clear();
        AddBoomCells();
        BoomDamage();
        BoomEffect();
        DieByExplosion();
    }

    protected abstract void AddBoomCells();

    protected abstract void BoomEffect();

    /// <summary>The victim is in the pool by now, but its cell and position can still be read.</summary>
    protected virtual void EventWhenBoomKills(Zombie zombie) { }

    protected virtual void DieByExplosion() => Die();

    /// <summary>Adds the existing cells whose offset from the plant's own passes the test.</summary>
    protected void AddBoomCells(Func<int, int, bool> covers) =>
        boomCellList.AddRange(CellManager.Instance.cellList.Where(cell => covers(cell.Column - Cell.Column, cell.Row - Cell.Row)));

    protected void AddBoomSquare(int radius) => AddBoomCells((columns, rows) => Math.Abs(columns) <= radius && Math.Abs(rows) <= radius);

    private void BoomZombie(Zombie zombie)
    {
        zombie.TakeDamageByExplosion(AttackValue());
        if (zombie.currentHP <= 0)
        {
            EventWhenBoomKills(zombie);
        }
    }

    private void BoomDamage()
    {
        var zombies = ZombieManager.Instance.zombieList.OfType<Zombie>().Where(zombie => boomCellList.Contains(zombie.currentCell)).ToList();
        var obstacles = ToolManager.Instance.zombieObstacleList.FindAll(obstacle => boomCellList.Contains(obstacle.bornCell));
        zombies.ForEach(BoomZombie);
        obstacles.ForEach(obstacle => obstacle.TakeDamage(AttackValue()));
        SpecialEffectManager.Instance.perishMarkList.FindAll(mark => boomCellList.Contains(mark.bornCell)).ForEach(mark => mark.RemovePerishMark());
    }
}

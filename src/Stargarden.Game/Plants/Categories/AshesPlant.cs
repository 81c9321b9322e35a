namespace Stargarden.Game;

/// <summary>A plant that goes up in one blast over a pattern of cells. Awake, it can be neither bitten nor hurt.</summary>
public abstract class AshesPlant : AttackPlant
{
    protected readonly List<Cell> boomCellList = [];

    protected AshesPlant() => defaultAttackValue = 1800;

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        (canTemporaryBeEat, isInvincible) = (false, true);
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

    protected virtual void BoomZombie(Zombie zombie) => zombie.TakeDamageByExplosion(AttackValue());

    protected virtual void DieByExplosion() => Die();

    /// <summary>Adds the existing cells whose offset from the plant's own passes the test.</summary>
    protected void AddBoomCells(Func<int, int, bool> covers) =>
        boomCellList.AddRange(CellManager.Instance.cellList.Where(cell => covers(cell.Column - Cell.Column, cell.Row - Cell.Row)));

    private void BoomDamage()
    {
        var zombies = ZombieManager.Instance.zombieList.OfType<Zombie>().Where(zombie => boomCellList.Contains(zombie.currentCell)).ToList();
        var obstacles = ToolManager.Instance.zombieObstacleList.FindAll(obstacle => boomCellList.Contains(obstacle.bornCell));
        zombies.ForEach(BoomZombie);
        obstacles.ForEach(obstacle => obstacle.TakeDamage(AttackValue()));
        SpecialEffectManager.Instance.perishMarkList.FindAll(mark => boomCellList.Contains(mark.bornCell)).ForEach(mark => mark.RemovePerishMark());
    }
}

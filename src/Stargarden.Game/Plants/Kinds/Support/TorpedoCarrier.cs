namespace Stargarden.Game;

/// <summary>A base on the water with one torpedo slung at its side.</summary>
public abstract class TorpedoCarrier : Plant
{
    private const float torpedoSpeedValue = 4;

    public int torpedoAttackValue;

    public bool isHaveTorpedo { get; private set; }

    public override PlantCellType plantCellType => PlantCellType.底座植物;

    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    /// <summary>In front of everything that stands in its row.</summary>
    protected int TorpedoOrder => 5900 - 1000 * Cell.Row;

    public override void SetSrArraySort()
    {
        SortHull();
        SortPart("torpedo", TorpedoOrder);
        SortPart("torpedo-water", TorpedoOrder + 1);
    }

    public virtual void LoadingTorpedoes()
    {
        isHaveTorpedo = Part("torpedo").Active = true;
        AudioManager.Instance.PlayFillingSfx();
    }

    protected virtual void SortHull() => base.SetSrArraySort();

    /// <summary>Fires if the nearest zombie ahead is at most so many columns away, and says whether it has.</summary>
    protected bool TryLaunchTorpedo<T>(Template<T> torpedo, int columns) where T : TorpedoBullet
    {
        if (!isHaveTorpedo || !(ZombieManager.Instance.GetFrontZombieAndUnderWater(Cell.Row, Position)?.currentCell.Column - Cell.Column <= columns))
        {
            return false;
        }

        torpedo.Take().InitTorpedoBullet(torpedoAttackValue, Part("torpedo").Position, new(torpedoSpeedValue, 0), Cell.Row, 5999 - 1000 * Cell.Row);
        isHaveTorpedo = Part("torpedo").Active = false;
        return true;
    }
}

namespace Stargarden.Game;

// A plant's order falls by 1000 a row and 50 a column, so lower rows and the left of a row stand in front.
public abstract partial class Plant
{
    protected const int MiddleOrder = 5510;
    private const int BeanOrder = 5543;
    private const int BaseOrder = 4501;
    private const int ShadowOrder = 5506;
    private const int BasePreviewOrder = 5503;
    private const int ShellPreviewOrder = 5500;

    /// <summary>Null in the hand, as a preview and in the pool. A registered plant always has one.</summary>
    public Cell? currentCell { get; protected set; }

    /// <summary>The cell of a plant that is known to stand on the board.</summary>
    public Cell Cell => currentCell ?? throw new InvalidOperationException($"{Node} is not on the board.");

    /// <summary>False while a plant rolls or leaps: then nothing may put it back on its cell's centre.</summary>
    public virtual bool RestsOnCell => !IsBowling;

    public virtual void FillCell(Cell cell)
    {
        (currentCell, Position, lineNum) = (cell, cell.position, cell.Row);
        if (IsBowling)
        {
            return;
        }

        SetSlot(cell, plantCellType, this);
        PlayGrowing(cell);
        SetSrArraySort();
        HandManager.Instance.HideTransparentSquareList();
        PlantManager.Instance.EventWhenPlantFillCell();
    }

    public virtual void ClearCell()
    {
        if (currentCell is not null)
        {
            FreeSlot(currentCell);
            currentCell = null;
        }
    }

    /// <summary>Takes the middle slot of another cell without freeing the old one or moving: the match-three board does both itself.</summary>
    public void ChangeCell(Cell cell)
    {
        (currentCell, lineNum, cell.CurrentPlantOnCell) = (cell, cell.Row, this);
        SetSrArraySort();
    }

    public virtual bool IsFitterTargetCell(Cell cell) => Slot(cell, plantCellType) is null;

    /// <summary>A base cannot be taken from under what it carries.</summary>
    public virtual bool CanBeChoose() => plantCellType != PlantCellType.底座植物 || currentCell is not ({ isHavePlantOnCell: true } or { isHavePumpkinOnCell: true });

    /// <summary>The plant that takes a bite aimed at this one.</summary>
    public Plant? DamagePlant() => plantCellType switch
    {
        PlantCellType.正中植物 => currentCell?.CurrentPumpkinOnCell ?? this,
        PlantCellType.底座植物 => currentCell?.CurrentPumpkinOnCell ?? currentCell?.CurrentPlantOnCell ?? this,
        PlantCellType.南瓜头植物 => this,
        _ => null,
    };

    public ComaBerenicesUmbrellaLeaf? GetNearUmbrellaLeaf() =>
        PlantManager.Instance.plantList.OfType<ComaBerenicesUmbrellaLeaf>().FirstOrDefault(leaf => leaf.Covers(Cell));

    public virtual void SetSrArraySort() => SortOn(Cell, plantCellType switch
    {
        PlantCellType.底座植物 => BaseOrder,
        PlantCellType.咖啡豆植物 => BeanOrder,
        _ => MiddleOrder,
    });

    /// <summary>Sorts a preview as if it stood on the cell.</summary>
    public void SetTransparentSrArraySort(Cell targetCell) => SortOn(targetCell, plantCellType switch
    {
        PlantCellType.正中植物 => MiddleOrder,
        PlantCellType.底座植物 => BasePreviewOrder,
        _ => ShellPreviewOrder,
    });

    protected static int OrderOn(Cell cell, int layerOrder) => layerOrder - cell.Row * 1000 - cell.Column * 50;

    protected static Plant? Slot(Cell cell, PlantCellType layer) => layer switch
    {
        PlantCellType.正中植物 => cell.CurrentPlantOnCell,
        PlantCellType.底座植物 => cell.CurrentVehicleOnCell,
        PlantCellType.南瓜头植物 => cell.CurrentPumpkinOnCell,
        _ => cell.CurrentBeanOnCell,
    };

    /// <summary>A leaper or a rolling nut can be on a cell whose slot is another plant's, and leaves that alone.</summary>
    /// <summary>Takes one part out of the plant's own order.</summary>
    protected void SortPart(string part, int order) => Part(part).FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sr => sr.Order = order);

    protected void FreeSlot(Cell cell)
    {
        if (Slot(cell, plantCellType) == this)
        {
            SetSlot(cell, plantCellType, null);
        }
    }

    private static void SetSlot(Cell cell, PlantCellType layer, Plant? plant) => _ = layer switch
    {
        PlantCellType.正中植物 => cell.CurrentPlantOnCell = plant,
        PlantCellType.底座植物 => cell.CurrentVehicleOnCell = plant,
        PlantCellType.南瓜头植物 => cell.CurrentPumpkinOnCell = plant,
        _ => cell.CurrentBeanOnCell = plant,
    };

    /// <summary>The sound, and on grass the dirt, of a plant taking its place.</summary>
    protected virtual void PlayGrowing(Cell cell)
    {
        if (cell.cellType == CellType.池水)
        {
            AudioManager.Instance.PlayGrowPlantInWaterSfx();
            return;
        }

        if (cell.cellType == CellType.草地)
        {
            GameConf.plantDebris.Play(Feet);
        }

        AudioManager.Instance.PlayGrowPlantSfx();
    }

    private void SortOn(Cell cell, int layerOrder)
    {
        SortSprites(OrderOn(cell, layerOrder));
        plantShadow.Order = plantCellType == PlantCellType.底座植物 ? -1 : OrderOn(cell, ShadowOrder);
    }
}

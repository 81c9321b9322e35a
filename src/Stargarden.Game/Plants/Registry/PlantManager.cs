namespace Stargarden.Game;

/// <summary>The registry of live plants, in order of planting, and their factory.</summary>
public sealed partial class PlantManager : Manager<PlantManager>
{
    private const float PotLift = 0.38f;
    private const float RareCostDelay = 0.1f;

    /// <summary>While a leader is on the board, every plant of exactly its follower kind is strengthened.</summary>
    private static readonly (PlantType Follower, PlantType Leader)[] Leaders =
    [
        (PlantType.平方射手, PlantType.神射手),
        (PlantType.水瓶葵, PlantType.月灵水瓶),
        (PlantType.天秤树桩, PlantType.炎帝天秤),
        (PlantType.魔法天蝎, PlantType.雷棘天蝎),
        (PlantType.白羊桃, PlantType.璀璨白羊),
        (PlantType.金牛窝瓜, PlantType.战斧金牛),
    ];

    private readonly List<Plant> plants = [];

    public IReadOnlyList<Plant> plantList => plants;

    public static void Build(Level level) => new Node("PlantManager").Add<PlantManager>();

    /// <summary>The kind's template, in the skin that the player has put on it.</summary>
    public static PlantTemplate? GetPlantByType(PlantType type) =>
        type == PlantType.处女菇 && AdventureManager.Instance.isSkinEquipList is [1, ..] ? PlantConf.maidVirgoShroom : PlantConf.Find(type);

    /// <summary>The cell's centre, or the pot that is on it.</summary>
    public static Vector2 StandingPoint(Plant plant, Cell cell) =>
        cell.position.Plus(0, cell.CurrentVehicleOnCell?.plantType == PlantType.南冕星盆 && plant.plantType != PlantType.南冕星盆 ? PotLift : 0);

    public Plant CreatePlant(PlantType type, Cell cell)
    {
        var plant = (GetPlantByType(type) ?? throw new ArgumentOutOfRangeException(nameof(type))).Take();
        plant.InitPlant(cell);
        return plant;
    }

    /// <summary>Draws among the kinds whose slots on the cell are free. The ground is not asked.</summary>
    public void CreateRandomPlant(IEnumerable<PlantTemplate> kinds, Cell cell) =>
        CreatePlant(Rng.Pick([.. kinds.Where(kind => kind.Prototype.IsFitterTargetCell(cell))]).Type, cell);

    public void AddPlant(Plant plant)
    {
        if (!plant.IsRegistered)
        {
            plant.IsRegistered = true;
            plants.Add(plant);
        }

        plant.Node.SetParent(Node);
        EventWhenPlantListChange();
    }

    /// <summary>Every plant that goes back to the pool comes here, previews too; the updates run whether or not it was listed.</summary>
    public void RemovePlant(Plant plant)
    {
        if (plants.Remove(plant))
        {
            plant.IsRegistered = false;
        }

        EventWhenPlantListChange();
    }

    public void EventWhenPlantFillCell()
    {
        plants.ForEach(plant => plant.EventWhenPlantFillCell());
        UpdatePotPlantPos();
    }

    public void DisablePlantList() => plants.ForEach(plant => plant.TranslationToDisable());

    public void EnablePlantList()
    {
        plants.ForEach(plant => plant.TranslationToEnable());
        if (IsJeweledLevel)
        {
            InitJeweledPlant();
        }
    }

    public void Pause() => plants.ForEach(plant => plant.TranslationToPause());

    public void ClearPlantList()
    {
        plants.ForEach(plant => plant.IsRegistered = false);
        plants.Clear();
    }

    protected override void OnFirstFrame()
    {
        var level = LVManager.Instance;
        if (level.levelMapType == levelMapType.五路屋顶)
        {
            CreatePotForToof(level.levelModeType != LevelModeType.冒险模式 ? 3 : level.levelNum switch { 41 => 5, 42 => 4, _ => 3 });
        }

        DisablePlantList();
    }

    private void CreatePotForToof(int columnNum)
    {
        foreach (var cell in CellManager.Instance.cellList.Where(cell => cell.Column < columnNum))
        {
            CreatePlant(PlantType.南冕星盆, cell);
        }
    }

    private void EventWhenPlantListChange()
    {
        plants.ForEach(plant => plant.EventWhenPlantListChange());
        UpdateLeadPlantStrengthen();
        After(RareCostDelay, static () => CardUIManager.Instance.cardListUI?.UpdateRareCardCost());
        LVManager.Instance.UpdatePlantAndZombieNumTest();
        UpdatePotPlantPos();
    }

    private void UpdateLeadPlantStrengthen()
    {
        foreach (var (follower, leader) in Leaders)
        {
            var isLed = IsHavePlantByType(leader);
            foreach (var plant in plants)
            {
                if (plant.plantType == follower && isLed)
                {
                    plant.GetLeaderStrengthen();
                }
                else if (plant.plantType == follower)
                {
                    plant.RemoveLeaderStrengthen();
                }
            }
        }
    }

    /// <summary>Stands every resting plant where it belongs. The match-three board places its plants itself.</summary>
    private void UpdatePotPlantPos()
    {
        if (IsJeweledLevel)
        {
            return;
        }

        foreach (var plant in plants)
        {
            if (plant is { RestsOnCell: true, currentCell: { } cell })
            {
                plant.Position = StandingPoint(plant, cell);
            }
        }
    }
}

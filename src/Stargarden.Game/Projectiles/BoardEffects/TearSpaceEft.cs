namespace Stargarden.Game;

/// <summary>A rift over a cell, which snatches the plants there or lets a zombie through. A charmed one heals, or brings a friend.</summary>
public sealed class TearSpaceEft : BaseEffect
{
    /// <summary>Late enough for an umbrella leaf to notice the rift and bounce it shut.</summary>
    public const float GraspTime = 2;

    private const int HealPoints = 300;
    private const int LastSafeColumn = 3;

    // A doorway stands behind the zombie that it brings. A thief hangs above the plants and in front, where a full garden cannot hide it.
    private const int DoorwayOrder = 4499;
    private const int ThiefOrder = 5580;

    public static readonly EffectTemplate<TearSpaceEft> Template = new("tear-space", _ => Clip.Once(2.8f)
        .Stretch("space", (0, 0, 0.3f), (0.25f, 0.12f, 1.1f), (0.6f, 1.1f, 0.97f), (0.75f, 1, 1), (2.4f, 1, 1), (2.65f, 0.1f, 1.15f), (2.8f, 0, 0.2f))
        .Pulse("glow", 0.1f, cycles: 6).Spin("swirl", -540)
        .Scale("hand", (0.6f, 0), (1.1f, 1), (2.2f, 1), (2.5f, 0))
        .MoveY("hand", (1.1f, -0.1f), (1.75f, 0.1f), (GraspTime, -0.65f), (2.4f, 0)).Swing("hand-open", 7, cycles: 7)
        .Fade("hand-open", (GraspTime - 0.01f, 1), (GraspTime, 0)).Fade("hand-closed", (GraspTime - 0.01f, 0), (GraspTime, 1))
        .Call<TearSpaceEft>(GraspTime, rift => rift.StealOrConvey()))
    { ClipOnlyParts = ["hand-closed"] };

    private Cell bornCell = null!;
    private bool isStealPlant;
    private bool isCharm;

    /// <summary>Opens up to so many, each on a cell of its own: thieves over plants, doorways on the dry right of the board.</summary>
    public static List<TearSpaceEft> Open(int count, bool steals, bool charmed)
    {
        var cells = CellManager.Instance.cellList.Where(cell => steals ? cell.IsHavePlant() : cell.Column > LastSafeColumn && !cell.IsCellInWaterLine()).ToList();
        List<TearSpaceEft> opened = [];
        while (opened.Count < count && cells.Count > 0)
        {
            var cell = Rng.Pick(cells);
            cells.Remove(cell);
            opened.Add(Template.Take());
            opened[^1].InitTearSpaceEft(cell, steals, charmed);
        }

        return opened;
    }

    public void InitTearSpaceEft(Cell cell, bool steals, bool charmed)
    {
        InitEft(cell.position);
        (bornCell, isStealPlant, isCharm, anim.Node["hand"].Active) = (cell, steals, charmed, steals);
        anim.Node.At(0, steals ? 0.75f : 0.35f).Scaled(steals ? 0.8f : 1);
        InitSort((steals ? ThiefOrder : DoorwayOrder) - 50 * cell.Column - 1000 * cell.Row);
        if (!charmed)
        {
            ToolManager.Instance.tearSpaceList.Add(this);
        }
    }

    public void SelfDestroy() => SelfEftDestroy();

    public override void SelfEftDestroy()
    {
        ToolManager.Instance.tearSpaceList.Remove(this);
        base.SelfEftDestroy();
    }

    private void StealOrConvey()
    {
        if (LVManager.Instance.isGameEnd)
        {
            return;
        }

        if (isStealPlant)
        {
            PlantManager.Instance.GetPlantListByCell(bornCell).ForEach(Grasp);
        }
        else
        {
            ZombieManager.Instance.CreateZombieByCell(ZombieManager.GetRandomBasicZombie().Type, bornCell, isCharm);
            GameConf.zombieAirMassEffect.Play(Position);
        }
    }

    private void Grasp(Plant plant)
    {
        if (isCharm)
        {
            plant.HealingHP(HealPoints);
            return;
        }

        GameConf.plantDebris.Play(plant.Position);
        plant.DieWithoutDeathLanguage();
        AudioManager.Instance.PlayKelpTangleSfx();
    }
}

public sealed partial class ToolManager
{
    /// <summary>The open rifts of the zombies' side.</summary>
    public List<TearSpaceEft> tearSpaceList { get; } = [];
}

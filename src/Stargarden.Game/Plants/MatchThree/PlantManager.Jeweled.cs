namespace Stargarden.Game;

// The match-three board: the deal, the removal of runs, the refill, and what the special cards do to it.
public sealed partial class PlantManager
{
    public const int JeweledColumns = 8;

    private const float FirstCheckDelay = 0.5f;
    private const float FallHeight = 6;
    private const float FallSeconds = 1;
    private const float CascadeDelay = 1.01f;
    private const float ReopenDelay = 0.3f;

    private readonly List<PlantType> jeweledPlantTypeList = [.. PlantConf.matchThreePlantList];

    /// <summary>How many refills have begun, so that a swap can tell whether one took its plants over.</summary>
    private int jeweledRefills;

    /// <summary>The checks that have removed a run, which count toward the level's goal.</summary>
    public int currentJeweledFinishNum { get; private set; }

    private static bool IsJeweledLevel => LVManager.Instance.levelSpecailType == LevelSpecialType.星石三消;

    /// <summary>The leftmost hole, if there is any.</summary>
    public static Hole? GetJeweledHole()
    {
        Hole? leftmost = null;
        var effects = SpecialEffectManager.Instance.Node.Children;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].Find<Hole>() is { IsActive: true } hole && (leftmost is null || hole.Position.X < leftmost.Position.X))
            {
                leftmost = hole;
            }
        }

        return leftmost;
    }

    public void RemoveJeweledHole()
    {
        if (GetJeweledHole() is { } hole)
        {
            hole.SelfDestroy();
            FillJeweledCell();
        }
    }

    /// <summary>Deals a new board around the holes.</summary>
    public void UpdateJeweledPlant()
    {
        ClearTipArrows();
        Enumerable.Reverse(plants).ToList().ForEach(plant => plant.DieWithoutDeathLanguage());
        FillJeweledCell();
    }

    /// <summary>Replaces a kind on the board and in later deals. A run that this makes waits for the next check.</summary>
    public void ChangeJeweledPlantType(PlantType origin, PlantType target)
    {
        var changed = Enumerable.Reverse(plants).Where(plant => plant.plantType == origin).Select(plant => (plant, cell: plant.Cell)).ToList();
        changed.ForEach(old => old.plant.DieWithoutDeathLanguage());
        changed.ForEach(old => CreatePlant(target, old.cell));
        if (jeweledPlantTypeList.IndexOf(origin) is >= 0 and var index)
        {
            jeweledPlantTypeList[index] = target;
        }
    }

    private static void SlideTo(Plant plant, Cell cell, float seconds)
    {
        plant.ChangeCell(cell);
        plant.Node.KillTweens(TweenChannel.Position);
        plant.Node.MoveTo(cell.position, seconds);
    }

    private void InitJeweledPlant()
    {
        foreach (var cell in CellManager.Instance.cellList.Where(cell => cell.Column < JeweledColumns))
        {
            DealJeweledPlant(cell);
        }

        choiceFrame = BuildChoiceFrame();
        LevelTipManager.Instance.FinishJeweledTip();
        After(FirstCheckDelay, () => EventWhenJeweledFill());
    }

    private Plant DealJeweledPlant(Cell cell) => CreatePlant(Rng.Pick(jeweledPlantTypeList), cell);

    /// <summary>Removes every run on the board and starts the refill; false if there was none.</summary>
    private bool EventWhenJeweledFill()
    {
        var triples = JeweledPatterns.Triples(plants);
        if (triples.Count == 0)
        {
            After(ReopenDelay, () => canChangeJeweledPos = true);
            return false;
        }

        triples.ForEach(triple => SunManager.Instance.CreateMediumStarLight(triple[1].Position));
        foreach (var plant in triples.SelectMany(triple => triple).Distinct())
        {
            GameConf.blueFourStarEffect.Play(plant.Position);
            plant.DieWithoutDeathLanguage();
        }

        AudioManager.Instance.PlayPickDiamondSfx();
        matchThreeTipTimer.Restart();
        ClearTipArrows();
        FillJeweledCell();
        ZombieManager.Instance.UpdateJeweledZombieSlider(++currentJeweledFinishNum);
        return true;
    }

    private void FillJeweledCell()
    {
        jeweledRefills++;
        for (var column = 0; column < JeweledColumns; column++)
        {
            ReArrangeColumn(column);
        }

        canChangeJeweledPos = false;
        After(CascadeDelay, () => EventWhenJeweledFill());
    }

    /// <summary>The plants sink to the lowest cells, passing over holes, and new ones fall into the rest.</summary>
    private void ReArrangeColumn(int column)
    {
        var standing = new Queue<Plant>(plants.Where(plant => plant.Cell.Column == column).OrderBy(plant => plant.Position.Y));
        foreach (var cell in CellManager.Instance.cellList.Where(cell => cell.Column == column && !cell.isLockByHole))
        {
            if (!standing.TryDequeue(out var plant))
            {
                plant = DealJeweledPlant(cell);
                plant.Node.Y += FallHeight;
            }

            SlideTo(plant, cell, FallSeconds);
        }
    }
}

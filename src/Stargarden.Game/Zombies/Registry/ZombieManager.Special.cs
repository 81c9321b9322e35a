namespace Stargarden.Game;

// The zombies that come outside the waves, and what the level's beginning and end do to the zombies' side.
public sealed partial class ZombieManager
{
    public const int JeweledGoal = 100;
    private const int FirstRightColumn = 6;
    private const int LastRightColumn = 8;
    private const int RisingColumn = 5;
    private const float RisingDepth = 2.5f;
    private const float WaterSurfaceY = -0.38f;
    private const float SwimmerEntryX = 7;
    private const int PreviewsPerFile = 3;
    private const int MostFiles = 3;
    private const float FilePitch = 1.25f;
    private const float PreviewJitter = 0.2f;

    private static readonly Vector2 JeweledRewardPos = new(2.8f, -3.8f);
    private static readonly ZombieType[] Swimmers = [ZombieType.鸭子救生圈僵尸, ZombieType.鸭子救生圈路障僵尸, ZombieType.鸭子救生圈铁桶僵尸];

    private readonly List<Zombie> zombieIdleList = [];
    private bool isLevelOver;

    /// <summary>The zombie that lost the player the level.</summary>
    public Zombie? zombieInHouse { get; set; }

    /// <summary>Takes a zombie from the pool and sets it walking in a row, at the x of <paramref name="pos"/>.</summary>
    public static Zombie CreateZombie(ZombieTemplate kind, int lineNum, Vector2 pos)
    {
        var zombie = kind.Take();
        zombie.InitZombie(lineNum, pos);
        return zombie;
    }

    public void CreateZombieByCell(ZombieType zombieType, Cell createCell, bool isBeCharm)
    {
        var zombie = CreateZombie(ZombieConf.Get(zombieType), createCell.Row, createCell.position);
        if (isBeCharm)
        {
            zombie.TranslationToCharmState();
        }

        Groan();
    }

    public void CreateRandomZombieRight() => CreateZombieRight(ZombieConf.allZombieList);

    public void CreatePlantZombieRight() => CreateZombieRight(ZombieConf.allPlantZombieList);

    public void CreateThreeWaterZombie(int lineNum)
    {
        if (!isLevelOver)
        {
            StartRoutine(SwimInOneByOne(lineNum));
        }
    }

    public void UpdateJeweledZombieSlider(int currentNum)
    {
        if (currentNum <= JeweledGoal)
        {
            zombieSlider.Value = currentNum;
        }

        if (currentNum == JeweledGoal)
        {
            FallReward(JeweledRewardPos);
        }
    }

    public void ClearZombieIdle()
    {
        // Previews are shrunk and re-sorted without ever being reset, so they must not reach the pool.
        foreach (var preview in zombieIdleList)
        {
            preview.Node.Active = false;
            preview.Node.Destroy();
        }

        zombieIdleList.Clear();
    }

    /// <summary>The level is lost.</summary>
    public void Pause()
    {
        EndLevel();
        GetZombieList(zombie => zombie != zombieInHouse).ForEach(zombie => zombie.TranslationToPause());
    }

    /// <summary>The level is won.</summary>
    public void KillAllZombie()
    {
        EndLevel();
        GetZombieList(_ => true).ForEach(zombie => zombie.DieWithoutDeathLanguage());
    }

    private static void Groan() => AudioManager.Instance.PlayZombieSoundSfx();

    private static Zombie CreateSwimmer(int lineNum, Vector2 pos) => CreateZombie(ZombieConf.Get(Rng.Pick(Swimmers)), lineNum, pos);

    private static IEnumerator<float> SwimInOneByOne(int lineNum)
    {
        for (var i = 0; i < 3; i++)
        {
            yield return i == 0 ? 1 : 3;
            CreateSwimmer(lineNum, new(SwimmerEntryX, 0));
        }
    }

    private static void SpawnWaterZombieLastWave()
    {
        foreach (var row in WaterRows)
        {
            var swimmer = CreateSwimmer(row, CellManager.Instance.GetCellByPoint(RisingColumn, row)!.position);
            swimmer.MoveFromDownToUp(RisingDepth, 1, WaterSurfaceY);
        }
    }

    private void CreateZombieRight(IReadOnlyList<ZombieTemplate> targetList)
    {
        if (!isLevelOver && targetList.Count > 0 && CellManager.Instance.GetLandCellByColumnRange(FirstRightColumn, LastRightColumn) is { } cell)
        {
            CreateZombie(Rng.Pick(targetList), cell.Row, cell.position);
            GameConf.zombieAirMassEffect.Play(cell.position);
            Groan();
        }
    }

    private void CreateZombieIdle()
    {
        foreach (var (index, kind) in kinds.Index())
        {
            var preview = kind.Create(Node);
            preview.Position = PreviewPlace(index);
            preview.TranslationToIdleState();

            // Created in one step, they would sway and blink as one.
            preview.anim.Skip(Rng.Looks.Range(0, Motions.BlinkSeconds));
            zombieIdleList.Add(preview);
            if (Special == LevelSpecialType.小僵尸大麻烦)
            {
                preview.TransToSmallBody();
            }
        }

        SortZombieIdleListSortingOrder();
    }

    /// <summary>Loose, staggered files: the player chooses cards by this crowd, so nobody may be hidden in it.</summary>
    private Vector2 PreviewPlace(int index)
    {
        var files = Math.Min(MostFiles, (kinds.Count + PreviewsPerFile - 1) / PreviewsPerFile);
        var x = SpawnBox.Min.X + FilePitch * (index % files) + Rng.Looks.Range(0, PreviewJitter);
        return new(x, float.Lerp(SpawnBox.Min.Y, SpawnBox.Max.Y, (index + 0.5f) / kinds.Count));
    }

    private void SortZombieIdleListSortingOrder()
    {
        foreach (var (rank, preview) in zombieIdleList.OrderByDescending(preview => preview.Position.Y).Index())
        {
            Array.ForEach(preview.srArray, sr => sr.Order += rank * OrderStep);
        }
    }

    /// <summary>Cancels whatever was still to come: a pending big wave, swimmers on their way, the reward.</summary>
    private void EndLevel()
    {
        StopRoutines();
        spawnState = SpawnState.End;
        (isLevelOver, canFallReward, isSpawnBigWaveZombie) = (true, false, false);
    }
}

/*
 * Drives the level's waves as a small state machine. StartSpawn moves it to SpawnCd, where a timer
 * or a weakened field calls the next wave; Spawning lasts until the next update, which spends the
 * wave's budget on random kinds and returns to SpawnCd, or goes to End after the last wave. A big
 * wave is announced first and spawned after a delay, with isSpawnBigWaveZombie holding back early
 * waves meanwhile. In End, each frame follows the last zombie and drops the reward once none is
 * left.
 */
namespace Stargarden.Game;

public enum SpawnState
{
    NotStart,
    Spawning,
    SpawnCd,
    End,
}

public sealed partial class ZombieManager
{
    private const float LeastIntervalSeconds = 6;
    private const int ShortestInterval = 25;
    private const int LongestInterval = 30;
    private const float LeastHPPercent = 0.5f;
    private const float MostHPPercent = 0.67f;
    private const float BigWaveDelay = 2.5f;
    /// <summary>
    /// Bounds the loop in Spend, which a kind that costs nothing could otherwise keep going without
    /// lowering the budget.
    /// </summary>
    private const int MostDraws = 100_000;
    private const int RepeatedWaves = 10;
    private const int TrainKinds = 3;
    private const int ChargeFlagDifficulty = 3;

    /// <summary>Just off the screen during the battle, and in view while the camera shows the lane.</summary>
    private static readonly Rect SpawnBox = new(new(8.5f, -3.7f), new(9.9f, 2.4f));
    private static readonly int[] WaterRows = [2, 3];
    private static readonly int[] PoolLandRows = [0, 1, 4, 5];

    private readonly List<ZombieTemplate> kinds;
    private readonly int[] zombiesWeightPerWave;
    private readonly IReadOnlyList<int> bigWaveNum;
    private readonly WaveBar zombieSlider;

    /// <summary>
    /// The full length of the current wait; maxIntervalTimer is what remains of it, and the
    /// difference is the time waited.
    /// </summary>
    private float maxIntervalTime = 45;
    private float maxIntervalTimer;
    private float spawnHPPercent = LeastHPPercent;
    private Vector2 lastZombiePos;
    private bool canFallReward = true;
    private bool isFirstSpawnZombie = true;
    private bool isSpawnBigWaveZombie;

    private ZombieManager(WavePlan plan)
    {
        kinds = [.. plan.Kinds.Select(ZombieConf.Get)];
        // Copied into a new array, because OnFirstFrame scales the budgets in place.
        zombiesWeightPerWave = [.. plan.Budgets];
        bigWaveNum = plan.BigWaves;
        maxIntervalTimer = plan.FirstWaveSeconds;
        zombieSlider = WaveBar.Build();
    }

    public SpawnState spawnState { get; private set; }

    /// <summary>
    /// The live list, so it also shows the kinds that the first frame may add.
    /// </summary>
    public IReadOnlyList<ZombieTemplate> currentLevelZombieTypeList => kinds;

    public int wave => zombiesWeightPerWave.Length;

    /// <summary>The index of the next wave.</summary>
    public int waveTimer { get; private set; }

    private static LevelSpecialType Special => LVManager.Instance.levelSpecailType;

    private static bool IsPoolMap => LVManager.Instance.levelMapType == levelMapType.六路泳池;

    public void StartSpawn() => spawnState = SpawnState.SpawnCd;

    /// <summary>
    /// False only when the waves are over and the field is empty too.
    /// </summary>
    public bool IsHaveZombieReadyToSpawn() => spawnState != SpawnState.End || IsHaveZombie();

    /// <summary>Drops the level's reward: once, and never after a loss.</summary>
    public void FallReward(Vector2 rewardPos)
    {
        if (canFallReward)
        {
            // Spent before the reward is made, since SpawnEndUpdate calls this on every frame
            // while the field is empty.
            canFallReward = false;
            RewardManager.Instance.GetRewardByLvNum()?.InitReward(rewardPos);
        }
    }

    protected override void OnFirstFrame()
    {
        InitZombieSlider();
        if (LVManager.Instance.levelCardType == LevelCardType.斗转星移游戏)
        {
            // Must come before the previews are made, or the added kinds would be missing from the
            // crowd the player sees.
            AddRandomKinds();
        }

        CreateZombieIdle();
        var factor = AdventureManager.Instance.difficultNum switch { 2 => 1.5f, 3 => 2, 4 => 2.5f, _ => 1 };
        for (var i = 0; i < wave; i++)
        {
            // The cast drops the fraction: a budget of 15 at difficulty 2 becomes 22, not 22.5.
            zombiesWeightPerWave[i] = (int)(zombiesWeightPerWave[i] * factor);
        }
    }

    protected override void OnUpdate()
    {
        switch (spawnState)
        {
            case SpawnState.SpawnCd:
                SpawnCdUpdate();
                break;
            case SpawnState.Spawning:
                SpawnUpdate();
                break;
            case SpawnState.End:
                SpawnEndUpdate();
                break;
        }
    }

    private static int RandomRow() => Rng.Range(0, CellManager.Instance.line);

    private static float GetPosXForCreateZombie() => Rng.Range(SpawnBox.Min.X, SpawnBox.Max.X);

    private void InitZombieSlider()
    {
        if (Special == LevelSpecialType.星石三消)
        {
            zombieSlider.Maximum = JeweledGoal;
        }
        else
        {
            zombieSlider.MarkWaves(wave, bigWaveNum);
        }

        zombieSlider.Node.Active = false;
    }

    private void AddRandomKinds()
    {
        kinds.Add(Rng.Pick(ZombieConf.eliteZombieList));
        // A copy, so that drawn kinds can be struck off to avoid repeats without emptying the
        // shared list.
        List<ZombieTemplate> undrawn = [.. ZombieConf.trainZombieList];
        for (var i = 0; i < TrainKinds && undrawn.Count > 0; i++)
        {
            kinds.Add(Rng.Pick(undrawn));
            undrawn.Remove(kinds[^1]);
        }
    }

    private void SpawnCdUpdate()
    {
        maxIntervalTimer -= Time.Delta;
        if (IsSpawnNextWave())
        {
            maxIntervalTimer = maxIntervalTime = Rng.Range(ShortestInterval, LongestInterval + 1);
            spawnHPPercent = Rng.Range(LeastHPPercent, MostHPPercent);
            spawnState = SpawnState.Spawning;
        }
    }

    /// <summary>A wave comes when its time is up, and early once the field is worn down or clear.</summary>
    private bool IsSpawnNextWave()
    {
        // After a 28 second wait is set, nothing can call the next wave until the timer has fallen
        // to 22, even if the field is already clear.
        if (maxIntervalTime - maxIntervalTimer < LeastIntervalSeconds)
        {
            return false;
        }

        if (maxIntervalTimer <= 0)
        {
            return true;
        }

        // Before the first wave an empty field is no reason to hurry, so only the timer or a
        // worn-down field counts. While a big wave is pending, neither early reason applies.
        if (isFirstSpawnZombie || IsHaveZombie() || isSpawnBigWaveZombie)
        {
            return !isSpawnBigWaveZombie && IsFieldWornDown();
        }

        App.Log("数量生成");
        return true;
    }

    /// <summary>
    /// Compares the health left with the maximum of the living enemies only. Two zombies of 200
    /// with 50 and 180 left give 230 / 400 = 0.575, which passes if the threshold drawn for this
    /// wait is at least that. The dead leave both sums, so one unhurt survivor still counts as 1; a
    /// total of 0 gives false and avoids the division.
    /// </summary>
    private bool IsFieldWornDown()
    {
        var (current, full) = (0, 0);
        foreach (var zombie in enemies)
        {
            if (zombie is { isDying: false })
            {
                current += zombie.currentHP;
                full += zombie.maxHP;
            }
        }

        return full > 0 && (float)current / full <= spawnHPPercent;
    }

    private void SpawnUpdate()
    {
        zombieSlider.Node.Active = Special != LevelSpecialType.老虎机;
        // Keeps the index within the budgets, for instance when the plan has no waves.
        if (waveTimer >= wave)
        {
            return;
        }

        if (isFirstSpawnZombie)
        {
            isFirstSpawnZombie = false;
            AudioManager.Instance.PlayImComingSfx();
        }

        if (bigWaveNum.Contains(waveTimer))
        {
            isSpawnBigWaveZombie = true;
            UIManager.Instance.bigWaveUI.ShowBigWave();
            // Leaves Spawning at once; otherwise the next frame would announce the same wave
            // again. The wave index moves on only when the delayed call spawns it.
            spawnState = SpawnState.SpawnCd;
            After(BigWaveDelay, SpawnZombiePerBigWave);
        }
        else
        {
            SpawnZombiePerWave();
        }
    }

    private void SpawnZombiePerBigWave()
    {
        SpawnZombiePerWave();
        var bearer = AdventureManager.Instance.difficultNum >= ChargeFlagDifficulty ? ZombieType.冲锋旗帜僵尸 : ZombieType.旗帜僵尸;
        // The flag bearer comes on top of the budget.
        CreateAZombieForPerWave(ZombieConf.Get(bearer), RandomRow());
        isSpawnBigWaveZombie = false;
    }

    private void SpawnZombiePerWave()
    {
        Spend(zombiesWeightPerWave[waveTimer]);
        Groan();
        // Set before ShouldEnterSpawnEnd, which may replace it with End. That call must also
        // precede the increment, because it tests and adjusts the index of the wave just spawned.
        spawnState = SpawnState.SpawnCd;
        ShouldEnterSpawnEnd();
        waveTimer++;
        // In this kind of level the bar shows the score, which UpdateJeweledZombieSlider writes.
        if (Special != LevelSpecialType.星石三消)
        {
            zombieSlider.RiseTo(waveTimer);
        }
    }

    /// <summary>Draws kinds until even the cheapest costs more than is left; that remainder is lost.</summary>
    private void Spend(int budget)
    {
        // The floor of 1 ends the loop at a budget of 0 even if a kind costs nothing. With no
        // kinds the minimum is null and becomes int.MaxValue, so an ordinary budget never reaches
        // the draw from an empty list.
        var cheapest = Math.Max(1, kinds.Min(kind => (int?)kind.Prototype.spawnWeight) ?? int.MaxValue);
        for (var draw = 0; budget >= cheapest && draw < MostDraws; draw++)
        {
            var kind = Rng.Pick(kinds);
            // A kind that is too dear is simply drawn again. With costs 3 and 4 and a budget of
            // 10, drawing 4 and 4 leaves 2, which buys nothing.
            if (kind.Prototype.spawnWeight <= budget)
            {
                CreateAZombieForPerWave(kind, RandomRow());
                budget -= kind.Prototype.spawnWeight;
            }
        }
    }

    private static void CreateAZombieForPerWave(ZombieTemplate kind, int lineNum)
    {
        // On the pool map, a kind that cannot take both surfaces has its row redrawn from those
        // that suit it; a kind at home on both keeps the row it was given.
        if (IsPoolMap && kind.Prototype is not { CanAppearOnLand: true, CanAppearInWater: true })
        {
            lineNum = Rng.Pick(kind.Prototype.CanAppearInWater ? WaterRows : PoolLandRows);
        }

        CreateZombie(kind, lineNum, new(GetPosXForCreateZombie(), 0));
    }

    private void ShouldEnterSpawnEnd()
    {
        if (waveTimer + 1 != wave)
        {
            return;
        }

        // These two kinds of level end by goals of their own, so their last waves come again and again.
        if (Special is LevelSpecialType.老虎机 or LevelSpecialType.星石三消)
        {
            // The caller then adds 1. With 20 waves the index goes from 19 to 9 and on to 10, so
            // waves 10 to 19 repeat; with 6 waves it goes to -1 and on to 0.
            waveTimer -= Math.Min(RepeatedWaves, wave);
            return;
        }

        UIManager.Instance.bigWaveUI.ShowLastWave();
        spawnState = SpawnState.End;
        if (IsPoolMap)
        {
            SpawnWaterZombieLastWave();
        }
    }

    private void SpawnEndUpdate()
    {
        if (enemies.FindLast(static zombie => zombie is not null) is { } last)
        {
            // Noted on every frame, because the zombie's position can no longer be read here once
            // it has left the list.
            lastZombiePos = last.Position;
        }
        else
        {
            FallReward(lastZombiePos);
        }
    }
}

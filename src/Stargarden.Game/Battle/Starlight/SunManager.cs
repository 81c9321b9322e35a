namespace Stargarden.Game;

/// <summary>The battle's bank: starlight, star coins and brains, and the pickups that carry them.</summary>
public sealed partial class SunManager : Manager<SunManager>
{
    public const int MaxSunPoint = 99000;

    private const int LastSunSort = 100;
    private const float showStarCoinTime = 15;
    private const int createZombieBrainNum = 200;

    public int sunPoint;

    private readonly PickupCounter starCoinCounter;
    private readonly PickupCounter brainCounter;
    private float showStarCoinTimer;
    private int brainNum;

    private SunManager(Level level)
    {
        sunPoint = level.Starlight;
        produceTime = level.SkyDropSeconds;
        var canvas = Canvas.Create("Counters", SortingLayers.卡槽);
        starCoinCounter = new(canvas, "ui/star-coin", x: -560);
        brainCounter = new(canvas, "ui/brain", x: -320);
    }

    /// <summary>The pickups' draw-order counter, which starts over after 100.</summary>
    public int SunSort { get; set => field = value <= LastSunSort ? value : 0; }

    /// <summary>Where star coins fly to.</summary>
    public Node starCoinObj => starCoinCounter.Icon;

    /// <summary>Where brains fly to.</summary>
    public Node brainObj => brainCounter.Icon;

    public static void Build(Level level) => new Node(nameof(SunManager)).Add(new SunManager(level));

    public void AddSun(int point)
    {
        sunPoint = Math.Min(sunPoint + point, MaxSunPoint);
        CardUIManager.Instance.UpdateSunPointText();
    }

    /// <summary>The caller tests that the player can afford it: the total may fall below 0.</summary>
    public void SubSun(int point)
    {
        if (sunPoint > -MaxSunPoint)
        {
            sunPoint -= point;
            CardUIManager.Instance.UpdateSunPointText();
        }
    }

    /// <summary>The coins reach the profile at once, and its file with the next save.</summary>
    public void AddStarCoin(int addNum)
    {
        showStarCoinTimer = showStarCoinTime;
        starCoinCounter.Show(AdventureManager.Instance.starCoinNum += addNum);
    }

    /// <summary>Each addition makes one zombie at most; what is left over waits for the next.</summary>
    public void AddBrain(int addNum)
    {
        brainNum += addNum;
        if (brainNum >= createZombieBrainNum)
        {
            brainNum -= createZombieBrainNum;
            ZombieManager.Instance.CreatePlantZombieRight();
        }

        brainCounter.Show(brainNum);
    }

    public void CreateSmallStarLight(Vector2 point) => CreateStarLight(GameConf.smallStarLight, point);

    public void CreateMediumStarLight(Vector2 point) => CreateStarLight(GameConf.mediumStarLight, point);

    public void CreateBigStarLight(Vector2 point) => CreateStarLight(GameConf.bigStarLight, point);

    /// <summary>Makes a starlight of any size jump out of the point.</summary>
    public void CreateStarLight(Template<Sun> size, Vector2 point)
    {
        var sun = size.Take();
        sun.InitSun();
        sun.JumpFrom(point);
    }

    public void CreateBrain(Vector2 point) => GameConf.brain.Take().InitBrain(point);

    public void CreateStarCoin(Vector2 point, int starCoins, bool isPaid = false) => GameConf.starCoin.Take().InitStarCoin(point, starCoins, isPaid);

    protected override void OnUpdate()
    {
        SkyUpdate();
        if (starCoinCounter.IsShown && (showStarCoinTimer -= Time.Delta) <= 0)
        {
            starCoinCounter.Hide();
        }
    }
}

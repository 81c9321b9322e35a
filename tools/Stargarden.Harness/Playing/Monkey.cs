namespace Stargarden.Harness;

/// <summary>Clicks, presses and plants at random through menus and levels, and checks the invariants as it goes.</summary>
public sealed partial class Monkey(Driver driver, int seed)
{
    private const float MenuSeconds = 40;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Level[][] Modes = [.. Campaign.All.GroupBy(level => level.Mode).Select(mode => mode.ToArray())];

    private readonly Random random = new(seed);
    private readonly Bot bot = new(driver);
    private readonly Hands hands = new(driver);
    private readonly DrawList frame = new();

    public HashSet<string> ScenesSeen { get; } = [];

    public HashSet<PlantType> PlantsSeen { get; } = [];

    public HashSet<ZombieType> ZombiesSeen { get; } = [];

    /// <summary>The game time that has passed in running battles.</summary>
    public double BattleSeconds { get; private set; }

    public int LevelsEnded { get; private set; }

    /// <summary>Plays one level after another for at least so many real minutes, and roams the menus in between.</summary>
    public void Play(float minutes)
    {
        var end = Time.RealNow + minutes * 60;
        while (Time.RealNow < end)
        {
            UnlockEverything();
            driver.Load(random.Pick(random.Next(2) == 0 ? [.. Campaign.All] : random.Pick(Modes)).SceneName);

            // Half the levels are played out, and the others walked away from at any moment.
            PlayLevel(random.Next(2) == 0 ? float.MaxValue : Time.RealNow + random.Range(0, 180f));
            for (var until = Time.RealNow + MenuSeconds; Time.RealNow < until;)
            {
                Try(Fidget);
            }

            CloseHandbook();
        }
    }

    /// <summary>Done before each level, since roaming may have reset the profile. The difficulty and the skin are drawn anew.</summary>
    private void UnlockEverything()
    {
        var profile = AdventureManager.Instance;
        profile.isRegrowCardUnlockList.Lengthen(CardConf.allRegrowPlantCardList.Count).Fill(true);
        profile.isBlackCardUnlockList.Lengthen(CardConf.allBlackPlantCardList.Count).Fill(true);
        profile.isSkinGetList.Set(0);
        profile.isSkinEquipList = [random.Next(2)];
        profile.difficultNum = random.Next(AdventureManager.MinDifficulty, AdventureManager.MaxDifficulty + 1);
        profile.PassAllLevel();
    }

    /// <summary>It outlives its scene, and no player can leave a scene while it is open.</summary>
    private void CloseHandbook()
    {
        if (HandbookUIManager.IsOpen)
        {
            driver.Click("关闭");
        }
    }

    private void Try(Action act)
    {
        var (before, wasInBattle) = (Time.Now, LVManager.InstanceOrNull is { isInGame: true, isGameEnd: false });
        act();
        driver.Tick(1 + random.Next(40));
        Invariants.Check();
        CheckFrame();
        ScenesSeen.Add(Scenes.ActiveName);
        if (wasInBattle && LVManager.InstanceOrNull is not null)
        {
            BattleSeconds += Time.Now - before;
            PlantsSeen.UnionWith(PlantManager.Instance.plantList.Select(plant => plant.plantType));
            ZombiesSeen.UnionWith(ZombieManager.Instance.GetZombieList(_ => true).Select(zombie => zombie.zombieType));
        }
    }

    /// <summary>What is drawn has the clips' poses, particles and trails in it too.</summary>
    private void CheckFrame()
    {
        driver.World.Draw(frame);
        for (var i = 0; i < frame.Count; i++)
        {
            var item = frame[i];
            if (!float.IsFinite(Vector2.Transform(Vector2.One + item.Size, item.Transform).Length() + item.Color.A))
            {
                throw new InvalidOperationException($"Something drawn is not a number: {item}");
            }
        }
    }

    private void Fidget()
    {
        switch (random.Next(10))
        {
            case < 4 when driver.ReachableButtons() is { Count: > 0 } buttons:
                driver.Click(random.Pick(buttons));
                break;
            case < 7:
                driver.Click(RandomPoint());
                break;
            case 7:
                driver.Drag(RandomPoint(), RandomPoint());
                break;
            default:
                driver.Press(random.Pick(Keys));
                break;
        }
    }

    private Vector2 RandomPoint() => Camera.Node.Position + Camera.ViewSize * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
}

/*
 * Runs a magnet plant through a cycle of three states. While idle, a timer polls for iron and Pull
 * loads it from zombies first and obstacles second. While digesting, MagnetUpdate turns the
 * railway and counts down, then starts the volley, clears the load and enters recovery. The end
 * clip then returns it to idle through the relay. The two iron lists together are the load, and
 * their joint count picks the next cart, the digestion time and the strength of the volley.
 */
namespace Stargarden.Game;

/// <summary>
/// In order: idle, digesting and recovering. EnableAwakeUpdate does nothing while recovering, so
/// that state ends only through TransToIdleState, called by the clip event or by ResetState.
/// </summary>
public enum CircinusState
{
    待机状态,
    消化状态,
    复原状态,
}

/// <summary>A magnet: it pulls up to three pieces of iron onto its little railway, digests them, and fires them back as iron stars.</summary>
public sealed class CircinusShroom : Plant
{
    /// <summary>
    /// Must not exceed the length of carList, because NextCart uses the number of pieces held as an
    /// index into it.
    /// </summary>
    private const int maxMagnetIronNum = 3;
    private const float magnetTimePerIron = 10;
    private const int shootIronStarPerIron = 3;
    private const int ironStarValue = 10;
    private const int perIronValue = 5;
    private const float ironStarSpeedValue = 5;
    /// <summary>
    /// Degrees per unit of Time.Frames, not per second; the negative sign sets the direction of
    /// travel.
    /// </summary>
    private const float rotataSpeedValue = -0.8f;
    private const float PullSeconds = 1;
    private const int OrderAbovePlant = 102;

    private static readonly string[] carList = ["cart-1", "cart-2", "cart-3"];

    public static readonly PlantTemplate Template = new("circinus-shroom", () => new CircinusShroom())
    {
        Cost = 100,
        ClipOnlyParts = ["eyes-spent", "field"],
        Motion = Motions.Idle(Motions.Sway("body", "head").Swing("front-leg", 3))
            .InMode("digesting", Clip.Loop(0.8f).Fade("field", (0, 0.5f), (0.4f, 1), (0.8f, 0.5f)).Pulse("field", 0.1f).Swing("head", 2, cycles: 3))
            .OnTrigger("MagnetTrig", Motions.Bounce("head").Fade("field", (0, 1)).Scale("field", (0, 2.2f), (0.7f, 1)), mode: "digesting")
            .OnTrigger("EndMagnetTrig", Clip.Once(3).Swap("eyes", "eyes-spent")
                .Rotate("head", (0, 0), (0.1f, 12), (1, 6), (1.4f, -14), (2.6f, -12), (3, 0)).Stretch("body", (1, 1, 1), (1.4f, 1.08f, 0.88f), (2.6f, 1.06f, 0.9f), (3, 1, 1))
                .Event(3, (CircinusShroomAnimTrig relay) => relay.EnterIdle()), mode: "idle"),
        Description = "吸走附近僵尸的铁制护具、工具和铁制障碍，一次最多三件。每件消化10秒，然后化成三颗铁星射向前方。白天会睡觉。",
        Flavor = "它画的圆是全花园最标准的，僵尸的铁桶也这么认为。",
    };

    private readonly List<ZombieTool> ironList = [];
    private readonly List<ZombieObstacle> ironObstacleList = [];
    private Countdown detectZombieTimer = new(0.5f, jitter: 0.1f);
    private float magnetTimer;

    public override PlantType plantType => PlantType.圆规菇;

    public override bool IsMushroom => true;

    public CircinusState circinusState { get; private set; }

    private int curMagetIronNum => ironList.Count + ironObstacleList.Count;

    private int IronOrder => GetMaxSrSortingOrder() + OrderAbovePlant;

    /// <summary>The carts hang from this, so turning it drives them round the track.</summary>
    private Node Railway { get; set; } = null!;

    public void TransToIdleState() => circinusState = CircinusState.待机状态;

    protected override void OnCreate()
    {
        base.OnCreate();
        Railway = Part(Art.Whole).AddChild("railway");
        // Without their world pose, the carts take their places relative to the railway, so one
        // rotation carries them and whatever has been moved onto them.
        Array.ForEach(carList, cart => Part(cart).SetParent(Railway, keepWorldPose: false));
    }

    protected override void EnableAwakeUpdate()
    {
        // The timer ticks only in the idle state, so it stands still during digestion and
        // recovery. A pull also needs IsHaveZombie to hold, even when an iron obstacle is in
        // range.
        if (circinusState == CircinusState.消化状态)
        {
            MagnetUpdate();
        }
        else if (circinusState == CircinusState.待机状态 && detectZombieTimer.Tick() && ZombieManager.Instance.IsHaveZombie())
        {
            Pull();
        }
    }

    protected override void SortSprites(int baseOrder)
    {
        base.SortSprites(baseOrder);
        // The loaded pieces are not sorted by the base call, so they are lifted again whenever the
        // plant is, to stay in front of it.
        ironList.ForEach(tool => tool.Picture.Get<SpriteRenderer>().Order = IronOrder);
        ironObstacleList.ForEach(obstacle => obstacle.sr.Order = IronOrder);
    }

    protected override void ResetState()
    {
        base.ResetState();
        ClearIronList();
        TransToIdleState();
    }

    /// <summary>Helmets ride in front, then shields, then the other tools.</summary>
    private static int CartRank(ZombieTool tool) => tool switch { ZombieHelmetArmor => 0, ZombieShieldArmor => 1, _ => 2 };

    private static void Strip(Zombie zombie, ZombieTool tool)
    {
        switch (tool)
        {
            case ZombieHelmetArmor: zombie.LostHelmetArmor(); break;
            case ZombieShieldArmor: zombie.LostShieldArmor(); break;
            default: zombie.LostOtherTool(); break;
        }
    }

    private bool IsInRange(Component iron) => iron.Position.DistanceTo(Position) < wideDetectDis;

    private void Pull()
    {
        // Each zombie in range offers up to three pieces, and OfType drops the slots that are
        // null.
        var worn = ZombieManager.Instance.GetZombieList(IsInRange)
            .SelectMany(zombie => new[] { zombie.helmetArmor, zombie.shieldArmor, zombie.otherTool }.OfType<ZombieTool>().Select(tool => (zombie, tool)))
            .Where(piece => piece.tool is { IsWorn: true, isToolIron: true });
        // Take comes before OrderBy, so rank decides the cart and not which pieces are chosen: a
        // tool, a shield and a helmet found in that order ride as helmet, shield, tool. ToList
        // settles the choice before Strip changes what the zombies wear.
        foreach (var (zombie, tool) in worn.Take(maxMagnetIronNum).OrderBy(piece => CartRank(piece.tool)).ToList())
        {
            var copy = tool.Gear.Take();
            // NextCart has to be read before the copy joins ironList, since the count before the
            // addition is the index of the free cart. The worn tool is passed along too, so it is
            // stripped only afterwards.
            copy.MoveFromZombieToPlant(tool, NextCart(), PullSeconds, IronOrder);
            ironList.Add(copy);
            Strip(zombie, tool);
        }

        // Obstacles get only the room that the worn pieces left: after two of those, one obstacle
        // fits.
        foreach (var obstacle in ToolManager.Instance.zombieObstacleList.FindAll(obstacle => obstacle.isIron && IsInRange(obstacle)).Take(maxMagnetIronNum - ironList.Count))
        {
            obstacle.MoveToPlant(NextCart(), PullSeconds, IronOrder);
            // The obstacle itself is kept as cargo, not a copy, and ClearIronList later destroys
            // it.
            ironObstacleList.Add(obstacle);
        }

        // An empty pull changes nothing, so the plant stays idle and tries again when the timer
        // next fires.
        if (curMagetIronNum > 0)
        {
            (circinusState, magnetTimer) = (CircinusState.消化状态, magnetTimePerIron * curMagetIronNum);
            // Carts are shown to match the load: two pieces show two carts and digest for 20
            // seconds.
            ShowFirst(curMagetIronNum, carList);
            Show("track");
            anim.SetTrigger("MagnetTrig");
            AudioManager.Instance.PlayMagnetismSfx();
        }
    }

    private Node NextCart() => Railway[carList[curMagetIronNum]];

    private void MagnetUpdate()
    {
        Railway.Rotation = (Railway.Rotation + rotataSpeedValue * Time.Frames) % 360;
        if ((magnetTimer -= Time.Delta) <= 0)
        {
            // The count is handed over as an argument because ClearIronList empties the lists a
            // few lines below, while the volley is still running.
            StartRoutine(DelayShootIronStarBullet(curMagetIronNum));
            AudioManager.Instance.PlayShootSfx();
            circinusState = CircinusState.复原状态;
            anim.SetTrigger("EndMagnetTrig");
            ClearIronList();
        }
    }

    private IEnumerator<float> DelayShootIronStarBullet(int pieces)
    {
        // The load raises both the number of stars and the attack of each. One piece gives 3 stars
        // of 15, and three pieces give 9 stars of 25.
        for (var i = 0; i < pieces * shootIronStarPerIron; i++)
        {
            BulletConf.ironStarBullet.Take().InitStarBullet(ironStarValue + perIronValue * pieces, Position, new(ironStarSpeedValue, 0), true, Cell.Row, ShadowY);
            yield return 0.1f;
        }
    }

    /// <summary>
    /// Serves both the end of digestion and ResetState, and does no harm on empty lists. The pieces
    /// are destroyed before the lists let go of them, and the railway returns to 0 so that the next
    /// load starts from the same place.
    /// </summary>
    private void ClearIronList()
    {
        ironList.ForEach(tool => tool.SelfDestroy());
        ironObstacleList.ForEach(obstacle => obstacle.SelfDestroy());
        ironList.Clear();
        ironObstacleList.Clear();
        Hide(["track", .. carList]);
        Railway.Rotation = 0;
    }
}

public sealed class CircinusShroomAnimTrig : Relay<CircinusShroom>
{
    /// <summary>
    /// Raised at the end of the three-second clip; without it the plant would stay in recovery and
    /// pull no more iron.
    /// </summary>
    public void EnterIdle() => Owner.TransToIdleState();
}

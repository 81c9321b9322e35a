/*
 * Plays out the loss of a level: a row's cart is spent, a zombie walks in, the level ends and the
 * fail panel offers the ways on. The tests drive the battle through the arena by spawning zombies,
 * pressing keys and running simulated time, and read the outcome from the LVManager and
 * ToolManager singletons. To lose quickly they first start the middle row's cart themselves,
 * because an intruder would otherwise be swept away. The last tests follow the counters and battle
 * buttons, which a loss hides.
 */
namespace Stargarden.Tests;

/// <summary>The carts, the door and the fail panel.</summary>
public sealed class LossTests
{
    private const string FailTitle = "星园失守";
    private const string Counter = "当前植物数量";

    /// <summary>
    /// Node names in the order in which ReachableButtons yields them; the pause menu test compares
    /// the whole sequence, so the order here matters.
    /// </summary>
    private static readonly string[] BattleButtons = ["菜单", "1倍速", "clock", "layers"];

    /// <summary>
    /// Indexed by row. A slot turns null once its cart is gone, which the tests use as the sign
    /// that it was spent.
    /// </summary>
    private static List<Cart?> Carts => ToolManager.Instance.cartList;

    [Theory]
    [InlineData(levelMapType.五路草地, ZombieType.铁桶僵尸)]
    [InlineData(levelMapType.六路泳池, ZombieType.潜水僵尸)]
    [InlineData(levelMapType.五路屋顶, ZombieType.铁桶僵尸)]
    public void ACartClearsItsOwnRowOnceAndTheNextZombieThereGetsIn(levelMapType map, ZombieType type)
    {
        using var arena = new Arena(map);
        var bystander = arena.SpawnDummy(row: 1, x: 0);
        // The zombie at -6.5 sets the cart off, and the one at 5 stands in its way further along.
        // Both must go, while the bystander in row 1 must stay.
        arena.Spawn(type, x: -6.5f);
        arena.Spawn(type, x: 5);
        arena.RunUntil(() => Carts[Arena.MiddleRow] is null);
        arena.Run(5);
        Assert.Equal([bystander], arena.Enemies);
        Assert.Equal((1, false), (Carts.Count(cart => cart is null), LVManager.Instance.isGameEnd));

        // The same spawn that set off the cart now ends the level, because the row has no second
        // cart.
        var intruder = arena.Spawn(type, x: -6.5f);
        arena.RunUntil(() => LVManager.Instance.isGameEnd);

        // The loss stops every other zombie; this one walks on to the door.
        arena.Run(1);
        Assert.Equal((ZombieState.移动状态, true), (intruder.zombieState, intruder.anim.Enabled));
        arena.Run(1.1f);
        Assert.Equal(0, intruder.Position.DistanceTo(LVManager.Instance.entranceOfHouse.Position.Plus(-1.2f, 0)), 0.05f);
        Assert.False(arena.Shows(FailTitle));
        arena.RunUntil(() => arena.Shows(FailTitle), 5);

        // It has gone in, but it is still listed: nothing has changed that would bring the hidden counters back.
        Assert.Equal((false, true, false), (intruder.IsPooled, arena.Enemies.Contains(intruder), arena.Shows(Counter)));
    }

    // The ways back keep the speed that the battle last had; restarting, or the next battle, begins at 1 again.
    [Theory]
    [InlineData("重新开始", LevelModeType.迷你游戏, "Arena", 1f, true)]
    [InlineData("返回选关", LevelModeType.迷你游戏, "菜单_迷你游戏", 3f, true)]
    [InlineData("返回选关", (LevelModeType)9, "Arena", 3f, false)]
    [InlineData("主菜单", LevelModeType.迷你游戏, BuildOrder.MainMenu, 3f, true)]
    public void TheFailPanelComesEvenIfTheIntruderDiesAndLeadsOn(string button, LevelModeType mode, string scene, float speed, bool leaves)
    {
        using var arena = new Arena(Arena.EmptyLevel with { Mode = mode });
        var lost = LVManager.Instance;
        // Sends the cart off before any zombie comes, so that nothing stops the intruder.
        Carts[Arena.MiddleRow]!.StartCart();
        // Two presses raise the speed to 3, the value that the rows for leaving to a menu expect
        // to find kept.
        arena.Press(Key.D4);
        arena.Press(Key.D4);
        arena.Run(1);
        var intruder = arena.Spawn(ZombieType.普通僵尸, x: -8);
        arena.RunUntil(() => lost.isGameEnd);
        // The intruder vanishes before the panel is up, so the panel must not depend on it
        // reaching the door.
        intruder.DieWithoutDeathLanguage();
        arena.RunUntil(() => arena.Shows(FailTitle), 10);
        arena.Run(1);
        Assert.Equal(new Color(0.1f, 0.1f, 0.1f, 0.8f), Graphic.TopAt(Camera.CanvasToWorld(new(-900, 0)))?.Color);
        arena.Click(button);
        arena.Run(0.5f);
        // Comparing the manager from before the click with the current one tells whether the level
        // was really left: in mode 9 the button leads nowhere, so the same manager is still there.
        Assert.Equal((scene, speed, leaves), (Scenes.ActiveName, Time.Scale, lost != LVManager.InstanceOrNull));

        arena.Load(Arena.EmptyLevel.SceneName);
        arena.Tick();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheCountersSitOnAPlateThatHoldsTheirLinesUntilTheLevelEnds()
    {
        using var arena = new Arena();
        arena.Plant<CancerNut>(3, 0);
        for (var zombies = 0; zombies < 12; zombies++)
        {
            arena.Spawn(ZombieType.普通僵尸, x: 9);
        }

        arena.Run(0.1f);
        var counter = arena.All<Label>().Single(label => label.Text.StartsWith(Counter, StringComparison.Ordinal));
        var siblings = counter.Node.Parent!.Children;
        var plate = Assert.Single(arena.All<Image>(), image => image.Box is not null && siblings.Contains(image.Node));
        var width = counter.LongestLine;
        var (at, middle) = (Camera.WorldToCanvas(counter.Node.Position), Camera.WorldToCanvas(plate.Node.Position));
        // The text ends at its node and runs to the left, so its box spans from X minus the
        // longest line to X. The plate is centred on its node, hence half its size both ways.
        var lines = (Min: at - new Vector2(width, counter.Height / 2), Max: at + new Vector2(0, counter.Height / 2));
        var box = (Min: middle - plate.Size / 2, Max: middle + plate.Size / 2);
        Assert.Contains("当前僵尸数量：12", counter.Text);
        Assert.True(Vector2.LessThanOrEqualAll(box.Min, lines.Min) && Vector2.LessThanOrEqualAll(lines.Max, box.Max), $"{box} holds {lines}");
        // Siblings are drawn in list order, so the plate has to come before the text to lie behind
        // it.
        Assert.True(siblings.ToList().IndexOf(plate.Node) < siblings.ToList().IndexOf(counter.Node), "The plate is drawn over the counters.");

        LVManager.Instance.GameEndSuccess();
        Assert.False(plate.Node.Active);
    }

    [Fact]
    public void AfterALossThePauseMenuBringsTheButtonsBackAndTheCounterReturnsWithTheNextChange()
    {
        using var arena = new Arena();
        var nut = arena.Plant<CancerNut>(3, 0);
        Carts[Arena.MiddleRow]!.StartCart();
        arena.Run(1);
        arena.Spawn(ZombieType.普通僵尸, x: -8);
        arena.RunUntil(() => LVManager.Instance.isGameEnd);
        Assert.False(arena.Shows(Counter));
        Assert.DoesNotContain(arena.ReachableButtons(), button => BattleButtons.Contains(button.Node.Name));

        // The first press opens the pause menu and the second closes it; closing is what brings
        // the buttons back, though not the counter.
        arena.Press(Key.Escape);
        Assert.True(arena.Shows("继续游戏"));
        arena.Press(Key.Escape);
        Assert.Equal(BattleButtons, arena.ReachableButtons().Select(button => button.Node.Name).Where(BattleButtons.Contains));
        Assert.False(arena.Shows(Counter));
        // The death changes the number of plants, and that change makes the counter show again,
        // now at 0.
        nut.Die();
        Assert.True(arena.Shows($"{Counter}：0"));
    }
}

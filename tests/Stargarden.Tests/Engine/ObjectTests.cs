/*
 * Checks how nodes and components live in a running world: the order of their hooks, activation,
 * pooling, scene loads, reparenting, tweens and repeatable random numbers. Each test builds its
 * own world through Probe.EmptyWorld and disposes of it at the end. Where the order of events
 * matters, Probes write into the shared journal, which xUnit renews by creating the class anew for
 * each test.
 */
namespace Stargarden.Tests;

public class ObjectTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ASceneCreatesEverythingBeforeAnyFirstFrameAndSkipsWhatIsHidden()
    {
        using var driver = Probe.EmptyWorld(() =>
        {
            new Node("a").Add(new Probe(journal, "a."));
            // The node is switched off while the scene is still being built. Hooks run only after
            // the building is done, so this Probe does not even write "create".
            new Node("hidden").Add(new Probe(journal, "hidden.")).Node.Active = false;
            new Node("b").Add(new Probe(journal, "b."));
        });
        driver.Tick();
        Assert.Equal(["a.create", "a.on", "b.create", "b.on", "a.first", "b.first"], journal);
    }

    [Fact]
    public void ActivationRunsInsideTheCallAlsoThroughAnAncestorAndEndsRoutinesForGood()
    {
        using var driver = Probe.EmptyWorld();
        var parent = new Node("parent");
        var probe = parent.AddChild("child").Add(new Probe(journal));
        probe.StartRoutine(Routine());
        parent.Active = false;
        // An inactive ancestor keeps the routine from running even its first part, so the journal
        // holds "begun" once.
        probe.StartRoutine(Routine());
        parent.Active = true;
        Assert.Equal(["create", "on", "begun", "off", "on"], journal);
        driver.Run(1);
        // The slice skips the five entries checked above. The wait of 0.1 s is long over by now,
        // yet "resumed" is missing, because going inactive ended the routine and coming back did
        // not revive it.
        Assert.Equal("first", Assert.Single(journal[5..]));

        IEnumerator<float> Routine()
        {
            journal.Add("begun");
            yield return 0.1f;
            journal.Add("resumed");
        }
    }

    [Fact]
    public void APooledObjectComesBackOldestFirstWithoutItsTweensOrItsHandles()
    {
        using var driver = Probe.EmptyWorld();
        var template = Template.Of("probe", node => node.Add(new Probe(journal)));
        var pool = PoolManager.Instance;
        Probe first = pool.GetObj(template), second = pool.GetObj(template);
        Handle<Probe> handle = first;
        var part = first.Node.AddChild("part");
        part.MoveXTo(5, 1).OnComplete(() => Assert.Fail("A killed tween completed."));
        pool.PushObj(template, first.Node);
        pool.PushObj(template, second.Node);
        // This node already lies in the pool, so the second push must not queue it again.
        // Otherwise the third GetObj below would hand out first while it is in use.
        pool.PushObj(template, first.Node);

        Assert.Equal([first, second], [pool.GetObj(template), pool.GetObj(template)]);
        Assert.DoesNotContain(pool.GetObj(template), new[] { first, second });
        driver.Run(2);
        // The handle was taken before the push. It stays empty although the same Probe is in use
        // again.
        Assert.Null(handle.Value);
        Assert.Equal(0, part.X);
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheStepKeepsTheSpeedAndLeavesNothingDestroyedBehind()
    {
        using var driver = Probe.EmptyWorld(() => new Node("manager").Add<Lonely>());
        var template = Template.Of("probe", node => node.Add(new Probe(journal)));
        // The pooled node is made while the first scene is active, so the load must not leave a
        // destroyed node in the pool for GetObj to return.
        PoolManager.Instance.PushObj(template, template.CreateNode());
        Time.Scale = 3;
        Scenes.Load("second");
        // Load only asks for the change; the old scene stands until the tick ends.
        Assert.NotNull(Lonely.InstanceOrNull);
        driver.Tick();

        Assert.Null(Lonely.InstanceOrNull);
        Assert.Equal(3, Time.Scale);
        Assert.False(PoolManager.Instance.GetObj(template).Node.IsDestroyed);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderAMirroredScaledOrFlatParent()
    {
        using var driver = Probe.EmptyWorld();
        var parent = new Node("parent") { Position = new(3, 1), LocalScale = new(0.5f), Mirrored = true, Rotation = 30 };
        var child = new Node("child") { Position = new(1, 2), Rotation = 10 };
        // The tip lies one unit off the child's origin, so its world position also shows a wrong
        // rotation, scale or mirroring of the child.
        var tip = child.AddChild("tip", 1, 0);
        var before = tip.Position;
        child.SetParent(parent);
        Assert.True(before.DistanceTo(tip.Position) < 1e-4f);

        // A scale of 0 cannot be inverted, so the pose cannot be kept here. The numbers must only
        // stay finite, and the sum below is finite only if both X and Y are.
        child.SetParent(new Node("flat") { LocalScale = new(1, 0) });
        child.SetParent(null);
        Assert.True(float.IsFinite(tip.X + tip.Y));
    }

    [Fact]
    public void TheLaterTweenWinsAndAOneAxisTweenLeavesTheOtherAxisToTheBody()
    {
        using var driver = Probe.EmptyWorld();
        var node = new Node("mover");
        node.Add(new Body { Velocity = new(1, 1) });
        node.MoveYTo(9, 2);
        node.MoveYTo(-1, 1);
        // Just past the end of the later tween: Y is at -1 and not on its way to 9, while the
        // velocity of 1 has carried X about one unit.
        driver.Run(1.01f);
        Assert.Equal(1, node.X, 0.02f);
        Assert.Equal(-1, node.Y, 0.02f);

        var landing = Vector2.Zero;
        // The end point is given twice, which makes the last leg zero long. The position is read
        // inside the callback, before the body's velocity can move the node on.
        node.MoveAlong(0.5f, node.Position, new(4, 4), new(4, 4)).OnComplete(() => landing = node.Position);
        driver.Run(1);
        Assert.Equal(new Vector2(4, 4), landing);
    }

    [Fact]
    public void TwoWorldsWithOneSeedAgreeStepForStepOnTwoThreadsWhateverTheirLooksDraw()
    {
        var histories = new List<float>[] { [], [] };
        using var together = new Barrier(2);
        var threads = histories.Select((history, index) => new Thread(() =>
        {
            using var driver = Probe.EmptyWorld();
            var body = new Node("wanderer").Add<Body>();
            for (var step = 0; step < 500; step++)
            {
                // Both threads wait for each other before each step, so the steps overlap and
                // state shared between the worlds could show up as a difference.
                together.SignalAndWait();
                // Only the second world draws from Rng.Looks. If that used the same stream as
                // Rng.Range, the X histories would part after the first step.
                body.Velocity = new(Rng.Range(-1f, 1f), index == 0 ? 0 : Rng.Looks.NextSingle());
                driver.Tick();
                history.Add(body.Position.X);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(histories[0], histories[1]);
        // Rules out two histories that agree only because the body hardly moves.
        Assert.True(histories[0].Distinct().Count() > 400);
    }

    private sealed class Lonely : Manager<Lonely>;
}

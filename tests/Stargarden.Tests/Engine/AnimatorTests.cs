/*
 * Plays a small set of clips on one node and compares what they write into a journal with the
 * expected order of events. The constructor adds a Probe to the node, builds the rig, ticks once
 * and clears the journal, so a test begins after the first frame with an empty list. A clip
 * wrapped by Noting writes its name with "<" at time 0 and with ">" at its full length, while the
 * Probe's own hooks add "on" and "off" to the same list.
 */
namespace Stargarden.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Both calls of Vanish lie at time 0: the first switches the node off, so the second must not
    /// write "late".
    /// </summary>
    private static readonly Motion Acts = Motion.Of(Clip.Loop(1))
        .While("Busy", Noting("loop", Clip.Loop(0.1f)))
        .OnTrigger("A", Noting("a", Clip.Once(0.5f).MoveX("head", (0, 0), (0.25f, 1), (0.5f, 1))))
        .OnTrigger("B", Noting("b", Clip.Once(0.5f)), absorbs: true)
        .OnTrigger("Vanish", Clip.Once(0.1f).Call<Probe>(0, probe => probe.Node.Active = false).Call<Probe>(0, probe => probe.Note("late")))
        .Finally("Die", Noting("die", Clip.Once(0.5f)));

    private readonly Driver driver = Probe.EmptyWorld();
    private readonly List<string> journal = [];
    private readonly Node node = new("actor");
    private readonly Animator animator;

    public AnimatorTests()
    {
        node.Add(new Probe(journal));
        animator = node.AddRig("zombies/walker", Acts).Get<Animator>();
        driver.Tick();
        journal.Clear();
    }

    /// <summary>
    /// A dot runs 0.1 s, which is shorter than the 0.5 s clips, so the next trigger arrives in
    /// mid-clip. In "B . B" the second B comes while b plays and is absorbed, so b plays once; A is
    /// queued instead and plays twice.
    /// </summary>
    [Theory]
    [InlineData("A B", "a< a> b< b>")]
    [InlineData("A . A", "a< a> a< a>")]
    [InlineData("B . B", "b< b>")]
    [InlineData("A . Die B", "a< die< die>")]
    [InlineData("A Die", "die< die>")]
    [InlineData("Vanish", "off")]
    public void TriggersPlayInTurnAndOnlyDeathCutsAClip(string triggers, string events)
    {
        foreach (var trigger in triggers.Split(' '))
        {
            if (trigger == ".")
            {
                driver.Run(0.1f);
            }
            else
            {
                animator.SetTrigger(trigger);
            }
        }

        driver.Run(3);
        Assert.Equal(events.Split(' '), journal);
    }

    [Fact]
    public void AStoppedAnimatorFiresNothingAndKeepsItsTrigger()
    {
        animator.SetTrigger("A");
        animator.Speed = 0;
        driver.Run(1);
        (animator.Speed, animator.Enabled) = (1, false);
        driver.Run(1);
        Assert.Empty(journal);
        animator.Enabled = true;
        driver.Run(1);
        Assert.Equal(["a<", "a>"], journal);
    }

    [Fact]
    public void EveryEventOfEveryLoopFiresEvenWhenAStepSpansSeveralLoops()
    {
        animator.SetBool("Busy", true);
        animator.Speed = 30;
        driver.Tick();
        // Two whole loops of 0.1 s and the start of a third, all within a single tick.
        Assert.Equal(["loop<", "loop>", "loop<", "loop>", "loop<"], journal);
    }

    [Fact]
    public void ReactivationResetsPoseAndParametersButKeepsThoseSetAfterIt()
    {
        var head = node["head"];
        var (local, rest) = (head.LocalPosition, head.X);
        animator.SetTrigger("A");
        driver.Run(0.4f);
        // The clip holds 1 from 0.25 s to 0.5 s, so at 0.4 s the head is one unit past its rest.
        // The offset shows in X but not in LocalPosition.
        Assert.Equal(rest + 1, head.X, 0.01f);
        Assert.Equal(local, head.LocalPosition);

        animator.SetBool("Busy", true);
        node.Active = false;
        node.Active = true;
        animator.SetTrigger("B");
        Assert.Equal(rest, head.X);
        driver.Run(2);
        // There is no "a>" because the node went off at 0.4 s of 0.5 s, and no "loop<" because
        // Busy was set before the node came back.
        Assert.Equal(["a<", "off", "on", "b<", "b>"], journal);
    }

    public void Dispose() => driver.Dispose();

    private static Clip Noting(string name, Clip clip) => clip.Call<Probe>(0, probe => probe.Note($"{name}<")).Call<Probe>(clip.Length, probe => probe.Note($"{name}>"));
}

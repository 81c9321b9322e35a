/*
 * Plugs a bite for several zombies into the cycle of BitingPlant. The inherited update sets off
 * the lunge, the clip's event calls BiteZombie, and a successful bite leads to StartChewing, which
 * books the swallow as a delayed call. The swallow clip's event then returns the plant to idle.
 */
namespace Stargarden.Game;

/// <summary>Lunges two cells ahead and takes up to three zombies in one bite.</summary>
public sealed class LeoFlower : BitingPlant
{
    private const int MostBitten = 3;

    private static readonly Clip Idle = Motions.Sway("stem", "head", "mane").Swing("tail", 10, cycles: 2).Swing("back-leaf", 4).Swing("front-leaf", -3);

    /// <summary>
    /// The stem is fully stretched at SnapTime - 0.03, or 0.52 s, just before the event at 0.55 s
    /// bites.
    /// </summary>
    public static readonly PlantTemplate Template = new("leo-flower", () => new LeoFlower { defaultAttackValue = 80 })
    {
        Cost = 150,
        Motion = Motions.Idle(Idle)
            .While(IsEnterChew, Chew(Idle))
            .OnTrigger("BiteTrig", Snap(38)
                .Rotate("skull", (0, 0), (0.35f, 20), (SnapTime - 0.08f, 22), (SnapTime, 0))
                .Rotate("stem", (0, 0), (0.35f, 16), (SnapTime - 0.03f, -48), (0.7f, -44), (1.1f, 4), (SnapSeconds, 0))
                .Rotate("head", (0, 0), (0.35f, -4), (SnapTime - 0.03f, 42), (0.7f, 36), (1.1f, 0))
                .Scale("stem", (0.35f, 1), (SnapTime - 0.03f, 1.4f), (0.7f, 1.3f), (1.1f, 1))
                .Scale("mane", (0, 1), (0.35f, 1.2f), (0.8f, 1))
                .Event(SnapTime, (LeoFlowerAnimTrigger relay) => relay.BiteZombie()))
            .OnTrigger("SwallowTrig", Gulp("head").Event(1, (LeoFlowerAnimTrigger relay) => relay.TransToIdleState())),
        Description = "一口吞下前方两格内至多三只僵尸，随后要咀嚼四十秒，期间毫无防备。吞不下的大家伙只会被它咬伤。",
        Flavor = "妈妈说每一口都要嚼够四十秒。百兽之王也得听妈妈的话。",
    };

    public override PlantType plantType => PlantType.狮子花;

    /// <summary>
    /// Serves both as the distance that sets off the lunge and as a limit of the bite itself, so
    /// the two change together.
    /// </summary>
    protected override float Reach => mediumDetectDis;

    protected override IReadOnlyList<Zombie> FindBitten() => ZombieManager.Instance.GetZombieListCanBeBite(lineNum, Position, shorterDetectDis, Reach, MostBitten);

    /// <summary>
    /// The wait is the same 40 s whether one zombie was swallowed or three.
    /// </summary>
    protected override void StartChewing() => After(chewTime, TransToSwallow);
}

public sealed class LeoFlowerAnimTrigger : Relay<LeoFlower>
{
    public void BiteZombie() => Owner.BiteZombie();

    public void TransToIdleState() => Owner.TransToIdle();
}

namespace Stargarden.Game;

/// <summary>Throws corn, and now and then butter, which comes with one of four bonuses.</summary>
public sealed class HorologiumKernet : ThrowPlant
{
    private const int FirstButterRate = 20;
    private const int defaultThrowButterRate = 25;
    private const int maxEnergy = 3;
    private const float butterStopTime = 4;
    private const string ButterLoad = "held-butter";

    /// <summary>One is drawn for each butter. <see cref="Bonus.None"/> winds the clock instead.</summary>
    private static readonly Bonus[] Bonuses = [Bonus.Heavy, Bonus.Sticky, Bonus.Lucky, Bonus.None];

    public static readonly PlantTemplate Template = new("horologium-kernet", () => new HorologiumKernet())
    {
        Cost = 100,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("arm", 4, phase: 0.3f))
            .Overlay(Clip.Loop(1).Swing("pendulum", 16))
            .OnTrigger("ThrowTrig", Motions.Throw(PlainLoad, ButterLoad)
                .Rotate("bells", (0.25f, 0), (0.32f, 9), (0.39f, -9), (0.46f, 7), (0.53f, -5), (0.62f, 0))),
        Description = "抛出玉米粒，有时换成让僵尸停下的黄油。每块黄油随机附带一种好处：更疼、更黏、更容易再出黄油，或者上一格发条；发条满三格时，三种好处一起来。",
        Flavor = "它走得很准，只是报时的方式比较油腻。",
    };

    /// <summary>Belongs to the object, so that a plant taken from the pool again goes on from where its last life left it.</summary>
    private int throwButterRate = FirstButterRate;
    private bool isThrowButter;

    [Flags]
    private enum Bonus
    {
        None = 0,
        Heavy = 1,
        Sticky = 2,
        Lucky = 4,
        All = Heavy | Sticky | Lucky,
    }

    public override PlantType plantType => PlantType.时钟玉米;

    protected override int UmbrellaAttack => isThrowButter ? AttackValue() : base.UmbrellaAttack;

    private int currentEnergy
    {
        get;
        set
        {
            field = value;
            SetShown(value >= 1, "energy-1");
            SetShown(value >= 2, "energy-2");
            SetShown(value >= maxEnergy, "energy-3");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (currentEnergy, isThrowButter) = (0, false);
    }

    public override void ShowThrowBullet()
    {
        // A full spring stays lit from its throw until this reload.
        currentEnergy %= maxEnergy;
        isThrowButter = Rng.Chance(throwButterRate);
        Hold(isThrowButter ? ButterLoad : PlainLoad);
    }

    protected override void ThrowLoad()
    {
        if (isThrowButter)
        {
            ThrowButter();
        }
        else
        {
            Hurl(BulletConf.cornBullet);
        }
    }

    private void ThrowButter()
    {
        var butter = Hurl(BulletConf.butterBullet);
        var bonus = Rng.Pick(Bonuses);
        if (bonus == Bonus.None && ++currentEnergy == maxEnergy)
        {
            bonus = Bonus.All;
        }

        butter.attackValue *= bonus.HasFlag(Bonus.Heavy) ? 4 : 2;
        butter.stopZombieTime = butterStopTime * (bonus.HasFlag(Bonus.Sticky) ? 2 : 1);
        throwButterRate = defaultThrowButterRate * (bonus.HasFlag(Bonus.Lucky) ? 2 : 1);
    }
}

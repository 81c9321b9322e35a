/*
 * Sets up a water base that is armed as soon as it is planted and tries from its update to launch
 * along its row. TorpedoCarrier does the loading and firing; this class supplies only damage,
 * range and timing.
 */
namespace Stargarden.Game;

/// <summary>What plants stand on in the pool. Only a warship can replace its one torpedo.</summary>
public sealed class PiscesLilyPad : TorpedoCarrier
{
    private const int RangeInColumns = 3;

    public static readonly PlantTemplate Template = new("pisces-lily-pad", () => new PiscesLilyPad { torpedoAttackValue = 200 })
    {
        Cost = 25,
        ShadowWidth = 0,
        Motion = Motions.Idle(Clip.Loop(2.8f).Swing("body", 1.2f).Pulse("ripple", 0.05f).Swing("flower", 7, phase: 0.2f)
            .Swing("fish", 7, phase: 0.6f).Bob("torpedo", 0.015f, cycles: 2)),
        Description = "让陆生植物能种在水上。自带一枚鱼雷，僵尸进入前方三格时发射；只有舰莲双鱼能为它重新装填。",
        Flavor = "两条鱼商量好了：一条留下看家，一条负责爆炸。",
    };

    public override PlantType plantType => PlantType.双鱼莲叶;

    public override bool CanBeShoot => false;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        LoadingTorpedoes();
    }

    /// <summary>
    /// The result is dropped because no reload follows a launch: the pad stays empty until
    /// LoadingTorpedoes is called on it.
    /// </summary>
    protected override void EnableAwakeUpdate() => TryLaunchTorpedo(BulletConf.torpedoBullet, RangeInColumns);
}

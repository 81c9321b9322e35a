/*
 * A SquareShooter with a fixed life: InitPlant adds the perishing time, and the shooting is all
 * inherited.
 */
namespace Stargarden.Game;

/// <summary>A cheap square shooter that lasts two minutes.</summary>
public sealed class PerishSagittariusShooter : SquareShooter
{
    private const float perishTime = 120;

    /// <summary>
    /// Cooldowns are not set here, so they keep the template's defaults.
    /// </summary>
    public static new readonly PlantTemplate Template = new("perish-sagittarius-shooter", () => new PerishSagittariusShooter())
    {
        Cost = 25,
        Motion = Motions.Perishing(SquareShooter.Template.Motion),
        Description = "和平方射手一样发射星星与金箭，价格低廉，但种下两分钟后就会湮灭。",
        Flavor = "它射出的星光还在路上，它自己已经不在了。星星都是这样的。",
    };

    public override PlantType plantType => PlantType.湮滅平方射手;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Counted from planting, whether or not it ever shoots.
        SelfPerishBaseTime(perishTime);
    }
}

/*
 * An UrsaMinorShroom with a fixed life: InitPlant sets it to perish after one minute, and the
 * attack is all inherited.
 */
namespace Stargarden.Game;

/// <summary>A little-bear shroom that never sleeps and lasts one minute.</summary>
public sealed class PerishUrsaMinorShroom : UrsaMinorShroom
{
    private const float perishTime = 60;

    /// <summary>
    /// The collider is copied along with the shadow and motion, so resizing the parent also changes
    /// where this one can be hit.
    /// </summary>
    public static new readonly PlantTemplate Template = new("perish-ursa-minor-shroom", () => new PerishUrsaMinorShroom())
    {
        Cost = 0,
        ShadowWidth = UrsaMinorShroom.Template.ShadowWidth,
        ColliderSize = UrsaMinorShroom.Template.ColliderSize,
        ColliderOffset = UrsaMinorShroom.Template.ColliderOffset,
        Motion = Motions.Perishing(UrsaMinorShroom.Template.Motion),
        Description = "和小熊菇一样免费发射孢子，白天也不睡觉，但种下一分钟后就会湮灭。",
        Flavor = "一辈子只有一分钟，拿来睡觉就太可惜了。",
    };

    public override PlantType plantType => PlantType.湮滅小熊菇;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        SelfPerishBaseTime(perishTime);
    }
}

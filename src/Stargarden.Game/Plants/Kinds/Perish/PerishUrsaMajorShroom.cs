/*
 * An UrsaMajorShroom with a fixed life: InitPlant sets it to perish after two minutes, and the
 * attack is all inherited.
 */
namespace Stargarden.Game;

/// <summary>A great-bear shroom that never sleeps and lasts two minutes.</summary>
public sealed class PerishUrsaMajorShroom : UrsaMajorShroom
{
    private const float perishTime = 120;

    /// <summary>
    /// Shadow, clip-only parts and motion are read from the parent's template, so a change there
    /// shows here too; the cost is its own.
    /// </summary>
    public static new readonly PlantTemplate Template = new("perish-ursa-major-shroom", () => new PerishUrsaMajorShroom())
    {
        Cost = 50,
        ShadowWidth = UrsaMajorShroom.Template.ShadowWidth,
        ClipOnlyParts = UrsaMajorShroom.Template.ClipOnlyParts,
        Motion = Motions.Perishing(UrsaMajorShroom.Template.Motion),
        Description = "和大熊菇一样吹出穿透的气泡，白天也不睡觉，但种下两分钟后就会湮灭。",
        Flavor = "吹了这么久的泡泡，它终于学会了泡泡的退场方式。",
    };

    public override PlantType plantType => PlantType.湮滅大熊菇;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        SelfPerishBaseTime(perishTime);
    }
}

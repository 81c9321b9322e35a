namespace Stargarden.Game;

/// <summary>A sunflower that spills its jar and perishes as soon as the jar is full.</summary>
public sealed class PerishSunFlower : Sunflower
{
    public static new readonly PlantTemplate Template = new("perish-sun-flower", () => new PerishSunFlower())
    {
        Cost = 25,
        Cooldown = 15,
        Motion = Motions.Perishing(Sunflower.Template.Motion),
        Description = "和水瓶葵一样产出并积存星光。产出十二次后，把瓶里的星光一次倒空，随即湮灭。",
        Flavor = "瓶子装满的那一刻，它觉得自己可以走了。",
    };

    public override PlantType plantType => PlantType.湮滅水瓶葵;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void ProduceStarLight()
    {
        base.ProduceStarLight();
        if (StarProduced >= maxStarProduced)
        {
            TheSecondLanguageOfDeath();

            // Emptied, so that a death in its last moment does not spill the jar again.
            StarProduced = 0;
            SelfPerishBaseTime(PerishDelay);
        }
    }
}

/*
 * Pays a medium starlight per production and banks another in a counter capped at twelve, which
 * drives the water level shown and is paid out by the second death hook.
 */
namespace Stargarden.Game;

/// <summary>Makes starlight, and saves as much again in its jar, which spills when it dies.</summary>
public class Sunflower : ProducePlant
{
    protected const int maxStarProduced = 12;
    private const float LedShare = 0.9f;

    public static readonly PlantTemplate Template = new("aquarius-flower", () => new Sunflower())
    {
        Cost = 50,
        Motion = Motions.Idle(Motions.Sway("stem", "head").Swing("petals", 7, phase: 0.3f).Pulse("glow", 0.08f))
            .Overlay(Motion.None.OnTrigger("Bloom", Motions.Bounce("head", 1.1f).Spin("petals", -72).Scale("glow", (0, 1), (0.5f, 1.5f), (1.1f, 1)))),
        Description = "定时产出星光，同时在水瓶里存下一份，最多十二份。被僵尸消灭时，存下的星光会全部洒出来。",
        Flavor = "它相信星光和水一样，存着总有用得上的一天。",
    };

    public override PlantType plantType => PlantType.水瓶葵;

    protected int StarProduced
    {
        get;
        set
        {
            field = value;
            // Each level stands for four stars: 0 to 3 give -1 and show none, 4 to 7 the first, 8
            // to 11 the second, 12 the third.
            ShowOne(value / (maxStarProduced / 3) - 1, "water-1", "water-2", "water-3");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        StarProduced = 0;
    }

    public override void ProduceStarLight()
    {
        ProduceMediumStarLight();
        StarProduced = Math.Min(StarProduced + 1, maxStarProduced);
    }

    /// <summary>
    /// With the leader's help a 20-second wait becomes 18.
    /// </summary>
    protected override float CountNextProduceTime() => base.CountNextProduceTime() * (isStrengtherByLeader ? LedShare : 1);

    protected override void TheSecondLanguageOfDeath()
    {
        // Two saved stars become one big starlight and an odd one stays medium, so 7 gives 3 big
        // and 1 medium.
        ProduceBigStarLight(StarProduced / 2);
        ProduceMediumStarLight(StarProduced % 2);
    }
}

/*
 * Behaves as a CancerNut with a three-minute life and one last strike. The timer in
 * EnableAwakeUpdate and an ordinary death both lead to TheSecondLanguageOfDeath, and hasStruck
 * lets only the first of them strike.
 */
namespace Stargarden.Game;

/// <summary>A crab nut that lasts three minutes and, however it ends, takes up to three zombies with it.</summary>
public sealed class PerishCancerNut : CancerNut
{
    private const int maxPerishNum = 3;
    private const float perishTime = 180;

    public static new readonly PlantTemplate Template = new("perish-cancer-nut", () => new PerishCancerNut())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        Motion = Motions.Perishing(CancerNut.Template.Motion),
        Description = "和巨蟹坚果一样挡路夹人，但只能存在三分钟。时间耗尽或被消灭时，会带着身边至多三只僵尸一同湮灭。",
        Flavor = "螃蟹夹住了就不松手，哪怕自己已经要走了。",
    };

    private float perishTimer;
    private bool hasStruck;

    public override PlantType plantType => PlantType.湮滅巨蟹坚果;

    public override PlantQualityType plantQualityType => PlantQualityType.湮滅植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (perishTimer, hasStruck) = (perishTime, false);
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // Once it has struck, the first test fails, so the timer stops and the perishing is not
        // started again on later steps.
        if (!hasStruck && (perishTimer -= Time.Delta) <= 0)
        {
            TheSecondLanguageOfDeath();
            SelfPerishBaseTime(PerishDelay);
        }
    }

    protected override void TheSecondLanguageOfDeath()
    {
        if (hasStruck)
        {
            return;
        }

        // Set before the loop, so a call that comes back while zombies die finds the strike
        // already spent.
        hasStruck = true;
        // Filtering comes before Take, so zombies that cannot be detected do not use up the three
        // places.
        foreach (var zombie in EnemiesAlongRow(shortDetectDis, shortDetectDis).Where(zombie => zombie.CanBeDetect()).Take(maxPerishNum))
        {
            zombie.DieByPerish();
        }
    }
}

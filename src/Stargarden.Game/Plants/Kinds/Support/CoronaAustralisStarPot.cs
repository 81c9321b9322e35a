/*
 * Serves as a base plant that can stand on tiles, and runs a timer of about 60 that picks one of
 * four favours at random: a small star, healing, waking, or a step of the gem count. Completing
 * the gem count performs the other three at once. InitPlant restarts both the timer and the count,
 * so a new planting inherits neither.
 */
namespace Stargarden.Game;

/// <summary>What plants stand in on the roof. About once a minute it does its cell one of four small favours.</summary>
public sealed class CoronaAustralisStarPot : Plant
{
    private const int maxSouthNum = 3;
    private const int healPoint = 200;
    private const float WakingHeadStart = 10;

    public static readonly PlantTemplate Template = new("corona-australis-star-pot", () => new CoronaAustralisStarPot())
    {
        Cost = 25,
        Motion = Motions.Idle(Clip.Loop(3).Breathe("body", 0.012f).Pulse("laurel", 0.02f)),
        Description = "让植物能种在屋顶上。大约每分钟为本格做一件事：产出小型星光、治疗200、唤醒睡着的植物，或点亮一颗宝石；三颗宝石亮齐时三件事一起做。",
        Flavor = "大家都站在它头上，它觉得这就叫加冕。",
    };

    private Countdown effectTimer = new(60, jitter: 0.1f);
    private int curSouthNum;

    public override PlantType plantType => PlantType.南冕星盆;

    public override PlantCellType plantCellType => PlantCellType.底座植物;

    public override bool CanGrowInTile => true;

    public override bool CanBeShoot => false;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        effectTimer.Restart();
        curSouthNum = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        if (!effectTimer.Tick())
        {
            return;
        }

        // The upper bound is exclusive, so the draw is 0 to 3 and default stands for 3, giving
        // each favour the same share.
        switch (Rng.Range(0, 4))
        {
            case 0: ProduceStar(); break;
            case 1: HealPlant(); break;
            case 2: AwakePlant(); break;
            default: AddSouth(); break;
        }

        SlowBrightness(0.15f, 0.5f);
    }

    private void ProduceStar() => SunManager.Instance.CreateSmallStarLight(Position);

    /// <summary>
    /// Only plants below their maximum are picked, so those at full health are not healed.
    /// </summary>
    private void HealPlant() => PlantManager.Instance.GetPlantListByCell(Cell).FindAll(plant => plant.currentHP < plant.maxHP).ForEach(plant => plant.HealingHP(healPoint));

    private void AwakePlant()
    {
        PlantManager.Instance.GetPlantListByCell(Cell).ForEach(plant => plant.WakeUp());
        // Taking 10 off the running countdown brings the next favour sooner, after about 50
        // instead of 60. The completed gem count gets this head start too, as it calls this
        // method.
        effectTimer.Left -= WakingHeadStart;
    }

    private void AddSouth()
    {
        // The count goes 0, 1, 2 and back to 0, so it is the wrap to 0 on every third gem that
        // sets off the combined favour.
        curSouthNum = (curSouthNum + 1) % maxSouthNum;
        ShowFirst(curSouthNum, "gem-1", "gem-2", "gem-3");
        if (curSouthNum == 0)
        {
            ProduceStar();
            HealPlant();
            AwakePlant();
        }
    }
}

/*
 * Collects arrows handed in through AddArrowInBody and runs two separate timers in its update.
 * Roughly every 30 seconds the stored arrows become health and are passed to archers in range,
 * after which the store is empty. About five times a second it looks for passing fire stars, and
 * if there are any it burns itself along with the zombies near it.
 */
namespace Stargarden.Game;

/// <summary>A wall of straw that catches sky arrows for the archers near it, and burns with the zombies around it when a fire star passes.</summary>
public sealed class SouthernCrossScarecrow : DefensePlant
{
    private const int MostArrows = 10;
    private const int ArrowsPerPicture = 2;
    private const int healHpPerArrow = 40;
    private const int burnZombieDamage = 10;
    private const int burnSelfDamage = 60;

    private static readonly string[] arrowList = ["arrow-1", "arrow-2", "arrow-3", "arrow-4", "arrow-5"];

    public static readonly PlantTemplate Template = new("southern-cross-scarecrow", () => new SouthernCrossScarecrow())
    {
        Cost = 75,
        Cooldown = PlantTemplate.SlowCooldown,
        StartCooldown = 15,
        ShadowWidth = 0.8f,
        ClipOnlyParts = ["fire"],
        Motion = Motions.Idle(Motions.Sway("body", "head", "hat").Swing("arms", 4, phase: 0.3f))
            .OnTrigger("HandOut", Motions.Bounce("body").Rotate("arms", (0, 0), (0.2f, 16), (0.45f, -16), (0.7f, 0)))
            .Overlay(Motion.None.OnTrigger("Burn", Clip.Once(0.45f)
                .Fade("fire", (0, 0.6f), (0.06f, 1), (0.3f, 1), (0.45f, 0)).Breathe("fire", 0.1f, cycles: 2).Swing("arms", 9, cycles: 2))),
        Description = "稻草扎的墙，能接住僵尸的天箭，最多十支；每三十秒按箭数回复生命，并把箭转交给附近的天箭弓手。火焰星星经过时，会连自己带周围的僵尸一起点燃。",
        Flavor = "它张开双臂站了一整夜，至今没有等到一个拥抱，只等到了箭。",
    };

    private Countdown useTimer = new(30, jitter: 0.1f);
    private Countdown burnZombieTimer = new(0.2f, jitter: 0.1f);

    public override PlantType plantType => PlantType.南十字稻草;

    public int ArrowInBody
    {
        get;
        private set
        {
            // Writing the count also refreshes the pictures, one for each full pair: 1 arrow shows
            // nothing, 3 show one picture and 10 show all five.
            field = value;
            for (var i = 0; i < arrowList.Length; i++)
            {
                SetShown(i < value / ArrowsPerPicture, arrowList[i]);
            }
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        useTimer.Restart();
        ArrowInBody = 0;
    }

    /// <summary>
    /// An arrow beyond the tenth is dropped.
    /// </summary>
    public void AddArrowInBody() => ArrowInBody = Math.Min(ArrowInBody + 1, MostArrows);

    protected override void EnableAwakeUpdate()
    {
        // The timer ticks even with an empty store, so an arrow caught just after an empty turn
        // waits for the next one.
        if (useTimer.Tick() && ArrowInBody > 0)
        {
            HandOutArrows();
        }

        if (burnZombieTimer.Tick() && PassingFireStars().Count > 0)
        {
            Burn();
        }
    }

    protected override void ShowWear(CurrentHpState stage)
    {
        base.ShowWear(stage);
        // Relies on the stages being ordered from healthy to worn: the first mark stays on when
        // the second joins it.
        SetShown(stage >= CurrentHpState.半血状态, "head-wear-1");
        SetShown(stage == CurrentHpState.残血状态, "head-wear-2");
    }

    private void HandOutArrows()
    {
        anim.SetTrigger("HandOut");
        // Uses the count before it is cleared, so a full store of ten heals 400.
        HealingHP(healHpPerArrow * ArrowInBody);
        var archers = PlantManager.Instance.GetPlantListByTypeAndRange(PlantType.天箭弓手, Position, mediumDetectDis);
        // Without an archer in range nothing is picked and the arrows only heal; they are cleared
        // all the same.
        for (var i = 0; i < ArrowInBody && archers.Count > 0; i++)
        {
            ((SagittaArcher)Rng.Pick(archers)).AddStandbySkyArrow();
        }

        ArrowInBody = 0;
    }

    private void Burn()
    {
        var near = ZombieManager.Instance.GetZombieList(zombie =>
            zombie.CanBeDetect() && Math.Abs(zombie.currentCell.Row - Cell.Row) <= 1 && zombie.Position.DistanceTo(Position) < mediumDetectDis);
        // Comes before the plant's own damage, so a fire star passing with no zombie near costs it
        // nothing.
        if (near.Count == 0)
        {
            return;
        }

        anim.SetTrigger("Burn");
        // Costs the plant 60 however many zombies burn, while each of them takes 10. The list was
        // gathered beforehand, so this damage does not change who burns.
        TakeDamage(burnSelfDamage);
        FireCombustion.Play(Position);
        foreach (var zombie in near)
        {
            zombie.TakeFireDamage(burnZombieDamage);
            FireCombustion.Play(zombie.Position);
        }

        AudioManager.Instance.PlayCombustionSfx();
    }
}

/*
 * Produces starlight awake or asleep, and grows up once after about ninety seconds. EnableUpdate
 * runs the growth timer and, during sleep, the production; ProduceStarLight then chooses the
 * product from isGrowUp and isSleep. Growing up pays a bonus at once, and after that only awake
 * products count towards the next mushroom card.
 */
namespace Stargarden.Game;

/// <summary>Makes starlight even in its sleep. Grown up, it makes more while asleep, and mushroom cards while awake.</summary>
public sealed class BootesShroom : ProducePlant
{
    private const float growUpTime = 90;
    private const int maxRecordNum = 10;

    private static readonly string[] GrownParts = ["fleece", "lamb"];

    public static readonly PlantTemplate Template = new("bootes-shroom", () => new BootesShroom())
    {
        Cost = 25,
        ShadowWidth = 0.85f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("crook", 2, phase: 0.3f)
                .Swing("lantern", 12, phase: 0.15f).Swing("lamb", 5, cycles: 2))
            .OnTrigger("Bloom", Motions.Bounce("head", 1.1f)
                .MoveY("crook", (0, 0), (0.45f, 0.14f), (1.1f, 0))
                .Scale("lantern", (0, 1), (0.5f, 1.5f), (0.9f, 1))
                .MoveY("lamb", (0.4f, 0), (0.58f, 0.16f), (0.76f, 0)))
            .Overlay(Motion.None.OnTrigger("GrowUpTrig", Motions.Bounce("body", 1).Scale("lamb", (0.3f, 0), (0.7f, 1.25f), (1, 1)))),
        Description = "产出小份星光，睡着了也不停工，约90秒后长大。长大后，睡着时产出的星光更多；醒着时立刻送一张蘑菇卡，此后每产出十次再送一张。",
        Flavor = "它睡不着就数羊。可它只有一只羊，所以总是数得很快。",
    };

    private float growUpTimer;
    private bool isGrowUp;
    private int currentRecordNum;

    public override PlantType plantType => PlantType.牧夫菇;

    public override bool IsMushroom => true;

    public override bool CanBeShoot => false;

    protected override bool MovesAsleep => true;

    /// <summary>
    /// The timer is set to between 88 and 92 seconds, so shrooms planted together do not all grow
    /// up on the same step.
    /// </summary>
    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (currentRecordNum, growUpTimer, isGrowUp) = (0, growUpTime + Rng.Range(-2f, 2), false);
    }

    public override void TranslationToSleep()
    {
        // Chosen before the base call, so that falling asleep already uses the new speed.
        defaultAnimSpeed = Rng.Jitter();
        base.TranslationToSleep();
    }

    public override void ProduceStarLight()
    {
        if (isGrowUp && isSleep)
        {
            ProduceMediumStarLight();
            return;
        }

        ProduceSmallStarLight();
        // The count goes up only when grown and awake, and sleep does not clear it: seven
        // products, a nap and three more still give a card at the tenth.
        if (isGrowUp && ++currentRecordNum == maxRecordNum)
        {
            currentRecordNum = 0;
            ProduceMushroomCard();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // The same part names go to PlayGrowUp later, so the young look and the growth stay in
        // step.
        LookYoung(GrownParts);
    }

    protected override void EnableUpdate()
    {
        base.EnableUpdate();
        // The base class covers production while awake; without this call it would stop in sleep.
        if (isSleep)
        {
            ProduceStarLightUpdate();
        }

        // Outside the sleep test, so it grows at the same pace either way.
        if (!isGrowUp && (growUpTimer -= Time.Delta) <= 0)
        {
            GrowUp();
        }
    }

    private void GrowUp()
    {
        // Set first, which also stops the timer, so the bonus is paid only once.
        isGrowUp = true;
        PlayGrowUp(GrownParts);
        if (isSleep)
        {
            ProduceBigStarLight();
        }
        else
        {
            ProduceMushroomCard();
        }
    }

    private void ProduceMushroomCard() => CardUIManager.CreateFallCard(Rng.Pick(CardConf.allShroomCardList).Type, Position);
}

/*
 * Throws spores from a plant that grows up once. ShowThrowBullet rolls for poison and shows the
 * matching load, and ThrowLoad later releases it through a routine whose spore count depends on
 * isGrowUp. EnableAwakeUpdate runs the growth timer down and sets that flag, while InitPlant
 * resets it all so that each planting starts young.
 */
namespace Stargarden.Game;

/// <summary>Throws spores, some of them poisoned: one at a time while young, three once it has grown.</summary>
public sealed class LacertaThrowShroom : ThrowPlant
{
    private const float growUpTime = 90;
    private const int throwPoisonedRate = 10;
    private const int GrownSpores = 3;
    private const float SporeGap = 0.1f;
    private const string PoisonedLoad = "held-poisoned";

    public static readonly PlantTemplate Template = new("lacerta-throw-shroom", () => new LacertaThrowShroom())
    {
        Cost = 75,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("arm", 6, phase: 0.3f).Breathe("sprouts", 0.05f, cycles: 2))
            .OnTrigger("ThrowTrig", Motions.Throw(PlainLoad, PoisonedLoad).Rotate("head", (0, 0), (0.18f, 7), (0.36f, -12), (0.85f, 0)))
            .Overlay(Motion.None.OnTrigger("GrowUpTrig", Motions.Bounce("body", 1).Scale("sprouts", (0.2f, 0), (0.6f, 1.25f), (0.9f, 1)))),
        Description = "用尾巴抛出孢子，偶尔带毒。醒着长够90秒就会长大，每次连抛三颗。白天要睡觉。",
        Flavor = "它最怕的不是僵尸，是哪天用力过猛，把尾巴一起扔出去。",
    };

    private bool isThrowPoisoned;
    private bool isGrowUp;
    private float growUpTimer;

    public override PlantType plantType => PlantType.蝎虎投菇;

    public override bool IsMushroom => true;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (isGrowUp, growUpTimer, isThrowPoisoned) = (false, growUpTime, false);
    }

    public override void ShowThrowBullet()
    {
        isThrowPoisoned = Rng.Chance(throwPoisonedRate);
        Hold(isThrowPoisoned ? PoisonedLoad : PlainLoad);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        LookYoung("sprouts");
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // Once grown, the first test stops the countdown, so PlayGrowUp runs once per planting.
        // Time counts only while this update is being called.
        if (!isGrowUp && (growUpTimer -= Time.Delta) <= 0)
        {
            isGrowUp = true;
            PlayGrowUp("sprouts");
        }
    }

    /// <summary>
    /// The count is fixed as the throw starts, so growing up midway does not lengthen a volley.
    /// </summary>
    protected override void ThrowLoad() => StartRoutine(DelayThrowSporeBullet(isGrowUp ? GrownSpores : 1));

    private IEnumerator<float> DelayThrowSporeBullet(int count)
    {
        // The first spore must match the load shown in hand. Later ones were never shown, so each
        // makes its own roll of 10.
        ThrowSpore(isThrowPoisoned);
        for (var thrown = 1; thrown < count; thrown++)
        {
            yield return SporeGap;
            ThrowSpore(Rng.Chance(throwPoisonedRate));
        }
    }

    /// <summary>
    /// C# does not accept a conditional expression as a statement, hence the discard.
    /// </summary>
    private void ThrowSpore(bool isPoisoned) => _ = isPoisoned ? Hurl(BulletConf.throwPoisonedSporeBullet) : Hurl(BulletConf.throwSporeBullet);
}

/*
 * Gives two medium starlights per product and adds one drop to one of two flasks. The Gemini flask
 * empties itself into a cherry card at ten drops; the Aquarius flask holds up to twelve until
 * death turns them into big starlight. Both counts are properties whose setters also pick the
 * flask picture, so they should be changed only through them.
 */
namespace Stargarden.Game;

/// <summary>Makes starlight twice over. Each product also fills one of its flasks: one pays a cherry card, the other spills when it dies.</summary>
public sealed class GeminiAquariusSunflower : ProducePlant
{
    private const int GeminiPerCard = 10;
    private const int MostAquarius = 12;

    public static readonly PlantTemplate Template = new("gemini-aquarius-sunflower", () => new GeminiAquariusSunflower())
    {
        Cost = 150,
        ShadowWidth = 1.15f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 6, phase: 0.1f).Swing("twin-head", -6, phase: 0.2f)
                .Pulse("knot", 0.1f, cycles: 2), "eyes", "twin-eyes")
            .Overlay(Motion.None.OnTrigger("Bloom", Motions.Bounce("body", 1.1f)
                .Rotate("head", (0, 0), (0.25f, 12), (0.55f, -16), (1.1f, 0))
                .Rotate("twin-head", (0, 0), (0.25f, -12), (0.55f, 16), (1.1f, 0))
                .Scale("knot", (0, 1), (0.5f, 1.9f), (1.1f, 1)))),
        Description = "每次产出两份星光，并随机往一只瓶子里添一滴。双子瓶满十滴，送一张双子樱桃卡；水瓶最多存十二滴，被消灭时每滴化作一份大星光。",
        Flavor = "一个想存钱，一个想放烟花，最后决定掷硬币。",
    };

    public override PlantType plantType => PlantType.双子水瓶葵;

    public override PlantQualityType plantQualityType => PlantQualityType.重构植物;

    private int GeminiStarElement
    {
        get;
        set
        {
            field = value;
            // Whole-number division makes the step 3: 0 to 2 drops give -1, which is before the
            // first picture, 3 to 5 give 0, 6 to 8 give 1, and 9 or 10 give 2.
            ShowOne(value / (GeminiPerCard / 3) - 1, "gemini-little", "gemini-half", "gemini-full");
        }
    }

    private int AquariusStarElement
    {
        get;
        set
        {
            field = value;
            // Here the step is 4, so the pictures change at 4, 8 and 12 drops.
            ShowOne(value / (MostAquarius / 3) - 1, "aquarius-little", "aquarius-half", "aquarius-full");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (GeminiStarElement, AquariusStarElement) = (0, 0);
    }

    public override void ProduceStarLight()
    {
        ProduceMediumStarLight(2);
        // With Aquarius full the coin is not tossed and each drop goes to Gemini, so none is lost.
        if (AquariusStarElement >= MostAquarius || Rng.CoinFlip())
        {
            AccumulateGeminiElement();
        }
        else
        {
            AquariusStarElement++;
        }
    }

    protected override void TheSecondLanguageOfDeath() => ProduceBigStarLight(AquariusStarElement);

    private void AccumulateGeminiElement()
    {
        // The tenth drop passes through the setter before the reset to 0 does, so the picture is
        // set twice in one step.
        if (++GeminiStarElement == GeminiPerCard)
        {
            GeminiStarElement = 0;
            CardUIManager.CreateFallCard(PlantType.双子樱桃, Position);
        }
    }
}

/*
 * Times and makes the drops from the sky. StartProduce chooses by level what may fall, SkyUpdate
 * counts down on the manager's update, and a drop draws its path from DrawFall. The interval
 * produceTime comes from the level, set in the constructor, unless a seed rain replaces it.
 */
namespace Stargarden.Game;

// What falls from the sky: starlight at night and cards in a seed rain, both on one timer.
public sealed partial class SunManager
{
    private const float FirstDropSeconds = 10;
    private const float ThickFogDelay = 2;
    private const int BigStarLightChance = 25;
    private const float SeedRainSeconds = 6;
    private const float CardFallSeconds = 12;
    private const float LowestLanding = -3.6f;
    private const float HighestLanding = 2.2f;

    private static readonly Rect sunBox = new(new(-6.5f, 5.6f), new(3.8f, 6));

    private bool isStartProduceStarLight;
    private bool isStartProduceCard;
    private float produceTime;
    /// <summary>
    /// Only the wait for the first drop; later waits come from produceTime.
    /// </summary>
    private float produceTimer = FirstDropSeconds;

    public void StartProduce()
    {
        var level = LVManager.Instance;
        isStartProduceStarLight = level.Level.SpendsStarlight && !level.IsDay;
        if (level.levelCardType == LevelCardType.种子雨游戏)
        {
            isStartProduceCard = true;
            // A seed rain replaces the first wait too, so its first card is due after 6 seconds
            // instead of 10.
            produceTimer = produceTime = SeedRainSeconds;
        }
    }

    /// <summary>
    /// The timer keeps its remainder, since SkyUpdate counts only while a flag is set.
    /// </summary>
    public void StopProduce() => isStartProduceStarLight = isStartProduceCard = false;

    private static (Vector2 Start, float LandingY) DrawFall() =>
        (new(Rng.Range(sunBox.Min.X, sunBox.Max.X), Rng.Range(sunBox.Min.Y, sunBox.Max.Y)), Rng.Range(LowestLanding, HighestLanding));

    private static void DropStarLight()
    {
        var (start, landingY) = DrawFall();
        var sun = (Rng.Chance(BigStarLightChance) ? GameConf.bigStarLight : GameConf.mediumStarLight).Take();
        sun.Position = start;
        // InitSun comes before the fall because it sets the worth and schedules the collection.
        sun.InitSun();
        sun.LinearTo(start with { Y = landingY });
    }

    private static void DropCard()
    {
        var (start, landingY) = DrawFall();
        // With no list or an empty one nothing falls, and the next try comes a full interval
        // later.
        if (CardUIManager.Instance.seedRainCardList is { Count: > 0 } cards)
        {
            Rng.Pick(cards).Take().InitSeedRainCard(start, landingY, CardFallSeconds);
        }
    }

    private void SkyUpdate()
    {
        if (isStartProduceStarLight && (produceTimer -= Time.Delta) <= 0)
        {
            // Thick fog doubles the wait for starlight, from 8 seconds to 16 for example; without
            // a mist manager the factor is 1.
            produceTimer = produceTime * (MistManager.InstanceOrNull is { isThickFog: true } ? ThickFogDelay : 1);
            DropStarLight();
        }

        if (isStartProduceCard && (produceTimer -= Time.Delta) <= 0)
        {
            produceTimer = produceTime;
            DropCard();
        }
    }
}

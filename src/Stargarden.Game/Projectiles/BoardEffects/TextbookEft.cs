namespace Stargarden.Game;

public enum TextbookType
{
    语文课本,
    数学课本,
    英语课本,
}

/// <summary>A book out of a schoolbag, which teaches its lesson as it fades: healing, a volley of stars, or sleep paid for in starlight.</summary>
public sealed class TextbookEft : BaseEffect
{
    private const float minJumpDis = 0.3f;
    private const float maxJumpDis = 0.7f;
    private const float jumpTime = 1;
    private const int HealPercent = 25;
    private const int HealPoints = 100;
    private const int MostSleepers = 3;

    /// <summary>In the order of <see cref="TextbookType"/>.</summary>
    public static readonly IReadOnlyList<EffectTemplate<TextbookEft>> Templates = [Book("chinese"), Book("math"), Book("english")];

    private TextbookType textbookType;
    private bool isCharm;

    /// <param name="charmed">Spares the plants the English book's sleep, and changes nothing else.</param>
    public static void Drop(TextbookType type, Vector2 startPos, bool charmed)
    {
        var book = Templates[(int)type].Play(startPos);
        (book.textbookType, book.isCharm, book.Node.Opacity) = (type, charmed, 1);
        Utils.ParabolaMove(book.Node, startPos, minJumpDis, maxJumpDis, jumpTime);
        book.Node.FadeTo(0, 2 * jumpTime).Eased(Ease.InQuad).Delayed(jumpTime).OnComplete(book.SelfDestroy);
    }

    private static EffectTemplate<TextbookEft> Book(string subject) => new($"{subject}-textbook", _ => Clip.Loop(1).Swing("body", 8).Pulse("glow", 0.15f));

    private static void HealPlant()
    {
        foreach (var plant in PlantManager.Instance.plantList.Where(_ => Rng.Chance(HealPercent)))
        {
            plant.HealingHP(HealPoints);
        }
    }

    private void SelfDestroy()
    {
        switch (textbookType)
        {
            case TextbookType.语文课本: HealPlant(); break;
            case TextbookType.数学课本: BulletManager.CreateStarBulletPerLine(); break;
            case TextbookType.英语课本: MakePlantSleep(); break;
        }

        SelfEftDestroy();
    }

    private void MakePlantSleep()
    {
        var count = Rng.Range(1, MostSleepers + 1);
        var plants = PlantManager.Instance.plantList;
        if (plants.Count <= count)
        {
            AwakePlants().ForEach(Bore);
            return;
        }

        // A plant that stays awake may be called on again.
        for (; count > 0 && AwakePlants() is { Count: > 0 } awake; count--)
        {
            Bore(Rng.Pick(awake));
        }

        List<Plant> AwakePlants() => [.. plants.Where(plant => !plant.isSleep)];
    }

    private void Bore(Plant plant)
    {
        if (!isCharm)
        {
            plant.TranslationToSleep();
        }

        SunManager.Instance.CreateBigStarLight(plant.Position);
    }
}

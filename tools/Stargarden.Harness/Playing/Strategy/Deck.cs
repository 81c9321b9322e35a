/*
 * Builds a deck by walking an ordered list of needs and giving each the strongest card still left
 * that suits the board. The needs depend on the level, the preview and the map, so all three must
 * be in place before the choice is made. Slots still open after the needs go to attackers that can
 * hold a row.
 */
namespace Stargarden.Harness;

/// <summary>Chooses the cards for a level from its board and its preview.</summary>
internal static class Deck
{
    /// <summary>
    /// The dearest price, inclusive, at which an attacker still meets the early need for an
    /// affordable one.
    /// </summary>
    private const int Cheap = 125;

    /// <summary>Fire doubles stars, but takes a cell and starlight of its own.</summary>
    private const float FireFactor = 1.6f;

    /// <summary>The strongest card for each need, most pressing first, and then the attackers that are left.</summary>
    public static List<Card> Choose(List<Card> owned, int slots)
    {
        var ownsFire = owned.Exists(card => Is(card, Role.Igniter));
        // The order decides every later pick, since a need takes the first match. With an igniter
        // owned, a star shooter of power 16 counts as 25.6 and so goes ahead of a plain one of 20;
        // equal power goes to the cheaper card.
        var left = owned.Where(SuitsBoard)
            .OrderByDescending(card => card.Traits().Power * (ownsFire && card.Traits().Has(Knack.Stars) ? FireFactor : 1))
            .ThenBy(card => card.Price())
            .ToList();
        List<Card> deck = [];
        // Each entry yields at most one card, so repeating the last need once per slot is enough
        // to fill whatever remains.
        foreach (var need in Needs(ownsWind: left.Exists(card => Is(card, Role.Wind))).Concat(Enumerable.Repeat<Predicate<Card>>(IsMainstay, slots)))
        {
            // A need that no card meets uses up no slot.
            if (deck.Count < slots && left.Find(need) is { } card)
            {
                // Without this, a need that is listed twice, such as a blast, would take the same
                // card again.
                left.Remove(card);
                deck.Add(card);
            }
        }

        return deck;
    }

    /// <summary>
    /// Order is priority. A condition is tested as the list is built, but its predicate runs only
    /// if the condition holds, so the rare plant is looked up in challenge mode alone.
    /// </summary>
    private static IEnumerable<Predicate<Card>> Needs(bool ownsWind)
    {
        var level = LVManager.Instance.Level;
        (bool Holds, Predicate<Card> Fits)[] needs =
        [
            (true, card => card.plantType == PlantType.水瓶葵),
            (level.Map != levelMapType.五路草地, card => Is(card, Role.Base)),
            (true, card => IsMainstay(card) && card.Price() <= Cheap),
            (level.Mode == LevelModeType.挑战模式, card => card.plantType == RewardConf.RarePlants[level.Number / Progress.ShardsPerCard]),
            (Preview.HasBalloons, card => Is(card, Role.Wind)),
            (Preview.HasBalloons && !ownsWind, card => card.Traits().Has(Knack.AntiAir)),
            (true, card => IsMainstay(card) && card.cardQualityType != PlantQualityType.稀有植物),
            (Preview.HasCars, card => card.Traits().Has(Knack.Punctures)),
            (Preview.HasDiggers, card => card.Traits().Has(Knack.Backward)),
            (true, card => Is(card, Role.Wall) && (!Preview.HasLeapers || !card.Prototype().CanBeJump)),
            (true, card => card.plantType == PlantType.双子樱桃),
            (!Garden.IsRoof, card => Is(card, Role.Igniter) && card.cardQualityType != PlantQualityType.稀有植物),
            (level.FogColumns > 0, card => Is(card, Role.Lamp)),
            (Preview.HasAirRaids, card => Is(card, Role.Umbrella)),
            (true, card => Is(card, Role.Attacker) && card.Price() == 0 && card.Prototype().CanGrowInGrass),
            (true, card => Is(card, Role.Blast)),
            (true, card => Is(card, Role.Producer)),
            (true, card => Is(card, Role.Trap) && card.Prototype().CanGrowInGrass),
            (true, card => card.Traits().Has(Knack.Chills)),
            (true, card => Is(card, Role.Blast)),
            (true, card => Is(card, Role.Wall)),
            (true, IsMainstay),
            (true, card => Is(card, Role.Coffee)),
        ];
        return needs.Where(need => need.Holds).Select(need => need.Fits);
    }

    private static bool Is(Card card, Role role) => card.Traits().Role == role;

    /// <summary>An attacker that a row can be built on.</summary>
    private static bool IsMainstay(Card card) => Is(card, Role.Attacker) && card.Prototype() is { CanGrowInGrass: true } and not RandomBox
        && !card.Traits().Has(Knack.Melee | Knack.ShortRange) && (!Garden.IsRoof || card.Traits().Has(Knack.Lobs | Knack.Roams));

    /// <summary>
    /// A pool also admits plants that cannot stand on grass, but only those bases that float.
    /// </summary>
    private static bool SuitsBoard(Card card) => card.Prototype() is var plant && !plant.WouldDoze() && LVManager.Instance.levelMapType switch
    {
        levelMapType.六路泳池 => !Is(card, Role.Base) || plant.CanGrowInWater,
        levelMapType.五路屋顶 => plant.CanGrowInGrass || plant.CanGrowInTile,
        _ => plant.CanGrowInGrass,
    };
}

namespace Stargarden.Harness;

/// <summary>
/// One look at the board, and the move that it calls for. The strategy is the order of <see cref="Wishes"/>:
/// put out fires, grow the economy, and spend the rest where the garden is weakest.
/// </summary>
internal sealed partial class Planner
{
    /// <summary>A leak that is further off than this can wait for one more producer.</summary>
    private const float UrgentSeconds = 24;
    private const float IncomePerRow = 2.2f;
    private const float MostIncome = 12;
    private const float LastInvestment = 0.8f;
    private const int Plenty = 700;

    /// <summary>What a cell is worth in starlight, so that a cheap plant is not always the better buy.</summary>
    private const float CellRent = 60;

    /// <summary>A card that is ready is bought if it is this good, against the best card that is cooling.</summary>
    private const float GoodEnough = 0.7f;

    private readonly Garden garden = Garden.Look();
    private readonly List<Card> cards;
    private readonly Sites sites;

    public Planner()
    {
        cards = CardUIManager.Instance.Node.FindAllInChildren<Card>().FindAll(card => card.cardState != CardState.静默状态 && Hands.CanReach(card));
        sites = new(garden, Ready(Role.Base).FirstOrDefault()) { HasStarlightToSpare = Starlight > Plenty || IsNearTheEnd };
    }

    private static int Starlight => SunManager.Instance.sunPoint;

    private static bool IsNearTheEnd => ZombieManager.Instance.waveTimer > ZombieManager.Instance.wave * LastInvestment;

    /// <summary>The first wish. While that is too dear the bot saves for it, and does only what is free.</summary>
    public Move? NextMove()
    {
        var isSaving = false;
        foreach (var wish in Wishes().Select(wish => wish()).OfType<Move>())
        {
            if (wish.Price == 0 || (wish.IsAffordable && !isSaving))
            {
                return wish;
            }

            isSaving = true;
        }

        return null;
    }

    private static bool IsReady(Card card) => card.cardState != CardState.冷却状态;

    private Func<Move?>[] Wishes() =>
    [
        AnswerBalloons, AnswerCars, () => Rescue(UrgentSeconds), BlastCrowd, WakeSleeper, AnswerDiggers,
        Invest, () => Rescue(float.PositiveInfinity), LightFog, SpreadUmbrellas, () => BuildUp(isFree: true), () => BuildUp(isFree: false),
        LayFooting, Indulge, UseUpFreeCard,
    ];

    private IEnumerable<Card> Usable(Func<Traits, bool> fits) => cards.Where(card => fits(card.Traits()) && !card.Prototype().WouldDoze());

    private IEnumerable<Card> Ready(Func<Traits, bool> fits) => Usable(fits).Where(IsReady);

    private IEnumerable<Card> Ready(Role role) => Ready(traits => traits.Role == role);

    private IEnumerable<Planting> InRows(IEnumerable<Card> offered, IEnumerable<int> rows) =>
        offered.SelectMany(card => rows.SelectMany(row => sites.InRow(card, row)));

    private Planting? Invest()
    {
        var wanted = Math.Min(MostIncome, CellManager.Instance.line * IncomePerRow);
        var plantings = garden.With(Role.Producer).Sum(post => post.Traits.Power) < wanted && !IsNearTheEnd ? InRows(Ready(Role.Producer), Garden.Rows) : [];
        return plantings.Where(planting => garden.Forecast(planting.Cell.Row).Leak <= 0 || planting.Cell.Column == 0)
            .OrderByDescending(planting => planting.IsAffordable)
            .ThenByDescending(planting => planting.Card.Traits().Power / (planting.Price + CellRent))
            .ThenBy(planting => planting.Cell.Column)
            .ThenBy(planting => garden.Marching(planting.Cell.Row).Count())
            .FirstOrDefault();
    }

    /// <summary>The planting that adds most to the garden's strength for its price. The richer the bot, the less the price matters.</summary>
    private Planting? BuildUp(bool isFree)
    {
        var (now, rent) = (garden.Readiness, CellRent + Starlight / 4f);
        var offered = Usable(traits => traits.Role is Role.Attacker or Role.Igniter or Role.Wall).Where(card => card.Price() == 0 == isFree);
        var rated = InRows(offered, Garden.Rows)
            .Select(planting => (planting, Worth: (planting.Imagine(garden).Readiness - now) / (planting.Price + rent)))
            .Where(each => each.Worth > 0)
            .OrderByDescending(each => each.Worth)
            .ToList();
        var least = isFree || Starlight > Plenty / 2 ? 0 : rated.FirstOrDefault().Worth * GoodEnough;
        return rated.Find(each => each.Worth >= least && IsReady(each.planting.Card)).planting;
    }

    /// <summary>Pads and pots cool down too, so spare ones are laid ahead of need.</summary>
    private Planting? LayFooting() => InRows(Ready(Role.Base).Where(card => card.Price() == 0 || Starlight > Plenty / 2), Garden.Rows)
        .MinBy(planting => garden.Posts.Count(post => post.Cell.Row == planting.Cell.Row));

    /// <summary>Starlight that nothing else wants buys coffee for the best attacker.</summary>
    private Planting? Indulge() => Serve(
        Ready(Role.Coffee).Where(card => card.Price() == 0 || Starlight > Plenty),
        garden.Posts.Select(post => post.Plant).OfType<AttackPlant>()
            .Where(plant => plant.AttackValue() == plant.defaultAttackValue)
            .OrderByDescending(plant => plant.Traits().Power));

    private Planting? Serve(IEnumerable<Card> coffees, IEnumerable<Plant> drinkers) =>
        coffees.Select(coffee => sites.FirstOf(coffee, drinkers.Select(plant => plant.Cell))).FirstOrDefault();

    /// <summary>A full conveyor deals no more and a dropped card fades, so such a card goes wherever it can, even over a plant.</summary>
    private Planting? UseUpFreeCard()
    {
        var isJammed = CardUIManager.Instance.conveyCardListUI is { } belt && belt.conveyCardList.Count >= belt.cardsTroughNum;
        var spare = cards.Where(card => card.cardType == CardType.掉落卡片 ? card.Traits().Role != Role.Blast : isJammed)
            .Where(card => card.Prototype() is not RainbowImitator && !card.Prototype().WouldDoze())
            .OrderBy(card => card.Traits().Role == Role.Blast);
        var rows = Garden.Rows.OrderByDescending(row => garden.Marching(row).Sum(foe => foe.Toughness));
        return InRows(spare, rows).FirstOrDefault(planting => planting.Uprooted is null) ?? (isJammed ? Replace(spare) : null);
    }

    private Planting? Replace(IEnumerable<Card> spare) => spare
        .SelectMany(card => garden.Posts.Where(post => post.Plant.plantType == card.plantType).OrderBy(post => post.Health)
            .Select(post => Sites.Instead(card, post.Plant)))
        .FirstOrDefault(planting => planting is not null);
}

namespace Stargarden.Harness;

// The wishes that answer what the zombies are doing, or what the preview promised.
internal sealed partial class Planner
{
    /// <summary>A blast is long in coming back, so it waits until a leak is this near, or a crowd this tough.</summary>
    private const float BlastSeconds = 9;
    private const float CrowdToughness = 3500;

    /// <summary>The glove is free, but it must win more than this to be worth its wait.</summary>
    private const float GloveRent = 40;
    private const float LeastRelief = 0.15f;

    /// <summary>A remedy that is worth less than this share of the best one only wastes starlight.</summary>
    private const float StopgapWorth = 0.4f;
    private const float LastChanceX = 0;

    /// <summary>The best buy against the rows that will leak within so many seconds; failing one that can be paid, the cheapest.</summary>
    private Move? Rescue(float withinSeconds)
    {
        var rows = Garden.Rows.Where(row => garden.Forecast(row) is { Leak: > 0 } outlook && outlook.Seconds < withinSeconds).ToList();
        if (rows.Count == 0)
        {
            return null;
        }

        var (peril, least) = (garden.Peril, rows.Min(row => garden.Forecast(row).Peril) * LeastRelief);
        var remedies = InRows(Ready(traits => traits.Role is Role.Attacker or Role.Igniter or Role.Wall or Role.Trap), rows)
            .Concat(Blasts(rows.Where(row => garden.Forecast(row).Seconds < BlastSeconds)))
            .Concat<Move>(Transplants(rows))
            .Select(move => (move, Relief: peril - move.Imagine(garden).Peril))
            .Where(each => each.Relief > least)
            .Select(each => (each.move, Worth: each.Relief / (each.move.Price + (each.move is Transplant ? GloveRent : CellRent + Starlight / 2f))))
            .OrderByDescending(each => each.Worth)
            .ToList();
        var best = remedies.FirstOrDefault().Worth;
        remedies.RemoveAll(each => each.Worth < best * StopgapWorth);
        return remedies.Find(each => each.move.IsAffordable).move ?? remedies.Select(each => each.move).MinBy(move => move.Price);
    }

    private Planting? BlastCrowd()
    {
        var toughness = garden.Foes.Sum(foe => foe.Toughness);
        return Blasts(Garden.Rows.Where(row => garden.Forecast(row).Leak > 0))
            .Select(blast => (blast, Damage: toughness - blast.Imagine(garden).Foes.Sum(foe => foe.Toughness)))
            .Where(each => each.Damage >= CrowdToughness && each.blast.IsAffordable)
            .OrderByDescending(each => each.Damage)
            .FirstOrDefault().blast;
    }

    /// <summary>Every blast that could be set off on or around the zombies of the rows.</summary>
    private IEnumerable<Planting> Blasts(IEnumerable<int> rows)
    {
        var struck = rows.SelectMany(garden.Marching).Select(foe => foe.Zombie.currentCell).Distinct().ToList();
        return Ready(Role.Blast).SelectMany(card => CellManager.Instance.cellList
            .Where(cell => struck.Exists(target => card.Traits().Reaches(cell, target)))
            .Select(cell => sites.At(card, cell))
            .OfType<Planting>());
    }

    /// <summary>Attackers and walls that the glove could borrow from rows where nothing is coming.</summary>
    private IEnumerable<Transplant> Transplants(List<int> rows) =>
        from post in garden.Posts
        where Hands.IsReady(CardUIManager.Instance.gloveUI) && post.Traits.Role is Role.Attacker or Role.Wall && !post.Traits.Has(Knack.Roams)
        where post.Cell.CurrentPlantOnCell == post.Plant && !post.Cell.isHavePumpkinOnCell && !garden.Foes.Exists(foe => foe.Row == post.Cell.Row)
        from row in rows
        from cell in sites.SafeCells(post.Plant, row).Where(cell => Sites.Takes(cell, post.Plant)).Take(1)
        select new Transplant(post.Plant, cell);

    private Planting? AnswerBalloons()
    {
        var loose = garden.Foes.FindAll(foe => foe.Zombie.isFlying && !garden.Covers(foe.Row, Knack.AntiAir));
        if (loose.Count > 0 && Ready(Role.Wind).FirstOrDefault() is { } wind)
        {
            return loose[0].X < LastChanceX ? Anywhere(wind) : null;
        }

        return loose.Select(foe => Before(foe, Knack.AntiAir)).FirstOrDefault(planting => planting is not null);
    }

    private Planting? AnswerCars() => garden.Foes
        .Where(foe => foe.Zombie.IsCarZombie && foe.Zombie is not CatapultZombie)
        .Where(foe => !garden.Posts.Exists(post => post.Cell.Row == foe.Row && post.X < foe.X && post.Traits.Has(Knack.Punctures)))
        .Select(foe => Before(foe, Knack.Punctures))
        .FirstOrDefault(planting => planting is not null);

    private Planting? AnswerDiggers() => InRows(
        Ready(traits => traits.Has(Knack.Backward)),
        garden.Foes.Where(foe => foe.Zombie.isUnderGround && !garden.Covers(foe.Row, Knack.Backward)).Select(foe => foe.Row)).MinBy(planting => planting.Price);

    /// <summary>A plant with the knack, in the zombie's row and on the house's side of it; in a full row, in place of a producer.</summary>
    private Planting? Before(Foe foe, Knack knack)
    {
        var offered = Ready(traits => traits.Has(knack)).ToList();
        var swaps = garden.With(Role.Producer).Where(post => post.Cell.Row == foe.Row && knack == Knack.AntiAir)
            .SelectMany(post => offered.Select(card => Sites.Instead(card, post.Plant)));
        return InRows(offered, [foe.Row]).Concat(swaps.OfType<Planting>())
            .Where(planting => planting.Cell.position.X < foe.X).MinBy(planting => planting.Price);
    }

    private Planting? Anywhere(Card card) =>
        CellManager.Instance.cellList.Select(cell => sites.At(card, cell)).OfType<Planting>().MinBy(planting => planting.Price);

    private Planting? WakeSleeper() => Serve(Ready(Role.Coffee), PlantManager.Instance.plantList.Where(plant => plant.isSleep && plant is not ProducePlant));

    private Planting? LightFog() =>
        MistManager.InstanceOrNull is null ? null : InRows(Ready(Role.Lamp), InnerRowsWithout(Role.Lamp)).FirstOrDefault();

    private Planting? SpreadUmbrellas() => !Preview.HasAirRaids || ZombieManager.Instance.waveTimer < ZombieManager.Instance.wave / 4 ? null : (
        from card in Ready(Role.Umbrella)
        from row in InnerRowsWithout(Role.Umbrella)
        let cell = CellManager.Instance.GetCellByPoint(1, row)!
        select cell.CurrentPlantOnCell is { } old ? Sites.Instead(card, old) : sites.At(card, cell)).FirstOrDefault(planting => planting is not null);

    /// <summary>The second row from each edge: between them, two plants that serve their neighbours cover the board.</summary>
    private IEnumerable<int> InnerRowsWithout(Role role) =>
        new[] { 1, CellManager.Instance.line - 2 }.Where(row => !garden.With(role).Any(post => post.Cell.Row == row));
}

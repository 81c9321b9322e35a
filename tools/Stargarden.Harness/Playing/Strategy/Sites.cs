namespace Stargarden.Harness;

/// <summary>Where plants go: producers at the back, attackers before them, then fire, then walls.</summary>
/// <param name="footing">The lily pad or pot that is ready, if any.</param>
internal sealed class Sites(Garden garden, Card? footing)
{
    /// <summary>How far before a zombie a plant must stand, or it is bitten before it is of use.</summary>
    private const float Clearance = 1.6f;
    private const float WallClearance = 0.3f;
    private const float UpgradeFactor = 1.8f;

    private static readonly int[] BackColumns = [0, 1, 2];
    private static readonly int[] MiddleColumns = [2, 3, 4, 1, 0, 5, 6];
    private static readonly int[] FlatRoofColumns = [5, 6];
    private static readonly int[] ShortRangeColumns = [4, 5, 3, 6, 2];
    private static readonly int[] FireColumns = [5, 6, 4];
    private static readonly int[] FrontColumns = [6, 7, 5, 4, 3, 2, 1, 0];
    private static readonly int[] WallColumns = [7, 6, 8, 5, 4, 3, 2, 1, 0];
    private static readonly int[] RightToLeft = [8, 7, 6, 5, 4, 3, 2, 1, 0];

    /// <summary>Whether producers may make way for attackers.</summary>
    public bool HasStarlightToSpare { get; init; }

    public static bool Takes(Cell cell, Plant plant) => HandManager.Instance.CanGrowPlantInCell(plant, cell);

    /// <summary>The card's first free place in a row, and the place of the weakest plant that it should replace.</summary>
    public IEnumerable<Planting> InRow(Card card, int row)
    {
        var cells = SafeCells(card.Prototype(), row).ToList();
        var weakest = cells.Select(cell => cell.CurrentPlantOnCell).OfType<Plant>().Where(plant => Outclasses(card, plant)).MinBy(plant => plant.Traits().Power);
        return new[] { FirstOf(card, cells), weakest is null ? null : Instead(card, weakest) }.OfType<Planting>();
    }

    public Planting? FirstOf(Card card, IEnumerable<Cell> cells) =>
        cells.Select(cell => At(card, cell)).FirstOrDefault(planting => planting is not null);

    public Planting? At(Card card, Cell cell)
    {
        var plant = card.Prototype();
        if (Takes(cell, plant))
        {
            return new(card, cell);
        }

        var standsOnBase = plant.CanGrowOnBasePlant && (cell.cellType == CellType.池水 ? plant.CanGrowOnLilyPad : plant.CanGrowOnFlowerpot);
        var takesFooting = footing is not null && footing != card && !cell.IsHavePlant() && Takes(cell, footing.Prototype());
        return standsOnBase && takesFooting ? new(card, cell, footing) : null;
    }

    /// <summary>Digs up a plant whose ground is known to suit the card as well.</summary>
    public static Planting? Instead(Card card, Plant old)
    {
        var (plant, cell) = (card.Prototype(), old.Cell);
        var fits = plant.plantCellType == PlantCellType.正中植物 && !cell.IsLock() && !cell.isHavePumpkinOnCell
            && (cell.isHaveVehicleOnCell ? plant.CanGrowOnBasePlant : cell.cellType == CellType.草地 && plant.CanGrowInGrass);
        return fits && Hands.IsReady(CardUIManager.Instance.shovelUI) ? new(card, cell, Uprooted: old) : null;
    }

    /// <summary>The plant's columns, in order of liking, that the row's zombies will not reach too soon.</summary>
    public IEnumerable<Cell> SafeCells(Plant plant, int row)
    {
        var traits = plant.Traits();
        var leader = garden.Marching(row).FirstOrDefault();
        var clearance = traits.Role is Role.Wall or Role.Trap || traits.Has(Knack.Melee) ? WallClearance : Clearance;
        var limit = leader is null ? float.PositiveInfinity : leader.X - clearance - (traits.Fuse > 0 ? 1 + traits.Fuse * leader.Zombie.moveSpeedValue : 0);
        return Columns(traits).Select(column => CellManager.Instance.GetCellByPoint(column, row)!).Where(cell => cell.position.X < limit);
    }

    private static int[] Columns(Traits traits) => traits.Role switch
    {
        Role.Producer or Role.Umbrella => BackColumns,
        Role.Igniter or Role.Lamp => FireColumns,
        Role.Wall => WallColumns,
        Role.Attacker when traits.Has(Knack.Melee) => FrontColumns,
        Role.Attacker when Garden.IsRoof && !traits.Has(Knack.Lobs | Knack.Roams) => FlatRoofColumns,
        Role.Attacker when traits.Has(Knack.ShortRange) => ShortRangeColumns,
        Role.Attacker or Role.Base => MiddleColumns,
        _ => RightToLeft,
    };

    private bool Outclasses(Card card, Plant old) => (card.Traits().Role, old.Traits().Role) switch
    {
        (Role.Attacker, Role.Attacker) => card.Traits().Power >= old.Traits().Power * UpgradeFactor && !old.Traits().Has(Knack.AntiAir),
        (Role.Igniter or Role.Lamp, Role.Attacker) => old.Traits().Has(Knack.ShortRange),
        (Role.Attacker, Role.Producer) => HasStarlightToSpare,
        (Role.Attacker or Role.Igniter, Role.Other) => !old.Traits().Has(Knack.Punctures),
        (Role.Wall, Role.Wall) => old.currentHP < old.maxHP / 4
            && garden.With(Role.Attacker).Any(post => post.Cell.Row == old.Cell.Row && post.X < old.Position.X),
        _ => false,
    };
}

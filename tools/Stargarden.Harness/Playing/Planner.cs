namespace Stargarden.Harness;

/// <summary>One look at the board, and the planting that it calls for: producers at the back, attackers before them, walls in front.</summary>
/// <param name="cards">The cards that are not cooling down.</param>
internal sealed class Planner(List<Card> cards)
{
    private const int LeastProducers = 3;
    private const int MostProducers = 10;

    /// <summary>The health that one attacker wears down while a walker crosses the board.</summary>
    private const float HealthPerAttacker = 400;

    /// <summary>How far before a zombie a plant must stand to be of use.</summary>
    private const float Clearance = 1;

    private static readonly int[] ProducerColumns = [0, 1, 2];
    private static readonly int[] AttackerColumns = [2, 3, 4, 1, 5, 0, 6];
    private static readonly int[] WallColumns = [6, 5, 7, 4, 3];
    private static readonly int[] AnyColumn = [5, 4, 3, 2, 1, 0, 6, 7, 8];

    private readonly List<Lane> lanes = [.. Enumerable.Range(0, CellManager.Instance.line).Select(row => new Lane(row)).OrderByDescending(lane => lane.Shortfall)];

    /// <summary>The most urgent planting that a card could do. Its card may be too dear as yet: then the bot saves for it.</summary>
    public (Card card, Cell cell)? NextMove() => Wishes().Select(wish => Fulfil(wish.Role, wish.Cells)).FirstOrDefault(move => move is not null);

    private static bool CanGrow(Card card, Cell cell) => HandManager.Instance.CanGrowPlantInCell(card.Prototype(), cell);

    private IEnumerable<(Role Role, IEnumerable<Cell> Cells)> Wishes()
    {
        var attacked = lanes.FindAll(lane => lane.Leader is not null);
        var producersWanted = Math.Clamp(lanes.Count * 2, LeastProducers, MostProducers) - lanes.Sum(lane => lane.Count(Role.Producer));
        return
        [
            .. attacked.Where(lane => lane.Count(Role.Attacker) == 0).Select(lane => (Role.Attacker, lane.Cells(AttackerColumns))),
            .. attacked.Where(lane => lane.Shortfall > 0 && lane.Front < -1).Select(lane => (Role.Blast, lane.AtLeader())),
            .. attacked.Where(lane => lane.Shortfall > 0 && lane.Count(Role.Wall) == 0).Select(lane => (Role.Wall, lane.Cells(WallColumns))),
            .. attacked.Where(lane => lane.Shortfall > 1).Select(lane => (Role.Attacker, lane.Cells(AttackerColumns))),
            (Role.Producer, Enumerable.Reverse(lanes).SelectMany(lane => lane.Cells(ProducerColumns)).OrderBy(cell => cell.Column).Where(_ => producersWanted > 0)),
            .. lanes.Select(lane => (Role.Attacker, lane.Cells(AttackerColumns))),
            .. lanes.Where(lane => lane.Count(Role.Wall) == 0).Select(lane => (Role.Wall, lane.Cells(WallColumns))),
            .. attacked.Select(lane => (Role.Other, lane.Cells(AnyColumn))),
        ];
    }

    /// <summary>The dearest card of the role that can be paid, or else the cheapest; where the ground is wrong, a base first.</summary>
    private (Card, Cell)? Fulfil(Role role, IEnumerable<Cell> cells)
    {
        var suited = CardsFor(role).OrderBy(card => card.cardState == CardState.可种植状态 ? -card.currentNeedSunPoint : card.currentNeedSunPoint).ToList();
        foreach (var cell in suited.Count > 0 ? cells : [])
        {
            if ((suited.Find(card => CanGrow(card, cell)) ?? CardsFor(Role.Base).Find(card => NeedsBase(cell) && CanGrow(card, cell))) is { } chosen)
            {
                return (chosen, cell);
            }
        }

        return null;

        static bool NeedsBase(Cell cell) => cell.cellType != CellType.草地 && !cell.IsHavePlant();
    }

    private List<Card> CardsFor(Role role) => cards.FindAll(card => Roles.RoleOf(card.Prototype()) == role && !card.Prototype().IsShouldSleep());

    private sealed class Lane(int row)
    {
        private readonly List<Zombie> zombies = ZombieManager.Instance.GetZombieList(zombie => zombie.lineNum == row);

        public Zombie? Leader => zombies.MinBy(zombie => zombie.Position.X);

        public float Front => Leader?.Position.X ?? float.PositiveInfinity;

        /// <summary>How many attackers the row lacks for the zombies in it.</summary>
        public float Shortfall => zombies.Sum(Toughness) / HealthPerAttacker - Count(Role.Attacker);

        public int Count(Role role) => PlantManager.Instance.plantList.Count(plant => plant.lineNum == row && Roles.RoleOf(plant) == role);

        /// <summary>Those of the columns that the zombies have yet to reach.</summary>
        public IEnumerable<Cell> Cells(int[] columns) =>
            columns.Select(column => CellManager.Instance.GetCellByPoint(column, row)!).Where(cell => cell.position.X < Front - Clearance);

        public IEnumerable<Cell> AtLeader() => new[] { Leader?.currentCell, Leader?.currentCell.RightCell() }.OfType<Cell>();

        private static int Toughness(Zombie zombie) =>
            zombie.currentHP + (zombie.isHaveHelmetArmor ? zombie.helmetArmor!.CurrentArmorHP : 0) + (zombie.isHaveShieldArmor ? zombie.shieldArmor!.CurrentArmorHP : 0);
    }
}

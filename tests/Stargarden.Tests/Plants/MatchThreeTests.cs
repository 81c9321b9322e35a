/*
 * Plays the match-three level through real pointer input and checks the board that results. Each
 * test first calls Lay, which waits for the opening deal to settle and then replaces it with a
 * known pattern. The test then swipes, taps or clicks a card, lets arena time pass, and reads the
 * plants, stars and flags back. Board.canChangeJeweledPos tells whether the board takes a move.
 * xUnit builds a new instance for each case, so each gets its own arena, closed in Dispose.
 */
namespace Stargarden.Tests;

public sealed class MatchThreeTests : IDisposable
{
    private const PlantType Marked = PlantType.平方射手;

    private readonly Arena arena = new(Arena.EmptyLevel with { CardType = LevelCardType.非卡片游戏, Special = LevelSpecialType.星石三消 });

    private static PlantManager Board => PlantManager.Instance;

    /// <summary>
    /// The marked plant at (2, 1) goes into the gap at (2, 0). A run of n holds n - 2 overlapping
    /// threes, so 00 10 20 pays one star, a run of four pays two and a run of five pays three, yet
    /// the finish count rises by one in each case.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "00 10 21")]
    [InlineData(true, 2, "00 10 30 21")]
    [InlineData(false, 3, "00 10 30 40 21")]
    public void ASwipeOrTwoTapsRemoveTheRunAndPayForEachThreeInIt(bool byTaps, int stars, string marked)
    {
        Lay(marked);
        var before = Board.currentJeweledFinishNum;
        if (byTaps)
        {
            arena.Click(At(2, 1));
            arena.Click(At(2, 0));
        }
        else
        {
            arena.Drag(At(2, 1), At(2, 0));
        }

        arena.Run(0.4f);
        // Forty plants again means that the removed run has already been refilled.
        Assert.Equal((before + 1, stars, 40), (Board.currentJeweledFinishNum, arena.All<Sun>().Count, Board.plantList.Count));
        Assert.All(Board.plantList, plant => Assert.Equal(plant.Cell.Row, plant.lineNum));
        Invariants.Check();
    }

    [Fact]
    public void ASwapThatMakesNoRunIsUndone()
    {
        Lay("00");
        var plant = PlantAt(0, 0)!;
        arena.Drag(At(0, 0), At(0, 1));
        // The row number changes as soon as the swap starts, so the undo has to restore it along
        // with the position.
        Assert.Equal(1, plant.lineNum);
        arena.Run(0.7f);
        Assert.Equal((At(0, 0), 0, true), (plant.Position, plant.lineNum, Board.canChangeJeweledPos));
    }

    /// <summary>A refill that catches a swap on the way takes the two plants over: no check, no swap back, until its own check.</summary>
    [Theory]
    [InlineData(SpecialCardType.填补坑洞)]
    [InlineData(SpecialCardType.刷新植物)]
    public void ARefillDuringASwapKeepsThePlantsWhereItPutThem(SpecialCardType card)
    {
        Lay("00");
        // The hole gives the filling card something to do.
        PlantAt(6, 3)!.Die();
        SunManager.Instance.sunPoint = 1000;
        arena.Drag(At(0, 0), At(0, 1));
        arena.Run(0.1f);
        arena.Click($"{card}");
        // Taken after the card has acted, so these are the plants the refill put there, not
        // necessarily the two that were swiped.
        var (low, high, checks) = (PlantAt(0, 0)!, PlantAt(0, 1)!, Board.currentJeweledFinishNum);

        // With the 0.1 before the card this makes 0.7, by which time an ordinary failed swap has
        // been undone. Here the board must still be closed and no check counted.
        arena.Run(0.6f);
        Assert.Equal((checks, false), (Board.currentJeweledFinishNum, Board.canChangeJeweledPos));
        arena.RunUntil(() => Board.canChangeJeweledPos, 5);
        Assert.Equal((low, high), (PlantAt(0, 0), PlantAt(0, 1)));
        Assert.Equal((At(0, 0), At(0, 1)), (low.Position, high.Position));
        Invariants.Check();
    }

    /// <summary>
    /// A drag that ends on its own cell only selects the plant, so the first case kills a selected
    /// plant and the others kill either partner of a running swap.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void APlantEatenDuringAMoveDropsTheMoveAndLeavesAHoleForTheCardToFill(bool duringPress, int eatenColumn)
    {
        Lay("00");
        var plant = PlantAt(eatenColumn, 0)!;
        arena.Drag(At(0, 0), duringPress ? At(0, 0) : At(1, 0));
        // Read after the drag and before the death, since the swap may have given the plant
        // another cell.
        var cell = plant.Cell;
        plant.Die();
        arena.Run(0.7f);
        // If the dead plant were still selected, this tap would complete a swap and close the
        // board.
        arena.Click(At(1, 0));
        Assert.True(Board.canChangeJeweledPos);

        SunManager.Instance.sunPoint = 1000;
        arena.Click(nameof(SpecialCardType.刷新植物));
        Assert.Equal((null, 39), (cell.CurrentPlantOnCell, Board.plantList.Count));
        arena.Click(nameof(SpecialCardType.填补坑洞));
        arena.Click(nameof(SpecialCardType.填补坑洞));
        // The fill card is clicked twice for one hole, but the three card clicks together cost 250
        // and the board stops at 40.
        Assert.Equal((40, 750), (Board.plantList.Count, SunManager.Instance.sunPoint));
        Invariants.Check();
    }

    [Fact]
    public void ABoardWhoseSwappedPlantsAreBothEatenOnTheWayOpensAgain()
    {
        Lay("00");
        var (low, high) = (PlantAt(0, 0)!, PlantAt(1, 0)!);
        arena.Drag(At(0, 0), At(1, 0));
        low.Die();
        high.Die();
        arena.Run(0.7f);
        Assert.True(Board.canChangeJeweledPos);
        Invariants.Check();
    }

    [Fact]
    public void AnUpgradeIsBoughtOnceAndHoldsForLaterDeals()
    {
        Lay("00 33");
        SunManager.Instance.sunPoint = 2000;
        arena.Tick();
        arena.Click(nameof(SpecialCardType.神射手));
        arena.Click(nameof(SpecialCardType.神射手));
        // One purchase at 750 takes 2000 to 1250; a second would leave 500.
        Assert.Equal((PlantType.神射手, 1250), (PlantAt(3, 3)!.plantType, SunManager.Instance.sunPoint));

        // Spent, it is grey and still shows its price.
        var spent = arena.All<SpecialCard>().Single(card => card.Template.specialCardType == SpecialCardType.神射手);
        Assert.Equal((false, "750"), (spent.canClick, spent.Node.GetInChildren<Label>().Text));
        arena.Click(nameof(SpecialCardType.刷新植物));
        Assert.False(Board.IsHavePlantByType(Marked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoSwapIsTakenInAPauseOrAfterALoss(bool paused)
    {
        Lay("00");
        if (paused)
        {
            arena.Press(Key.Escape);
        }
        else
        {
            LVManager.Instance.GameEndFail();
        }

        // The neighbour at (1, 0) is a filler, so an accepted swap would put another type at (0,
        // 0). No time is run afterwards that could undo it.
        arena.Drag(At(0, 0), At(1, 0));
        Assert.Equal(Marked, PlantAt(0, 0)!.plantType);
    }

    /// <summary>
    /// The patterns cover a gap in a row, a gap in a column, and a pair whose third plant lies in
    /// line or diagonally. In the first, (1, 1) has to move to (1, 0).
    /// </summary>
    [Theory]
    [InlineData("00 20 11")]
    [InlineData("00 02 11")]
    [InlineData("00 10 30")]
    [InlineData("62 72 51")]
    [InlineData("03 04 01")]
    public void TheHintMarksTheOnlyMove(string marked)
    {
        Lay(marked);
        arena.RunUntil(() => Arrows().Any(), 11);
        // An arrow stands one unit away from its plant in y, so the lookup shifts it back to find
        // the cell.
        Assert.Equal([Marked, Marked, Marked], Arrows().Select(arrow => CellManager.Instance.GetCellByWorldPos(arrow.Position.Plus(0, -1)).CurrentPlantOnCell!.plantType));

        IEnumerable<BaseEffect> Arrows() => arena.All<BaseEffect>().Where(effect => effect.Node.Name == GameConf.tipArrowEft.Name);
    }

    [Fact]
    public void ABoardWithoutAMoveIsDealtAgain()
    {
        Lay("00");
        arena.RunUntil(() => arena.Shows("没有植物可配对了！"), 11);
        Assert.Equal((40, false), (Board.plantList.Count, Board.canChangeJeweledPos));
    }

    public void Dispose() => arena.Dispose();

    private Vector2 At(int column, int row) => arena.Cell(column, row).position;

    private Plant? PlantAt(int column, int row) => arena.Cell(column, row).CurrentPlantOnCell;

    /// <summary>Once the deal has settled, lays a board with no run and no move but what the marked cells (column, then row) make.</summary>
    private void Lay(string marked)
    {
        arena.Run(0.6f);
        // Waiting until no star is left lets a test count only the stars of its own move.
        arena.RunUntil(() => Board.canChangeJeweledPos && arena.All<Sun>().Count == 0 && !arena.Shows("完成100次配对"));
        // The copy is needed because the loop removes and adds plants on the board.
        foreach (var plant in Board.plantList.ToList())
        {
            var cell = plant.Cell;
            plant.DieWithoutDeathLanguage();
            // The filler index steps by 1 along a row and by 2 along a column, modulo 5, so
            // neighbours always differ: (1, 0) gets index 2 and (1, 1) gets index 4.
            var filler = PlantConf.matchThreePlantList[1 + (cell.Column + 2 * cell.Row) % 5];
            // The spaces in the pattern matter: without them "00 10" would read "0010" and also
            // mark (0, 1).
            Board.CreatePlant(marked.Contains($"{cell.Column}{cell.Row}") ? Marked : filler, cell);
        }
    }
}

/*
 * Exercises the shovel, the glove and the starlight machine as a player uses them: a key or button
 * takes the tool in hand, the pointer marks a target, and a click uses it or puts it back.
 * Equipped builds a level in which the tools are unlocked; the tool buttons on CardUIManager hold
 * the in-hand and cooldown state, while HandManager holds the card or plant being carried. Pointer
 * moves and clicks go through the arena, so whatever covers a point on screen counts as well.
 */
namespace Stargarden.Tests;

public sealed class ToolTests
{
    private static CardUIManager Bar => CardUIManager.Instance;

    [Fact]
    public void AToolThatHasNotBeenWonIgnoresItsKey()
    {
        using var arena = new Arena();
        arena.Press(Key.D1);
        Assert.False(Bar.shovelUI.IsInHand);
    }

    [Fact]
    public void OneThingIsHeldAtATimeAndEachButtonToggles()
    {
        using var arena = Equipped();
        ToolUI[] tools = [Bar.shovelUI, Bar.gloveUI, Bar.prop3UI];
        var card = Bar.cardListUI!.cardList[0];
        // From the second round on, the card is clicked while the previous tool is held, which
        // must drop it. The key then replaces the card with the tool, and two clicks on its button
        // put it away and take it again.
        foreach (var (tool, key) in tools.Zip([Key.D1, Key.D2, Key.D6]))
        {
            arena.Click(card);
            Assert.DoesNotContain(tools, held => held.IsInHand);
            arena.Press(key);
            Assert.Null(HandManager.Instance.currentPlantOnHand);
            arena.Click(tool);
            Assert.False(tool.IsInHand);
            arena.Click(tool);
            Assert.Equal([tool], tools.Where(held => held.IsInHand));
        }
    }

    [Fact]
    public void TheShovelDigsOnePlantButNotThroughAButtonOrThePauseMenu()
    {
        using var arena = Equipped();
        var (under, other) = (arena.Plant<CancerNut>(0, 4), arena.Plant<CancerNut>(0, 0));
        arena.Press(Key.D1);
        // Same column as the nut but higher up, where a button lies, so the click must not reach
        // the plant.
        arena.Click(under.Position with { Y = 3.78f });
        arena.Press(Key.Escape);
        arena.Click(other);
        arena.Press(Key.Escape);
        Assert.Equal(2, PlantManager.Instance.plantList.Count);

        // The first click digs and empties the hand, so the second one leaves the other plant
        // alone.
        arena.Click(under);
        arena.Click(other);
        Assert.Equal([other], PlantManager.Instance.plantList);
    }

    /// <summary>
    /// Distances are straight up from the plant. The shovel's mark stays at 1.5 and at 3, while the
    /// glove's stays at 1.5 but is gone at 2.5.
    /// </summary>
    [Theory]
    [InlineData(Key.D1, 1.5f, true)]
    [InlineData(Key.D1, 3, true)]
    [InlineData(Key.D2, 1.5f, true)]
    [InlineData(Key.D2, 2.5f, false)]
    public void AToolLeavesItsLastPlantLitWhenThePointerMovesOff(Key key, float away, bool lit)
    {
        using var arena = Equipped();
        var nut = arena.Plant<CancerNut>(4);
        arena.Press(key);
        arena.MovePointer(nut.Position);
        Assert.True(IsLit(nut));

        var offPlant = nut.Position.Plus(0, away);
        arena.MovePointer(offPlant);
        Assert.Equal(lit, IsLit(nut));
        // A lit plant is not a target by itself: clicking beside it digs or lifts nothing and
        // leaves the tool in hand.
        arena.Click(offPlant);
        Assert.Equal([nut], PlantManager.Instance.plantList);
        Assert.True(Bar.shovelUI.IsInHand || Bar.gloveUI.IsInHand);
    }

    [Fact]
    public void TheGloveKeepsTheMarksOfItsLastCellWhenThePointerLeavesTheBoard()
    {
        using var arena = Equipped();
        var nut = arena.Plant<CancerNut>(1);
        arena.Press(Key.D2);
        arena.Click(nut);
        arena.MovePointer(arena.Cell(5, 0).position);
        arena.Tick();
        var marks = LitMarks();
        Assert.NotEmpty(marks);

        arena.MovePointer(Bar.shovelUI.Position);
        Assert.Equal(marks, LitMarks());
        // One is the nut on the board, the other its image in the palm.
        Assert.Equal(2, arena.All<CancerNut>().Count);
    }

    [Fact]
    public void TheGloveMovesThePlantItselfAndThenRests()
    {
        using var arena = Equipped();
        var nut = arena.Plant<CancerNut>(1);
        // The lost health marks this plant: a new one put in its place would arrive with full
        // health.
        nut.TakeDamage(100);
        arena.Press(Key.D2);
        arena.Click(nut);
        arena.Click(arena.Cell(5, 0).position);
        Assert.Equal([nut], arena.All<Plant>());
        Assert.Equal((nut, false, nut.maxHP - 100), (arena.Cell(5, 0).CurrentPlantOnCell, arena.Cell(1, 2).isHavePlantOnCell, nut.currentHP));

        // While the glove rests, its key does nothing. The rest is 10 s, less the little that has
        // already passed.
        arena.Press(Key.D2);
        Assert.False(Bar.gloveUI.IsInHand);
        Assert.InRange(arena.RunUntil(() => !Bar.gloveUI.isInCd), 9.8f, 10);
    }

    [Fact]
    public void TheGloveLetsGoOfAPlantThatDiesEvenIfItsObjectIsPlantedAgain()
    {
        using var arena = Equipped();
        var nut = arena.Plant<CancerNut>(1);
        arena.Press(Key.D2);
        arena.Click(nut);
        nut.Die();
        arena.Tick();
        Assert.Single(HandManager.Instance.Palm.FindAllInChildren<CancerNut>());
        // The pool may hand out the very object that the glove was holding. The click on another
        // cell must not move this new life from column 8.
        var reborn = arena.Plant<CancerNut>(8);
        arena.Click(arena.Cell(4, 0).position);
        Assert.Equal((8, true, false), (reborn.Cell.Column, Bar.gloveUI.IsInHand, Bar.gloveUI.isInCd));
        Assert.Equal([reborn], arena.All<Plant>());
    }

    /// <summary>
    /// The first use yields one light in either case; the second yields two by day and one by
    /// night.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheMachineWaitsLongerAfterEachUseAndGivesMoreByDay(bool isDay, int secondYield)
    {
        using var arena = Equipped(isDay);
        foreach (var (yield, wait) in new[] { (1, 30), (secondYield, 60) })
        {
            arena.Press(Key.D6);
            arena.Click(arena.Cell(4, 2).position);
            Assert.Equal(yield, arena.All<Sun>().Count);

            // It fades fast at first, as a plain fade does: a quarter of it is left half-way.
            const float HalfWay = 1.5f;
            arena.Run(HalfWay);
            Assert.InRange(Assert.Single(arena.All<StarConversionMachine>()).Node.Opacity, 0.2f, 0.3f);
            // The time spent on the half fade is added back, so the wait counts from the use:
            // about 30 s the first time and 60 s the second.
            Assert.InRange(arena.RunUntil(() => !Bar.prop3UI.isInCd, 70) + HalfWay, wait - 0.2f, wait + 0.2f);
            Assert.Empty(arena.All<StarConversionMachine>());
        }
    }

    [Fact]
    public void TheMachinesPreviewWaitsOnItsLastCellUntilThePressThatPutsItBack()
    {
        using var arena = Equipped();
        arena.Press(Key.D6);
        arena.MovePointer(arena.Cell(4, 2).position);
        Assert.Single(arena.All<StarConversionMachine>());
        // The pointer goes to the starlight counter, off the board, and the preview must stay on
        // the cell it last showed.
        arena.MovePointer(Bar.CalcSunPointTextPosition());
        Assert.Equal(arena.Cell(4, 2).position, Assert.Single(arena.All<StarConversionMachine>()).Position);

        // The press lands off the board, so the machine is put back unused and no cooldown starts.
        arena.Press(Key.MouseLeft);
        Assert.Empty(arena.All<StarConversionMachine>());
        Assert.Equal((false, false, false), (Bar.prop3UI.IsInHand, Bar.prop3UI.isInCd, Bar.gloveUI.IsInHand));
    }

    [Theory]
    [InlineData(LevelCardType.锁定卡片游戏, true)]
    [InlineData(LevelCardType.非卡片游戏, false)]
    [InlineData((LevelCardType)6, false)]
    public void TheToolsComeOnlyWithACardSupplyThatTheGameKnows(LevelCardType supply, bool shown)
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = supply });
        AdventureManager.Instance.PassAllLevel();
        // The level is loaded again so that it starts with the tools already unlocked; what then
        // hides them can only be the card supply.
        arena.Load(Arena.EmptyLevel.SceneName);
        arena.RunUntil(() => LVManager.Instance.isInGame);
        Assert.Equal([shown, shown, shown], new[] { Bar.shovelUI, Bar.gloveUI, Bar.prop3UI }.Select(tool => tool.Node.Active));
    }

    /// <summary>
    /// A highlighted plant has its material colour pushed above 1; reading the first renderer is
    /// enough to tell.
    /// </summary>
    private static bool IsLit(Plant plant) => plant.srArray[0].MaterialColor.R > 1;

    private static List<Node> LitMarks() => [.. HandManager.Instance.Node.Children.Where(mark => mark.Name == "marker" && mark.Active)];

    /// <summary>
    /// The caller owns the arena and must dispose it. The levels have to be passed before
    /// EnableProp, which shows the tools that the profile has unlocked.
    /// </summary>
    private static Arena Equipped(bool isDay = false)
    {
        var arena = new Arena(Arena.EmptyLevel with { Cards = [.. Enumerable.Repeat(PlantType.水瓶葵, 4)], Starlight = 100, IsDay = isDay });
        AdventureManager.Instance.PassAllLevel();
        Bar.EnableProp();
        arena.Run(0.6f);
        return arena;
    }
}

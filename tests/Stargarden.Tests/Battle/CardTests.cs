/*
 * Plays the card rules through the pointer and keys: a click on a card takes its plant in hand, a
 * click on a cell places it, and the test then reads starlight, card states and the plant list.
 * Bank, Planted and Starlight ask the managers' current instances at every use, so an arena must
 * exist first. Dealt sets only cards, starlight and map; tests of the conveyor, seed rain and
 * random hand build an Arena of their own.
 */
namespace Stargarden.Tests;

public sealed class CardTests
{
    private static readonly PlantType[] Pair = [PlantType.平方射手, PlantType.水瓶葵];

    private static IReadOnlyList<Card> Bank => CardUIManager.Instance.cardListUI!.cardList;

    private static IReadOnlyList<Plant> Planted => PlantManager.Instance.plantList;

    private static int Starlight => SunManager.Instance.sunPoint;

    [Fact]
    public void ACardPaysAndCoolsOnlyWhenItsOwnPlantIsPlaced()
    {
        using var arena = Dealt(500, Pair);
        arena.Click(Bank[0]);
        arena.Click(Bank[1]);
        Assert.Equal((500, 0), (Starlight, Planted.Count));

        // The click on the second card only put the first plant back, so this one finds an empty
        // hand and plants nothing.
        arena.Click(arena.Cell(2, 2).position);
        arena.Click(Bank[1]);
        arena.Click(arena.Cell(3, 2).position);
        // 500 less the 50 for 水瓶葵 leaves 450. 平方射手 was taken and put back, so it is neither paid
        // for nor cooling.
        Assert.Equal((450, PlantType.水瓶葵), (Starlight, Assert.Single(Planted).plantType));
        Assert.Equal([CardState.可种植状态, CardState.冷却状态], Bank.Select(card => card.cardState));
        Assert.InRange(arena.RunUntil(() => Bank[1].cardState == CardState.可种植状态), 7.3f, 7.6f);
    }

    [Theory]
    [InlineData("right button")]
    [InlineData("taken cell")]
    [InlineData("card bar")]
    [InlineData("level lost")]
    public void APlantThatIsNotPlacedCostsNothingAndLeavesNothing(string how)
    {
        using var arena = Dealt(100, Pair);
        var wall = arena.Plant<CancerNut>(2);
        arena.Click(Bank[0]);
        arena.MovePointer(arena.Cell(4, 2).position);
        // The wall, plus two plant objects that belong to the held card. Both must be gone at the
        // end.
        Assert.Equal(3, arena.All<Plant>().Count);
        Action giveUp = how switch
        {
            "right button" => () => arena.Press(Key.MouseRight),
            "taken cell" => () => arena.Click(wall),
            "card bar" => () => arena.Click(Camera.CanvasToWorld(new(-700, CardRack.Y - CardRack.Height / 2 + 2))),
            _ => LVManager.Instance.GameEndFail,
        };
        giveUp();
        // A plant still in hand could be placed on this free cell, so the click shows that the
        // hand was emptied.
        arena.Click(arena.Cell(4, 2).position);
        Assert.Equal([wall], arena.All<Plant>());
        Assert.InRange(Starlight, 99, 100);
    }

    [Fact]
    public void APlantPutBackFromTheHandRunsTheBoardsUpdatesThoughItWasNeverListed()
    {
        using var arena = Dealt(100, Pair);
        arena.Click(Bank[0]);
        arena.MovePointer(arena.Cell(4, 2).position);
        arena.Tick();
        // The held card already has two plant objects in the scene, yet no counter is shown, as
        // neither is in the plant list.
        Assert.Equal((2, false), (arena.All<Plant>().Count, arena.Shows("当前植物数量")));

        arena.Press(Key.MouseRight);
        Assert.Empty(Planted);
        // Putting the plant back refreshes the counter even though the list stayed empty, so it
        // appears with 0.
        Assert.True(arena.Shows("当前植物数量：0"), "The counters wait for a plant that is listed.");
    }

    [Fact]
    public void ACardThatFallsShortWhileItsPlantIsHeldStillPlantsItAndPaysWhenItCan()
    {
        using var arena = Dealt(100, Pair);
        arena.Click(Bank[0]);
        // The card costs 100, so losing one point leaves it short while its plant is already in
        // hand.
        SunManager.Instance.SubSun(1);
        arena.Run(0.1f);
        arena.Click(arena.Cell(2, 2).position);
        Assert.Equal((PlantType.平方射手, 99, CardState.星光不足状态), (Assert.Single(Planted).plantType, Starlight, Bank[0].cardState));

        // The debt is settled once it can be covered: 99 + 1 - 100 = 0. Cooling starts only then,
        // not at planting.
        SunManager.Instance.AddSun(1);
        arena.Run(0.1f);
        Assert.Equal((0, CardState.冷却状态), (Starlight, Bank[0].cardState));
        // Ten seconds outlast the cooling, and with 0 starlight the card then falls back to 星光不足状态
        // instead of becoming plantable.
        arena.Run(10);
        Assert.Equal((0, CardState.星光不足状态), (Starlight, Bank[0].cardState));
    }

    [Fact]
    public void ARareCardCostsMoreAndARegrowCardWaitsLongerForEachOfItsKind()
    {
        using var arena = Dealt(5000, [PlantType.神射手, PlantType.天秤炎射手]);
        var (rare, regrow) = (Bank[0], Bank[1]);
        // Both are planted without a card, so starlight stays at 5000 and they affect the cards
        // only by standing on the board.
        var first = arena.Plant<Marksman>(0, 0);
        arena.Plant<LibraFireShooter>(0, 1);
        arena.Run(0.2f);
        arena.Click(rare);
        arena.Click(arena.Cell(2, 2).position);
        arena.Run(0.2f);
        // One 神射手 stands when the card is used, so it costs 100 above its default. With the second
        // one standing, the next would cost 200 above.
        Assert.Equal((rare.defaultNeedSunPoint + 100, rare.defaultNeedSunPoint + 200), (5000 - Starlight, rare.currentNeedSunPoint));

        first.Die();
        arena.Click(regrow);
        arena.Click(arena.Cell(3, 2).position);
        Assert.InRange(arena.RunUntil(() => regrow.cardState == CardState.可种植状态), 22.3f, 22.6f);
        // The surcharge follows the plants still standing: the death of one of the two brings it
        // from 200 down to 100.
        Assert.Equal(rare.defaultNeedSunPoint + 100, rare.currentNeedSunPoint);
    }

    [Fact]
    public void OnlyACardThatCanBePlantedGrowsUnderThePointer()
    {
        using var arena = Dealt(500, Pair);
        CardUIManager.CreateFallCard(PlantType.巨蟹坚果, Vector2.Zero);
        arena.Click(Bank[1]);
        arena.Click(arena.Cell(2, 2).position);
        // 水瓶葵 cools for about 7.5 seconds, so after 1.1 its card is still cooling and must keep a
        // scale of 1.
        arena.Run(1.1f);
        var dropped = arena.All<Card>().Single(card => card.cardType == CardType.掉落卡片);
        foreach (var (card, scale) in new[] { (Bank[0], 1.05f), (Bank[1], 1), (dropped, 1.35f) })
        {
            arena.MovePointer(card.Position);
            arena.Tick();
            Assert.Equal(scale, Grown(card), 0.001f);
        }
    }

    [Theory]
    [InlineData(LevelCardType.锁定卡片游戏, "卡槽")]
    [InlineData(LevelCardType.种子雨游戏, "UI")]
    public void TheBattleBringsTheBarBackToItsLayerButInSeedRain(LevelCardType supply, string layer)
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = supply, Cards = Pair });
        arena.Load(Arena.EmptyLevel.SceneName);
        arena.Press(Key.D5);
        // Checked first, so that the wait below really passes through the start of the battle
        // before the layer is read.
        Assert.False(LVManager.Instance.isInGame);
        arena.RunUntil(() => LVManager.Instance.isInGame);
        Assert.Equal(layer, CardUIManager.Instance.Node.Get<Canvas>().Layer.Name);
    }

    [Fact]
    public void TheHandWaitsThroughAPause()
    {
        using var arena = Dealt(100, Pair);
        arena.Click(Bank[0]);
        arena.Press(Key.Escape);
        // Under the pause menu this click neither plants nor drops the held plant, so the same
        // click succeeds once the menu is closed.
        arena.Click(arena.Cell(0, 0).position);
        arena.Press(Key.Escape);
        Assert.Empty(Planted);
        arena.Click(arena.Cell(0, 0).position);
        Assert.Single(Planted);
    }

    [Fact]
    public void ACardDoesNothingOnceTheRewardIsTaken()
    {
        using var arena = Dealt(100, Pair);
        // Starlight and the card would allow planting, which leaves isInGame as the reason for the
        // refusal.
        LVManager.Instance.isInGame = false;
        arena.Click(Bank[0]);
        Assert.Null(HandManager.Instance.currentPlantOnHand);
    }

    [Fact]
    public void TheConveyorFillsUpWaitsAndClosesAGap()
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = LevelCardType.传送带游戏, Cards = Pair, CardSlots = 3, ConveyorSeconds = 2, Starlight = 0 });
        var belt = CardUIManager.Instance.conveyCardListUI!.conveyCardList;
        // At one card every 2 seconds, 10 seconds would bring more than three, so a count of 3
        // shows that a full belt waits.
        arena.Run(10);
        Assert.Equal(3, belt.Count);
        Assert.All(belt, card => Assert.Empty(card.Node.FindAllInChildren<Label>()));

        var (gap, last) = (belt[1].Position, belt[2]);
        arena.Click(belt[1]);
        arena.Click(arena.Cell(2, 2).position);
        // One second lets the last card slide into the gap but is too short for a new card. The
        // 1.1 seconds below carry the belt past its 2-second interval. Starlight is 0 from the
        // start, so the planting was free.
        arena.Run(1);
        Assert.Equal((1, 2, gap, 0), (Planted.Count, belt.Count, last.Position, Starlight));
        arena.Run(1.1f);
        Assert.Equal(3, belt.Count);
    }

    [Fact]
    public void ARainedCardCanBePlantedOnTheCellThatItCovers()
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = LevelCardType.种子雨游戏, Cards = Pair });
        SunManager.Instance.StartProduce();
        arena.Run(18.5f);
        var card = arena.All<Card>()[0];
        Assert.Empty(card.Node.FindAllInChildren<Label>());
        // Stored before the clicks: the first takes the card, and the second plants on the cell at
        // that same spot.
        var place = card.Position;
        arena.Click(place);
        arena.Click(place);
        Assert.Single(Planted);
        Assert.True(card.Node.IsPooled);
    }

    [Theory]
    [InlineData(levelMapType.五路草地, false)]
    [InlineData(levelMapType.六路泳池, true, PlantType.双鱼莲叶)]
    [InlineData(levelMapType.六路泳池, false, PlantType.双鱼莲叶, PlantType.唧筒三叶)]
    public void ARandomHandCoversEachNeedAndWhatItsBoardCallsFor(levelMapType map, bool isDay, params PlantType[] forTheBoard)
    {
        using var arena = new Arena(Arena.EmptyLevel with { CardType = LevelCardType.斗转星移游戏, Map = map, IsDay = isDay, Starlight = 1000 });
        var dealt = Bank.Select(card => CardConf.Get(card.plantType)).ToList();
        Assert.Equal(12, dealt.Count);
        // The first seven cards have fixed roles in a fixed order. What the board calls for
        // follows from index 7: nothing extra on grass, one card on the pool by day, two by night.
        // ToList is needed because a list pattern wants a count and an indexer.
        Assert.True(dealt.Select(card => card.Plant.Prototype).Take(7).ToList() is
            [ProducePlant, AshesPlant, DefensePlant, { plantQualityType: PlantQualityType.随机植物 }, AttackPlant, AttackPlant, AttackPlant]);
        Assert.Equal(forTheBoard, dealt.Skip(7).Take(forTheBoard.Length).Select(card => card.Type));

        arena.Run(0.6f);
        arena.RunUntil(() => Bank[0].cardState == CardState.可种植状态);
        arena.Click(Bank[0]);
        arena.Click(arena.Cell(0, 0).position);
        Assert.Equal((dealt[0].Type, 1000 - dealt[0].Plant.Cost), (Assert.Single(Planted).plantType, Starlight));
    }

    [Fact]
    public void ADroppedCardThatExpiresInTheHandSpoilsNoOtherCard()
    {
        using var arena = Dealt(100, Pair);
        CardUIManager.CreateFallCard(PlantType.巨蟹坚果, Vector2.Zero);
        arena.Run(29);
        var dropped = arena.All<Card>().Single(card => card.cardType == CardType.掉落卡片);
        arena.Click(dropped);
        // 29 + 1.1 seconds exceed the dropped card's life, so its node goes back to the pool while
        // its plant is still in hand.
        arena.Run(1.1f);
        Assert.True(dropped.Node.IsPooled);

        // The new card reuses the pooled object, which is why dropped.Node is not pooled at the
        // end. Placing the old plant must neither use up this card nor charge the one in the bank.
        CardUIManager.CreateFallCard(PlantType.巨蟹坚果, Vector2.Zero);
        arena.Click(arena.Cell(0, 0).position);
        arena.Click(Bank[0]);
        Assert.Equal((1, 100, CardState.可种植状态, false), (Planted.Count, Starlight, Bank[0].cardState, dropped.Node.IsPooled));
    }

    [Theory]
    [InlineData(levelMapType.五路草地, 8, true, null)]
    [InlineData(levelMapType.五路草地, 9, false, null)]
    [InlineData(levelMapType.五路屋顶, 6, false, null)]
    [InlineData(levelMapType.六路泳池, 4, false, "请先种植莲叶哦！")]
    public void TheGroundDecidesWhereALandPlantGrows(levelMapType map, int column, bool grows, string? tip)
    {
        using var arena = Dealt(100, Pair, map);
        var cell = arena.Cell(column, 2);
        arena.Click(Bank[0]);
        arena.Click(cell.position);
        Assert.Equal(grows, cell.isHavePlantOnCell);
        // A null tip is not checked, so such a case proves only whether the plant grew.
        Assert.True(tip is null || arena.Shows(tip));
    }

    /// <summary>
    /// The standing plant, if there is one, is placed without a card. 双鱼莲叶 and 南冕星盆 make their
    /// cells fit for 平方射手, 巨爵南瓜 may share a taken cell, and 巨蟹坚果保龄球 is accepted in column 2 but
    /// refused in column 3.
    /// </summary>
    [Theory]
    [InlineData(levelMapType.六路泳池, PlantType.双鱼莲叶, PlantType.平方射手, 4, true, null)]
    [InlineData(levelMapType.六路泳池, PlantType.双鱼莲叶, PlantType.天龙地雷, 4, false, "该植物无法种植在莲叶上！")]
    [InlineData(levelMapType.六路泳池, PlantType.双鱼莲叶, PlantType.双鱼莲叶, 4, false, null)]
    [InlineData(levelMapType.五路屋顶, PlantType.南冕星盆, PlantType.平方射手, 6, true, null)]
    [InlineData(levelMapType.五路草地, PlantType.平方射手, PlantType.巨爵南瓜, 4, true, null)]
    [InlineData(levelMapType.五路草地, null, PlantType.双鱼莲叶, 4, false, "请将该植物种植在水中！")]
    [InlineData(levelMapType.五路草地, null, PlantType.巨蟹坚果保龄球, 2, true, null)]
    [InlineData(levelMapType.五路草地, null, PlantType.巨蟹坚果保龄球, 3, false, "请将保龄球种植在红线左边")]
    public void BasesShellsAndSpecialKindsHaveRulesOfTheirOwn(levelMapType map, PlantType? standing, PlantType type, int column, bool grows, string? tip)
    {
        using var arena = Dealt(1000, [type], map);
        if (standing is { } first)
        {
            arena.Plant(first, column);
        }

        arena.RunUntil(() => Bank[0].cardState == CardState.可种植状态);
        // Counted once the standing plant is in place, so that a rise can come only from the card.
        var before = Planted.Count;
        arena.Click(Bank[0]);
        arena.Click(arena.Cell(column, Arena.MiddleRow).position);
        Assert.Equal(grows, Planted.Count > before);
        Assert.True(tip is null || arena.Shows(tip));
    }

    /// <summary>The card's size on the bar or the field, where a dropped card lies enlarged.</summary>
    internal static float Grown(Card card) => card.Node.LocalScale.X * card.Node.FindChild("card face")!.LocalScale.X;

    /// <summary>
    /// Plays 0.6 seconds before handing over, as callers click the bank straight away. The caller
    /// owns the arena and must dispose of it.
    /// </summary>
    private static Arena Dealt(int starlight, PlantType[] cards, levelMapType map = levelMapType.五路草地)
    {
        var arena = new Arena(Arena.EmptyLevel with { Cards = cards, Starlight = starlight, Map = map });
        arena.Run(0.6f);
        return arena;
    }
}

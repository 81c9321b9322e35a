namespace Stargarden.Harness;

/// <summary>The bot's moves in the levels that have rules of their own: bowling, the slot machine and the match-three board.</summary>
internal sealed class MiniGamePlayer(Driver driver)
{
    /// <summary>How long a person looks at the board before seeing a swap.</summary>
    private const float SwapSearchSeconds = 1.5f;

    /// <summary>Nuts wait for a zombie to come this far in, so that they have others to glance off.</summary>
    private const float BowlingRange = 5;

    /// <summary>With this many plants the bot stops gambling and saves for the goal.</summary>
    private const int EnoughPlants = 24;

    /// <summary>False if the ordinary planting should have its turn.</summary>
    public bool TryAct()
    {
        var level = LVManager.Instance.Level;
        if (level.Special == LevelSpecialType.星石三消)
        {
            PlayMatchThree();
        }
        else if (level.IsBowling)
        {
            Bowl();
        }
        else
        {
            return level.Special == LevelSpecialType.老虎机 && TryPullLever();
        }

        return true;
    }

    private bool TryPullLever()
    {
        var (button, starlight) = (driver.All<SlotMachineUI>()[0].slotButton, SunManager.Instance.sunPoint - SlotMachineUI.SpinCost);
        var needsPlants = PlantManager.Instance.plantList.Count + driver.All<Card>().Count < EnoughPlants;
        if (!button.Enabled || starlight < (needsPlants ? 0 : SlotMachineUI.winStarLightPoint))
        {
            return false;
        }

        driver.Click(button);
        return true;
    }

    /// <summary>Bowls at the foremost zombie that no nut is on its way to.</summary>
    private void Bowl()
    {
        var cards = driver.All<Card>().FindAll(Hands.CanReach);
        var range = cards.Count >= LVManager.Instance.Level.CardSlots - 1 ? BulletManager.maxRightDis : BowlingRange;
        var target = ZombieManager.Instance
            .GetZombieList(zombie => zombie.Position.X < range && zombie.currentCell.Column > 0 && !IsAimedAt(zombie))
            .MinBy(zombie => zombie.Position.X);
        if (target is not null && cards.MaxBy(card => card.cardType) is { } nut)
        {
            // Aimed first, since the zombie walks on while the card is picked up.
            var cell = CellManager.Instance.GetCellByPoint(Math.Min(target.currentCell.Column, HandManager.BowlingColumns) - 1, target.lineNum)!;
            driver.Click(nut);
            driver.Click(cell.position);
        }

        static bool IsAimedAt(Zombie zombie) => PlantManager.Instance.plantList.Any(nut => nut.lineNum == zombie.lineNum && nut.Position.X < zombie.Position.X);
    }

    /// <summary>Mends holes first, then upgrades, and otherwise makes the swap that the board itself would hint at.</summary>
    private void PlayMatchThree()
    {
        var board = PlantManager.Instance;
        if (!board.canChangeJeweledPos)
        {
            return;
        }

        driver.Run(SwapSearchSeconds);
        var move = JeweledPatterns.DetectIsHavePlantCanTeamUp(board.plantList);
        if (driver.All<SpecialCard>().Find(card => card.canClick && (move is null || card.Template.specialCardType != SpecialCardType.刷新植物)) is { } special)
        {
            driver.Click(special);
        }
        else if (move is [var first, var second, var mover])
        {
            // The gap lies between the pair, or at whichever end of it is nearer to the third plant.
            var (a, b) = (first.Cell.position, second.Cell.position);
            var areApart = Math.Abs(first.Cell.Column - second.Cell.Column) + Math.Abs(first.Cell.Row - second.Cell.Row) == 2;
            Vector2[] gaps = areApart ? [(a + b) / 2] : [2 * a - b, 2 * b - a];
            driver.Drag(mover.Position, gaps.MinBy(gap => gap.DistanceTo(mover.Position)));
        }
    }
}

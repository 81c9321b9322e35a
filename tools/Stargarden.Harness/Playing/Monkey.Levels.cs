namespace Stargarden.Harness;

// In a level. Chance alone would leave before the first zombie came and plant next to nothing, so here it is helped along.
public sealed partial class Monkey
{
    private const int GiftOfStarlight = 300;

    private void PlayLevel(float until)
    {
        var (level, start) = (LVManager.Instance, Time.Now);
        while (Time.RealNow < until && LVManager.InstanceOrNull == level && !level.isGameEnd)
        {
            Try(UIManager.Instance.isPause ? Resume : level.isInGame ? Fight : Prepare);
            if (Time.Now - start > Match.LongestSeconds)
            {
                var zombies = ZombieManager.Instance.GetZombieList(_ => true).Select(zombie => $"{zombie.Node} at {zombie.Position}");
                throw new TimeoutException($"The level is stuck, with these zombies: {string.Join(", ", zombies)}");
            }
        }

        LevelsEnded += level.isGameEnd ? 1 : 0;
    }

    private void Resume()
    {
        CloseHandbook();
        driver.Press(Key.Escape);
    }

    /// <summary>Takes a hand of any cards, and leaves what room remains to the bot, whose clicks would outrun the cards in slow time.</summary>
    private void Prepare()
    {
        if (CardUIManager.Instance.cardChooseExcelUI is { IsOpen: true } && (Time.Scale < 1 || random.Next(16) > 0))
        {
            ChooseAnyCard();
        }
        else
        {
            bot.Play(1);
        }
    }

    private void Fight()
    {
        var plants = PlantManager.Instance.plantList;
        var takesGifts = LVManager.Instance.Level is { IsBowling: false, Special: not LevelSpecialType.星石三消 };
        switch (random.Next(20))
        {
            case < 2:
                Fidget();
                break;
            case < 8 when ReachableCards().FindAll(card => card.cardState == CardState.可种植状态) is { Count: > 0 } cards:
                PlantAnywhere(random.Pick(cards));
                break;
            case < 10 when takesGifts:
                SunManager.Instance.AddSun(GiftOfStarlight);
                CardUIManager.CreateFallCard(random.Pick(CardConf.allPlantCardList).Type, RandomCell().position);
                break;
            case 10 when plants.Count > 0:
                hands.Carry(random.Pick(plants), RandomCell());
                break;
            case 11 when plants.Count > 0 && random.Next(3) == 0:
                hands.Dig(random.Pick(plants));
                break;
            case 12 when plants.Count > 0:
                driver.Click(random.Pick(plants).ChoosePoint);
                break;
            case 13 when random.Next(3) == 0:
                driver.Click(CardUIManager.Instance.prop3UI);
                driver.Click(RandomCell().position);
                break;
            case 14 when takesGifts && RandomCell() is { Column: > 3, canPlantOnCell: true } cell:
                // What an imitator may become, so that the rare kinds turn up on both sides.
                ZombieManager.Instance.CreateZombieByCell(random.Pick(ZombieConf.allZombieList).Type, cell, isBeCharm: random.Next(2) == 0);
                break;
            default:
                bot.Play(random.Range(0, 3f));
                break;
        }
    }

    private void ChooseAnyCard()
    {
        if (ReachableCards() is { Count: > 0 } cards && random.Next(3) > 0)
        {
            driver.Click(random.Pick(cards));
        }
        else
        {
            Fidget();
        }
    }

    /// <summary>Mostly on a cell that will take the plant, so that the choosy kinds get planted too.</summary>
    private void PlantAnywhere(Card card)
    {
        var plant = CardConf.Get(card.plantType).Plant.Prototype;
        var fitting = CellManager.Instance.cellList.Where(cell => HandManager.Instance.CanGrowPlantInCell(plant, cell)).ToList();
        hands.Plant(card, fitting.Count > 0 && random.Next(8) > 0 ? random.Pick(fitting) : RandomCell());
    }

    private List<Card> ReachableCards() => driver.All<Card>().FindAll(Hands.CanReach);

    private Cell RandomCell() => random.Pick(CellManager.Instance.cellList);
}

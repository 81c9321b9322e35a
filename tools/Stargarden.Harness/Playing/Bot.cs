namespace Stargarden.Harness;

/// <summary>Plays a level as a person does: it looks at the game, and changes it by pointer and keys alone.</summary>
public sealed class Bot(Driver driver)
{
    private const float ThinkSeconds = 0.4f;

    /// <summary>Gets through the opening and picks up a reward, but plants nothing.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Plays for about so many real seconds.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act();
            driver.Run(Math.Clamp(end - Time.RealNow, World.StepSeconds, ThinkSeconds));
        }
    }

    internal static bool IsReachable(Card card) => Graphic.TopAt(card.Position)?.Node.FindInParents<Card>() == card;

    private void Act()
    {
        if (LVManager.InstanceOrNull is not { isGameEnd: false } level)
        {
            return;
        }

        if (!level.isInGame)
        {
            GetThroughOpening();
        }
        else if (RewardManager.Instance.Node.FindInChildren<Reward>() is { } reward)
        {
            driver.Click(reward);
        }
        else if (!IsIdle && !new MiniGamePlayer(driver).TryAct())
        {
            PlantNext();
        }
    }

    private void GetThroughOpening()
    {
        if (driver.All<DialogSystem>().Count > 0)
        {
            driver.Click(Camera.Node.Position);
        }
        else if (driver.All<CardChooseExcelUI>() is [var chooser] && driver.ReachableButtons().Contains(chooser.rockTogetherButton))
        {
            ChooseCards(chooser);
        }
    }

    private void ChooseCards(CardChooseExcelUI chooser)
    {
        driver.Run(ThinkSeconds);
        var offered = driver.All<Card>().FindAll(card => !card.isInCardTrough && card.canBeChoose && IsReachable(card));
        Roles.InOrderOfChoice(offered).ForEach(driver.Click);
        driver.Run(ThinkSeconds);
        driver.Click(chooser.rockTogetherButton);
        driver.Run(1);
    }

    private void PlantNext()
    {
        var cards = CardUIManager.Instance.Node.FindAllInChildren<Card>().FindAll(card => card.cardState is CardState.可种植状态 or CardState.星光不足状态 && IsReachable(card));
        if (new Planner(cards).NextMove() is { card.cardState: CardState.可种植状态 } move)
        {
            driver.Click(move.card);
            driver.Click(move.cell.position);
        }
    }
}

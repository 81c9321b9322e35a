/*
 * Drives a level in short turns: Play alternates one Act with a wait until its time is up. Act
 * looks at the game afresh each turn and picks a single branch, from the opening through rewards
 * and mini-games to ordinary planting. No plan is kept between turns, so a move that fails is
 * simply considered again.
 */
namespace Stargarden.Harness;

/// <summary>Plays a level as a person does: it looks at the game, and changes it by pointer and keys alone.</summary>
public sealed class Bot(Driver driver)
{
    private const float ThinkSeconds = 0.6f;

    private static readonly Vector2 BesideTheChooser = new(5, 0);

    private readonly Hands hands = new(driver);

    /// <summary>Gets through the opening and picks up a reward, but plants nothing.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Plays for about so many real seconds.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act();
            // The last wait shrinks to the time left, but never below one step, so the loop still
            // advances.
            driver.Run(Math.Clamp(end - Time.RealNow, World.StepSeconds, ThinkSeconds));
        }
    }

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
            // A reward comes before the idle test, so an idle bot collects it too.
            driver.Click(reward);
        }
        else if (!IsIdle && !new MiniGamePlayer(driver).TryAct())
        {
            Tend();
        }
    }

    private void GetThroughOpening()
    {
        if (CardUIManager.Instance.cardChooseExcelUI is not { IsOpen: true } chooser)
        {
            driver.Click(Camera.Node.Position + BesideTheChooser);
        }
        else if (driver.ReachableButtons().Contains(chooser.rockTogetherButton))
        {
            ChooseCards(chooser);
        }
    }

    private void ChooseCards(CardChooseExcelUI chooser)
    {
        driver.Run(ThinkSeconds);
        // Inactive cards count as well, because cards on a page that is not showing must still be
        // found.
        var owned = chooser.Node.FindAllInChildren<Card>(includeInactive: true).FindAll(card => card.canBeChoose && !card.isInCardTrough);
        foreach (var card in Deck.Choose(owned, LVManager.Instance.Level.CardSlots))
        {
            // The card's page has to be opened first, or the click could not land on the card.
            driver.Click(CardChooseExcelUI.PageName(card.cardQualityType));
            driver.Click(card);
            driver.Run(Card.moveDuration);
        }

        driver.Run(ThinkSeconds);
        driver.Click(chooser.rockTogetherButton);
        driver.Run(1);
    }

    private void Tend()
    {
        if (LVManager.Instance.Level.SpendsStarlight && Hands.IsReady(CardUIManager.Instance.prop3UI))
        {
            hands.GrindStarlight();
        }
        else
        {
            // With no move to make, the turn passes without a click.
            new Planner().NextMove()?.Make(hands);
        }
    }
}

/*
 * Moves cards between the chooser's pages and the seed bank. A card on a page never leaves it:
 * choosing it greys it and flies a copy into the bank, and returning flies that copy back and
 * destroys it. OnCardClick picks the direction, and both ways go through Fly, whose arrival
 * callback finishes the job. The start button closes the chooser and saves the choice for
 * OnChooseLastCard.
 */
namespace Stargarden.Game;

/// <summary>The chooser: a page of owned cards for each colour, from which the player fills the seed bank before the battle.</summary>
public sealed partial class CardChooseExcelUI : Component
{
    private const float ShownY = -70;
    private const float HiddenY = -1010;
    private const float SlideSeconds = 0.5f;

    /// <summary>Just longer than the cards' flight home.</summary>
    private const float ChooseLastDelay = Card.moveDuration + 0.02f;

    private readonly CardListUI bank;
    private readonly List<Card> offered = [];

    public Button rockTogetherButton { get; }

    public Button chooseLastCardButton { get; }

    /// <summary>From when it slides in until the start button is pressed.</summary>
    public bool IsOpen { get; private set; }

    public void ShowCardChooseExcelUI()
    {
        IsOpen = Node.Active = true;
        FillPages();
        ShowPage(0);
        UpdateRockButton();
        Node.MoveLocalYTo(ShownY, SlideSeconds);
    }

    internal void OnCardClick(Card card)
    {
        if (card.isInCardTrough)
        {
            ReturnCardToCardExcel(card);
        }
        else
        {
            AddCardToCardList(card);
        }
    }

    private void AddCardToCardList(Card card)
    {
        if (bank.IsFull || !card.canBeChoose)
        {
            return;
        }

        card.canBeChoose = false;
        var copy = bank.Add(CardConf.Get(card.plantType));
        // The bank has already put the copy in its slot, so that place is read before the copy is
        // moved to where its flight starts.
        var slot = copy.Node.LocalPosition;
        copy.Position = card.Position;
        Fly(copy, slot, () =>
        {
            copy.canClick = true;
            UpdateRockButton();
        });
    }

    private void ReturnCardToCardExcel(Card copy)
    {
        var card = offered.First(candidate => candidate.plantType == copy.plantType);
        // Leaves the bank at once, not on arrival, which is also what ends the loop in
        // OnChooseLastCard.
        bank.Remove(copy);
        UpdateRockButton();
        copy.Node.SetParent(Node);
        Fly(copy, Node.ToLocal(card.Position), () =>
        {
            // Until the copy lands the card stays grey, and AddCardToCardList refuses it.
            card.canBeChoose = true;
            copy.Node.Destroy();
        });
    }

    private static void Fly(Card card, Vector2 localPlace, Action onArrival)
    {
        card.canClick = false;
        card.Node.MoveLocalTo(localPlace, Card.moveDuration);

        // Timed apart from the move, which is replaced when the bank closes a gap; a card that turns back never arrives.
        card.StopRoutines();
        card.After(Card.moveDuration, onArrival);
        AudioManager.Instance.PlayChooseCardBeforeGameSfx();
    }

    private void UpdateRockButton() => rockTogetherButton.Clickable = bank.cardList.Count > 0;

    private void OnCameraRetrun()
    {
        IsOpen = rockTogetherButton.Enabled = chooseLastCardButton.Enabled = false;
        // Drops a refill that OnChooseLastCard may still have waiting, so the bank does not change
        // after the start.
        StopRoutines();
        LVManager.Instance.CameraBack();
        AudioManager.Instance.PlayChooseCardBeforeGameSfx();
        Node.MoveLocalYTo(HiddenY, SlideSeconds).OnComplete(() => Node.Active = false);
        AdventureManager.Instance.lastPlantCardList = [.. bank.cardList.Select(card => card.plantType)];
    }

    private void OnChooseLastCard()
    {
        while (bank.cardList is [.., var last])
        {
            ReturnCardToCardExcel(last);
        }

        chooseLastCardButton.Enabled = false;
        // The cards just sent home can be chosen again only after their 0.3 second flight, so the
        // refill waits 0.32.
        After(ChooseLastDelay, () =>
        {
            foreach (var type in AdventureManager.Instance.lastPlantCardList)
            {
                // A kind that is not on offer this time matches nothing and is skipped.
                offered.FindAll(card => card.plantType == type).ForEach(AddCardToCardList);
            }

            chooseLastCardButton.Enabled = true;
        });
    }
}

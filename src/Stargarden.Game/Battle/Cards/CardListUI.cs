namespace Stargarden.Game;

/// <summary>The seed bank. A card's index in the list is its slot.</summary>
public sealed class CardListUI(int slots) : CardRack(slots, StarlightCounter.Width)
{
    private const int RareCostPerPlant = 100;

    private readonly List<Card> cards = [];

    public IReadOnlyList<Card> cardList => cards;

    public bool IsFull => cards.Count >= cardsTroughNum;

    /// <summary>Puts a new card into the next slot.</summary>
    public Card Add(CardTemplate template)
    {
        var card = template.Create(Node);
        (card.Node.LocalPosition, card.isInCardTrough) = (SlotPlace(cards.Count), true);
        cards.Add(card);
        return card;
    }

    /// <summary>Lets go of a card; those behind it move up.</summary>
    public void Remove(Card card)
    {
        var slot = cards.IndexOf(card);
        cards.RemoveAt(slot);
        for (; slot < cards.Count; slot++)
        {
            cards[slot].Node.MoveLocalTo(SlotPlace(slot), Card.moveDuration);
        }
    }

    public void EnableCardList() => cards.ForEach(card => card.EnableCard());

    public void DisableCardList() => cards.ForEach(card => card.DisableCard());

    /// <summary>A rare card costs more for each plant of its kind on the board.</summary>
    public void UpdateRareCardCost()
    {
        foreach (var card in cards)
        {
            if (card.cardQualityType == PlantQualityType.稀有植物)
            {
                card.currentNeedSunPoint = card.defaultNeedSunPoint + RareCostPerPlant * PlantManager.Instance.GetCurrentPlantNumBy(card.plantType);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < cardsTroughNum; i++)
        {
            Node.AddCardSlot(SlotPlace(i));
        }
    }
}

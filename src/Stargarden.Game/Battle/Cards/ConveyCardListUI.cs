/*
 * Deals cards onto a belt and moves them, once EnableCardList has started it. Each update first
 * deals a card if there is room and the timer is up, then shifts the slats and all cards by the
 * same step. A card's index in conveyCardList decides where it stops, so taking one out lets those
 * behind it ride on.
 */
namespace Stargarden.Game;

/// <summary>The conveyor belt: while it has room it deals free cards, which ride left until they meet the one before.</summary>
public sealed class ConveyCardListUI(int slots, IReadOnlyList<CardTemplate> conveyCardTypeList, float intervalTime) : CardRack(slots, 0)
{
    /// <summary>Canvas units a second.</summary>
    private const float conveyCardSpeed = 220;
    private const float SlatPitch = 45;

    /// <summary>
    /// Starting at 0 deals the first card in the first running update.
    /// </summary>
    private Countdown intervalTimer = new(intervalTime) { Left = 0 };
    private Node slats = null!;
    private bool isStartConvey;

    public List<Card> conveyCardList { get; } = [];

    public void EnableCardList()
    {
        isStartConvey = true;
        ShowCardList();
    }

    public void DisableCardList() => isStartConvey = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddBox(Theme.Well, Width / 2, 0, Width - 22, CardPicture.Height);
        slats = Node.AddChild("slats");
        for (var x = SlatPitch + 22; x < Width - 16; x += SlatPitch)
        {
            slats.AddBox(BoxStyle.Solid, x, 0, 4, CardPicture.Height - 20).Color = Theme.Indigo;
        }
    }

    protected override void OnUpdate()
    {
        if (!isStartConvey)
        {
            return;
        }

        // The count is tested first, so the timer stands still while the belt is full.
        if (conveyCardList.Count < cardsTroughNum && intervalTimer.Tick())
        {
            ConveyCard();
        }

        var step = conveyCardSpeed * Time.Delta;
        // The slats repeat every 45 units, so wrapping the shift there cannot be seen: -48 becomes
        // -3.
        slats.At((slats.LocalPosition.X - step) % SlatPitch, 0);
        for (var i = 0; i < conveyCardList.Count; i++)
        {
            var node = conveyCardList[i].Node;
            node.At(Math.Max(SlotPlace(i).X, node.LocalPosition.X - step), 0);
        }
    }

    private void ConveyCard()
    {
        var card = Rng.Pick(conveyCardTypeList).Take();
        card.TransToConveyCard(Node);
        card.Node.LocalPosition = SlotPlace(cardsTroughNum - 1);
        card.Node.Scaled(0.5f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        conveyCardList.Add(card);
    }
}

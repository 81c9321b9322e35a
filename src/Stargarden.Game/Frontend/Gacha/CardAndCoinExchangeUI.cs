/*
 * Builds the exchange counter and carries out its two trades against the player's bag. The
 * constructor fills both tabs with tiles; a click on a tile remembers the choice and opens a
 * prompt, whose confirmation runs one of the two Confirm methods. Those test the balance, move
 * coins, cards or plants, save, and report through the success or lack prompt. Coins and card
 * counts belong to the bag; this class keeps only the pending choice.
 */
namespace Stargarden.Game;

/// <summary>The counter beside the machine: one tab sells plants for coins, the other pays coins for stacks of cards.</summary>
public sealed class CardAndCoinExchangeUI
{
    private const int TradePay = 500;
    private const int TilesPerPage = 6;

    /// <summary>
    /// Two purple prizes and up to four blue ones make at most six tiles, which fit one page; the
    /// prize tab has no pager.
    /// </summary>
    private static readonly (PrizeTemplate Prize, int Price)[] Offers =
    [
        (GashaponPrizeConf.purplePrizeList[0], 8000), (GashaponPrizeConf.purplePrizeList[1], 8000),
        .. GashaponPrizeConf.bluePrizeList.Take(4).Select(prize => (prize, 3000)),
    ];

    private readonly GashaponBagUI bag;
    private readonly List<GashaponExchangePrizesButton> offers = [];
    private readonly (Button Button, Node Page)[] tabs;
    private readonly Pager coinPages;
    private readonly Prompt coinExchangePlantPanel;
    private readonly Prompt cardExchangeCoinPanel;
    private readonly Prompt lackPanel;
    private readonly Prompt successExchangePanel;
    /// <summary>
    /// The offer awaiting confirmation, null until an offer is first clicked.
    /// </summary>
    private GashaponExchangePrizesButton? prizeButton;
    /// <summary>
    /// The card slot awaiting confirmation, written by a trade tile before its prompt opens.
    /// </summary>
    private int currentExchangeCardOrder;

    public CardAndCoinExchangeUI(Node screen, GashaponBagUI bag, float x, float y)
    {
        this.bag = bag;
        var panel = screen.AddPanel(x, y, 920, 810);
        var (cashPrizePage, cashCoinPage) = (panel.AddChild("prizes"), panel.AddChild("coins"));
        tabs = [(panel.AddButton("兑换奖品", -170, 335, 320, 76), cashPrizePage), (panel.AddButton("兑换星币", 170, 335, 320, 76), cashCoinPage)];
        foreach (var (button, page) in tabs)
        {
            button.Clicked += () => ShowTab(page);
        }

        AddPage(cashPrizePage, Offers, AddOffer);
        cashPrizePage.AddLabel("兑换到的植物，选卡时就能带上场。", 0, -335, 26).Color = Theme.MutedText;
        // Cards are split into pages of six, the last holding the rest: 14 cards give pages of 6,
        // 6 and 2.
        coinPages = new(cashCoinPage, [.. GashaponPrizeConf.Cards.Chunk(TilesPerPage).Select(cards => AddPage(cashCoinPage, cards, AddTrade))], 0, -335)
        {
            PlayClick = PlayClick,
        };

        coinExchangePlantPanel = new(screen, "兑换植物", PlayClick, ConfirmCoinExchangePlantButton);
        cardExchangeCoinPanel = new(screen, "兑换星币", PlayClick, ConfirmCardExchangeCoinButton);
        lackPanel = new(screen, "还差一点", PlayClick);
        successExchangePanel = new(screen, "兑换成功", PlayClick);
        // Has to follow the creation of coinPages, which ShowTab rewinds. It also plays the click
        // sound once while the screen is built.
        ShowTab(cashPrizePage);
    }

    public void RefreshOffers() => offers.ForEach(offer => offer.UpdateCanClick());

    private static void PlayClick() => AudioManager.Instance.PlayLightClickSfx();

    /// <summary>
    /// Slots below the number of white prizes cost 99 cards, the rest 20. This relies on the white
    /// cards having the lowest slot numbers.
    /// </summary>
    private static int CardCostByOrderNum(int slot) => slot < GashaponPrizeConf.whitePrizeList.Count ? 99 : 20;

    private static string GetCardTextByOrder(int slot) => $"{CardCostByOrderNum(slot)}张{GashaponPrizeConf.Cards[slot].Title}卡片";

    private static Node AddPage<T>(Node tab, T[] items, Action<Node, T> addTile)
    {
        var page = tab.AddChild("page", 0, 5);
        Array.ForEach(items, item => addTile(page, item));
        // The grid is arranged after the tiles are added, so that it has them to place: six fill
        // two rows of three.
        page.Add(new Grid(new(282, 270), columns: 3) { Centred = true }).Arrange();
        return page;
    }

    private void ShowTab(Node shown)
    {
        foreach (var (button, page) in tabs)
        {
            page.Active = page == shown;
            button.Node.Opacity = page == shown ? 1 : 0.55f;
        }

        // Rewinds on a switch to either tab, so the coin pages don't reopen where the player left
        // them.
        coinPages.Rewind();
        PlayClick();
    }

    private void AddOffer(Node page, (PrizeTemplate Prize, int Price) terms)
    {
        var offer = new GashaponExchangePrizesButton(page, terms.Prize, terms.Price);
        offers.Add(offer);
        offer.selfButton.Clicked += () =>
        {
            // The choice is stored before the prompt opens, since the confirmation gets no
            // argument and reads it from the field.
            prizeButton = offer;
            coinExchangePlantPanel.Show($"用{terms.Price}枚星币\n兑换{terms.Prize.Title}？");
            PlayClick();
        };
    }

    private void AddTrade(Node page, PrizeTemplate card)
    {
        // The prize type's number serves as the index into both the bag's counts and the list of
        // cards, so those orders must agree.
        var slot = (int)card.prizeType;
        var button = page.AddExchangeTile(card);
        // The bag fills in this right-aligned count; with the left-aligned cost beside it the tile
        // reads like "35 / 99".
        bag.ShowCountOn(button.Face!.AddHeading("", -4, -92, 28, TextAlign.Right), slot);
        button.Face!.AddLabel($"/ {CardCostByOrderNum(slot)}", 4, -92, 28, TextAlign.Left).Color = Theme.MutedText;
        button.Clicked += () =>
        {
            currentExchangeCardOrder = slot;
            cardExchangeCoinPanel.Show($"用{GetCardTextByOrder(slot)}\n兑换{TradePay}枚星币？");
            PlayClick();
        };
    }

    private void ConfirmCoinExchangePlantButton()
    {
        var offer = prizeButton!;
        // The balance is tested here and not at the tile, so the prompt opens even for a player
        // who is short. On failure nothing is unlocked or saved.
        if (!bag.TrySubStarCoin(offer.needStarCoinPoint))
        {
            lackPanel.Show($"星币不足，需要{offer.needStarCoinPoint}枚。");
            return;
        }

        offer.Prize.Unlock();
        RefreshOffers();
        // Saved after both the payment and the unlocking, so that neither is still to come when
        // the bag is written.
        bag.SaveGashaponData();
        successExchangePanel.Show($"{offer.Prize.Title}搬进了星园。");
    }

    private void ConfirmCardExchangeCoinButton()
    {
        var (slot, price) = (currentExchangeCardOrder, CardCostByOrderNum(currentExchangeCardOrder));
        // Holding exactly the price is enough: at a cost of 99, 98 cards are refused and 99
        // accepted.
        if (bag.Cards[slot] < price)
        {
            lackPanel.Show($"卡片不足，需要{GetCardTextByOrder(slot)}。");
            return;
        }

        // Cards and coins both change before the single save below, so the trade isn't saved half
        // done.
        bag.SubCardNum(slot, price);
        bag.AddStarCoin(TradePay);
        App.Log("扣减卡片");
        bag.SaveGashaponData();
        successExchangePanel.Show($"{TradePay}枚星币已放进背包。");
    }
}

namespace Stargarden.Game;

/// <summary>A plant on sale for coins; once owned it says so and no longer reacts.</summary>
public sealed class GashaponExchangePrizesButton
{
    private readonly Node starCoinTipObj;
    private readonly Node haveGotObj;

    public GashaponExchangePrizesButton(Node page, PrizeTemplate prize, int price)
    {
        (Prize, needStarCoinPoint) = (prize, price);
        selfButton = page.AddExchangeTile(prize);
        starCoinTipObj = selfButton.Face!.AddChild("price", 0, -92);
        starCoinTipObj.AddPicture(Art.Sprite("ui/star-coin"), -62, 0, 40, 40);
        starCoinTipObj.AddHeading($"x{price}", -36, 0, 30, TextAlign.Left);
        haveGotObj = selfButton.Face.AddLabel("已拥有", 0, -92).Node;
        UpdateCanClick();
    }

    public PrizeTemplate Prize { get; }

    public int needStarCoinPoint { get; }

    public Button selfButton { get; }

    public void UpdateCanClick()
    {
        haveGotObj.Active = Prize.IsThisPrizeGet;
        starCoinTipObj.Active = selfButton.Enabled = !Prize.IsThisPrizeGet;
    }
}

internal static class ExchangeTiles
{
    /// <summary>A button that shows a prize and its name, and leaves its last line free.</summary>
    public static Button AddExchangeTile(this Node page, PrizeTemplate prize)
    {
        var button = page.AddBlankButton(prize.Title, 0, 0, 260, 250, prize.Frame(4));
        button.Face!.AddPicture(prize.Portrait, 0, 42, 130, 130);
        button.Face!.AddLabel(prize.Title, 0, -48, 28);
        return button;
    }
}

namespace Stargarden.Game;

/// <summary>One reel of the slot machine: a drum of symbols, of which the window shows two at most.</summary>
internal sealed class SlotReel
{
    private const int cardListCount = 20;
    private const float SymbolSize = 0.84f;
    private const float DrumRadius = 0.55f;

    private readonly SlotMachineCard[] cardList = new SlotMachineCard[cardListCount];
    private readonly Node window;
    private readonly Image leaving;
    private readonly Image coming;

    public SlotReel(Node window, SlotMachineCard symbol)
    {
        this.window = window;
        (leaving, coming) = (AddFace(), AddFace());
        Array.Fill(cardList, symbol);
        TurnTo(0);

        Image AddFace() => window.AddChild("symbol").Scaled(1 / Canvas.UnitsPerWorldUnit)
            .AddPicture(null, 0, 0, SymbolSize * Canvas.UnitsPerWorldUnit, SymbolSize * Canvas.UnitsPerWorldUnit);
    }

    /// <summary>The symbol that it stops on.</summary>
    public SlotMachineCard Result => cardList[^1];

    /// <summary>Draws new symbols and runs through them all.</summary>
    public void Spin(float seconds)
    {
        for (var i = 0; i < cardList.Length; i++)
        {
            cardList[i] = Rng.Pick(GameConf.slotMachineCardList);
        }

        Tween.Run(window, seconds, share => TurnTo(share * (cardList.Length - 1))).OnComplete(AudioManager.Instance.PlayLightClickSfx);
    }

    /// <summary>The swell of a symbol that has won.</summary>
    public void Cheer() => window.Scaled(1).PunchScale(new(0.25f), 0.6f);

    private void TurnTo(float place)
    {
        var index = (int)place;
        Lay(leaving, cardList[index], index - place);
        Lay(coming, cardList[(index + 1) % cardList.Length], index + 1 - place);
    }

    /// <summary>Symbols lie a quarter turn apart, so each is flat to nothing at the window's edge.</summary>
    private static void Lay(Image face, SlotMachineCard symbol, float quarterTurns)
    {
        face.Sprite = symbol.Picture();
        face.Node.At(0, DrumRadius * Canvas.UnitsPerWorldUnit * float.SinPi(quarterTurns / 2)).LocalScale = new(1, float.CosPi(quarterTurns / 2));
    }
}

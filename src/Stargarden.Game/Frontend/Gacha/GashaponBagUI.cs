namespace Stargarden.Game;

/// <summary>The machine's working copy of the player's coins and cards, and the panel that shows them.</summary>
public sealed class GashaponBagUI
{
    public const int maxStarCoinNum = 990000;
    public const int maxCardNum = 999;

    private const int FilledStarCoins = 5000;

    private readonly Node dialog;
    private readonly Label starCoinText;
    private readonly List<int> cardNumList;
    private readonly List<(int Slot, Label Label)> cardNumTextList = [];

    /// <summary>Takes its contents from the profile.</summary>
    public GashaponBagUI(Node parent, Label starCoinText)
    {
        var profile = AdventureManager.Instance;
        this.starCoinText = starCoinText;
        starCoinNum = profile.starCoinNum;

        // A list of another length keeps what it has: a short one is padded with none, a long one cut.
        cardNumList = [.. profile.gashaponCardList.Take(AdventureManager.GashaponCardKinds)];
        cardNumList.Lengthen(AdventureManager.GashaponCardKinds);

        dialog = parent.AddDialog("背包", 1340, 920);
        var shelf = dialog.AddChild("shelf", 0, 25);
        foreach (var (slot, card) in GashaponPrizeConf.Cards.Index())
        {
            var tile = shelf.AddBox(card.Frame(3), 0, 0, 190, 190).Node;
            tile.AddPicture(card.Portrait, 0, 32, 100, 100);
            tile.AddLabel(card.Title, 0, -38, 24);
            ShowCountOn(tile.AddHeading("", 0, -70, 26), slot);
        }

        shelf.Add(new Grid(new(204, 202), columns: 6) { Centred = true }).Arrange();
        dialog.AddMainButton("关闭", 0, -365, 260).Clicked += () => Show(false);
        dialog.Active = false;
    }

    public int starCoinNum { get; private set; }

    public IReadOnlyList<int> Cards => cardNumList;

    public void Show(bool shown)
    {
        dialog.MoveToFront();
        dialog.Active = shown;
        AudioManager.Instance.PlayUIClickSfx();
    }

    /// <summary>Keeps a label up to date with the number of cards in a slot.</summary>
    public void ShowCountOn(Label label, int slot)
    {
        cardNumTextList.Add((slot, label));
        UpdateCoinNum();
    }

    /// <summary>Each card that does not fit is paid as one coin.</summary>
    public void AddCardNum(int slot, int count)
    {
        var total = cardNumList[slot] + count;
        cardNumList[slot] = Math.Min(total, maxCardNum);
        AddStarCoin(total - cardNumList[slot]);
    }

    public void SubCardNum(int slot, int count)
    {
        cardNumList[slot] -= count;
        UpdateCoinNum();
    }

    public void AddStarCoin(int count) => SetStarCoins(Math.Max(starCoinNum, Math.Min(starCoinNum + count, maxStarCoinNum)));

    /// <summary>Pays, or changes nothing if the bag holds too few coins.</summary>
    public bool TrySubStarCoin(int count)
    {
        if (starCoinNum < count)
        {
            return false;
        }

        SetStarCoins(starCoinNum - count);
        return true;
    }

    public void FillStarCoin() => SetStarCoins(Math.Max(starCoinNum, FilledStarCoins));

    public void SaveGashaponData()
    {
        var profile = AdventureManager.Instance;
        (profile.starCoinNum, profile.gashaponCardList) = (starCoinNum, [.. cardNumList]);
        profile.Save();
        App.Log("存储扭蛋机数据！");
    }

    private void SetStarCoins(int count)
    {
        starCoinNum = count;
        UpdateCoinNum();
    }

    private void UpdateCoinNum()
    {
        starCoinText.Text = $"x{starCoinNum}";
        cardNumTextList.ForEach(count => count.Label.Text = $"x{cardNumList[count.Slot]}");
    }
}

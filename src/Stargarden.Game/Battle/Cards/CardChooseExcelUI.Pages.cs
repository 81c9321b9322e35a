/*
 * Lays out the chooser's panel and puts the player's cards on its pages. Build makes the node,
 * hidden below, and the constructor adds the tabs, the empty slots, one node per page and the
 * buttons. The cards come later, when ShowCardChooseExcelUI calls FillPages, which reads the
 * unlock lists of the profile. A page's index is the same in Pages, in allCardExcelList and on the
 * tabs, and ShowPage uses it to leave one page active.
 */
namespace Stargarden.Game;

// The panel stands at the left, so that the waiting zombies stay in view.
public sealed partial class CardChooseExcelUI
{
    private const float Width = 950;
    private const float Height = 920;
    private const int Columns = 9;
    private const int Rows = 5;
    private const float TabPitch = 148;
    private const int ChallengesPerRareCard = 3;

    private static readonly Vector2 FirstSlot = new(-400, 292);
    private static readonly Vector2 SlotPitch = new(100, -121);

    /// <summary>By <see cref="PlantQualityType"/>.</summary>
    private static readonly Page[] Pages =
    [
        new("基础", CardConf.allWhitePlantCardList, profile => profile.isWhiteCardUnlockList, HasStarter: true),
        new("随机", CardConf.allGreenPlantCardList, profile => profile.isGreenCardUnlockList, HasStarter: true),
        new("稀有", CardConf.allPurplePlantCardList, profile => profile.isPurpleCardUnlockList, HasStarter: true),
        new("重构", CardConf.allRegrowPlantCardList, profile => profile.isRegrowCardUnlockList, HasStarter: false),
        new("湮灭", CardConf.allBlackPlantCardList, profile => profile.isBlackCardUnlockList, HasStarter: false),
        new("彩虹", CardConf.allRainbowPlantCardList, profile => profile.isRainbowCardUnlockList, HasStarter: false, Spare: 1),
    ];

    private readonly Node[] allCardExcelList;
    private readonly Node tabMark;
    private readonly Label title;
    private readonly Label description;

    private CardChooseExcelUI(Node node, CardListUI bank)
    {
        this.bank = bank;
        node.AddPanel(0, 0, Width, Height);
        // Each turn of the loop has its own index, so each tab's handler keeps the number of its
        // own page.
        foreach (var (index, page) in Pages.Index())
        {
            node.AddButton(page.Name, TabX(index), 408, TabPitch - 10, 62).Clicked += () => ShowPage(index);
        }

        tabMark = node.AddBox(Theme.GoldBar with { Radius = 4 }, 0, 366, 90, 8).Node;
        // One set of 45 empty slots serves all the pages, whose nodes are added after it and so
        // lie in front.
        for (var slot = 0; slot < Columns * Rows; slot++)
        {
            node.AddCardSlot(SlotPlace(slot));
        }

        allCardExcelList = [.. Pages.Select(page => node.AddChild($"{page.Name}页"))];
        title = node.AddHeading("选择你的植物", -442, -277, 28, TextAlign.Left);
        description = node.AddParagraph("点击卡片放进卡槽，再点一次就能放回来。", 0, -297, 884, 22);
        chooseLastCardButton = node.AddButton("重选上次卡片", -302, -410, 280, 66);
        chooseLastCardButton.Clicked += OnChooseLastCard;
        rockTogetherButton = node.AddMainButton("开始战斗", 292, -410, 300, 70);
        rockTogetherButton.Clicked += OnCameraRetrun;
    }

    protected override bool IsPassive => true;

    /// <summary>The caption of the tab that shows the cards of a colour.</summary>
    public static string PageName(PlantQualityType colour) => Pages[(int)colour].Name;

    internal static CardChooseExcelUI Build(Node canvas, CardListUI bank)
    {
        // The panel is placed by its centre, so half its width is added to bring its left edge to
        // CardRack.Left.
        var node = canvas.AddChild("chooser", CardRack.Left + Width / 2, HiddenY);
        node.Active = false;

        // Behind the seed bank, whose cards fly in over it; a card that flies home is the chooser's own by then.
        node.SetSiblingIndex(0);
        return node.Add(new CardChooseExcelUI(node, bank));
    }

    /// <summary>
    /// Centres the row of tabs on 0: with six pages, page 0 is at -2.5 * 148 = -370 and page 5 at
    /// 370.
    /// </summary>
    private static float TabX(int page) => (page - (Pages.Length - 1) / 2f) * TabPitch;

    /// <summary>
    /// Fills row by row, with whole-number division giving the row: slot 10 is column 1 of row 1,
    /// at (-300, 171).
    /// </summary>
    private static Vector2 SlotPlace(int slot) => FirstSlot + new Vector2(slot % Columns, slot / Columns) * SlotPitch;

    /// <summary>A challenge lends the rare card whose shard it awards.</summary>
    private static bool IsLent(Page page, int index) => page.Cards == CardConf.allPurplePlantCardList
        && LVManager.Instance is { levelModeType: LevelModeType.挑战模式 } level && index == level.levelNum / ChallengesPerRareCard + 1;

    /// <summary>
    /// Only adds cards, both to the pages and to offered, so it expects the pages to be empty.
    /// </summary>
    private void FillPages()
    {
        foreach (var (page, node) in Pages.Zip(allCardExcelList))
        {
            // The list from the profile is indexed by card below, so it needs an entry for every
            // card, plus the page's spare ones.
            var unlocks = page.Unlocks(AdventureManager.Instance).Lengthen(page.Cards.Count + page.Spare);
            foreach (var (index, template) in page.Cards.Index())
            {
                // Any one of the three grounds is enough. For the loan, challenge levels 3 to 5
                // all give 3 / 3 + 1 = index 2 of the rare page.
                if (unlocks[index] || (index == 0 && page.HasStarter) || IsLent(page, index))
                {
                    var card = template.Create(node);
                    // Placed by its index in the whole colour, so a locked card leaves a gap and
                    // the others stay where they are.
                    card.Node.LocalPosition = SlotPlace(index);
                    // Nothing clears the text when the pointer leaves, so the last card pointed at
                    // stays described.
                    card.PointerEntered += () => (title.Text, description.Text) = (template.Plant.Title, template.Plant.Description);
                    offered.Add(card);
                }
            }
        }
    }

    private void ShowPage(int shown)
    {
        foreach (var (index, page) in allCardExcelList.Index())
        {
            page.Active = index == shown;
        }

        tabMark.At(TabX(shown), tabMark.LocalPosition.Y);
        AudioManager.Instance.PlayChooseCardBeforeGameSfx();
    }

    /// <param name="HasStarter">Its first card is every player's.</param>
    /// <param name="Spare">Blank entries that its unlock list keeps past its last card.</param>
    private sealed record Page(string Name, IReadOnlyList<CardTemplate> Cards, Func<AdventureManager, List<bool>> Unlocks, bool HasStarter, int Spare = 0);
}

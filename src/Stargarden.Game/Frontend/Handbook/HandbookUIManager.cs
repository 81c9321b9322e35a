/*
 * Owns the handbook's canvas, on which the home page and one page per category are siblings.
 * OpenHandBook builds it on first use, resets it to the home page and activates the root; a
 * category button then swaps the home page for its own page, and that page's back button calls
 * OpenHandbookHomePage. Closing hides the root instead of destroying it, so pages keep their
 * state, then brings back the main menu, if there is one, and opens the pause menu.
 */
namespace Stargarden.Game;

/// <summary>The handbook's root and its home page. It is made when first opened and serves the rest of the run.</summary>
public sealed class HandbookUIManager : Manager<HandbookUIManager>
{
    public const float HeaderY = 455;

    private const float TileWidth = 400;
    private const float TilePitch = 430;

    private readonly Node handbookHomePage;
    private readonly List<HandbookPage> allHandbookList = [];

    private HandbookUIManager(Node handbookCanvas)
    {
        handbookCanvas.AddVeil(1);
        handbookCanvas.AddAtlasBackdrop();
        handbookCanvas.AddButton("关闭", 800, HeaderY, 180, 76).Clicked += CloseHandbookInterface;
        handbookHomePage = handbookCanvas.AddChild("home");
        handbookHomePage.AddHeading("星园图鉴", 0, 400, 84);
        handbookHomePage.AddLabel("园子里的、门外头的，都记在这里。", 0, 315).Color = Theme.MutedText;
        foreach (var (index, category) in HandbookCategory.All.Index())
        {
            // Buttons and pages are added in the same loop, so index is also the page's place in
            // allHandbookList. Four categories stand at -645, -215, 215 and 645.
            AddCategoryButton(category, (index - (HandbookCategory.All.Count - 1) / 2f) * TilePitch).Clicked += () => OpenHandbookBy(index);
            allHandbookList.Add(new HandbookPage(handbookCanvas, category, OpenHandbookHomePage));
        }
    }

    public static bool IsOpen => InstanceOrNull is { IsActive: true };

    protected override bool IsPassive => true;

    public static void OpenHandBook()
    {
        var handbook = InstanceOrNull ?? Build();
        // Pages are created active, so on the first opening this must hide them before the root is
        // shown.
        handbook.OpenHandbookHomePage();
        handbook.Node.Active = true;
        ShowAllGameObj(false);
        AudioManager.Instance.UnPauseAllAudio();
    }

    private static HandbookUIManager Build()
    {
        var canvas = Canvas.Create("HandbookUIManager", SortingLayers.图鉴UI);
        (canvas.KeepAcrossScenes, canvas.Active) = (true, false);
        return canvas.Add(new HandbookUIManager(canvas));
    }

    /// <summary>
    /// Touches only the main menu's node; where no menu controller exists, nothing happens.
    /// </summary>
    private static void ShowAllGameObj(bool isShow) => MenuSceneController.InstanceOrNull?.Node.Active = isShow;

    private Button AddCategoryButton(HandbookCategory category, float x)
    {
        var button = handbookHomePage.AddBlankButton(category.Title, x, -80, TileWidth, 640, Theme.Tile);
        var face = button.Face!;
        new Showcase(face, 0, 105, TileWidth - 40, 390).Show(category.Cover);
        face.AddHeading(category.Title, 0, -155, 60);
        face.AddLabel(category.Tagline, 0, -222, 28);
        face.AddLabel($"收录 {category.Kinds} 种", 0, -272, 24).Color = Theme.MutedText;
        return button;
    }

    private void OpenHandbookHomePage()
    {
        allHandbookList.ForEach(page => page.Hide());
        handbookHomePage.Active = true;
    }

    private void OpenHandbookBy(int handbookIndex)
    {
        handbookHomePage.Active = false;
        allHandbookList[handbookIndex].Open();
        AudioManager.Instance.PlayLightClickSfx();
    }

    private void CloseHandbookInterface()
    {
        OpenHandbookHomePage();
        Node.Active = false;
        AudioManager.Instance.PlayLightClickSfx();
        ShowAllGameObj(true);
        PauseMenuUIManager.Instance.OpenPauseMenu(true);
    }
}

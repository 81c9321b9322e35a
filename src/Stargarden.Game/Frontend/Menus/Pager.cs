/*
 * Keeps one page of a list active and moves through the list with two buttons. Button clicks go
 * through Turn, and Rewind returns to the first page; both end in ShowPage, which derives the
 * pages, buttons and folio from currentPage alone.
 */
namespace Stargarden.Game;

/// <summary>Shows one of several pages, starting with the first, and the buttons that turn them. A button with nowhere to go is hidden.</summary>
public sealed class Pager
{
    private const float ButtonX = 230;

    private readonly IReadOnlyList<Node> pages;
    private readonly Button previousPageButton;
    private readonly Button nextPageButton;
    private readonly Label folio;
    private int currentPage;

    public Pager(Node parent, IReadOnlyList<Node> pages, float x, float y)
    {
        this.pages = pages;
        previousPageButton = parent.AddButton("上一页", x - ButtonX, y, 220, 72);
        nextPageButton = parent.AddButton("下一页", x + ButtonX, y, 220, 72);
        folio = parent.AddLabel("", x, y);
        previousPageButton.Clicked += () => Turn(-1);
        nextPageButton.Clicked += () => Turn(1);
        ShowPage();
    }

    public Action PlayClick { get; init; } = () => AudioManager.Instance.PlayUIClickSfx();

    public void Rewind()
    {
        currentPage = 0;
        ShowPage();
    }

    /// <summary>
    /// No range check is made here: ShowPage hides the button that would step past either end, so
    /// currentPage stays within the list.
    /// </summary>
    private void Turn(int by)
    {
        currentPage += by;
        ShowPage();
        PlayClick();
    }

    private void ShowPage()
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Active = i == currentPage;
        }

        // With three pages, the first shows only the next button, the second both, the third only
        // the previous one. A single page shows neither, and no folio.
        previousPageButton.Node.Active = currentPage > 0;
        nextPageButton.Node.Active = currentPage < pages.Count - 1;
        folio.Text = pages.Count > 1 ? $"{currentPage + 1} / {pages.Count}" : "";
    }
}

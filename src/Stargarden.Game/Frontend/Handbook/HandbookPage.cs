/*
 * Builds its tabs and tiles once, in the constructor; later calls only switch nodes on and off,
 * repaint tiles and refill the introduction. Groups become either tabs, with one sheet visible at
 * a time, or headed sections stacked on the page itself, and both go through AddTiles. A click on
 * a tile marks it through chosen and hands its entry to the introduction. The page starts active,
 * so its owner must hide it before the home page is seen.
 */
namespace Stargarden.Game;

/// <summary>A category's page: sheets of entry buttons on the left, the chosen entry's introduction on the right.</summary>
internal sealed class HandbookPage
{
    private const float ListX = -355;
    private const float ListWidth = 1020;
    private const float ListTop = 368;
    private const float ListBottom = -478;
    private const float TabsHeight = 84;
    private const float WidestTab = 170;
    private const float SectionHeadingHeight = 56;
    private const float TileGap = 10;
    private const float TileShape = 1.18f;
    private const int FewestColumns = 4;
    private const int MostCaptionedColumns = 6;
    private const int SectionColumns = 10;

    private static readonly BoxStyle Tile = new(Color.Hex(0x8f9be0), Color.Hex(0x5d62b8), Radius: 14);
    private static readonly BoxStyle ChosenTile = new(Color.Hex(0xc3cbf7), Color.Hex(0x8388d8), Radius: 14, Theme.PaleGold, BorderWidth: 5);

    private readonly Node page;
    private readonly HandbookIntroduction introduction;
    private readonly List<(Node Sheet, Node Mark)> tabs = [];
    private Image? chosen;

    public HandbookPage(Node canvas, HandbookCategory category, Action openHomePage)
    {
        page = canvas.AddChild($"{category.Title}页");
        page.AddHeading($"{category.Title}图鉴", 0, HandbookUIManager.HeaderY, 64);
        page.AddButton("返回目录", -780, HandbookUIManager.HeaderY, 220, 76).Clicked += () =>
        {
            Close();
            openHomePage();
            AudioManager.Instance.PlayLightClickSfx();
        };

        const float Middle = (ListTop + ListBottom) / 2;
        const float Height = ListTop - ListBottom + 44;
        page.AddPanel(ListX, Middle, ListWidth + 50, Height);
        introduction = new(page.AddPanel(545, Middle, HandbookIntroduction.Width, Height));
        if (category.HasTabs)
        {
            AddTabs(category.Groups);
        }
        else
        {
            AddSections(category.Groups);
        }
    }

    public void Open() => page.Active = true;

    /// <summary>The page keeps its sheet and its entry for the next visit.</summary>
    public void Hide() => page.Active = false;

    /// <summary>The way back to the home page: the page forgets its entry, but keeps its sheet.</summary>
    public void Close()
    {
        Mark(null);
        introduction.Clear();
        Hide();
    }

    /// <summary>
    /// Rounds up, so 9 entries in 4 columns give (9 + 3) / 4 = 3 rows, and an empty group gives
    /// none.
    /// </summary>
    private static int RowsOf(HandbookGroup group, int columns) => (group.Entries.Count + columns - 1) / columns;

    /// <summary>The fewest columns, and so the largest tiles, at which a group fits its sheet.</summary>
    private static int ColumnsFor(HandbookGroup group)
    {
        var columns = FewestColumns;
        // Tiles shrink as columns are added, which ends the loop. The room is 368 - 84 + 478 =
        // 762: nine entries in 4 columns need 3 * 255 * 1.18 = 903, so they get 5 columns, where 2
        // rows need 481.
        while (RowsOf(group, columns) * ListWidth / columns * TileShape > ListTop - TabsHeight - ListBottom)
        {
            columns++;
        }

        return columns;
    }

    private void AddTabs(IReadOnlyList<HandbookGroup> groups)
    {
        // Six tabs fit at the full 170; with more, the pitch shrinks to share out the list's
        // width.
        var pitch = Math.Min(WidestTab, ListWidth / groups.Count);
        foreach (var (index, group) in groups.Index())
        {
            var tab = page.AddButton(group.Title, ListX + (index - (groups.Count - 1) / 2f) * pitch, ListTop - 31, pitch - TileGap, 62);
            tab.Clicked += () =>
            {
                ShowCardPage(index);
                AudioManager.Instance.PlayLightClickSfx();
            };

            var sheet = page.AddChild("sheet");
            AddTiles(sheet, group, ListTop - TabsHeight, ColumnsFor(group), TileShape);
            tabs.Add((sheet, tab.Node.AddBox(Theme.GoldBar with { Radius = 4 }, 0, -41, 90, 8).Node));
        }

        // Sheets and marks are created active, so this call is what leaves only the first tab's
        // showing.
        ShowCardPage(0);
    }

    private void AddSections(IReadOnlyList<HandbookGroup> groups)
    {
        var top = ListTop;
        foreach (var group in groups)
        {
            page.AddHeading(group.Title, ListX - ListWidth / 2 + TileGap, top - SectionHeadingHeight / 2, 30, TextAlign.Left);
            top -= SectionHeadingHeight;
            AddTiles(page, group, top, SectionColumns, shape: 1);
            // Moves past the rows just placed, by the same row height of 1020 / 10 = 102 that
            // AddTiles uses for shape 1.
            top -= RowsOf(group, SectionColumns) * ListWidth / SectionColumns;
        }
    }

    /// <param name="shape">A tile's height over its width.</param>
    private void AddTiles(Node sheet, HandbookGroup group, float top, int columns, float shape)
    {
        var pitch = new Vector2(1, shape) * ListWidth / columns;
        var size = pitch - new Vector2(TileGap);
        // Only grids of up to six columns get captions, so the ten-column sections have none. At 4
        // columns a tile is 245 by 290.9, and its caption takes 58.2 of that height.
        var captionHeight = columns <= MostCaptionedColumns ? size.Y * 0.2f : 0;
        var room = size * 0.88f - new Vector2(0, captionHeight);
        var grid = sheet.AddChild(group.Title, ListX - (ListWidth - pitch.X) / 2, top - pitch.Y / 2);
        grid.Add(new Grid(pitch, columns));
        foreach (var entry in group.Entries)
        {
            var button = grid.AddBlankButton(entry.Title, 0, 0, size.X, size.Y, Tile);
            var face = button.Face!;
            face.AddPicture(entry.Portrait, 0, captionHeight * 0.4f, room.X * entry.PortraitScale, room.Y * entry.PortraitScale).Color = entry.Tint;
            if (captionHeight > 0)
            {
                // A long title gets a smaller font so that it stays within the tile; 28 is the
                // upper limit.
                face.AddLabel(entry.Title, 0, captionHeight * 0.6f - size.Y / 2, Math.Min(28, (size.X - TileGap) / LineBreaker.Measure(entry.Title)));
            }

            button.Clicked += () =>
            {
                Mark(face.Get<Image>());
                introduction.Show(entry);
                AudioManager.Instance.PlayLightClickSfx();
            };
        }
    }

    private void ShowCardPage(int shown)
    {
        foreach (var (index, (sheet, mark)) in tabs.Index())
        {
            sheet.Active = mark.Active = index == shown;
        }
    }

    private void Mark(Image? tile)
    {
        // The old tile is reset before the new one is painted; the other way round, a second click
        // on the chosen tile would leave it plain. Null only resets.
        chosen?.Box = Tile;
        chosen = tile;
        chosen?.Box = ChosenTile;
    }
}

/*
 * Lays out the levels in pages by chapter: AddLevels cuts the level indices into chunks, and
 * AddPage draws a chapter's card, the links between its stars and then the stars. Whether a level
 * is locked, open or won comes from the one unlock list, through IsOpen and IsWon. StarPosition
 * depends on nothing but the level's index, so links and stars agree on places without sharing any
 * state.
 */
namespace Stargarden.Game;

/// <summary>The adventure's menu: a page for each chapter, whose ten levels are the stars of a constellation that lights up as they are won.</summary>
public sealed class AdventureMenuSceneController() : ModeMenu(GameMode.Adventure)
{
    private const int StarsPerRow = 5;
    private const float StarSize = 116;

    private static readonly BoxStyle OpenStar = Theme.MainButton with { Radius = StarSize / 2 };
    private static readonly BoxStyle WonStar = Theme.Button with { Radius = StarSize / 2, BorderWidth = 4 };
    private static readonly BoxStyle LockedStar = Theme.Well with { Radius = StarSize / 2, Border = Theme.Indigo, BorderWidth = 3 };
    private static readonly Motion Breathing = Motion.Of(Clip.Loop(3).Breathe(Art.Whole, 0.025f).Swing(Art.Whole, 2, phase: 0.2f));

    protected override List<bool> ProgressList => Profile.isAdventureUnlockList;

    protected override void AddLevels()
    {
        AddTally(IsWon);
        // Zip pairs chunks and chapters by position and stops at the shorter, so levels beyond the
        // last chapter get no page.
        _ = new Pager(Node, [.. Enumerable.Range(0, Levels.Count).Chunk(Chapter.Length).Zip(Chapter.All, AddPage)], 0, -440);
    }

    private static bool IsOpen(int index) => Profile.isAdventureUnlockList.IsSet(index);

    /// <summary>
    /// A win is read as the next entry being set, so the last level's win is the entry just past
    /// the last level.
    /// </summary>
    private static bool IsWon(int index) => IsOpen(index + 1);

    /// <summary>The path runs right along the upper row and back along the lower one, and wavers differently in every chapter.</summary>
    private static Vector2 StarPosition(int index)
    {
        // The lower row counts its columns backwards, so the path turns at the right edge. With
        // ten levels to a chapter, index 17 is star 7: row 1, step 2, column 2, at x = -170 + 2 *
        // 232 = 294.
        var (row, step) = Math.DivRem(index % Chapter.Length, StarsPerRow);
        var column = row == 0 ? step : StarsPerRow - 1 - step;
        return new(-170 + column * 232, 190 - row * 330 + MathF.Sin(index * index * 0.7f) * 52);
    }

    private static void AddChapterCard(Node page, Chapter chapter)
    {
        var card = page.AddPanel(-610, -10, 520, 700);
        card.AddLabel(chapter.Ordinal, 0, 305, 28).Color = chapter.Accent;
        card.AddHeading(chapter.Title, 0, 250, 60);
        card.AddBoardView(chapter.Board, 0, 104, 440);
        AddMascot(card, chapter.Mascot, new(0, -114), new(440, 220));
        card.AddParagraph(chapter.Blurb, 0, -230, 440, 28);
    }

    /// <summary>The chapter's plant, as large as fits in its room below the board.</summary>
    private static void AddMascot(Node card, string file, Vector2 centre, Vector2 room)
    {
        var box = Art.Load(file).ViewBox;
        var zoom = Math.Min(room.X / box.Size.X, room.Y / box.Size.Y);
        // The offsets bring the middle of the view box to centre; y is added, not subtracted,
        // because the drawing's y axis runs the other way.
        card.AddDisplay(file, Breathing, centre.X - box.Centre.X * zoom, centre.Y + box.Centre.Y * zoom, zoom * Art.UnitsPerWorldUnit / Canvas.UnitsPerWorldUnit);
    }

    private static void AddLink(Node page, Vector2 from, Vector2 to, Color color)
    {
        var middle = (from + to) / 2;
        var line = page.AddBox(BoxStyle.Solid with { Radius = 2 }, middle.X, middle.Y, from.DistanceTo(to), 5);
        line.Node.Rotation = (to - from).Angle();
        line.Color = color;
    }

    private Node AddPage(int[] indices, Chapter chapter)
    {
        var page = Node.AddChild(chapter.Title);
        AddChapterCard(page, chapter);
        // The first star has no link before it, so chapters are not joined. A link is bright once
        // the star at its far end is open.
        foreach (var index in indices[1..])
        {
            AddLink(page, StarPosition(index - 1), StarPosition(index), chapter.Accent.Faded(IsOpen(index) ? 0.9f : 0.16f));
        }

        Array.ForEach(indices, index => AddStar(page, index));
        return page;
    }

    private void AddStar(Node page, int index)
    {
        var place = StarPosition(index);
        var star = page.AddChild("star", place.X, place.Y);
        // This test comes first, so a closed level counts as locked even if the next one is open.
        // A locked star gets no level button.
        if (!IsOpen(index))
        {
            star.AddBox(LockedStar, 0, 0, StarSize, StarSize);
            star.AddPicture(Ui.Icon("lock").Gray, 0, 0, 46, 46).Color = Theme.MutedText.Faded(0.6f);
        }
        else if (IsWon(index))
        {
            var face = AddLevelButton(star, index, 0, 0, StarSize, StarSize, WonStar).Face!;
            face.AddHeading($"{index + 1}", 0, 0);
            face.AddPicture(Ui.Icon("star"), 42, 42, 46, 46);
        }
        else
        {
            star.AddStage(0, 0).AddHalo();
            AddLevelButton(star, index, 0, 0, StarSize, StarSize, OpenStar).Face!.AddChild("label").Add(new Label($"{index + 1}", 56) { Bold = true, Color = Theme.Ink });
        }

        star.AddLabel(Levels[index].Name, 0, -88, 28).Color = IsOpen(index) ? Theme.Text : Theme.MutedText;
    }
}

/*
 * Builds a list of frames, each a rig held at one moment of a clip, lays them out a page at a time
 * in a newly loaded scene, and has the studio photograph each page. A family gives one still per
 * exhibit, while named kinds give a strip of frames per clip. Saving stacks the pages into one
 * picture.
 */
namespace Stargarden.Workbench;

/// <summary>A labelled contact sheet of a family, or strips of frames from each clip of some kinds.</summary>
internal static class SheetCommand
{
    public const string Usage = "plants|zombies|bullets|effects|KIND,... OUT.png [--width PIXELS]\n" +
        "      KIND is a plant's, zombie's or bullet's class, as SquareShooter, or an effect's file, as explosion-body";

    private const int FramesPerClip = 8;

    public static int Run(Arguments arguments)
    {
        using var driver = new Driver(scenes: [new("sheet", () => { })]);
        var (frames, columns, rows, scale) = arguments[0] switch
        {
            "plants" => (Stills(Exhibit.Plants), 9, 5, 0.95f),
            "zombies" => (Stills(Exhibit.Zombies), 7, 3, 0.9f),
            "bullets" => (Stills(Exhibit.Bullets), 10, 5, 1.3f),
            "effects" => (Stills(Exhibit.Effects), 7, 4, 0.55f),
            var kinds => (kinds.Split(',').SelectMany(Strips).ToList(), FramesPerClip, 4, 0.7f),
        };

        using var studio = new Studio(arguments.Whole("width", 1600));
        // At 7 by 3, 22 zombies take two pages, the second with a single cell filled.
        foreach (var page in frames.Chunk(columns * rows))
        {
            driver.Load("sheet");
            Lay(page, columns, rows, scale);
            studio.Photograph(driver.World);
        }

        studio.Save(arguments[1]);
        return 0;
    }

    /// <summary>
    /// The first clip stands for the exhibit, held a quarter of the way through, so each exhibit
    /// needs at least one clip that ClipsOf keeps.
    /// </summary>
    private static List<Frame> Stills(IEnumerable<Exhibit> exhibits) => [.. exhibits.Select(exhibit => new Frame(exhibit, exhibit.Title, ClipsOf(exhibit)[0].Clip, 0.25f))];

    private static IEnumerable<Frame> Strips(string kind)
    {
        var exhibit = Exhibit.All.FirstOrDefault(candidate => candidate.Name == kind) ?? throw new UsageException($"There is no kind named {kind}: name its class, or an effect's file.");
        return ClipsOf(exhibit).SelectMany(named => Enumerable.Range(0, FramesPerClip).Select(i =>
        {
            // Shares run from 0 to 7/8 and leave out 1, where a looping clip would show its start
            // again. A clip of 2 seconds is labelled with its name, then 0.25, 0.50 and so on up
            // to 1.75.
            var share = (float)i / FramesPerClip;
            return new Frame(exhibit, i == 0 ? named.Label : $"{share * named.Clip.Length:0.00}", named.Clip, share);
        }));
    }

    /// <summary>
    /// The rig is built under an inactive node just to read its clips. A clip listed under several
    /// labels keeps the first.
    /// </summary>
    private static List<(string Label, Clip Clip)> ClipsOf(Exhibit exhibit) =>
        [.. exhibit.AddRigTo(new Node("probe") { Active = false }).Motion.Clips.Where(named => !named.Label.StartsWith("overlay loop")).DistinctBy(named => named.Clip)];

    private static void Lay(Frame[] page, int columns, int rows, float scale)
    {
        var canvas = Canvas.Create("page", SortingLayers.UI);
        canvas.AddVeil(1).Color = Color.Hex(0x2f7478);
        var cell = Canvas.Size / new Vector2(columns, rows);
        foreach (var (index, frame) in page.Index())
        {
            // Cells fill from left to right and then downwards, with the origin at the canvas's
            // centre and y pointing up. At 7 columns, index 8 is column 1, row 1: x lies 1.5 cells
            // from the left edge, and bottom two cells below the top.
            var (x, bottom) = ((index % columns + 0.5f) * cell.X - Canvas.Size.X / 2, Canvas.Size.Y / 2 - (index / columns + 1) * cell.Y);
            // Hold is given a time, so the share is multiplied by the clip's length. The rig
            // stands 100 above the cell's bottom to leave room for the label.
            frame.Exhibit.AddRigTo(canvas.AddStage(x, bottom + 100, scale)).Hold(frame.Clip, frame.Share * frame.Clip.Length);
            canvas.AddLabel(frame.Label, x, bottom + 16, 20);
        }
    }

    private sealed record Frame(Exhibit Exhibit, string Label, Clip Clip, float Share);
}

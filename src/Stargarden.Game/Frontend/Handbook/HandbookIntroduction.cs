/*
 * Show rebuilds the panel's contents for an entry: the showcase swaps its display, the old text
 * node is destroyed, and a new one is stacked from the title down. The showcase itself lasts as
 * long as the object, whereas everything under texts lives for one entry. Clear takes the same
 * path with Hint, an entry that has no figures.
 */
namespace Stargarden.Game;

/// <summary>The panel that introduces one entry: its display, title, figures and texts. Until one is chosen, the keeper stands there.</summary>
internal sealed class HandbookIntroduction
{
    public const float Width = 690;

    private const float Column = Width - 60;
    private const float FiguresY = -43;
    private const float FigureHeight = 78;
    private const float WidestFigure = 170;
    private const float Gap = 16;

    private static readonly HandbookEntry Hint = new("想看看哪一个？", Art.Sprite(DialogSystem.KeeperArt), "点一下左边的图画，老夫就讲给你听。", "这本册子记了许多个晚上，翻的时候轻一点。")
    {
        Display = showcase => showcase.Stand(DialogSystem.KeeperArt, parent => parent.AddRig(DialogSystem.KeeperArt, DialogSystem.Keeper).Get<Animator>(), groundY: -2),
    };

    private readonly Node panel;
    private readonly Showcase showcase;
    private Node? texts;

    public HandbookIntroduction(Node panel)
    {
        this.panel = panel;
        showcase = new(panel, 0, 250, Column + 10, 340);
    }

    public void Clear() => Show(Hint);

    public void Show(HandbookEntry entry)
    {
        showcase.Show(entry);
        texts?.Destroy();
        texts = panel.AddChild("introduction");
        texts.AddHeading(entry.Title, 0, 38, 46);
        AddFigures(texts, entry.Figures);

        // Without figures the texts move up into the free row: they start at -43 - 39 - 16 = -98
        // beneath figures, and at -43 + 39 - 16 = -20 otherwise.
        var top = FiguresY + (entry.Figures.Count > 0 ? -FigureHeight / 2 - Gap : FigureHeight / 2 - Gap);
        var description = texts.AddParagraph(entry.Description, 0, top, Column, 28);
        top -= description.Height + Gap;
        texts.AddRule(0, top, Column);
        texts.AddParagraph(entry.Flavor, 0, top - Gap, Column, 26).Color = Theme.MutedText;
    }

    private static void AddFigures(Node parent, IReadOnlyList<Figure> figures)
    {
        foreach (var (index, figure) in figures.Index())
        {
            // Up to three figures keep the full pitch of 170; a fourth makes it 640 / 4 = 160, so
            // the row stays within the column.
            var pitch = Math.Min(WidestFigure, (Column + 10) / figures.Count);
            var well = parent.AddBox(Theme.Well, (index - (figures.Count - 1) / 2f) * pitch, FiguresY, pitch - 8, FigureHeight).Node;
            well.AddLabel(figure.Name, 0, 19, 21).Color = Theme.MutedText;
            well.AddLabel(figure.Value, 0, -14, 28);
        }
    }
}

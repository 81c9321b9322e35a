/*
 * Fills the shared mode page with large tiles, two to a row, each showing a board view, the
 * level's name and a hint. ProgressList is left null, so the base class has no flags to lengthen,
 * and no tally or cups are drawn.
 */
namespace Stargarden.Game;

/// <summary>The menu of 斗转星移: its four boards, which keep no record of wins.</summary>
public sealed class TimePassesMenuSceneController() : ModeMenu(GameMode.TimePasses)
{
    /// <summary>
    /// Matched to the mode's levels by position, so the order must follow theirs. Zip stops at the
    /// shorter list: a level without an entry here would get no tile.
    /// </summary>
    private static readonly (string Board, string Hint)[] Views =
    [
        ("boards/lawn-night", "星光会从天而降"),
        ("boards/lawn-day", "星光全靠自己种"),
        ("boards/pool-day", "水陆都要兼顾"),
        ("boards/pool-night", "看不清来者是谁"),
    ];

    protected override void AddLevels()
    {
        var tiles = Node.AddChild("tiles", 0, -55);
        foreach (var (index, (level, view)) in Levels.Zip(Views).Index())
        {
            var face = AddLevelButton(tiles, index, 0, 0, 720, 390, Theme.Tile).Face!;
            face.AddBoardView(view.Board, 0, 32, 670);
            face.AddHeading(level.Name, -330, -150, 42, TextAlign.Left);
            face.AddLabel(view.Hint, 330, -152, 26, TextAlign.Right).Color = Theme.MutedText;
        }

        tiles.Add(new Grid(new(760, 418), columns: 2) { Centred = true });
    }

    protected override void PlayLevelClick() => AudioManager.Instance.PlayUIClickSfx();
}

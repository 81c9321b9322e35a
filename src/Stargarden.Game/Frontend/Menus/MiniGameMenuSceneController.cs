/*
 * Fills the shared mode page with a tile per mini-game, showing its menu art, name and cup. The
 * tally and the cups read the same profile flags, which the base class lengthens to the level
 * count before it calls AddLevels.
 */
namespace Stargarden.Game;

/// <summary>The mini-games' menu: a tile for each.</summary>
public sealed class MiniGameMenuSceneController() : ModeMenu(GameMode.MiniGames)
{
    protected override List<bool> ProgressList => Profile.isMiniGameFinishList;

    protected override void AddLevels()
    {
        AddTally(Profile.isMiniGameFinishList.IsSet);
        var tiles = Node.AddChild("tiles", 0, -55);
        foreach (var (index, level) in Levels.Index())
        {
            var face = AddLevelButton(tiles, index, 0, 0, 310, 360, Theme.Tile).Face!;
            face.AddBox(Theme.Well, 0, 38, 270, 244);
            face.AddPicture(Art.Sprite(level.MenuArt), 0, 38, 210, 200);
            face.AddHeading(level.Name, 0, -128, 34);
            face.AddCup(Profile.isMiniGameFinishList.IsSet(index), 104, 126, 56);
        }

        // Tiles are created at 0, 0 and get their places from this grid, five to a row.
        tiles.Add(new Grid(new(342, 395), columns: 5) { Centred = true });
    }
}

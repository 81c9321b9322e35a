/*
 * Cuts the level indices into runs of Progress.ShardsPerCard, pairs each run with a rare plant,
 * and pages the resulting columns by four. AddColumn counts the won levels of its run, and that
 * count alone decides the halo and the text on shards or unlocking. Nothing is stored here: it is
 * worked out from the finish list when the menu is built.
 */
namespace Stargarden.Game;

/// <summary>The challenges' menu: a column for each rare plant, with the three levels that give its shards.</summary>
public sealed class ChallengeMenuSceneController() : ModeMenu(GameMode.Challenge)
{
    private const int ColumnsPerPage = 4;
    private const float ColumnPitch = 430;

    protected override List<bool> ProgressList => Profile.isChallengFinishList;

    protected override void AddLevels()
    {
        AddTally(IsWon);
        // The pairing is by position, so reordering RewardConf.RarePlants would put plants above
        // other plants' levels.
        var columns = Enumerable.Range(0, Levels.Count).Chunk(Progress.ShardsPerCard).Zip(RewardConf.RarePlants);
        _ = new Pager(Node, [.. columns.Chunk(ColumnsPerPage).Select(AddPage)], 0, -440);
    }

    private static bool IsWon(int index) => Profile.isChallengFinishList.IsSet(index);

    private Node AddPage((int[] Indices, PlantType Plant)[] columns)
    {
        var page = Node.AddChild("page");
        foreach (var (i, (indices, plant)) in columns.Index())
        {
            // Centres the columns whatever their number: four stand from -645 to 645, two at -215
            // and 215.
            AddColumn(page.AddPanel((i - (columns.Length - 1) / 2f) * ColumnPitch, -10, 400, 700), indices, plant);
        }

        return page;
    }

    private void AddColumn(Node column, int[] indices, PlantType plant)
    {
        var shards = indices.Count(IsWon);
        var isUnlocked = shards == Progress.ShardsPerCard;
        if (isUnlocked)
        {
            column.AddStage(0, 205, 1.15f).AddHalo();
        }

        column.AddChild("shard", 0, 205).Scaled(1.9f).AddShard(PlantConf.Find(plant)?.Portrait);
        column.AddHeading($"{plant}", 0, 50, 44);
        column.AddLabel(isUnlocked ? "卡片已解锁" : $"碎片 {shards} / {Progress.ShardsPerCard}", 0, 2, 26).Color = isUnlocked ? Theme.Gold : Theme.MutedText;
        foreach (var (row, index) in indices.Index())
        {
            var face = AddLevelButton(column, index, 0, -80 - row * 100, 350, 86, Theme.Button).Face!;
            face.AddLabel(Levels[index].Name, -150, 0, 30, TextAlign.Left);
            face.AddCup(IsWon(index), 132, 0, 54);
        }
    }
}

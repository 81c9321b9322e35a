namespace Stargarden.Harness;

/// <summary>The profile that a player has on getting to a level.</summary>
public static class Career
{
    public static Level? Find(string id) => Campaign.All.Concat(Campaign.Tests).FirstOrDefault(level => level.Id == id);

    /// <summary>Records a win in each earlier level of the mode, and for the other modes in the whole adventure.</summary>
    public static void Reach(Level level, int difficulty = 1)
    {
        var earlier = Campaign.All.TakeWhile(other => other.Id != level.Id);
        foreach (var won in earlier.Where(other => other.Mode == LevelModeType.冒险模式 || other.Mode == level.Mode))
        {
            Progress.SaveAdventureSchedule(won.Mode, won.Number);
        }

        AdventureManager.Instance.difficultNum = difficulty;
        AdventureManager.Instance.Save();
    }
}

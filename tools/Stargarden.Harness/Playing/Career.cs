namespace Stargarden.Harness;

/// <summary>The levels in the order in which a player meets them, and the profile that he has on getting to each.</summary>
public static class Career
{
    private static readonly GameMode[] Modes = [GameMode.Adventure, GameMode.Challenge, GameMode.MiniGames, GameMode.Notes, GameMode.TimePasses];

    public static IReadOnlyList<Level> Levels { get; } = [.. Modes.SelectMany(mode => mode.Levels)];

    public static Level? Find(string id) => Levels.Concat(Campaign.Tests).FirstOrDefault(level => level.Id == id);

    /// <summary>Records a win in each earlier level of the mode, and for the other modes in the whole adventure.</summary>
    public static void Reach(Level level, int difficulty = 1)
    {
        var earlier = Levels.TakeWhile(other => other.Id != level.Id);
        foreach (var won in earlier.Where(other => other.levelModeType == LevelModeType.冒险模式 || other.levelModeType == level.levelModeType))
        {
            Progress.SaveAdventureSchedule(won.levelModeType, won.levelNum);
        }

        AdventureManager.Instance.difficultNum = difficulty;
        AdventureManager.Instance.Save();
    }
}

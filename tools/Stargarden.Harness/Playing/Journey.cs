namespace Stargarden.Harness;

/// <summary>A new player's way through the adventure, in one world and by the game's own buttons.</summary>
public sealed class Journey(Driver driver)
{
    private const int MostTries = 5;

    /// <summary>Starts at the title screen, and tries a lost level again. Tells of each battle as it ends.</summary>
    public IEnumerable<Match> Play(int levels)
    {
        Array.ForEach(["确认", "开始游戏", GameMode.Adventure.Title, Campaign.Adventure[0].Id], Press);
        for (var tries = 1; tries <= MostTries && levels > 0; tries++)
        {
            var match = Match.Finish(new Bot(driver));
            yield return match;
            if (match.Outcome == Outcome.Stuck)
            {
                yield break;
            }

            if (match.Outcome == Outcome.Won)
            {
                (levels, tries) = (levels - 1, 0);
            }

            Press(match.Outcome == Outcome.Won ? "下一关" : "重新开始");
        }
    }

    /// <summary>Waits for a button to come into reach and to rest.</summary>
    private void Press(string button)
    {
        driver.RunUntil(() => driver.ReachableButtons().Exists(candidate => candidate.Node.Name == button), what: button);
        driver.Run(1);
        driver.Click(button);
    }
}

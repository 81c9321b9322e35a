namespace Stargarden.Workbench;

/// <summary>The bot takes a fresh profile through the whole adventure, and says what it owns at the end.</summary>
internal static class JourneyCommand
{
    public const string Usage = "[--seed N]";

    public static int Run(Arguments arguments)
    {
        using var driver = new Driver(arguments.Whole("seed", 1));
        foreach (var match in new Journey(driver).Play(Campaign.Adventure.Count))
        {
            Console.WriteLine(match);
        }

        // What counts is what the save file holds.
        driver.Restart();
        var profile = AdventureManager.Instance;
        (string What, int Owned, int Due)[] prizes =
        [
            ("levels", Enumerable.Range(1, Campaign.Adventure.Count).Count(profile.isAdventureUnlockList.IsSet), Campaign.Adventure.Count),
            ("white cards", Won(profile.isWhiteCardUnlockList), CardConf.allWhitePlantCardList.Count - 1),
            ("green cards", Won(profile.isGreenCardUnlockList), CardConf.allGreenPlantCardList.Count - 1),
            ("tools", new[] { profile.isShovelUnlock, profile.isGloveUnlock, profile.isProp3Unlock }.Count(owned => owned), 3),
        ];
        Console.WriteLine($"journey: won {string.Join(", ", prizes.Select(prize => $"{prize.Owned} of {prize.Due} {prize.What}"))}");
        return prizes.Count(prize => prize.Owned != prize.Due);
    }

    /// <summary>The first card of a colour is every player's from the start.</summary>
    private static int Won(List<bool> unlocks) => unlocks.Skip(1).Count(owned => owned);
}

namespace Stargarden.Game;

/// <summary>What each level gives, and what winning it sets in the profile.</summary>
public static class Progress
{
    /// <summary>This many challenges in a row belong to one rare plant, and together unlock its card.</summary>
    public const int ShardsPerCard = 3;

    /// <summary>A win lengthens its mode's list to at least its level's number plus this; in the adventure, the white cards' to its card's plus the same.</summary>
    private const int AdventureRoom = 11;
    private const int ChallengeRoom = 4;

    private const int ShovelLevel = 4;
    private const int GloveLevel = 14;
    private const int MachineLevel = 24;

    /// <summary>The adventure levels that give a tool or a note.</summary>
    private static readonly int[] LevelsWithoutCard = [ShovelLevel, 9, GloveLevel, 19, MachineLevel, 29, 39, 49];

    /// <summary>The adventure level that unlocks each green card.</summary>
    private static readonly int[] GreenCardLevels = [0, 10, 10, 20, 30, 40, 50];

    /// <summary>The 末世笔记 level that unlocks each rainbow card.</summary>
    private static readonly int[] RainbowCardLevels = [1, 3, 7, 9];

    private static AdventureManager Profile => AdventureManager.Instance;

    /// <summary>The white card that an adventure level gives; 0, everyone's first card, when it gives none.</summary>
    public static int GetUnlockCardOrderByLv(int levelNum) =>
        levelNum <= 0 || LevelsWithoutCard.Contains(levelNum) ? 0 : levelNum - LevelsWithoutCard.Count(level => level < levelNum);

    public static RewardTemplate GetAdventureRewardByLvNum(int lvNum) => lvNum switch
    {
        ShovelLevel => RewardConf.铲子,
        GloveLevel => RewardConf.手套,
        MachineLevel => RewardConf.星光转换机,
        _ when LevelsWithoutCard.Contains(lvNum) => RewardConf.纸条,
        _ => RewardConf.Cards.ElementAtOrDefault(GetUnlockCardOrderByLv(lvNum) - 1) ?? RewardConf.奖杯,
    };

    public static RewardTemplate GetChallengRewardByLvNum(int lvNum) =>
        (lvNum < 0 ? null : RewardConf.Shards.ElementAtOrDefault(lvNum / ShardsPerCard)) ?? RewardConf.奖杯;

    /// <summary>What a win would drop now: a level that was won before gives the trophy.</summary>
    public static RewardTemplate RewardOf(LevelModeType mode, int levelNum) => mode switch
    {
        LevelModeType.冒险模式 when !Profile.isAdventureUnlockList.IsSet(levelNum) => GetAdventureRewardByLvNum(levelNum),
        LevelModeType.挑战模式 when !Profile.isChallengFinishList.IsSet(levelNum) => GetChallengRewardByLvNum(levelNum),
        _ => RewardConf.奖杯,
    };

    public static bool GivesRainbowCard(int notesLevelNum) => RainbowCardLevels.Contains(notesLevelNum);

    /// <summary>Records a win and saves.</summary>
    public static void SaveAdventureSchedule(LevelModeType mode, int levelNum)
    {
        switch (mode)
        {
            case LevelModeType.冒险模式:
                RecordAdventure(levelNum);
                break;
            case LevelModeType.挑战模式:
                RecordChallenge(levelNum);
                break;
            case LevelModeType.迷你游戏:
                Profile.isMiniGameFinishList.Set(levelNum);
                break;
            case LevelModeType.末世笔记:
                Profile.isEndDayNoteFinishList.Set(levelNum);
                UnlockCards(Profile.isRainbowCardUnlockList, RainbowCardLevels, levelNum);
                break;
        }

        Profile.Save();
    }

    private static void RecordAdventure(int levelNum)
    {
        var card = GetUnlockCardOrderByLv(levelNum);
        Profile.isAdventureUnlockList.Lengthen(levelNum + AdventureRoom).Set(levelNum);
        Profile.isWhiteCardUnlockList.Lengthen(card + AdventureRoom).Set(card);
        Profile.isShovelUnlock |= levelNum == ShovelLevel;
        Profile.isGloveUnlock |= levelNum == GloveLevel;
        Profile.isProp3Unlock |= levelNum == MachineLevel;
        UnlockCards(Profile.isGreenCardUnlockList, GreenCardLevels, levelNum);
    }

    private static void RecordChallenge(int levelNum)
    {
        Profile.isChallengFinishList.Lengthen(levelNum + ChallengeRoom).Set(levelNum);
        for (var rare = 0; rare < RewardConf.RarePlants.Count; rare++)
        {
            if (Enumerable.Range(rare * ShardsPerCard, ShardsPerCard).All(Profile.isChallengFinishList.IsSet))
            {
                // Purple card 0 is everyone's from the start.
                Profile.isPurpleCardUnlockList.Set(rare + 1);
            }
        }
    }

    private static void UnlockCards(List<bool> unlocked, int[] levelOfCard, int levelNum)
    {
        for (var card = 0; card < levelOfCard.Length; card++)
        {
            if (levelOfCard[card] == levelNum)
            {
                unlocked.Set(card);
            }
        }
    }
}

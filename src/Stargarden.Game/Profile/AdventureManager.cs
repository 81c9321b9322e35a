namespace Stargarden.Game;

/// <summary>
/// The player's profile: progress, unlocks, coins and settings. A load replaces the lists, so fetch them anew each time,
/// and use <see cref="ProfileLists"/> rather than an index.
/// </summary>
public sealed partial class AdventureManager : Manager<AdventureManager>
{
    public const string saveFileName = "Adventure.data";
    public const int MinDifficulty = 1;

    /// <summary>The highest that the settings offer. A save may hold a higher one, which is kept as it is.</summary>
    public const int MaxDifficulty = 4;
    public const int GashaponCardKinds = 17;

    private const string DefaultName = "用户名";
    private const int firstStarCoinPoint = 5000;

    public string userName = DefaultName;

    /// <summary>Entry i opens adventure level i + 1, and so also says that level i is won.</summary>
    public List<bool> isAdventureUnlockList = [true];
    public List<bool> isChallengFinishList = [];
    public List<bool> isMiniGameFinishList = [];
    public List<bool> isEndDayNoteFinishList = [];

    public List<bool> isWhiteCardUnlockList = [true];
    public List<bool> isGreenCardUnlockList = [true];
    public List<bool> isPurpleCardUnlockList = [true];
    public List<bool> isRegrowCardUnlockList = [];
    public List<bool> isBlackCardUnlockList = [];
    public List<bool> isRainbowCardUnlockList = [];

    public bool isShovelUnlock;
    public bool isGloveUnlock;

    /// <summary>The star conversion machine.</summary>
    public bool isProp3Unlock;

    public int difficultNum = MinDifficulty;
    public int starCoinNum = firstStarCoinPoint;
    public List<int> gashaponCardList = [.. new int[GashaponCardKinds]];
    public List<bool> isSkinGetList = [];

    /// <summary>For each plant with skins, the one it wears; 0 is its own look.</summary>
    public List<int> isSkinEquipList = [];

    /// <summary>In decibels; 0 is full volume.</summary>
    public float bgmVolume;
    public float sfxVolume;

    /// <summary>The cards of the last battle. They last for this run of the game and are never saved.</summary>
    public List<PlantType> lastPlantCardList = [];

    protected override bool IsPassive => true;

    /// <summary>Entry 0 of these is every player's from the start.</summary>
    private List<bool>[] ListsWithStarter => [isAdventureUnlockList, isWhiteCardUnlockList, isGreenCardUnlockList, isPurpleCardUnlockList];

    /// <summary>Starts the game afresh, keeping skins and volumes.</summary>
    public void ResetLv()
    {
        Array.ForEach(ListsWithStarter, list => list.Fill(false, from: 1));
        Array.ForEach(
            [isChallengFinishList, isMiniGameFinishList, isEndDayNoteFinishList, isRegrowCardUnlockList, isBlackCardUnlockList, isRainbowCardUnlockList],
            list => list.Fill(false));
        isShovelUnlock = isGloveUnlock = isProp3Unlock = false;
        userName = DefaultName;
        difficultNum = MinDifficulty;
        starCoinNum = firstStarCoinPoint;
        gashaponCardList.Fill(0);
        Save();
    }

    public void PassAllLevel()
    {
        isAdventureUnlockList.Lengthen(Campaign.Adventure.Count + 1).Fill(true);
        isChallengFinishList.Lengthen(Campaign.Challenge.Count).Fill(true);
        isMiniGameFinishList.Lengthen(Campaign.MiniGames.Count).Fill(true);
        isEndDayNoteFinishList.Lengthen(Campaign.Notes.Count).Fill(true);
        isShovelUnlock = isGloveUnlock = isProp3Unlock = true;
        GetAllPlant();
    }

    /// <summary>Unlocks every card that levels give; regrow and black cards come from the gacha machine alone.</summary>
    public void GetAllPlant()
    {
        isWhiteCardUnlockList.Lengthen(CardConf.allWhitePlantCardList.Count).Fill(true);
        isGreenCardUnlockList.Lengthen(CardConf.allGreenPlantCardList.Count).Fill(true);
        isPurpleCardUnlockList.Lengthen(CardConf.allPurplePlantCardList.Count).Fill(true);
        isRainbowCardUnlockList.Lengthen(CardConf.allRainbowPlantCardList.Count).Fill(true);
        Save();
    }

    protected override void OnCreate() => Load();
}

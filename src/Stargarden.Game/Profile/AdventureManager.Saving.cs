namespace Stargarden.Game;

// The profile's way to and from its file.
public sealed partial class AdventureManager
{
    private const float QuietestVolume = -80;

    /// <summary>Beyond what play can earn, and far enough below the integers' end for any sum.</summary>
    private const int LargestCount = 99_999_999;

    private readonly SaveSystem saveSystem = new(saveFileName);

    /// <summary>Goes back to what was last saved. With no readable file, the profile is reset and a fresh file written.</summary>
    public void Load()
    {
        if (saveSystem.IsBehind)
        {
            // Reading now would take back progress that the disk refused, so try the write again instead.
            Save();
        }
        else if (saveSystem.LoadFromJson() is { } data)
        {
            LoadData(data);
        }
        else
        {
            ResetLv();
        }
    }

    public void Save() => saveSystem.SaveByJson(SavingData());

    private static int SaneCount(int count) => Math.Clamp(count, 0, LargestCount);

    private static float SaneVolume(float decibels) => Math.Clamp(decibels, QuietestVolume, 0);

    private SaveData SavingData() => new()
    {
        userNameData = userName,
        isAdventureUnlockListData = isAdventureUnlockList,
        isChallengFinishListData = isChallengFinishList,
        isMiniGameFinishListData = isMiniGameFinishList,
        isEndDayNoteFinishListData = isEndDayNoteFinishList,
        isWhiteCardUnlockListData = isWhiteCardUnlockList,
        isGreenCardUnlockListData = isGreenCardUnlockList,
        isPurpleCardUnlockListData = isPurpleCardUnlockList,
        isRegrowCardUnlockListData = isRegrowCardUnlockList,
        isBlackCardUnlockListData = isBlackCardUnlockList,
        isRainbowCardUnlockListData = isRainbowCardUnlockList,
        isShovelUnlockData = isShovelUnlock,
        isGloveUnlockData = isGloveUnlock,
        isProp3UnlockData = isProp3Unlock,
        difficultNumData = difficultNum,
        starCoinNumData = starCoinNum,
        gashaponCardListData = gashaponCardList,
        isSkinGetListData = isSkinGetList,
        isSkinEquipListData = isSkinEquipList,
        bgmVolumeData = SaneVolume(bgmVolume),
        sfxVolumeData = SaneVolume(sfxVolume),
    };

    private void LoadData(SaveData data)
    {
        userName = data.userNameData ?? DefaultName;
        isAdventureUnlockList = data.isAdventureUnlockListData ?? [];
        isChallengFinishList = data.isChallengFinishListData ?? [];
        isMiniGameFinishList = data.isMiniGameFinishListData ?? [];
        isEndDayNoteFinishList = data.isEndDayNoteFinishListData ?? [];
        isWhiteCardUnlockList = data.isWhiteCardUnlockListData ?? [];
        isGreenCardUnlockList = data.isGreenCardUnlockListData ?? [];
        isPurpleCardUnlockList = data.isPurpleCardUnlockListData ?? [];
        isRegrowCardUnlockList = data.isRegrowCardUnlockListData ?? [];
        isBlackCardUnlockList = data.isBlackCardUnlockListData ?? [];
        isRainbowCardUnlockList = data.isRainbowCardUnlockListData ?? [];
        isShovelUnlock = data.isShovelUnlockData;
        isGloveUnlock = data.isGloveUnlockData;
        isProp3Unlock = data.isProp3UnlockData;
        difficultNum = Math.Clamp(data.difficultNumData, MinDifficulty, MaxDifficulty);
        starCoinNum = data.starCoinNumData == SaveData.UnsetStarCoins ? firstStarCoinPoint : SaneCount(data.starCoinNumData);
        gashaponCardList = data.gashaponCardListData?.ConvertAll(SaneCount) ?? [];
        isSkinGetList = data.isSkinGetListData ?? [];
        isSkinEquipList = data.isSkinEquipListData ?? [];
        bgmVolume = SaneVolume(data.bgmVolumeData);
        sfxVolume = SaneVolume(data.sfxVolumeData);
        Array.ForEach(ListsWithStarter, list => list.Set(0));
    }
}

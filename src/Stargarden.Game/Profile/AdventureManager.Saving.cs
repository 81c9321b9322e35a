namespace Stargarden.Game;

// The profile's way to and from its file.
public sealed partial class AdventureManager
{
    private const float QuietestVolume = -80;

    private const string Recovered = "存档恢复正常，进度已经存好了。";
    private const string StillHeld = "游戏里的进度还在，稍后会再试。";
    private const string NotKeptOut = "存档文件夹锁不上：再打开一个星园守望，它不会被挡在外面。\n请只开一个窗口；另一个窗口改过的存档，会先另存一份再覆盖。";

    /// <summary>Beyond what play can earn, and far enough below the integers' end for any sum.</summary>
    private const int LargestCount = 99_999_999;

    private readonly SaveSystem saveSystem = new(saveFileName);

    /// <summary>A profile was read or made earlier in this run, so memory holds what was last saved.</summary>
    private bool holdsProfile;

    /// <summary>What stood in the way of a save, once the player has been told its name.</summary>
    private string? toldInTheWay;

    /// <summary>
    /// What the start, or a write during a load, has to say beside whatever else a dialog of the save says then: the dialog
    /// of the load, or one of its own if the load has none.
    /// </summary>
    private string? note;
    private bool noteShown;
    private bool isLoading;

    /// <summary>
    /// Goes back to what was last saved. With no file, or a damaged one, the profile is reset and a fresh file written;
    /// a file with some values of the wrong kind keeps the others. A file damaged while the game runs is replaced by the
    /// profile in memory, and a value damaged then keeps what memory holds. The player is told of anything but a first start.
    /// </summary>
    public void Load()
    {
        isLoading = true;
        try
        {
            LoadOrWrite();
        }
        finally
        {
            isLoading = false;
            ShowNote();
        }
    }

    private void LoadOrWrite()
    {
        var hadProfile = holdsProfile;
        holdsProfile = true;
        if (!hadProfile)
        {
            Start();
        }

        if (saveSystem.IsBehind)
        {
            // Reading now would take back progress that the disk refused, so try the write again instead.
            Write(tellFailure: false);
            return;
        }

        var (state, data, unreadValues) = saveSystem.LoadFromJson(hadProfile ? SavingData() : null);
        switch (state)
        {
            case SaveFileState.Whole:
                LoadData(data!);
                break;
            case SaveFileState.Patched:
                LoadData(data!);
                Save();
                var instead = hadProfile ? "已沿用游戏里的进度，其余都在" : "已换成初始值，其余进度都在";
                Confirm($"存档里有 {unreadValues} 项读不出来，{instead}。\n{KeptFile()}");
                break;
            case SaveFileState.Damaged when hadProfile:
                Confirm($"{Replaced("存档文件损坏了", Save())}\n{KeptFile()}");
                break;
            case SaveFileState.Damaged:
                ResetLv();
                Confirm($"存档损坏了，读不出来，进度只好从头开始。\n{KeptFile()}");
                break;
            case SaveFileState.Unreadable:
                // What is in memory stays, and is written once the file opens, kept aside first, or once it is gone.
                var progress = hadProfile ? "游戏里的进度还在，在那之前只留在游戏里" : "游戏先从新的进度开始，在那之前进度只留在游戏里";
                Confirm($"存档 {saveFileName} 打不开，游戏没有改动它。\n等它能打开了，游戏会先把它另存一份，再存好进度；\n{progress}。");
                break;
            default:
                ResetLv();
                break;
        }
    }

    /// <summary>
    /// Writes the profile, and says whether the file now holds it. The player hears of a failure, of the first write that
    /// works after one, and of a damaged file that a write set aside, unless the load that found it tells of that itself.
    /// </summary>
    public bool Save() => Write(tellFailure: true);

    private bool Write(bool tellFailure)
    {
        var wasBehind = saveSystem.IsBehind;
        var saved = saveSystem.SaveByJson(SavingData());

        // What stands in the way is not the game's to remove, so the player is told its name, once.
        if (!saved && saveSystem.InTheWay is { } inTheWay && inTheWay != toldInTheWay)
        {
            Note($"存档失败：存档文件夹里的 {inTheWay}\n挡住了存档，游戏移不走它。请把它移走或改个名字；\n在那之前，进度只留在游戏里。");
        }

        toldInTheWay = saved ? null : saveSystem.InTheWay ?? toldInTheWay;
        if (saveSystem.FoundOpened)
        {
            Confirm($"{Replaced("存档文件现在能打开了", saved)}\n{KeptFile()}");
        }
        else if (saveSystem.FoundChangedElsewhere)
        {
            Confirm($"{Replaced(saveSystem.FoundDamaged ? "存档文件在游戏运行时损坏了" : "存档文件在游戏运行时被改动了", saved)}\n{KeptFile()}");
        }
        else if (wasBehind && saveSystem.KeptByLastWrite)
        {
            Confirm($"{(saved ? Recovered : $"存档还是没能存好，{StillHeld}")}\n{KeptFile()}");
        }
        else if (wasBehind && saved)
        {
            Notice.Tell(Recovered, isTrouble: false);
        }

        if (!saved && tellFailure)
        {
            Notice.Tell("存档失败：进度暂时留在游戏里，稍后会再试。");
        }

        if (!isLoading)
        {
            ShowNote();
        }

        return saved;
    }

    /// <summary>
    /// The first load of a run. The copy of the game that holds the save folder clears what a killed game left there; one
    /// that could get no lock at all says that a second copy won't be kept out. A host that takes no lock, such as a test,
    /// does neither.
    /// </summary>
    private void Start()
    {
        switch (World.Current.Options.SaveFolderLock)
        {
            case { IsHeld: true }:
                saveSystem.RemovePieces();
                break;
            case { IsHeldElsewhere: false }:
                Note(NotKeptOut);
                break;
        }
    }

    /// <summary>A dialog, which carries the note that the load or the write has to say, as one that takes its place does.</summary>
    private void Confirm(string text)
    {
        Notice.Confirm(note is { } said ? $"{text}\n\n{said}" : text);
        noteShown |= note is not null;
    }

    /// <summary>Adds to what the dialog of this load or write has to say.</summary>
    private void Note(string text) => (note, noteShown) = (note is { } earlier ? $"{earlier}\n\n{text}" : text, false);

    /// <summary>Shows the note in a dialog of its own unless a dialog carried it, and lets it go.</summary>
    private void ShowNote()
    {
        if (note is { } said && !noteShown)
        {
            Notice.Confirm(said);
        }

        (note, noteShown) = (null, false);
    }

    /// <summary>What became of a damaged file that the profile in memory was to replace.</summary>
    private static string Replaced(string damaged, bool saved) => saved ? $"{damaged}，已用游戏里的进度重新存好。" : $"{damaged}，这次没能存好。\n{StillHeld}";

    private string KeptFile() => saveSystem.KeptAs is { } kept ? $"原来的存档已另存为：\n{kept}" : "原来的存档留在原处，没有改动。";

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
        difficultNum = Math.Max(data.difficultNumData, MinDifficulty);
        starCoinNum = data.starCoinNumData == SaveData.UnsetStarCoins ? firstStarCoinPoint : SaneCount(data.starCoinNumData);
        gashaponCardList = data.gashaponCardListData?.ConvertAll(SaneCount) ?? [];
        isSkinGetList = data.isSkinGetListData ?? [];
        isSkinEquipList = data.isSkinEquipListData ?? [];
        bgmVolume = SaneVolume(data.bgmVolumeData);
        sfxVolume = SaneVolume(data.sfxVolumeData);
        Array.ForEach(ListsWithStarter, list => list.Set(0));
    }
}

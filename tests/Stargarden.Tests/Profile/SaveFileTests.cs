using System.Text.Json;

namespace Stargarden.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = AdventureManager.saveFileName;

    private readonly Driver game = new();

    private static AdventureManager Profile => AdventureManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryFieldSurvivesALoadAndASaveInTheFilesOwnFormat()
    {
        var text = """
            {"userNameData":"Vega","isAdventureUnlockListData":[true,true],"isChallengFinishListData":[false,true],
            "isMiniGameFinishListData":[true],"isEndDayNoteFinishListData":[false],"isWhiteCardUnlockListData":[true,false,true],
            "isGreenCardUnlockListData":[true,false],"isPurpleCardUnlockListData":[true,true,true],"isRegrowCardUnlockListData":[false,false],
            "isBlackCardUnlockListData":[false,false,true],"isRainbowCardUnlockListData":[false,true,true],
            "isShovelUnlockData":true,"isGloveUnlockData":false,"isProp3UnlockData":true,"difficultNumData":3,"starCoinNumData":0,
            "gashaponCardListData":[4,0,2],"isSkinGetListData":[true,false,false],"isSkinEquipListData":[1],
            "bgmVolumeData":-20,"sfxVolumeData":-6.5,"lastPlantCardListData":[]}
            """.ReplaceLineEndings("");
        StartWith(text);
        Profile.lastPlantCardList.Add(PlantType.水瓶葵);
        Profile.Save();

        Assert.Equal(text, Storage.Read(FileName));
        game.Load(BuildOrder.MainMenu);
        Assert.Equal([PlantType.水瓶葵], Profile.lastPlantCardList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"userNameData":"Vega","isAdventureUnlockListData":[true,tr""")]
    [InlineData("""{"userNameData":"\ud800"}""")]
    [InlineData("""{"starCoinNumData":"many"}""")]
    [InlineData("""{"starCoinNumData":99999999999999}""")]
    [InlineData("""{"isShovelUnlockData":null}""")]
    [InlineData("""{"isSkinGetListData":[null]}""")]
    public void AnUnreadableFileIsKeptAndAFreshOneWritten(string text)
    {
        StartWith(text);
        StartWith(text + " ");

        Assert.Equal(text, Storage.Read($"{FileName}.unreadable-1"));
        Assert.Equal(text + " ", Storage.Read($"{FileName}.unreadable-2"));
        Assert.Equal(5000, JsonDocument.Parse(Storage.Read(FileName)!).RootElement.GetProperty("starCoinNumData").GetInt32());
    }

    [Theory]
    [InlineData("{}", 1, 5000)]
    [InlineData("""{"userNameData":null,"isAdventureUnlockListData":null,"gashaponCardListData":null,"lastPlantCardListData":7,"other":1}""", 1, 5000)]
    [InlineData("""{"isAdventureUnlockListData":[false],"difficultNumData":-5,"starCoinNumData":-7,"bgmVolumeData":-1e30}""", 1, 0)]
    [InlineData("""{"difficultNumData":2147483647,"starCoinNumData":2147483647,"bgmVolumeData":1e300}""", 4, 99_999_999)]
    public void AReadableFileWithGapsOrAbsurdValuesGivesAPlayableProfile(string text, int difficulty, int coins)
    {
        StartWith(text);

        Assert.Equal(text, Storage.Read(FileName));
        Assert.Equal(("用户名", difficulty, coins), (Profile.userName, Profile.difficultNum, Profile.starCoinNum));
        Assert.InRange(Profile.bgmVolume, -80, 0);
        Assert.True(Profile.isWhiteCardUnlockList[0]);
        game.Load(GameMode.Adventure.MenuScene);
        game.Click("adventure-1");
        Assert.Equal(Campaign.Adventure[0].SceneName, Scenes.ActiveName);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndKeepsTheProgressUntilItCanBeWritten()
    {
        var old = Storage.Read(FileName);
        var obstruction = Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));
        Profile.isGloveUnlock = true;
        Profile.Save();
        game.Load(BuildOrder.MainMenu);

        Assert.Contains("could not be written", game.Log);
        Assert.Equal(old, Storage.Read(FileName));
        Assert.True(Profile.isGloveUnlock);

        obstruction.Delete();
        game.Load(BuildOrder.MainMenu);
        game.Restart();
        Assert.True(Profile.isGloveUnlock);
    }

    [Fact]
    public void TheGameRunsWhereItsFolderCannotBeMade()
    {
        var world = new World(game.World.Options with { SaveFolder = Storage.PathOf($"{FileName}/beneath-a-file") });
        Scenes.Load(BuildOrder.MainMenu);
        world.Tick();

        Assert.Equal(5000, Profile.starCoinNum);
        Assert.Contains("could not be written", game.Log);
    }

    [Fact]
    public void ResetUndoesPassingEverythingButKeepsSkinsAndVolumes()
    {
        (Profile.isSkinGetList, Profile.bgmVolume, Profile.starCoinNum, Profile.gashaponCardList[3]) = ([true], -12, 1, 9);
        Profile.PassAllLevel();
        game.Restart();
        Assert.Equal(Campaign.Adventure.Count + 1, Profile.isAdventureUnlockList.Count(open => open));
        Assert.Equal(CardConf.allWhitePlantCardList.Count, Profile.isWhiteCardUnlockList.Count(owned => owned));
        Assert.True(Profile.isProp3Unlock);

        Profile.ResetLv();
        game.Restart();
        Assert.Equal([true, .. new bool[Campaign.Adventure.Count]], Profile.isAdventureUnlockList);
        Assert.Single(Profile.isWhiteCardUnlockList, true);
        Assert.DoesNotContain(true, Profile.isChallengFinishList);
        Assert.Equal((false, 5000, 0), (Profile.isProp3Unlock, Profile.starCoinNum, Profile.gashaponCardList[3]));
        Assert.Equal((true, -12f), (Profile.isSkinGetList[0], Profile.bgmVolume));
    }

    private void StartWith(string text)
    {
        Storage.Write(FileName, text);
        game.Restart();
    }
}

/*
 * Checks how the game reads, repairs, keeps and replaces its save, by planting a file and then
 * restarting, changing scene or saving. Most tests plant through StartWith and then compare three
 * things: the values in Profile, the files in the folder, and the notices the player sees. A
 * restart shows what reached the disk, while a scene load shows what the running game does with a
 * file that changed under it. A folder put at the save's .tmp name makes writes fail until it is
 * deleted. Tests that might hang run through WithoutWaiting, on a thread of their own.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stargarden.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = AdventureManager.saveFileName;

    /// <summary>A file in which every value differs from what a fresh profile has.</summary>
    private static readonly string FullFile = """
        {"userNameData":"Vega","isAdventureUnlockListData":[true,true],"isChallengFinishListData":[false,true],
        "isMiniGameFinishListData":[true],"isEndDayNoteFinishListData":[false],"isWhiteCardUnlockListData":[true,false,true],
        "isGreenCardUnlockListData":[true,false],"isPurpleCardUnlockListData":[true,true,true],"isRegrowCardUnlockListData":[false,false],
        "isBlackCardUnlockListData":[false,false,true],"isRainbowCardUnlockListData":[false,true,true],
        "isShovelUnlockData":true,"isGloveUnlockData":false,"isProp3UnlockData":true,"difficultNumData":3,"starCoinNumData":0,
        "gashaponCardListData":[4,0,2],"isSkinGetListData":[true,false,false],"isSkinEquipListData":[1],
        "bgmVolumeData":-20,"sfxVolumeData":-6.5,"lastPlantCardListData":[]}
        """.ReplaceLineEndings("");

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's game.
    /// </summary>
    private readonly Driver game = new();

    /// <summary>
    /// Asked for anew at each use, so an assertion after a restart sees the current manager and not
    /// one held from before.
    /// </summary>
    private static AdventureManager Profile => AdventureManager.Instance;

    /// <summary>Each key of the file with a value of the wrong kind, and what the profile then writes for it.</summary>
    public static TheoryData<string, string, string> WrongValues => new()
    {
        { "userNameData", "7", "\"用户名\"" },
        { "isAdventureUnlockListData", "3", "[true]" },
        { "isChallengFinishListData", "\"all\"", "[]" },
        { "isMiniGameFinishListData", "{}", "[]" },
        { "isEndDayNoteFinishListData", "[1]", "[]" },
        { "isWhiteCardUnlockListData", "true", "[true]" },
        { "isGreenCardUnlockListData", "[true,null]", "[true]" },
        { "isPurpleCardUnlockListData", "[[true]]", "[true]" },
        { "isRegrowCardUnlockListData", "0", "[]" },
        { "isBlackCardUnlockListData", "[\"true\"]", "[]" },
        { "isRainbowCardUnlockListData", "false", "[]" },
        { "isShovelUnlockData", "null", "false" },
        { "isGloveUnlockData", "1", "false" },
        { "isProp3UnlockData", "\"yes\"", "false" },
        { "difficultNumData", "2.5", "1" },
        { "starCoinNumData", "\"many\"", "5000" },
        { "gashaponCardListData", "[4,\"x\"]", "[]" },
        { "isSkinGetListData", "[null]", "[]" },
        { "isSkinEquipListData", "99999999999999", "[]" },
        { "bgmVolumeData", "\"loud\"", "0" },
        { "sfxVolumeData", "[]", "0" },
        { "lastPlantCardListData", "\"x\"", "[]" },
    };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The saved text must equal FullFile character for character, so the order of the keys, the
    /// spelling of numbers and the lack of spaces are checked along with the values.
    /// </summary>
    [Fact]
    public void EveryFieldSurvivesALoadAndASaveInTheFilesOwnFormat()
    {
        StartWith(FullFile);
        // This card is in memory when the save is written, yet the file must still hold an empty
        // lastPlantCardListData. The list outlives a scene load but is not stored.
        Profile.lastPlantCardList.Add(PlantType.水瓶葵);
        Profile.Save();

        Assert.Equal(FullFile, Storage.Read(FileName));
        Assert.Empty(game.All<Notice>());
        game.Load(BuildOrder.MainMenu);
        Assert.Equal([PlantType.水瓶葵], Profile.lastPlantCardList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("7")]
    [InlineData("{} {}")]
    [InlineData("""{"userNameData":"Vega","isAdventureUnlockListData":[true,tr""")]
    public void AFileThatHoldsNoObjectIsKeptAsideAndThePlayerToldOnTheStartScreen(string text)
    {
        StartWith(text);
        // The added space makes the bytes differ from the first copy, so a second number is
        // needed. The same bytes again would be matched to the copy already held.
        StartWith(text + " ");

        Assert.Equal(text, Storage.Read($"{FileName}.unreadable-1"));
        Assert.Equal(text + " ", Storage.Read($"{FileName}.unreadable-2"));
        // 5000 is what a fresh profile has, and no test code has saved, so the start itself
        // replaced the unreadable file.
        Assert.Equal(5000, JsonDocument.Parse(Storage.Read(FileName)!).RootElement.GetProperty("starCoinNumData").GetInt32());
        Assert.True(game.Shows("存档损坏了") && game.Shows($"另存为：\n{FileName}.unreadable-2"));

        // The notice must not block the way into the game: these clicks have to reach the main
        // menu, with no notice left over.
        game.Click("确定");
        game.Click("确认");
        game.Click("开始游戏");
        Assert.Equal(BuildOrder.MainMenu, Scenes.ActiveName);
        Assert.Empty(game.All<Notice>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileDamagedWhileTheGameRunsIsReplacedByWhatThePlayerHas(bool canWrite)
    {
        const string damaged = "{\"userNameData\":\"Ve";
        StartWith(FullFile);
        Profile.starCoinNum = 123;
        Profile.Save();
        Storage.Write(FileName, damaged);
        // A write begins at the .tmp name, so a folder there makes it fail. The copy of the
        // damaged file does not pass through that name, so it is expected in both cases.
        var obstruction = canWrite ? null : Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));

        game.Load(BuildOrder.MainMenu);

        // A fresh profile would give 用户名, 5000 and 1, so these values can only come from the
        // progress held in memory.
        Assert.Equal(("Vega", 123, 3), (Profile.userName, Profile.starCoinNum, Profile.difficultNum));
        Assert.Equal(damaged, Storage.Read($"{FileName}.unreadable-1"));
        Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));

        // The dialog says the progress was saved only when it was.
        Assert.Equal(canWrite, game.Shows("已用游戏里的进度重新存好"));
        Assert.Equal(!canWrite, game.Shows("这次没能存好。\n游戏里的进度还在"));
        if (canWrite)
        {
            Assert.Equal(123, JsonDocument.Parse(Storage.Read(FileName)!).RootElement.GetProperty("starCoinNumData").GetInt32());
        }
        else
        {
            // The banner waits for the dialog.
            game.Click("确定");
            Assert.True(game.Shows("存档失败"));
            Assert.Equal(damaged, Storage.Read(FileName));
            obstruction!.Delete();
            // With the folder gone, loading a scene is enough to write the waiting progress. The
            // restart then drops what is in memory, so 123 must come from the disk.
            game.Load(BuildOrder.MainMenu);
            game.Restart();
            Assert.Equal(123, Profile.starCoinNum);
        }
    }

    [Fact]
    public void AValueDamagedWhileTheGameRunsKeepsWhatThePlayerHasAndTheRestIsRead()
    {
        StartWith(FullFile);
        (Profile.isAdventureUnlockList, Profile.starCoinNum) = ([true, true, true, true], 321);
        Profile.Save();
        // One edit is of the wrong kind and one is valid, to tell apart what is taken from memory
        // and what from the file.
        var edited = Replace(Replace(Storage.Read(FileName)!, "isAdventureUnlockListData", "3"), "userNameData", "\"Deneb\"");
        Storage.Write(FileName, edited);

        game.Load(BuildOrder.MainMenu);

        Assert.Equal([true, true, true, true], Profile.isAdventureUnlockList);
        // Deneb was never in memory, so a readable value in the file wins over the one the game
        // holds.
        Assert.Equal(("Deneb", 321), (Profile.userName, Profile.starCoinNum));
        Assert.Equal(edited, Storage.Read($"{FileName}.unreadable-1"));
        // The scene load has already rewritten the file: only the unreadable list is replaced, and
        // the edited name stays.
        Assert.Equal(Replace(edited, "isAdventureUnlockListData", "[true,true,true,true]"), Storage.Read(FileName));
        Assert.True(game.Shows("存档里有 1 项读不出来，已沿用游戏里的进度") && game.Shows($"另存为：\n{FileName}.unreadable-1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedFileStaysInTheFolderWhenItsReplacementCannotBeWritten(bool isObject)
    {
        // The first 60 characters end in [true,tru, inside the second value of the adventure list,
        // so the text is no whole JSON. The other form is whole and has one bad value.
        var text = isObject ? Replace(FullFile, "starCoinNumData", "\"many\"") : FullFile[..60];
        Storage.Write(FileName, text);
        var obstruction = Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));

        game.Restart();
        Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));
        game.Click("确定");
        Assert.True(game.Shows("存档失败"));
        Assert.Equal(text, Storage.Read(FileName));
        Assert.Equal(text, Storage.Read($"{FileName}.unreadable-1"));

        // The next start finds the file as it was, and says so again, naming the copy it holds already.
        game.Restart();
        Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));
        game.Click("确定");
        Assert.True(game.Shows("存档失败"));
        obstruction.Delete();
        game.Restart();
        // The third start can write at last, but it still reads the damaged file first, so the
        // player is told once more before it is replaced.
        Assert.True(game.Shows("读不出来") && game.Shows($"另存为：\n{FileName}.unreadable-1"));
        // One bad value leaves the rest of the object readable, so the name survives. A text cut
        // short gives nothing, and the fresh name is used.
        Assert.Equal(isObject ? "Vega" : "用户名", Profile.userName);
        // Three starts met the same bytes, and one copy serves them all.
        Assert.False(Path.Exists(Storage.PathOf($"{FileName}.unreadable-2")));
    }

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void AValueOfTheWrongKindCostsOnlyItself(string key, string wrong, string fresh)
    {
        // A list with a single bad element counts as wrong as a whole: [4,"x"] comes back as an
        // empty list, not as [4].
        var text = Replace(FullFile, key, wrong);
        StartWith(text);
        Profile.Save();

        // JSON trees are compared, not texts, so the way a character is escaped does not matter.
        // With "many" for the coins, 5000 is expected there and FullFile's values under the other
        // 21 keys.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Replace(FullFile, key, fresh)), JsonNode.Parse(Storage.Read(FileName)!)), Storage.Read(FileName));

        // The last key is never read, so nothing is lost by it.
        var isRead = key != "lastPlantCardListData";
        // A null here means that no copy exists.
        Assert.Equal(isRead ? text : null, Storage.Read($"{FileName}.unreadable-1"));
        Assert.Equal(isRead, game.Shows("存档里有 1 项读不出来") && game.Shows($"另存为：\n{FileName}.unreadable-1"));
    }

    [Theory]
    [InlineData("""{"userNameData":"\ud800","starCoinNumData":77}""", "用户名", 77)]
    [InlineData("""{"userNameData":"Vega","starCoinNumData":99999999999999}""", "Vega", 5000)]
    public void ValuesThatCannotBeTakenInAsTheyStandAreTheOnlyOnesLost(string text, string name, int coins)
    {
        StartWith(text);

        Assert.Equal((name, coins), (Profile.userName, Profile.starCoinNum));
        Assert.Equal(text, Storage.Read($"{FileName}.unreadable-1"));
    }

    /// <summary>
    /// Nulls for the name and the lists count as gaps here and raise no notice, unlike the null for
    /// isShovelUnlockData in WrongValues. Numbers out of range are brought into it: -7 coins become
    /// 0, 2147483647 coins become 99,999,999, and a difficulty of -5 becomes 1.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, 5000)]
    [InlineData("""{"userNameData":null,"isAdventureUnlockListData":null,"gashaponCardListData":null,"lastPlantCardListData":7,"other":1}""", 1, 5000)]
    [InlineData("""{"isAdventureUnlockListData":[false],"difficultNumData":-5,"starCoinNumData":-7,"bgmVolumeData":-1e30}""", 1, 0)]
    [InlineData("""{"difficultNumData":2147483647,"starCoinNumData":2147483647,"bgmVolumeData":1e300}""", 2147483647, 99_999_999)]
    public void AReadableFileWithGapsOrAbsurdValuesGivesAPlayableProfile(string text, int difficulty, int coins)
    {
        StartWith(text);

        // The values are corrected in memory only. Reading such a file neither rewrites it nor
        // makes a copy.
        Assert.Equal(text, Storage.Read(FileName));
        Assert.Empty(game.All<Notice>());
        Assert.Equal(("用户名", difficulty, coins), (Profile.userName, Profile.difficultNum, Profile.starCoinNum));
        Assert.InRange(Profile.bgmVolume, -80, 0);
        Assert.True(Profile.isWhiteCardUnlockList[0]);
        // Entering the first level proves that it is open even where the file says [false] or has
        // no list.
        game.Load(GameMode.Adventure.MenuScene);
        game.Click("adventure-1");
        Assert.Equal(Campaign.Adventure[0].SceneName, Scenes.ActiveName);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to a device without end")]
    [InlineData("a link to an empty device")]
    [InlineData("a file larger than any save")]
    public void WhatIsNoSaveWhereTheFileShouldBeIsLeftAloneAndWaitedOnByNothing(string what)
    {
        var path = Storage.PathOf(FileName);
        // The first start has left a save here, which must go before something else can take its
        // name.
        File.Delete(path);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                MakePipe(path);
                break;
            case "a link to a device without end":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to an empty device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                using (var file = File.Create(path))
                {
                    // One byte past the limit is the smallest size that must be refused.
                    file.SetLength(Storage.LargestFile + 1);
                }

                break;
        }

        // Opening a pipe that nobody writes to can block for ever, and /dev/zero never ends, so a
        // plain call could hang the whole test run.
        WithoutWaiting(() => PlayBesideTheObstruction(path));
    }

    [Theory]
    [InlineData("""{"userNameData":"Ve#ga","starCoinNumData":77}""")]
    [InlineData("""{"user#NameData":"Vega","starCoinNumData":77}""")]
    public void BytesThatAreNoTextCostOnlyTheirValueAndTheFileIsKeptAside(string file)
    {
        // A flipped bit, where # stands.
        var bytes = System.Text.Encoding.UTF8.GetBytes(file).Select(b => b == '#' ? (byte)0xE9 : b).ToArray();
        // Written as raw bytes, because a string can't carry the broken sequence: 0xE9 opens a
        // three-byte UTF-8 character, and the letter after it can't continue one.
        File.WriteAllBytes(Storage.PathOf(FileName), bytes);
        game.Restart();

        // Damage in a key costs the value under it just as damage in the value does, so both rows
        // fall back to the fresh name and keep the 77 coins.
        Assert.Equal(("用户名", 77), (Profile.userName, Profile.starCoinNum));
        Assert.True(game.Shows("存档里有 1 项读不出来") && game.Shows($"另存为：\n{FileName}.unreadable-1"));
        // Bytes are compared, since decoding would hide a copy that had been read as text and
        // encoded again.
        Assert.Equal(bytes, File.ReadAllBytes(Storage.PathOf($"{FileName}.unreadable-1")));
    }

    [Fact]
    public void WhateverWasLeftWhereAWriteBeginsDoesNotStopIt()
    {
        // Opening a pipe for writing waits for a reader, so a write that simply opened this name
        // would hang.
        MakePipe(Storage.PathOf($"{FileName}.tmp"));
        WithoutWaiting(() =>
        {
            game.Restart();
            Profile.isGloveUnlock = true;
            Profile.Save();
            game.Restart();
            Assert.True(Profile.isGloveUnlock);
        });
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileTellsThePlayerOnceAScreenAndKeepsTheProgressUntilItCanBeWritten()
    {
        var old = Storage.Read(FileName);
        var obstruction = Directory.CreateDirectory(Storage.PathOf($"{FileName}.tmp"));
        game.Load(BuildOrder.MainMenu);
        Profile.isGloveUnlock = true;
        Profile.Save();

        Assert.Contains("could not be written", game.Log);
        Assert.True(game.Shows($"存档失败：存档文件夹里的 {FileName}.tmp\n挡住了存档"));
        game.Click("确定");
        Assert.True(game.Shows("存档失败：进度暂时留在游戏里"));
        // Runs on until the banner has gone, so that the next assertion can show that a second
        // failure on the same screen stays silent.
        game.Run(7);
        Profile.Save();
        Assert.False(game.Shows("存档失败"));
        Assert.Equal(old, Storage.Read(FileName));

        game.Load(GameMode.Challenge.MenuScene);
        // The file still says false, so the scene load must have kept the unsaved progress instead
        // of reading the old value back.
        Assert.True(Profile.isGloveUnlock);
        Profile.Save();
        Assert.True(game.Shows("存档失败"));

        obstruction.Delete();
        // No call to Save is needed: the load writes what was waiting and announces it, and the
        // restart proves that it is on the disk.
        game.Load(BuildOrder.MainMenu);
        Assert.True(game.Shows("存档恢复正常"));
        game.Restart();
        Assert.True(Profile.isGloveUnlock);
        Assert.Empty(game.All<Notice>());
    }

    [Fact]
    public void TheGameRunsWhereItsFolderCannotBeMade()
    {
        // The folder asked for lies beneath the save's own name, which is a plain file, so not
        // even root could make it.
        var world = new World(game.World.Options with { SaveFolder = Storage.PathOf($"{FileName}/beneath-a-file") });
        Assert.True(game.Shows("存档失败"));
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
        // Save is not called here, so what PassAllLevel changed has to reach the file without it.
        // The same goes for ResetLv below.
        game.Restart();
        Assert.Equal(Campaign.Adventure.Count + 1, Profile.isAdventureUnlockList.Count(open => open));
        Assert.Equal(CardConf.allWhitePlantCardList.Count, Profile.isWhiteCardUnlockList.Count(owned => owned));
        Assert.True(Profile.isProp3Unlock);

        Profile.ResetLv();
        game.Restart();
        // The list has one flag more than there are levels, and after a reset only the first is
        // set.
        Assert.Equal([true, .. new bool[Campaign.Adventure.Count]], Profile.isAdventureUnlockList);
        Assert.Single(Profile.isWhiteCardUnlockList, true);
        Assert.DoesNotContain(true, Profile.isChallengFinishList);
        Assert.Equal((false, 5000, 0), (Profile.isProp3Unlock, Profile.starCoinNum, Profile.gashaponCardList[3]));
        Assert.Equal((true, -12f), (Profile.isSkinGetList[0], Profile.bgmVolume));
    }

    /// <summary>Starts on a save that cannot be read, plays, and sees the play written once the obstruction is gone.</summary>
    private void PlayBesideTheObstruction(string path)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();
        // The counter covers this thread alone and never falls when memory is collected. 256 << 20
        // is 256 MiB, which a start that read an endless device into memory would soon pass.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256 << 20);
        Assert.True(game.Shows($"存档 {FileName} 打不开") && game.Shows("等它能打开了，游戏会先把它另存一份") && game.Shows("游戏先从新的进度开始"));
        game.Load(BuildOrder.MainMenu);
        Profile.isShovelUnlock = true;
        Profile.Save();
        Assert.True(game.Shows("存档失败"));
        Assert.ThrowsAny<IOException>(() => Storage.Read(FileName));
        // Simple matching takes the dot literally. The default rules would let the pattern match
        // the bare file name too, and so count the obstruction itself.
        Assert.Empty(Directory.GetFileSystemEntries(Storage.PathOf(""), $"{FileName}.*", new EnumerationOptions { MatchType = MatchType.Simple }));

        if (Directory.Exists(path))
        {
            // Not recursive, so this also fails if the game has put anything inside the folder.
            Directory.Delete(path);
        }
        else
        {
            // For a link this removes the link and not the device it points to.
            File.Delete(path);
        }

        game.Load(BuildOrder.MainMenu);
        Assert.True(game.Shows("存档恢复正常"));
        game.Restart();
        Assert.True(Profile.isShovelUnlock);
    }

    /// <summary>Worlds belong to their thread, so the game runs on one that can be given up on.</summary>
    private static void WithoutWaiting(Action play)
    {
        // An exception that escapes a thread ends the process, so it is carried over and asserted
        // on the test's own thread, and only after Join has shown that the other thread is done.
        Exception? failure = null;
        var run = new Thread(() =>
        {
            try
            {
                play();
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        })
        { IsBackground = true };
        run.Start();

        Assert.True(run.Join(TimeSpan.FromSeconds(20)), "The game waits on what stands in its file's place.");
        Assert.Null(failure);
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        // ExitCode can't be read before the process has ended. mkfifo fails if the name is taken,
        // so callers must clear it first.
        mkfifo.WaitForExit();
        Assert.True(mkfifo.ExitCode == 0, $"No pipe was made at {path}.");
    }

    /// <summary>The file's text with one value put in place of another.</summary>
    private static string Replace(string file, string key, string value)
    {
        var values = JsonNode.Parse(file)!.AsObject();
        // An existing key keeps its place, so the result can be compared as text. The value is
        // itself JSON, so a string needs its own quotes, as in "\"many\"".
        values[key] = JsonNode.Parse(value);
        return values.ToJsonString();
    }

    private void StartWith(string text)
    {
        Storage.Write(FileName, text);
        game.Restart();
    }
}

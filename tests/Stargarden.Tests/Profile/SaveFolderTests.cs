using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Stargarden.Tests;

/// <summary>
/// What the save folder holds when writes are refused, cut short, fail for want of room or meet another program's changes.
/// Some of these need root, to mount a small disk or to make a file immutable; what they change is undone when they end.
/// </summary>
public sealed partial class SaveFolderTests : IDisposable
{
    private const string FileName = AdventureManager.saveFileName;
    private const string Damaged = """{"userNameData":"Vega","isAdventureUnlockListData":[true,tr""";

    private readonly List<Action> undo = [];
    private Driver game = new();

    private static AdventureManager Profile => AdventureManager.Instance;

    private string SaveFile => Storage.PathOf(FileName);

    /// <summary>Undoes every change to the system, even when one of them fails.</summary>
    public void Dispose()
    {
        var failures = new List<Exception>();
        foreach (var step in Enumerable.Reverse(undo))
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }

        game.Dispose();
        if (failures.Count > 0)
        {
            throw new AggregateException(failures);
        }
    }

    [RootTheory("make a file immutable")]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacementTheSystemRefusesRemovesItsPieceAndThePlayerIsTold(bool isDamaged)
    {
        if (isDamaged)
        {
            File.WriteAllText(SaveFile, Damaged);
        }

        var before = File.ReadAllText(SaveFile);
        Immutable(SaveFile);

        if (isDamaged)
        {
            game.Restart();
            Assert.True(game.Shows("存档损坏了") && game.Shows($"另存为：\n{FileName}.unreadable-1"));
            Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-1"));

            // The banner waits for the dialog.
            game.Click("确定");
        }
        else
        {
            game.Load(BuildOrder.MainMenu);
            Profile.isGloveUnlock = true;
            Assert.False(Profile.Save());
        }

        Assert.True(game.Shows("存档失败"));
        Assert.Contains("could not be written", game.Log);
        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.Equal(isDamaged ? [FileName, $"{FileName}.unreadable-1"] : [FileName], Entries());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesThatAKilledGameLeftGoAtTheNextStartOfTheCopyThatHoldsTheFolder(bool isDamaged)
    {
        var saved = isDamaged ? Damaged : File.ReadAllText(SaveFile);
        File.WriteAllText(SaveFile, saved);

        // What a game killed part-way through a write or a copy leaves behind.
        File.WriteAllText($"{SaveFile}.tmp", """{"userNameData":"Ve""");
        File.WriteAllText($"{SaveFile}.unreadable.tmp", Damaged[..7]);
        var written = new ConcurrentQueue<string>();
        using var folder = Watch(written);

        HoldFolder();
        Settle(folder);

        Assert.DoesNotContain(written, name => KeptCopy().IsMatch(name));
        Assert.Equal(isDamaged ? [FileName, $"{FileName}.unreadable-1", SaveFolderLock.FileName] : [FileName, SaveFolderLock.FileName], Entries());
        if (isDamaged)
        {
            Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-1"));
            Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));
        }
        else
        {
            Assert.Equal(saved, File.ReadAllText(SaveFile));
            Assert.Empty(game.All<Notice>());
        }
    }

    [RootFact("mount a small disk")]
    public void ADamagedFileIsKeptByASecondNameEvenOnAFullDisk()
    {
        OnSmallDisk();
        File.WriteAllText(SaveFile, Damaged);
        var filler = Fill();

        game.Restart();
        Assert.True(game.Shows("存档损坏了") && game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
        game.Click("确定");
        Assert.True(game.Shows("存档失败"));
        Assert.Equal([FileName, $"{FileName}.unreadable-1", Path.GetFileName(filler)], Entries());
        Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-1"));

        File.Delete(filler);
        game.Load(BuildOrder.MainMenu);
        Assert.True(game.Shows("存档恢复正常，进度已经存好了。"));
        Assert.Equal(5000, Coins());
        Assert.Equal([FileName, $"{FileName}.unreadable-1"], Entries());
    }

    /// <summary>Only a file system without second names copies; strace stands in for one.</summary>
    [FaultFact("mount a small disk")]
    public void ADamagedFileCopiedOnlyOnceTheDiskHasRoomIsNamedToThePlayerThen()
    {
        OnSmallDisk();
        File.WriteAllText(SaveFile, Damaged);
        var filler = Fill();
        Faults.Inject([NoSecondNames], () =>
        {
            game.Restart();
            Assert.True(game.Shows("存档损坏了") && game.Shows("原来的存档留在原处，没有改动。"));
            game.Click("确定");
            Assert.True(game.Shows("存档失败"));
            Assert.Equal([FileName, Path.GetFileName(filler)], Entries());

            // Another start on the full disk finds the file as it was, and the folder as it was.
            game.Restart();
            Assert.True(game.Shows("原来的存档留在原处，没有改动。"));
            Assert.Equal([FileName, Path.GetFileName(filler)], Entries());

            File.Delete(filler);
            game.Load(BuildOrder.MainMenu);
            Assert.True(game.Shows("存档恢复正常，进度已经存好了。") && game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
        });

        Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-1"));
        Assert.Equal(5000, Coins());
        Assert.Equal([FileName, $"{FileName}.unreadable-1"], Entries());
    }

    [Theory]
    [InlineData("a value of the wrong kind", true)]
    [InlineData("no object", true)]
    [InlineData("no object", false)]
    [InlineData("whole", true)]
    [InlineData("whole", false)]
    public void AFileChangedBehindTheGamesBackIsKeptBeforeASaveReplacesIt(string change, bool canWrite)
    {
        File.WriteAllText(SaveFile, """{"userNameData":"Vega","starCoinNumData":7}""");
        game.Restart();
        var edited = change switch
        {
            "a value of the wrong kind" => """{"userNameData":"Vega","starCoinNumData":"many"}""",
            "no object" => """{"userNameData":"Deneb","starCoinNumData":""",

            // Such as a second copy of the game on a folder that can't be locked.
            _ => """{"userNameData":"Deneb","starCoinNumData":8}""",
        };
        File.WriteAllText(SaveFile, edited);
        var obstruction = canWrite ? null : Directory.CreateDirectory($"{SaveFile}.tmp");

        Profile.starCoinNum = 42;
        Assert.Equal(canWrite, Profile.Save());

        var what = change == "whole" ? "被改动了" : "损坏了";
        Assert.Equal(edited, Storage.Read($"{FileName}.unreadable-1"));
        Assert.Equal(canWrite, game.Shows($"存档文件在游戏运行时{what}，已用游戏里的进度重新存好。"));
        Assert.Equal(!canWrite, game.Shows($"存档文件在游戏运行时{what}，这次没能存好。"));
        Assert.True(game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
        game.Click("确定");

        Assert.Equal(!canWrite, game.Shows("存档失败"));
        if (canWrite)
        {
            Assert.Equal(42, Coins());
        }
        else
        {
            Assert.Equal(edited, File.ReadAllText(SaveFile));
        }

        // Once kept, the file is replaced by the next save that can be written, with no second copy.
        obstruction?.Delete();
        Assert.True(Profile.Save());
        Assert.Equal(42, Coins());
        Assert.False(File.Exists($"{SaveFile}.unreadable-2"));
        Assert.True(File.Exists($"{SaveFile}.unreadable-1"));
    }

    [FaultTheory]
    [InlineData("fsync", "EIO", false)]
    [InlineData("fsync", "ENOSPC", false)]
    [InlineData("fsync", "EDQUOT", false)]
    // Only the save's own close fails, for the thread's other closes are a start of a process too.
    [InlineData("close", "EIO", false)]
    [InlineData("fsync", "EIO", true)]
    public void AFlushTheDiskRefusesIsAFailedWriteThatLeavesTheFolderAsItWas(string call, string error, bool isDamaged)
    {
        if (isDamaged)
        {
            File.WriteAllText(SaveFile, Damaged);
        }
        else
        {
            game.Load(BuildOrder.MainMenu);
            Profile.starCoinNum = 42;
        }

        var before = File.ReadAllBytes(SaveFile);
        Faults.Inject([$"{call}:error={error}"], () =>
        {
            if (isDamaged)
            {
                // A copy that can't be put on the disk is no copy, so the damaged file stays as it is.
                game.Restart();
                Assert.True(game.Shows("存档损坏了") && game.Shows("原来的存档留在原处，没有改动。"));
                game.Click("确定");
            }
            else
            {
                Assert.False(Profile.Save());
            }
        }, path: call == "close" ? $"{SaveFile}.tmp" : null);

        Assert.True(game.Shows("存档失败"));
        Assert.Contains($"could not be {(call == "close" ? "closed" : "put on the disk")} (error", game.Log);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        Assert.Equal([FileName], Entries());

        // Once the disk takes it, the next save writes.
        game.Load(BuildOrder.MainMenu);
        Assert.True(game.Shows("存档恢复正常"));
        Assert.Equal(isDamaged ? 5000 : 42, Coins());
        Assert.Equal(isDamaged ? [FileName, $"{FileName}.unreadable-1"] : [FileName], Entries());
    }

    [Fact]
    public void AFileThatAnotherProgramEmptiesAndFillsAgainWhileTheGameStartsEndsUpInTheFolder()
    {
        // As cp or an editor restoring a backup does: the file is emptied in place, and filled a moment later.
        const string restored = """{"userNameData":"Vega","starCoinNumData":42}""";
        var backup = Path.Combine(Path.GetTempPath(), $"stargarden-backup-{Guid.NewGuid():N}");
        File.WriteAllText(backup, restored);
        undo.Add(() => File.Delete(backup));
        using var writer = Process.Start(new ProcessStartInfo("sh", ["-c", "exec 3>\"$1\" && read go && cat \"$2\" >&3", "sh", SaveFile, backup]) { RedirectStandardInput = true })!;
        for (var waited = Stopwatch.StartNew(); new FileInfo(SaveFile).Length > 0; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The other program did not empty the file.");
        }

        game.Restart();
        writer.StandardInput.WriteLine("go");
        writer.WaitForExit();
        Assert.Equal(0, writer.ExitCode);

        // What the other program wrote is in the folder, under the name that the player is given.
        Assert.True(game.Shows("存档损坏了") && game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
        Assert.Equal(restored, File.ReadAllText($"{SaveFile}.unreadable-1"));
        Assert.Equal(5000, Coins());
    }

    [FaultFact]
    public void AWriteWhoseTemporaryFileASecondCopyTookOverFailsRatherThanNameTheOthersFile()
    {
        // A second copy of the game on the same folder, as where no lock can be had, begins its write while this one's is under way.
        game.Load(BuildOrder.MainMenu);
        Profile.starCoinNum = 42;
        var temporary = $"{SaveFile}.tmp";
        using var ready = new ManualResetEventSlim();
        Exception? failure = null;
        var second = new Thread(() =>
        {
            try
            {
                _ = new Driver(game.World.Options);
                ready.Set();
                for (var waited = Stopwatch.StartNew(); !File.Exists(temporary) && waited.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(1))
                {
                }

                Thread.Sleep(200);
                Faults.Inject(["rename:delay_enter=3000000"], () => Storage.Write(FileName, """{"starCoinNumData":8}"""));
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        });
        second.Start();
        Assert.True(ready.Wait(TimeSpan.FromSeconds(20)));

        // This copy's file takes a second to write.
        var saved = false;
        Faults.Inject(["write,pwrite64:delay_exit=1000000"], () => saved = Profile.Save(), path: temporary);
        second.Join();

        // Whatever each copy was told is what the file holds.
        Assert.Equal(saved ? 42 : 8, Coins());
        Assert.Equal(saved, failure is not null);
        Assert.False(saved);
    }

    [RootFact("make a folder append-only")]
    public void InAnAppendOnlyFolderThePlayerIsToldWhatTheFolderHoldsAndThePieceGoesOnceItCan()
    {
        File.WriteAllText(SaveFile, Damaged);
        Run("chattr", "+a", Storage.PathOf(""));
        var appendOnly = true;
        undo.Add(() =>
        {
            if (appendOnly)
            {
                Run("chattr", "-a", Storage.PathOf(""));
            }
        });

        HoldFolder();
        var kept = $"{FileName}.unreadable-1";
        Assert.Equal(File.Exists(Storage.PathOf(kept)), game.Shows($"原来的存档已另存为：\n{kept}"));
        Assert.Equal(!File.Exists(Storage.PathOf(kept)), game.Shows("原来的存档留在原处，没有改动。"));
        game.Click("确定");
        Assert.True(game.Shows("存档失败"));
        Assert.Equal(Damaged, File.ReadAllText(SaveFile));

        // Whatever the folder holds is whole: the damaged file, its kept name, a save that could not be given its name.
        foreach (var entry in Entries().Where(entry => entry != FileName && entry != SaveFolderLock.FileName))
        {
            var text = File.ReadAllText(Storage.PathOf(entry));
            Assert.True(text == Damaged || JsonDocument.Parse(text).RootElement.GetProperty("starCoinNumData").GetInt32() == 5000, $"{entry} holds {text}");
        }

        Run("chattr", "-a", Storage.PathOf(""));
        appendOnly = false;
        game.Restart();
        Assert.Equal([FileName, kept, SaveFolderLock.FileName], Entries());
        Assert.Equal(Damaged, File.ReadAllText(Storage.PathOf(kept)));
        Assert.Equal(5000, Coins());
    }

    [FaultFact]
    public void AFileThatTakesTheCopysNameMeanwhileIsNotReplaced()
    {
        File.WriteAllText(SaveFile, Damaged);
        var (piece, taken) = ($"{SaveFile}.unreadable.tmp", $"{SaveFile}.unreadable-1");
        const string other = "another program's file";
        Exception? failure = null;
        var intruder = new Thread(() =>
        {
            try
            {
                for (var waited = Stopwatch.StartNew(); !File.Exists(piece) && waited.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(1))
                {
                }

                // While the copy is on its way to its name.
                Thread.Sleep(100);
                using var file = new FileStream(taken, FileMode.CreateNew);
                file.Write(System.Text.Encoding.UTF8.GetBytes(other));
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        });
        intruder.Start();

        // The copy is made as on a file system without second names, and a rename takes two seconds.
        Faults.Inject([NoSecondNames, "rename,renameat,renameat2:delay_enter=2000000"], game.Restart);
        intruder.Join();
        Assert.Null(failure);

        Assert.Equal(other, File.ReadAllText(taken));
        Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-2"));
        Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-2"));
    }

    [Fact]
    public void AFileRewrittenByAnotherProgramWhileTheGameReadsItIsReadAgainRatherThanTakenForOneThatCannotBeOpened()
    {
        // Large enough that a rewrite often lands during a read; both forms are whole.
        var forms = new[] { 4_000_000, 1_000_000 }.Select((padding, index) => $$"""{"starCoinNumData":{{index + 1}}{{new string(' ', padding)}}}""").ToArray();
        File.WriteAllText(SaveFile, forms[0]);
        var (path, stop) = (SaveFile, new ManualResetEventSlim());
        var rewrites = 0;
        var writer = new Thread(() =>
        {
            for (; !stop.IsSet; rewrites++)
            {
                File.WriteAllText(path, forms[rewrites % 2]);
                Thread.Sleep(2);
            }
        });
        writer.Start();

        try
        {
            for (var start = 0; Volatile.Read(ref rewrites) < 30; start++)
            {
                Assert.True(start < 10_000, "The other program has stopped rewriting the file.");
                game.Restart();
                Assert.False(game.Shows("打不开"), $"Start {start} took the file for one that cannot be opened.");
            }
        }
        finally
        {
            stop.Set();
            writer.Join();
        }

        Assert.DoesNotContain("could not be read, and is left as it is", game.Log);
        Profile.starCoinNum = 42;
        Assert.True(Profile.Save());
        game.Restart();
        Assert.Equal(42, Profile.starCoinNum);
    }

    /// <summary>What a file system without second names, such as FAT, says to a link.</summary>
    private const string NoSecondNames = "link,linkat:error=EPERM";

    [GeneratedRegex(@"\.unreadable-\d+$")]
    private static partial Regex KeptCopy();

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {error}");
    }

    /// <summary>Starts again as the desktop does, holding the lock of the save folder.</summary>
    private void HoldFolder()
    {
        var folderLock = SaveFolderLock.Take(Storage.PathOf(""));
        Assert.True(folderLock.IsHeld);
        undo.Add(folderLock.Dispose);
        game = new Driver(game.World.Options with { SaveFolderLock = folderLock });
    }

    private int Coins() => JsonDocument.Parse(File.ReadAllText(SaveFile)).RootElement.GetProperty("starCoinNumData").GetInt32();

    /// <summary>The names in the save folder.</summary>
    private List<string> Entries() => [.. Directory.GetFileSystemEntries(Storage.PathOf("")).Select(entry => Path.GetFileName(entry)).Order()];

    private void Immutable(string path)
    {
        Run("chattr", "+i", path);
        undo.Add(() => Run("chattr", "-i", path));
    }

    /// <summary>Moves the game to a save folder on a disk of 64 KiB of its own.</summary>
    private void OnSmallDisk()
    {
        var disk = Directory.CreateTempSubdirectory("stargarden-disk-").FullName;
        undo.Add(() => Directory.Delete(disk));
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk);
        undo.Add(() => Run("umount", disk));
        game.Dispose();
        game = new Driver(game.World.Options with { SaveFolder = Path.Combine(disk, "Stargarden") });
    }

    /// <summary>Fills the disk of the save folder to its last byte, and returns the file that does it.</summary>
    private string Fill()
    {
        var filler = Storage.PathOf("filler");
        using var stream = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[512];
        try
        {
            while (true)
            {
                stream.Write(block);
            }
        }
        catch (IOException problem) when (problem.HResult == 28 || problem.Message.Contains("space", StringComparison.OrdinalIgnoreCase))
        {
            return filler;
        }
    }

    /// <summary>Collects the names of the files in the save folder that are written to.</summary>
    private FileSystemWatcher Watch(ConcurrentQueue<string> written)
    {
        var watcher = new FileSystemWatcher(Storage.PathOf("")) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size };
        watcher.Changed += (_, change) => written.Enqueue(change.Name!);
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    /// <summary>Waits until the watcher has heard of everything done so far, which it hears of in order.</summary>
    private void Settle(FileSystemWatcher watcher)
    {
        using var heard = new ManualResetEventSlim();
        var marker = Storage.PathOf("marker");
        watcher.Created += (_, created) =>
        {
            if (created.Name == "marker")
            {
                heard.Set();
            }
        };
        File.WriteAllText(marker, "");
        Assert.True(heard.Wait(TimeSpan.FromSeconds(20)), "The watcher heard nothing of the folder.");
        File.Delete(marker);
    }
}

/// <summary>A test that needs root, and the system's tools for what it does; elsewhere it is skipped, and says why.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute(string need) => Skip = RootOnly.Lacking(need);
}

/// <inheritdoc cref="RootFactAttribute"/>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    public RootTheoryAttribute(string need) => Skip = RootOnly.Lacking(need);
}

internal static class RootOnly
{
    /// <summary>Why the test can't run here, or null if it can.</summary>
    public static string? Lacking(string need) =>
        !OperatingSystem.IsLinux() ? $"It needs Linux, to {need}."
        : !Environment.IsPrivilegedProcess ? $"It needs root, to {need}."
        : !Works(need == "mount a small disk" ? "mount -t tmpfs -o size=4k tmpfs \"$1\" && umount \"$1\"" : "f=\"$1/probe\" && : > \"$f\" && chattr +i \"$f\" && chattr -i \"$f\"")
            ? $"This system won't let it {need}."
            : null;

    private static bool Works(string script)
    {
        var place = Directory.CreateTempSubdirectory("stargarden-probe-").FullName;
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("sh", ["-c", script, "sh", place]) { RedirectStandardError = true })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        finally
        {
            Directory.Delete(place, recursive: true);
        }
    }
}

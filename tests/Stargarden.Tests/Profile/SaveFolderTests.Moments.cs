/*
 * Makes chosen system calls fail while the game restarts, changes scene or saves, and checks that
 * no file but the save changes and that the player is told what really happened. Each fault lasts
 * only as long as the action given to Faults.Inject, and a path narrows it to calls on that file.
 * Afterwards the tests compare the names in the folder, the bytes and the notices. A dialog has to
 * be clicked away before the failure banner can be looked for. Files made outside the folder are
 * removed through the undo list.
 */
namespace Stargarden.Tests;

// The moments at which the system answers otherwise than a save expects: a rename answered by a copy, a read that fails once,
// links where plain files belong, and descriptors that a program started by the game would inherit.
public sealed partial class SaveFolderTests
{
    /// <summary>What a rename says when the system would rather copy: the two names are on different disks.</summary>
    private const string Renames = "rename,renameat,renameat2";

    /// <summary>
    /// On EXDEV, File.Move turns to copying. Copying onto the save would write into whatever shares
    /// it: the file behind a link, or the kept copy, which may be a second name of the same file.
    /// </summary>
    [FaultTheory]
    [InlineData("the save over a second name kept at the start")]
    [InlineData("the save over a link to a file elsewhere")]
    [InlineData("the copy of a damaged save")]
    public void ARenameTheSystemAnswersByCopyingIsAFailedWriteThatTouchesNothingElse(string rename)
    {
        var outside = Path.Combine(Path.GetTempPath(), $"stargarden-outside-{Guid.NewGuid():N}");
        // Registered before the file exists, so it is removed wherever the test stops. Deleting a
        // file that isn't there does no harm.
        undo.Add(() => File.Delete(outside));
        switch (rename)
        {
            case "the save over a second name kept at the start":
                File.WriteAllText(SaveFile, Damaged);
                // The path limits the fault to the save's own piece, so keeping the damaged file
                // under its second name still works.
                Faults.Inject([$"{Renames}:error=EXDEV"], game.Restart, path: $"{SaveFile}.tmp");
                Assert.True(game.Shows("存档损坏了") && game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
                Assert.Equal(Damaged, File.ReadAllText($"{SaveFile}.unreadable-1"));
                Assert.Equal(Damaged, File.ReadAllText(SaveFile));
                // The .tmp piece must be gone after the failure, with both names of the damaged
                // file left.
                Assert.Equal([FileName, $"{FileName}.unreadable-1"], Entries());
                game.Click("确定");
                break;
            case "the save over a link to a file elsewhere":
                File.Move(SaveFile, outside);
                File.CreateSymbolicLink(SaveFile, outside);
                var before = File.ReadAllBytes(outside);
                game.Restart();
                Profile.starCoinNum = 42;
                Faults.Inject([$"{Renames}:error=EXDEV"], () => Assert.False(Profile.Save()), path: $"{SaveFile}.tmp");
                Assert.Equal(before, File.ReadAllBytes(outside));
                // The link must still be a link, and the file behind it unchanged: the failed save
                // neither replaced the one nor wrote through to the other.
                Assert.Equal(outside, new FileInfo(SaveFile).LinkTarget);
                Assert.Equal([FileName], Entries());
                break;
            default:
                // A file system without second names, nor a rename that refuses to replace.
                File.WriteAllText(SaveFile, Damaged);
                // The three faults close each way to the kept name in turn: a second name, a
                // rename that won't replace, and a plain rename. No copy can be made, so the
                // damaged file has to stay where it is.
                Faults.Inject([NoSecondNames, "renameat2:error=EINVAL", "rename,renameat:error=EXDEV"], game.Restart);
                Assert.True(game.Shows("存档损坏了") && game.Shows("原来的存档留在原处，没有改动。"));
                Assert.Equal(Damaged, File.ReadAllText(SaveFile));
                Assert.Equal([FileName], Entries());
                game.Click("确定");
                break;
        }

        Assert.True(game.Shows("存档失败"));
        Assert.Contains("could not be renamed", game.Log);
    }

    [FaultTheory]
    [InlineData("openat", "EIO")]
    [InlineData("openat", "EACCES")]
    // Gone between looking and opening, as when another program replaces the file by removing it first.
    [InlineData("openat", "ENOENT")]
    [InlineData("read,pread64", "EIO")]
    public void AReadThatFailsForAMomentAtTheStartIsTriedAgain(string call, string error)
    {
        // 42 differs from the 5000 of a fresh profile, so a start that gave up on the file would
        // show.
        Profile.starCoinNum = 42;
        Assert.True(Profile.Save());

        // With when=1 only the first matching call fails, so a second try finds the file readable.
        Faults.Inject([$"{call}:error={error}:when=1"], game.Restart, path: SaveFile);

        Assert.False(game.Shows("打不开"));
        Assert.Equal(42, Profile.starCoinNum);
        Profile.starCoinNum = 43;
        Assert.True(Profile.Save());
        Assert.Equal(43, Coins());
        // No kept copy: a file read at the second try counts as read, and the next save simply
        // replaces it.
        Assert.Equal([FileName], Entries());
    }

    [FaultTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatCouldNotBeOpenedIsKeptOnceItOpensBeforeTheGamesSaveReplacesIt(bool atTheStart)
    {
        Profile.starCoinNum = 42;
        Assert.True(Profile.Save());
        var good = File.ReadAllText(SaveFile);

        // Without a when, every open of the save fails during the action, so trying again can't
        // help.
        Faults.Inject(["openat:error=EACCES"], atTheStart ? game.Restart : () => game.Load(BuildOrder.MainMenu), path: SaveFile);
        Assert.True(game.Shows($"存档 {FileName} 打不开，游戏没有改动它。") && game.Shows("等它能打开了，游戏会先把它另存一份，再存好进度；"));
        // A start has no progress to fall back on and begins anew, while a scene load still has
        // the running game's.
        Assert.Equal(atTheStart, game.Shows("游戏先从新的进度开始"));
        Assert.Equal(!atTheStart, game.Shows("游戏里的进度还在"));
        game.Click("确定");

        // It opens again. What the game never read is kept first; what it wrote itself is simply written over.
        Profile.isGloveUnlock = true;
        Assert.True(Profile.Save());
        Assert.True(Profile.isGloveUnlock);
        // At the start the game never saw the 42 coins in the file, so they are kept before being
        // replaced. In the other case it wrote that file itself, and a copy would hold nothing
        // new.
        Assert.Equal(atTheStart ? [FileName, $"{FileName}.unreadable-1"] : [FileName], Entries());
        if (atTheStart)
        {
            Assert.Equal(good, File.ReadAllText($"{SaveFile}.unreadable-1"));
            Assert.True(game.Shows("存档文件现在能打开了，已用游戏里的进度重新存好。") && game.Shows($"原来的存档已另存为：\n{FileName}.unreadable-1"));
        }
        else
        {
            Assert.True(game.Shows("存档恢复正常"));
        }

        game.Restart();
        Assert.True(Profile.isGloveUnlock);
    }

    [Theory]
    [InlineData("at the start")]
    [InlineData("rewritten while the game runs")]
    public void ACopyThatTheFolderHoldsAlreadyIsNamedNotMadeAgain(string when)
    {
        // The second form is whole JSON, and is kept because the game did not write it, not
        // because it is damaged.
        var edited = when == "at the start" ? Damaged : """{"userNameData":"Deneb","starCoinNumData":8}""";

        // A plain copy, not a second name of the same file, as a copy made where second names can't be given.
        File.WriteAllText($"{SaveFile}.unreadable-1", edited);
        if (when == "at the start")
        {
            File.WriteAllText(SaveFile, Damaged);
            game.Restart();
            Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));
        }
        else
        {
            game.Restart();

            // A program that writes the same bytes again and again.
            for (var round = 0; round < 2; round++)
            {
                File.WriteAllText(SaveFile, edited);
                Assert.True(Profile.Save());
                // Each save replaces the edited file, so the second round meets the same bytes
                // afresh. It must name the first copy again and not make an unreadable-2.
                Assert.True(game.Shows($"另存为：\n{FileName}.unreadable-1"));
            }
        }

        Assert.Equal([FileName, $"{FileName}.unreadable-1"], Entries());
        Assert.Equal(edited, File.ReadAllText($"{SaveFile}.unreadable-1"));
    }

    [FaultTheory]
    [InlineData("the save is a link to a damaged file elsewhere")]
    [InlineData("a link to the same bytes elsewhere holds the first kept name")]
    public void AKeptNameIsAlwaysAPlainFileOfTheFolder(string link)
    {
        var outside = Path.Combine(Path.GetTempPath(), $"stargarden-outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, Damaged);
        undo.Add(() => File.Delete(outside));
        // A link already holds the first name in the second case, so the plain copy has to take
        // number 2, even though the bytes behind the link match.
        var kept = $"{FileName}.unreadable-{(link.StartsWith("the save") ? 1 : 2)}";
        if (link.StartsWith("the save"))
        {
            File.Delete(SaveFile);
            // On Linux a second name given to a link can be just another link, which would leave
            // the damaged bytes outside the folder. The kept name must hold them itself.
            File.CreateSymbolicLink(SaveFile, outside);
            game.Restart();
        }
        else
        {
            // Where second names can't be given, a copy is matched by its bytes.
            File.WriteAllText(SaveFile, Damaged);
            File.CreateSymbolicLink($"{SaveFile}.unreadable-1", outside);
            Faults.Inject([NoSecondNames], game.Restart);
            Assert.Equal(outside, new FileInfo($"{SaveFile}.unreadable-1").LinkTarget);
        }

        Assert.True(game.Shows($"原来的存档已另存为：\n{kept}"));
        Assert.Null(new FileInfo(Storage.PathOf(kept)).LinkTarget);
        Assert.Equal(Damaged, File.ReadAllText(Storage.PathOf(kept)));
        Assert.Equal(Damaged, File.ReadAllText(outside));
        Assert.Equal(5000, Coins());
    }

    [FaultTheory]
    [InlineData(".tmp")]
    [InlineData(".unreadable.tmp")]
    public void WhatStandsInTheWayOfAPieceAndCannotBeRemovedIsNamedToThePlayerOnce(string piece)
    {
        var name = FileName + piece;
        Directory.CreateDirectory(Storage.PathOf(name));
        // The inner folder keeps the obstruction from being empty, and shows at the end that
        // nothing of the player's was deleted to make way.
        Directory.CreateDirectory(Storage.PathOf(Path.Combine(name, "something of the player's")));
        var named = $"存档文件夹里的 {name}\n挡住了存档";
        if (piece == ".tmp")
        {
            game.Load(BuildOrder.MainMenu);
            Profile.starCoinNum = 42;
            Assert.False(Profile.Save());
            Assert.True(game.Shows(named));
        }
        else
        {
            // The copy of a damaged file, where the file system has no second names.
            File.WriteAllText(SaveFile, Damaged);
            // The copying piece is used only where second names are refused. The save's own .tmp
            // name is free here, but the save fails all the same, because the damaged file must be
            // kept before it is replaced.
            Faults.Inject([NoSecondNames], game.Restart);
            Assert.True(game.Shows("存档损坏了") && game.Shows("原来的存档留在原处，没有改动。") && game.Shows(named));
        }

        game.Click("确定");
        Assert.True(game.Shows("存档失败：进度暂时留在游戏里"));

        // Told once: the next failure says only that it failed.
        Faults.Inject(piece == ".tmp" ? [] : [NoSecondNames], () =>
        {
            // A new scene allows the banner to appear again, but the name of the obstruction must
            // not be repeated.
            game.Load(BuildOrder.MainMenu);
            Assert.False(Profile.Save());
        });
        Assert.False(game.Shows("挡住了存档"));
        Assert.True(game.Shows("存档失败：进度暂时留在游戏里"));
        Assert.True(Directory.Exists(Storage.PathOf(Path.Combine(name, "something of the player's"))));
    }

    [FaultFact]
    public void NoDescriptorOfTheSaveFolderIsHandedOnToAProgramTheGameStarts()
    {
        // A damaged save makes the start keep a copy as well, so the trace covers those opens
        // along with the lock and the save.
        File.WriteAllText(SaveFile, Damaged);
        // Without the slash, the path followed by a closing quote matches an open of the folder
        // itself, and the path alone matches everything beneath it too.
        var folder = Storage.PathOf("").TrimEnd('/');
        var calls = Faults.Trace("open,openat", () =>
        {
            HoldFolder();
            Profile.starCoinNum = 42;
            Assert.True(Profile.Save());
        });

        var opened = calls.Where(call => call.Contains($"\"{folder}")).ToList();
        // Assert.All passes on an empty list, so these two lines first prove that the trace caught
        // the folder and its lock.
        Assert.Contains(opened, call => call.Contains($"\"{folder}\""));
        Assert.Contains(opened, call => call.Contains(SaveFolderLock.FileName));
        // O_CLOEXEC closes a descriptor when another program is executed. Without it, a program
        // the game starts would go on holding the file open.
        Assert.All(opened, call => Assert.Contains("O_CLOEXEC", call));
    }
}

/*
 * Checks how copies of the game share one save folder through its lock. Each test takes a
 * SaveFolderLock, passes it to BuildOrder.For to choose the scenes, and in most cases starts a
 * Driver with them to see what the player is shown. The field named first supplies the save
 * folder, and any further Driver copies its options, so both work on the same files. Locks have to
 * be taken before the Driver that depends on them is built.
 */
namespace Stargarden.Tests;

public sealed class SecondCopyTests : IDisposable
{
    private readonly Driver first = new();
    /// <summary>
    /// Only a name at this point: nothing is created here, because the "missing" case needs the
    /// folder to be absent.
    /// </summary>
    private readonly string otherFolder = Path.Combine(Path.GetTempPath(), $"stargarden-{Guid.NewGuid():N}");

    /// <summary>A folder beside the save folder, where a link at the lock file's name may point.</summary>
    private readonly string elsewhere = Directory.CreateTempSubdirectory("stargarden-elsewhere-").FullName;

    private string Folder => first.World.Options.SaveFolder;

    public void Dispose()
    {
        first.Dispose();
        Directory.Delete(elsewhere, recursive: true);
        // The path may hold a file, a folder or nothing, depending on the theory case, so each is
        // tested for before deleting.
        if (File.Exists(otherFolder))
        {
            File.Delete(otherFolder);
        }
        else if (Directory.Exists(otherFolder))
        {
            Directory.Delete(otherFolder, recursive: true);
        }
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndWritesNothing()
    {
        using var firstLock = SaveFolderLock.Take(Folder);
        first.Load(BuildOrder.MainMenu);
        AdventureManager.Instance.Save();
        // Taken after the first lock and the save, and before the second lock, so any change found
        // later comes from the second copy, including from its attempt to take the lock.
        var before = Snapshot();

        using var secondLock = SaveFolderLock.Take(Folder);
        // Only the scenes are replaced; the save folder stays that of the first game, which is
        // what makes this a second copy.
        using var second = new Driver(first.World.Options with { Scenes = BuildOrder.For(secondLock) });
        second.Run(1);
        Assert.True(second.Shows("星园守望已经打开了"));
        Assert.Equal(["退出"], second.ReachableButtons().ConvertAll(button => button.Node.Name));
        second.Click("退出");
        Assert.True(second.World.QuitRequested);
        Assert.Equal(before, Snapshot());

        // The system lets go of a lock when its process ends, killed or not, and the file it leaves is no hindrance.
        firstLock.Dispose();
        // The refused second lock is still undisposed here, so this also shows that a failed
        // attempt keeps nothing that would block the next one.
        using var thirdLock = SaveFolderLock.Take(Folder);
        Assert.Same(BuildOrder.Scenes, BuildOrder.For(thirdLock));
        Assert.True(File.Exists(Path.Combine(Folder, SaveFolderLock.FileName)));
    }

    /// <summary>
    /// The flag says whether a lock can be had at all. If true, the first take holds it and the
    /// second finds it held elsewhere; if false, as with a file where the folder should be, neither
    /// is so, yet the ordinary scenes still start.
    /// </summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("with a lock file left by a killed game", true)]
    [InlineData("with a folder where the lock file goes", true)]
    [InlineData("with a link to nowhere where the lock file goes", true)]
    [InlineData("with a link to a file that could be made outside the folder", true)]
    [InlineData("a file in its place", false)]
    public void OnlyAnotherRunningCopyKeepsTheGameFromStarting(string folder, bool canLock)
    {
        var lockFile = Path.Combine(otherFolder, SaveFolderLock.FileName);
        switch (folder)
        {
            case "with a lock file left by a killed game":
                Directory.CreateDirectory(otherFolder);
                File.WriteAllText(lockFile, "");
                break;
            case "with a folder where the lock file goes":
                // Creating the folder at the lock file's path creates its parent, otherFolder, as
                // well.
                Directory.CreateDirectory(lockFile);
                break;
            case "with a link to nowhere where the lock file goes":
                Directory.CreateDirectory(otherFolder);
                // The "gone" folder is never made, so opening through this link could not create a
                // file.
                File.CreateSymbolicLink(lockFile, Path.Combine(otherFolder, "gone", "running.lock"));
                break;
            case "with a link to a file that could be made outside the folder":
                Directory.CreateDirectory(otherFolder);
                // Here the target's folder does exist, so opening through the link would create a
                // file in it; the last assertion looks for exactly that.
                File.CreateSymbolicLink(lockFile, Path.Combine(elsewhere, SaveFolderLock.FileName));
                break;
            case "a file in its place":
                File.WriteAllText(otherFolder, "");
                break;
        }

        // Both locks are taken by this one process, so the second must be refused even though its
        // holder is not another process.
        using var firstLock = SaveFolderLock.Take(otherFolder);
        using var secondLock = SaveFolderLock.Take(otherFolder);
        Assert.Same(BuildOrder.Scenes, BuildOrder.For(firstLock));
        Assert.Equal(canLock, firstLock.IsHeld);
        Assert.Equal(canLock, secondLock.IsHeldElsewhere);

        // A link at the lock file's name is never followed: nothing is made or locked where it points.
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    [FaultTheory]
    [InlineData("ENOLCK")]
    [InlineData("EOPNOTSUPP")]
    public void WhereNoLockCanBeHadPlayGoesOnAndTheStartSaysASecondCopyWontBeKeptOut(string refusal)
    {
        SaveFolderLock? firstLock = null, secondLock = null;
        // Both takes run inside the injection, so each meets the failing flock call; the variables
        // are declared outside because the lambda can only hand its results back by assigning
        // them.
        Faults.Inject([$"flock:error={refusal}"], () => (firstLock, secondLock) = (SaveFolderLock.Take(Folder), SaveFolderLock.Take(Folder)));
        using (firstLock)
        using (secondLock)
        {
            // Being neither held nor held elsewhere is a third state: a refusal by the system must
            // not be mistaken for another running copy, which would keep the player out.
            Assert.Equal((false, false), (firstLock!.IsHeld, firstLock.IsHeldElsewhere));
            Assert.Equal((false, false), (secondLock!.IsHeld, secondLock.IsHeldElsewhere));

            // What a killed game left stays, for it may be the other copy's write under way.
            var piece = Path.Combine(Folder, $"{AdventureManager.saveFileName}.tmp");
            File.WriteAllText(piece, "{");
            // The lock goes in twice: through BuildOrder.For it picks the scenes, and as an option
            // it lets the game tell the player about its state.
            using var game = new Driver(first.World.Options with { Scenes = BuildOrder.For(firstLock), SaveFolderLock = firstLock });
            Assert.True(game.Shows("存档文件夹锁不上：再打开一个星园守望，它不会被挡在外面。"));
            Assert.True(File.Exists(piece));
            // The notice has to be dismissed first; the next two clicks then go through the
            // start-up to the main menu, proving that play is not blocked.
            game.Click("确定");
            Assert.False(game.Shows("锁不上"));
            game.Click("确认");
            game.Click("开始游戏");
            Assert.Equal(BuildOrder.MainMenu, Scenes.ActiveName);
        }
    }

    [Fact]
    public void TheCopyThatHoldsTheFolderSaysNothingOfItsLock()
    {
        // The counterpart of the test above: with the lock really held, no Notice may appear.
        using var folderLock = SaveFolderLock.Take(Folder);
        using var game = new Driver(first.World.Options with { SaveFolderLock = folderLock });
        Assert.True(folderLock.IsHeld);
        Assert.Empty(game.All<Notice>());
    }

    /// <summary>Each file's size and time of writing; the lock file can't be read while it is held.</summary>
    private Dictionary<string, string> Snapshot() =>
        new DirectoryInfo(Folder).EnumerateFiles().ToDictionary(file => file.Name, file => $"{file.Length} {file.LastWriteTimeUtc:O}");
}

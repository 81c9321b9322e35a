namespace Stargarden.Tests;

public sealed class SecondCopyTests : IDisposable
{
    private readonly Driver first = new();
    private readonly string otherFolder = Path.Combine(Path.GetTempPath(), $"stargarden-{Guid.NewGuid():N}");

    private string Folder => first.World.Options.SaveFolder;

    public void Dispose()
    {
        first.Dispose();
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
        var before = Snapshot();

        using var secondLock = SaveFolderLock.Take(Folder);
        using var second = new Driver(first.World.Options with { Scenes = BuildOrder.For(secondLock) });
        second.Run(1);
        Assert.True(second.Shows("星园守望已经打开了"));
        Assert.Equal(["退出"], second.ReachableButtons().ConvertAll(button => button.Node.Name));
        second.Click("退出");
        Assert.True(second.World.QuitRequested);
        Assert.Equal(before, Snapshot());

        // The system lets go of a lock when its process ends, killed or not, and the file it leaves is no hindrance.
        firstLock.Dispose();
        using var thirdLock = SaveFolderLock.Take(Folder);
        Assert.Same(BuildOrder.Scenes, BuildOrder.For(thirdLock));
        Assert.True(File.Exists(Path.Combine(Folder, SaveFolderLock.FileName)));
    }

    [Theory]
    [InlineData("missing", true)]
    [InlineData("with a lock file left by a killed game", true)]
    [InlineData("a file in its place", false)]
    public void OnlyAnotherRunningCopyKeepsTheGameFromStarting(string folder, bool canLock)
    {
        switch (folder)
        {
            case "with a lock file left by a killed game":
                Directory.CreateDirectory(otherFolder);
                File.WriteAllText(Path.Combine(otherFolder, SaveFolderLock.FileName), "");
                break;
            case "a file in its place":
                File.WriteAllText(otherFolder, "");
                break;
        }

        using var firstLock = SaveFolderLock.Take(otherFolder);
        using var secondLock = SaveFolderLock.Take(otherFolder);
        Assert.Same(BuildOrder.Scenes, BuildOrder.For(firstLock));
        Assert.Equal(canLock, secondLock.IsHeldElsewhere);
    }

    /// <summary>Each file's size and time of writing; the lock file can't be read while it is held.</summary>
    private Dictionary<string, string> Snapshot() =>
        new DirectoryInfo(Folder).EnumerateFiles().ToDictionary(file => file.Name, file => $"{file.Length} {file.LastWriteTimeUtc:O}");
}

namespace Stargarden.Engine;

/// <summary>
/// Held by a running game for as long as it runs, so that a second copy on the same save folder knows of the first. The
/// system lets go of it when the process ends, however it ends: a file left behind by a killed game hinders nobody.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? file;

    private SaveFolderLock(FileStream? file, bool isHeldElsewhere) => (this.file, IsHeldElsewhere) = (file, isHeldElsewhere);

    /// <summary>Another copy of the game holds the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>
    /// Takes the lock of the folder, making both where they are missing. Where no lock can be had at all (an unwritable folder,
    /// a file in its place), the game runs without one: only another running copy keeps it from starting.
    /// </summary>
    public static SaveFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), isHeldElsewhere: false);
        }
        catch (IOException held) when (IsHeldElsewhereBy(held))
        {
            return new(null, isHeldElsewhere: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A lock file made earlier in a folder that has since become read-only still locks when opened for reading.
            return TakeForReading(path);
        }
    }

    public void Dispose() => file?.Dispose();

    private static SaveFolderLock TakeForReading(string path)
    {
        try
        {
            return new(Open(path, FileMode.Open, FileAccess.Read), isHeldElsewhere: false);
        }
        catch (IOException held) when (IsHeldElsewhereBy(held))
        {
            return new(null, isHeldElsewhere: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return new(null, isHeldElsewhere: false);
        }
    }

    /// <summary>Unshared, the file is locked: by an advisory lock of the whole file where the system is Unix-like.</summary>
    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    /// <summary>The system's word for a file that another has locked: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhereBy(IOException problem) =>
        problem.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}

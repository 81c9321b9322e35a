using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stargarden.Engine;

/// <summary>
/// Held by a running game for as long as it runs, so that a second copy on the same save folder knows of the first. The
/// system lets go of it when the process ends, however it ends: a file left behind by a killed game hinders nobody.
/// </summary>
public sealed partial class SaveFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    private readonly List<IDisposable> held;

    private SaveFolderLock(List<IDisposable> held, bool isHeldElsewhere) => (this.held, IsHeldElsewhere) = (held, isHeldElsewhere);

    private enum Outcome
    {
        Held,
        HeldElsewhere,
        Unavailable,
    }

    /// <summary>Another copy of the game holds the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>This copy holds the folder. Neither this nor <see cref="IsHeldElsewhere"/> holds where no lock can be had at all.</summary>
    public bool IsHeld => held.Count > 0;

    /// <summary>
    /// Takes the lock of the folder, making the folder where it is missing. On Unix-like systems the folder itself is locked, so
    /// that nothing standing at <see cref="FileName"/>, such as a folder or a link to nowhere, lets two copies in; the lock file
    /// is locked as well, where it can be, for a file system that locks only files. A lock that the system does not really
    /// give, as on a file system that has no locks, is no lock. Where none can be had at all, the game runs without one.
    /// </summary>
    public static SaveFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // What can't be made may still be locked, or else runs without a lock.
        }

        var held = new List<IDisposable>();
        var attempts = OperatingSystem.IsWindows() ? [LockFile] : new Func<string, (Outcome, IDisposable?)>[] { LockFolder, LockFile };
        foreach (var attempt in attempts)
        {
            var (outcome, handle) = attempt(folder);
            if (outcome == Outcome.HeldElsewhere)
            {
                held.ForEach(other => other.Dispose());
                return new([], isHeldElsewhere: true);
            }

            if (handle is not null)
            {
                held.Add(handle);
            }
        }

        return new(held, isHeldElsewhere: false);
    }

    public void Dispose() => held.ForEach(handle => handle.Dispose());

    private static (Outcome, IDisposable?) LockFolder(string folder)
    {
        var descriptor = Directory.Exists(folder) ? Storage.Open(folder, 0) : -1;
        if (descriptor < 0)
        {
            return (Outcome.Unavailable, null);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return Lock(handle);
    }

    /// <summary>
    /// Locks <see cref="FileName"/>. On Unix-like systems it is opened without following a link, and made only where nothing
    /// holds its name, so that a link there never makes or locks a file outside the folder.
    /// </summary>
    private static (Outcome, IDisposable?) LockFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!OperatingSystem.IsWindows())
        {
            return Storage.OpenOrMakeWithoutFollowing(path) is { } handle ? Lock(handle) : (Outcome.Unavailable, null);
        }

        try
        {
            return (Outcome.Held, OpenUnshared(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (IOException held) when (IsHeldElsewhereBy(held))
        {
            return (Outcome.HeldElsewhere, null);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A lock file made earlier in a folder that has since become read-only still locks when opened for reading.
            try
            {
                return (Outcome.Held, OpenUnshared(path, FileMode.Open, FileAccess.Read));
            }
            catch (IOException held) when (IsHeldElsewhereBy(held))
            {
                return (Outcome.HeldElsewhere, null);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return (Outcome.Unavailable, null);
            }
        }
    }

    /// <summary>
    /// Locks what the handle holds, asking the system itself: the framework's own lock takes a file system that can't lock,
    /// or any refusal but another's lock, for a lock.
    /// </summary>
    private static (Outcome, IDisposable?) Lock(SafeFileHandle handle)
    {
        if (FileLock((int)handle.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0)
        {
            return (Outcome.Held, handle);
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return (IsWouldBlock(error) ? Outcome.HeldElsewhere : Outcome.Unavailable, null);
    }

    /// <summary>Unshared, the file is locked, on Windows.</summary>
    private static FileStream OpenUnshared(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    /// <summary>Windows' word for a file that another has locked: a sharing or lock violation.</summary>
    private static bool IsHeldElsewhereBy(IOException problem) => problem.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021);

    /// <summary>EWOULDBLOCK, on Linux and on macOS: what is locked is locked by another.</summary>
    private static bool IsWouldBlock(int error) => error is 11 or 35;

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(int descriptor, int operation);
}

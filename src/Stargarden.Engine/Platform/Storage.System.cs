using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stargarden.Engine;

// What only the system's own calls can do: put a file on the disk and hear when the disk refuses, give a file a second name,
// rename without replacing, and tell a plain file from a device.
public static partial class Storage
{
    // The flag that makes opening a pipe return at once.
    private const int LinuxNonBlocking = 0x800;
    private const int BsdNonBlocking = 0x4;

    // The flags that open for writing, that keep a descriptor from a program the game starts, and that refuse a link.
    private const int ReadWrite = 2;
    private const int LinuxCloseOnExec = 0x80000;
    private const int BsdCloseOnExec = 0x1000000;
    private const int BsdNoFollow = 0x100;

    // Error numbers, the same on Linux and macOS.
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;
    private const int AccessDenied = 13;
    private const int AlreadyExists = 17;
    private const int CrossDevice = 18;
    private const int Invalid = 22;
    private const int ReadOnlyFileSystem = 30;
    private const int TooManyLinks = 31;

    // What Windows calls a move that replaces, and one that is on the disk when it returns; and its words for a refusal.
    private const uint WindowsReplaceExisting = 1;
    private const uint WindowsWriteThrough = 8;
    private const int WindowsAccessDenied = 5;
    private const int WindowsFileExists = 80;
    private const int WindowsAlreadyExists = 183;

    private const int CurrentFolder = -100;
    private const int LinuxRenameNoReplace = 1;
    private const int MacRenameExclusive = 4;
    private const int MacFullSync = 51;
    private const int LinuxEmptyPath = 0x1000;
    private const int LinuxNoFollow = 0x100;
    private const int LinuxStatBasics = 0x7ff;
    private const int KindMask = 0xF000;
    private const int PlainKind = 0x8000;

    private enum LinkResult
    {
        Linked,
        Taken,
        Unsupported,
    }

    // Error numbers that differ between the two.
    private static int NotSupported => OperatingSystem.IsLinux() ? 95 : 45;

    private static int OperationNotSupported => OperatingSystem.IsLinux() ? 95 : 102;

    private static int NoSuchCall => OperatingSystem.IsLinux() ? 38 : 78;

    private static int TooManyLevelsOfLinks => OperatingSystem.IsLinux() ? 40 : 62;

    // Linux numbers this flag by the processor.
    private static int NoFollow => !OperatingSystem.IsLinux() ? BsdNoFollow
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    private static int LastError => Marshal.GetLastPInvokeError();

    /// <summary>
    /// Puts what the stream wrote on the disk, and throws if the disk refuses: a failing disk, a full one, a quota that shows
    /// only now. The framework's own flush on Unix lets such a refusal pass, and after it a second try would find nothing left
    /// to refuse, so the system is asked once, here. A file system that can't put this kind of file on the disk says so, and is
    /// taken at its word.
    /// </summary>
    private static void FlushToDisk(FileStream stream, string path)
    {
        stream.Flush();
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        var descriptor = (int)stream.SafeFileHandle.DangerousGetHandle();
        if (Sync(descriptor) is { } error)
        {
            throw new IOException($"{path} could not be put on the disk (error {error}).", error);
        }
    }

    /// <summary>Closes the file and hears what the system says, which some file systems keep until then. The stream is left closed.</summary>
    private static void Close(FileStream stream, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Dispose();
            return;
        }

        var handle = stream.SafeFileHandle;
        var descriptor = (int)handle.DangerousGetHandle();
        handle.SetHandleAsInvalid();

        // A close that fails has closed all the same, so it is never tried again.
        if (CloseDescriptor(descriptor) < 0 && LastError is var error and not Interrupted)
        {
            throw new IOException($"{path} could not be closed (error {error}).", error);
        }
    }

    /// <summary>
    /// A new name lasts through a power cut only once the folder that holds it is on the disk. Windows does this with the move.
    /// A folder that the disk refuses throws a <see cref="FolderNotOnDiskException"/>; one that can't be opened, or a file system
    /// that can't put folders on the disk, is noted and the change stands.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var descriptor = Open(folder, 0);
        if (descriptor < 0)
        {
            App.Log($"{folder} could not be put on the disk (error {LastError}); a power cut may undo its last change.");
            return;
        }

        var error = Sync(descriptor);
        CloseDescriptor(descriptor);
        if (error is not null)
        {
            throw new FolderNotOnDiskException($"{folder} could not be put on the disk (error {error}); a power cut may undo its last change.");
        }
    }

    /// <summary>Null once the file is on the disk, or where its file system can't do that at all; otherwise the error.</summary>
    private static int? Sync(int descriptor)
    {
        // macOS puts a file beyond the drive's own cache only when asked to in full.
        if (OperatingSystem.IsMacOS())
        {
            if (FileControl(descriptor, MacFullSync) == 0)
            {
                return null;
            }

            if (!IsUnsupported(LastError))
            {
                return LastError;
            }
        }

        int result;
        while ((result = Fsync(descriptor)) < 0 && LastError == Interrupted)
        {
        }

        return result == 0 || IsUnsupported(LastError) ? null : LastError;
    }

    private static bool IsUnsupported(int error) => error == Invalid || error == NotSupported || error == OperationNotSupported;

    /// <summary>
    /// Opening a pipe for reading waits for its writer unless it is asked not to, which only the system's own call can do. A file
    /// that is not there throws a <see cref="FileNotFoundException"/>; a link is followed unless it is refused, when it throws
    /// a <see cref="NotAPlainFileException"/>.
    /// </summary>
    private static FileStream OpenWithoutWaiting(string path, bool refuseLink)
    {
        if (OperatingSystem.IsWindows())
        {
            if (refuseLink && IsLink(path))
            {
                throw new NotAPlainFileException($"{path} is a link.");
            }

            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        }

        var descriptor = Open(path, (OperatingSystem.IsLinux() ? LinuxNonBlocking : BsdNonBlocking) | (refuseLink ? NoFollow : 0));
        if (descriptor < 0)
        {
            var error = LastError;
            throw error == AccessDenied ? new UnauthorizedAccessException($"{path} may not be read.")
                : error == NoSuchFile ? new FileNotFoundException($"{path} is gone.", path)
                : refuseLink && error == TooManyLevelsOfLinks ? new NotAPlainFileException($"{path} is a link.")
                : new IOException($"{path} could not be opened (error {error}).", error);
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    /// <summary>
    /// Opens a file for writing and reading without following a link, making it where nothing holds its name. A link at the
    /// name is refused, and nothing is ever made where it points. Null where the file can't be had.
    /// </summary>
    internal static SafeFileHandle? OpenOrMakeWithoutFollowing(string path)
    {
        for (var tries = 0; tries < 2; tries++)
        {
            var descriptor = Open(path, ReadWrite | NoFollow);
            if (descriptor < 0 && LastError is AccessDenied or NotPermitted or ReadOnlyFileSystem)
            {
                // A file made earlier in a folder that has since become read-only can still be read.
                descriptor = Open(path, NoFollow);
            }

            if (descriptor >= 0)
            {
                return new SafeFileHandle(descriptor, ownsHandle: true);
            }

            if (LastError != NoSuchFile)
            {
                return null;
            }

            // A file made only where nothing holds the name, not even a link to nowhere.
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            }
            catch (IOException made) when (made.HResult == AlreadyExists)
            {
                // Made by another meanwhile, or a link that came meanwhile, which the next open refuses.
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Whether an open file is a plain one, not a device that can be read without end.</summary>
    private static bool IsPlainFile(FileStream stream)
    {
        if (OperatingSystem.IsWindows())
        {
            return stream.CanSeek;
        }

        var status = new byte[256];
        var descriptor = (int)stream.SafeFileHandle.DangerousGetHandle();
        int result;
        try
        {
            result = OperatingSystem.IsLinux() ? StatLinux(descriptor, "", LinuxEmptyPath, LinuxStatBasics, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatMacIntel(descriptor, status) : StatMac(descriptor, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A system too old to say; what can be sought in is taken for a file.
            return stream.CanSeek;
        }

        if (result < 0)
        {
            throw new IOException($"{stream.Name} could not be looked at (error {LastError}).");
        }

        return (ModeOf(status) & KindMask) == PlainKind;
    }

    /// <summary>The device and number of what stands at the path itself, a link not followed; null when nothing does.</summary>
    private static (ulong Device, ulong Number)? IdentityOf(string path)
    {
        var status = new byte[256];
        int result;
        try
        {
            result = OperatingSystem.IsLinux() ? StatLinux(CurrentFolder, path, LinuxNoFollow, LinuxStatBasics, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatLinkMacIntel(path, status) : StatLinkMac(path, status);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        if (result < 0)
        {
            return null;
        }

        return OperatingSystem.IsLinux()
            ? (((ulong)BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(136)) << 32) | BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(140)), BinaryPrimitives.ReadUInt64LittleEndian(status.AsSpan(32)))
            : (BinaryPrimitives.ReadUInt32LittleEndian(status), BinaryPrimitives.ReadUInt64LittleEndian(status.AsSpan(8)));
    }

    private static int ModeOf(byte[] status) => BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(OperatingSystem.IsLinux() ? 28 : 4));

    /// <summary>Gives a file a second name, which the system refuses to do over anything that holds that name already.</summary>
    private static LinkResult Link(string from, string to)
    {
        if (LinkAt(CurrentFolder, from, CurrentFolder, to, 0) == 0)
        {
            return LinkResult.Linked;
        }

        var error = LastError;
        if (error == AlreadyExists)
        {
            return LinkResult.Taken;
        }

        if (error is NotPermitted or TooManyLinks or CrossDevice || error == NotSupported || error == OperationNotSupported || error == NoSuchCall)
        {
            return LinkResult.Unsupported;
        }

        throw error == AccessDenied ? new UnauthorizedAccessException($"{to} may not be made.") : new IOException($"{to} could not be made (error {error}).", error);
    }

    /// <summary>
    /// Gives a file a new name, replacing whatever file held it, in one step of the system's own: never a copy, which the
    /// framework's move falls back to when the system refuses, and which writes through whatever the new name links to. Any
    /// refusal throws, and the file keeps its old name.
    /// </summary>
    private static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(from, to, WindowsReplaceExisting | WindowsWriteThrough))
            {
                throw WindowsMoveFailure(from, to, LastError);
            }

            return;
        }

        if (RenameAt(CurrentFolder, from, CurrentFolder, to) < 0)
        {
            throw RenameFailure(from, to, LastError);
        }
    }

    /// <summary>
    /// Gives a file a new name unless something holds that name already, and says whether it did. The system does both in one
    /// step where it can. Where it can't, the file is given a second name and then loses its first; on a file system without
    /// second names, the name is looked at and then given. Never by a copy: a refusal throws, and the file keeps its old name.
    /// A move that gave the name but could not take the old one away has given it all the same: the old name then stays, a
    /// second name of the same file.
    /// </summary>
    private static bool MoveWithoutReplacing(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (MoveFileEx(from, to, WindowsWriteThrough))
            {
                return true;
            }

            var refusal = LastError;
            return refusal is WindowsFileExists or WindowsAlreadyExists ? false : throw WindowsMoveFailure(from, to, refusal);
        }

        int result, error;
        try
        {
            result = OperatingSystem.IsLinux() ? RenameLinux(CurrentFolder, from, CurrentFolder, to, LinuxRenameNoReplace) : RenameMac(from, to, MacRenameExclusive);
            error = result == 0 ? 0 : LastError;
        }
        catch (EntryPointNotFoundException)
        {
            (result, error) = (-1, NoSuchCall);
        }

        if (result == 0 || error == AlreadyExists)
        {
            return result == 0;
        }

        if (!IsUnsupported(error) && error != NoSuchCall)
        {
            throw RenameFailure(from, to, error);
        }

        switch (Link(from, to))
        {
            case LinkResult.Linked:
                if (Unlink(from) < 0)
                {
                    App.Log($"{to} is named, but {from} stays beside it (error {LastError}).");
                }

                return true;
            case LinkResult.Taken:
                return false;
        }

        if (Path.Exists(to) || IsLink(to))
        {
            return false;
        }

        Rename(from, to);
        return true;
    }

    private static Exception RenameFailure(string from, string to, int error) =>
        error is AccessDenied or NotPermitted ? new UnauthorizedAccessException($"{from} may not be renamed to {to}.")
            : new IOException($"{from} could not be renamed to {to} (error {error}).", error);

    private static Exception WindowsMoveFailure(string from, string to, int error) =>
        error == WindowsAccessDenied ? new UnauthorizedAccessException($"{from} may not be renamed to {to}.")
            : new IOException($"{from} could not be renamed to {to} (error {error}).", unchecked((int)0x80070000) | error);

    /// <summary>Opens with the system's own call. No descriptor of the save folder is ever handed on to a program that the game starts.</summary>
    internal static int Open(string path, int flags) => OpenSystem(path, flags | (OperatingSystem.IsLinux() ? LinuxCloseOnExec : BsdCloseOnExec));

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenSystem(string path, int flags);

    [LibraryImport("libc", EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to);

    [LibraryImport("libc", EntryPoint = "unlink", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unlink(string path);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FileControl(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int CloseDescriptor(int descriptor);

    [LibraryImport("libc", EntryPoint = "linkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkAt(int fromFolder, string from, int toFolder, string to, int flags);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameLinux(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "renamex_np", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameMac(string from, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatLinux(int folder, string path, int flags, int mask, byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int StatMac(int descriptor, byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int StatMacIntel(int descriptor, byte[] status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatLinkMac(string path, byte[] status);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatLinkMacIntel(string path, byte[] status);
}

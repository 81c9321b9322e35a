using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Stargarden.Engine;

/// <summary>The player's files. Failures surface as the file system's exceptions.</summary>
public static partial class Storage
{
    // The flag that makes opening a pipe return at once, and the error number of a refusal.
    private const int LinuxNonBlocking = 0x800;
    private const int BsdNonBlocking = 0x4;
    private const int AccessDenied = 13;

    /// <summary>A file that another program is rewriting is read again, this many times at most, until it holds still.</summary>
    private const int ReadTries = 8;

    public static string PathOf(string name) => Path.Combine(World.Current.Options.SaveFolder, name);

    /// <summary>The file's text; see <see cref="ReadBytes"/>.</summary>
    public static string? Read(string name) => ReadBytes(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>
    /// Null when there is nothing of that name. What is there but is not a plain file, such as a folder or a pipe, throws an
    /// <see cref="IOException"/> at once rather than waiting for a writer that may never come. A file whose size changes while
    /// it is read is read again; one that never holds still gives what its last reading found.
    /// </summary>
    public static byte[]? ReadBytes(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
        {
            return null;
        }

        using var stream = OpenPlainFile(path);
        for (var tries = 1; ; tries++)
        {
            var (length, written) = (stream.Length, File.GetLastWriteTimeUtc(path));
            var bytes = ReadToEnd(stream);
            if (tries == ReadTries || (bytes.Length == length && stream.Length == length && File.GetLastWriteTimeUtc(path) == written))
            {
                return bytes;
            }

            stream.Position = 0;
        }
    }

    /// <summary>The text of a file's bytes, as <see cref="Read"/> gives it.</summary>
    public static string Decode(byte[] bytes) =>
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false).GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Replaces the file in one move: a crash, a full disk or a refusal leaves the old contents or the new, never a mixture.</summary>
    public static void Write(string name, string text)
    {
        Directory.CreateDirectory(World.Current.Options.SaveFolder);
        var temporary = PathOf(name + ".tmp");

        // Made anew, so that whatever a crash left under that name is never opened, nor waited on.
        File.Delete(temporary);
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteNew(temporary, stream => stream.Write(bytes));
        MoveOrRemove(temporary, PathOf(name), overwrite: true);
    }

    /// <summary>
    /// Copies a file to a name of its own and returns that name; a copy kept earlier that holds the same bytes is named again
    /// instead. The copy is written under a temporary name and then renamed, as a save is, so that a kept name always holds a
    /// whole file. The original stays where it is until something replaces it, so the folder never holds less than it did.
    /// </summary>
    public static string CopyAside(string name)
    {
        var bytes = ReadBytes(name) ?? throw new FileNotFoundException($"{name} is gone, so there is nothing to copy.", PathOf(name));
        if (KeptCopies(name).FirstOrDefault(candidate => HoldsExactly(PathOf(candidate), bytes)) is { } same)
        {
            return same;
        }

        // A piece left by a copy that was cut short, by a crash or a kill. The file it was taken from was not replaced
        // until that copy was whole, so the piece holds nothing that the folder lacks.
        var temporary = PathOf(name + ".unreadable.tmp");
        File.Delete(temporary);
        WriteNew(temporary, stream => stream.Write(bytes));
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(candidate => !Path.Exists(PathOf(candidate)));
        MoveOrRemove(temporary, PathOf(aside), overwrite: false);
        return aside;
    }

    /// <summary>The copies of a file that <see cref="CopyAside"/> made, by number.</summary>
    private static List<string> KeptCopies(string name)
    {
        var prefix = $"{name}.unreadable-";
        var folder = World.Current.Options.SaveFolder;
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(folder, prefix + "*", new EnumerationOptions { MatchType = MatchType.Simple })
            .Select(Path.GetFileName)
            .Select(file => (Name: file!, Number: int.TryParse(file![prefix.Length..], out var number) && number > 0 ? number : 0))
            .Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)
            .Select(copy => copy.Name)];
    }

    /// <summary>Whether a plain file holds these bytes and nothing else. Anything else of that name, such as a pipe, does not.</summary>
    private static bool HoldsExactly(string path, byte[] bytes)
    {
        if (new FileInfo(path).Length != bytes.Length)
        {
            return false;
        }

        using var stream = OpenWithoutWaiting(path);
        return stream.CanSeek && ReadToEnd(stream).AsSpan().SequenceEqual(bytes);
    }

    /// <summary>
    /// Writes a file that must not exist yet, and puts it on the disk. A failure part-way, whatever it is, removes the piece
    /// it left, and only that: a file that was there already is never opened.
    /// </summary>
    private static void WriteNew(string path, Action<Stream> fill)
    {
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception problem)
        {
            Remove(path, problem);
            throw;
        }
    }

    /// <summary>Gives a whole file its name, and puts the folder on the disk; a move that fails, however, removes the file.</summary>
    private static void MoveOrRemove(string from, string to, bool overwrite)
    {
        try
        {
            File.Move(from, to, overwrite);
        }
        catch (Exception problem)
        {
            Remove(from, problem);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(to)!);
    }

    /// <summary>Removes the piece that a failed write made. If even that is refused, both failures are reported.</summary>
    private static void Remove(string piece, Exception problem)
    {
        try
        {
            File.Delete(piece);
        }
        catch (Exception cleanup)
        {
            throw new IOException($"{problem.Message} Its piece {piece} could not be removed either: {cleanup.Message}", new AggregateException(problem, cleanup));
        }
    }

    /// <summary>
    /// A new name lasts through a power cut only once the folder that holds it is on the disk. Windows does this with the move.
    /// The file already holds what was written, so a folder that can't be flushed is noted and the write stands.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var descriptor = Open(folder, 0);
        if (descriptor < 0 || Fsync(descriptor) < 0)
        {
            App.Log($"{folder} could not be put on the disk (error {Marshal.GetLastPInvokeError()}); a power cut may undo its last change.");
        }

        if (descriptor >= 0)
        {
            Close(descriptor);
        }
    }

    /// <summary>Reads to the end rather than to the length found at the start, which another program may change meanwhile.</summary>
    private static byte[] ReadToEnd(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>A folder, a pipe or anything else that is not a plain file throws at once.</summary>
    private static FileStream OpenPlainFile(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder.");
        }

        var stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException($"{path} is not a plain file.");
        }

        return stream;
    }

    /// <summary>Opening a pipe for reading waits for its writer unless it is asked not to, which only the system's own call can do.</summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        }

        var descriptor = Open(path, OperatingSystem.IsLinux() ? LinuxNonBlocking : BsdNonBlocking);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == AccessDenied ? new UnauthorizedAccessException($"{path} may not be read.") : new IOException($"{path} could not be opened (error {error}).");
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}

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

    public static string PathOf(string name) => Path.Combine(World.Current.Options.SaveFolder, name);

    /// <summary>
    /// Null when there is nothing of that name. What is there but is not a plain file, such as a folder or a pipe, throws an
    /// <see cref="IOException"/> at once rather than waiting for a writer that may never come.
    /// </summary>
    public static string? Read(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
        {
            return null;
        }

        using var stream = OpenPlainFile(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false).GetString(bytes).TrimStart('\uFEFF');
    }

    /// <summary>Replaces the file in one move: a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
    public static void Write(string name, string text)
    {
        Directory.CreateDirectory(World.Current.Options.SaveFolder);
        var temporary = PathOf(name + ".tmp");

        // Made anew, so that whatever a crash left under that name is never opened, nor waited on.
        File.Delete(temporary);
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteNew(temporary, stream => stream.Write(bytes));
        try
        {
            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch (IOException)
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Copies a file to a name of its own, without overwriting one kept earlier, and returns that name. The original stays
    /// where it is until something replaces it, so the folder never holds less than it did.
    /// </summary>
    public static string CopyAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(candidate => !Path.Exists(PathOf(candidate)));
        using var source = OpenPlainFile(PathOf(name));
        WriteNew(PathOf(aside), source.CopyTo);
        return aside;
    }

    /// <summary>
    /// Writes a file that must not exist yet, and puts it on the disk. A failure part-way, such as a full disk, removes the
    /// piece it left, and only that: a file that was there already is never opened.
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
        catch (IOException)
        {
            File.Delete(path);
            throw;
        }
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
}

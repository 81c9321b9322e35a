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

        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder.");
        }

        using var stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek)
        {
            throw new IOException($"{path} is not a plain file.");
        }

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
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch (IOException)
        {
            // A full disk leaves a piece behind.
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
        using var source = OpenWithoutWaiting(PathOf(name));
        if (!source.CanSeek)
        {
            throw new IOException($"{PathOf(name)} is not a plain file.");
        }

        // Made anew, so that a failure removes only what this copy wrote.
        using (var copy = new FileStream(PathOf(aside), FileMode.CreateNew, FileAccess.Write))
        {
            try
            {
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }
            catch (IOException)
            {
                copy.Dispose();
                File.Delete(PathOf(aside));
                throw;
            }
        }

        return aside;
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

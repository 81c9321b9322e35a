using System.Text;

namespace Stargarden.Engine;

/// <summary>The player's files. Failures surface as the file system's exceptions.</summary>
public static partial class Storage
{
    /// <summary>
    /// The largest file that is read: a thousand times any save that play can make, which is a few kilobytes. Anything larger
    /// is taken for something that is no save, like a device, and is not read at all.
    /// </summary>
    public const long LargestFile = 16 << 20;

    /// <summary>
    /// A file that another program is rewriting is read again, this many times at most, until it holds still; and one that
    /// can't be opened or read for a moment, or is gone between looking and opening, is tried again as often.
    /// </summary>
    private const int ReadTries = 8;

    public static string PathOf(string name) => Path.Combine(World.Current.Options.SaveFolder, name);

    /// <summary>The file's text; see <see cref="ReadBytes"/>.</summary>
    public static string? Read(string name) => ReadBytes(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>
    /// Null when there is nothing of that name. What is there but is not a plain file, such as a folder, a pipe or a device,
    /// throws a <see cref="NotAPlainFileException"/> at once rather than waiting for a writer that may never come, and so does a
    /// file larger than <see cref="LargestFile"/>. A file that can't be opened or read, or that is gone between looking and
    /// opening, as when another program replaces it by removing it first, is tried again a few times before that counts: a
    /// refusal then throws, and a file still gone is none. A file whose size changes while it is read is read again; one that
    /// never holds still gives what its last reading found.
    /// </summary>
    public static byte[]? ReadBytes(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
        {
            return null;
        }

        for (var tries = 1; ; tries++)
        {
            try
            {
                return ReadStill(path);
            }
            catch (FileNotFoundException) when (tries == ReadTries)
            {
                return null;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException && problem is not NotAPlainFileException && tries < ReadTries)
            {
                // A millisecond, then twice as long each time: about a tenth of a second in all.
                Thread.Sleep(1 << (tries - 1));
            }
        }
    }

    /// <summary>What a file holds once it holds still while it is read, or what the last of a few readings found.</summary>
    private static byte[] ReadStill(string path)
    {
        using var stream = OpenPlainFile(path);
        for (var tries = 1; ; tries++)
        {
            var (length, written) = (stream.Length, File.GetLastWriteTimeUtc(path));
            var bytes = ReadToEnd(stream, path);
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

    /// <summary>
    /// Replaces the file in one move: a crash, a full disk or a refusal leaves the old contents or the new, never a mixture.
    /// A <see cref="FolderNotOnDiskException"/> says that the file holds the new contents, which a power cut may yet undo.
    /// </summary>
    public static void Write(string name, string text)
    {
        Directory.CreateDirectory(World.Current.Options.SaveFolder);
        var temporary = PathOf(name + ".tmp");

        // Made anew, so that whatever a crash left under that name is never opened, nor waited on.
        ClearPiece(temporary);
        var written = WriteNew(temporary, Encoding.UTF8.GetBytes(text));
        StillOurs(temporary, written);
        try
        {
            Rename(temporary, PathOf(name));
        }
        catch (Exception problem)
        {
            Remove(temporary, problem);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(PathOf(name))!);
    }

    /// <summary>
    /// Keeps a file under a name of its own, <c>NAME.unreadable-N</c>, and returns that name. The original stays where it is
    /// until something replaces it, so the folder never holds less than it did, and the kept name is on the disk before this
    /// returns. A kept name that is already the same file, or a plain file with the same bytes, is named again instead. Where
    /// the file system allows, the kept name is a second name of the very file, so that whatever another program is still
    /// writing into it lands under the kept name even once the original name holds another file. Elsewhere, and for a link,
    /// whose second name would be a link, the bytes are copied, under a temporary name that is renamed once the copy is whole.
    /// A kept name is always a plain file of the folder, and is never given by replacing what holds it.
    /// </summary>
    public static string CopyAside(string name)
    {
        var path = PathOf(name);
        var bytes = ReadBytes(name) ?? throw new FileNotFoundException($"{name} is gone, so there is nothing to copy.", path);
        var kept = KeptCopies(name);
        var identity = OperatingSystem.IsWindows() || IsLink(path) ? null : IdentityOf(path);
        if (kept.Find(candidate => identity is not null && IdentityOf(PathOf(candidate)) == identity) is { } same)
        {
            return NameAgain(same);
        }

        if (kept.Find(candidate => HoldsExactly(PathOf(candidate), bytes)) is { } copy)
        {
            return NameAgain(copy);
        }

        if (identity is not null && LinkAside(name) is { } linked)
        {
            return linked;
        }

        // A piece left by a copy that was cut short, by a crash or a kill. The file it was taken from was not replaced
        // until that copy was whole, so the piece holds nothing that the folder lacks.
        var temporary = PathOf(name + ".unreadable.tmp");
        ClearPiece(temporary);
        var written = WriteNew(temporary, bytes);
        StillOurs(temporary, written);
        try
        {
            foreach (var candidate in FreeNames(name))
            {
                if (MoveWithoutReplacing(temporary, PathOf(candidate)))
                {
                    OnDiskOrRemoved(PathOf(candidate));
                    return candidate;
                }
            }
        }
        catch (Exception problem) when (Path.Exists(temporary))
        {
            Remove(temporary, problem);
            throw;
        }

        throw new IOException($"{name} has no free name left for its copy.");
    }

    /// <summary>
    /// Removes what a write or a copy that was cut short may have left: a killed game leaves pieces that no later write would
    /// clear. Only the copy of the game that holds the folder may do this, for another copy may be writing one of them right now.
    /// A piece that can't be removed is noted and left; anything else of those names, such as a folder, is not the game's.
    /// </summary>
    public static void RemovePieces(string name)
    {
        foreach (var piece in new[] { name + ".tmp", name + ".unreadable.tmp" }.Select(PathOf))
        {
            try
            {
                if (Path.Exists(piece) && !Directory.Exists(piece))
                {
                    File.Delete(piece);
                    App.Log($"{Path.GetFileName(piece)}, left by a write that was cut short, is removed.");
                }
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                App.Log($"{Path.GetFileName(piece)}, left by a write that was cut short, could not be removed: {problem.Message}");
            }
        }
    }

    /// <summary>The copies of a file that <see cref="CopyAside"/> made, by number. A link of such a name is no copy.</summary>
    private static List<string> KeptCopies(string name)
    {
        var prefix = $"{name}.unreadable-";
        var folder = World.Current.Options.SaveFolder;
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.EnumerateFileSystemEntries(folder, prefix + "*", new EnumerationOptions { MatchType = MatchType.Simple })
            .Select(Path.GetFileName)
            .Select(file => (Name: file!, Number: int.TryParse(file![prefix.Length..], out var number) && number > 0 ? number : 0))
            .Where(copy => copy.Number > 0 && !IsLink(Path.Combine(folder, copy.Name)))
            .OrderBy(copy => copy.Number)
            .Select(copy => copy.Name)];
    }

    /// <summary>The names a copy may take, in order. A name may still be taken by the time it is given, which the giving sees.</summary>
    private static IEnumerable<string> FreeNames(string name) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.unreadable-{n}").Where(candidate => !Path.Exists(PathOf(candidate)) && !IsLink(PathOf(candidate)));

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>A kept name that the folder holds already, made sure of on the disk like a new one.</summary>
    private static string NameAgain(string kept)
    {
        var path = PathOf(kept);
        using (var stream = OpenPlainFile(path, refuseLink: true))
        {
            FlushToDisk(stream, path);
        }

        FlushFolder(Path.GetDirectoryName(path)!);
        return kept;
    }

    /// <summary>
    /// Gives the file a second name, the first free one, and puts both on the disk. Null where the file system has no second
    /// names; a refusal of any other kind throws, and removes the name if it was given.
    /// </summary>
    private static string? LinkAside(string name)
    {
        foreach (var candidate in FreeNames(name))
        {
            switch (Link(PathOf(name), PathOf(candidate)))
            {
                case LinkResult.Linked:
                    OnDiskOrRemoved(PathOf(candidate));
                    return candidate;
                case LinkResult.Unsupported:
                    return null;
            }
        }

        return null;
    }

    /// <summary>Puts a file that was just given its name on the disk with its folder; if the disk refuses, the name goes again.</summary>
    private static void OnDiskOrRemoved(string path)
    {
        try
        {
            using (var stream = OpenPlainFile(path, refuseLink: true))
            {
                FlushToDisk(stream, path);
            }

            FlushFolder(Path.GetDirectoryName(path)!);
        }
        catch (Exception problem)
        {
            Remove(path, problem);
            throw;
        }
    }

    /// <summary>Whether a plain file holds these bytes and nothing else. Anything else of that name, such as a pipe or a link, does not.</summary>
    private static bool HoldsExactly(string path, byte[] bytes)
    {
        try
        {
            using var stream = OpenPlainFile(path, refuseLink: true);
            return stream.Length == bytes.Length && ReadToEnd(stream, path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A second copy of the game on a folder that can't be locked begins its own write by clearing the temporary name, and may
    /// do so while this one's file is under it. The write that finds another file there gives up rather than name that file,
    /// which may not be whole yet, and leaves it to the write that made it.
    /// </summary>
    private static void StillOurs(string temporary, (ulong, ulong)? written)
    {
        if (written is not null && IdentityOf(temporary) != written)
        {
            throw new IOException($"{temporary} was taken over by another write.");
        }
    }

    /// <summary>
    /// Writes a file that must not exist yet, and puts it on the disk. A failure part-way, whatever it is, removes the piece
    /// it left, and only that: a file that was there already is never opened. Gives what the file is, where the system says.
    /// </summary>
    private static (ulong Device, ulong Number)? WriteNew(string path, byte[] bytes)
    {
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        var identity = OperatingSystem.IsWindows() ? null : IdentityOf(path);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                FlushToDisk(stream, path);
                Close(stream, path);
            }

            return identity;
        }
        catch (Exception problem)
        {
            Remove(path, problem);
            throw;
        }
    }

    /// <summary>
    /// Clears the name that a write or a copy makes its piece under. What stands there and can't be removed, such as a folder,
    /// throws a <see cref="PieceInTheWayException"/>, so that the player can be told its name.
    /// </summary>
    private static void ClearPiece(string piece)
    {
        try
        {
            File.Delete(piece);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException && (Path.Exists(piece) || IsLink(piece)))
        {
            throw new PieceInTheWayException(Path.GetFileName(piece), problem);
        }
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
    /// Reads to the end rather than to the length found at the start, which another program may change meanwhile, but never
    /// past <see cref="LargestFile"/>.
    /// </summary>
    private static byte[] ReadToEnd(Stream stream, string path)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > LargestFile)
            {
                throw new NotAPlainFileException($"{path} is larger than any save.");
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// A folder, a pipe, a device or anything else that is not a plain file throws a <see cref="NotAPlainFileException"/> at once,
    /// and so does one too large, and a link where links are refused.
    /// </summary>
    private static FileStream OpenPlainFile(string path, bool refuseLink = false)
    {
        if (Directory.Exists(path))
        {
            throw new NotAPlainFileException($"{path} is a folder.");
        }

        var stream = OpenWithoutWaiting(path, refuseLink);
        try
        {
            if (!stream.CanSeek || !IsPlainFile(stream))
            {
                throw new NotAPlainFileException($"{path} is not a plain file.");
            }

            if (stream.Length > LargestFile)
            {
                throw new NotAPlainFileException($"{path} is larger than any save.");
            }

            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}

/// <summary>The file holds what was written, but its folder could not be put on the disk, so a power cut may undo the change.</summary>
public sealed class FolderNotOnDiskException(string message) : IOException(message);

/// <summary>What stands at a name is no plain file that could be a save, such as a folder, a pipe, a device or a huge file.</summary>
public sealed class NotAPlainFileException(string message) : IOException(message);

/// <summary>Something that can't be removed stands at the name that a write makes its piece under, and no write can be made.</summary>
public sealed class PieceInTheWayException(string name, Exception problem)
    : IOException($"{name} stands in the way of the write, and could not be removed: {problem.Message}", problem)
{
    /// <summary>The name in the save folder of what is in the way.</summary>
    public string Name { get; } = name;
}

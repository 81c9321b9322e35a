using System.Security;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Stargarden.Game;

/// <summary>What reading the save file found.</summary>
internal enum SaveFileState
{
    /// <summary>There is none yet.</summary>
    Missing,

    /// <summary>Every value read.</summary>
    Whole,

    /// <summary>An object in which some values could not be read; the rest were kept.</summary>
    Patched,

    /// <summary>Not a JSON object at all.</summary>
    Damaged,

    /// <summary>Something is there that could not be opened or read: a folder, a pipe, a file the game may not read.</summary>
    Unreadable,
}

/// <summary>
/// Reads and writes the save file. Failures are logged, never thrown. A damaged file is copied aside before the next write
/// replaces it; one that could not be read is never moved nor written over while it can't, and is kept aside like a damaged
/// one once it opens.
/// </summary>
internal sealed class SaveSystem(string saveFileName)
{
    private bool isDamaged;
    private bool isObstructed;

    /// <summary>A fingerprint of what the file held when the game last read or wrote it; null when there was none.</summary>
    private byte[]? lastSeen;

    /// <summary>The last write failed or was held back, so the file is older than the profile in memory.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>The name under which the last damaged file was set aside, if one was.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>The last write set the damaged file aside first, under <see cref="KeptAs"/>.</summary>
    public bool KeptByLastWrite { get; private set; }

    /// <summary>The last write found the file changed by another program since the game last read or wrote it.</summary>
    public bool FoundChangedElsewhere { get; private set; }

    /// <summary>What the last write found changed elsewhere does not read whole.</summary>
    public bool FoundDamaged { get; private set; }

    /// <summary>The last write found that the file which could not be opened before now opens, and kept it first.</summary>
    public bool FoundOpened { get; private set; }

    /// <summary>The name of what stood in the way of the last write and could not be removed, if something did.</summary>
    public string? InTheWay { get; private set; }

    /// <summary>
    /// Null unless the file is <see cref="SaveFileState.Whole"/> or <see cref="SaveFileState.Patched"/>. A value that can't be
    /// read takes the one of <paramref name="held"/> where that is given, and otherwise starts afresh.
    /// </summary>
    public (SaveFileState State, SaveData? Data, int UnreadValues) LoadFromJson(SaveData? held = null)
    {
        (isDamaged, isObstructed, KeptAs) = (false, false, null);
        byte[]? bytes;
        try
        {
            bytes = Storage.ReadBytes(saveFileName);
        }
        catch (Exception problem) when (IsFileFailure(problem))
        {
            App.Log($"{saveFileName} could not be read, and is left as it is: {problem.Message}");
            (isObstructed, IsBehind) = (true, true);
            return (SaveFileState.Unreadable, null, 0);
        }

        lastSeen = Fingerprint(bytes);
        if (bytes is null)
        {
            return (SaveFileState.Missing, null, 0);
        }

        try
        {
            var (data, unread) = ReadValues(bytes, held);
            if (unread.Count > 0)
            {
                App.Log($"{saveFileName} has values that could not be read, which {(held is null ? "start afresh" : "keep what the game holds")}: {string.Join(", ", unread)}");
                isDamaged = true;
            }

            return (unread.Count > 0 ? SaveFileState.Patched : SaveFileState.Whole, data, unread.Count);
        }
        catch (JsonException problem)
        {
            App.Log($"{saveFileName} could not be read: {problem.Message}");
            isDamaged = true;
            return (SaveFileState.Damaged, null, 0);
        }
    }

    /// <summary>Whether the file now holds the record.</summary>
    public bool SaveByJson(SaveData data)
    {
        (KeptByLastWrite, FoundChangedElsewhere, FoundDamaged, FoundOpened, InTheWay) = (false, false, false, false, null);
        byte[]? written = null;
        try
        {
            // Another program's file is kept before it is replaced, whole or not, so that even a second copy of the game
            // running on the same folder loses nothing. So is a file that could not be opened and now opens, for the game has
            // not read it; one that still can't be opened throws here, and nothing is written over it.
            var seen = lastSeen;
            if (!isDamaged && ChangedElsewhere() is { } found)
            {
                App.Log(isObstructed ? $"{saveFileName}, which could not be opened, now opens." : $"{saveFileName} was changed by another program{(found.IsWhole ? "" : ", and does not read whole")}.");
                (isDamaged, FoundChangedElsewhere, FoundOpened, FoundDamaged, seen) = (true, !isObstructed, isObstructed, !found.IsWhole, found.Fingerprint);
            }

            // The damaged file is kept, not moved, so that it is still there if the write below fails or never ends.
            // Once it is kept, it may be replaced like one the game read.
            if (isDamaged && Path.Exists(Storage.PathOf(saveFileName)))
            {
                (KeptAs, KeptByLastWrite) = (Storage.CopyAside(saveFileName), true);
                App.Log($"The damaged file is kept as {KeptAs}.");
                lastSeen = seen;
            }

            (isDamaged, isObstructed) = (false, false);
            var json = JsonSerializer.Serialize(data, SaveJson.Default.SaveData);
            written = Encoding.UTF8.GetBytes(json);
            Storage.Write(saveFileName, json);
            lastSeen = Fingerprint(written);
            return !(IsBehind = false);
        }
        catch (Exception problem) when (IsFileFailure(problem))
        {
            // A file that was named but whose folder is not on the disk holds what the game wrote, not another program's change.
            if (problem is FolderNotOnDiskException && written is not null)
            {
                lastSeen = Fingerprint(written);
            }

            InTheWay = (problem as PieceInTheWayException)?.Name;

            App.Log($"{saveFileName} could not be written: {problem.Message}");
            return !(IsBehind = true);
        }
    }

    /// <summary>Removes what a write that was cut short left beside the file. Only the copy of the game that holds the folder does this.</summary>
    public void RemovePieces()
    {
        try
        {
            Storage.RemovePieces(saveFileName);
        }
        catch (Exception problem) when (IsFileFailure(problem))
        {
            App.Log($"The folder of {saveFileName} could not be looked through: {problem.Message}");
        }
    }

    /// <summary>What the file system throws when it fails or refuses, in whichever form a call reports it.</summary>
    private static bool IsFileFailure(Exception problem) => problem is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException;

    private static byte[]? Fingerprint(byte[]? bytes) => bytes is null ? null : SHA256.HashData(bytes);

    /// <summary>
    /// The fingerprint of the file if it is no longer what the game last read or wrote, and whether it reads whole. A file that
    /// can't be read now throws, so that nothing is written over it.
    /// </summary>
    private (byte[] Fingerprint, bool IsWhole)? ChangedElsewhere()
    {
        var bytes = Storage.ReadBytes(saveFileName);
        var fingerprint = Fingerprint(bytes);
        if (bytes is null || fingerprint.AsSpan().SequenceEqual(lastSeen))
        {
            return null;
        }

        try
        {
            return (fingerprint!, ReadValues(bytes, held: null).Unread.Count == 0);
        }
        catch (JsonException)
        {
            return (fingerprint!, false);
        }
    }

    /// <summary>
    /// Reads each value on its own, so that one of the wrong kind costs only itself, and so does one whose bytes are not text.
    /// Throws when the file is not an object.
    /// </summary>
    private static (SaveData Data, List<string> Unread) ReadValues(byte[] bytes, SaveData? held)
    {
        var (kept, unread) = (new List<byte[]>(), new List<string>());
        foreach (var (name, pair) in Pairs(WithoutByteOrderMarks(bytes)))
        {
            if (Utf8.IsValid(pair) && Reads([.. "{"u8, .. pair, .. "}"u8]))
            {
                kept.Add(pair);
            }
            else
            {
                unread.Add(name);
            }
        }

        if (held is not null)
        {
            kept.AddRange(Pairs(JsonSerializer.SerializeToUtf8Bytes(held, SaveJson.Default.SaveData)).Where(value => unread.Contains(value.Name)).Select(value => value.Pair));
        }

        var readable = new List<byte> { (byte)'{' };
        foreach (var (index, pair) in kept.Index())
        {
            readable.AddRange(index > 0 ? [(byte)',', .. pair] : pair);
        }

        readable.Add((byte)'}');
        return (JsonSerializer.Deserialize(readable.ToArray(), SaveJson.Default.SaveData)!, unread);
    }

    /// <summary>Each key of one JSON object with its value, as written, so that nothing is unescaped before it is judged.</summary>
    private static List<(string Name, byte[] Pair)> Pairs(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("It holds no object.");
        }

        var pairs = new List<(string, byte[])>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var start = (int)reader.TokenStartIndex;
            var name = Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            reader.Skip();
            pairs.Add((name, bytes[start..(int)reader.BytesConsumed]));
        }

        if (reader.Read())
        {
            throw new JsonException("There is more after the object.");
        }

        return pairs;
    }

    /// <summary>The file without the marks that some editors put before UTF-8 text.</summary>
    private static byte[] WithoutByteOrderMarks(byte[] bytes)
    {
        var start = 0;
        while (bytes.AsSpan(start).StartsWith("\uFEFF"u8))
        {
            start += 3;
        }

        return bytes[start..];
    }

    private static bool Reads(byte[] json)
    {
        try
        {
            JsonSerializer.Deserialize(json, SaveJson.Default.SaveData);
            return true;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}

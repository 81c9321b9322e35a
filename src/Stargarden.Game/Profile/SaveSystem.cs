using System.Text.Json;

namespace Stargarden.Game;

/// <summary>Reads and writes the save file. Failures are logged, never thrown, and a file that could not be read is never overwritten.</summary>
internal sealed class SaveSystem(string saveFileName)
{
    private bool isUnreadable;

    /// <summary>The last write failed, so the file is older than the profile in memory.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Null when the file is missing or unreadable.</summary>
    public SaveData? LoadFromJson()
    {
        try
        {
            isUnreadable = false;
            return Storage.Read(saveFileName) is { } text
                ? JsonSerializer.Deserialize(text, SaveJson.Default.SaveData) ?? throw new JsonException("It holds no object.")
                : null;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            App.Log($"{saveFileName} could not be read: {problem.Message}");
            isUnreadable = true;
            return null;
        }
    }

    public void SaveByJson(SaveData data)
    {
        try
        {
            if (isUnreadable)
            {
                App.Log($"The unreadable file is kept as {Storage.MoveAside(saveFileName)}.");
                isUnreadable = false;
            }

            Storage.Write(saveFileName, JsonSerializer.Serialize(data, SaveJson.Default.SaveData));
            IsBehind = false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            App.Log($"{saveFileName} could not be written: {problem.Message}");
            IsBehind = true;
        }
    }
}

using System.Text.Json.Serialization;

namespace Stargarden.Game;

/// <summary>The save file's one JSON object. The names and their order are the file format; a missing key keeps the value given here.</summary>
internal sealed class SaveData
{
    public const int UnsetStarCoins = -1;

    public string? userNameData;
    public List<bool>? isAdventureUnlockListData;
    public List<bool>? isChallengFinishListData;
    public List<bool>? isMiniGameFinishListData;
    public List<bool>? isEndDayNoteFinishListData;
    public List<bool>? isWhiteCardUnlockListData;
    public List<bool>? isGreenCardUnlockListData;
    public List<bool>? isPurpleCardUnlockListData;
    public List<bool>? isRegrowCardUnlockListData;
    public List<bool>? isBlackCardUnlockListData;
    public List<bool>? isRainbowCardUnlockListData;
    public bool isShovelUnlockData;
    public bool isGloveUnlockData;
    public bool isProp3UnlockData;
    public int difficultNumData;
    public int starCoinNumData = UnsetStarCoins;
    public List<int>? gashaponCardListData;
    public List<bool>? isSkinGetListData;
    public List<int>? isSkinEquipListData;
    public float bgmVolumeData;
    public float sfxVolumeData;

    /// <summary>Always written empty and never read: the last cards chosen last for one run of the game.</summary>
    public readonly int[] lastPlantCardListData = [];
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext;

namespace Stargarden.Game;

/// <summary>A saved list may have any length, so its entries are read and written through these.</summary>
public static class ProfileLists
{
    /// <summary>An entry beyond the end is not set.</summary>
    public static bool IsSet(this List<bool> flags, int index) => index >= 0 && index < flags.Count && flags[index];

    public static void Set(this List<bool> flags, int index) => flags.Lengthen(index + 1)[index] = true;

    /// <summary>Appends blank entries until the list has at least <paramref name="count"/>.</summary>
    public static List<T> Lengthen<T>(this List<T> list, int count) where T : struct
    {
        while (list.Count < count)
        {
            list.Add(default);
        }

        return list;
    }

    public static void Fill<T>(this List<T> list, T value, int from = 0)
    {
        for (var i = from; i < list.Count; i++)
        {
            list[i] = value;
        }
    }
}

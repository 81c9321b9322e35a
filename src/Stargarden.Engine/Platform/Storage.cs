using System.Text;

namespace Stargarden.Engine;

/// <summary>The player's files. Failures surface as the file system's exceptions.</summary>
public static class Storage
{
    public static string PathOf(string name) => Path.Combine(World.Current.Options.SaveFolder, name);

    /// <summary>Null when there is no such file.</summary>
    public static string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one move: a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
    public static void Write(string name, string text)
    {
        Directory.CreateDirectory(World.Current.Options.SaveFolder);
        var temporary = PathOf(name + ".tmp");
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    }

    /// <summary>Renames a file out of the way without overwriting one set aside earlier, and returns its new name.</summary>
    public static string MoveAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(candidate => !Path.Exists(PathOf(candidate)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }
}

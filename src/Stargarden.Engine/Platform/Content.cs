namespace Stargarden.Engine;

/// <summary>The read-only files shipped beside the program.</summary>
public static class Content
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Reads a text asset such as <c>dialogue/welcome.txt</c>, line ends as they stand.</summary>
    public static string ReadText(string name) => File.ReadAllText(Path.Combine(Folder, name));
}

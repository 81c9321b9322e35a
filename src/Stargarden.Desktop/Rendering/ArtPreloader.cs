namespace Stargarden.Desktop;

/// <summary>Parses the battle's art in the background while the menus are up. Parsing, not painting, is most of what a first appearance costs.</summary>
internal sealed class ArtPreloader : IDisposable
{
    /// <summary>In the order in which a level needs them, after its board and its cards.</summary>
    private static readonly string[] Actors = ["zombies", "plants", "bullets", "effects"];

    private volatile bool isStopping;

    public ArtPreloader() => Work = Task.Factory.StartNew(ParseAll, TaskCreationOptions.LongRunning);

    /// <summary>Nothing need wait for it: a frame parses for itself whatever is not ready, and reports a faulty file then.</summary>
    public Task Work { get; }

    /// <summary>The process must not end while another thread is inside Skia.</summary>
    public void Dispose()
    {
        isStopping = true;
        Task.WaitAny(Work);
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Content.Folder, "art", folder), "*.svg").Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    private static IEnumerable<Sprite> SlicesIn(string folder) =>
        FilesIn(folder).SelectMany(file => Art.Load(file).Parts).SelectMany(part => part.Layers).Select(layer => layer.Slice).OfType<Sprite>();

    private void ParseAll()
    {
        var cardPictures = FilesIn("plants").Select(file => Art.Sprite(file));
        foreach (var sprite in SlicesIn("boards").Concat(cardPictures).Concat(Actors.SelectMany(SlicesIn)).TakeWhile(_ => !isStopping))
        {
            VectorPicture.Of(sprite);
        }
    }
}

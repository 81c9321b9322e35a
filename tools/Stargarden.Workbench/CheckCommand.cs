namespace Stargarden.Workbench;

/// <summary>Reports every fault of the content at once.</summary>
internal static class CheckCommand
{
    public static int Run(Arguments arguments)
    {
        List<string> faults = [.. ArtFaults(), .. SoundFaults(), .. SceneFaults()];
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {faults.Count} faults");
        return faults.Count;
    }

    /// <summary>The fault that an action runs into, if any, so that the other checks still run.</summary>
    private static string? Try(string subject, Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception fault)
        {
            return $"{subject}: {fault.GetBaseException().Message}";
        }
    }

    private static IEnumerable<string> ArtFaults()
    {
        var folder = Path.Combine(Content.Folder, "art");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'))
            .AsParallel()
            .Select(name => Try(name, () => VectorPicture.Of(Art.Sprite(name))))
            .OfType<string>();
    }

    private static IEnumerable<string> SoundFaults() => SoundBank.All.AsParallel().Select(clip => Try($"sound {clip.Name}", () =>
    {
        if (!clip.Render().AsSpan().ContainsAnyExcept((short)0))
        {
            throw new InvalidDataException("It has no samples.");
        }
    })).OfType<string>();

    private static IEnumerable<string> SceneFaults() => BuildOrder.Scenes.Select(scene => Try(scene.Name, () =>
    {
        using var driver = new Driver();
        driver.Load(scene.Name);
        driver.Run(0.1f);
    })).OfType<string>();
}

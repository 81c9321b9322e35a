/*
 * Gathers faults from art, sounds, kinds, levels, scenes and typesetting into one list, prints
 * them with a total, and returns their number. Most checks run through Try or TryAll, which turn
 * an exception into one line of text, so a broken item does not stop the rest. Text checks share
 * RequireReadable and its one lazily found font.
 */
namespace Stargarden.Workbench;

/// <summary>Reports every fault of the content at once.</summary>
internal static class CheckCommand
{
    /// <summary>
    /// Found on first use, which happens inside a Try, so a failed search shows up as a fault. Lazy
    /// keeps the exception, and each later text check then reports it too.
    /// </summary>
    private static readonly Lazy<Fonts> Font = new(Fonts.Find);

    public static int Run(Arguments arguments)
    {
        List<string> faults = [.. ArtFaults(), .. SoundFaults(), .. KindFaults(), .. LevelFaults(), .. SceneFaults(), .. TypesettingFaults()];
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {faults.Count} faults");
        return faults.Count;
    }

    /// <summary>The fault that an action runs into, if any, so that the other checks still run.</summary>
    private static string? Try(string subject, Action action) => TryAll(subject, () =>
    {
        // An empty list means success; SingleOrDefault makes it null, which the callers drop with
        // OfType.
        action();
        return [];
    }).SingleOrDefault();

    /// <summary>The faults that a check finds, or the one that it runs into.</summary>
    private static IEnumerable<string> TryAll(string subject, Func<IEnumerable<string>> check)
    {
        try
        {
            // The spread runs a deferred query here, inside the try; returned as it is, it would
            // throw in the caller. If it throws midway, the faults found so far give way to the
            // single one below.
            return [.. check()];
        }
        catch (Exception fault)
        {
            return [$"{subject}: {fault.GetBaseException().Message}"];
        }
    }

    private static IEnumerable<string> ArtFaults()
    {
        var folder = Path.Combine(Content.Folder, "art");
        // Sprite names are relative to the art folder, without extension and with forward slashes:
        // a\b.svg becomes a/b.
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'))
            .AsParallel()
            .Select(name => Try(name, () => VectorPicture.Of(Art.Sprite(name))))
            .OfType<string>();
    }

    private static IEnumerable<string> SoundFaults() => SoundBank.All.AsParallel().Select(clip => Try($"sound {clip.Name}", () =>
    {
        // One sample other than zero is enough to pass; an empty clip and a wholly silent one both
        // throw.
        if (!clip.Render().AsSpan().ContainsAnyExcept((short)0))
        {
            throw new InvalidDataException("It has no samples.");
        }
    })).OfType<string>();

    private static IEnumerable<string> KindFaults()
    {
        // The rigs below are built while this driver lives. The collection expression evaluates
        // all its spreads before the method returns and disposes of it.
        using var driver = new Driver(scenes: [new("empty", () => { })]);
        return
        [
            .. Undeclared(PlantConf.All.Select(kind => kind.Type)),
            .. Undeclared(ZombieConf.All.Select(kind => kind.Type)),
            .. Undeclared(BulletConf.All.Select(kind => kind.Type)),
            .. KindRules.Uncoloured(Enum.GetValues<PlantType>(), CardConf.Colours),

            // Binding a rig's clips finds the parts that they name and the rig lacks. Code finds its own parts only when the battle reaches it.
            .. PlantConf.All.SelectMany(kind => TryAll(kind.Prototype.GetType().Name, () => KindRules.MissingParts(kind))),
            .. ZombieConf.All.SelectMany(kind => TryAll(kind.Prototype.GetType().Name, () => KindRules.MissingParts(kind))),
            .. Exhibit.Bullets.Concat(Exhibit.Effects).Select(exhibit => Try(exhibit.Name, () => exhibit.AddRigTo(new Node(exhibit.Name)))).OfType<string>(),
            .. HandbookCategory.All.SelectMany(category => category.Entries)
                .Select(entry => Try(entry.Title, () => Array.ForEach([entry.Title, entry.Description, entry.Flavor], RequireReadable))).OfType<string>(),
        ];
    }

    /// <summary>
    /// With values A, B and C in the enum and templates for A and C, this yields only B.
    /// </summary>
    private static IEnumerable<string> Undeclared<T>(IEnumerable<T> declared) where T : struct, Enum =>
        Enum.GetValues<T>().Except(declared).Select(kind => $"{kind}: It has no template.");

    /// <summary>
    /// A level without dialogue appends null, which OfType removes; an unreadable dialogue file
    /// becomes one more fault under the level's id.
    /// </summary>
    private static IEnumerable<string> LevelFaults() => Campaign.All.SelectMany(level => LevelRules.Broken(level)
        .Append(level.Dialogue is null ? null : Try("dialogue", () => RequireReadable(Content.ReadText($"dialogue/{level.Dialogue}.txt"))))
        .OfType<string>()
        .Select(fault => $"{level.Id}: {fault}"));

    /// <summary>
    /// Each scene gets a fresh driver. The labels are joined before the check, so one empty label
    /// passes, and only a scene without any visible character counts as empty.
    /// </summary>
    private static IEnumerable<string> SceneFaults() => BuildOrder.Scenes.Select(scene => Try(scene.Name, () =>
    {
        using var driver = new Driver();
        driver.Load(scene.Name);
        driver.Run(0.1f);
        RequireReadable(string.Concat(Scenes.Roots.SelectMany(root => root.FindAllInChildren<Label>(includeInactive: true)).Select(label => label.Text)));
    })).OfType<string>();

    private static IEnumerable<string> TypesettingFaults() =>
        TryAll("typesetting", () => Typesetting.LoneLastLines().Select(lines => $"{lines}: The paragraph ends on a line of one character."));

    private static void RequireReadable(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            throw new InvalidDataException("A text is empty.");
        }

        // Runes rather than chars, so that a character beyond the basic plane is looked up whole.
        // Control characters such as line breaks need no glyph, and Distinct names each missing
        // one once.
        if (string.Concat(text.EnumerateRunes().Distinct().Where(rune => rune.Value >= ' ' && !Font.Value.Has(rune.Value))) is { Length: > 0 } missing)
        {
            throw new InvalidDataException($"The font lacks {missing}.");
        }
    }
}

namespace Stargarden.Game;

/// <summary>One thing that the handbook introduces.</summary>
public sealed record HandbookEntry(string Title, Sprite Portrait, string Description, string Flavor)
{
    /// <summary>The colour of the portrait, for those drawn in white.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The share of its tile that the portrait fills.</summary>
    public float PortraitScale { get; init; } = 1;

    public IReadOnlyList<Figure> Figures { get; init; } = [];

    /// <summary>Puts the living thing into a <see cref="Showcase"/>.</summary>
    public required Action<Showcase> Display { get; init; }
}

/// <summary>A named value beneath an entry's title.</summary>
public readonly record struct Figure(string Name, string Value)
{
    public static Figure Number(string name, int value) => new(name, $"{value}");

    public static Figure Seconds(string name, float value) => new(name, FormattableString.Invariant($"{value:0.#} 秒"));
}

/// <param name="IsKinds">Each entry is a kind of its own; a skin, say, is another look of a kind that is listed already.</param>
public sealed record HandbookGroup(string Title, IReadOnlyList<HandbookEntry> Entries, bool IsKinds = true);

/// <summary>A button of the home page, and the page behind it.</summary>
/// <param name="Cover">The entry that stands on the button.</param>
/// <param name="HasTabs">Each group has a sheet of its own; otherwise all share one.</param>
public sealed record HandbookCategory(string Title, string Tagline, HandbookEntry Cover, IReadOnlyList<HandbookGroup> Groups, bool HasTabs = true)
{
    public static IReadOnlyList<HandbookCategory> All { get; } = [PlantHandbook.Category, ZombieHandbook.Category, BulletHandbook.Category, OtherHandbook.Category];

    public IEnumerable<HandbookEntry> Entries => Groups.SelectMany(group => group.Entries);

    /// <summary>How many kinds the category holds, as its home page tile says.</summary>
    public int Kinds => Groups.Where(group => group.IsKinds).Sum(group => group.Entries.Count);
}

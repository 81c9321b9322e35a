using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Stargarden.Engine;

/// <summary>
/// One parsed SVG file of content/art. A <c>g</c> with an id is a part; nesting is parenting, document order is draw order,
/// <c>data-pivot</c> is the joint and <c>data-hidden</c> hides the part at first. Immutable, and shared by all worlds.
/// </summary>
public sealed class Art
{
    /// <summary>The name of the part that holds all others; its pivot is the file's origin.</summary>
    public const string Whole = "whole";
    public const float UnitsPerWorldUnit = 100;

    private static readonly ConcurrentDictionary<string, Art> Loaded = new();

    private readonly Dictionary<string, ArtPart> parts = [];
    private readonly ConcurrentDictionary<(string Part, string? Without), Sprite> composites = new();

    private Art(string name)
    {
        Name = name;
        Document = XElement.Parse(Content.ReadText($"art/{name}.svg"));
        var box = Numbers((string?)Document.Attribute("viewBox") ?? throw new InvalidDataException($"{name} has no viewBox."));
        ViewBox = new(new(box[0], box[1]), new(box[0] + box[2], box[1] + box[3]));
        Root = Parse(Document, Whole);
    }

    public string Name { get; }

    /// <summary>In the file's units, y down.</summary>
    public Rect ViewBox { get; }

    public ArtPart Root { get; }

    public IEnumerable<ArtPart> Parts => parts.Values;

    internal XElement Document { get; }

    internal int SliceCount { get; private set; }

    public ArtPart this[string part] => parts.GetValueOrDefault(part) ?? throw new KeyNotFoundException($"{Name} has no part named {part}.");

    /// <summary>Loads a file by its path without the extension, such as <c>plants/cancer-nut</c>.</summary>
    public static Art Load(string name) => Loaded.GetOrAdd(name, key => new Art(key));

    /// <summary>A file, or one part with its visible children, as a single picture anchored at that part's pivot.</summary>
    /// <param name="without">A child part to leave out.</param>
    public static Sprite Sprite(string file, string part = Whole, string? without = null) => Load(file).composites.GetOrAdd((part, without), Composite, Load(file));

    public bool Has(string part) => parts.ContainsKey(part);

    internal static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    internal static bool IsHidden(XElement element) => element.Attribute("data-hidden") is not null;

    internal static bool IsDrawn(XElement element) => element.Name.LocalName is not ("defs" or "title" or "desc");

    private static Sprite Composite((string Part, string? Without) key, Art art) =>
        new(art, art[key.Part], [.. art[key.Part].Element.Elements().Where(child => IsDrawn(child) && !(IsPart(child) && (string?)child.Attribute("id") == key.Without))]);

    private static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private ArtPart Parse(XElement element, string name, Vector2 outerPivot = default)
    {
        var pivot = (string?)element.Attribute("data-pivot") is { } text ? new Vector2(Numbers(text)) : outerPivot;
        List<ArtLayer> layers = [];
        var part = new ArtPart(name, pivot, IsHidden(element), layers, element);
        if (!parts.TryAdd(name, part))
        {
            throw new InvalidDataException($"{Name} has two parts named {name}.");
        }

        List<XElement> shapes = [];
        foreach (var child in element.Elements().Where(IsDrawn))
        {
            if (IsPart(child))
            {
                CloseSlice();
                layers.Add(new(Parse(child, child.Attribute("id")!.Value, pivot), null, 0));
            }
            else
            {
                shapes.Add(child);
            }
        }

        CloseSlice();
        return part;

        void CloseSlice()
        {
            if (shapes.Count > 0)
            {
                layers.Add(new(null, new Sprite(this, part, [.. shapes]), SliceCount++));
                shapes.Clear();
            }
        }
    }
}

/// <summary>A movable piece of a drawing. One without a pivot of its own turns about its parent's.</summary>
public sealed class ArtPart
{
    internal ArtPart(string name, Vector2 pivot, bool isHidden, IReadOnlyList<ArtLayer> layers, XElement element) =>
        (Name, Pivot, IsHidden, Layers, Element) = (name, pivot, isHidden, layers, element);

    public string Name { get; }

    /// <summary>In the file's units, y down.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The pivot in world units from the file's origin, y up.</summary>
    public Vector2 Position => new Vector2(Pivot.X, -Pivot.Y) / Art.UnitsPerWorldUnit;

    public bool IsHidden { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<ArtLayer> Layers { get; }

    internal XElement Element { get; }
}

/// <summary>Either a child part, or a run of the part's own shapes and its place in the file's draw order.</summary>
public readonly record struct ArtLayer(ArtPart? Part, Sprite? Slice, int Order);

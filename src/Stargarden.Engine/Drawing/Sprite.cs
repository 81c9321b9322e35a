using System.Xml.Linq;

namespace Stargarden.Engine;

/// <summary>Some shapes of an <see cref="Engine.Art"/> file, drawn as one picture about a pivot. The host turns it into pixels.</summary>
public sealed class Sprite
{
    private readonly ArtPart part;
    private readonly XElement[] shapes;
    private readonly Lazy<Sprite> gray;

    internal Sprite(Art art, ArtPart part, XElement[] shapes, bool isGray = false)
    {
        (Art, this.part, this.shapes, IsGray) = (art, part, shapes, isGray);
        gray = new(() => isGray ? this : new Sprite(art, part, shapes, isGray: true));
    }

    public Art Art { get; }

    /// <summary>In the file's units, y down.</summary>
    public Vector2 Pivot => part.Pivot;

    public bool IsGray { get; }

    /// <summary>The same picture in black and white.</summary>
    public Sprite Gray => gray.Value;

    /// <summary>A document with only this sprite's shapes, inside their ancestors so that they inherit stroke and fill.</summary>
    public string ToSvg()
    {
        var content = shapes.Where(shape => !Art.IsHidden(shape)).Select(shape => new XElement(shape)).ToList();
        content.Descendants().Where(Art.IsHidden).Remove();
        foreach (var group in part.Element.AncestorsAndSelf().Where(Art.IsPart))
        {
            content = [new XElement(group.Name, group.Attributes(), content)];
        }

        var root = Art.Document;
        var svg = new XElement(root.Name, root.Attributes(), root.Descendants(root.Name.Namespace + "defs"), content);
        svg.SetAttributeValue("width", Art.ViewBox.Size.X);
        svg.SetAttributeValue("height", Art.ViewBox.Size.Y);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    public override string ToString() => $"{Art.Name}#{part.Name}";
}

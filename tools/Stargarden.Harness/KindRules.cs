namespace Stargarden.Harness;

/// <summary>What a kind must keep to that the compiler can't see and a battle shows only once it gets there. The workbench's check reports these.</summary>
public static class KindRules
{
    /// <summary>Kinds that are in no card colour, or in more than one, other than the grown forms.</summary>
    public static IEnumerable<string> Uncoloured(IEnumerable<PlantType> kinds, IReadOnlyList<IReadOnlyList<CardTemplate>> colours) =>
        kinds.Except(CardConf.GrownForms).Select(kind => colours.Count(colour => colour.Any(card => card.Type == kind)) switch
        {
            0 => $"{kind}: It is in no card colour, so it can never be chosen. Put it at the end of its colour in PlantType, and make it that colour's last kind in CardConf.",
            1 => null,
            _ => $"{kind}: It is in more than one card colour. Make the ranges in CardConf meet without overlapping.",
        }).OfType<string>();

    /// <summary>The parts that a kind's code finds by name and that its rig lacks. It builds the rig, so it needs a world.</summary>
    public static IEnumerable<string> MissingParts(PlantTemplate kind) =>
        MissingParts(kind.Prototype.GetType().Name, kind.ArtFile, kind.NamedParts, kind.AddRigTo(new Node(kind.Name)).Node);

    /// <inheritdoc cref="MissingParts(PlantTemplate)"/>
    public static IEnumerable<string> MissingParts(ZombieTemplate kind) =>
        MissingParts(kind.Prototype.GetType().Name, kind.ArtFile, kind.NamedParts, kind.AddRigTo(new Node(kind.Name)).Node);

    private static IEnumerable<string> MissingParts(string kind, string artFile, IEnumerable<string> named, Node rig) =>
        named.Distinct().Where(part => rig.FindChild(part) is null)
            .Select(part => $"{kind}: Its rig lacks {part}, which its code finds by name. Draw a <g id=\"{part}\"> in content/art/{artFile}.svg.");
}

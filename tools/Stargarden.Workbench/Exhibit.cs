/*
 * Brings plants, zombies, bullets and effects into one shape: a name to look up, a title to show,
 * and a function that builds the rig under a given node. No rig exists until a caller invokes
 * AddRigTo.
 */
namespace Stargarden.Workbench;

/// <summary>Anything with a rig that can stand on a contact sheet.</summary>
internal sealed record Exhibit(string Name, string Title, Func<Node, Animator> AddRigTo)
{
    public static IEnumerable<Exhibit> Plants => PlantConf.All.Select(kind => new Exhibit(kind.Prototype.GetType().Name, kind.Title, kind.AddRigTo));

    public static IEnumerable<Exhibit> Zombies => ZombieConf.All.Select(kind => new Exhibit(kind.Prototype.GetType().Name, kind.Title, kind.AddRigTo));

    public static IEnumerable<Exhibit> Bullets =>
        BulletConf.All.Select(kind => new Exhibit(kind.Prototype.GetType().Name, kind.Title, Rig(kind.ArtFile, kind.Motion)));

    public static IEnumerable<Exhibit> Effects =>
        GameConf.AnimatedEffects.Concat(GameConf.BoardEffects).Select(effect => new Exhibit(Path.GetFileName(effect.ArtFile), Path.GetFileName(effect.ArtFile), Rig(effect.ArtFile, Motion.Of(effect.Clip))));

    /// <summary>
    /// The order matters to a caller that takes the first match by name: a plant wins over an
    /// effect file of the same name.
    /// </summary>
    public static IEnumerable<Exhibit> All => [.. Plants, .. Zombies, .. Bullets, .. Effects];

    private static Func<Node, Animator> Rig(string file, Motion motion) => parent => parent.AddRig(file, motion).Get<Animator>();
}

/*
 * Holds the templates from which starlight, brains and star coins are taken. PickupOf builds them
 * alike, from a rig, an idle clip and a component; Sun.TemplateOf chooses among the starlights by
 * type.
 */
namespace Stargarden.Game;

// 星光: the pickups.
public static partial class GameConf
{
    public static Template<Sun> miniStarLight { get; } = PickupOf("mini-starlight", () => new Sun(SunType.迷你星光), PickupGlow);

    public static Template<Sun> smallStarLight { get; } = PickupOf("small-starlight", () => new Sun(SunType.小型星光), PickupGlow);

    public static Template<Sun> mediumStarLight { get; } = PickupOf("medium-starlight", () => new Sun(SunType.中型星光), PickupGlow.Spin("rays", -180));

    public static Template<Sun> bigStarLight { get; } =
        PickupOf("big-starlight", () => new Sun(SunType.大型星光), PickupGlow.Spin("rays", -180).Spin("ring", 90));

    public static Template<Sun> moonLight { get; } = PickupOf("moon-light", () => new Sun(SunType.月光), PickupGlow.Spin("rays", -60));

    public static Template<Brain> brain { get; } = PickupOf("brain", () => new Brain(), PickupGlow.Breathe("body", 0.07f, cycles: 4));

    /// <summary>
    /// The body narrows to a quarter of its width and back in 0.8 seconds, which looks like a coin
    /// turning.
    /// </summary>
    public static Template<StarCoin> starCoin { get; } = PickupOf(
        "star-coin", () => new StarCoin(), Clip.Loop(0.8f).Stretch("body", (0, 1, 1), (0.4f, 0.25f, 1), (0.8f, 1, 1)).Shimmer("glint", 0, phase: 0.25f));

    /// <summary>
    /// Must stay a property: the initialisers above run first, and would find a field declared here
    /// still null.
    /// </summary>
    private static Clip PickupGlow => Clip.Loop(2).Pulse("glow", 0.14f, cycles: 2).Pulse("body", 0.07f, phase: 0.2f, cycles: 2).Swing("body", 8);

    private static Template<T> PickupOf<T>(string art, Func<T> make, Clip idle) where T : Pickup => Template.Of(art, node =>
    {
        // The rig goes on before the component, because Pickup.OnCreate gathers the sprite
        // renderers among the node's children.
        node.AddRig($"ui/{art}", Motion.Of(idle), layer: SortingLayers.Pickups);
        return node.Add(make());
    });
}

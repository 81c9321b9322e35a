namespace Stargarden.Game;

/// <summary>A zombie kind's rig, gear and handbook texts. Its battle figures are those that <paramref name="make"/> sets.</summary>
/// <param name="art">The rig's file in content/art/zombies.</param>
public sealed class ZombieTemplate(string art, Func<Zombie> make) : Template<Zombie>(art)
{
    /// <summary>Zombies are drawn small and stood up at this scale, from their feet.</summary>
    public const float RigScale = 1.25f;
    public const string Waterline = "waterline";

    /// <summary>How far a swimmer's clips sink it, in its rig's units.</summary>
    public const float SwimDepth = 0.24f;

    private const float FeetY = -0.58f;
    private const float RigX = -0.25f;

    /// <summary>An instance that never enters a scene, for reading figures and flags.</summary>
    public Zombie Prototype { get; } = make();

    public string ArtFile => $"zombies/{Name}";

    public ZombieType Type => Prototype.zombieType;

    public string Title => Type.ToString();

    public Sprite Portrait => Art.Sprite(ArtFile);

    public required Motion Motion { get; init; }

    /// <summary>What the zombie does, for the handbook.</summary>
    public required string Description { get; init; }

    /// <summary>A line of character.</summary>
    public required string Flavor { get; init; }

    public GearTemplate? Helmet { get; init; }

    public GearTemplate? Shield { get; init; }

    public GearTemplate? Tool { get; init; }

    /// <summary>The pieces that sink out of sight when they come off, wherever the zombie stands. The others land on the ground.</summary>
    public ZombiePiece Sinking { get; init; }

    /// <summary>The pieces that sink when they come off in the water, and land on the ground elsewhere.</summary>
    public ZombiePiece SinkingInWater { get; init; }

    public Vector2 ColliderSize { get; init; } = new(0.7f, 2.2f);

    public Vector2 ColliderOffset { get; init; } = new(-0.15f, 0.35f);

    public float ShadowWidth { get; init; } = 1.2f;

    /// <summary>Parts that only a clip's fade makes visible.</summary>
    public string[] ClipOnlyParts { get; init; } = [];

    /// <summary>The parts that the kind's code and its gear find in the rig by name.</summary>
    public IEnumerable<string> NamedParts => Prototype.NamedParts.Concat(new[] { Helmet, Shield, Tool }.OfType<GearTemplate>().Select(gear => gear.Part));

    /// <summary>Scales and places a rig that is drawn in the walker's coordinates and hangs at the height of a zombie's animated child.</summary>
    public static void Stand(Node rig) => rig[Art.Whole].Scaled(RigScale).At(RigX, FeetY * (1 - RigScale) - Zombie.StandingBodyY);

    /// <summary>Adds the animated rig alone, as a battle, a menu or the handbook shows it.</summary>
    public Animator AddRigTo(Node parent)
    {
        var rig = parent.AddRig(ArtFile, Motion).At(0, Zombie.StandingBodyY);
        Stand(rig);
        rig.ShowOnlyInClips(ClipOnlyParts);
        return rig.Get<Animator>();
    }

    protected override void Assemble(Node node)
    {
        var zombie = make();
        zombie.SourceTemplate = this;
        zombie.zombieShadow = node.AddShadow(-0.55f, ShadowWidth, RigX).Node;
        node.Add<Body>();
        node.Add(Collider.Box(ColliderSize.X, ColliderSize.Y, HitLayers.Zombie, senses: HitLayers.House)).Offset = ColliderOffset;
        node.Add(zombie);
        var rig = AddRigTo(node).Node;
        zombie.helmetArmor = Helmet?.WearOn(node, rig, ArtFile, new ZombieHelmetArmor());
        zombie.shieldArmor = Shield?.WearOn(node, rig, ArtFile, new ZombieShieldArmor());
        zombie.otherTool = Tool?.WearOn(node, rig, ArtFile, Tool.Type == ZombieToolType.气球 ? new Balloon() : new ZombieTool());
        zombie.WaterMask = rig.FindChild("ripple") is { } ripple ? AddWaterline(rig, ripple) : null;
        rig.FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sr => sr.Masking = MaskMode.OutsideOnly);
    }

    /// <summary>Takes the ripple out of the moving parts, so that the water stays level whatever the body does.</summary>
    private static SpriteMask AddWaterline(Node rig, Node ripple)
    {
        var waterline = rig.AddChild(Waterline);
        waterline.LocalPosition = rig[Art.Whole].LocalPosition + ripple.LocalPosition.Plus(0, -SwimDepth) * RigScale;
        waterline.Scaled(RigScale).Active = false;
        ripple.SetParent(waterline, keepWorldPose: false);
        ripple.At(0, 0).Active = true;
        return waterline.AddChild("water", 0, -1.5f).Add(new SpriteMask(4, 3));
    }
}

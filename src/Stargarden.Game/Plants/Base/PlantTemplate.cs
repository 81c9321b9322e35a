namespace Stargarden.Game;

/// <summary>A plant kind's rig, card figures and handbook texts. Its battle figures are those that <paramref name="make"/> sets.</summary>
/// <param name="art">The rig's file in content/art/plants.</param>
public sealed class PlantTemplate(string art, Func<Plant> make) : Template<Plant>(art)
{
    public const float QuickCooldown = 7.5f;
    public const float SlowCooldown = 30;
    public const float VerySlowCooldown = 50;

    private const float GroundY = -0.55f;

    /// <summary>An instance that never enters a scene, for reading figures and flags.</summary>
    public Plant Prototype { get; } = make();

    public string ArtFile => $"plants/{Name}";

    public PlantType Type => Prototype.plantType;

    public string Title { get => field ?? Type.ToString().Replace('_', '·'); init; }

    public Sprite Portrait => Art.Sprite(ArtFile, PortraitPart);

    /// <summary>The part that cards show, for a plant too wide to be read on one.</summary>
    public string PortraitPart { get; init; } = Art.Whole;

    public required int Cost { get; init; }

    public float Cooldown { get; init; } = QuickCooldown;

    /// <summary>The cooldown that runs when the battle starts.</summary>
    public float StartCooldown { get; init; }

    public required Motion Motion { get; init; }

    /// <summary>What the plant does, for the handbook and the reward panel.</summary>
    public required string Description { get; init; }

    /// <summary>A line of character.</summary>
    public required string Flavor { get; init; }

    public Vector2 ColliderSize { get; init; } = new(0.8f, 1.1f);

    public Vector2 ColliderOffset { get; init; }

    /// <summary>0 for a plant that casts none.</summary>
    public float ShadowWidth { get; init; } = 0.95f;

    /// <summary>Parts that only a clip's fade makes visible.</summary>
    public string[] ClipOnlyParts { get; init; } = [];

    /// <summary>The parts that the kind's code and its card find in the rig by name.</summary>
    public IEnumerable<string> NamedParts => Prototype.NamedParts.Append(PortraitPart);

    /// <summary>Adds the animated rig alone, as a battle, a menu or the handbook shows it.</summary>
    public Animator AddRigTo(Node parent)
    {
        var rig = parent.AddRig(ArtFile, Motion);
        rig.ShowOnlyInClips(ClipOnlyParts);
        return rig.Get<Animator>();
    }

    protected override void Assemble(Node node)
    {
        var plant = make();
        plant.SourceTemplate = this;
        plant.plantShadow = node.AddShadow(GroundY, ShadowWidth);
        node.Add(Collider.Box(ColliderSize.X, ColliderSize.Y, HitLayers.Plant)).Offset = ColliderOffset;
        node.Add(plant);
        AddRigTo(node);
    }
}

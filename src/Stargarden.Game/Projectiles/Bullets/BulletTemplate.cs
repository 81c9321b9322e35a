namespace Stargarden.Game;

/// <summary>What the handbook and the tools read of a bullet kind.</summary>
public interface IBulletTemplate
{
    /// <summary>An instance that never enters a scene, for reading figures.</summary>
    Bullet Prototype { get; }

    BulletType Type => Prototype.bulletType;

    string Title => Type.ToString();

    string ArtFile { get; }

    Sprite Portrait => Art.Sprite(ArtFile);

    Motion Motion { get; }

    string Description { get; }

    string Flavor { get; }

    Node CreateNode(Node? parent = null);
}

/// <summary>A bullet kind's picture, collider, trail and handbook texts.</summary>
/// <param name="art">Its file in content/art/bullets, with a part "body" and perhaps a "glow" and a "tail".</param>
public sealed class BulletTemplate<T>(string art) : Template<T>(art), IBulletTemplate where T : Bullet, new()
{
    public Bullet Prototype { get; } = new T();

    public string ArtFile => $"bullets/{Name}";

    public Motion Motion { get => field ??= Shimmer(); init; }

    public required string Description { get; init; }

    public required string Flavor { get; init; }

    public float Radius { get; init; } = 0.2f;

    /// <summary>How far ahead of the root the collider's centre lies, for a bullet that flies right.</summary>
    public float Lead { get; init; }

    /// <summary>A ribbon of this colour follows it.</summary>
    public Color? Ribbon { get; init; }

    /// <summary>Particles that it sheds as it flies.</summary>
    public ParticleStyle? Wake { get; init; }

    protected override void Assemble(Node node)
    {
        var bullet = new T { SourceTemplate = this };
        node.AddShadow(-0.5f, Radius * 2.2f).Color = Color.White.Faded(0.7f);
        node.Add<Body>();
        node.Add(Collider.Circle(Radius, HitLayers.Bullet, bullet.Senses)).At(Lead, 0);
        node.Add(bullet);
        node.AddRig(ArtFile, Motion, Bullet.DrawOrder);
        if (Ribbon is { } color)
        {
            node.Add(new Trail(Radius * 1.4f, 0.25f) { Color = color, Order = Bullet.DrawOrder - 1 });
        }

        if (Wake is not null)
        {
            node.Add(new ParticleEmitter(Wake) { PlaysOnActivate = true, Order = Bullet.DrawOrder - 1 });
        }
    }

    private Motion Shimmer() => Motion.Of(Art.Load(ArtFile).Parts.Aggregate(Clip.Loop(0.36f), (clip, part) => part.Name switch
    {
        "glow" => clip.Pulse("glow", 0.1f),
        "tail" => clip.Breathe("tail", 0.12f, cycles: 2),
        _ => clip,
    }));
}

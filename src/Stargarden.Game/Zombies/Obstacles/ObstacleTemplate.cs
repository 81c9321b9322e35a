namespace Stargarden.Game;

public enum ZombieObstacleType
{
    撑杆,
    寻星背包,
    小学生书包,
    搁浅海豚,
    蓝杆,
    逐星背包,
    扶梯障碍,
    脑洞背包,
}

/// <summary>An obstacle kind's pictures and handbook texts. Its battle figures are those that <paramref name="make"/> sets.</summary>
/// <param name="art">The file in content/art/zombies/obstacles.</param>
public sealed class ObstacleTemplate(string art, Func<ZombieObstacle> make) : Template<ZombieObstacle>(art)
{
    private const float GroundY = -0.55f;

    /// <summary>An instance that never enters a scene, for reading figures and flags.</summary>
    public ZombieObstacle Prototype { get; } = make();

    public string ArtFile => $"zombies/obstacles/{Name}";

    public ZombieObstacleType Type => Prototype.zombieObstacleType;

    public string Title => Type.ToString();

    public Sprite Portrait => Art.Sprite(ArtFile);

    public Motion Motion { get; init; } = Motion.Of(Clip.Loop(2.6f).Breathe("body", 0.02f));

    public required string Description { get; init; }

    public required string Flavor { get; init; }

    /// <summary>The width of its collider and its shadow.</summary>
    public float Width { get; init; } = 0.9f;

    /// <summary>Adds the animated picture alone, as a battle or the handbook shows it.</summary>
    public Animator AddRigTo(Node parent)
    {
        var rig = parent.AddChild(ArtFile);
        var foot = Art.Load(ArtFile)["full"].Position;
        rig.AddChild("body", foot.X, foot.Y).Add(new SpriteRenderer(Art.Sprite(ArtFile, "full")));
        return rig.Add(new Animator(Motion));
    }

    protected override void Assemble(Node node)
    {
        var obstacle = make();
        obstacle.SourceTemplate = this;
        obstacle.obstacleShadow = node.AddShadow(GroundY, Width).Node;
        obstacle.sr = AddRigTo(node).Node.GetInChildren<SpriteRenderer>();

        // Taller than the low ones look, so that stars at a shooter's height meet them all.
        obstacle.cd = node.Add(Collider.Box(Width, 1.3f, HitLayers.Obstacle).At(0, 0.1f));
        node.Add(obstacle);
    }
}

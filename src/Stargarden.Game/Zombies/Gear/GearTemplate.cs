namespace Stargarden.Game;

/// <summary>
/// One kind of thing that zombies wear or carry. On a zombie it is a part of that zombie's rig; a copy made from
/// the template is the loose thing that a plant has pulled off.
/// </summary>
/// <param name="art">The rig, in content/art/zombies, that shows it best.</param>
public sealed class GearTemplate(ZombieToolType type, string art, string part) : Template<ZombieTool>(type.ToString())
{
    public ZombieToolType Type => type;

    public string Part => part;

    public Sprite Portrait => Art.Sprite($"zombies/{art}", part);

    /// <summary>0 for a tool, which is not armour.</summary>
    public int Health { get; init; }

    /// <summary>A magnet can pull it off.</summary>
    public bool IsIron { get; init; }

    /// <summary>It goes to shreds when it breaks, instead of falling off.</summary>
    public bool IsPaper { get; init; }

    public BulletHitSfxType HitSound { get => IsIron && field == default ? BulletHitSfxType.铁质打击音效 : field; init; }

    public required string Description { get; init; }

    public required string Flavor { get; init; }

    internal T WearOn<T>(Node zombie, Node rig, string artFile, T tool) where T : ZombieTool
    {
        (tool.Gear, tool.Picture, tool.ArtFile) = (this, rig[part], artFile);
        return zombie.AddChild(Name).Add(tool);
    }

    protected override void Assemble(Node node)
    {
        var picture = node.AddSprite(Portrait).Node.Scaled(ZombieTemplate.RigScale);
        node.Add(new ZombieTool { Gear = this, Picture = picture, ArtFile = $"zombies/{art}" });
    }
}

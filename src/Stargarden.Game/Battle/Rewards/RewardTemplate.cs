namespace Stargarden.Game;

/// <summary>A thing that a level can give: how it looks on the field, and what its panel says of it.</summary>
public abstract class RewardTemplate(string name) : Template<Reward>(name)
{
    /// <summary>The panel's headline.</summary>
    public abstract string Heading { get; }

    public virtual string Title => Name;

    public abstract string Description { get; }

    public abstract string Flavor { get; }

    /// <summary>Adds its picture, about 130 canvas units high.</summary>
    public abstract void AddPictureTo(Node parent);

    protected override void Assemble(Node node)
    {
        node.Add(new Canvas(SortingLayers.Pickups, order: short.MaxValue));
        node.AddHalo();
        AddPictureTo(node.AddChild("picture").Scaled(1 / Canvas.UnitsPerWorldUnit));
        node.Add(Collider.Box(1.2f, 1.4f, HitLayers.Scenery));
        node.Add<Reward>();
    }
}

/// <summary>A tool, a note or the trophy.</summary>
internal sealed class ItemReward(string name, string art, string heading, string description, string flavor) : RewardTemplate(name)
{
    public override string Heading => heading;

    public override string Description => description;

    public override string Flavor => flavor;

    public override void AddPictureTo(Node parent) => parent.AddPicture(Art.Sprite(art), 0, 0, 130, 130);
}

/// <summary>A reward that takes its picture and its texts from a plant.</summary>
internal abstract class PlantReward(PlantType type, string suffix) : RewardTemplate($"{type}{suffix}")
{
    public override string Description => Plant.Description;

    public override string Flavor => Plant.Flavor;

    protected PlantTemplate Plant => PlantConf.Find(type) ?? throw new InvalidOperationException($"There is no plant for the reward {Name}.");
}

internal sealed class CardReward(PlantType type) : PlantReward(type, "卡片")
{
    public override string Heading => "新的植物加入了花园！";

    public override string Title => Plant.Title;

    public override void AddPictureTo(Node parent) => parent.AddCardPicture(Plant);
}

/// <summary>A third of a rare plant's card.</summary>
internal sealed class ShardReward(PlantType type) : PlantReward(type, "碎片")
{
    public override string Heading => "获得了稀有植物的碎片！";

    public override void AddPictureTo(Node parent) => parent.AddShard(Plant.Portrait);
}

namespace Stargarden.Game;

/// <summary>One kind of prize: a card for the bag, a plant or skin to unlock, or coins.</summary>
public sealed class PrizeTemplate(GashaponPrizeType type, GashaponPrizeQuality quality) : Template<GashaponPrize>($"{type}")
{
    public GashaponPrizeType prizeType => type;

    public GashaponPrizeQuality Quality => quality;

    public PrizeTier Tier => GashaponPrizeConf.Tiers[(int)quality];

    /// <summary>Null for coins.</summary>
    public PlantTemplate? Plant { get; init; }

    public int Coins { get; init; }

    /// <summary>Its place in its tier's list, and so in the profile's.</summary>
    public int UnlockIndex { get; init; }

    public bool IsCard => quality <= GashaponPrizeQuality.绿奖;

    public string Title => Plant?.Title ?? $"{Coins}星币";

    public Sprite Portrait => Plant?.Portrait ?? Art.Sprite("ui/star-coin");

    public bool IsThisPrizeGet => UnlockList?.IsSet(UnlockIndex) ?? false;

    /// <summary>What kind of thing it is, in a word.</summary>
    public string Caption => Plant is null ? "星币" : quality switch
    {
        GashaponPrizeQuality.白奖 => "基础卡片",
        GashaponPrizeQuality.绿奖 => "稀有卡片",
        GashaponPrizeQuality.蓝奖 => "湮滅植物",
        GashaponPrizeQuality.紫奖 => "重构植物",
        _ => "皮肤",
    };

    private List<bool>? UnlockList => Plant is null ? null : quality switch
    {
        GashaponPrizeQuality.蓝奖 => AdventureManager.Instance.isBlackCardUnlockList,
        GashaponPrizeQuality.紫奖 => AdventureManager.Instance.isRegrowCardUnlockList,
        GashaponPrizeQuality.金奖 => AdventureManager.Instance.isSkinGetList,
        _ => null,
    };

    /// <summary>Marks it as owned in the profile, unsaved. Cards and coins are never owned.</summary>
    public void Unlock() => UnlockList?.Set(UnlockIndex);

    /// <summary>A box edged in the tier's colour.</summary>
    public BoxStyle Frame(float border) => Theme.Tile with { Border = Tier.Color, BorderWidth = border, Radius = 20 };

    protected override void Assemble(Node node) => node.Add(new GashaponPrize(this, node));
}

/// <summary>A prize on the result panel: a capsule of its tier's colour, which bursts and leaves a tile.</summary>
public sealed class GashaponPrize : Component
{
    private const string animName = "扭蛋奖品动画";

    private static readonly Motion Opening = Motion.None.State(animName, (Clip.Once(0.6f) with { BlendSeconds = 0 })
        .Scale("capsule", (0, 0.4f), (0.15f, 1.3f), (0.45f, 1.6f)).Fade("capsule", (0, 1), (0.25f, 1), (0.45f, 0))
        .Rotate("top", (0.12f, 0), (0.3f, 80)).Rotate("bottom", (0.12f, 0), (0.3f, -40))
        .Scale("tile", (0, 0), (0.18f, 0), (0.42f, 1.12f), (0.6f, 1)));

    private readonly PrizeTemplate template;
    private readonly Animator anim;

    public GashaponPrize(PrizeTemplate template, Node node)
    {
        this.template = template;
        var tile = node.AddChild("tile");
        tile.AddBox(template.Frame(7), 0, 0, 250, 290);
        if (!template.IsCard)
        {
            tile.AddStage(0, 10, 0.95f).AddHalo();
        }

        tile.AddLabel($"{template.Quality} · {template.Caption}", 0, 113, 24).Color = template.Tier.Color;
        tile.AddPicture(template.Portrait, 0, 5, 160, 160);
        tile.AddLabel(template.Title, 0, -108, 30);

        var capsule = node.AddChild("capsule");
        capsule.AddStage(0, 0).AddRig("ui/gacha-capsule").FindAllInChildren<SpriteRenderer>().ForEach(half => half.Color = template.Tier.Color);
        capsule.Opacity = 0;
        anim = node.Add(new Animator(Opening));
    }

    public GashaponPrizeType prizeType => template.prizeType;

    public void InitGashaponPrize()
    {
        Node.LocalScale = Vector2.One;
        anim.Play(animName);
        template.Unlock();
    }

    public void SelfDestroy() => PoolManager.Instance.PushObj(template, Node);
}

/*
 * Builds one handbook category out of four groups, taking most figures from the game's own
 * templates and constants so that they follow changes in the rules. Each kind of thing has a
 * helper that turns it into an entry with text, figures and a Display callback, which sets up the
 * moving picture on the showcase it is given. Gear and obstacles are listed from their
 * configuration, while starlight and abnormal states are written out by hand.
 */
namespace Stargarden.Game;

/// <summary>The rest of the handbook: starlight, the zombies' gear, obstacles and the abnormal states.</summary>
internal static class OtherHandbook
{
    /// <summary>
    /// Every read builds the entries afresh. BigStarLight is used twice, once by itself here and
    /// once in the starlight group.
    /// </summary>
    public static HandbookCategory Category => new("其他", "星光、道具与状态", BigStarLight,
    [
        new("星光", StarLights),
        new("道具", [.. GearConf.All.Select(EntryOf)]),
        new("障碍物", [.. GameConf.obstacleList.Select(EntryOf)]),
        new("异常状态", AbnormalStates),
    ], HasTabs: false);

    private static HandbookEntry BigStarLight =>
        StarLight(SunType.大型星光, "沉甸甸的一大颗。夜空偶尔会落下它，白天的星光转换机也能换出它。", "它坚持说自己不是胖，只是离得比较近。");

    private static HandbookEntry[] StarLights =>
    [
        StarLight(SunType.迷你星光, "最小的一粒星光。和所有星光一样，它会自己飞进计数器，不用去点。", "别眨眼，它已经很努力在亮了。"),
        StarLight(SunType.小型星光, "一小颗星光，多半是植物忙别的事情时顺手攒下的。", "它的志向是长成中型星光，目前进度六成。"),
        StarLight(SunType.中型星光, "最常见的星光，由生产植物酿出，夜里也会从天上落下。浓雾会让它落得慢一半。", "走了几万年的路，最后变成了四分之一棵射手。"),
        BigStarLight,
        StarLight(SunType.月光, "月灵水瓶酿出的光，可以当星光用。每一颗值多少全凭运气。", "有圆有缺，概不退换。"),
    ];

    /// <summary>
    /// Numbers in braces follow the constants in Entity. Amounts spelled out in words, such as 五成
    /// or 四分之一, are plain text and must be edited by hand when the rules change.
    /// </summary>
    private static HandbookEntry[] AbnormalStates =>
    [
        State(AbnormalState.中毒状态, Particles.Bubble, Particles.Green,
            $"每秒失去当前生命的 {Entity.PoisonShare * 100:0}%，至少 {Entity.LeastPoison} 点，至多 {Entity.MostPoison} 点。同一时间只能处于一种异常状态，新的会顶替旧的。",
            "它觉得今晚的月亮有点发绿。"),
        State(AbnormalState.寒冷状态, Particles.Snowflake, Particles.Ice,
            "动作慢一半：僵尸走得慢、咬得轻，植物的攻击间隔加倍。火焰会解除寒冷，并多造成五成伤害。",
            "出门的时候，应该多穿一件睡衣的。"),
        State(AbnormalState.冻结状态, Particles.Shard, Particles.Ice,
            $"完全不能行动，解冻后还要寒冷 {Entity.ColdAfterFreezeSeconds} 秒。连续受到的寒冰伤害越多，越容易被冻住。火焰会解除冻结，并多造成五成伤害。",
            "这是它睡得最安稳的一觉。"),
        State(AbnormalState.触电状态, Particles.Bolt, Particles.Violet,
            $"被雷电击中后带电 {Entity.ShockSeconds} 秒。这期间再被雷电击中，电荷就会跳到一个同伴身上。",
            "好东西要和朋友分享，它是被迫这么想的。"),
        State(AbnormalState.烧伤状态, Particles.Flame, Particles.Fire,
            $"连续受到火焰伤害会被烧伤 {Entity.BurnStateSeconds} 秒，这期间受到的火焰伤害提高四分之一。寒冰伤害会让积攒的热量散尽。",
            "它梦见有人在烤红薯，而且离得很近。"),
    ];

    /// <summary>
    /// Moonlight has no fixed worth, so its figure is a range from least to most; the other kinds
    /// show the single number from WorthOf.
    /// </summary>
    private static HandbookEntry StarLight(SunType type, string description, string flavor)
    {
        var template = Sun.TemplateOf(type);
        // The still portrait and the floating display share this path, so a template's name must
        // match its picture under ui.
        var artFile = $"ui/{template.Name}";
        return new($"{type}", Art.Sprite(artFile), description, flavor)
        {
            PortraitScale = type switch { SunType.迷你星光 => 0.45f, SunType.小型星光 => 0.62f, SunType.中型星光 => 0.8f, _ => 1 },
            Figures = [type == SunType.月光 ? new("价值", $"{Sun.LeastMoonlight}～{Sun.MostMoonlight}") : Figure.Number("价值", Sun.WorthOf(type))],

            // A pickup does nothing until it is initialised.
            Display = showcase => showcase.Float(artFile, parent => template.CreateNode(parent).Children[0].Get<Animator>()),
        };
    }

    private static HandbookEntry EntryOf(GearTemplate gear) => new(gear.Name, gear.Portrait, gear.Description, gear.Flavor)
    {
        Figures = FiguresOf(gear.Health, gear.IsIron),
        Display = showcase => showcase.Float(gear.Portrait),
    };

    private static HandbookEntry EntryOf(ObstacleTemplate obstacle) => new(obstacle.Title, obstacle.Portrait, obstacle.Description, obstacle.Flavor)
    {
        Figures = FiguresOf(obstacle.Prototype.maxHP, obstacle.Prototype.isIron),
        Display = showcase => showcase.Stand(obstacle.ArtFile, obstacle.AddRigTo),
    };

    /// <summary>
    /// Shared by gear and obstacles. Something with no health of its own gets no durability line:
    /// health 0 with iron yields just 磁力 能吸走.
    /// </summary>
    private static Figure[] FiguresOf(int health, bool isIron)
    {
        var magnet = new Figure("磁力", isIron ? "能吸走" : "吸不动");
        return health > 0 ? [Figure.Number("耐久", health), magnet] : [magnet];
    }

    private static HandbookEntry State(AbnormalState state, Sprite sign, Color color, string description, string flavor) => new($"{state}", sign, description, flavor)
    {
        Tint = color,
        Display = showcase =>
        {
            var sufferer = ZombieHandbook.Stand(showcase, BasicZombie.Template);
            // Inactive sprites are tinted too, so a part that is switched on later does not appear
            // in its ordinary colour.
            sufferer.Node.FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.Color = Entity.TintOf(state));
            // Mirrors the descriptions above: frozen stands still, cold moves at half speed, and
            // the other states keep full speed.
            sufferer.Speed = state switch { AbnormalState.冻结状态 => 0, AbnormalState.寒冷状态 => 0.5f, _ => 1 };

            // The signs and the ice hang beside the zombie, not under it, so they are outside the
            // nodes that were just tinted.
            var place = sufferer.Node.Parent!;
            var signs = Particles.Rising(sign, color, float.PositiveInfinity) with { Rate = 7, Area = new(2.2f, 1.2f), Size = (0.7f, 1.1f) };
            place.AddChild("signs", -0.25f, 0.2f).Add(new ParticleEmitter(signs) { PlaysOnActivate = true, Unscaled = true });
            if (state == AbnormalState.冻结状态)
            {
                place.AddRig(GameConf.icicleEft.ArtFile, Motion.Of(GameConf.icicleEft.Clip)).At(0, -0.5f).Get<Animator>().AsDisplay();
            }
        },
    };
}

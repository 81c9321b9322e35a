/*
 * Holds one shared template for each piece of gear, with its toughness, material, hit sound and
 * handbook texts. A ZombieTemplate names these as its Helmet, Shield or Tool, and its Assemble
 * calls WearOn to fit them to each zombie it builds. Static fields are initialised from top to
 * bottom, so a new template must stand above All: declared below it, the list would hold null in
 * its place. It must also be entered in All by hand, at the position of its ZombieToolType.
 */
namespace Stargarden.Game;

/// <summary>The helmets, shields and tools that zombies wear.</summary>
public static class GearConf
{
    /// <summary>
    /// The last argument is the part's name in the rig. ZombieTemplate lists it among NamedParts,
    /// so renaming the part in the art means changing it here too.
    /// </summary>
    public static readonly GearTemplate conehead = new(ZombieToolType.路障, "conehead-zombie", "helmet")
    {
        Health = 370,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "轻便的塑料护具，先于本体承受伤害。",
        Flavor = "戴上它以后，连梦里都没人敢从它身边超车。",
    };

    /// <summary>
    /// Just short of three cones in toughness: 1100 against 3 * 370 = 1110. HitSound is left at the
    /// template's default.
    /// </summary>
    public static readonly GearTemplate buckethead = new(ZombieToolType.铁桶, "buckethead-zombie", "helmet")
    {
        Health = 1100,
        IsIron = true,
        Description = "厚实的铁制护具，先于本体承受伤害，能被磁力吸走。",
        Flavor = "里面有回声，打呼噜显得格外有气势。",
    };

    /// <summary>
    /// A shield goes on as a ZombieShieldArmor and not as a ZombieHelmetArmor, and a zombie can
    /// wear both at once.
    /// </summary>
    public static readonly GearTemplate screenDoor = new(ZombieToolType.铁栅门, "screen-door-zombie", "shield")
    {
        Health = 1100,
        IsIron = true,
        Description = "挡在身前的铁盾，拦下直飞的子弹，挡不住头顶落下的东西。",
        Flavor = "出门忘了松手，门就一起出来了。",
    };

    public static readonly GearTemplate newspaper = new(ZombieToolType.寻星报纸, "star-seeker-zombie", "shield")
    {
        Health = 150,
        IsPaper = true,
        Description = "薄薄的纸盾。一旦被打烂，主人会勃然大怒。",
        Flavor = "今日运势：不宜看报。",
    };

    /// <summary>
    /// Iron and yet with the plastic sound: IsIron and HitSound are set independently, so changing
    /// one does not bring the other along.
    /// </summary>
    public static readonly GearTemplate footballhead = new(ZombieToolType.橄榄球头盔, "football-zombie", "helmet")
    {
        Health = 1400,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "带铁面罩的头盔，非常耐打，能被磁力吸走。",
        Flavor = "撞过的东西太多，已经想不起球场在哪儿了。",
    };

    public static readonly GearTemplate dancingHat = new(ZombieToolType.舞王帽子, "dancing-zombie", "helmet")
    {
        Health = 300,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "舞台上的行头，也能替主人挡几下。",
        Flavor = "帽子在，节拍就在。",
    };

    /// <summary>
    /// Matches newspaper in both health and paper, so the two differ only in type, rig and texts.
    /// </summary>
    public static readonly GearTemplate juniorTextbook = new(ZombieToolType.小学生课本, "junior-zombie", "shield")
    {
        Health = 150,
        IsPaper = true,
        Description = "抱在胸前的课本，能挡住几颗星星。",
        Flavor = "知识就是护甲，只是薄了点。",
    };

    public static readonly GearTemplate blueFootballhead = new(ZombieToolType.蓝橄球头盔, "blue-football-zombie", "helmet")
    {
        Health = 1600,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "客队的头盔，比主队的更硬，能被磁力吸走。",
        Flavor = "客场作战，脸皮和头盔都得厚一些。",
    };

    public static readonly GearTemplate chargeFootballhead = new(ZombieToolType.冲锋橄榄球头盔, "charge-football-zombie", "helmet")
    {
        Health = 1600,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "为冲锋打造的头盔，能被磁力吸走。",
        Flavor = "风阻很小，视野更小。",
    };

    /// <summary>
    /// Tools such as this box, the balloon, the pick and the pogo stick set no Health here, unlike
    /// the helmets and shields.
    /// </summary>
    public static readonly GearTemplate jokerBox = new(ZombieToolType.小丑盒子, "joker-zombie", "box")
    {
        IsIron = true,
        Description = "摇到曲终就会爆炸的铁盒。被磁力吸走后就响不了了。",
        Flavor = "那首曲子谁也没听过结尾。",
    };

    /// <summary>
    /// The type does more than label it: Assemble builds a Balloon for 气球 and a plain ZombieTool
    /// for any other tool. Only a Balloon enters the balloon list and can be punctured.
    /// </summary>
    public static readonly GearTemplate balloon = new(ZombieToolType.气球, "balloon-zombie", "balloon")
    {
        Description = "带着僵尸越过植物。只有对空的尖刺和大风对付得了它。",
        Flavor = "它只是想回到天上，没想过下面还挂着一位。",
    };

    public static readonly GearTemplate diggerCap = new(ZombieToolType.矿工帽子, "digger-zombie", "helmet")
    {
        Health = 100,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "带灯的安全帽，能挡几下。",
        Flavor = "灯一直亮着，主人一直闭着眼。",
    };

    /// <summary>
    /// Shares its rig with diggerCap, which is why the two name different parts. Only the pick is
    /// iron, so the cap does not count as metal.
    /// </summary>
    public static readonly GearTemplate diggerTool = new(ZombieToolType.矿工镐子, "digger-zombie", "pick")
    {
        IsIron = true,
        Description = "挖地道用的铁镐。被磁力吸走后，矿工只好就地钻出来。",
        Flavor = "它挖到过化石、水管和邻居家的地窖。",
    };

    public static readonly GearTemplate rattanHelmet = new(ZombieToolType.藤盔, "rattan-armor-zombie", "helmet")
    {
        Health = 300,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "浸过油的藤编头盔，轻得能浮在水上，就是怕火。",
        Flavor = "透气、防水、严禁烟火。",
    };

    /// <summary>
    /// Neither rattan piece sets IsIron, in keeping with the text that magnets do nothing to it.
    /// Helmet and shield together add 300 + 500 = 800.
    /// </summary>
    public static readonly GearTemplate rattanShield = new(ZombieToolType.藤盾, "rattan-armor-zombie", "shield")
    {
        Health = 500,
        Description = "浸过油的藤编盾牌，磁力对它无效。",
        Flavor = "闲下来还能当晒谷的簸箕。",
    };

    public static readonly GearTemplate pogoTool = new(ZombieToolType.跳跳棒, "pogo-zombie", "pogo")
    {
        IsIron = true,
        Description = "让主人一株接一株地跳过植物。高大的植物和磁力能让它停下。",
        Flavor = "弹簧比主人有精神得多。",
    };

    /// <summary>
    /// Twice the health of newspaper, 300 against 150; chargeNewspaper goes on to 500.
    /// </summary>
    public static readonly GearTemplate redNewspaper = new(ZombieToolType.逐星报纸, "star-chaser-zombie", "shield")
    {
        Health = 300,
        IsPaper = true,
        Description = "加厚的号外，被打烂时主人同样会发怒。",
        Flavor = "头条永远是：那颗星又跑了。",
    };

    public static readonly GearTemplate chargeNewspaper = new(ZombieToolType.冲锋寻星报纸, "charge-star-seeker-zombie", "shield")
    {
        Health = 500,
        IsPaper = true,
        Description = "厚厚一沓特刊，很耐打，还会被主人一页页化为生命。",
        Flavor = "边跑边看，一个字也没看进去。",
    };

    /// <summary>
    /// Serves as a shield by its part and health, while the text also promises a ladder for others
    /// to climb; being iron, it can be lost to a magnet before either use.
    /// </summary>
    public static readonly GearTemplate ironLadder = new(ZombieToolType.扶梯, "ladder-zombie", "shield")
    {
        Health = 500,
        IsIron = true,
        Description = "既是盾牌，也能架在防御植物上供后来者翻越。能被磁力吸走。",
        Flavor = "原本是用来摘星星的，可惜短了一点。",
    };

    public static readonly GearTemplate silverHelmet = new(ZombieToolType.银盔, "spear-zombie", "helmet")
    {
        Health = 900,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "长枪兵的头盔，能被磁力吸走。",
        Flavor = "擦得锃亮，夜里隔着三条街都看得见。",
    };

    public static readonly GearTemplate blackIronHelmet = new(ZombieToolType.黑盔, "lance-zombie", "helmet")
    {
        Health = 1300,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "沉重的黑铁头盔，能被磁力吸走。",
        Flavor = "戴上以后什么也看不见，所以从不害怕。",
    };

    /// <summary>
    /// No tougher than the ordinary buckethead at 1100. Worn with heavyScreenDoor from the same
    /// rig, it makes 1100 + 1600 = 2700 in front of the body's own health.
    /// </summary>
    public static readonly GearTemplate heavyBuckethead = new(ZombieToolType.重甲铁桶, "heavy-armor-bucket-screen-door-zombie", "helmet")
    {
        Health = 1100,
        IsIron = true,
        Description = "镶了黑钢板的铁桶，能被磁力吸走。",
        Flavor = "摘下来需要另外两只僵尸帮忙。",
    };

    public static readonly GearTemplate heavyScreenDoor = new(ZombieToolType.重甲铁门, "heavy-armor-bucket-screen-door-zombie", "shield")
    {
        Health = 1600,
        IsIron = true,
        Description = "加固过的铁门，能被磁力吸走。",
        Flavor = "防盗效果一流，可惜家里已经没有门了。",
    };

    /// <summary>
    /// Has the same 1400 as footballhead, so the heavy kind gains nothing from the helmet itself.
    /// It is also the last entry of All.
    /// </summary>
    public static readonly GearTemplate heavyArmorFootballhead = new(ZombieToolType.重甲橄榄球头盔, "heavy-armor-football-zombie", "helmet")
    {
        Health = 1400,
        IsIron = true,
        HitSound = BulletHitSfxType.塑料打击音效,
        Description = "覆着黑钢板的头盔，能被磁力吸走。",
        Flavor = "裁判说这不合规，然后裁判就不见了。",
    };

    /// <summary>In the order of <see cref="ZombieToolType"/>.</summary>
    public static readonly IReadOnlyList<GearTemplate> All =
    [
        conehead, buckethead, screenDoor, newspaper, footballhead, dancingHat,
        juniorTextbook, blueFootballhead, chargeFootballhead, jokerBox, balloon, diggerCap,
        diggerTool, rattanHelmet, rattanShield, pogoTool, redNewspaper, chargeNewspaper,
        ironLadder, silverHelmet, blackIronHelmet, heavyBuckethead, heavyScreenDoor, heavyArmorFootballhead,
    ];
}

/*
 * Turns the zombie templates in ZombieConf.All into one handbook category. VariantOf sorts each
 * template into a group by the flags of its prototype, and EntryOf wraps it with its figures and a
 * Display callback that puts its rig into the Showcase showing the entry. Reading Category runs
 * the whole conversion anew, while rigs are made only when a callback runs.
 */
namespace Stargarden.Game;

/// <summary>The handbook's zombies, by the variant that they belong to.</summary>
internal static class ZombieHandbook
{
    private static readonly string[] Variants = ["常见", "冲锋", "重甲", "植物", "替身"];

    public static HandbookCategory Category => new("僵尸", "小巷里来的梦游者", EntryOf(BasicZombie.Template),
        [.. Variants.Select((title, index) => new HandbookGroup(title, [.. ZombieConf.All.Where(kind => VariantOf(kind.Prototype) == index).Select(EntryOf)]))]);

    public static Animator Stand(Showcase showcase, ZombieTemplate kind) => showcase.Stand(kind.ArtFile, kind.AddRigTo, ZombieTemplate.RigScale);

    /// <summary>
    /// Arms are tried from the top, so a zombie with both the plant and heavy armour flags goes to
    /// group 3. The numbers are indices into Variants and must follow its order.
    /// </summary>
    private static int VariantOf(Zombie zombie) => zombie switch
    {
        { IsStandZombie: true } => 4,
        { IsPlantZombie: true } => 3,
        { IsHeavyArmorZombie: true } => 2,
        { IsChargeZombie: true } => 1,
        _ => 0,
    };

    private static HandbookEntry EntryOf(ZombieTemplate kind) => new(kind.Title, kind.Portrait, kind.Description, kind.Flavor)
    {
        Figures = [.. FiguresOf(kind)],
        Display = showcase => Stand(showcase, kind),
    };

    private static IEnumerable<Figure> FiguresOf(ZombieTemplate kind)
    {
        yield return Figure.Number("生命", kind.Prototype.defaultMaxHP);
        if (kind.Helmet is { } helmet)
        {
            yield return Figure.Number("头盔", helmet.Health);
        }

        if (kind.Shield is { } shield)
        {
            yield return Figure.Number("护盾", shield.Health);
        }

        yield return new("魅惑", kind.Prototype.CanBeCharm ? "有效" : "无效");
        yield return new("吞食", kind.Prototype.CanBeEat ? "有效" : "无效");
    }
}

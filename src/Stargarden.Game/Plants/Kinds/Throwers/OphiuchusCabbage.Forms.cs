namespace Stargarden.Game;

/// <summary>The siege form: half of its throws are followed by a second cabbage.</summary>
public sealed class OphiuchusCabbage_attack : OphiuchusCabbage
{
    private const int secondThrowRate = 50;
    private const float SecondThrowDelay = 0.2f;

    public static new readonly PlantTemplate Template = new("ophiuchus-cabbage-attack", () => new OphiuchusCabbage_attack())
    {
        Cost = CabbageCost,
        Motion = SerpentMotion(PlainLoad).Overlay(Clip.Loop(Motions.IdleSeconds).MoveX("ram", (0, 0), (1.5f, -0.06f), (1.7f, 0.06f), (2.2f, 0))),
        Description = "蛇夫卷心菜长成的形态。每次投掷都有一半的概率再追加一颗卷心菜。",
        Flavor = "花园里没有城可攻，它只好把每个僵尸都当成一座。",
    };

    public override PlantType plantType => PlantType.蛇夫卷心菜_攻城型;

    protected override void ThrowLoad()
    {
        base.ThrowLoad();
        if (Rng.Chance(secondThrowRate))
        {
            After(SecondThrowDelay, ThrowNormalCabbageBullet);
        }
    }
}

/// <summary>The defence form: it throws as before, and lasts far longer.</summary>
public sealed class OphiuchusCabbage_defense : OphiuchusCabbage
{
    public static new readonly PlantTemplate Template = new("ophiuchus-cabbage-defense", () => new OphiuchusCabbage_defense { defaultMaxHP = 2000 })
    {
        Cost = CabbageCost,
        Motion = SerpentMotion(PlainLoad).Overlay(Clip.Loop(Motions.IdleSeconds).Bob("shield", 0.025f).Swing("shield", 3, phase: 0.25f)),
        Description = "蛇夫卷心菜长成的形态。照常投掷，却有半颗坚果那么耐啃，还能直接站在屋顶的瓦片上。",
        Flavor = "剥开一层还有一层，这就是它全部的兵法。",
    };

    public override PlantType plantType => PlantType.蛇夫卷心菜_防守型;

    public override bool CanGrowInTile => true;
}

/// <summary>A form that starts with a special cabbage in hand and loads another now and then.</summary>
/// <param name="specialLoad">The part that shows it.</param>
/// <param name="throwStarRate">The percentage of loads that are special.</param>
public abstract class GiftedCabbage(string specialLoad, int throwStarRate) : OphiuchusCabbage
{
    private bool isThrowSpecial;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        Load(isSpecial: true);
    }

    public override void ShowThrowBullet() => Load(Rng.Chance(throwStarRate));

    protected abstract void ThrowSpecialCabbageBullet();

    protected override void ThrowLoad()
    {
        if (isThrowSpecial)
        {
            ThrowSpecialCabbageBullet();
        }
        else
        {
            base.ThrowLoad();
        }
    }

    private void Load(bool isSpecial)
    {
        isThrowSpecial = isSpecial;
        Hold(isSpecial ? specialLoad : PlainLoad);
    }
}

/// <summary>The production form: a quarter of its cabbages leave starlight.</summary>
public sealed class OphiuchusCabbage_produce() : GiftedCabbage(StarLoad, throwStarRate: 25)
{
    private const string StarLoad = "held-star";

    public static new readonly PlantTemplate Template = new("ophiuchus-cabbage-produce", () => new OphiuchusCabbage_produce())
    {
        Cost = CabbageCost,
        Motion = SerpentMotion(PlainLoad, StarLoad).Overlay(Clip.Loop(Motions.IdleSeconds).Swing("blossom", 6, phase: 0.2f).Pulse("blossom", 0.04f, cycles: 2)),
        Description = "蛇夫卷心菜长成的形态。有四分之一的概率抛出星光卷心菜，砸开后掉落一份小星光。",
        Flavor = "别的菜开了花就老了，它开了花就发财了。",
    };

    public override PlantType plantType => PlantType.蛇夫卷心菜_生产型;

    protected override void ThrowSpecialCabbageBullet() => Hurl(BulletConf.starLightCabbageBullet);
}

/// <summary>The healing form: half of its cabbages heal a plant near where they burst.</summary>
public sealed class OphiuchusCabbage_healing() : GiftedCabbage(HealingLoad, throwStarRate: 50)
{
    private const string HealingLoad = "held-healing";

    public static new readonly PlantTemplate Template = new("ophiuchus-cabbage-healing", () => new OphiuchusCabbage_healing())
    {
        Cost = CabbageCost,
        Motion = SerpentMotion(PlainLoad, HealingLoad).Overlay(Clip.Loop(Motions.IdleSeconds).Swing("staff", 4, phase: 0.4f)),
        Description = "蛇夫卷心菜长成的形态。有一半的概率抛出疗愈卷心菜，砸中僵尸的同时，治疗落点附近一株受伤的植物。",
        Flavor = "它开的药方永远只有一句：多吃蔬菜。",
    };

    public override PlantType plantType => PlantType.蛇夫卷心菜_疗愈型;

    protected override void ThrowSpecialCabbageBullet() => Hurl(BulletConf.healingCabbageBullet);
}

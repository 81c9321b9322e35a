/*
 * Defines three lobs that fly and strike as ThrowBullet has it and differ in their
 * CreateHitEffect. Lob also calls that method when a bullet comes down on dry ground, so the
 * starlight and the healing do not need a hit; a landing in water skips it.
 */
namespace Stargarden.Game;

/// <summary>The plain lob.</summary>
public sealed class CabbageBullet : ThrowBullet
{
    public static readonly BulletTemplate<CabbageBullet> Template = new("cabbage-bullet")
    {
        Radius = 0.25f,
        Description = "抛向本行最近的僵尸，越过盾牌和障碍物，也能砸到潜在水里的目标。",
        Flavor = "一层包着一层，每一层都是冲着脑门去的。",
    };

    public override BulletType bulletType => BulletType.卷心菜子弹;

    public override void CreateHitEffect() => Thud(GameConf.yellowBulletBoomEft);
}

/// <summary>Leaves a small starlight wherever it bursts.</summary>
public sealed class StarLightCabbageBullet : ThrowBullet
{
    public static readonly BulletTemplate<StarLightCabbageBullet> Template = new("star-light-cabbage-bullet")
    {
        Radius = 0.25f,
        Wake = Particles.Wake(Particles.Star4, Particles.Gold),
        Description = "砸中僵尸或落地时，掉出一团小星光。掉进水里就什么也没有了。",
        Flavor = "菜心里藏着私房钱。",
    };

    public override BulletType bulletType => BulletType.星光卷心菜子弹;

    public override void CreateHitEffect()
    {
        Thud(GameConf.purpleBulletBoomEft);
        // Lob calls this before SelfDestroy, so Position is still the place of landing.
        SunManager.Instance.CreateSmallStarLight(Position);
    }
}

/// <summary>Heals a plant near where it bursts.</summary>
public sealed class HealingCabbageBullet : ThrowBullet
{
    private const float healDis = 2.6f;

    public static readonly BulletTemplate<HealingCabbageBullet> Template = new("healing-cabbage-bullet")
    {
        Radius = 0.25f,
        Wake = Particles.Wake(Particles.Heart, Particles.Pink),
        Description = "砸中僵尸或落地时，为附近最近的一株受伤植物回复与威力相等的生命。",
        Flavor = "多吃蔬菜身体好，前提是站对了边。",
    };

    public override BulletType bulletType => BulletType.疗愈卷心菜子弹;

    public override void CreateHitEffect()
    {
        Thud(GameConf.pinkBulletBoomEft);
        // Heals by attackValue, so a stronger throw heals more. With no hurt plant within 2.6
        // nothing is healed.
        HealingNearestPlant(healDis);
    }
}

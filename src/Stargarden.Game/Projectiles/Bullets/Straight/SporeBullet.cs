/*
 * Provides a plain spinning shot and a poisonous variant. The variant inherits launch and spin,
 * and changes only the burst effect and what happens to a struck zombie.
 */
namespace Stargarden.Game;

/// <summary>A mushroom's small straight shot.</summary>
public class SporeBullet : PlantBullet
{
    public static readonly BulletTemplate<SporeBullet> Template = new("spore-bullet")
    {
        Radius = 0.16f,
        Description = "小蘑菇们贴地吐出的孢子，打中第一个目标就散开。",
        Flavor = "本来是要长成蘑菇的，半路撞上了别的事。",
    };

    public override BulletType bulletType => BulletType.孢子子弹;

    public void InitSporeBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row)
    {
        // The spore's own height serves as the shadow height, and the shadow is then hidden.
        Launch(attack, position, velocity, onlyLine, row, position.Y);
        bulletShadow.Active = false;
    }

    public override void CreateHitEffect() => GameConf.purpleBulletBoomEft.Play(Position);

    protected override void OnUpdate() => Spin(-2);
}

/// <summary>The same, and poisons a zombie that it strikes.</summary>
public sealed class PoisonedSporeBullet : SporeBullet
{
    public const float PoisonSeconds = 10;

    public static new readonly BulletTemplate<PoisonedSporeBullet> Template = new("poisoned-spore-bullet")
    {
        Radius = 0.16f,
        Description = "让打中的僵尸中毒10秒。毒伤不经过头盔，但孢子本身会被盾牌挡下。",
        Flavor = "绿色不一定代表健康。",
    };

    public override BulletType bulletType => BulletType.毒孢子子弹;

    public override void CreateHitEffect() => GameConf.greenBulletBoomEft.Play(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        // The ordinary strike comes first and the poison follows. Shields and obstacles have
        // handlers of their own, which are not overridden here, so a spore stopped by one poisons
        // nobody.
        base.DoEventWhenHitZombie(zombie);
        zombie.TranslationToPoisoned(PoisonSeconds);
    }
}

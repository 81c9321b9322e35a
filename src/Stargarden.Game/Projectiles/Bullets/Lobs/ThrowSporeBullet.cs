/*
 * Defines a lobbed spore and a poisonous kind derived from it. The second keeps the first's motion
 * and changes the template, the burst and the strike, to which it adds poison.
 */
namespace Stargarden.Game;

/// <summary>A lobbed mushroom cap that tumbles before its tail.</summary>
public class ThrowSporeBullet : ThrowBullet
{
    public static readonly BulletTemplate<ThrowSporeBullet> Template = new("throw-spore-bullet")
    {
        Description = "蝎虎投菇抛出的小菌盖，越过盾牌和障碍物砸向目标。",
        Flavor = "蘑菇搬家的办法，是先把自己扔过去。",
    };

    public override BulletType bulletType => BulletType.投掷孢子子弹;

    public override void CreateHitEffect() => GameConf.purpleBulletBoomEft.Play(Position);

    protected override void BehaviorUpdate()
    {
        // Keeps ThrowBullet's spin and adds the heading. This runs before the position moves, so
        // the heading is that of the arc's previous step.
        base.BehaviorUpdate();
        PointAlong(lob.Heading);
    }
}

/// <summary>The same, and poisons.</summary>
public sealed class ThrowPoisonedSporeBullet : ThrowSporeBullet
{
    public static new readonly BulletTemplate<ThrowPoisonedSporeBullet> Template = new("throw-poisoned-spore-bullet")
    {
        Wake = Particles.Wake(Particles.Drop, Particles.Green),
        Description = "越过盾牌砸向目标，并让它中毒10秒。",
        Flavor = "颜色越鲜艳，落点越准。",
    };

    public override BulletType bulletType => BulletType.投掷毒孢子子弹;

    public override void CreateHitEffect() => GameConf.greenBulletBoomEft.Play(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        base.DoEventWhenHitZombie(zombie);
        // Poison follows the base strike, so the hit itself lands before the zombie is poisoned by
        // it.
        zombie.TranslationToPoisoned(PoisonedSporeBullet.PoisonSeconds);
    }
}

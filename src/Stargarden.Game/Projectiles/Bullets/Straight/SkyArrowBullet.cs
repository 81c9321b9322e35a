/*
 * Pushes a zombie back, then leaves the strike to the base handler. RollDamage notes in isCritical
 * whether the strike was critical and AfterStrike reads it to end the arrow or let it fly on, so
 * the roll must come before AfterStrike.
 */
namespace Stargarden.Game;

/// <summary>Nudges a zombie back. A critical strike deals double, and the arrow flies on.</summary>
public sealed class SkyArrowBullet : PlantBullet
{
    private const int critProbality = 20;
    private const float repelDis = 0.1f;
    private const float RepelSeconds = 0.1f;

    public static readonly BulletTemplate<SkyArrowBullet> Template = new("sky-arrow-bullet")
    {
        Radius = 0.16f,
        Lead = 0.3f,
        Description = "把僵尸击退一小步。有两成机会暴击，造成双倍伤害并继续向前飞。",
        Flavor = "天上那支箭找了几千年的弓，顺路先办点事。",
    };

    private bool isCritical;

    public override BulletType bulletType => BulletType.天箭子弹;

    public void InitSkyArrowBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowPosY) =>
        Launch(attack, position, velocity, onlyLine, row, shadowPosY);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        // A zombie at or beyond outMapX is not pushed, though it is still struck.
        if (zombie.Position.X < Zombie.outMapX)
        {
            zombie.HorizontalMoveDistance(zombie.Position.X + repelDis, RepelSeconds);
        }

        base.DoEventWhenHitZombie(zombie);
    }

    protected override int RollDamage()
    {
        isCritical = Rng.Chance(critProbality);
        // An attack of 30 deals 60 on a critical strike. The attack itself stays unchanged, so the
        // next strike rolls from 30 again.
        return isCritical ? attackValue * 2 : attackValue;
    }

    protected override void AfterStrike()
    {
        if (!isCritical)
        {
            SelfDestroy();
        }
    }
}

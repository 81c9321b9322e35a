/*
 * Flies a hostile arrow along one row and rolls for a critical strike on each hit. DamageTo makes
 * the roll and leaves it in isCritical, which AfterHit reads to end the arrow or let it go on, so
 * DamageTo has to run first for the same target.
 */
namespace Stargarden.Game;

/// <summary>The longbow's arrow: a critical strike doubles its damage and lets it fly on.</summary>
public sealed class ZombieSkyArrowBullet : ZombieBullet
{
    private const int critRate = 20;
    private const float repelDis = 0.1f;
    private const float RepelSeconds = 0.1f;

    public static readonly BulletTemplate<ZombieSkyArrowBullet> Template = new("zombie-sky-arrow-bullet")
    {
        Ribbon = Particles.Sickly.Faded(0.4f),
        Description = "有两成概率暴击，造成双倍伤害并穿透过去。防御植物总能挡住它，稻草人还会把它收为己用。",
        Flavor = "射箭的人闭着眼，所以每一箭都算盲射。",
    };

    private bool isCritical;

    public override BulletType bulletType => BulletType.僵尸天箭子弹;

    public void InitZombieSkyArrowBullet(int attack, Vector2 position, Vector2 velocity, int row, float shadowPosY) =>
        Launch(attack, position, velocity, true, row, shadowPosY);

    protected override int DamageTo(Component target)
    {
        // A DefensePlant fails the test before any roll, so it takes plain damage and stops the
        // arrow. Otherwise an attack of 20 deals 40 on a critical strike.
        isCritical = target is not DefensePlant && Rng.Chance(critRate);
        return isCritical ? 2 * attackValue : attackValue;
    }

    protected override void AfterHit(Component target)
    {
        (target as SouthernCrossScarecrow)?.AddArrowInBody();
        if (!isCritical)
        {
            SelfDestroy();
        }
        else if (target is Zombie zombie)
        {
            // A zombie that is pierced is pushed 0.1 towards lower X; a pierced plant stays put.
            zombie.HorizontalMoveDistance(zombie.Position.X - repelDis, RepelSeconds);
        }
    }
}

/*
 * Supplies the homing shot for ShootingNutBowling, whose timer calls Shoot and then sets off the
 * tail clip.
 */
namespace Stargarden.Game;

/// <summary>A bowling nut that sheds homing stars behind it.</summary>
public sealed class ScorpioNutBowling : ShootingNutBowling
{
    public static readonly PlantTemplate Template = new("scorpio-nut-bowling", () => new ScorpioNutBowling())
    {
        Cost = 100,
        Motion = Motions.Idle(Roll.Swing("tail", 6))
            .Overlay(Motion.None.OnTrigger("Shoot", Clip.Once(0.35f).Rotate("tail", (0, 0), (0.08f, 20), (0.35f, 0)).Spend("star", 0.02f))),
        Description = "一边滚一边甩尾，每半秒放出一颗追踪僵尸的粉色星星。",
        Flavor = "就算没撞到你，它也记住你了。",
    };

    public override PlantType plantType => PlantType.天蝎坚果保龄球;

    /// <summary>
    /// The starting direction is (-1, 0), against the roll, so the star leaves on the side the nut
    /// has come from.
    /// </summary>
    protected override void Shoot() => BulletConf.pinkStarBullet.Take().InitTraceBullet(ShotAttackValue, ShootPoint, shootSpeedValue, -Vector2.UnitX, ShadowY);
}

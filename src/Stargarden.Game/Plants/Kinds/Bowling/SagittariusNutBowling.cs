/*
 * Supplies the shot for ShootingNutBowling, whose timer calls Shoot and then sets off the bow
 * clip.
 */
namespace Stargarden.Game;

/// <summary>A bowling nut that shoots golden arrows down whichever row it is crossing.</summary>
public sealed class SagittariusNutBowling : ShootingNutBowling
{
    public static readonly PlantTemplate Template = new("sagittarius-nut-bowling", () => new SagittariusNutBowling())
    {
        Cost = 100,
        Motion = Motions.Idle(Roll.Swing("wings", 16, cycles: 3))
            .Overlay(Motion.None.OnTrigger("Shoot", Clip.Once(0.3f).Stretch("bow", (0, 1, 1), (0.06f, 1.3f, 0.88f), (0.3f, 1, 1)))),
        Description = "一边滚一边放箭，每半秒向所在的行射出一支金箭。",
        Flavor = "天旋地转也射得准。它的诀窍是从来不瞄。",
    };

    public override PlantType plantType => PlantType.射手坚果保龄球;

    /// <summary>
    /// NutBowling updates lineNum as the nut changes rows, so each arrow is bound to the row held
    /// at the moment of firing, not to the row of planting.
    /// </summary>
    protected override void Shoot() => BulletConf.arrowBullet.Take().InitStarBullet(ShotAttackValue, ShootPoint, new(shootSpeedValue, 0), onlyLine: true, lineNum, ShadowY);
}

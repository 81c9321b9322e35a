/*
 * Fires stars along its row with a growing chance of a double-damage golden arrow in their place.
 * probabilityToShootArrow carries that chance from shot to shot: InitPlant sets it, each star
 * raises it, and an arrow resets it. The clip calls Shoot through SquareShooterAnimationTrigger.
 */
namespace Stargarden.Game;

/// <summary>Fires stars down its row; each star raises the chance that the next shot is a golden arrow.</summary>
public class SquareShooter : ShootPlant
{
    private const int defaultProbabilityToShootArrow = 10;
    private const int ChancePerStar = 10;
    private const int LeaderChance = 20;

    public static readonly PlantTemplate Template = new("square-shooter", () => new SquareShooter())
    {
        Cost = 100,
        Motion = Motions.Idle(Motions.Sway("stem", "head", "sprout").Swing("back-leaf", 4).Swing("front-leaf", -3).Pulse("star", 0.08f, cycles: 2))
            .OnTrigger("Shoot", Motions.Recoil("head")
                .Rotate("bow", (0, 0), (0.11f, 9), (0.2f, -6), (0.5f, 0))
                .MoveX("star", (0, 0), (0.12f, -0.26f), (Motions.ShotTime, 0))
                .Spend("star")
                .Event(Motions.ShotTime, (SquareShooterAnimationTrigger relay) => relay.Shoot())),
        Description = "向本行前方发射星星。每射出一颗星星，下一发变成双倍伤害金箭的概率就提高一成。",
        Flavor = "别人问它为什么脑袋是方的，它说这样瞄准的时候不会滚。",
    };

    private int probabilityToShootArrow;

    public override PlantType plantType => PlantType.平方射手;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        probabilityToShootArrow = defaultProbabilityToShootArrow;
    }

    public override void Shoot()
    {
        // From 10 the chance goes 20, 30 and so on, reaching 100 after nine stars in a row, so a
        // long dry spell can't last.
        if (Rng.Chance(probabilityToShootArrow))
        {
            Fire(BulletConf.arrowBullet, AttackValue() * 2);
            // The leader's bonus is read only at this reset: the chance restarts at 30 with it and
            // at 10 without. A plant strengthened between arrows keeps its present chance until
            // its next arrow.
            probabilityToShootArrow = defaultProbabilityToShootArrow + (isStrengtherByLeader ? LeaderChance : 0);
        }
        else
        {
            Fire(BulletConf.starBullet);
            probabilityToShootArrow += ChancePerStar;
        }

        EndShot();
    }
}

public sealed class SquareShooterAnimationTrigger : Relay<SquareShooter>
{
    public void Shoot() => Owner.Shoot();
}

/*
 * Fires three golden arrows per shot, normally one along the plant's own row and one into each
 * neighbouring row. The Shoot clip reaches Shoot through the MarksmanAnimTrig relay at
 * Motions.ShotTime, and Shoot asks Cell.AroundCell whether a row exists on each side. A side
 * without a row gets its arrow back as a delayed shot along the own row, so an edge row still
 * yields three arrows. HasTarget looks at the same three rows that the arrows can reach.
 */
namespace Stargarden.Game;

/// <summary>Shoots a golden arrow into its own row and into each neighbour. An arrow that has no row to go to follows the first.</summary>
public sealed class Marksman : ShootPlant
{
    private const float otherLineArrowChangeTime = 0.2f;
    private const float OtherLineSpeed = 5;
    private const float OtherLineRise = 1.4f;
    private const float OtherLineDegrees = 45;
    private const float SpareArrowGap = 0.35f;

    public static readonly PlantTemplate Template = new("marksman", () => new Marksman())
    {
        Cost = 375,
        Cooldown = 15,
        ShadowWidth = 1.15f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("tail", 9, phase: 0.3f).Swing("cape", 5, cycles: 2))
            .OnTrigger("Shoot", Clip.Once(0.65f)
                .Rotate("body", (0, 0), (0.11f, 8), (0.24f, -3), (0.65f, 0))
                .Rotate("cape", (0, 0), (0.26f, -16), (0.65f, 0))
                .Stretch("bow", (0, 1, 1), (0.11f, 1.06f, 0.88f), (0.2f, 1, 1.08f), (0.45f, 1, 1))
                .MoveX("arrows", (0, 0), (0.11f, -0.16f), (Motions.ShotTime, 0))
                .Spend("arrows")
                .Event(Motions.ShotTime, (MarksmanAnimTrig relay) => relay.Shoot())),
        Description = "同时向本行和上下两行各射一支金箭；在边路时，多出的箭补射本行。有它在场，所有平方射手都更容易射出金箭。",
        Flavor = "一次搭三支箭不难，难的是让它们别在半路上吵起来。",
    };

    public override PlantType plantType => PlantType.神射手;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        GameConf.sagittariusSign.Play(Position);
    }

    public override void Shoot()
    {
        ShootOwnLine();
        var spareArrows = 0;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            if (Cell.AroundCell(0, side) is not null)
            {
                ShootOtherLine(side);
            }
            else
            {
                // The counter rises before it is multiplied, so the first spare arrow waits 0.35
                // and a second would wait 0.7, which keeps them from overlapping the arrow already
                // fired.
                After(SpareArrowGap * ++spareArrows, ShootOwnLine);
            }
        }

        EndShot();
    }

    protected override bool HasTarget() => (NearestAhead(Cell.Row) ?? NearestAhead(Cell.Row + 1) ?? NearestAhead(Cell.Row - 1)) is not null;

    private void ShootOwnLine() => Fire(BulletConf.arrowBullet);

    /// <summary>
    /// The sign of side drives row, tilt and height together: 1 gives Row + 1, 45 degrees and a
    /// height 1.4 above Position.Y, while -1 gives Row - 1, -45 degrees and 1.4 below.
    /// </summary>
    private void ShootOtherLine(int side) => BulletConf.arrowBullet.Take().InitOtherLineArrowBullet(
        AttackValue(), ShootPoint, new(OtherLineSpeed, 0), Cell.Row + side, OtherLineDegrees * side, Position.Y + OtherLineRise * side,
        otherLineArrowChangeTime, ShadowY);
}

public sealed class MarksmanAnimTrig : Relay<Marksman>
{
    public void Shoot() => Owner.Shoot();
}

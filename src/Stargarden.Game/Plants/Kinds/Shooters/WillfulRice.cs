/*
 * Shoots bouncing grains from the Shoot clip, by way of the WillfulRiceAnimTrig relay, and dodges
 * zombies on a separate timer. When nearZombieTimer ticks and a zombie is within shortDetectDis,
 * Dodge moves the plant to the first neighbouring cell that IsCellCanMove accepts. Moving changes
 * Cell, so later checks look along the new row.
 */
namespace Stargarden.Game;

/// <summary>Shoots bouncing grains, and hops to a free neighbouring cell when a zombie comes close.</summary>
public sealed class WillfulRice : ShootPlant
{
    /// <summary>
    /// Offsets are tried in this order and the first usable cell wins, so reordering them changes
    /// where the plant goes.
    /// </summary>
    private static readonly (int Columns, int Rows)[] DodgeOrder = [(0, 1), (-1, 0), (0, -1), (1, 0)];

    public static readonly PlantTemplate Template = new("willful-rice", () => new WillfulRice())
    {
        Cost = 150,
        Motion = Motions.Idle(Motions.Sway("body", "head", "ear").Swing("arm", 5, phase: 0.3f).Swing("front-leg", 9, cycles: 4, around: 7))
            .Overlay(Motion.None.OnTrigger("Land", Motions.Bounce(Art.Whole, 0.45f)))
            .OnTrigger("Shoot", Motions.Recoil("head")
                .Rotate("arm", (0, 0), (0.11f, 14), (0.2f, -12), (0.5f, 0))
                .MoveX("held", (0, 0), (0.11f, -0.22f), (Motions.ShotTime, 0))
                .Spend("held")
                .Event(Motions.ShotTime, (WillfulRiceAnimTrig relay) => relay.Shoot())),
        Description = "射出会在僵尸之间弹来弹去的米粒。僵尸一靠近，它就跳到旁边的空格上，依次试上、左、下、右。",
        Flavor = "“我才不是逃跑，我只是突然不喜欢那一格了。”",
    };

    private Countdown nearZombieTimer = new(0.5f);

    public override PlantType plantType => PlantType.任性的米米;

    public override PlantQualityType plantQualityType => PlantQualityType.彩虹植物;

    public override void Shoot()
    {
        FireBouncing(BulletConf.riceBullet, ShootPoint, Forward);
        EndShot();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The timer is tested first, so the zombie search runs only on a tick, not at every step.
        if (nearZombieTimer.Tick() && ZombieManager.Instance.GetShootZombieWithin(Cell.Row, Position, shortDetectDis) is not null)
        {
            Dodge();
        }
    }

    /// <summary>
    /// Grass is usable as it is; any other cell type needs a vehicle on it. Either way the cell
    /// must be plantable, unlocked and without a plant.
    /// </summary>
    private static bool IsCellCanMove(Cell cell) =>
        cell.canPlantOnCell && !cell.IsLock() && !cell.isHavePlantOnCell && (cell.cellType == CellType.草地 || cell.isHaveVehicleOnCell);

    private void Dodge()
    {
        foreach (var (columns, rows) in DodgeOrder)
        {
            if (Cell.AroundCell(columns, rows) is { } cell && IsCellCanMove(cell))
            {
                // The old cell is given up before the new one is filled, so that the plant doesn't
                // hold two cells at once. If no neighbour will do, nothing is touched, and the
                // plant stays and tries again on a later tick.
                ClearCell();
                FillCell(cell);
                anim.SetTrigger("Land");
                return;
            }
        }
    }
}

public sealed class WillfulRiceAnimTrig : Relay<WillfulRice>
{
    public void Shoot() => Owner.Shoot();
}

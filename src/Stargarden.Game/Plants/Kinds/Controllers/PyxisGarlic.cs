/*
 * Spends a store of compass charge on moving zombies to a neighbouring row. About every 1.5
 * seconds the update looks for the nearest zombie in the row and hands it to SwitchZombie, which
 * either pays to move it or throws the remaining charge at it as damage. isClockwise holds the
 * direction: InitPlant draws it at random, and FillCell corrects it for the row and the map. When
 * the charge runs out the plant leaves.
 */
namespace Stargarden.Game;

/// <summary>Points approaching zombies into the next row, for as long as its compass has charge.</summary>
public sealed class PyxisGarlic : Plant
{
    private const int maxCompassPoint = 20;
    private const int GiantCost = 5;
    private const int CarCost = 3;
    private const int DamagePerPoint = 50;
    private const float detectTime = 1.5f;

    public static readonly PlantTemplate Template = new("pyxis-garlic", () => new PyxisGarlic { defaultMaxHP = 400 })
    {
        Cost = 75,
        Cooldown = 15,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("sprout", 8, phase: -0.2f).Swing("arm", 4))
            .OnTrigger("PointTrig", Motions.Bounce("body").Rotate("arm", (0, 0), (0.2f, 28), (0.45f, -14), (0.7f, 0)).Scale("compass", (0, 1), (0.25f, 1.25f), (0.7f, 1))),
        Description = "把走近的僵尸引到相邻的一行。罗盘有20点能量：普通僵尸耗1点，车辆3点，巨人5点；不够用时把余下的能量砸向对方后离场。",
        Flavor = "它指的路从来没错过，只是没有一条通往天文台。",
    };

    private bool isClockwise;
    private float detectTimer;

    public override PlantType plantType => PlantType.罗盘大蒜;

    public int CurCompassPoint
    {
        get;
        // The opacity follows the charge, so 10 of 20 points leaves the compass half faded.
        private set => compassSr.Opacity = (float)(field = value) / maxCompassPoint;
    }

    private Node compassSr => field ??= Part("compass");

    public override void InitPlant(Cell cell)
    {
        // Has to come before DesideClockWise has its say, because a later draw could undo the
        // direction forced on an edge row.
        isClockwise = Rng.CoinFlip();
        base.InitPlant(cell);
        CurCompassPoint = maxCompassPoint;
        detectTimer = detectTime + Rng.Range(0, 0.1f);
    }

    public override void FillCell(Cell cell)
    {
        base.FillCell(cell);
        // On the six-row pool map the rows work in pairs, 0 with 1, 2 with 3 and 4 with 5, so row
        // 2 sends up and row 3 sends down. On other maps row 0 sends up, the top row sends down,
        // and the rows between keep the random draw.
        DesideClockWise(cell.Row);
    }

    protected override void EnableAwakeUpdate()
    {
        compassSr.Rotation = (compassSr.Rotation + (isClockwise ? -0.5f : 0.5f) * Time.Frames) % 360;
        if ((detectTimer -= Time.Delta) > 0)
        {
            return;
        }

        // Restarted whether or not a zombie is found, so an empty row is searched at the same
        // pace.
        detectTimer = detectTime + Rng.Range(0, 0.1f);
        if (ZombieManager.Instance.GetNormalZombieNearestByLineAndAttackRange(Cell.Row, Position, mediumDetectDis, shorterDetectDis) is { } zombie)
        {
            SwitchZombie(zombie);
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        CurCompassPoint = maxCompassPoint;
    }

    /// <summary>Clockwise sends zombies down. They are never sent off the board, nor into or out of the pool.</summary>
    private void DesideClockWise(int row) => isClockwise = (row, LVManager.Instance.levelMapType) switch
    {
        (0, _) or (2 or 4, levelMapType.六路泳池) => false,
        (1 or 3, levelMapType.六路泳池) => true,
        _ => isClockwise || row == CellManager.Instance.line - 1,
    };

    private void SwitchZombie(Zombie zombie)
    {
        // The giant test comes first, so a zombie that is both giant and car costs 5.
        var cost = zombie.IsGiantZombie ? GiantCost : zombie.IsCarZombie ? CarCost : 1;
        if (CurCompassPoint < cost)
        {
            // With too little charge the zombie keeps its row and is hurt instead: 4 points
            // against a giant deal 200 damage.
            zombie.TakeDamage(CurCompassPoint * DamagePerPoint);
        }
        else
        {
            zombie.SwitchLine(isUp: !isClockwise);
            anim.SetTrigger("PointTrig");
        }

        // The full cost is taken even after a shortfall, so 4 points less 5 gives -1. Zero or
        // below ends the plant, which makes any unaffordable zombie its last.
        if ((CurCompassPoint -= cost) <= 0)
        {
            Die();
            GameConf.whiteAirEft.Play(Position);
        }
    }
}

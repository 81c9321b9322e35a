/*
 * Shoots one sky arrow along its row, plus a fan of four when a standby arrow is in stock.
 * AddStandbySkyArrow fills the stock from outside, Shoot spends one per shot, and InitPlant
 * empties it. The Shoot clip calls back twice through SagittaArcherAnimTrig: at LooseTime to fire
 * and hide the drawn arrow, and at 0.55 to show it again.
 */
namespace Stargarden.Game;

/// <summary>Shoots sky arrows; each standby arrow that it is given adds a fan of four to one shot.</summary>
public sealed class SagittaArcher : ShootPlant
{
    private const float LooseTime = 0.26f;

    /// <summary>
    /// Vertical amounts added to Forward, one arrow for each, so the fan spreads evenly above and
    /// below the straight shot.
    /// </summary>
    private static readonly float[] FanRises = [2, -2, 4, -4];

    public static readonly PlantTemplate Template = new("sagitta-archer", () => new SagittaArcher())
    {
        Cost = 150,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("bow", 1.5f, phase: 0.3f).Pulse("standby", 0.05f, cycles: 2))
            .OnTrigger("Shoot", Clip.Once(0.75f)
                .Rotate("body", (0, 0), (0.2f, 6), (LooseTime + 0.04f, -4), (0.75f, 0))
                .Stretch("bow", (0, 1, 1), (0.2f, 1.06f, 0.88f), (LooseTime + 0.03f, 1, 1.08f), (0.5f, 1, 1))
                .MoveX("sky-arrow", (0, 0), (0.2f, -0.18f), (LooseTime, 0))
                .Scale("sky-arrow", (0.54f, 1), (0.55f, 0.3f), (0.75f, 1))
                .MoveX("arm", (0, 0), (0.2f, -0.16f), (0.4f, -0.2f), (0.7f, 0))
                .Event(LooseTime, (SagittaArcherAnimTrig relay) => relay.Shoot())
                .Event(0.55f, (SagittaArcherAnimTrig relay) => relay.ShowSkyArrow())),
        Description = "射出能把僵尸推后一点的天箭，偶尔造成双倍伤害并继续飞行。从南十字稻草那里得到备用箭后，下一次会扇形齐射五支。",
        Flavor = "站上石头不是为了看得远，是为了看起来高。",
    };

    public override PlantType plantType => PlantType.天箭弓手;

    private int standbySkyArrowNum
    {
        get;
        // Change the stock through this setter only, since it also keeps the standby arrow's
        // drawing in step with the count.
        set
        {
            field = value;
            SetShown(value > 0, "standby");
        }
    }

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        standbySkyArrowNum = 0;
    }

    public override void FillCell(Cell cell)
    {
        base.FillCell(cell);
        // The stone to stand on is drawn everywhere except on a 池水 cell, and is decided again
        // whenever the plant fills a cell.
        SetShown(cell.cellType != CellType.池水, "stone");
    }

    public void AddStandbySkyArrow()
    {
        standbySkyArrowNum++;
        GameConf.attackParticle.Play(Position);
    }

    public override void Shoot()
    {
        Loose(Forward, true, Cell.Row);
        if (standbySkyArrowNum > 0)
        {
            // One standby arrow pays for the whole fan: with a stock of 2, two shots send five
            // arrows each and the third sends one.
            standbySkyArrowNum--;
            foreach (var rise in FanRises)
            {
                // Fan arrows leave the row, so they go out with isOnlyLine false and a row of 0 in
                // place of the plant's own.
                Loose(Forward.Plus(0, rise), false, 0);
            }
        }

        Hide("sky-arrow");
        EndShot();
    }

    public void ShowSkyArrow() => Show("sky-arrow");

    protected override void JudgeShootUpdate()
    {
        base.JudgeShootUpdate();
        // The base call comes first, so canShoot is read as that step leaves it.
        if (!canShoot)
        {
            AudioManager.Instance.PlayDrawBowSfx();
        }
    }

    private void Loose(Vector2 velocity, bool isOnlyLine, int row) =>
        BulletConf.skyArrowBullet.Take().InitSkyArrowBullet(AttackValue(), ShootPoint, velocity, isOnlyLine, row, ShadowY);
}

public sealed class SagittaArcherAnimTrig : Relay<SagittaArcher>
{
    public void Shoot() => Owner.Shoot();

    public void ShowSkyArrow() => Owner.ShowSkyArrow();
}

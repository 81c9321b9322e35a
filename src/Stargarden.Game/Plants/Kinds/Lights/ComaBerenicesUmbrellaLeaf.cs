/*
 * Runs two actions that may overlap, each with its own flag and animation layer. A bounce begins
 * in EnterBounce, called by the update when a rift is in reach or from outside; its clip then
 * calls BounceTearSpace and finally EndBounce. A throw begins when SetAdditionalAttack stores the
 * attack value and row, and the carrot leaves when the clip calls DoAdditionalAttack.
 */
namespace Stargarden.Game;

/// <summary>Bounces lobs and rifts away from the plants around it, and adds a carrot to the throws of its neighbours.</summary>
public sealed class ComaBerenicesUmbrellaLeaf : Plant
{
    /// <summary>In columns plus rows.</summary>
    private const int CoverCells = 2;
    private const int RaisedLeafOrder = 2000;
    private const float addAttackCd = 1.4f;
    private const float throwTime = 2;

    public static readonly PlantTemplate Template = new("coma-berenices-umbrella-leaf", () => new ComaBerenicesUmbrellaLeaf())
    {
        Cost = 100,

        // The throw has a layer of its own, so that it never keeps a bounce waiting.
        Motion = Motions.Idle(Motions.Breathe("body").Swing("hair", 4, phase: 0.3f).Swing("parasol", 4, phase: 0.15f).Swing("arm", 5))
            .OnTrigger("BounceTrig", Clip.Once(0.7f)
                .MoveY("parasol", (0, 0), (0.12f, 0.32f), (0.4f, 0.22f), (0.7f, 0))
                .Rotate("parasol", (0, 0), (0.12f, -10), (0.7f, 0))
                .Stretch("canopy", (0, 1, 1), (0.12f, 1.9f, 1.15f), (0.26f, 1.6f, 1.5f), (0.4f, 1.75f, 1.25f), (0.7f, 1, 1))
                .Stretch("body", (0, 1, 1), (0.12f, 0.92f, 1.1f), (0.7f, 1, 1))
                .Event(0.12f, (ComaBerenicesUmbrellaLeafAnimTrig relay) => relay.Bounce())
                .Event(0.7f, (ComaBerenicesUmbrellaLeafAnimTrig relay) => relay.EndBounce()))
            .Overlay(Motion.None.OnTrigger("AttackTrig", Clip.Once(0.8f)
                .Rotate("arm", (0, 0), (0.1f, 20), (0.26f, -130), (0.8f, 0))
                .Rotate("hair", (0, 0), (0.3f, -12), (0.8f, 0))
                .Spend("carrot", 0.24f)
                .Event(0.24f, (ComaBerenicesUmbrellaLeafAnimTrig relay) => relay.AdditionalAttack()))),
        Description = "替两格以内的植物弹开僵尸的抛射物，并弹走附近的空间裂隙。身边的投手出手时，它也会朝那一行跟着抛一根萝卜。",
        Flavor = "撑伞本来只是为了护住发型，护住大家纯属顺便。",
    };

    private bool isEnterBounce;
    private bool canAttack;
    private int bulletAttackValue;
    private int bulletLineNum;
    private Vector2 startThrowPos;
    /// <summary>
    /// The last front zombie's position, kept from throw to throw as a fallback; null until one has
    /// been found.
    /// </summary>
    private Vector2? targetThrowPos;
    private Countdown detectTimer = new(0.05f, jitter: 0.1f);

    public override PlantType plantType => PlantType.后发萝卜伞;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        (isEnterBounce, canAttack, targetThrowPos) = (false, true, null);
    }

    /// <summary>
    /// Counts steps, not straight distance: one column plus one row is covered, two columns plus
    /// one row is not. Asleep, it covers nothing.
    /// </summary>
    public bool Covers(Cell cell) => !isSleep && Math.Abs(cell.Column - Cell.Column) + Math.Abs(cell.Row - Cell.Row) <= CoverCells;

    public void EnterBounce()
    {
        // A second call during a bounce would raise the leaves by another 2000 and set the trigger
        // again.
        if (isEnterBounce)
        {
            return;
        }

        isEnterBounce = true;
        anim.SetTrigger("BounceTrig");
        Part("canopy").FindAllInChildren<SpriteRenderer>().ForEach(leaf => leaf.Order += RaisedLeafOrder);
    }

    public void BounceTearSpace()
    {
        // Searches anew when the parasol is up, so the rifts in reach at that moment count, not
        // the one that started the bounce. FindAll returns a list of its own, so destroying rifts
        // cannot disturb the loop below.
        var rifts = ToolManager.Instance.tearSpaceList.FindAll(IsInReach);
        if (rifts.Count > 0)
        {
            AudioManager.Instance.PlayJokerBoxDuangSfx();
        }

        foreach (var rift in rifts)
        {
            GameConf.blueFourStarEffect.Play(rift.Position);
            rift.SelfDestroy();
        }
    }

    public void EndBounce()
    {
        // Until this runs no new bounce can start, so the clip's last event has to arrive.
        isEnterBounce = false;
        // Sorting the sprites again takes back the raised leaf order, which is not subtracted
        // anywhere.
        SetSrArraySort();
    }

    /// <summary>The carrot starts in the thrower's row, in the umbrella's column.</summary>
    public void SetAdditionalAttack(int attackValue, int row)
    {
        // A request during a throw or its cooldown is dropped, not queued. The values are stored
        // because the carrot leaves only 0.24 seconds into the clip.
        if (canAttack)
        {
            (canAttack, bulletAttackValue, bulletLineNum) = (false, attackValue, row);
            // The caller's row has to name an existing cell in this column, as the result is used
            // without a null check. The random offsets keep carrots from all starting at one
            // point.
            startThrowPos = CellManager.Instance.GetCellByPoint(Cell.Column, row)!.position.Plus(Rng.Range(-0.2f, 0.2f), Rng.Range(0.4f, 0.8f));
            anim.SetTrigger("AttackTrig");
        }
    }

    public void DoAdditionalAttack()
    {
        // Aims at the front zombie found now, then at the remembered position, and at the row's
        // rightmost cell if there has never been a target.
        targetThrowPos = ZombieManager.Instance.GetFrontZombieAndUnderWater(bulletLineNum, Position)?.Position ?? targetThrowPos;
        var target = targetThrowPos ?? CellManager.Instance.GetMostRightCellByLineNum(bulletLineNum).position;
        BulletConf.carrotBullet.Take().InitThrowBullet(bulletAttackValue, startThrowPos, target, throwTime, true, bulletLineNum);
        GameConf.whiteAirEft.Play(startThrowPos);
        // Counted from the release, so throws are at least about 1.64 seconds apart at normal
        // speed, well after the 0.8 second clip has ended.
        After(addAttackCd, () => canAttack = true);
        AudioManager.Instance.PlayShootSfx();
    }

    protected override void EnableAwakeUpdate()
    {
        if (isEnterBounce || !detectTimer.Tick())
        {
            return;
        }

        foreach (var rift in ToolManager.Instance.tearSpaceList)
        {
            if (IsInReach(rift))
            {
                // Several rifts in reach still make one bounce, as EnterBounce ignores repeated
                // calls.
                EnterBounce();
            }
        }
    }

    private bool IsInReach(TearSpaceEft rift) => rift.Position.DistanceTo(Position) < mediumDetectDis;
}

public sealed class ComaBerenicesUmbrellaLeafAnimTrig : Relay<ComaBerenicesUmbrellaLeaf>
{
    public void Bounce() => Owner.BounceTearSpace();

    public void EndBounce() => Owner.EndBounce();

    public void AdditionalAttack() => Owner.DoAdditionalAttack();
}

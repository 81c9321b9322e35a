/*
 * Shoots volleys of three stars from dry ground and lies in ambush on water, where HasTarget is
 * held false. InitPlant and the end of each Shoot clip draw the next star kind, which Volley then
 * fires as a routine. A zombie within shortDetectDis makes the plant call Die, and the charge is
 * launched from the death hook, so a close zombie and any other death that runs this hook end in
 * the same sprint. Changes to the plant list or the cell re-evaluate whether it is afloat.
 */
namespace Stargarden.Game;

/// <summary>Fires volleys of a random kind of star, but not while afloat. A zombie that comes close, or its death, sends it charging down the row.</summary>
public sealed class SpaceAvocado : ShootPlant
{
    private const int shootNum = 3;
    private const float StarGap = 0.3f;
    private const int sprintMaulAttackValue = 1000;
    private const float SprintSpeed = 3;
    /// <summary>
    /// Base of the charge's sorting order. Each row takes off 1000, so row 0 gets 5990 and row 2
    /// gets 3990.
    /// </summary>
    private const int SprintWaterOrder = 5990;

    private static readonly Template[] starBulletList =
        [BulletConf.starBullet, BulletConf.snowStarBullet, BulletConf.fireStarBullet, BulletConf.raidenStarBullet];

    /// <summary>
    /// Runs parallel to starBulletList: one random index picks both the bullet and the part that
    /// shows it, so the two lists must keep the same length and order.
    /// </summary>
    private static readonly string[] starBulletSpriteList = ["star", "star-snow", "star-fire", "star-raiden"];

    public static readonly PlantTemplate Template = new("space-avocado", () => new SpaceAvocado())
    {
        Cost = 300,
        Cooldown = 15,
        ShadowWidth = 1.15f,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 2.5f, phase: 0.1f).Swing("tail", 8, phase: 0.3f).Swing("ring", 9))
            .Overlay(Clip.Loop(Motions.IdleSeconds).Pulse("ripple", 0.04f))

            // The next star is drawn late enough that even the fastest clip has its whole volley out by then.
            .OnTrigger("Shoot", Motions.Recoil("head", 1.1f)
                .Rotate("jaw", (0, 0), (0.14f, -24), (0.3f, -6), (0.44f, -24), (0.6f, -6), (0.74f, -24), (0.95f, 0))
                .Scale("core", (0.8f, 1), (0.95f, 0.7f), (1.04f, 1.12f), (1.1f, 1))
                .Event(Motions.ShotTime, (SpaceAvocadoAnimTrig relay) => relay.Shoot())
                .Event(0.95f, (SpaceAvocadoAnimTrig relay) => relay.ConfirmNextStarBullet())),
        Description = "每轮连射三颗星星，种类随机。僵尸靠近或自己倒下时会冲出去，重创整行的僵尸。也能直接种在水里，但那样只埋伏，不射击。",
        Flavor = "别的鳄梨肚子里是果核，它肚子里是一小块宇宙。难怪总也吃不饱。",
    };

    private bool isInwater;
    private Template nextStarBullet = starBulletList[0];

    public override PlantType plantType => PlantType.空间鳄梨;

    public override PlantQualityType plantQualityType => PlantQualityType.稀有植物;

    public override bool CanGrowInWater => true;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        ConfirmStarBulletType();
    }

    /// <summary>
    /// Draws the kind for the next volley and shows it in the core, so the player sees what is
    /// coming. InitPlant needs this call too, because no clip has played yet to make the draw.
    /// </summary>
    public void ConfirmStarBulletType()
    {
        var index = Rng.Range(0, starBulletList.Length);
        nextStarBullet = starBulletList[index];
        ShowOne(index, starBulletSpriteList);
    }

    public override void Shoot()
    {
        // The routine spreads the stars out over time while EndShot runs straight away, without
        // waiting for the volley to finish.
        StartRoutine(Volley());
        EndShot();
    }

    internal override void EventWhenPlantListChange() => ChangeIsInWater();

    internal override void EventWhenPlantFillCell() => ChangeIsInWater();

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // This check does not look at isInwater, so the ambush works afloat even though shooting
        // is off there.
        if (ZombieManager.Instance.GetZombieAndUndertWater(Cell.Row, Position, shortDetectDis) is not null)
        {
            Die();
        }
    }

    protected override bool HasTarget() => !isInwater && base.HasTarget();

    /// <summary>
    /// Sends out the charge in the plant's place, from its own position and along its row, with a
    /// fixed attack of 1000 that AttackValue has no part in.
    /// </summary>
    protected override void TheFirstLanguageOfDeath()
    {
        var sprint = BulletConf.avocadoSprintBullet.Take();
        sprint.InitSpikeBullet(sprintMaulAttackValue, Position, new(SprintSpeed, 0), true, Cell.Row, ShadowY);
        sprint.InitCurrentCell(Cell, SprintWaterOrder - Cell.Row * 1000);
    }

    /// <summary>
    /// Afloat means a 池水 cell with no vehicle on it; a null currentCell fails the pattern and
    /// counts as dry. Vehicles can come and go under the plant, so this must run on both events.
    /// Feet and shadow give way to the ripple when it is afloat.
    /// </summary>
    private void ChangeIsInWater()
    {
        isInwater = currentCell is { cellType: CellType.池水, isHaveVehicleOnCell: false };
        ShowOne(isInwater ? 1 : 0, "feet", "ripple");
        plantShadow.Node.Active = !isInwater;
    }

    /// <summary>Each star has its own kind's attack: boosts of the plant don't reach it.</summary>
    private IEnumerator<float> Volley()
    {
        for (var i = 0; i < shootNum; i++)
        {
            // nextStarBullet is read afresh for each star, so a new draw in the middle of a volley
            // would change the kind of the stars still to come. The three leave at 0, 0.3 and 0.6
            // after the routine starts.
            var star = PoolManager.Instance.GetObj(nextStarBullet).Get<StarBullet>();
            star.InitStarBullet(star.DefaultAttackValue, ShootPoint, Forward, true, Cell.Row, ShadowY);
            yield return StarGap;
        }
    }
}

public sealed class SpaceAvocadoAnimTrig : Relay<SpaceAvocado>
{
    public void Shoot() => Owner.Shoot();

    public void ConfirmNextStarBullet() => Owner.ConfirmStarBulletType();
}

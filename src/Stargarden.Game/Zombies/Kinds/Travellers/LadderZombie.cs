/*
 * Lets a fast zombie with a ladder for a shield set it on a defensive plant. SpecialUpdate looks
 * for such a plant and, on finding one, stops him and starts Place; the events of that clip call
 * PlaceLadder at 0.75 s and EndPlaceLadder at 1.3 s. Between those points canEatBasePlaceLadder is
 * false, which blocks biting, walking and a second placement. Losing the ladder in any way goes
 * through LostShieldArmor, which also brings him down to normal speed.
 */
namespace Stargarden.Game;

/// <summary>Hurries along behind a ladder, and props it against the first wall he meets for everyone to climb.</summary>
public sealed class LadderZombie : Zombie
{
    private const string PlaceTrig = "PlaceTrig";

    private static readonly Clip Place = Clip.Once(1.3f)
        .Rotate("torso", (0, 0), (0.35f, -12), (0.75f, 14), (1.3f, 0))
        .Move("shield", (0, 0, 0), (0.35f, 0.05f, 0.4f), (0.75f, -0.15f, 0.12f)).Rotate("shield", (0, 0), (0.35f, -8), (0.75f, 4))
        .Rotate("front-arm", (0, 0), (0.35f, -42), (0.75f, -14), (0.95f, 22), (1.1f, 8), (1.3f, 0)).Rotate("back-arm", (0, 0), (0.35f, -38), (0.75f, -10), (1.3f, 0))
        .Rotate("front-leg", (0.35f, 0), (0.7f, -18), (1.3f, 0)).Rotate("head", (0, 0), (0.35f, -14), (0.8f, 6), (1.3f, 0))
        .Event(0.75f, (LadderZombieAnimTrig relay) => relay.PlaceLadder())
        .Event(1.3f, (LadderZombieAnimTrig relay) => relay.EndPlaceLadder());

    public static readonly ZombieTemplate Template = new("ladder-zombie", () => new LadderZombie { defaultMaxHP = 500, spawnWeight = 4 })
    {
        Motion = ZombieMotions.Walker
            .WalkWhile(ZombieMotions.IsHaveShield, ZombieMotions.Sprint(0.9f, stride: 24, lean: 4).Without("front-arm", "forearm", "back-arm").Swing("shield", 2, cycles: 2))
            .OnTrigger(PlaceTrig, Place)
            .Overlay(Clip.Loop(0.8f).Swing("muffler", 7)),
        Shield = GearConf.ironLadder,
        Description = "举着扶梯快步前进，扶梯也是盾牌。遇到防御植物就把扶梯架上去，让后来的僵尸直接翻过。",
        Flavor = "他给这条街点了四十年路灯。现在他想点一点天上那几盏。",
    };

    private Countdown detectTimer = new(0.2f, jitter: 0.1f);
    private bool canEatBasePlaceLadder = true;

    public override ZombieType zombieType => ZombieType.扶梯僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        // A life that ended in the middle of Place never reached EndPlaceLadder, and the leftover
        // false would keep him from biting in the next one.
        canEatBasePlaceLadder = true;
    }

    public override bool CanEat() => base.CanEat() && canEatBasePlaceLadder;

    public override void LostShieldArmor()
    {
        base.LostShieldArmor();
        SetNormalMoveSpeed();
        // The ladder may go during Place or at another time. In the first case he must stand until
        // EndPlaceLadder, in the second he walks on at once.
        isMoving = canEatBasePlaceLadder;
    }

    public void PlaceLadder()
    {
        // The shield can be destroyed in the 0.75 s before this event, and then there is nothing
        // left to set up.
        if (!isHaveShieldArmor)
        {
            return;
        }

        LostShieldArmor();
        if (isHaveHead)
        {
            // The plant is looked up again, since it may have been eaten or replaced since the
            // clip began. If none is found, the ladder goes up in his own cell.
            ToolManager.Instance.CreateObstacleInCellIgnoreOrigin(ZombieObstacleType.扶梯障碍, GetNearestDefensePlant()?.Cell ?? currentCell, isBeCharm);
        }
    }

    public void EndPlaceLadder() => canEatBasePlaceLadder = isMoving = true;

    protected override void InitMoveSpeed() => SetHigherMoveSpeed();

    protected override void SpecialUpdate()
    {
        // The timer ticks only when the tests before it pass, and the search for a plant runs only
        // when the timer fires, not on every update.
        if (isHaveShieldArmor && canEatBasePlaceLadder && !isJumping && isHaveHead && detectTimer.Tick() && GetNearestDefensePlant() is not null)
        {
            canEatBasePlaceLadder = isMoving = false;
            anim.SetTrigger(PlaceTrig);
        }
    }

    /// <summary>
    /// A central plant counts only if it is a DefensePlant; for any other the cast gives null and
    /// the pumpkin layer is tried. A plain shooter inside a pumpkin therefore still gets the
    /// ladder.
    /// </summary>
    private Plant? GetNearestDefensePlant() => NearestOn(PlantCellType.正中植物) as DefensePlant ?? NearestOn(PlantCellType.南瓜头植物);

    private Plant? NearestOn(PlantCellType layer) => PlantManager.Instance.GetCellTypePlantByLineMinDistance(currentCell.Row, Position, attackDistance, backDetectDistance, layer);
}

public sealed class LadderZombieAnimTrig : Relay<LadderZombie>
{
    public void PlaceLadder() => Owner.PlaceLadder();

    public void EndPlaceLadder() => Owner.EndPlaceLadder();
}

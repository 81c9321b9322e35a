/*
 * Runs in two stages, a slow walk behind a shield and a rage once it is lost. LostShieldArmor
 * halts the zombie and triggers Shock; the event at the end of that clip goes through
 * StarSeekerZombieAnimTrigger to SetRunSpeed, which brings speed, anger and stronger bites. The
 * rage therefore depends on the clip reaching its end. Subclasses build their motion on Reader and
 * can drop things through LeaveBackpack.
 */
namespace Stargarden.Game;

/// <summary>Ambles along behind his paper until it is torn, then runs and bites in a rage. He leaves his backpack where he falls.</summary>
public class StarSeekerZombie : Zombie
{
    private const string ShockTrig = "ShockTrig";
    private const string IsAngry = "IsAngry";

    /// <summary>Starts, stares at his empty hands, and shakes with anger.</summary>
    private static readonly Clip Shock = Clip.Once(1.4f)
        .MoveY(Art.Whole, (0, 0), (0.12f, 0.18f), (0.26f, 0), (1.15f, 0), (1.27f, 0.12f), (1.4f, 0))
        .Rotate("torso", (0, 0), (0.15f, -13), (0.5f, -4), (0.9f, 4), (1.4f, 14))
        .Rotate("head", (0, 0), (0.15f, -14), (0.5f, 16), (0.85f, 16), (0.95f, -8), (1.05f, 6), (1.15f, -8), (1.25f, 6), (1.4f, 0))
        .Scale("eyes", (0, 1), (0.15f, 1.3f), (0.8f, 1.3f), (1, 1)).Rotate("jaw", (0, 0), (0.15f, 22), (0.85f, 18), (1, 0))
        .Rotate("front-arm", (0, 0), (0.15f, -30), (0.85f, -8), (1.2f, -70), (1.4f, -20))
        .Rotate("back-arm", (0, 0), (0.15f, -22), (0.85f, 0), (1.2f, -60), (1.4f, -20))
        .Event(1.4f, (StarSeekerZombieAnimTrigger relay) => relay.AngryRun());

    private static readonly Clip Rampage = ZombieMotions.Sprint(0.7f, stride: 18, lean: 15)
        .Swing("front-arm", 22, around: -18).Swing("back-arm", 22, phase: 0.5f, around: -18).Swing("jaw", 0, around: 12).Swing("backpack", 6, cycles: 2);

    /// <summary>
    /// The angry bite has a fixed length of 0.5 seconds and does not follow attackTime, which
    /// SetRunSpeed halves.
    /// </summary>
    protected static readonly Motion Reader = ZombieMotions.Humanoid(ZombieMotions.Walk.Swing("head", 0, around: 7).Swing("backpack", 2, cycles: 2))
        .Steady("front-arm").Steady("back-arm")
        .WalkWhile(IsAngry, Rampage)
        .Rest(ZombieMotions.Bite.Lasting(0.5f), animator => animator.GetBool(IsAngry) && animator.GetBool(ZombieMotions.IsAttacking))
        .OnTrigger(ShockTrig, Shock);

    public static readonly ZombieTemplate Template = new("star-seeker-zombie", () => new StarSeekerZombie { spawnWeight = 2 })
    {
        Motion = Reader,
        Shield = GearConf.newspaper,
        Description = "报纸被打烂后会发怒，跑得飞快，啃咬也快上一倍。倒下时留下装着星光的寻星背包。",
        Flavor = "报上说今晚有流星。他低头看了一整夜报纸，一颗也没见着。",
    };

    public override ZombieType zombieType => ZombieType.寻星者僵尸;

    protected override ZombieType? ChargeVariant => ZombieType.冲锋寻星者僵尸;

    public override void LostShieldArmor()
    {
        // A second call would replay the shock and stop a zombie already raging. The test comes
        // before the base call because it asks about the shield that is just being lost.
        if (isHaveShieldArmor)
        {
            base.LostShieldArmor();
            anim.SetTrigger(ShockTrig);
            // Holds him in place during the shock, until SetRunSpeed gives him a speed again.
            moveSpeedValue = 0;
        }
    }

    /// <summary>
    /// Works on the current attack values, so it must run only once in a rage: twice the damage in
    /// half the time is already four times the damage, and a second run would make it sixteen.
    /// </summary>
    public void SetRunSpeed()
    {
        SetHighestMoveSpeed();
        anim.SetBool(IsAngry, true);
        ShowOne(1, "eyes", "eyes-angry");
        (attackValue, attackTime) = (attackValue * 2, attackTime / 2);
        AudioManager.Instance.PlayNewsZombieAngrySfx();
    }

    protected override void TheLanguageOfDeath() => LeaveBackpack(ZombieObstacleType.寻星背包, currentCell);

    protected void LeaveBackpack(ZombieObstacleType type, Cell? cell)
    {
        // Subclasses pass neighbours of the current cell, which may not exist; nothing is left
        // there then.
        if (cell is not null)
        {
            ToolManager.Instance.CreateObstacleInCell(type, cell, isBeCharm);
        }
    }
}

public sealed class StarSeekerZombieAnimTrigger : Relay<StarSeekerZombie>
{
    public void AngryRun() => Owner.SetRunSpeed();
}

/*
 * Arrives in pairs and strikes by animation instead of by timer. InitZombie schedules
 * DoCreateTeamZombie, which summons a zombie of the Partner kind and marks it. The attack clip
 * built by Drill raises three events per loop, which SpearZombieAnimTrig passes to the three
 * attack methods; these differ in damage, effect and marker, and share AttackTarget.
 */
namespace Stargarden.Game;

/// <summary>Comes with a partner, and fights from afar with a thrust, an upward swing and a chop.</summary>
public class SpearZombie : Zombie
{
    private const float TeamDelay = 0.2f;

    public static readonly ZombieTemplate Template = new("spear-zombie", () => new SpearZombie { defaultMaxHP = 400, spawnWeight = 8 })
    {
        Motion = Drill("spear"),
        Helmet = GearConf.silverHelmet,
        Description = "总和长矛僵尸结伴而来。隔着两格就能出枪，一刺、一挑、一劈，最后一下最重。",
        Flavor = "值了三十年夜班，他早就练成了站着睡、走着睡、边扎边睡。",
    };

    /// <summary>Set on the partner, who must not bring a third.</summary>
    private bool isPartner;

    public override ZombieType zombieType => ZombieType.长枪僵尸;

    public override float HPForLostHand => 250;

    protected override float defaultAttackDis => 2.7f;

    /// <summary>
    /// The events of the clip deal the damage, so bites on the timer would come on top of them.
    /// </summary>
    protected override bool BitesOnTimer => false;

    /// <summary>
    /// Has to name a kind whose class derives from SpearZombie, because the summoned zombie is cast
    /// to it.
    /// </summary>
    protected virtual ZombieType Partner => ZombieType.长矛僵尸;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        // A zombie from the pool may have been a partner in its last life. The delay below gives
        // the summoner time to set the mark again before DoCreateTeamZombie reads it.
        isPartner = false;
        After(TeamDelay, DoCreateTeamZombie);
    }

    public void FirstSpearAttack() => AttackTarget(attackValue, GameConf.stabStrikeCursor, "stab-point");

    public void SecondSpearAttack() => AttackTarget(attackValue / 2, GameConf.upBrandishCursor, "up-swing-point");

    /// <summary>
    /// With an attackValue of 100 the strikes deal 100, 50 and 200, so 350 in each loop of 3
    /// seconds.
    /// </summary>
    public void ThirdSpearAttack() => AttackTarget(attackValue * 2, GameConf.downBrandishCursor, "down-swing-point");

    /// <summary>
    /// The weapon is the name of the part to move, so subclasses can reuse the drill with their
    /// own. Each event comes just before its stroke reaches the end, at 0.5, 1.32 and 2.17 against
    /// the keys at 0.52, 1.36 and 2.2.
    /// </summary>
    protected static Motion Drill(string weapon) => ZombieMotions.Humanoid(
        ZombieMotions.Walk.Without("front-arm", "forearm", "back-arm").Swing("back-arm", 2, around: -3).Swing(weapon, 2, phase: -0.2f, around: -9),
        bite: Clip.Loop(3)
            .Rotate("torso", (0, 0), (0.4f, -9), (0.52f, 9), (0.9f, 0), (1.2f, 8), (1.36f, -9), (2, -14), (2.2f, 13), (2.6f, 8), (3, 0))
            .MoveX(Art.Whole, (0, 0), (0.4f, 0.1f), (0.52f, -0.18f), (0.9f, 0), (2, 0.08f), (2.2f, -0.14f), (3, 0))
            .MoveX(weapon, (0, 0), (0.4f, 0.32f), (0.5f, -0.25f), (0.9f, 0))
            .Rotate(weapon, (0, 0), (0.4f, 9), (0.52f, -9), (0.9f, 0), (1.2f, 10), (1.36f, -22), (2, -30), (2.2f, 4), (2.6f, 2), (3, 0))
            .Rotate("back-arm", (1.2f, 0), (1.36f, -10), (2, -34), (2.2f, 0))
            .Rotate("front-arm", (0, 0), (0.4f, 18), (0.52f, -25), (0.9f, 0), (1.36f, -20), (2, -45), (2.2f, -10), (3, 0))
            .Swing("front-leg", 0, around: -14).Swing("back-leg", 0, around: 14)
            .Event(0.5f, (SpearZombieAnimTrig relay) => relay.FirstAttack())
            .Event(1.32f, (SpearZombieAnimTrig relay) => relay.SecondAttack())
            .Event(2.17f, (SpearZombieAnimTrig relay) => relay.ThirdAttack()));

    private void DoCreateTeamZombie()
    {
        // Checked once, when the delay is over: a zombie that is paused at that moment stays
        // without a partner.
        if (!isPartner && zombieState != ZombieState.暂停状态)
        {
            ((SpearZombie)Summon(Partner, lineNum, Position)).isPartner = true;
            CreateExplosionAirMass(anim.Position);
        }
    }

    private void AttackTarget(int damage, EffectTemplate<BaseEffect> cursor, string marker)
    {
        var point = Part(marker).Position;
        // Without a head the stroke and its effect still play, but do no damage.
        if (isHaveHead)
        {
            StrikePrey(damage);
        }

        var mark = cursor.Play(point);
        if (isBeCharm)
        {
            mark.FaceBack();
        }
    }
}

public sealed class SpearZombieAnimTrig : Relay<SpearZombie>
{
    public void FirstAttack() => Owner.FirstSpearAttack();

    public void SecondAttack() => Owner.SecondSpearAttack();

    public void ThirdAttack() => Owner.ThirdSpearAttack();
}

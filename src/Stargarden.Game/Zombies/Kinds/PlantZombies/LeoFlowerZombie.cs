/*
 * Swallows prey during the attack clip and falls back to ordinary bites while chewing. The event
 * in Gulp reaches Bite through LeoFlowerZombieAnimTrig; Bite picks the victims and Devour removes
 * or hurts each. The animator flag IsChewing serves as the state itself: Devour sets it, Motion
 * chooses the bite by it, and SpecialUpdate clears it when chewTimer runs out.
 */
namespace Stargarden.Game;

/// <summary>A vaulter with a lion's jaws: it swallows up to three victims whole, and then has to chew.</summary>
public sealed class LeoFlowerZombie : PoleVaultingZombie
{
    private const int bitePlantDamage = 40;
    private const int maxBitePlantNum = 3;
    private const float chewTime = 30;
    private const string IsChewing = "IsChewing";

    /// <summary>
    /// The event at 0.8 falls on the key where the jaw snaps from 46 to -3, so the prey goes as the
    /// mouth closes.
    /// </summary>
    private static readonly Clip Gulp = Clip.Loop(1.5f)
        .Rotate("torso", (0, 0), (0.6f, -12), (0.8f, 24), (1.1f, 16), (1.5f, 0))
        .Rotate("head", (0, 0), (0.6f, -22), (0.8f, 10), (1.5f, 0)).Scale("head", (0, 1), (0.6f, 1.25f), (0.85f, 1.15f), (1.5f, 1))
        .Rotate("jaw", (0, 0), (0.55f, 42), (0.72f, 46), (0.8f, -3), (1, 0))
        .Rotate("front-arm", (0, 0), (0.6f, -35), (0.85f, 30), (1.5f, 0)).Rotate("back-arm", (0, 0), (0.6f, -25), (0.85f, 20), (1.5f, 0))
        .Event(0.8f, (LeoFlowerZombieAnimTrig relay) => relay.Bite());

    private static readonly Clip Prowl = Clip.Loop(1.6f).Swing("tail", 12).Pulse("mane", 0.025f);

    public static new readonly ZombieTemplate Template = new("leo-flower-zombie", () => new LeoFlowerZombie { defaultMaxHP = 500, spawnWeight = 5 })
    {
        // The plain bite replaces Gulp while chewing, and with it the event that calls Bite. Bite
        // does not test for chewing itself, so this condition is what prevents a second gulp.
        Motion = VaulterBiting(Gulp)
            .Rest(ZombieMotions.Bite, animator => animator.GetBool(IsChewing) && animator.GetBool(ZombieMotions.IsAttacking))
            .Overlay(Motion.Of(Prowl).While(IsChewing, Prowl.Pulse("cheeks", 0.12f, cycles: 3).Breathe("head", 0.04f, cycles: 3))),
        Description = "跳过第一株植物后张口就吞，一口最多三株，之后要嚼30秒，其间只能小口啃。高大的植物他吞不下。",
        Flavor = "百兽之王学会了撑杆跳，只因为听说第二排的比较嫩。",
    };

    private Countdown chewTimer = new(chewTime);

    public override ZombieType zombieType => ZombieType.狮子花僵尸;

    public override bool IsPlantZombie => true;

    public bool isChewing => anim.GetBool(IsChewing);

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        chewTimer.Restart();
    }

    public void Bite()
    {
        if (!isHaveHead)
        {
            return;
        }

        var zombies = ZombieManager.Instance;
        var plants = isBeCharm ? [] : PlantManager.Instance.plantList.Where(plant => plant.CanBeEat() && IsAhead(plant, plant.currentCell, attackDistance));
        // OfType also drops null entries, so the filter can use each foe directly.
        var foes = (isBeCharm ? zombies.zombieList : zombies.charmZombieList).OfType<Zombie>()
            .Where(foe => foe.CanBeDetect() && !foe.isJumping && IsAhead(foe, foe.currentCell, attackDistance));
        // Plants stand first in line: with two plants and two foes in reach, both plants and one
        // foe are taken. The list is completed before Devour runs, because sending prey to the
        // pool may change the collections being read.
        plants.Concat<Entity>(foes).Take(maxBitePlantNum).ToList().ForEach(Devour);
        AudioManager.Instance.PlayChomperBiteSfx();
    }

    protected override void SpecialUpdate()
    {
        // The timer stands still unless he is chewing, so the 30 seconds count from the
        // swallowing.
        if (isChewing && chewTimer.Tick())
        {
            SetChewing(false);
        }
    }

    private void Devour(Entity prey)
    {
        // Prey that fails this test takes 40 damage and starts no chewing, so a row of tall plants
        // is simply bitten again on the next loop. One swallowed victim among the three is enough
        // to start it.
        if (prey is Plant { CanBeJump: true } or Zombie { CanBeEat: true })
        {
            prey.PushSelfToPool();
            SetChewing(true);
        }
        else
        {
            prey.TakeDamage(bitePlantDamage);
        }
    }

    private void SetChewing(bool value)
    {
        anim.SetBool(IsChewing, value);
        SetShown(value, "cheeks");
    }
}

public sealed class LeoFlowerZombieAnimTrig : Relay<LeoFlowerZombie>
{
    public void Bite() => Owner.Bite();
}

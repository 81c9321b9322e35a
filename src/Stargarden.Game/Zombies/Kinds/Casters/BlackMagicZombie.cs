/*
 * Alternates between waiting and casting. SpecialUpdate counts down and triggers the Spell clip,
 * whose events call back through the relay: BlackMagic at 0.8 s opens the rifts, and EndBlackMagic
 * at 4 s lets the countdown run again. Handles to the rifts of the latest spell are kept in
 * tearSpaceList, so that death or a reset can close them.
 */
namespace Stargarden.Game;

/// <summary>Stops now and then to tear rifts in the board. Those of his latest spell close when he dies.</summary>
public sealed class BlackMagicZombie : Zombie
{
    private const float magicTime = 15;
    private const int MostRifts = 2;
    private const float LightSeconds = 3;
    private const float SpellSeconds = 4;
    private const string MagicTrig = "MagicTrig";

    private static readonly Clip Spell = Clip.Once(SpellSeconds)
        .Rotate("torso", (0, 0), (0.35f, 10), (0.8f, -9), (3.5f, -7), (SpellSeconds, 0)).Rotate("head", (0, 0), (0.35f, 8), (0.8f, -12), (3.5f, -10), (SpellSeconds, 0))
        .Rotate("back-arm", (0, 0), (0.35f, 8), (0.8f, -22), (3.5f, -22), (SpellSeconds, 0)).Rotate("staff", (0, 0), (0.8f, 30), (3.5f, 30), (SpellSeconds, 0))
        .Rotate("front-arm", (0, 0), (0.8f, -50), (3.5f, -40), (SpellSeconds, 0)).Swing("forearm", 18, cycles: 6).Swing("jaw", 6, cycles: 11, around: 7)
        .Fade("spell", (0.4f, 0), (0.8f, 1), (3.5f, 1), (3.9f, 0)).Spin("spell", 540)
        .Event(0.8f, (BlackMagicZombieAnimTrig relay) => relay.BlackMagic())
        .Event(SpellSeconds, (BlackMagicZombieAnimTrig relay) => relay.EndBlackMagic())
        .Standing();

    public static readonly ZombieTemplate Template = new("black-magic-zombie", () => new BlackMagicZombie { defaultMaxHP = 800, spawnWeight = 6 })
    {
        Motion = ZombieMotions.Humanoid(ZombieMotions.Gait(2.1f, stride: 10, lean: 4)).Steady("back-arm").OnTrigger(MagicTrig, Spell),
        ClipOnlyParts = ["spell"],
        Description = "大约每15秒撕开一两道空间裂缝，送来僵尸，或抓走一格植物。及时打倒他，裂缝就会合上；保护伞也能把裂缝弹走。",
        Flavor = "咒语其实全是梦话。可怕的是，每一句都灵。",
    };

    private readonly List<Handle<TearSpaceEft>> tearSpaceList = [];
    private Countdown magicTimer = new(magicTime, jitter: 0.1f);
    /// <summary>
    /// True from the trigger until the clip's last event.
    /// </summary>
    private bool isEnterBlackMagic;

    public override ZombieType zombieType => ZombieType.黑魔法僵尸;

    public override void InitZombie(int row, Vector2 pos)
    {
        // The first wait is set to the plain 15 seconds.
        base.InitZombie(row, pos);
        (isEnterBlackMagic, magicTimer.Left) = (false, magicTime);
    }

    public override void TranslationToDieState()
    {
        base.TranslationToDieState();
        CloseRifts();
    }

    public void BlackMagic()
    {
        // The upper bound is exclusive, so one spell in three steals; the choice is made once and
        // holds for all the rifts of the spell.
        var steals = Rng.Range(0, 3) == 0;
        // Opens one or two rifts.
        TearSpaceEft.Open(Rng.Range(1, MostRifts + 1), steals, isBeCharm).ForEach(rift => tearSpaceList.Add(rift));
        GameConf.magicPointEft.Take().InitMagicPoint(Part("magic-point").Position, LightSeconds);
        // He cannot bite from here until EndBlackMagic, about 3.2 seconds at the clip's normal
        // speed.
        isReadyToEat = false;
    }

    public void EndBlackMagic() => (isEnterBlackMagic, isReadyToEat) = (false, true);

    protected override void SpecialUpdate()
    {
        // The flag is tested first, so the timer stands still during a spell and the wait is
        // counted from the spell's end.
        if (!isEnterBlackMagic && magicTimer.Tick())
        {
            isEnterBlackMagic = true;
            anim.SetTrigger(MagicTrig);
            // Forgets the previous rifts without closing them; from now on they live out their own
            // time, even if he dies.
            tearSpaceList.Clear();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        CloseRifts();
    }

    private void CloseRifts()
    {
        // A rift that has already gone yields null and is skipped.
        tearSpaceList.ForEach(rift => rift.Value?.SelfDestroy());
        tearSpaceList.Clear();
    }
}

public sealed class BlackMagicZombieAnimTrig : Relay<BlackMagicZombie>
{
    public void BlackMagic() => Owner.BlackMagic();

    public void EndBlackMagic() => Owner.EndBlackMagic();
}

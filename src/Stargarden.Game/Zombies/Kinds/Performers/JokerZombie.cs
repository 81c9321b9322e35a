/*
 * Runs a walking time bomb. InitZombie draws a fuse, SpecialUpdate winds it down, and at zero the
 * Surprise clip plays and its last event calls Boom through JokerZombieAnimTrig. If he dies before
 * the fuse ends, TheLanguageOfDeath may set off a smaller blast instead. IsArmed, BoomPlant and
 * BoomZombie are the points where a subclass can change what arms him and whom he hurts.
 */
namespace Stargarden.Game;

/// <summary>Hurries along winding a music box, which blows up when its tune ends. Killed before that, it goes off weakly one time in two.</summary>
public class JokerZombie : Zombie
{
    protected const string BoomTrig = "BoomTrig";
    protected const float BoomSeconds = 1.5f;
    private const float boomRadius = 2.5f;
    private const int boomPlantDamage = 8000;
    private const int earlyBoomProbability = 5;
    private const float earlyBoomMinTime = 10, earlyBoomMaxTime = 20;
    private const float lateBoomMinTime = 30, lateBoomMaxTime = 60;

    protected static readonly Clip Caper = ZombieMotions.Sprint(0.9f, stride: 17, lean: 2).Bob(Art.Whole, 0.03f, phase: 0.25f, cycles: 2).Swing("head", 7);

    /// <summary>The start and the gasp before the blast.</summary>
    protected static readonly Clip Surprise = Clip.Once(BoomSeconds)
        .Rotate("torso", (0, 0), (0.35f, 7), (0.55f, -15), (BoomSeconds, -11)).Rotate("jaw", (0.4f, 0), (0.6f, 22)).Scale("eyes", (0.4f, 1), (0.6f, 1.3f))
        .Event(0.4f, (JokerZombieAnimTrig relay) => relay.PlayDuangSfx())
        .Event(0.65f, (JokerZombieAnimTrig relay) => relay.PlayAmazeSfx())
        .Event(BoomSeconds, (JokerZombieAnimTrig relay) => relay.Boom());

    public static readonly ZombieTemplate Template = new("joker-zombie", () => new JokerZombie { defaultMaxHP = 500, spawnWeight = 3 })
    {
        Motion = ZombieMotions.Humanoid(Caper).Steady("back-arm").Steady("front-arm")
            .OnTrigger(BoomTrig, Surprise
                .Rotate("lid", (0.3f, 0), (0.45f, 125), (0.6f, 105)).Fade("jack", (0.38f, 0), (0.4f, 1))
                .Stretch("jack", (0.38f, 1, 0.1f), (0.52f, 0.9f, 1.3f), (0.68f, 1.05f, 0.85f), (0.85f, 1, 1.05f), (BoomSeconds, 1.3f, 1.3f))
                .Swing("jack", 9, cycles: 4)
                .Swing("box", 4, cycles: 12).Rotate("head", (0, 0), (0.35f, 14), (0.55f, -10)).Rotate("front-arm", (0.4f, 0), (0.6f, 55)))
            .Overlay(Clip.Loop(0.6f).Spin("crank", 360)),
        Tool = GearConf.jokerBox,
        ClipOnlyParts = ["jack"],
        Description = "走得快，盒子的曲子一停就会炸毁周围一大片植物。提前打倒他，盒子仍有一半机会在本行小炸一下；吸走盒子最保险。",
        Flavor = "他逢人就说盒子里有惊喜。到底是什么，他自己也很想知道。",
    };

    private float boomTimer;

    public override ZombieType zombieType => ZombieType.小丑僵尸;

    public override float HPForLostHand => 320;

    public override float HPForLostHead => 160;

    /// <summary>
    /// Set when the fuse runs out. From then on the timer stands still and the weak blast on death
    /// is ruled out.
    /// </summary>
    public bool isEnterBoom { get; private set; }

    /// <summary>Still has something to blow up with.</summary>
    protected virtual bool IsArmed => isHaveOtherTool;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        (boomTimer, isEnterBoom) = (GetBoomTime(), false);
    }

    public void Boom()
    {
        // Tested again here because the box can be lost during the 1.5 seconds of Surprise.
        // Without it nobody is hurt, but he still shows the blast and dies.
        if (IsArmed)
        {
            var tools = ToolManager.Instance;
            InBlast(HostilePlants).ForEach(BoomPlant);
            InBlast(Foes).ForEach(BoomZombie);
            InBlast(isBeCharm ? tools.zombieObstacleList : tools.charmObstacleList).ForEach(obstacle => obstacle.TakeDamage(boomZombieDamage));
        }

        ShowBoom(scale: 1);
        Die();
    }

    protected virtual void BoomPlant(Plant plant) => plant.TakeDamage(boomPlantDamage);

    protected virtual void BoomZombie(Zombie zombie) => zombie.TakeDamageByExplosion(boomZombieDamage);

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void SpecialUpdate()
    {
        // Without a box or a head the fuse stops where it is. The isEnterBoom test keeps the
        // trigger from being set again on the next update.
        if (isEnterBoom || !IsArmed || !isHaveHead)
        {
            return;
        }

        // A fuse of 12 seconds gives a blast at about 13.5, since Surprise takes another 1.5. He
        // cannot be hurt or walk on in that time.
        if ((boomTimer -= Time.Delta) <= 0)
        {
            (isEnterBoom, isInvincible, isMoving) = (true, true, false);
            anim.SetTrigger(BoomTrig);
        }

        // Asked apart from IsArmed, which a subclass may answer differently: the tune belongs to
        // the box.
        if (isHaveOtherTool)
        {
            AudioManager.Instance.PlayJokerBoxMusicSfx();
        }
    }

    protected override void TheLanguageOfDeath()
    {
        // The isEnterBoom test keeps a joker who dies by his own blast from adding a second one.
        if (isHaveOtherTool && !isEnterBoom && Rng.CoinFlip())
        {
            BlastBeside();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        // The tune is shared, so it goes on until no 小丑僵尸 is left, charmed ones included.
        if (ZombieManager.Instance.GetZombieAndCharmNumByType(ZombieType.小丑僵尸) == 0)
        {
            AudioManager.Instance.StopJokerBoxMusicSfx();
        }
    }

    /// <summary>
    /// Draws the short range of 10 to 20 seconds by chance, and otherwise the long one of 30 to 60.
    /// </summary>
    private static float GetBoomTime() =>
        Rng.Chance(earlyBoomProbability) ? Rng.Range(earlyBoomMinTime, earlyBoomMaxTime) : Rng.Range(lateBoomMinTime, lateBoomMaxTime);

    /// <summary>
    /// Copies the targets into a list before any is hurt, so that those which die and leave the
    /// source collection do not disturb the loop. A target at exactly 2.5 is out of reach.
    /// </summary>
    private List<T> InBlast<T>(IEnumerable<T> targets) where T : Component => [.. targets.Where(target => target.Position.DistanceTo(Position) < boomRadius)];
}

/// <summary>
/// Lets the events of Surprise reach the joker: two only play sounds, and the last one sets off the
/// blast.
/// </summary>
public sealed class JokerZombieAnimTrig : Relay<JokerZombie>
{
    public void Boom() => Owner.Boom();

    public void PlayDuangSfx() => AudioManager.Instance.PlayJokerBoxDuangSfx();

    public void PlayAmazeSfx() => AudioManager.Instance.PlayJokerZombieAmazed();
}

/*
 * Produces on a repeating timer and pays the same count out again at death. SpecialUpdate ticks
 * produceTimer and starts ProduceAnim, which plays the glow, tints the head and calls Produce half
 * a second in; TheLanguageOfDeath then hands brainProduced to a bag. Whether it is brains or
 * starlight is decided by isBeCharm at each production and once more at death. InitZombie clears
 * both timer and count for a new life.
 */
namespace Stargarden.Game;

/// <summary>A seeker in bloom: it produces brains, or starlight when charmed, and leaves a bag with as many again.</summary>
public sealed class AquariusFlowerZombie : StarSeekerZombie
{
    private const float produceTime = 18;
    private const int maxBrainProduced = 12;
    private const float colorChangeTime = 0.5f;
    private const string ProduceTrig = "ProduceTrig";

    private static readonly Color produceColor = new(0.6f, 0.66f, 0.99f);

    private static readonly Clip Rustle = Clip.Loop(2.2f).Swing("petals", 4).Pulse("petals", 0.025f, phase: 0.25f);

    public static new readonly ZombieTemplate Template = new("aquarius-flower-zombie", () => new AquariusFlowerZombie { defaultMaxHP = 400, spawnWeight = 3 })
    {
        // Runs 3 * 0.5 = 1.5 seconds: the glow is full at 0.5, when ProduceAnim makes the item,
        // and starts to fade at 1, when the head does. The keys are literals, so they must follow
        // any change to colorChangeTime.
        Motion = Reader.Overlay(Motion.Of(Rustle).OnTrigger(ProduceTrig, Clip.Once(3 * colorChangeTime)
            .Fade("glow", (0, 0), (0.5f, 1), (1, 1), (1.5f, 0)).Scale("petals", (0, 1), (0.35f, 0.9f), (0.55f, 1.2f), (1.5f, 1)))),
        Shield = GearConf.newspaper,
        ClipOnlyParts = ["glow"],
        Description = "每18秒产出一颗脑子，失去报纸后快一倍；被魅惑后改产星光。倒下时留下一只口袋，产过多少就装着多少，最多12份。",
        Flavor = "他的脑洞很大，大到时不时会掉出一颗来。",
    };

    private Countdown produceTimer = new(produceTime, jitter: 0.1f);
    private int brainProduced;

    public override ZombieType zombieType => ZombieType.水瓶葵僵尸;

    public override bool IsPlantZombie => true;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        produceTimer.Restart();
        brainProduced = 0;
    }

    protected override void SpecialUpdate()
    {
        if (isHaveHead && produceTimer.Tick())
        {
            // Halves the wait that has just begun, from about 18 seconds to about 9. The shield is
            // looked at only here, so losing it in the middle of a wait shortens the next one.
            produceTimer.Left /= isHaveShieldArmor ? 1 : 2;
            StartRoutine(ProduceAnim());
        }
    }

    /// <summary>The bag stays on the zombies' side even when its owner was charmed, so that the player's plants break it open.</summary>
    protected override void TheLanguageOfDeath()
    {
        // Without room in the cell nothing is left at all, since the inherited backpack is not
        // dropped either.
        if (!ToolManager.Instance.CanPlaceObstacle(currentCell))
        {
            return;
        }

        var bag = (StarLightBag)(isBeCharm ? GameConf.starLightBag : GameConf.brainBag).Take();
        bag.InitZombieObstacle(currentCell);
        if (bag is BrainBag brainBag)
        {
            brainBag.InitBrainBag(brainProduced);
        }
        else
        {
            bag.InitCustomStarLightBag(brainProduced);
        }
    }

    private IEnumerator<float> ProduceAnim()
    {
        anim.SetTrigger(ProduceTrig);
        ColorHead(produceColor);
        yield return colorChangeTime;
        // The head may have come off during the tinting; then nothing is made, but the colour
        // still fades back.
        if (isHaveHead)
        {
            Produce();
        }

        yield return colorChangeTime;
        ColorHead(Color.White);
    }

    private void Produce()
    {
        Action<Vector2> create = isBeCharm ? SunManager.Instance.CreateMediumStarLight : SunManager.Instance.CreateBrain;
        create(Part("produce-point").Position);
        // Only the count stops at 12. A thirteenth item still appears, but adds nothing to the
        // bag.
        brainProduced = Math.Min(brainProduced + 1, maxBrainProduced);
    }

    /// <summary>By the material, which leaves the tints of charm and cold alone.</summary>
    private void ColorHead(Color color) =>
        Part("head").FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sr => sr.MaterialColorTo(color, colorChangeTime));
}

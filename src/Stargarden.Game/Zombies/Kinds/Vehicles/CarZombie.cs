/*
 * Deals its damage on a half-second countdown instead of by biting. On each tick a hostile car
 * squishes the plants in reach and rams charmed zombies and their obstacles, while a charmed car
 * rams the normal side and leaves plants alone. Subclasses name the burst in Wreckage and change
 * the behaviour through ExtraEventWhenStrikePlant, EventWhenSquishPlant and BePunctureTire. A
 * spikeweed leads to BePunctureTire, whose trigger starts the Blowout clip, and the event at the
 * end of that clip calls Die. Driving wires both wreck clips into the motion, so a subclass
 * template has to build on it.
 */
namespace Stargarden.Game;

/// <summary>A vehicle: it never bites, but crushes and rams whatever is at its front, until a spikeweed bursts its tyres.</summary>
public abstract class CarZombie : Zombie
{
    private const float squishPlantDis = 1.8f;
    /// <summary>
    /// With 200 damage a tick and two ticks a second, a target that stays in reach is dealt about
    /// 400 a second.
    /// </summary>
    private const float damageZombieTime = 0.5f;
    private const int damageZombieAttackValue = 200;
    private const string PunctureTireTrig = "PunctureTireTrig";

    protected static readonly Vector2 CarSize = new(2.4f, 2), CarOffset = new(-0.15f, 0.35f);

    /// <summary>Standing, with the engine running.</summary>
    protected static readonly Clip Idling = Clip.Loop(1.8f).Bob("body", 0.008f, cycles: 9).Swing("head", 4).Swing("jaw", 4, around: 4);

    private static readonly Clip Breakdown = Wrecked(Clip.Once(0.8f)
        .Swing("body", 3, cycles: 7).Stretch("body", (0, 1, 1), (0.45f, 1.06f, 0.92f), (0.8f, 1.08f, 1.16f))
        .Rotate("head", (0, 0), (0.4f, -18)).Rotate("jaw", (0, 0), (0.4f, 22)));

    private static readonly Clip Blowout = Wrecked(Clip.Once(1.3f)
        .Rotate(Art.Whole, (0, 0), (0.18f, -13), (0.42f, 7), (0.58f, 2), (0.72f, 5)).MoveY(Art.Whole, (0, 0), (0.18f, 0.3f), (0.42f, -0.08f))
        .Stretch("front-wheel", (0.3f, 1, 1), (0.45f, 1.2f, 0.55f)).Swing("body", 1.5f, cycles: 10)
        .Swing("head", 14, cycles: 3).Scale("body", (1, 1), (1.3f, 1.12f)));

    /// <summary>Belongs to the object, so that a car taken from the pool again goes on from where its last life left it.</summary>
    private Countdown damageZombieTimer = new(damageZombieTime);

    public override bool IsCarZombie => true;

    /// <summary>The burst in which it ends.</summary>
    protected abstract Template<ParticleEft> Wreckage { get; }

    public override bool CanEat() => false;

    public override void InitZombie(int row, Vector2 pos)
    {
        base.InitZombie(row, pos);
        AudioManager.Instance.PlayDriveCarSfx();
    }

    /// <param name="wheelSeconds">How long the wheels take to turn once at its speed.</param>
    protected static Motion Driving(float wheelSeconds) => Motion.Of(Clip.Loop(wheelSeconds)
            .Spin("front-wheel", 360).Spin("back-wheel", 360).Bob("body", 0.014f, cycles: 20)
            .Swing("body", 0.8f, cycles: 5).Swing("head", 4, phase: -0.2f, cycles: 5))
        .While(ZombieMotions.IsIdle, Idling)
        .Finally(ZombieMotions.DieTrig, Breakdown)
        .Finally(PunctureTireTrig, Blowout)
        .Overlay(Motions.Blink("eyes"))
        .Overlay(Clip.Loop(0.9f).MoveY("smoke", (0, -0.05f), (0.9f, 0.25f)).Scale("smoke", (0, 0.6f), (0.9f, 1.2f)).Fade("smoke", (0, 0), (0.2f, 1), (0.6f, 1), (0.9f, 0)));

    protected override void NormalMoveUpdate()
    {
        if (!damageZombieTimer.Tick())
        {
            return;
        }

        // The last reach is halved for plants, 1.8 and 0.9, whereas zombies and obstacles are
        // looked up with 1.8 for both.
        foreach (var plant in PlantManager.Instance.GetPlantListCanBeSquishByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis / 2))
        {
            SquishPlant(plant);
        }

        Ram(ZombieManager.Instance.GetCharmZombieListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis),
            ToolManager.Instance.GetCharmZombieObstacleListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis));
        ExtraEventWhenStrikePlant();
    }

    protected override void CharmMoveUpdate()
    {
        // The map check comes first, so a charmed car that has left the map neither advances the
        // countdown nor rams.
        if (!DieWhenOutMap() && damageZombieTimer.Tick())
        {
            Ram(ZombieManager.Instance.GetNormalZombieListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis),
                ToolManager.Instance.GetNormalZombieObstacleListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis));
        }
    }

    /// <summary>After every crushing tick, whether or not anything was crushed.</summary>
    protected virtual void ExtraEventWhenStrikePlant() { }

    protected virtual void EventWhenSquishPlant(Plant plant) { }

    /// <summary>
    /// A puncture can come at full health, so both damage stages are shown at once. The car counts
    /// as died from here on, but Die itself waits for the end of Blowout, 1.3 seconds later at
    /// normal speed.
    /// </summary>
    protected virtual void BePunctureTire()
    {
        CreateFallHand();
        CreateFallHead();
        (isMoving, isDied) = (false, true);
        SetAnimSpeed();
        anim.SetTrigger(PunctureTireTrig);
        AudioManager.Instance.PlayPuncturnTireSfx();
    }

    protected override void TheLanguageOfDeath()
    {
        Wreckage.Play(anim.Position);
        AudioManager.Instance.PlayCarBoomSfx();
    }

    /// <summary>
    /// The event sits at the clip's own length, 0.8 seconds for Breakdown and 1.3 for Blowout, so a
    /// longer clip also postpones the death.
    /// </summary>
    private static Clip Wrecked(Clip clip) => clip.Event(clip.Length, (ZombieAnimTrigger relay) => relay.Die());

    private static void Ram(IReadOnlyList<Zombie> zombies, List<ZombieObstacle> obstacles)
    {
        foreach (var zombie in zombies)
        {
            zombie.TakeDamage(damageZombieAttackValue);
            AudioManager.Instance.PlayZombieEatSfx();
        }

        obstacles.ForEach(static obstacle => obstacle.TakeDamage(damageZombieAttackValue));
    }

    /// <summary>
    /// The plant has already been told to die when EventWhenSquishPlant gets it, and the hook runs
    /// for a spikeweed too; an override should need no more than what a dead plant still holds,
    /// such as its position.
    /// </summary>
    private void SquishPlant(Plant plant)
    {
        if (plant.plantType == PlantType.小犬地刺)
        {
            plant.Die();
            BePunctureTire();
        }
        else
        {
            plant.DieBySquish();
            AudioManager.Instance.PlayZombieEatSfx();
        }

        EventWhenSquishPlant(plant);
    }
}

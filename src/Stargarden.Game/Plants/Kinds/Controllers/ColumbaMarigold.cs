/*
 * Produces a coin at intervals and adds a bonus on a cycle of twenty. The update only runs the
 * timer and sets off the clip; the coin appears 0.45 seconds in, when the clip event reaches
 * ProduceStarCoin through the relay. currentProduceNum holds the place in the cycle and selects
 * the bonus.
 */
namespace Stargarden.Game;

/// <summary>Lays star coins while the level still has zombies to send, and a present with every fifth.</summary>
public sealed class ColumbaMarigold : Plant
{
    private const int HealPoint = 200;
    private const int PinkStars = 8;

    public static readonly PlantTemplate Template = new("columba-marigold", () => new ColumbaMarigold())
    {
        Cost = 50,
        Cooldown = PlantTemplate.SlowCooldown,
        Motion = Motions.Idle(Motions.Sway("body", "head").Swing("petals", 6).Swing("wing", 6, cycles: 2))
            .OnTrigger("ProduceTrig", Motions.Bounce("body", 1).Swing("wing", 28, cycles: 3).Spend("coin", 0.45f).Event(0.45f, (ColumbaMarigoldAnimTrig relay) => relay.Produce())),
        Description = "大约每12秒衔来一枚星币。第5枚附带大型星光，第10枚治疗周围的植物，第15枚放出八颗追踪星，第20枚送一张随机盒子卡，然后从头再数。",
        Flavor = "别的鸽子衔橄榄枝，它觉得还是现金比较有诚意。",
    };

    private Countdown produceTimer = new(12, jitter: 0.1f);
    private int currentProduceNum;

    public override PlantType plantType => PlantType.天鸽金盏;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // Timer and count both start afresh, so a plant that is initialised again inherits no
        // progress.
        produceTimer.Restart();
        currentProduceNum = 0;
    }

    public void ProduceStarCoin()
    {
        SunManager.Instance.CreateStarCoin(Position, 1);
        // The count rises before it is compared, so the fifth coin meets case 5. A number without
        // a case yields the coin alone.
        switch (++currentProduceNum)
        {
            case 5:
                SunManager.Instance.CreateBigStarLight(Position);
                break;
            case 10:
                HealingPlant();
                break;
            case 15:
                BulletManager.Instance.CreatePinkBulletOneByOne(PinkStars, Position, ShadowY);
                break;
            case 20:
                CardUIManager.CreateFallCard(PlantType.随机盒子, Position);
                // Back to 0, so the next coin counts as 1 and the twenty begin again.
                currentProduceNum = 0;
                break;
        }
    }

    protected override void EnableAwakeUpdate()
    {
        // The timer is the second operand, so it pauses when no zombie is waiting to spawn and
        // later carries on from where it stopped.
        if (ZombieManager.Instance.IsHaveZombieReadyToSpawn() && produceTimer.Tick())
        {
            anim.SetTrigger("ProduceTrig");
        }
    }

    private void HealingPlant()
    {
        // Only wounded plants within range are healed, and the filter does not leave out this
        // plant itself.
        foreach (var plant in PlantManager.Instance.plantList.Where(plant => plant.currentHP < plant.maxHP && plant.Position.DistanceTo(Position) < mediumDetectDis))
        {
            plant.HealingHP(HealPoint);
        }
    }
}

public sealed class ColumbaMarigoldAnimTrig : Relay<ColumbaMarigold>
{
    public void Produce() => Owner.ProduceStarCoin();
}

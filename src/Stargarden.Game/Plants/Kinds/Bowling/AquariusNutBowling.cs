/*
 * Counts the zombies hurt through EventWhenHurtZombie and drops a random bowling card at the nut's
 * position whenever the count reaches a multiple of three.
 */
namespace Stargarden.Game;

/// <summary>A bowling nut that pays for every third zombie it hurts with another bowling card.</summary>
public sealed class AquariusNutBowling : NutBowling
{
    private const int maxStrikeTime = 3;

    public static readonly PlantTemplate Template = new("aquarius-nut-bowling", () => new AquariusNutBowling())
    {
        Cost = 75,
        Motion = Motions.Idle(Roll.Spin("petals", 180).Pulse("petals", 0.06f, cycles: 2)),
        Description = "每撞到三只僵尸，就掉出一张随机的保龄球卡片。撞在盾牌和障碍物上不算。",
        Flavor = "瓶子里装的是什么？多晃几下就知道了。",
    };

    private int strikeTime;

    public override PlantType plantType => PlantType.水瓶坚果保龄球;

    public override void InitPlant(Cell cell)
    {
        base.InitPlant(cell);
        // An instance reused from the pool would otherwise start with its old count.
        strikeTime = 0;
    }

    protected override void EventWhenHurtZombie()
    {
        // The count is raised before the test and runs on, so cards fall at hits 3, 6 and 9.
        if (++strikeTime % maxStrikeTime == 0)
        {
            CardUIManager.CreateFallCard(Rng.Pick(CardConf.allBowlingCardList).Type, Position);
        }
    }
}

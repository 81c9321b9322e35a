/*
 * A StarLightBag with its own texts and another reward: breaking it drops one textbook, picked at
 * random from all values of TextbookType and passed the bag's charm state.
 */
namespace Stargarden.Game;

/// <summary>The bag that a junior zombie drops.</summary>
public sealed class JuniorSchoolbag : StarLightBag
{
    public static new readonly ObstacleTemplate Template = new("junior-schoolbag", () => new JuniorSchoolbag())
    {
        Description = "小学生僵尸丢下的书包，会挡下子弹。打破后会掉出语文、数学、英语课本中的一本。",
        Flavor = "作业真的在里面。至少它是这么跟老师说的。",
    };

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.小学生书包;

    protected override void CreateFallReward() => TextbookEft.Drop(Rng.Pick(Enum.GetValues<TextbookType>()), Position, isCharm);
}

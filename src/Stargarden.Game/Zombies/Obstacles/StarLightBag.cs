/*
 * Turns the death of an obstacle into a reward. The inherited Die calls DieEffect, which plays the
 * effects and asks CreateFallReward what to spill; the other kinds of bag override only that
 * choice and their fragments. Bags are pooled, so InitZombieObstacle clears the count from the
 * last use, and a custom count must be given after it. Removing a bag through SelfDestroy alone
 * spills nothing.
 */
namespace Stargarden.Game;

/// <summary>A dropped bag that spills its contents when it bursts: starlight, unless a kind says otherwise.</summary>
public class StarLightBag : ZombieObstacle
{
    public static readonly ObstacleTemplate Template = new("star-light-bag", () => new StarLightBag { maxHP = 240 })
    {
        Description = "寻星僵尸落下的背包，会挡下子弹。打破它，就能拿回里面攒着的星光。",
        Flavor = "望远镜、睡袋、半块饼干，还有一颗没来得及起名字的星星。",
    };

    private int? releaseNum;

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.寻星背包;

    protected virtual Template<ParticleEft> Fragments => GameConf.starLightBagFragment;

    public override void InitZombieObstacle(Cell cell)
    {
        // The base goes first because it moves the bag to its cell, and the mist rises from that
        // position.
        base.InitZombieObstacle(cell);
        releaseNum = null;
        RaiseMist();
    }

    /// <summary>Fills a bag that is already on its cell with so many medium starlights in place of one big one.</summary>
    public void InitCustomStarLightBag(int count) => releaseNum = count;

    protected override void DieEffect()
    {
        Fragments.Play(Position);
        RaiseMist();
        CreateFallReward();
        AudioManager.Instance.PlayStarLightBagSplinteringSfx();
    }

    protected virtual void CreateFallReward()
    {
        // Null and 0 differ: null gives one big starlight, while a count of 0 enters this branch
        // and spills nothing.
        if (releaseNum is { } count)
        {
            Spill(SunManager.Instance.CreateMediumStarLight, count);
        }
        else
        {
            Spill(SunManager.Instance.CreateBigStarLight);
        }
    }

    protected void Spill(Action<Vector2> create, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            create(Position);
        }
    }

    private void RaiseMist() => GameConf.whiteMistEft.Play(Position.Plus(0, -0.5f));
}

/// <summary>A gamble: two big starlights, or two brains.</summary>
public sealed class RedStarLightBag : StarLightBag
{
    public static new readonly ObstacleTemplate Template = new("red-star-light-bag", () => new RedStarLightBag { maxHP = 360 })
    {
        Description = "逐星僵尸落下的背包。打破后一半机会掉出两团大星光，一半机会掉出两颗脑子。",
        Flavor = "追得太急，连它自己也记不清网住的是什么了。",
    };

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.逐星背包;

    protected override Template<ParticleEft> Fragments => GameConf.redStarLightBagFragment;

    /// <summary>
    /// A charmed bag skips the coin flip and gives a single big starlight; otherwise the flip picks
    /// the kind and the number is 2 either way. The count from InitCustomStarLightBag is not read
    /// here.
    /// </summary>
    protected override void CreateFallReward() =>
        Spill(!isCharm && Rng.CoinFlip() ? SunManager.Instance.CreateBrain : SunManager.Instance.CreateBigStarLight, isCharm ? 1 : 2);
}

/// <summary>Holds the brains that its owner had saved; on the player's side, a big starlight instead.</summary>
public sealed class BrainBag : StarLightBag
{
    private const int LeastBrains = 2;

    public static new readonly ObstacleTemplate Template = new("brain-bag", () => new BrainBag { maxHP = 360 })
    {
        Description = "水瓶葵僵尸落下的口袋，装着它攒下的脑子，至少两颗。被魅惑的口袋里装的则是星光。",
        Flavor = "脑洞再大，也得找个袋子兜着。",
    };

    private int brainNum;

    public override ZombieObstacleType zombieObstacleType => ZombieObstacleType.脑洞背包;

    protected override Template<ParticleEft> Fragments => GameConf.redStarLightBagFragment;

    public override void InitZombieObstacle(Cell cell)
    {
        base.InitZombieObstacle(cell);
        // Clears what a pooled bag held before, so InitBrainBag has to come after this call.
        brainNum = 0;
    }

    public void InitBrainBag(int count) => brainNum = count;

    /// <summary>
    /// The minimum is applied on spilling, so a bag that was never filled still gives 2 brains, one
    /// filled with 1 gives 2, and one filled with 5 gives 5. A charmed bag ignores the count.
    /// </summary>
    protected override void CreateFallReward() =>
        Spill(isCharm ? SunManager.Instance.CreateBigStarLight : SunManager.Instance.CreateBrain, isCharm ? 1 : Math.Max(brainNum, LeastBrains));
}

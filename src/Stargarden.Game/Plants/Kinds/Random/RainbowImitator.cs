/*
 * Plays a changing clip, then dies and leaves something random on its cell. The clip's event
 * reaches Create through the relay; Create rolls once and hands the cell to one of two virtual
 * outcomes. Derived kinds reuse the clip and the roll, and change the odds or the outcomes.
 */
namespace Stargarden.Game;

/// <summary>Puts on a mask and becomes a random plant, or just as likely a random enemy.</summary>
public class RainbowImitator : Plant
{
    /// <summary>
    /// Must stay above Template: static fields are set in the order they are written, and Template
    /// reads this one. The body's width flips between 1 and -1 at shortening gaps until Create
    /// comes at 1.45 seconds.
    /// </summary>
    protected static readonly Clip Changing = Clip.Loop(1.9f)
        .Rotate("arm", (0, 0), (0.4f, 38), (1.6f, 38), (1.9f, 0)).Rotate("head", (0, 0), (0.4f, -6), (1.6f, -6), (1.9f, 0))
        .Stretch("body", (0.5f, 1, 1), (0.75f, -1, 1), (0.95f, 1, 1.03f), (1.1f, -1, 1.06f), (1.22f, 1, 1.1f), (1.32f, -1, 1.13f), (1.42f, 1, 1.16f), (1.9f, 1, 1))
        .Event(1.45f, (ImitatorAnimTrig relay) => relay.Create());

    public static readonly PlantTemplate Template = new("rainbow-imitator", () => new RainbowImitator())
    {
        Cost = 25,
        Motion = Motions.Idle(Changing.Swing("tail", 10, cycles: 2)),
        Description = "种下后变身：一半概率变成任意植物，一半概率变成任意一只敌方僵尸。",
        Flavor = "它什么角色都能演，就是从来不看剧本。",
    };

    public override PlantType plantType => PlantType.彩虹模仿者;

    public override PlantQualityType plantQualityType => PlantQualityType.随机植物;

    protected virtual int ProbabilityToCreatePlant => 50;

    public void Create()
    {
        // Taken before Die, so the creation below doesn't depend on what Die leaves in Cell.
        var cell = Cell;
        Die();
        if (Rng.Chance(ProbabilityToCreatePlant))
        {
            CreatePlant(cell);
        }
        else
        {
            CreateZombie(cell);
        }
    }

    /// <summary>The lucky outcome.</summary>
    protected virtual void CreatePlant(Cell cell)
    {
        PlantManager.Instance.CreateRandomPlant(PlantConf.allPlantList, cell);
        GameConf.randomBoxAirMassEffect.Play(Position);
    }

    /// <summary>The unlucky outcome.</summary>
    protected virtual void CreateZombie(Cell cell) => BecomeZombie(cell, isCharmed: false);

    protected void BecomeZombie(Cell cell, bool isCharmed)
    {
        ZombieManager.Instance.CreateZombieByCell(Rng.Pick(ZombieConf.allZombieList).Type, cell, isCharmed);
        GameConf.zombieAirMassEffect.Play(Position);
    }
}

public sealed class ImitatorAnimTrig : Relay<RainbowImitator>
{
    public void Create() => Owner.Create();
}

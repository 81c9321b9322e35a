/*
 * Keeps RainbowImitator's clip and roll but makes both branches end in BecomeZombie, differing
 * only in the side the zombie takes.
 */
namespace Stargarden.Game;

/// <summary>Always becomes a zombie, but more often than not one on the player's side.</summary>
public sealed class ZombieImitator : RainbowImitator
{
    public static new readonly PlantTemplate Template = new("zombie-imitator", () => new ZombieImitator())
    {
        Cost = 50,
        Motion = Motions.Idle(Changing.Swing("sprout", 12, cycles: 3).Swing("back-arm", 14, cycles: 2)
            .Move("mask", (0, 0, 0), (0.4f, -0.29f, -0.27f), (1.6f, -0.29f, -0.27f), (1.9f, 0, 0)).Rotate("mask", (0, 0), (0.4f, 22), (1.6f, 22), (1.9f, 0))),
        Description = "种下后变成任意一只僵尸：六成半的概率替你作战，三成半的概率是敌人。可以直接种在屋顶上。",
        Flavor = "卧底当久了，有时会忘记自己是哪一边的。",
    };

    public override PlantType plantType => PlantType.僵尸模仿者;

    public override bool CanGrowInTile => true;

    protected override int ProbabilityToCreatePlant => 65;

    /// <summary>
    /// Takes the place of the plant outcome, at 65 in 100; the remaining 35 fall to the inherited
    /// CreateZombie, which makes a hostile one.
    /// </summary>
    protected override void CreatePlant(Cell cell) => BecomeZombie(cell, isCharmed: true);
}

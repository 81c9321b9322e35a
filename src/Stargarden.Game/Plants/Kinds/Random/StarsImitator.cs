/*
 * Splits each outcome of RainbowImitator's even roll with a coin flip, so each of the four results
 * has a chance of 0.5 x 0.5, or 25 percent.
 */
namespace Stargarden.Game;

/// <summary>Becomes one of four things with equal odds: a plant, an ally, an obstacle, or an enemy with some starlight for comfort.</summary>
public sealed class StarsImitator : RainbowImitator
{
    public static new readonly PlantTemplate Template = new("stars-imitator", () => new StarsImitator())
    {
        Cost = 25,
        Motion = Motions.Idle(Changing.Spin("orbs", -720).Swing("cloak", 5, cycles: 2)),
        Description = "种下后等概率变成四者之一：任意植物、替你作战的僵尸、障碍物，或附赠一份星光的敌方僵尸。",
        Flavor = "它说一切都写在星星里了，只是字太小，它也看不清。",
    };

    public override PlantType plantType => PlantType.星辰模仿者;

    /// <summary>
    /// The lucky half: despite its name it makes a charmed zombie half the time.
    /// </summary>
    protected override void CreatePlant(Cell cell)
    {
        if (Rng.CoinFlip())
        {
            base.CreatePlant(cell);
        }
        else
        {
            BecomeZombie(cell, isCharmed: true);
        }
    }

    protected override void CreateZombie(Cell cell)
    {
        if (Rng.CoinFlip())
        {
            ToolManager.Instance.CreateRandomObstacle(cell, isCharm: false);
            GameConf.zombieAirMassEffect.Play(Position);
        }
        else
        {
            // The base call makes the hostile zombie and plays the effect, so only the starlight
            // is added here.
            base.CreateZombie(cell);
            SunManager.Instance.CreateMediumStarLight(Position);
        }
    }
}

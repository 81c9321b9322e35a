/*
 * Plays an opening clip whose event calls DoCreate through the relay, which removes the box and
 * puts a random plant from a list in its place; derived boxes override the list or the effect and
 * keep the rest.
 */
namespace Stargarden.Game;

/// <summary>Opens into a random plant on its own cell, whatever the ground there.</summary>
public class RandomBox : Plant
{
    /// <summary>
    /// Stays above Template, which reads it while static fields are being set in written order. The
    /// event at 1.3 seconds falls while the lid is held up and the light is at full.
    /// </summary>
    protected static readonly Motion Opening = Motions.Idle(Clip.Loop(1.7f)
        .Rotate("body", (0, 0), (0.15f, 7), (0.3f, -7), (0.45f, 9), (0.6f, -9), (0.75f, 0)).Stretch("body", (0.65f, 1, 1), (0.85f, 1.15f, 0.82f), (1, 0.92f, 1.12f), (1.2f, 1, 1))
        .MoveY("lid", (0.85f, 0), (1.05f, 0.45f), (1.4f, 0.45f), (1.7f, 0)).Rotate("lid", (0.85f, 0), (1.05f, 22), (1.4f, 22), (1.7f, 0))
        .Fade("light", (0.85f, 0), (1, 1), (1.4f, 1), (1.6f, 0))
        .Event(1.3f, (RandomBoxAnimTrig relay) => relay.DoCreate()));

    public static readonly PlantTemplate Template = new("random-box", () => new RandomBox())
    {
        Cost = 125,
        ClipOnlyParts = ["light"],
        Motion = Opening,
        Description = "种下后打开，变成任意一种植物。",
        Flavor = "它自己也不知道里面是什么，所以每次都比你还紧张。",
    };

    public override PlantType plantType => PlantType.随机盒子;

    public override PlantQualityType plantQualityType => PlantQualityType.随机植物;

    protected virtual IReadOnlyList<PlantTemplate> becomePlantList => PlantConf.allPlantList;

    protected virtual Template<ParticleEft> airMassTemplate => GameConf.randomBoxAirMassEffect;

    public void DoCreate()
    {
        // Read before Die, as the new plant needs it afterwards.
        var cell = Cell;
        Die();
        PlantManager.Instance.CreateRandomPlant(becomePlantList, cell);
        airMassTemplate.Play(Position);
    }
}

public sealed class RandomBoxAnimTrig : Relay<RandomBox>
{
    public void DoCreate() => Owner.DoCreate();
}

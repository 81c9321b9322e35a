/*
 * Supplies the area, the drops and the side effects of an explosion whose course is inherited from
 * AshesPlant. The fuse clip swells the body for 1.2 s and then calls Boom through the relay.
 */
namespace Stargarden.Game;

/// <summary>Blows up twenty-five cells and leaves a crater on its own; half of its victims drop a feather of gunpowder.</summary>
public sealed class CorvusShroom : AshesPlant
{
    public static readonly PlantTemplate Template = new("corvus-shroom", () => new CorvusShroom())
    {
        Cost = 150,
        Cooldown = PlantTemplate.VerySlowCooldown,
        StartCooldown = 30,
        ClipOnlyParts = ["flash"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.15f).Swing("back-wing", 7).Swing("front-wing", -7))
            .Finally(Motions.Fuse, Motions.Swell("body", 1.2f)
                .Swing("back-wing", 30, cycles: 6, around: -20).Swing("front-wing", -30, cycles: 6, around: 20)
                .Rotate("head", (0, 0), (0.3f, -8), (0.7f, 14))
                .Rotate("jaw", (0.4f, 0), (0.7f, -28)).Rotate("beak", (0.4f, 0), (0.7f, 14))
                .Event(1.2f, (CorvusShroomAnimTrig relay) => relay.Boom())),
        Description = "炸毁周围五行五列内的僵尸，同格的植物也不能幸免，原地留下三分钟不能种植的深坑。被炸倒的僵尸有一半会掉下遇火即爆的鸦羽。白天要睡觉。",
        Flavor = "它说“这里要出事”，从来没有说错过。",
    };

    public override PlantType plantType => PlantType.乌鸦菇;

    public override bool IsMushroom => true;

    /// <summary>
    /// Two cells out from the centre each way make 2 * 2 + 1 = 5 per side, or 25 cells.
    /// </summary>
    protected override void AddBoomCells() => AddBoomSquare(2);

    protected override void EventWhenBoomKills(Zombie zombie)
    {
        // Flipped separately for each kill, so the number of feathers varies. A feather gets the
        // row of the zombie, which can differ from the plant's.
        if (Rng.CoinFlip())
        {
            GameConf.gunpowderCrowFeather.Take().InitFeather(zombie.Position, zombie.currentCell.Row);
        }
    }

    protected override void BoomEffect()
    {
        GameConf.doomColumnEft.Play(Position);
        GameConf.hole.Take().InitHole(Cell);
        // Kills the other plants sharing the cell; plants on neighbouring cells are not touched
        // here.
        OthersOn(Cell).ForEach(plant => plant.Die());
        Utils.RedSplashScreen();
        Utils.CameraShake();
        AudioManager.Instance.PlayDoomShroomSfx();
    }
}

public sealed class CorvusShroomAnimTrig : Relay<CorvusShroom>
{
    public void Boom() => Owner.Boom();
}

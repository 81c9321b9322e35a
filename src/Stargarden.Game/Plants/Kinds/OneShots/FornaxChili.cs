/*
 * Burns its own row when the fuse clip ends, and leaves a stove in its place. The clip's event at
 * second 1 goes through the relay to the inherited Boom; AddBoomCells gives the area and
 * BoomEffect the flames, the stove and the sound.
 */
namespace Stargarden.Game;

/// <summary>Burns its whole row, and leaves a stove that goes on burning for a while.</summary>
public sealed class FornaxChili : AshesPlant
{
    private const float stoveExitTime = 15;
    private const float FlameDrop = 0.4f;
    private const float FlameScale = 1.2f;

    public static readonly PlantTemplate Template = new("fornax-chili", () => new FornaxChili())
    {
        Cost = 150,
        Cooldown = PlantTemplate.VerySlowCooldown,
        StartCooldown = 25,
        ClipOnlyParts = ["flash"],
        Motion = Motions.Idle(Motions.Breathe("body").Breathe("flame", 0.12f, cycles: 5).Swing("flame", 6, cycles: 3).Pulse("embers", 0.06f, cycles: 4))
            .Finally(Motions.Fuse, Motions.Swell("body", 1)
                .Stretch("flame", (0, 1, 1), (0.3f, 0.8f, 0.6f), (1, 1.8f, 2.3f)).Swing("flame", 8, cycles: 6)
                .Stretch("door", (0.45f, 1, 1), (0.65f, -0.6f, 1))
                .Scale("embers", (0.5f, 1), (1, 1.35f))
                .Event(1, (FornaxChiliAnimTrig relay) => relay.Boom())),
        Description = "烧尽一整行的僵尸，并在原地留下一座燃烧十五秒的天炉：它会灼烧走进炉火的僵尸，把路过的星星炼成星焰。",
        Flavor = "它的脾气其实不大，只是一次就把一辈子的发完了。",
    };

    public override PlantType plantType => PlantType.天炉辣椒;

    /// <summary>
    /// Only the row difference is tested, so the length of the row does not matter.
    /// </summary>
    protected override void AddBoomCells() => AddBoomCells((_, rows) => rows == 0);

    protected override void BoomEffect()
    {
        // One flame for each cell in boomCellList, drawn 0.4 below the cell's centre, so the list
        // must be filled before this runs.
        boomCellList.ForEach(cell => FireCombustion.Play(cell.position.Plus(0, -FlameDrop), FlameScale));
        // The stove takes its fifteen seconds and its row from here.
        GameConf.stoveEft.Play(Position).InitStoveEft(stoveExitTime, lineNum);
        AudioManager.Instance.PlayChiliBurnSfx();
    }
}

public sealed class FornaxChiliAnimTrig : Relay<FornaxChili>
{
    public void Boom() => Owner.Boom();
}

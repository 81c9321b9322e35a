/*
 * Decides whether a plant may take a cell. CarriedPlant asks on each step while a plant is
 * carried, even out of reach, so asking must leave plant and cell unchanged. The ground is judged
 * first, and the rules on bowling, bases and vehicles can still refuse what it allows.
 */
namespace Stargarden.Game;

// The placement rules, which the glove shares. A refusal explains itself only on the step of a press.
public sealed partial class HandManager
{
    /// <summary>The columns left of the red line.</summary>
    public const int BowlingColumns = 3;

    public bool CanGrowPlantInCell(Plant plant, Cell cell)
    {
        if (!cell.canPlantOnCell || cell.IsLock())
        {
            return false;
        }

        var tips = Input.WentDown(Key.MouseLeft) ? LevelTipManager.Instance : null;
        var suitsGround = SuitsGround(plant, cell, tips);
        if (plant.IsBowling && cell.Column >= BowlingColumns)
        {
            tips?.PleaseGrowBowlingInTheLeft();
            return false;
        }

        // A base goes in beneath the plant already there, so one that cannot stand on a base
        // blocks it. An empty cell does not match the pattern and passes.
        var wouldLiftRootedPlant = plant.plantCellType == PlantCellType.底座植物 && cell.CurrentPlantOnCell is { CanGrowOnBasePlant: false };
        return suitsGround && plant.IsFitterTargetCell(cell) && !wouldLiftRootedPlant && (plant.CanGrowOnBasePlant || !cell.isHaveVehicleOnCell);
    }

    private static bool SuitsGround(Plant plant, Cell cell, LevelTipManager? tips)
    {
        switch (cell.cellType)
        {
            case CellType.瓦地:
                return plant.CanGrowInTile || (cell.isHaveVehicleOnCell && plant.CanGrowOnFlowerpot);
            case CellType.池水 when plant.CanGrowInWater || (cell.isHaveVehicleOnCell && plant.CanGrowOnLilyPad):
            case CellType.草地 when plant.CanGrowInGrass:
                return true;
            // Has to come before the plain water case, which matches too and would ask for a lily
            // pad where a vehicle already floats.
            case CellType.池水 when cell.isHaveVehicleOnCell:
                tips?.PleaseNotGrowInLilyPad();
                return false;
            case CellType.池水:
                tips?.PleaseGrowLilyFirst();
                return false;
            case CellType.草地 when plant.CanGrowInWater:
                tips?.PleaseGrowInWater();
                return false;
            default:
                return false;
        }
    }
}

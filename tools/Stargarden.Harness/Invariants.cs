/*
 * Gathers faults in the running game as lines of text and throws them together as one exception.
 * Check walks the node tree from the scene roots for broken poses and, only while a level manager
 * exists, compares the plant, zombie and obstacle lists with the state of their members. The
 * helpers yield messages and change nothing.
 */
namespace Stargarden.Harness;

/// <summary>What must hold between any two steps, whatever has happened.</summary>
public static class Invariants
{
    /// <summary>Throws with everything that is wrong in the current world.</summary>
    public static void Check()
    {
        var faults = Scenes.Roots.SelectMany(PoseFaults);
        if (LVManager.InstanceOrNull is not null)
        {
            faults = faults.Concat(PlantFaults()).Concat(ZombieFaults()).Concat(ObstacleFaults());
        }

        // The queries are lazy, so the world is first read here, as Join runs them. No faults give
        // an empty string, and nothing is thrown.
        if (string.Join('\n', faults) is { Length: > 0 } report)
        {
            throw new InvalidOperationException(report);
        }
    }

    private static bool IsGone(Component component) => component.Node.IsPooled || component.Node.IsDestroyed;

    private static Plant?[] Slots(Cell cell) => [cell.CurrentPlantOnCell, cell.CurrentVehicleOnCell, cell.CurrentPumpkinOnCell, cell.CurrentBeanOnCell];

    private static IEnumerable<string> PoseFaults(Node node)
    {
        // An inactive node hides its whole subtree from the check, since its children are not
        // visited either.
        if (!node.Active)
        {
            return [];
        }

        // One sum is enough: a NaN or infinity in any part survives addition, and opposite
        // infinities make NaN.
        var sum = node.LocalPosition + node.LocalScale + new Vector2(node.Rotation, node.Opacity);
        return float.IsFinite(sum.X + sum.Y) ? node.Children.SelectMany(PoseFaults) : [$"{node} has a pose that is not a number."];
    }

    /// <summary>
    /// Grouping gives one message per component, so one that is both gone and repeated is reported
    /// only as gone.
    /// </summary>
    private static IEnumerable<string> ListFaults(string list, IEnumerable<Component> members) =>
        members.GroupBy(member => member).Where(same => IsGone(same.Key) || same.Count() > 1)
            .Select(same => $"{list} holds {same.Key.Node} {(IsGone(same.Key) ? "after its life" : "twice")}.");

    private static IEnumerable<string> PlantFaults()
    {
        var plants = PlantManager.Instance.plantList;
        var strays =
            from cell in CellManager.Instance.cellList
            from plant in Slots(cell).OfType<Plant>()
            where IsGone(plant) || plant.currentCell is null
            select $"Cell ({cell.Column}, {cell.Row}) holds {plant.Node}, which is not on the board.";
        // The converse of strays: those start from the cells, these from the list.
        var unslotted =
            from plant in plants
            where plant.RestsOnCell && (plant.currentCell is null || !Slots(plant.currentCell).Contains(plant))
            select $"{plant.Node} is listed but fills no slot of its cell.";
        return ListFaults("The plant list", plants).Concat(strays).Concat(unslotted);
    }

    private static IEnumerable<string> ZombieFaults()
    {
        var (enemies, charmed) = (ZombieManager.Instance.GetZombieList(_ => true), ZombieManager.Instance.charmZombieList);
        var misfiled = enemies.Where(zombie => zombie.isBeCharm).Concat(charmed.Where(zombie => !zombie.isBeCharm));
        return ListFaults("A zombie list", enemies.Concat(charmed)).Concat(misfiled.Select(zombie => $"{zombie.Node} is listed on the wrong side."));
    }

    private static IEnumerable<string> ObstacleFaults() =>
        ListFaults("An obstacle list", ToolManager.Instance.zombieObstacleList.Concat(ToolManager.Instance.charmObstacleList));
}

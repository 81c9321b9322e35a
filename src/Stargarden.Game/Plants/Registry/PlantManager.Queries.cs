/*
 * Answers questions about the live plants by walking the plants list on each call, and leaves the
 * list unchanged. Searches within a lane go through NearestInWindow, which compares x alone, while
 * most searches around a point go through Nearest, which uses straight-line distance across lanes.
 * Both helpers take strict limits, so a plant exactly at a limit is left out, and both give null
 * when nothing qualifies.
 */
namespace Stargarden.Game;

// Among equally near plants the one planted first wins. Every zombie asks on every step, so the best-of queries allocate nothing.
public sealed partial class PlantManager
{
    /// <summary>What a zombie at <paramref name="pos"/> bites: the nearest edible plant, or the shell or middle plant on that plant's cell.</summary>
    public Plant? GetPlantCanBeEatByLineMinDistance(int row, Vector2 pos, float front, float back)
    {
        var nearest = NearestInWindow(row, pos, front, back, static plant => plant.CanBeEat());
        // A pumpkin on the cell is taken first, without asking whether it is edible; next comes
        // the middle plant if it is; otherwise the plant found stays the target. If none was
        // found, the result is null.
        return nearest?.Cell.CurrentPumpkinOnCell ?? (nearest?.Cell.CurrentPlantOnCell is { } middle && middle.CanBeEat() ? middle : nearest);
    }

    public Plant? GetPlantByLineMinDistance(int row, Vector2 pos, float front, float back) => NearestInWindow(row, pos, front, back, static _ => true);

    /// <summary>What a vaulter has to get over.</summary>
    public Plant? GetCenterPlantByLineMinDistance(int row, Vector2 pos, float front, float back)
    {
        var nearest = NearestInWindow(row, pos, front, back, static plant => plant.CanBeEat());
        // The middle plant stands in only when the plant found has CanBeDetectByJump set;
        // otherwise that plant itself is returned, not null.
        return nearest is { CanBeDetectByJump: true } ? nearest.Cell.CurrentPlantOnCell ?? nearest : nearest;
    }

    public Plant? GetCellTypePlantByLineMinDistance(int row, Vector2 pos, float front, float back, PlantCellType layer) =>
        NearestInWindow(row, pos, front, back, static _ => true, layer: layer);

    public Plant? GetBowlingPlantByLineMinDistance(int row, Vector2 pos, float front, float back) => NearestInWindow(row, pos, front, back, static plant => plant.IsBowling);

    /// <summary>
    /// Searching from x = -1000 turns nearest into leftmost: plants at -3 and 2 have offsets 997
    /// and 1002, so the first wins. Only x between -1000 and 1000 is covered.
    /// </summary>
    public Plant? GetMostLeftPlantByLine(int row) => NearestInWindow(row, new(-1000, 0), 0, 2000, static _ => true);

    public Plant? GetPlantByMinDistanceBetweenDis(Vector2 pos, float dis) => Nearest(pos, static _ => true, dis);

    /// <summary>
    /// Takes the nearest damaged plant, however slight the damage, not the one with the least
    /// health.
    /// </summary>
    public Plant? GetLowHealthPlantByMinDistance(Vector2 pos, float healDis) => Nearest(pos, static plant => plant.currentHP < plant.maxHP, healDis);

    public Plant? GetPlantCanBeShootByMinDistance(Vector2 pos) => Nearest(pos, static plant => plant.CanBeShoot);

    public Plant? GetSecondNearestPlantByPlant(Plant origin) => Nearest(origin.Position, plant => plant != origin);

    public Plant? GetPlantByChoosePoint(Vector2 pos) => plants.Where(plant => plant.CanBeChoose()).MinBy(plant => plant.ChoosePoint.DistanceTo(pos));

    public IReadOnlyList<Plant> GetPlantListCanBeSquishByAttackRange(int row, Vector2 pos, float leftDis, float rightDis)
    {
        List<Plant>? found = null;
        foreach (var plant in plants)
        {
            if (plant.lineNum == row && plant.CanBeSquish() && plant.Position.X > pos.X - leftDis && plant.Position.X < pos.X + rightDis)
            {
                (found ??= []).Add(plant);
            }
        }

        return found ?? (IReadOnlyList<Plant>)[];
    }

    public List<Plant> GetPlantListByTypeAndRange(PlantType type, Vector2 centre, float rangeDis) =>
        plants.FindAll(plant => plant.plantType == type && plant.Position.DistanceTo(centre) < rangeDis);

    public List<Plant> GetPlantListByCell(Cell cell) => plants.FindAll(plant => plant.currentCell == cell);

    public int GetCurrentPlantNumBy(PlantType type)
    {
        var count = 0;
        foreach (var plant in plants)
        {
            count += plant.plantType == type ? 1 : 0;
        }

        return count;
    }

    public bool IsHavePlantByType(PlantType type) => GetCurrentPlantNumBy(type) > 0;

    /// <summary>The plant nearest in x that lies less than <paramref name="front"/> to the left and less than <paramref name="back"/> to the right.</summary>
    private Plant? NearestInWindow(int row, Vector2 pos, float front, float back, Predicate<Plant> qualifies, PlantCellType? layer = null)
    {
        Plant? nearest = null;
        var least = float.MaxValue;
        foreach (var plant in plants)
        {
            if (plant.lineNum != row)
            {
                continue;
            }

            // Registered plants are children of the manager, which stands at the origin.
            var offset = plant.Node.LocalPosition.X - pos.X;
            // With pos.X 5, front 1 and back 0.5, a plant at 4.2 has offset -0.8 and passes, but
            // one at 4 has -1 and doesn't. The qualifies test runs last, so it is asked only of
            // plants that would become the nearest.
            if (offset > -front && offset < back && Math.Abs(offset) < least && (layer is null || plant.plantCellType == layer) && qualifies(plant))
            {
                (nearest, least) = (plant, Math.Abs(offset));
            }
        }

        return nearest;
    }

    private Plant? Nearest(Vector2 pos, Predicate<Plant> qualifies, float within = float.MaxValue)
    {
        Plant? nearest = null;
        foreach (var plant in plants)
        {
            // The within parameter is both the limit and the best distance so far: starting from
            // 3, plants at 2.5, 1 and 1 lower it to 2.5, then to 1, and the last is refused.
            if (plant.Position.DistanceTo(pos) is var distance && distance < within && qualifies(plant))
            {
                (nearest, within) = (plant, distance);
            }
        }

        return nearest;
    }
}

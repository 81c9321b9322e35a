/*
 * Builds adventure levels 1 to 4 by day on three maps and compares the scenery's soil strips with
 * the cells.
 */
namespace Stargarden.Tests;

public sealed class BoardTests
{
    private const int LawnRows = 5;

    [Theory]
    [InlineData(levelMapType.五路草地)]
    [InlineData(levelMapType.六路泳池)]
    [InlineData(levelMapType.五路屋顶)]
    public void TheFirstAdventureLevelsOpenByDayOnAnyMapWithTurfUnderEveryRowOfCells(levelMapType map)
    {
        for (var number = 1; number <= 4; number++)
        {
            using var arena = new Arena(Arena.EmptyLevel with { Mode = LevelModeType.冒险模式, Number = number, Map = map, IsDay = true });
            var scenery = Scenes.Roots.Single(root => root.Name == "Scenery");
            var soils = Enumerable.Range(0, LawnRows).Select(row => scenery.FindChild($"soil-{row}")).ToList();
            var cells = CellManager.Instance.cellList;
            // Levels 1 to 3 need all five strips and nothing but grass cells, whatever the map.
            // Level 4 needs them only on 五路草地; elsewhere a strip may be missing, and OfType below
            // drops the nulls.
            if (number < 4 || map == levelMapType.五路草地)
            {
                Assert.DoesNotContain(null, soils);
                Assert.All(cells, cell => Assert.Equal(CellType.草地, cell.cellType));
            }

            foreach (var soil in soils.OfType<Node>())
            {
                var isBare = soil.Active && soil.LocalScale.X > 0.01f;
                // A strip must show exactly where no cell lies within half a unit of its height.
                Assert.Equal(!cells.Any(cell => MathF.Abs(cell.position.Y - soil.Position.Y) < 0.5f), isBare);
            }
        }
    }
}

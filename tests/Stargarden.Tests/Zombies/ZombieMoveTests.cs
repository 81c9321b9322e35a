namespace Stargarden.Tests;

public sealed class ZombieMoveTests
{
    /// <summary>Spawned at the height of the row above, it is nearest that row's cell in column 2, though column 3 of its own row is nearer.</summary>
    [Fact]
    public void OnTheRoofAZombieSpawnsAtItsRowsHeightInTheColumnNearestOverTheWholeBoard()
    {
        using var roof = new Arena(levelMapType.五路屋顶);
        var zombie = roof.Spawn<BasicZombie>(x: -3.5f);
        Assert.Equal((roof.Cell(2, Arena.MiddleRow), roof.Cell(2, Arena.MiddleRow).position.Y), (zombie.currentCell, zombie.Position.Y));
    }

    /// <summary>Half-way through a line switch up the roof, the zombie stands nearer the row above: the column is judged with it.</summary>
    [Theory]
    [InlineData(levelMapType.五路草地, false, 2f, 1.5f, 5)]
    [InlineData(levelMapType.五路屋顶, false, -4.1f, 0.75f, 3)]
    [InlineData(levelMapType.五路屋顶, true, -4.1f, 0.75f, 2)]
    public void AHopLandsOnItsOwnRowAtTheHeightOfTheColumnNearestOverTheWholeBoard(levelMapType map, bool isSwitching, float from, float distance, int column)
    {
        using var arena = new Arena(map);
        var zombie = arena.SpawnDummy(x: from);
        if (isSwitching)
        {
            zombie.SwitchLine(isUp: true);
            arena.Run(0.75f);
        }

        zombie.JumpDistance(distance, 0.5f);
        Assert.True(zombie.isJumping);
        arena.Run(0.6f);

        Assert.Equal((from + distance, arena.Cell(column, Arena.MiddleRow).position.Y), (zombie.Position.X, zombie.Position.Y));
        Assert.Equal((false, Arena.MiddleRow), (zombie.isJumping, zombie.lineNum));
    }
}

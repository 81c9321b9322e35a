namespace Stargarden.Workbench;

/// <summary>A lawn full of mixed plants against mixed zombies, both made up to their number again as they fall.</summary>
internal sealed class Crowd(int zombies) : IDisposable
{
    /// <summary>A zombie that gets this far is taken away, before it can end the battle.</summary>
    private const float LastX = -5;
    private const float NearestSpawnX = 3;
    private const float FarthestSpawnX = 8;

    /// <summary>No bombs: planted again as fast as they go off, they would leave no battle to measure.</summary>
    private static readonly PlantTemplate[] Plants =
        [.. PlantConf.allPlantList.Where(kind => kind.Prototype is ShootPlant or ThrowPlant or ProducePlant or DefensePlant or CloseCombatPlant)];

    private readonly Arena arena = new();
    private int planted;
    private int spawned;

    public World World => arena.World;

    public void Replenish()
    {
        foreach (var cell in CellManager.Instance.cellList.Where(cell => cell.canPlantOnCell && !cell.IsHavePlant()))
        {
            arena.Plant(Plants[planted++ % Plants.Length].Type, cell.Column, cell.Row);
        }

        arena.Enemies.FindAll(zombie => zombie.Position.X < LastX).ForEach(zombie => zombie.DieWithoutDeathLanguage());
        for (var missing = zombies - ZombieManager.Instance.CurrentZombieNum(); missing > 0; missing--)
        {
            var kind = ZombieConf.allZombieList[spawned++ % ZombieConf.allZombieList.Count];
            arena.Spawn(kind.Type, Rng.Range(0, CellManager.Instance.line), Rng.Range(NearestSpawnX, FarthestSpawnX));
        }

        if (LVManager.Instance.isGameEnd)
        {
            throw new InvalidOperationException("The crowd's battle has ended.");
        }
    }

    public void Run(float seconds)
    {
        for (var step = 0; step < seconds * World.StepsPerSecond; step++)
        {
            Replenish();
            World.Tick();
        }
    }

    public void Dispose() => arena.Dispose();
}

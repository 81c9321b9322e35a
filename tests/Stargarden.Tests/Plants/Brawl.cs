namespace Stargarden.Tests;

public static class Brawl
{
    /// <summary>A dummy so far to the right of the plant, and so many rows above it.</summary>
    public static Zombie DummyBy(this Arena arena, Plant plant, float ahead, int rows = 0, int health = 1_000_000) =>
        arena.SpawnDummy(plant.lineNum + rows, plant.Position.X + ahead, health);

    public static int Lost(this Entity entity) => entity.maxHP - entity.currentHP;

    /// <summary>Runs the battle and lists the sizes of the next blows that the zombie takes.</summary>
    public static List<int> NextBlows(this Arena arena, Zombie zombie, int count)
    {
        List<int> blows = [];
        while (blows.Count < count)
        {
            var before = zombie.currentHP;
            arena.RunUntil(() => zombie.currentHP < before);
            blows.Add(before - zombie.currentHP);
        }

        return blows;
    }
}

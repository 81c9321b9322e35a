namespace Stargarden.Game;

// The words that levels are written in. Only a clear night sky feeds the player, so the other boards start richer.
public static partial class Campaign
{
    private static Level Night(string name) => new() { Name = name, Starlight = 100 };

    private static Level Day(string name) => new() { Name = name, IsDay = true, Starlight = 400 };

    private static Level Pool(string name) => new() { Name = name, Map = levelMapType.六路泳池, IsDay = true, Starlight = 400 };

    private static Level Fog(string name, int columns) => new() { Name = name, Map = levelMapType.六路泳池, FogColumns = columns, Starlight = 200 };

    private static Level Roof(string name) => new() { Name = name, Map = levelMapType.五路屋顶, IsDay = true, Starlight = 450 };

    private static Level OnConveyor(this Level level, float seconds, params PlantType[] cards) =>
        level with { CardType = LevelCardType.传送带游戏, ConveyorSeconds = seconds, Cards = cards };

    private static Level InSeedRain(this Level level, params PlantType[] cards) => level with { CardType = LevelCardType.种子雨游戏, Cards = cards };

    private static Level WithCards(this Level level, params PlantType[] cards) => level with { CardType = LevelCardType.锁定卡片游戏, Cards = cards };

    private static Level AsFinale(this Level level) => level with { levelBgmNum = Music.Finale };

    /// <summary>Waves in acts: each act is a row of budgets, and its last wave is a big one.</summary>
    /// <param name="after">The seconds before the first wave.</param>
    private static Level Against(this Level level, ZombieType[] kinds, float after, params int[][] acts) => level with
    {
        Waves = new()
        {
            Kinds = kinds,
            FirstWaveSeconds = after,
            Budgets = [.. acts.SelectMany(act => act)],
            BigWaves = [.. acts.Select((_, index) => acts.Take(index + 1).Sum(act => act.Length) - 1)],
        },
    };
}

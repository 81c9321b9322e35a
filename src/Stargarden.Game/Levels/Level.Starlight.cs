namespace Stargarden.Game;

public sealed partial record Level
{
    /// <summary>The starlight that the player starts with.</summary>
    public int Starlight { get; init; } = 50;

    /// <summary>The seconds between the night sky's drops, from the second drop on.</summary>
    public float SkyDropSeconds { get; init; } = 10;

    /// <summary>False where everything that the player gets is free.</summary>
    public bool SpendsStarlight =>
        CardType is LevelCardType.选卡游戏 or LevelCardType.锁定卡片游戏 or LevelCardType.斗转星移游戏 || Special == LevelSpecialType.老虎机;
}

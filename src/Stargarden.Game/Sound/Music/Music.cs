namespace Stargarden.Game;

/// <summary>The pieces of music, and the numbers by which scenes and levels ask for them.</summary>
public static class Music
{
    public const int Title = 0;
    public const int Choosing = 1;
    public const int Night = 2;
    public const int Day = 3;
    public const int Pool = 4;
    public const int Fog = 5;
    public const int Roof = 6;
    public const int MiniGame = 7;
    public const int Finale = 8;
    public const int Reward = 9;

    /// <summary>In the order of the numbers above.</summary>
    public static IReadOnlyList<AudioClip> Pieces { get; } =
    [
        StarAtlas.Score.ToClip(),
        SeedDrawer.Score.ToClip(),
        NightWatch.Score.ToClip(),
        MorningRows.Score.ToClip(),
        Ripples.Score.ToClip(),
        LanternInMist.Score.ToClip(),
        TileDance.Score.ToClip(),
        ClockworkFair.Score.ToClip(),
        LastConstellation.Score.ToClip(),
        PocketOfStars.Score.ToClip(),
    ];
}

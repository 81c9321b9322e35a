namespace Stargarden.Game;

/// <summary>Every scene of the game. The first is where it starts, and each mode's menu stands directly before its levels.</summary>
public static class BuildOrder
{
    public static readonly IReadOnlyList<Scene> Scenes = [new("StartScene", () => { })];
}

namespace Stargarden.Game;

/// <summary>Every scene of the game. The first is where it starts, and each mode's menu stands directly before its levels.</summary>
public static class BuildOrder
{
    public const string MainMenu = "MenuScene";

    public static readonly IReadOnlyList<Scene> Scenes =
    [
        Screen<StartSceneController>("StartScene"),
        Screen<MenuSceneController>(MainMenu),
        .. Mode<AdventureMenuSceneController>(GameMode.Adventure),
        .. Mode<ChallengeMenuSceneController>(GameMode.Challenge),
        .. Mode<MiniGameMenuSceneController>(GameMode.MiniGames),
        .. Mode<TimePassesMenuSceneController>(GameMode.TimePasses),
        .. Mode<ApocalypseNoteMenuSceneController>(GameMode.Notes),
        .. Campaign.Tests.Select(Battle),
    ];

    /// <summary>The only scene of a copy started while another holds the save folder.</summary>
    public static readonly IReadOnlyList<Scene> AlreadyRunning =
    [
        new("AlreadyRunning", () => Canvas.Create("AlreadyRunning", SortingLayers.Field).Add<AlreadyRunningController>()),
    ];

    /// <summary>The game, or the notice that it runs already.</summary>
    public static IReadOnlyList<Scene> For(SaveFolderLock saveFolder) => saveFolder.IsHeldElsewhere ? AlreadyRunning : Scenes;

    private static IEnumerable<Scene> Mode<TMenu>(GameMode mode) where TMenu : ModeMenu, new() =>
        mode.Levels.Select(Battle).Prepend(Screen<TMenu>(mode.MenuScene));

    private static Scene Battle(Level level) => new(level.SceneName, () => LevelScene.Build(level));

    /// <summary>A scene of one canvas, which its controller fills at its first frame.</summary>
    private static Scene Screen<TController>(string name) where TController : Component, new() => new(name, () =>
    {
        GameManager.Ensure();
        Canvas.Create(name, SortingLayers.Field).Add<TController>();
    });
}

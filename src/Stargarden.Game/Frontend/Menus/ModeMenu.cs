namespace Stargarden.Game;

/// <summary>What the five mode menus share: the atlas page with its heading and back button, and the way into a level.</summary>
public abstract class ModeMenu(GameMode mode) : Component
{
    private const float HeaderY = 440;

    protected static AdventureManager Profile => AdventureManager.Instance;

    protected IReadOnlyList<Level> Levels => mode.Levels;

    /// <summary>The profile's flags for the mode's levels, one a button, if it keeps any.</summary>
    protected virtual List<bool>? ProgressList => null;

    protected sealed override void OnFirstFrame()
    {
        Profile.Load();

        // A short list grows to a flag for every button, and is saved so with the profile's next save.
        ProgressList?.Lengthen(Levels.Count);
        Node.AddAtlasBackdrop();
        Node.AddEmblem(mode, -170, HeaderY, 120);
        Node.AddHeading(mode.Title, 50, HeaderY, 68);
        Node.AddButton("返回", -770, HeaderY, 180, 76).Clicked += OnBackToMenuScene;
        AddLevels();
        AudioManager.Instance.PlayBgm(Music.Choosing);
    }

    protected abstract void AddLevels();

    protected virtual void PlayLevelClick() => AudioManager.Instance.PlayHeavyClickSfx();

    /// <summary>An empty button, named by the level's id, that starts the mode's level of that index.</summary>
    protected Button AddLevelButton(Node parent, int index, float x, float y, float width, float height, BoxStyle? style)
    {
        var button = parent.AddBlankButton(Levels[index].Id, x, y, width, height, style);
        button.Clicked += () =>
        {
            PlayLevelClick();
            Scenes.Load(Scenes.ActiveIndex + 1 + index);
        };
        return button;
    }

    /// <summary>Says, beside the heading, how many of the mode's levels are won.</summary>
    protected void AddTally(Func<int, bool> isWon)
    {
        Node.AddPicture(Art.Sprite("ui/trophy", "body"), 690, HeaderY, 52, 52);
        Node.AddLabel($"{Enumerable.Range(0, Levels.Count).Count(isWon)} / {Levels.Count}", 730, HeaderY, 34, TextAlign.Left);
    }

    private static void OnBackToMenuScene()
    {
        AudioManager.Instance.PlayUIClickSfx();
        Scenes.Load(BuildOrder.MainMenu);
    }
}

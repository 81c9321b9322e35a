namespace Stargarden.Harness;

/// <summary>A world without a window, worked by pointer and keys. It has a save folder of its own, which goes when it is disposed.</summary>
public class Driver : IDisposable
{
    private readonly StringWriter log = new();

    /// <summary>Starts on the first of the scenes: by default the game's own.</summary>
    public Driver(int seed = 1, IReadOnlyList<Scene>? scenes = null, ISpeaker? speaker = null, IWindow? window = null) =>
        World = new(new(scenes ?? BuildOrder.Scenes, Path.Combine(Path.GetTempPath(), $"stargarden-{Guid.NewGuid():N}"), seed) { Log = log, Speaker = speaker, Window = window });

    /// <summary>A world on options of one's own, such as another copy of the game on the save folder of a first.</summary>
    public Driver(WorldOptions options) => World = new(options with { Log = log });

    public World World { get; private set; }

    public string Log => log.ToString();

    /// <summary>Quits and starts the game again on the same save folder.</summary>
    public void Restart() => World = new(World.Options);

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            World.Tick();
        }
    }

    /// <summary>Lets real seconds pass; at game speed 1 they are game seconds.</summary>
    public void Run(float seconds) => Tick((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>Runs until the condition holds and returns the seconds it took; throws if it does not come to hold in time.</summary>
    public float RunUntil(Func<bool> condition, float withinSeconds = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            if (ticks > withinSeconds * World.StepsPerSecond)
            {
                throw new TimeoutException($"Still not so after {withinSeconds} s: {what}");
            }

            Tick();
        }

        return ticks * World.StepSeconds;
    }

    public void Load(string scene)
    {
        Scenes.Load(scene);
        Tick();
    }

    public void MovePointer(Vector2 worldPoint)
    {
        World.Input.MovePointer(Camera.WorldToCanvas(worldPoint));
        Tick();
    }

    public void Hold(Key key)
    {
        World.Input.Press(key);
        Tick();
    }

    public void Release(Key key)
    {
        World.Input.Release(key);
        Tick();
    }

    /// <summary>Presses and releases a key or a pointer button, and gives the game a step to answer.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Tick();
    }

    public void Click(Vector2 worldPoint)
    {
        MovePointer(worldPoint);
        Press(Key.MouseLeft);
    }

    public void Click(Component widget) => Click(widget.Position);

    /// <summary>Clicks the button of that name which a player could click now.</summary>
    public void Click(string button) =>
        Click(ReachableButtons().Find(candidate => candidate.Node.Name == button) ?? throw new InvalidOperationException($"No button named {button} can be reached in {Scenes.ActiveName}."));

    /// <summary>Clicks the buttons of those names in turn, each after a moment in which the screen before it settles.</summary>
    public void ClickThrough(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Run(0.3f);
            Click(button);
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MovePointer(from);
        Hold(Key.MouseLeft);
        MovePointer(to);
        Release(Key.MouseLeft);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Tick();
    }

    /// <summary>Every active component of a type in the scene.</summary>
    public List<T> All<T>() where T : class => [.. Scenes.Roots.Where(root => root.Active).SelectMany(root => root.FindAllInChildren<T>())];

    /// <summary>The buttons that are on the screen and not covered.</summary>
    public List<Button> ReachableButtons() =>
        All<Button>().FindAll(button => IsOnScreen(button.Position) && Graphic.TopAt(button.Position)?.Node.FindInParents<PointerTarget>() == button);

    /// <summary>Whether a visible label contains the text.</summary>
    public bool Shows(string text) => All<Label>().Exists(label => label.Text.Contains(text));

    public void Dispose()
    {
        if (Directory.Exists(World.Options.SaveFolder))
        {
            Directory.Delete(World.Options.SaveFolder, recursive: true);
        }
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(point - Camera.Node.Position), Camera.ViewSize / 2);
}

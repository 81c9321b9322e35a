namespace Stargarden.Engine;

/// <summary>A named screen. Its components are created in the order in which <paramref name="Build"/> adds them.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>Scene changes. A load takes effect at the end of the step and keeps the time scale.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> All => World.Current.Options.Scenes;

    public static int ActiveIndex => World.Current.Stage.SceneIndex;

    public static string ActiveName => All[ActiveIndex].Name;

    /// <summary>The objects that have no parent, the camera among them.</summary>
    public static IReadOnlyList<Node> Roots => World.Current.Stage.Roots;

    public static void Load(int buildIndex) => World.Current.Stage.Load(buildIndex);

    public static void Load(string name) => Load(IndexOf(name));

    public static int IndexOf(string name)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"There is no scene named {name}.", nameof(name));
    }
}

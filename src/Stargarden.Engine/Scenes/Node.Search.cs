namespace Stargarden.Engine;

// Get… throws when nothing is there, Find… returns null. All of them match subclasses.
public sealed partial class Node
{
    /// <summary>The first object of that name beneath this one, hidden or not: a rig's part, say.</summary>
    public Node this[string name] => FindChild(name) ?? throw new KeyNotFoundException($"{this} has no part named {name}.");

    public Node? FindChild(string name)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if ((Children[i].Name == name ? Children[i] : Children[i].FindChild(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T GetInChildren<T>() where T : class => FindInChildren<T>() ?? throw Missing<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its active descendants in order of parenting.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].Active ? Children[i].FindInChildren<T>() : null;
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>This is <paramref name="ancestor"/> or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in Children)
        {
            if (includeInactive || child.Active)
            {
                child.Gather(found, includeInactive);
            }
        }
    }

    private InvalidOperationException Missing<T>() => new($"{this} has no {typeof(T).Name}.");
}

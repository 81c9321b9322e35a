namespace Stargarden.Engine;

/// <summary>Components in order of creation. Safe to add to while it is walked by index; the destroyed leave at <see cref="Compact"/>.</summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> items = [];
    private bool hasDestroyed;

    public T this[int index] => items[index];

    public void Add(T item) => items.Add(item);

    public void NoteDestroyed() => hasDestroyed = true;

    /// <summary>Drops the destroyed and returns how many are left.</summary>
    public int Compact()
    {
        if (hasDestroyed)
        {
            items.RemoveAll(item => item.Node.IsDestroyed);
            hasDestroyed = false;
        }

        return items.Count;
    }
}

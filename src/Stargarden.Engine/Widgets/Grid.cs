namespace Stargarden.Engine;

/// <summary>
/// Places its active children in rows, left to right and top to bottom, <paramref name="pitch"/> apart, the first on the object's origin.
/// It does so on every step while visible; call <see cref="Arrange"/> to have the places at once, hidden or not.
/// </summary>
public sealed class Grid(Vector2 pitch, int columns = int.MaxValue) : Component
{
    /// <summary>Centres the whole block on the object's origin instead.</summary>
    public bool Centred { get; init; }

    public void Arrange()
    {
        var children = Node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += children[i].Active ? 1 : 0;
        }

        var shift = Centred && count > 0 ? new Vector2(Slot(Math.Min(count, columns) - 1).X, Slot(count - 1).Y) / 2 : Vector2.Zero;
        for (int i = 0, slot = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].LocalPosition = Slot(slot++) - shift;
            }
        }
    }

    protected override void OnActivate() => Arrange();

    protected override void OnUpdate() => Arrange();

    private Vector2 Slot(int index) => new Vector2(index % columns, -(index / columns)) * pitch;
}

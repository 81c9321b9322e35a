/*
 * Flattens the node trees into drawable items once per frame. Collect empties the lists and walks
 * the roots depth first; each visible renderer then calls back into Add or AddMask, which read the
 * layer and order that Visit has just stored in fields. Items stay where they were added and only
 * their packed keys are sorted, so the indexer goes through a key to reach its item.
 */
using System.Runtime.InteropServices;

namespace Stargarden.Engine;

/// <summary>One frame as a list of things to draw, back to front, in world coordinates.</summary>
public sealed class DrawList
{
    private const int IndexBits = 24;
    private const int OrderBits = 24;

    private readonly List<DrawItem> items = [];
    private readonly List<long> keys = [];
    private readonly List<DrawMask> masks = [];
    private SortingLayer layer;
    private int order;

    /// <summary>The point of the world at the centre of the screen.</summary>
    public Vector2 CameraPosition { get; private set; }

    public int Count => items.Count;

    public IReadOnlyList<DrawMask> Masks => masks;

    /// <summary>
    /// The low 24 bits of a sorted key are the item's place in the unsorted list. The reference
    /// points into the list's storage, so don't hold it across another Collect.
    /// </summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)(keys[index] & ((1 << IndexBits) - 1))];

    /// <summary>
    /// Rank 2 with order 5 gives 2 * 16777216 + 5 = 33554437. Orders must stay well within 24 bits,
    /// or they would spill into the neighbouring rank.
    /// </summary>
    internal static long DepthOf(SortingLayer layer, int order) => ((long)layer.Rank << OrderBits) + order;

    internal void Collect(List<Node> roots, Vector2 cameraPosition)
    {
        CameraPosition = cameraPosition;
        items.Clear();
        keys.Clear();
        masks.Clear();
        foreach (var root in roots)
        {
            Visit(root, Matrix3x2.Identity, 1, null);
        }

        keys.Sort();
    }

    internal void Add(DrawItem item)
    {
        if (item.Color.A > 0)
        {
            item.Depth = DepthOf(layer, order);
            // The index in the low bits breaks ties, so items of equal depth keep the order in
            // which the tree was walked.
            keys.Add((item.Depth << IndexBits) + items.Count);
            items.Add(item);
        }
    }

    internal void AddMask(Rect area, int backOrder, int frontOrder) => masks.Add(new(area, DepthOf(layer, backOrder), DepthOf(layer, frontOrder)));

    private void Visit(Node node, in Matrix3x2 outer, float opacity, Canvas? canvas)
    {
        // Opacity multiplies down the tree, so an inactive or fully transparent node drops its
        // whole subtree, masks included.
        if (!node.Active || (opacity *= node.PosedOpacity) <= 0)
        {
            return;
        }

        var transform = node.LocalMatrix * outer;
        foreach (var component in node.Components)
        {
            if (component is Renderer { Visible: true } renderer)
            {
                (layer, order) = canvas is null ? (renderer.Layer, renderer.Order) : (canvas.Layer, canvas.Order);
                renderer.Draw(this, transform, opacity);
            }
            else if (component is Canvas inner)
            {
                // Applies to the components after this one and to the children, but not to
                // siblings, as the parameter is local to this call.
                canvas = inner;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], transform, opacity, canvas);
        }
    }
}

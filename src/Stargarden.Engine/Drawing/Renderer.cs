namespace Stargarden.Engine;

/// <summary>A band of the draw order: everything on a higher rank covers everything on a lower one.</summary>
public readonly record struct SortingLayer(string Name, int Rank);

/// <summary>Something drawn: by layer, then order, then place in the tree. Under a <see cref="Canvas"/>, by place in the tree alone.</summary>
public abstract class Renderer : Component
{
    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Hides the picture and leaves the object active.</summary>
    public bool Visible { get; set; } = true;

    protected override bool IsPassive => true;

    internal abstract void Draw(DrawList list, in Matrix3x2 transform, float opacity);
}

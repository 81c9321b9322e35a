namespace Stargarden.Engine;

public enum MaskMode
{
    None,
    InsideOnly,
    OutsideOnly,
}

/// <summary>An upright rectangle that cuts the sprites on its layer whose order lies in its range and whose <see cref="MaskMode"/> asks for it.</summary>
public sealed class SpriteMask(float width, float height) : Renderer
{
    public Vector2 Size { get; set; } = new(width, height);

    public int BackOrder { get; set; }

    public int FrontOrder { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity) =>
        list.AddMask(Rect.Around(transform.Translation, Vector2.Abs(Vector2.TransformNormal(Size, transform))), BackOrder, FrontOrder);
}

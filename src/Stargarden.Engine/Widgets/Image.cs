namespace Stargarden.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A box, a sprite fitted into the rectangle with its shape kept, or both. It blocks the pointer unless told not to.</summary>
public sealed class Image : Graphic
{
    public Image(float width, float height) : base(width, height) => BlocksPointer = true;

    public BoxStyle? Box { get; set; }

    public Sprite? Sprite { get; set; }

    public FillFrom FillFrom { get; set; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity)
    {
        Rect? crop = Fill == 1 ? null : FillFrom switch
        {
            FillFrom.Left => new(Vector2.Zero, new(Fill, 1)),
            FillFrom.Right => new(new(1 - Fill, 0), Vector2.One),
            FillFrom.Bottom => new(Vector2.Zero, new(1, Fill)),
            _ => new(new(0, 1 - Fill), Vector2.One),
        };

        foreach (var picture in (ReadOnlySpan<object?>)[Box, Sprite])
        {
            if (picture is not null && Fill > 0)
            {
                list.Add(new(picture, transform, Color.Faded(opacity)) { Size = Size, Crop = crop });
            }
        }
    }
}

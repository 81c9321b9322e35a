namespace Stargarden.Engine;

/// <summary>Draws a sprite with its pivot on the object, 100 units of the drawing to one local unit.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplied with <see cref="Renderer.Color"/>; values above 1 brighten.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    public MaskMode Masking { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity)
    {
        if (Sprite is not null)
        {
            list.Add(new(Sprite, transform, (Color * MaterialColor with { A = Math.Min(MaterialColor.A, 1) }).Faded(opacity)) { Masking = Masking, Glows = Glows });
        }
    }
}

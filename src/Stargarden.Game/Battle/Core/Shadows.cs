namespace Stargarden.Game;

public static class Shadows
{
    /// <summary>Adds the soft patch under an actor, <paramref name="width"/> world units across.</summary>
    public static SpriteRenderer AddShadow(this Node node, float y, float width, float x = 0) =>
        node.AddChild("shadow", x, y).Scaled(width).Add(new SpriteRenderer(Art.Sprite("effects/shadow")));
}

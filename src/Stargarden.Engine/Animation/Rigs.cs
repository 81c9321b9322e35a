namespace Stargarden.Engine;

/// <summary>Turns art files into trees of objects.</summary>
public static class Rigs
{
    /// <summary>A rig's authored sorting orders run from 0 to this.</summary>
    public const int TopOrder = 29;

    /// <summary>
    /// Adds a child that holds the file's parts as objects named after them, beneath one named <see cref="Art.Whole"/>, and returns it.
    /// Given a <paramref name="motion"/>, that child also gets the <see cref="Animator"/> which plays it.
    /// </summary>
    public static Node AddRig(this Node parent, string file, Motion? motion = null, int order = 0, SortingLayer layer = default)
    {
        var art = Art.Load(file);
        var holder = parent.AddChild(file);
        AddPart(holder, art.Root, Vector2.Zero);
        if (motion is not null)
        {
            holder.Add(new Animator(motion));
        }

        return holder;

        void AddPart(Node outer, ArtPart part, Vector2 outerPosition)
        {
            var node = outer.AddChild(part.Name);
            node.LocalPosition = part.Position - outerPosition;
            node.Active = !part.IsHidden;
            for (var i = 0; i < part.Layers.Count; i++)
            {
                var (child, slice, index) = part.Layers[i];
                if (child is not null)
                {
                    AddPart(node, child, part.Position);
                    continue;
                }

                // Shapes in front of a child part need an object of their own, to come after it in the tree.
                var authored = art.SliceCount > TopOrder ? index * TopOrder / art.SliceCount : index;
                (i == 0 ? node : node.AddChild("slice")).Add(new SpriteRenderer(slice) { Order = order + authored, Layer = layer });
            }
        }
    }

    /// <summary>Makes parts invisible except where a clip fades them in.</summary>
    public static void ShowOnlyInClips(this Node rig, params string[] parts)
    {
        foreach (var part in parts)
        {
            (rig[part].Active, rig[part].Opacity) = (true, 0);
        }
    }

    /// <summary>Adds a child that shows one sprite.</summary>
    public static SpriteRenderer AddSprite(this Node parent, Sprite sprite, float x = 0, float y = 0, int order = 0, SortingLayer layer = default) =>
        parent.AddChild("sprite", x, y).Add(new SpriteRenderer(sprite) { Order = order, Layer = layer });
}

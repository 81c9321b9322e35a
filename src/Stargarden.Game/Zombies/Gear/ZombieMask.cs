/*
 * Covers what lies under a surface with a pooled mask: InitMask must place it and set its sorting
 * range after it is taken from the template, and SelfDestroy, at once or through DoDestroy after a
 * delay, pushes the node back to the pool.
 */
namespace Stargarden.Game;

/// <summary>Hides what lies below a surface while a zombie rises through it.</summary>
public sealed class ZombieMask : Component
{
    private const float Depth = 4;

    public static readonly Template<ZombieMask> Template = Engine.Template.Of("zombie-mask", node =>
    {
        // The child's centre is half of Depth down, at -2, so the node's own position marks the
        // surface.
        node.AddChild("below", 0, -Depth / 2).Add(new SpriteMask(4, Depth));
        return node.Add<ZombieMask>();
    });

    protected override bool IsPassive => true;

    public void InitMask(Vector2 surface, int startSort, int endSort)
    {
        var mask = Node.GetInChildren<SpriteMask>();
        Node.Scaled(1).Mirrored = false;
        (Position, mask.FrontOrder, mask.BackOrder) = (surface, startSort, endSort);
    }

    public void DoDestroy(float time) => After(time, SelfDestroy);

    public void SelfDestroy() => PoolManager.Instance.PushObj(Template, Node);
}

public static partial class GameConf
{
    public static Template<ZombieMask> zombieMask => ZombieMask.Template;
}

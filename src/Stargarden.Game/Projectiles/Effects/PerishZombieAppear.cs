namespace Stargarden.Game;

/// <summary>The shade that climbs out of a perish mark's pool before the perish zombie itself stands there.</summary>
public sealed class PerishZombieAppear : BaseEffect
{
    /// <summary>How far below the pool's brim the mask reaches, and how wide it is, in the rig's units.</summary>
    private const float MaskDepth = 1.5f;
    private const float MaskWidth = 1.8f;

    private SpriteMask srMask = null!;

    /// <summary>Whatever of the shade sinks below the pool's brim is cut away; the pool and its lip are drawn whole.</summary>
    internal static void AddMask(Node rig)
    {
        var brim = rig["pool"].LocalPosition;
        rig[Art.Whole].AddChild("below-brim", brim.X, brim.Y - MaskDepth / 2).Add(new SpriteMask(MaskWidth, MaskDepth));
        rig["shade"].FindAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sr => sr.Masking = MaskMode.OutsideOnly);
    }

    /// <summary>Sorts the shade for its cell, and narrows the mask to the shade's own sprites, so that it cuts nothing that passes.</summary>
    public void InitPerishZombieAppear(Cell cell)
    {
        InitSort(550 - 5 * cell.Column - 100 * cell.Row);
        (srMask.BackOrder, srMask.FrontOrder) = (LowestOrder - 1, HighestOrder + 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        srMask = Node.GetInChildren<SpriteMask>();
    }
}

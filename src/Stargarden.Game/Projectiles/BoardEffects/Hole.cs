/*
 * Locks a cell for 180 seconds and then frees it. InitHole takes the lock and sets two timers, one
 * for the half-healed look at 90 seconds and one for SelfDestroy, which releases the lock.
 * SetPermanent cancels both, so the cell then stays locked until SelfDestroy is called.
 */
namespace Stargarden.Game;

/// <summary>A crater that locks its cell until it has healed.</summary>
public sealed class Hole : BaseEffect
{
    /// <summary>Under everything that lies on the ground, flattened plants too.</summary>
    public const int GroundOrder = -1200;

    private const float holeDisappearTime = 180;

    public static readonly EffectTemplate<Hole> Template = new("hole", _ => Clip.Loop(3).Pulse("water", 0.025f).Pulse("water-half", 0.025f));

    public Cell bornCell { get; private set; } = null!;

    protected override bool IsPassive => true;

    public void InitHole(Cell createCell)
    {
        InitEft(createCell.position);
        InitSort(GroundOrder);
        (bornCell, createCell.isLockByHole) = (createCell, true);
        Show(isHalfHealed: false);
        After(holeDisappearTime / 2, () => Show(isHalfHealed: true));
        After(holeDisappearTime, SelfDestroy);
    }

    public void SetPermanent() => StopRoutines();

    public void SelfDestroy()
    {
        bornCell.isLockByHole = false;
        SelfEftDestroy();
    }

    /// <summary>
    /// Shows the one child whose name matches, such as "water-half" for a pool cell after 90
    /// seconds, and hides its siblings. It reads bornCell, which must be set first.
    /// </summary>
    private void Show(bool isHalfHealed)
    {
        var look = (bornCell.cellType == CellType.池水 ? "water" : "land") + (isHalfHealed ? "-half" : "");
        foreach (var part in anim.Node[Art.Whole].Children)
        {
            part.Active = part.Name == look;
        }
    }
}

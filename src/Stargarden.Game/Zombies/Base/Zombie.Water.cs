namespace Stargarden.Game;

// A kind swims when its rig has a ripple: the template turns that into a waterline, below which the body is masked.
public abstract partial class Zombie
{
    public bool isInWater { get; private set; }

    internal SpriteMask? WaterMask { get; set; }

    protected virtual bool IsOverWater => currentCell.cellType == CellType.池水;

    public void CreateSplashingWater() => GameConf.zombieEnterWaterEft.Play(Position).InitSort(5999 - 1000 * currentCell.Row);

    /// <summary>Runs on every walking step.</summary>
    protected virtual void DetectIsInWaterUpdate()
    {
        if (WaterMask is null || isInWater == IsOverWater)
        {
            return;
        }

        if (isInWater)
        {
            EnterLand();
        }
        else
        {
            EnterWater();
        }
    }

    protected virtual void EnterWater()
    {
        SetInWater(true);
        CreateSplashingWater();
        AudioManager.Instance.PlayZombieEnterWaterSfx();
    }

    protected virtual void EnterLand() => SetInWater(false);

    protected void SetInWater(bool value)
    {
        isInWater = value;
        anim.SetBool(ZombieMotions.IsInWater, value);
        Part(ZombieTemplate.Waterline).Active = value;
        zombieShadow.Active = !value && !isTransparent;
    }

    /// <summary>The ripple is the topmost sprite, and the one that the water does not hide.</summary>
    private void SortMasks()
    {
        if (WaterMask is not null)
        {
            (WaterMask.BackOrder, WaterMask.FrontOrder) = (srArray[0].Order, srArray[^1].Order - 1);
        }
    }
}

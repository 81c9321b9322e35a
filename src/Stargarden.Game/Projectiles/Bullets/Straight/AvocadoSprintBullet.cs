/*
 * Pierces like any spike, but tests zombies with the underwater check so that it can reach divers.
 * Its look in water is set by InitCurrentCell, a separate call that InitSpikeBullet does not make.
 */
namespace Stargarden.Game;

/// <summary>A slow, broad spike that also reaches the submerged.</summary>
public sealed class AvocadoSprintBullet : SpikeBullet
{
    public static readonly BulletTemplate<AvocadoSprintBullet> Template = new("avocado-sprint-bullet")
    {
        Radius = 0.42f,
        Lead = 0.15f,
        Description = "空间鳄梨推出的冲击波，缓缓碾过整行，潜在水里的僵尸也不放过。",
        Flavor = "它没有在飞，是前面的空间在往后退。",
    };

    public override BulletType bulletType => BulletType.鳄梨冲刺子弹;

    /// <summary>Gives it a bow wave if it starts in water.</summary>
    public void InitCurrentCell(Cell currentCell, int waterSort)
    {
        // The bow wave and the shadow exclude each other. The starting cell decides between them
        // once, and later cells do not change it.
        var isInWater = currentCell.cellType == CellType.池水;
        (Look["water"].Active, bulletShadow.Active) = (isInWater, !isInWater);
        SortInWater(waterSort - 1);
    }

    protected override bool HitZombieAdditionalCondition(Zombie zombie) => zombie.CanBeDetectUnderWater();

    protected override void PlayStrikeZombieSfx(Zombie zombie)
    {
        base.PlayStrikeZombieSfx(zombie);
        AudioManager.Instance.PlayClipSfx();
    }
}

/*
 * Carries fire damage to one zombie and a weaker splash to its neighbours. InitStarBullet enters
 * the star in the manager's fireStarBulletList and ResetState takes it out. A zombie hit runs in
 * order: damage to the struck zombie, CombustionZombie for those around it, then Burst. A subclass
 * can change the splash alone by overriding CombustionZombie.
 */
namespace Stargarden.Game;

/// <summary>A burning star: it scorches those beside its target, and lights the fog.</summary>
public class FireStarBullet : StarBullet
{
    public const float lightRadius = 0.5f;
    protected const float combustionDis = 1;

    public static readonly BulletTemplate<FireStarBullet> Template = new("fire-star-bullet")
    {
        Wake = Particles.Wake(Particles.Flame, Particles.Fire),
        Description = "造成火焰伤害，并灼伤同行紧挨着的僵尸。会解除寒冷，对寒冷或冻结的目标伤害更高，还能照亮迷雾。",
        Flavor = "星星本来就是一团火，它只是想起来了。",
    };

    public bool isStrengthenByPumpkin;

    public override BulletType bulletType => BulletType.火焰星星子弹;

    public override int DefaultAttackValue => 40;

    public override void InitStarBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowY)
    {
        base.InitStarBullet(attack, position, velocity, onlyLine, row, shadowY);
        // Removing before adding keeps a star that is initialised again while still listed from
        // standing in the list twice.
        BulletManager.Instance.fireStarBulletList.Remove(this);
        BulletManager.Instance.fireStarBulletList.Add(this);
    }

    public override void CreateHitEffect() => FireCombustion.Play(Position);

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeFireDamage(attackValue);
        CombustionZombie(zombie);
        Burst();
    }

    /// <summary>
    /// Neighbours take a quarter of the attack, so 10 at the default 40. They must share the struck
    /// zombie's row and stand less than 1 from it along X.
    /// </summary>
    protected virtual void CombustionZombie(Zombie struck) => Splash(attackValue / 4, other =>
        other != struck && other.CanBeDetect() && other.currentCell.Row == struck.currentCell.Row && Math.Abs(other.Position.X - struck.Position.X) < combustionDis);

    protected override void PlayStrikeZombieSfx(Zombie zombie) => AudioManager.Instance.PlayCombustionSfx();

    protected override void PlayStrikeShieldArmorSfx(ZombieShieldArmor shield) => AudioManager.Instance.PlayCombustionSfx();

    protected override void PlayStrikeobstacleBeSfx(ZombieObstacle obstacle) => AudioManager.Instance.PlayCombustionSfx();

    protected override void ResetState()
    {
        BulletManager.Instance.fireStarBulletList.Remove(this);
        isStrengthenByPumpkin = false;
    }
}

/*
 * Gathers the neighbours of a struck plant or charmed zombie, then hands both to Scorch, which
 * deals the damage and bursts the star. All strike sounds lead to PlayStrikePlantSfx, so
 * overriding that one changes them all.
 */
namespace Stargarden.Game;

/// <summary>Burns its target, and scorches what shares its cell or stands beside it.</summary>
public class ZombieFireStarBullet : ZombieStarBullet
{
    public static readonly BulletTemplate<ZombieFireStarBullet> Template = new("zombie-fire-star-bullet")
    {
        Wake = Particles.Wake(Particles.Flame, Particles.Violet),
        Description = "造成火焰伤害，并灼伤同一格里的其他植物。它的火照不亮迷雾。",
        Flavor = "起床气攒得够多，是真的会着的。",
    };

    public override BulletType bulletType => BulletType.僵尸火星子弹;

    public override int DefaultAttackValue => 40;

    protected virtual float combustionDis => 1;

    public override void CreateHitEffect() => FireCombustion.Play(Position);

    /// <summary>
    /// The struck plant is taken out of its cell mates, or it would be scorched on top of the full
    /// fire damage.
    /// </summary>
    protected override void DoEventWhenHitPlant(Plant plant) => Scorch(plant, CellMates(plant).FindAll(other => other != plant));

    protected override void DoEventWhenHitCharmZombie(Zombie zombie) =>
        Scorch(zombie, CharmedAround(zombie, combustionDis).FindAll(other => other != zombie && other.CanBeDetect()));

    protected override void PlayStrikePlantSfx() => AudioManager.Instance.PlayCombustionSfx();

    protected override void PlayStrikeZombieSfx(Zombie zombie) => PlayStrikePlantSfx();

    protected override void PlayStrikeShieldSfx(ZombieShieldArmor shield) => PlayStrikePlantSfx();

    protected override void PlayStrikeObstacleSfx(ZombieObstacle obstacle) => PlayStrikePlantSfx();

    private void Scorch(Entity struck, IReadOnlyList<Entity> others)
    {
        struck.TakeFireDamage(attackValue);
        foreach (var other in others)
        {
            // A quarter of the attack is shared out in whole numbers: 40 gives 10, so three others
            // take 3 each and eleven take 0. With no others the loop doesn't run, so nothing is
            // divided by zero.
            other.TakeDamage(attackValue / 4 / others.Count);
        }

        Burst();
    }
}

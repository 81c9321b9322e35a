/*
 * Lets a test shoot any supported bullet at a target without the plant or zombie that would
 * normally fire it. Fire takes a bullet from the pool, works out one set of start values from the
 * target's position and row, and hands them to the init method of the bullet's own family.
 */
namespace Stargarden.Harness;

public sealed partial class Arena
{
    private const float ShotSpeed = 5;
    /// <summary>
    /// Time of flight of a lobbed bullet, which replaces speed and distance: it is aimed at where
    /// the target stands when fired.
    /// </summary>
    private const float LobSeconds = 2;

    /// <summary>Starts a bullet of any kind as its owner would, level with the target and some way before it.</summary>
    public Bullet Fire(BulletType type, Entity target, int attack = 20, float distance = 5)
    {
        var bullet = PoolManager.Instance.GetObj((Template)BulletConf.Get(type)).Get<Bullet>();
        // Zombie bullets fly left and start to the right of the target, all others the reverse. At
        // the default distance of 5 and a speed of 5 the way takes about a second.
        var heading = bullet is ZombieBullet ? -Vector2.UnitX : Vector2.UnitX;
        var (from, velocity) = (target.Position.Plus(0, 0.3f) - heading * distance, heading * ShotSpeed);
        var (row, shadowY) = (target.lineNum, target.Position.Y - 0.55f);
        switch (bullet)
        {
            case StarBullet star: star.InitStarBullet(attack, from, velocity, true, row, shadowY); break;
            case TraceBullet trace: trace.InitTraceBullet(attack, from, ShotSpeed, heading, shadowY); break;
            // This bullet, like the kelp below, needs a zombie as its target; the cast throws for
            // a plant.
            case ElectricShockBullet spark: spark.InitPlantElectricShockBullet(from, (Zombie)target); break;
            case ThrowBullet lob: lob.InitThrowBullet(attack, from, target.Position, LobSeconds, true, row); break;
            case ZombieThrowBullet lob: lob.InitZombieThrowBullet(attack, from, target.Position, LobSeconds, true, row); break;
            case TorpedoBullet torpedo: torpedo.InitTorpedoBullet(attack, from, velocity, row, Bullet.DrawOrder); break;
            case CanesVenaticiKelpBullet kelp: kelp.InitCanesVenaticiKelpBullet(from, ShotSpeed, (Zombie)target); break;
            case CrabClawBullet claw: claw.InitCrabClawBullet(attack, from, velocity, true, row); break;
            case CatapultBullet bouncer: bouncer.InitCatapultBullet(attack, from, velocity, true, row, shadowY); break;
            case SpikeBullet spike: spike.InitSpikeBullet(attack, from, velocity, true, row, shadowY); break;
            case SporeBullet spore: spore.InitSporeBullet(attack, from, velocity, true, row); break;
            case SkyArrowBullet arrow: arrow.InitSkyArrowBullet(attack, from, velocity, true, row, shadowY); break;
            // The boomerang is the one family that gets the velocity reversed.
            case HealBoomerangBullet boomerang: boomerang.InitHealBoomerangBullet(attack, from, -velocity, row, shadowY); break;
            case ZombieStarBullet star: star.InitZombieStarBullet(attack, from, velocity, true, row, shadowY); break;
            case ZombiePinkStarBullet trace: trace.InitZombieTraceBullet(attack, from, ShotSpeed, heading, shadowY); break;
            case FootballBullet ball: ball.InitFootballBullet(attack, from, velocity, shadowY); break;
            case BlueFootballBullet ball: ball.InitBlueFootballBullet(attack, from, velocity, row, shadowY); break;
            case ZombieSkyArrowBullet arrow: arrow.InitZombieSkyArrowBullet(attack, from, velocity, row, shadowY); break;
            // A new bullet family needs a case of its own above, and one for a subclass must
            // precede that of its base class.
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "The arena does not know how this family is started.");
        }

        return bullet;
    }
}

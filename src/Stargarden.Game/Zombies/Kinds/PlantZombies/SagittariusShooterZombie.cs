/*
 * Fires along the row once in every loop of the Draw overlay. Its event passes through
 * SagittariusShooterZombieAnimTrig to ShootStarBullet, which draws lots between star and arrow,
 * limits the height and leaves it to Fire to take the right bullet for the side. The chance of an
 * arrow is carried from one shot to the next in probabilityToShootArrow.
 */
namespace Stargarden.Game;

/// <summary>Has a shooter for a head, and fires it down the row all the time: stars, and ever more likely an arrow.</summary>
public sealed class SagittariusShooterZombie : Zombie
{
    private const int defaultProbabilityToShootArrow = 10;
    private const int ChancePerStar = 10;
    private const int bulletAttackValue = 20;
    private const float bulletSpeedValue = 5;
    private const float ShotTime = 1.45f;

    /// <summary>Any higher, and the shots would pass over the plants.</summary>
    private const float HighestShot = 0.45f;

    /// <summary>
    /// The star is pulled out to 0.24 by 1.41 and is back at 0 by 1.45, when the event fires; a
    /// loop of 2 seconds gives one shot every 2 seconds. The keys of bow and head are literals and
    /// do not move with ShotTime.
    /// </summary>
    private static readonly Clip Draw = Clip.Loop(2)
        .Rotate("bow", (0.8f, 0), (1.2f, 20), (1.55f, 20), (2, 0)).MoveX("star", (1.1f, 0), (ShotTime - 0.04f, 0.24f), (ShotTime, 0)).Spend("star", ShotTime)
        .Stretch("head", (1.1f, 1, 1), (1.4f, 0.92f, 1.06f), (1.5f, 1.1f, 0.94f), (1.8f, 1, 1)).Swing("sprout", 8)
        .Event(ShotTime, (SagittariusShooterZombieAnimTrig relay) => relay.Shoot());

    public static readonly ZombieTemplate Template = new("sagittarius-shooter-zombie", () => new SagittariusShooterZombie { spawnWeight = 2 })
    {
        // The idle clip only swings the sprout and has no event, so shooting pauses while he
        // idles.
        Motion = ZombieMotions.Walker.Map(clip => clip.Without("jaw")).Overlay(Motion.Of(Draw).While(ZombieMotions.IsIdle, Clip.Loop(2).Swing("sprout", 8))),
        Description = "顶着平方射手的脑袋，边走边朝本行射星星。每射一颗，下一发变成双倍伤害金箭的概率就提高一成。",
        Flavor = "换了个方脑袋以后，他侧着睡再也不会滚下床了。",
    };

    /// <summary>Belongs to the object, so that a zombie taken from the pool again goes on from where its last life left it.</summary>
    private int probabilityToShootArrow = defaultProbabilityToShootArrow;

    public override ZombieType zombieType => ZombieType.平方射手僵尸;

    public override bool IsPlantZombie => true;

    public void ShootStarBullet()
    {
        if (!isHaveHead || isDied)
        {
            return;
        }

        var isArrow = Rng.Chance(probabilityToShootArrow);
        // Starting from 10, nine stars in a row bring the chance to 100, so the tenth shot is an
        // arrow at the latest and the sum needs no cap.
        probabilityToShootArrow = isArrow ? defaultProbabilityToShootArrow : probabilityToShootArrow + ChancePerStar;
        var muzzle = Part("shoot-point").Position;
        // A muzzle 0.6 above the zombie's position is brought down to 0.45, while one at 0.3 stays
        // as it is.
        Fire(isArrow, muzzle with { Y = Math.Min(muzzle.Y, Position.Y + HighestShot) });
        AudioManager.Instance.PlayShootSfx();
    }

    private void Fire(bool isArrow, Vector2 from)
    {
        var attack = isArrow ? 2 * bulletAttackValue : bulletAttackValue;
        if (isBeCharm)
        {
            // The declared type lets both kinds of bullet share one variable and one Init call;
            // they differ here only in the template and in the damage, 40 against 20.
            StarBullet star = isArrow ? BulletConf.arrowBullet.Take() : BulletConf.starBullet.Take();
            star.InitStarBullet(attack, from, new(bulletSpeedValue, 0), true, currentCell.Row, ShadowY);
        }
        else
        {
            ZombieStarBullet star = isArrow ? BulletConf.zombieArrowBullet.Take() : BulletConf.zombieStarBullet.Take();
            // The sign of the speed follows the side and not Heading: left for a hostile zombie,
            // right for a charmed one.
            star.InitZombieStarBullet(attack, from, new(-bulletSpeedValue, 0), true, currentCell.Row, ShadowY);
        }
    }
}

public sealed class SagittariusShooterZombieAnimTrig : Relay<SagittariusShooterZombie>
{
    public void Shoot() => Owner.ShootStarBullet();
}

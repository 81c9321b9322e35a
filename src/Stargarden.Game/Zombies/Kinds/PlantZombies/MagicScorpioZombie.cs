/*
 * Adds tracing stars to the rattan soldier and inherits his way with damage and water. The looping
 * Sting overlay calls Shoot on the relay, and ShootZombiePinkStar launches the bullet that belongs
 * to the zombie's present side. There is no timer: the 3 second length of the clip is the rate of
 * fire.
 */
namespace Stargarden.Game;

/// <summary>A rattan soldier with a scorpion's tail for a helmet, which flicks homing stars at the other side.</summary>
public sealed class MagicScorpioZombie : RattanArmorZombie
{
    private const int pinkStarAttackValue = 20;
    private const float pinkStarSpeedValue = 5;

    /// <summary>
    /// The star on the tail shrinks to nothing at 2.2, just as the event launches the real one, and
    /// grows back between 2.5 and 3 for the next loop.
    /// </summary>
    private static readonly Clip Sting = Clip.Loop(3)
        .Rotate("tail", (0, 0), (1, 3), (1.7f, 0), (2.1f, -20), (2.25f, 20), (2.55f, -4), (3, 0)).Swing("claws", 5, cycles: 2)
        .Scale("sting-star", (1.5f, 1), (2.15f, 1.5f), (2.2f, 0), (2.5f, 0), (3, 1))
        .Event(2.2f, (MagicScorpioZombieAnimTrig relay) => relay.Shoot());

    public static new readonly ZombieTemplate Template = new("magic-scorpio-zombie", () => new MagicScorpioZombie { defaultMaxHP = 680, spawnWeight = 5 })
    {
        // Neither the idle clip nor the dying one carries the event, so no stars are shot in those
        // states.
        Motion = March.Overlay(Motion.Of(Sting)
            .While(ZombieMotions.IsIdle, Clip.Loop(2.6f).Swing("tail", 4).Pulse("sting-star", 0.12f))
            .Finally(ZombieMotions.DieTrig, Clip.Once(0.1f))),
        Shield = GearConf.rattanShield,
        Sinking = ZombiePiece.Shield,
        Description = "每3秒从尾尖甩出一颗追踪植物的粉色星星。和藤甲僵尸一样水陆都能走，耐打而怕火。",
        Flavor = "他很记仇，可惜记性不好，只好见谁蜇谁。",
    };

    public override ZombieType zombieType => ZombieType.魔法天蝎僵尸;

    public override bool IsPlantZombie => true;

    public void ShootZombiePinkStar()
    {
        // Losing the head does not stop the overlay, so each shot has to check for it.
        if (!isHaveHead)
        {
            return;
        }

        var (from, direction) = (Part("shoot-point").Position, new Vector2(Heading, 0));
        if (isBeCharm)
        {
            BulletConf.pinkStarBullet.Take().InitTraceBullet(pinkStarAttackValue, from, pinkStarSpeedValue, direction, ShadowY);
        }
        else
        {
            BulletConf.zombiePinkStarBullet.Take().InitZombieTraceBullet(pinkStarAttackValue, from, pinkStarSpeedValue, direction, ShadowY);
        }
    }
}

public sealed class MagicScorpioZombieAnimTrig : Relay<MagicScorpioZombie>
{
    public void Shoot() => Owner.ShootZombiePinkStar();
}

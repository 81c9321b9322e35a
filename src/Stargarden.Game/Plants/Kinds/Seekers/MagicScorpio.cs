/*
 * Fires a pair of homing bullets from one clip. The clip's first event calls Shoot, which sends a
 * star and starts the cooldown; the second goes through the relay straight to ShootPinkStar.
 * HasTarget only decides whether to fire, as FireHoming is given no target.
 */
namespace Stargarden.Game;

/// <summary>Fires two homing pink stars a shot at a zombie anywhere on the board.</summary>
public sealed class MagicScorpio : ShootPlant
{
    private const int shootRaidenRate = 10;

    public static readonly PlantTemplate Template = new("magic-scorpio", () => new MagicScorpio())
    {
        Cost = 275,
        Cooldown = 15,
        ShadowWidth = 1.1f,
        Motion = Motions.Idle(Motions.Scorpion().Swing("sting", 6, phase: 0.15f).Swing("hat", 3).Pulse("star", 0.1f, cycles: 2))
            .OnTrigger("TraceTrigger", Motions.StingTwice("star")
                .Event(Motions.ShotTime, (MagicScorpioAnimTrigger relay) => relay.Shoot())
                .Event(Motions.SecondStingTime, (MagicScorpioAnimTrigger relay) => relay.SecondShoot())),
        Description = "每次射出两颗粉色星星，自动追踪场上任何一行的僵尸。可以直接种在水面上。",
        Flavor = "它把毒针换成了魔杖。挨扎的都说，感觉差不多。",
    };

    public override PlantType plantType => PlantType.魔法天蝎;

    public override bool CanGrowInWater => true;

    protected override string ShootTrigger => "TraceTrigger";

    public override void Shoot()
    {
        ShootPinkStar();
        CdEnter();
    }

    public void ShootPinkStar()
    {
        // Rolled for each star: with a leader, a pair holds at least one thorn 19 times in 100 (1
        // - 0.9 x 0.9).
        if (isStrengtherByLeader && Rng.Chance(shootRaidenRate))
        {
            FireHoming(BulletConf.raidenThornBullet, AttackValue() * 2);
        }
        else
        {
            FireHoming(BulletConf.pinkStarBullet, AttackValue());
        }
    }

    protected override bool HasTarget() => ZombieManager.Instance.GetNearestZombieByPosMinDistance(Position) is not null;
}

public sealed class MagicScorpioAnimTrigger : Relay<MagicScorpio>
{
    public void Shoot() => Owner.Shoot();

    /// <summary>
    /// Skips Shoot so that the cooldown starts once per pair, not twice.
    /// </summary>
    public void SecondShoot() => Owner.ShootPinkStar();
}

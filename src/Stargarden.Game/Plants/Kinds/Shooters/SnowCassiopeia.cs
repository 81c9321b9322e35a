/*
 * Fires one snow star for each shot, when the Shoot clip reaches Motions.ShotTime and calls Shoot
 * through the SnowCassiopeiaAnimTrigger relay.
 */
namespace Stargarden.Game;

/// <summary>Fires snow stars down its row.</summary>
public sealed class SnowCassiopeia : ShootPlant
{
    public static readonly PlantTemplate Template = new("snow-cassiopeia", () => new SnowCassiopeia())
    {
        Cost = 175,
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 3, phase: 0.1f).Swing("crown", 3).Swing("arm", 4, phase: 0.4f).Spin("star", -60))
            .OnTrigger("Shoot", Clip.Once(0.6f)
                .Rotate("arm", (0, 0), (0.1f, 24), (0.2f, -12), (0.6f, 0))
                .Rotate("head", (0, 0), (0.1f, 7), (0.24f, -6), (0.6f, 0))
                .Stretch("gown", (0, 1, 1), (0.22f, 1.1f, 0.97f), (0.6f, 1, 1))
                .Spend("star")
                .Event(Motions.ShotTime, (SnowCassiopeiaAnimTrigger relay) => relay.Shoot())),
        Description = "向本行前方发射寒冰星星，让命中处附近的僵尸变得迟缓；连续命中还可能把目标冻住。",
        Flavor = "她每天问镜子谁最美。镜子冻得说不出话，她就当它默认了。",
    };

    public override PlantType plantType => PlantType.寒冰仙后;

    public override void Shoot()
    {
        // No attack value is passed here, unlike the shooters that hand Fire a doubled one, so the
        // damage is whatever Fire uses by default. EndShot follows once the star is out, as it
        // closes the shot.
        Fire(BulletConf.snowStarBullet);
        EndShot();
    }
}

public sealed class SnowCassiopeiaAnimTrigger : Relay<SnowCassiopeia>
{
    public void Shoot() => Owner.Shoot();
}

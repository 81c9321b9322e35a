/*
 * Supplies the targeting and the bullets for FiveWayShooter. HasTarget looks for a zombie along
 * the five ways, and the shooting clip's event calls the inherited Shoot through the relay. Shoot
 * calls ShootOne once per way and then starts the cooldown. The base also runs produceTimer, whose
 * length the template's factory sets here.
 */
namespace Stargarden.Game;

/// <summary>Fires five ways when a zombie stands on one of them; now and then a bullet is a bouncing ram's horn.</summary>
public sealed class AriesCarambola : FiveWayShooter
{
    private const int probabilityToShootRamHornBullet = 20;
    private const int LeaderChance = 30;
    private const float zombieCheckDistance = 12;
    private const float produceDuration = 36;

    public static readonly PlantTemplate Template = new("aries-carambola", () => new AriesCarambola { produceTimer = new(produceDuration) })
    {
        Cost = 150,
        ClipOnlyParts = ["face-shoot"],
        Motion = Motions.Idle(Motions.Breathe("body").Swing("head", 4, phase: 0.1f).Swing("fruit", 3, phase: 0.4f))
            .OnTrigger("Shoot", Clip.Once(0.5f)
                .Scale("fruit", (0, 1), (0.1f, 0.82f), (0.19f, 1.2f), (0.36f, 0.97f), (0.5f, 1))
                .Stretch("head", (0, 1, 1), (0.1f, 1.08f, 0.88f), (0.22f, 0.95f, 1.08f), (0.5f, 1, 1))
                .Swap("eyes", "face-shoot")
                .Event(Motions.ShotTime, (AriesCarambolaAnimTrigger relay) => relay.Shoot())),
        Description = "朝斜前方、上下和身后共五个方向发射星星，偶尔换成会弹射的羊角，唯独打不到正前方。每三十六秒还会产出一份小星光。",
        Flavor = "它眼观五路，就是不看眼前。",
    };

    public override PlantType plantType => PlantType.白羊桃;

    protected override Template<Sun> StarLight => GameConf.smallStarLight;

    /// <summary>Only the first zombie along each way counts, so a charmed one hides those behind it.</summary>
    protected override bool HasTarget()
    {
        foreach (var (point, heading) in Ways)
        {
            // A ray that meets nothing gives null, fails the pattern and lets the next way be
            // tried. A dying zombie blocks its way just as a charmed one does.
            var hit = Physics.Raycast(Part(point).Position, heading, zombieCheckDistance, HitLayers.Zombie);
            if (hit?.Collider.Node.Find<Zombie>() is { isDying: false, isBeCharm: false } zombie && zombie.CanBeDetect())
            {
                return true;
            }
        }

        return false;
    }

    protected override void ShootOne(Vector2 from, Vector2 velocity)
    {
        // Rolled for each bullet, not for each shot: at 20 percent five bullets average one horn,
        // and with the leader's 30 more they average two and a half.
        if (Rng.Chance(probabilityToShootRamHornBullet + (isStrengtherByLeader ? LeaderChance : 0)))
        {
            LiftOverRidge(FireBouncing(BulletConf.ramHornBullet, from, velocity));
        }
        else
        {
            // Vertical speed is zero only on the backward way, so that star alone gets true here.
            BulletConf.starBullet.Take().InitStarBullet(AttackValue(), from, velocity, velocity.Y == 0, Cell.Row, ShadowY);
        }
    }
}

public sealed class AriesCarambolaAnimTrigger : Relay<AriesCarambola>
{
    public void Shoot() => Owner.Shoot();
}

/*
 * Flies out along its row, is pushed back to the right beyond the turning point, and counts its
 * strikes with one flag. The first strike only clears the flag; the second heals, plays the sound
 * and bursts.
 */
namespace Stargarden.Game;

/// <summary>Thrown backwards, it turns at the house and comes back. Its second strike ends it and heals a plant.</summary>
public sealed class HealBoomerangBullet : PlantBullet
{
    private const float TurningX = -8;
    private const float accelerateMultiple = 10;
    private const float healDis = 4;

    public static readonly BulletTemplate<HealBoomerangBullet> Template = new("heal-boomerange-bullet")
    {
        Radius = 0.26f,
        Ribbon = Particles.Pink.Faded(0.45f),
        Description = "向后掷出，到家门口再折返。能命中两次，第二次命中时为附近最近的一株受伤植物回复生命。",
        Flavor = "出门前总要先回一趟家。",
    };

    private bool isFirstHitZombie;

    public override BulletType bulletType => BulletType.治愈回力标子弹;

    public void InitHealBoomerangBullet(int attack, Vector2 position, Vector2 velocity, int row, float shadowY)
    {
        Launch(attack, position, velocity, true, row, shadowY);
        // Set at each launch, since an earlier flight may have left it false.
        isFirstHitZombie = true;
    }

    public override void CreateHitEffect() => GameConf.pinkBulletBoomEft.Play(Position);

    protected override void OnUpdate()
    {
        Spin(3);
        if (Position.X < TurningX)
        {
            // Adds 10 per second to the X speed while left of -8. Entering at -5, it stops after
            // about half a second and comes back out at about +5.
            SetBulletSpeed(bulletSpeed.Plus(accelerateMultiple * Time.Delta, 0));
        }
    }

    protected override void AfterStrike()
    {
        if (isFirstHitZombie)
        {
            isFirstHitZombie = false;
            return;
        }

        HealingNearestPlant(healDis);
        AudioManager.Instance.PlayPeaStrikeSfx();
        Burst();
    }
}

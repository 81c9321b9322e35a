/*
 * Sets up a ball that keeps to one row and takes both plants and zombies as targets. ZombieBall
 * counts the rebounds and bursts the ball when none are left; this class decides who is struck,
 * how much it hurts and which way the ball leaves.
 */
namespace Stargarden.Game;

/// <summary>Rallies along its row: plants send it back to the right, and zombies of either side, at half the damage, to the left.</summary>
public sealed class BlueFootballBullet : ZombieBall
{
    private const int maxCatapultNum = 20;

    public static readonly BulletTemplate<BlueFootballBullet> Template = new("blue-football-bullet")
    {
        Radius = 0.25f,
        Description = "在本行的植物和僵尸之间来回弹，最多二十次。撞到僵尸也会造成一半伤害，只有蓝橄球僵尸躲得开。",
        Flavor = "这是花园里唯一一项双方都在参加的运动。",
    };

    public override BulletType bulletType => BulletType.蓝橄球子弹;

    /// <summary>
    /// Whole-number division puts the steps at 13 and 6: whole from 20 down to 13, scuffed from 12
    /// to 6, about to burst below that.
    /// </summary>
    protected override int Wear => catapultNum switch { >= 2 * maxCatapultNum / 3 => 0, >= maxCatapultNum / 3 => 1, _ => 2 };

    public void InitBlueFootballBullet(int attack, Vector2 position, Vector2 velocity, int row, float shadowPosY)
    {
        Launch(attack, position, velocity, true, row, shadowPosY);
        GrantRebounds(maxCatapultNum);
    }

    public override void CreateHitEffect() => GameConf.blueBulletBoomEft.Play(Position);

    protected override void OnUpdate() => Spin(rb.Velocity.X > 0 ? -1.5f : 1.5f);

    protected override bool Opposes(bool isCharmed) => true;

    /// <summary>
    /// For a zombie of type 蓝橄球僵尸 the base handling is left out, so the hit goes no further.
    /// </summary>
    protected override void EventWhenHitCharmZombie(Zombie zombie)
    {
        if (zombie.zombieType != ZombieType.蓝橄球僵尸)
        {
            base.EventWhenHitCharmZombie(zombie);
        }
    }

    /// <summary>
    /// Halves in whole numbers, so an attack of 25 costs a zombie 12.
    /// </summary>
    protected override int DamageTo(Component target) => target is Plant ? attackValue : attackValue / 2;

    /// <summary>
    /// The direction depends on what was struck, not on the present course, so touching two plants
    /// in a row still sends the ball right. The vertical speed is set to 0 to keep it in its row.
    /// </summary>
    protected override void Rebound(Component struck) => SetBulletSpeed(new(Math.Abs(rb.Velocity.X) * (struck is Plant ? 1 : -1), 0));
}

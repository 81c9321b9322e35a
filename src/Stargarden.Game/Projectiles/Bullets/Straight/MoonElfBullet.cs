/*
 * Flies on through the zombies it freezes until it reaches the last columns, where Blast freezes a
 * whole circle and ends it. The hit handler never calls Burst and the inherited AfterStrike is
 * empty, so striking a zombie does not stop it.
 */
namespace Stargarden.Game;

/// <summary>Freezes every zombie it pierces, and at the end of the garden bursts and freezes all around.</summary>
public sealed class MoonElfBullet : SpikeBullet
{
    private const float FreezeSeconds = 4;
    private const float BlastRadius = 2.6f;

    public static readonly BulletTemplate<MoonElfBullet> Template = new("moon-elf-bullet")
    {
        Radius = 0.32f,
        Wake = Particles.Wake(Particles.Snowflake, Particles.Ice),
        Description = "贯穿整行，把沿途的僵尸冻住4秒；飞到花园尽头时炸开，再冻住周围的一大片。",
        Flavor = "月光落在身上是凉的，这一片尤其凉。",
    };

    private Countdown detectCell = new(0.1f);

    public override BulletType bulletType => BulletType.月灵子弹;

    public override void CreateHitEffect() => GameConf.moonElfBulletBoomEft.Play(Position);

    protected override void OnUpdate()
    {
        // The countdown is tested first, so the cell is looked up only on updates when Tick
        // returns true.
        if (detectCell.Tick() && CellManager.Instance.GetCellByWorldPos(Position).Column >= CellManager.PlantableColumns)
        {
            Blast();
        }
    }

    protected override void DoEventWhenHitZombie(Zombie zombie)
    {
        zombie.TakeColdDamage(attackValue);
        zombie.TranslationToFreezeState(FreezeSeconds);
    }

    private void Blast()
    {
        // Only distance counts here, not row or visibility, so zombies in neighbouring rows within
        // 2.6 are caught too.
        foreach (var zombie in ZombieManager.Instance.GetZombieList(zombie => zombie.Position.DistanceTo(Position) < BlastRadius))
        {
            zombie.TranslationToFreezeState(FreezeSeconds);
            zombie.TakeColdDamage(attackValue);
        }

        AudioManager.Instance.PlayIceMagicSfx();
        Utils.SplashScreen();
        Burst();
    }
}

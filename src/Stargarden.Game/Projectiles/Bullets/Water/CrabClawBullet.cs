/*
 * Strikes twice, with one flag telling the strikes apart. The first uses the attack given at
 * launch and AfterStrike then raises it, so the order matters: raised any earlier, the graze would
 * deal 300 as well.
 */
namespace Stargarden.Game;

/// <summary>Grazes the first thing it meets, and snaps shut on the second.</summary>
public sealed class CrabClawBullet : PlantBullet
{
    private const int SnapDamage = 300;

    public static readonly BulletTemplate<CrabClawBullet> Template = new("crab-claw-bullet")
    {
        Radius = 0.25f,
        Motion = Motion.Of(Clip.Loop(0.28f).Swing("jaw", 14).Swing("claw", -6).Pulse("glow", 0.1f)),
        Description = "巨蟹坚果保龄球第一次撞击时甩出的钳子。擦伤碰到的第一个目标，再狠狠夹住第二个，造成300点伤害。",
        Flavor = "第一下是打招呼，第二下才是握手。",
    };

    private bool isFirstHit;

    public override BulletType bulletType => BulletType.蟹钳子弹;

    public void InitCrabClawBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row)
    {
        Launch(attack, position, velocity, onlyLine, row, position.Y - 0.5f);
        // Both the flag and the attack change in flight, so each launch must set them again.
        isFirstHit = true;
    }

    protected override void AfterStrike()
    {
        if (isFirstHit)
        {
            (isFirstHit, attackValue) = (false, SnapDamage);
            return;
        }

        AudioManager.Instance.PlayClipSfx();
        SelfDestroy();
    }
}

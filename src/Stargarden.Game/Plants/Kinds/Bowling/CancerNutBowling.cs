/*
 * Adds a claw shot to the ordinary rolling nut. NutBowling handles the strikes and calls
 * EventWhenFirstStrike only while the nut is still rolling straight, so the claw leaves once per
 * roll.
 */
namespace Stargarden.Game;

/// <summary>The plain bowling nut. Its first strike sends its claw on down the row.</summary>
public sealed class CancerNutBowling : NutBowling
{
    private const int ClawAttack = 20;

    private static readonly Vector2 ClawVelocity = new(5, 0);

    public static readonly PlantTemplate Template = new("cancer-nut-bowling", () => new CancerNutBowling())
    {
        Cost = 50,
        Motion = Motions.Idle(Roll.Swing("claw", 14, cycles: 2)),
        Description = "向前滚去，撞倒僵尸后斜着弹向别的行。第一次撞击时甩出蟹钳，重创同一行后面的僵尸。",
        Flavor = "它终于学会了直着走，虽然只能坚持到第一次碰壁。",
    };

    public override PlantType plantType => PlantType.巨蟹坚果保龄球;

    protected override void EventWhenFirstStrike()
    {
        // The hook runs before the nut turns aside, so lineNum is still the row of the strike.
        BulletConf.crabClawBullet.Take().InitCrabClawBullet(ClawAttack, Part("claw").Position, ClawVelocity, onlyLine: true, lineNum);
        Hide("claw");
    }
}

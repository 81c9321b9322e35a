/*
 * Turns either kind of strike into a single explosion. Rolling and target finding come from
 * NutBowling; both strike hooks are replaced by Boom, which hurts the zombies in reach, then the
 * obstacles, and then removes the nut. Neither override calls its base version, so no glancing
 * turn follows a strike.
 */
namespace Stargarden.Game;

/// <summary>A bowling nut that bursts over the nine cells around the first thing it meets.</summary>
public sealed class BoomNutBowling : NutBowling
{
    private const int StarsPerKill = 3;

    public static readonly PlantTemplate Template = new("boom-nut-bowling", () => new BoomNutBowling { defaultAttackValue = BlastDamage })
    {
        Cost = 150,
        Motion = Motions.Idle(Roll.Shimmer("sparks", 0.4f, cycles: 4).Pulse("ball", 0.05f, cycles: 3)),
        Description = "一碰到僵尸或障碍物就爆炸，波及周围九格。每炸倒一只僵尸，放出三颗追踪的粉色星星。",
        Flavor = "两颗果仁挤在一个壳里，一路都在吵该往哪边拐。",
    };

    public override PlantType plantType => PlantType.双子坚果保龄球;

    protected override void EventWhenStrikeZombie(Zombie zombie) => Boom();

    protected override void EventWhenStrikeObstacle(ZombieObstacle obstacle) => Boom();

    private void Boom()
    {
        foreach (var zombie in ZombieManager.Instance.GetZombieList(zombie => IsInBlast(zombie.currentCell)))
        {
            zombie.TakeDamageByExplosion(AttackValue());
            // Health is read after the blast has landed, so a zombie that survives it releases no
            // stars.
            if (zombie.currentHP <= 0)
            {
                BulletManager.Instance.CreatePinkBulletOneByOne(StarsPerKill, zombie.Position, zombie.ShadowY);
            }
        }

        ToolManager.Instance.zombieObstacleList.FindAll(obstacle => IsInBlast(obstacle.bornCell)).ForEach(obstacle => obstacle.TakeDamage(AttackValue()));
        GameConf.becomeStarsEffect.Play(Position);
        Die();
        AudioManager.Instance.PlayCherryBoomSfx();
    }

    /// <summary>
    /// Column and row are tested apart, so the diagonals count: from column 4, row 2 it covers
    /// columns 3 to 5 and rows 1 to 3.
    /// </summary>
    private bool IsInBlast(Cell cell) => Math.Abs(cell.Column - Cell.Column) <= 1 && Math.Abs(cell.Row - Cell.Row) <= 1;
}

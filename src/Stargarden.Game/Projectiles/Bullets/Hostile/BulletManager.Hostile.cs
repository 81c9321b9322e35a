/*
 * Mirrors the row volley and the pink series for the zombies, with stars flying left. Both rely on
 * members of the other half of the class: RowVolleySpeed and the FireFromCircle routine.
 */
namespace Stargarden.Game;

// The volleys of the zombies' side.
public sealed partial class BulletManager
{
    public static void CreateZombieStarBulletPerLine()
    {
        var kind = Rng.Pick(BulletConf.allZombieStarBulletList);
        // Launches one star from each cell of this single column, so the cell supplies both the
        // start and the row lock.
        foreach (var cell in CellManager.Instance.cellList.Where(cell => cell.Column == CellManager.PlantableColumns - 1))
        {
            var star = kind();
            star.InitZombieStarBullet(star.DefaultAttackValue, cell.position, new(-RowVolleySpeed, 0), true, cell.Row, cell.position.Y - 0.4f);
        }
    }

    public void CreateZombiePinkBulletOneByOne(int bulletNum, Vector2 position, float shadowPosY) => StartRoutine(FireFromCircle(bulletNum, position, () =>
        BulletConf.zombiePinkStarBullet.Take().InitZombieTraceBullet(20, position, ZombiePinkStarBullet.defaultSpeed, -Vector2.UnitX, shadowPosY)));
}

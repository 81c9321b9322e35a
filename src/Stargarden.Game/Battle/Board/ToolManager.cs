/*
 * Tracks the carts and the other things on the field, and answers searches for them by cell, row
 * and distance. Obstacles are split by side into zombieObstacleList and charmObstacleList, and
 * ListOf turns isCharm into the right one. CreateObstacle sets a new obstacle up but does not list
 * it; AddObstacle and RemoveObstacle do the listing. The carts are made on the first frame from
 * the rows of CellManager, so cartList is empty until then.
 */
namespace Stargarden.Game;

/// <summary>Keeps the carts, and the lists of what else stands on the field: obstacles, balloons and feathers.</summary>
public sealed partial class ToolManager : Manager<ToolManager>
{
    /// <summary>One entry a row; null once that row's cart has gone.</summary>
    public List<Cart?> cartList { get; } = [];

    public List<ZombieObstacle> zombieObstacleList { get; } = [];

    public List<ZombieObstacle> charmObstacleList { get; } = [];

    public List<Balloon> balloonList { get; } = [];

    public List<GunpowderCrowFeather> featherList { get; } = [];

    /// <summary>
    /// Indexes by the enum's number, so GameConf.obstacleList must keep the order of
    /// ZombieObstacleType.
    /// </summary>
    public static ObstacleTemplate GetZombieObstacleObjByType(ZombieObstacleType type) => GameConf.obstacleList[(int)type];

    /// <summary>
    /// Leaves a null instead of removing the entry, so that the later rows keep their indexes.
    /// </summary>
    public void ClearCart(int row) => cartList[row] = null;

    public ZombieObstacle? ObstacleInCell(Cell cell) => zombieObstacleList.Concat(charmObstacleList).FirstOrDefault(obstacle => obstacle.bornCell == cell);

    public bool CanPlaceObstacle(Cell cell) => ObstacleInCell(cell) is null;

    public void CreateObstacleInCell(ZombieObstacleType type, Cell cell, bool isCharm)
    {
        if (CanPlaceObstacle(cell))
        {
            CreateObstacle(type, cell, isCharm);
        }
    }

    /// <summary>Replaces the obstacles of the same kind and side, and shares the cell with any other.</summary>
    public void CreateObstacleInCellIgnoreOrigin(ZombieObstacleType type, Cell cell, bool isCharm)
    {
        // FindAll returns a list of its own, so an obstacle can leave the kept list as it dies
        // without upsetting the loop.
        ListOf(isCharm).FindAll(obstacle => obstacle.bornCell == cell && obstacle.zombieObstacleType == type).ForEach(obstacle => obstacle.Die());
        CreateObstacle(type, cell, isCharm);
    }

    public void CreateRandomObstacle(Cell cell, bool isCharm)
    {
        // An occupied cell gets no obstacle, yet the effect below still plays.
        CreateObstacleInCell(Rng.Pick(GameConf.obstacleList).Type, cell, isCharm);
        GameConf.zombieAirMassEffect.Play(cell.position);
    }

    public void AddObstacle(ZombieObstacle obstacle)
    {
        // Remove takes out one entry at a time, so a duplicate would outlive its obstacle.
        if (!ListOf(obstacle.isCharm).Contains(obstacle))
        {
            ListOf(obstacle.isCharm).Add(obstacle);
        }
    }

    /// <summary>
    /// Searches the list of the side the obstacle is on now, so call it before isCharm changes.
    /// </summary>
    public void RemoveObstacle(ZombieObstacle obstacle) => ListOf(obstacle.isCharm).Remove(obstacle);

    public ZombieObstacle? GetZombieObstacleByCharmZombie(int row, Vector2 pos, float distance) => NearestAhead(zombieObstacleList, row, pos.X, 1, distance);

    public ZombieObstacle? GetCharmObstacleByZombie(int row, Vector2 pos, float distance) => NearestAhead(charmObstacleList, row, pos.X, -1, distance);

    public List<ZombieObstacle> GetNormalZombieObstacleListByAttackRange(int row, Vector2 pos, float left, float right) => InSpan(zombieObstacleList, row, pos.X - left, pos.X + right);

    public List<ZombieObstacle> GetCharmZombieObstacleListByAttackRange(int row, Vector2 pos, float left, float right) => InSpan(charmObstacleList, row, pos.X - left, pos.X + right);

    public Balloon? GetMostLeftBalloon() => balloonList.Count == 0 ? null : balloonList.MinBy(balloon => balloon.Position.X);

    public Balloon? GetNearestBallon(int row, Vector2 pos, float distance) =>
        balloonList.Where(balloon => balloon.lineNum == row && Math.Abs(balloon.Position.X - pos.X) < distance).MinBy(balloon => Math.Abs(balloon.Position.X - pos.X));

    protected override void OnFirstFrame()
    {
        var board = CellManager.Instance;
        // Rows are added in order from 0, which makes the row number the index of its cart.
        for (var row = 0; row < board.line; row++)
        {
            var isRoof = board.GetMostLeftCellByLineNum(row).cellType == CellType.瓦地;
            var cart = (isRoof ? GameConf.roofCart : board.IsWaterLine(row) ? GameConf.waterCart : GameConf.grassCart).Create(Node);
            cart.InitCart(row);
            cartList.Add(cart);
        }
    }

    private static void CreateObstacle(ZombieObstacleType type, Cell cell, bool isCharm)
    {
        var obstacle = GetZombieObstacleObjByType(type).Take();
        obstacle.InitZombieObstacle(cell);
        obstacle.TurnCharmOrZombie(isCharm);
    }

    private static ZombieObstacle? NearestAhead(List<ZombieObstacle> obstacles, int row, float x, int heading, float within)
    {
        ZombieObstacle? nearest = null;
        foreach (var obstacle in obstacles)
        {
            // From x = 5 with heading -1, an obstacle at 4 is 1 ahead, while one at 5 is 0 ahead
            // and is passed over. Each hit narrows within, so only a strictly nearer obstacle
            // replaces it.
            if (obstacle.bornCell.Row == row && (obstacle.Position.X - x) * heading is > 0 and var ahead && ahead < within)
            {
                (nearest, within) = (obstacle, ahead);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Includes the left end but not the right: from 2 to 4 finds an obstacle at 2 and misses one
    /// at 4.
    /// </summary>
    private static List<ZombieObstacle> InSpan(List<ZombieObstacle> obstacles, int row, float from, float to) =>
        obstacles.FindAll(obstacle => obstacle.bornCell.Row == row && obstacle.Position.X >= from && obstacle.Position.X < to);

    private List<ZombieObstacle> ListOf(bool isCharm) => isCharm ? charmObstacleList : zombieObstacleList;
}

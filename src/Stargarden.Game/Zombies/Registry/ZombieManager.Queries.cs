/*
 * Answers who is where for plants, zombies and obstacles, over two lists that may hold empty
 * slots: the enemies and the charmed. Each public query only picks a list, a reach and a
 * condition, then passes them to a shared scan: NearestBetween for the nearest in a row, Least for
 * the smallest measure on the whole field, InSpan for everyone in a stretch. The row scans differ
 * in what they measure: NearestBetween uses the cell's row and the detect point, InSpan the
 * zombie's lineNum and position. A best-of query gives null when nobody fits, while a list query
 * gives an empty list.
 */
namespace Stargarden.Game;

// Ranges exclude their ends, and of equally near zombies the one in the lower slot wins. These run all the time, so the
// best-of queries allocate nothing, and the list queries nothing unless they find something.
public sealed partial class ZombieManager
{
    /// <summary>
    /// Infinity serves both as an endless reach and as the starting record that any finite distance
    /// beats.
    /// </summary>
    private const float Unbounded = float.PositiveInfinity;

    /// <summary>
    /// Here the reach to the right comes first and the one to the left second; the list queries
    /// below take left, then right. Swapping them compiles without complaint.
    /// </summary>
    public Zombie? GetNormalZombieNearestByLineAndAttackRange(int row, Vector2 pos, float front, float back) =>
        NearestInRow(enemies, row, pos, front, back, static zombie => IsOnFoot(zombie));

    public Zombie? GetCharmZombieNearestByLineAndAttackRange(int row, Vector2 pos, float front, float back) =>
        NearestInRow(charmed, row, pos, front, back, static zombie => IsOnFoot(zombie));

    /// <summary>
    /// Counts only zombies at or to the right of the asker, whereas the line queries below look
    /// both ways.
    /// </summary>
    public Zombie? GetFrontNearestShootZombie(int row, Vector2 pos) => NearestAhead(row, pos, static zombie => !zombie.isDying && zombie.CanBeDetect());

    public Zombie? GetLineNearestShootZombie(int row, Vector2 pos) => NearestInRow(enemies, row, pos, Unbounded, Unbounded, static zombie => zombie.CanBeDetect());

    public Zombie? GetLineNearestShootCharmZombie(int row, Vector2 pos) =>
        NearestInRow(charmed, row, pos, Unbounded, Unbounded, static zombie => !zombie.isDying && zombie.CanBeDetect());

    public Zombie? GetLineNearestZombieNotCarryFeather(int row, Vector2 pos, float distance) =>
        NearestInRow(enemies, row, pos, distance, distance, static zombie => !zombie.isCarryCrowFeather && zombie.CanBeDetect());

    public Zombie? GetZombieAndUnderGroundByAttackRange(int row, Vector2 pos, float front, float back) =>
        NearestInRow(enemies, row, pos, front, back, static zombie => !zombie.isDying && zombie.CanBeDetectUndetGround());

    public Zombie? GetZombieAndUndertWater(int row, Vector2 pos, float distance) =>
        NearestInRow(enemies, row, pos, distance, distance, static zombie => zombie.CanBeDetectUnderWater());

    public Zombie? GetFrontZombieAndUnderWater(int row, Vector2 pos) => NearestAhead(row, pos, static zombie => zombie.CanBeDetectUnderWater());

    /// <summary>
    /// Zombies under water count, but one that is ready to jump is passed over.
    /// </summary>
    public Zombie? GetZombieBySquash(int row, Vector2 pos, float distance) =>
        NearestInRow(enemies, row, pos, distance, distance, static zombie => IsSolidOrUnderWater(zombie) && !zombie.IsZombieReadyToJump());

    /// <summary>
    /// With a back reach of 0, only zombies strictly to the right pass. No state but the shield is
    /// checked, so a blurred or dying zombie can be returned.
    /// </summary>
    public Zombie? GetLineHaveShieldZombie(int row, Vector2 pos, float front) => NearestInRow(enemies, row, pos, front, 0, static zombie => zombie.isHaveShieldArmor);

    /// <summary>The charmed zombie that an enemy at <paramref name="pos"/> would bite.</summary>
    public Zombie? GetEnemyZombieByZombie(int row, Vector2 pos, float distance) => NearestInRow(charmed, row, pos, 0, distance, IsSolidOrUnderWater);

    /// <summary>The enemy that a charmed zombie at <paramref name="pos"/> would bite.</summary>
    public Zombie? GetEnemyZombieByCharmZombie(int row, Vector2 pos, float distance) => NearestInRow(enemies, row, pos, distance, 0, IsSolidOrUnderWater);

    public Zombie? GetNearestZombieByPosMinDistance(Vector2 pos) => NearestTo(enemies, pos, IsSolid);

    /// <summary>In any row and any state.</summary>
    public Zombie? GetNearestZombie(Vector2 pos) => NearestTo(enemies, pos, static _ => true);

    /// <summary>A zombie that could be shot at, on either side.</summary>
    public Zombie? GetShootZombieWithin(int row, Vector2 pos, float distance) =>
        NearestInRow(enemies, row, pos, distance, distance, static zombie => !zombie.isDying && zombie.CanBeDetect());

    public Zombie? GetMostLeftZombieAndFlying() => MostLeft(static zombie => !zombie.isBlur && zombie.CanBeDetectFlying());

    public Zombie? GetMostLeftWaterZombie() => MostLeft(static zombie => !zombie.isBlur && zombie.isInWater);

    /// <summary>
    /// The origin is left out by reference; at distance 0 from itself it would otherwise win.
    /// </summary>
    public Zombie? GetSecondNearestNormalZombieByZombie(Zombie origin) => NearestTo(enemies, origin.Position, static zombie => !zombie.isBlur, origin);

    public Zombie? GetSecondNearestCharmZombieByZombie(Zombie origin) => NearestTo(charmed, origin.Position, static zombie => !zombie.isBlur, origin);

    public IReadOnlyList<Zombie> GetNormalZombieListByAttackRange(int row, Vector2 pos, float left, float right) => InSpan(enemies, row, pos, left, right, IsSolid);

    public IReadOnlyList<Zombie> GetCharmZombieListByAttackRange(int row, Vector2 pos, float left, float right) => InSpan(charmed, row, pos, left, right, IsSolid);

    /// <summary>
    /// Unlike the list queries above, this does not test isBlur.
    /// </summary>
    public IReadOnlyList<Zombie> GetMineBoomZombieList(int row, Vector2 pos, float distance) =>
        InSpan(enemies, row, pos, distance, distance, static zombie => zombie.CanBeDetectUndetGround());

    /// <summary>
    /// Takes the first eatNum that pass in slot order, which need not be the nearest.
    /// </summary>
    public IReadOnlyList<Zombie> GetZombieListCanBeBite(int row, Vector2 pos, float left, float right, int eatNum) =>
        InSpan(enemies, row, pos, left, right, static zombie => !zombie.isJumping && zombie.CanBeDetect(), eatNum);

    public IReadOnlyList<Zombie> GetNormalZombieListAndUnderWaterByAttackRange(int row, Vector2 pos, float left, float right) =>
        InSpan(enemies, row, pos, left, right, IsSolidOrUnderWater);

    /// <summary>
    /// Returns a new list, so pushing the zombies about does not disturb the walk over it.
    /// </summary>
    public List<Zombie> GetZombieListCanBeRepel() => GetZombieList(static zombie => IsSolid(zombie) && !zombie.isJumping && !zombie.IsZombieHeavy());

    /// <summary>A snapshot of the enemies that pass, in slot order: safe to walk while they are being killed.</summary>
    public List<Zombie> GetZombieList(Predicate<Zombie> qualifies) => enemies.FindAll(zombie => zombie is not null && qualifies(zombie))!;

    public List<Zombie> GetBasicZombieList() => BasicFromLeft(enemies, landOnly: false);

    public List<Zombie> GetCharmBasicZombieList() => BasicFromLeft(charmed, landOnly: false);

    public List<Zombie> GetLandBasicZombieList() => BasicFromLeft(enemies, landOnly: true);

    public List<Zombie> GetCharmLandBasicZombieList() => BasicFromLeft(charmed, landOnly: true);

    /// <summary>
    /// The usual condition for a target. The variants below widen it to zombies under water or
    /// narrow it to those with their feet on the ground.
    /// </summary>
    private static bool IsSolid(Zombie zombie) => !zombie.isBlur && zombie.CanBeDetect();

    private static bool IsSolidOrUnderWater(Zombie zombie) => !zombie.isBlur && zombie.CanBeDetectUnderWater();

    private static bool IsOnFoot(Zombie zombie) => IsSolid(zombie) && !zombie.isJumping && !zombie.IsZombieReadyToJump();

    /// <summary>Goes by the row of a zombie's cell and by its detect point; <paramref name="front"/> reaches right and <paramref name="back"/> left.</summary>
    private static Zombie? NearestInRow(List<Zombie?> list, int row, Vector2 pos, float front, float back, Predicate<Zombie> qualifies) =>
        NearestBetween(list, row, pos.X, pos.X - back, pos.X + front, qualifies);

    /// <summary>
    /// Origin is what distance is measured from, while left and right only bound the search. With
    /// origin 2, left 2 and right 5.5, a zombie at 2 is outside, and of two at 3 and 5 the one at 3
    /// wins.
    /// </summary>
    private static Zombie? NearestBetween(List<Zombie?> list, int row, float origin, float left, float right, Predicate<Zombie> qualifies)
    {
        Zombie? nearest = null;
        var least = Unbounded;
        foreach (var zombie in list)
        {
            if (zombie is null || zombie.currentCell.Row != row)
            {
                continue;
            }

            var x = zombie.DetectPos.X;
            // The condition runs last, so it is asked only of zombies that would beat the best so
            // far. The strict comparison is what lets the earlier slot keep a tie.
            if (x > left && x < right && Math.Abs(x - origin) < least && qualifies(zombie))
            {
                (nearest, least) = (zombie, Math.Abs(x - origin));
            }
        }

        return nearest;
    }

    private static Zombie? NearestTo(List<Zombie?> list, Vector2 pos, Predicate<Zombie> qualifies, Zombie? except = null) =>
        Least(list, pos, static (zombie, point) => zombie.Position.DistanceTo(point), qualifies, except);

    /// <summary>
    /// Finds the zombie with the smallest measure in any row. The measure is handed in with the
    /// point as an argument, so callers can pass static lambdas that capture nothing.
    /// </summary>
    private static Zombie? Least(List<Zombie?> list, Vector2 pos, Func<Zombie, Vector2, float> measure, Predicate<Zombie> qualifies, Zombie? except = null)
    {
        Zombie? best = null;
        var least = Unbounded;
        foreach (var zombie in list)
        {
            if (zombie is not null && zombie != except && measure(zombie, pos) is var key && key < least && qualifies(zombie))
            {
                (best, least) = (zombie, key);
            }
        }

        return best;
    }

    /// <summary>Goes by a zombie's own row number and position, and stops once it has found <paramref name="most"/>.</summary>
    private static IReadOnlyList<Zombie> InSpan(List<Zombie?> list, int row, Vector2 pos, float left, float right, Predicate<Zombie> qualifies, int most = int.MaxValue)
    {
        List<Zombie>? found = null;
        foreach (var zombie in list)
        {
            // An empty slot gives a null lineNum, which equals no row, so this test also skips
            // nulls.
            if (zombie?.lineNum == row && zombie.Position.X is var x && x > pos.X - left && x < pos.X + right && qualifies(zombie))
            {
                (found ??= []).Add(zombie);
                if (found.Count >= most)
                {
                    break;
                }
            }
        }

        // The list is created on the first match only; with no match the caller gets an empty
        // collection, not null.
        return found ?? (IReadOnlyList<Zombie>)[];
    }

    /// <summary>
    /// OfType drops the empty slots. The sort is stable, so zombies at the same x keep their slot
    /// order, and the result is a new list the caller may change.
    /// </summary>
    private static List<Zombie> BasicFromLeft(List<Zombie?> list, bool landOnly) =>
        [.. list.OfType<Zombie>().Where(zombie => zombie.IsBasicZombie && !(landOnly && zombie.currentCell.IsCellInWaterLine())).OrderBy(zombie => zombie.Position.X)];

    /// <summary>Unlike every other range, this one takes in a zombie that stands exactly at the asker.</summary>
    private Zombie? NearestAhead(int row, Vector2 pos, Predicate<Zombie> qualifies) => NearestBetween(enemies, row, pos.X, float.BitDecrement(pos.X), Unbounded, qualifies);

    /// <summary>
    /// The measure is x itself, so the point is ignored and default will do.
    /// </summary>
    private Zombie? MostLeft(Predicate<Zombie> qualifies) => Least(enemies, default, static (zombie, _) => zombie.Position.X, qualifies);
}

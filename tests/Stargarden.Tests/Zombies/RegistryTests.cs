/*
 * Pins down the answers of the zombie registry's lookups: which zombie wins, in what order lists
 * come back, which range ends count, and which postures each query can see. Zombies are spawned at
 * chosen places and the queries run at once, with no simulated time in between, so positions and
 * flags are exactly those set by the test. Finders turns a set of answers into one string of the
 * names that found something, which lets a table row state the full result.
 */
namespace Stargarden.Tests;

public sealed class RegistryTests : IDisposable
{
    private const int Row = Arena.MiddleRow;

    private static readonly Vector2 Asker = new(1, 0);

    private readonly Arena arena = new();

    private static ZombieManager Zombies => ZombieManager.Instance;

    [Fact]
    public void ANewcomerFillsTheFirstGapAndSoWinsATie()
    {
        var (first, second, third) = (Walker(6), Walker(5), Walker(3));
        second.TranslationToCharmState();
        var fourth = Walker(3);

        // Charming the second zombie takes it out of the list, and the fourth fills its place
        // ahead of the third. Both stand at 3, so the earlier place in the list decides the tie.
        Assert.Equal([first, fourth, third], Zombies.zombieList);
        Assert.Same(fourth, Zombies.GetFrontNearestShootZombie(Row, Asker));
        Assert.Equal((3, 4), (Zombies.GetZombieNumByType(ZombieType.普通僵尸), Zombies.GetZombieAndCharmNumByType(ZombieType.普通僵尸)));
        // The limit of two is applied in list order, not by distance: the zombie at 6 is taken and
        // the third, at 3, is left out.
        Assert.Equal([first, fourth], Zombies.GetZombieListCanBeBite(Row, Asker, 0, 9, eatNum: 2));
        // Sorted by position, unlike the list above, with the tied pair kept in list order.
        Assert.Equal([fourth, third, first], Zombies.GetBasicZombieList());
        Assert.Same(third, Zombies.GetSecondNearestNormalZombieByZombie(fourth));
    }

    /// <summary>
    /// The asker stands at 1, so x = 0 lies exactly 1 behind and x = 3 exactly 2 ahead; both are
    /// the ends of the ranges asked for and are left out. At x = 1 the distance is zero, which
    /// counts for the shooter's query but not for the bite.
    /// </summary>
    [Theory]
    [InlineData(Row, 0, "line")]
    [InlineData(Row, 0.5f, "line range span")]
    [InlineData(Row, 1, "front line range span")]
    [InlineData(Row, 2.5f, "front line range span bite")]
    [InlineData(Row, 3, "front line")]
    [InlineData(Row + 1, 2, "")]
    public void RangesExcludeTheirEndsExceptAtAShootersOwnPlace(int row, float x, string finders)
    {
        arena.Spawn<BasicZombie>(row, x);
        Assert.Equal(finders, Finders(
            ("front", Zombies.GetFrontNearestShootZombie(Row, Asker)),
            ("line", Zombies.GetLineNearestShootZombie(Row, Asker)),
            ("range", Zombies.GetNormalZombieNearestByLineAndAttackRange(Row, Asker, front: 2, back: 1)),
            ("span", Zombies.GetNormalZombieListByAttackRange(Row, Asker, left: 1, right: 2).FirstOrDefault()),
            ("bite", Zombies.GetEnemyZombieByCharmZombie(Row, Asker, 2))));
    }

    [Theory]
    [InlineData("walking", "shooter melee thrower squash mine homing sky repel")]
    [InlineData("flying", "sky")]
    [InlineData("underground", "mine")]
    [InlineData("underwater", "thrower squash")]
    [InlineData("vaulting", "shooter thrower")]
    public void EachPostureIsSeenByItsOwnQueries(string posture, string finders)
    {
        var zombie = Walker(2);
        (zombie.isFlying, zombie.isUnderGround, zombie.isUnderWater) = (posture == "flying", posture == "underground", posture == "underwater");
        // Vaulting sets two flags at once; every other posture sets at most one.
        zombie.isBlur = zombie.isJumping = posture == "vaulting";
        Assert.Equal(finders, Finders(
            ("shooter", Zombies.GetFrontNearestShootZombie(Row, Asker)),
            ("melee", Zombies.GetNormalZombieNearestByLineAndAttackRange(Row, Asker, 2, 2)),
            ("thrower", Zombies.GetFrontZombieAndUnderWater(Row, Asker)),
            ("squash", Zombies.GetZombieBySquash(Row, Asker, 2)),
            ("mine", Zombies.GetMineBoomZombieList(Row, Asker, 2).FirstOrDefault()),
            ("homing", Zombies.GetNearestZombieByPosMinDistance(Asker)),
            ("sky", Zombies.GetMostLeftZombieAndFlying()),
            ("repel", Zombies.GetZombieListCanBeRepel().FirstOrDefault())));
    }

    [Fact]
    public void TheBestOfQueriesAllocateNothing()
    {
        var zombie = Walker(2);
        // The first round absorbs one-time allocations, such as those of first-call setup, so that
        // the second measures only the queries.
        Ask();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // A local function that is only called directly captures the zombie without a heap object,
        // so the measurement does not count itself.
        void Ask()
        {
            Zombies.GetFrontNearestShootZombie(Row, Asker);
            Zombies.GetEnemyZombieByZombie(Row, Asker, 2);
            Zombies.GetNearestZombieByPosMinDistance(Asker);
            Zombies.GetMostLeftZombieAndFlying();
            Zombies.GetSecondNearestNormalZombieByZombie(zombie);
        }
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Names come out in the order the answers are passed, so the expected strings must list them
    /// in that same order. No match at all gives an empty string.
    /// </summary>
    private static string Finders(params (string Name, Zombie? Found)[] answers) =>
        string.Join(' ', answers.Where(answer => answer.Found is not null).Select(answer => answer.Name));

    private BasicZombie Walker(float x) => arena.Spawn<BasicZombie>(Row, x);
}

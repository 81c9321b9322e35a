/*
 * Follows the hammer-swinging giant and the junior he carries: what the hammer hits, when the
 * junior leaves his back, and what state the pool hands a junior back in. Tests either let
 * simulated time bring the event about or call the strike, the throw or the damage directly to fix
 * its moment. Each test owns its arena, so nothing carries over between them.
 */
namespace Stargarden.Tests;

public sealed class GiantTests
{
    [Fact]
    public void TheHammerFlattensEachWallInTurnAndSendsAStarDownEveryRow()
    {
        using var arena = new Arena();
        Plant first = arena.Plant<CancerNut>(5), second = arena.Plant<CancerNut>(4);
        arena.Spawn<ProfessorGiantZombie>(x: first.Position.X + 1.5f);

        arena.RunUntil(() => !first.IsInPlantList(), 5);
        // One star in each of the five rows; sorting leaves the order in which they were created
        // out of the check.
        Assert.Equal([0, 1, 2, 3, 4], arena.All<Bullet>().Select(star => star.lineNum).Order());
        arena.RunUntil(() => !second.IsInPlantList(), 12);
    }

    /// <summary>The hammer is raised at a charmed zombie with no plant in reach, or at a wall with a charmed zombie beside it;
    /// before it lands a wall is planted in reach, or the aimed wall is gone.</summary>
    [Theory]
    [InlineData(false, 1500, true)]
    [InlineData(true, 0, false)]
    public void TheHammerComesDownOnTheKindItWasRaisedAt(bool isWallFirst, int zombieLoses, bool isWallThereAfter)
    {
        using var arena = new Arena();
        var cell = arena.Cell(5, Arena.MiddleRow);
        Plant? wall = isWallFirst ? arena.Plant<CancerNut>(5) : null;
        var turncoat = arena.SpawnDummy(x: cell.position.X + 0.3f);
        turncoat.TranslationToCharmState();
        turncoat.TranslationToIdleState();
        var giant = arena.Spawn<ProfessorGiantZombie>(x: cell.position.X + 1.2f);
        arena.RunUntil(() => giant.zombieState == ZombieState.啃咬状态, 10);
        // Gives the giant one step in the biting state before his target is swapped.
        arena.Tick();

        if (wall is null)
        {
            wall = arena.Plant<CancerNut>(5);
        }
        else
        {
            wall.Die();
        }

        // Called directly so that the blow lands right after the swap. Raised at the zombie, it
        // costs him 1500 and spares the new wall; raised at the wall that has since died, it costs
        // the zombie beside it nothing.
        giant.DoHammerStrike();
        Assert.Equal((zombieLoses, isWallThereAfter), (turncoat.Lost(), wall.IsInPlantList()));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void TheJuniorIsThrownAtHalfHealthFromFarEnoughBackOrElseClimbsOutAtTheEnd(int column, bool isThrown)
    {
        using var arena = new Arena();
        var giant = arena.Spawn<ProfessorGiantZombie>(x: arena.Cell(column, Arena.MiddleRow).position.X);

        giant.TakeDamage(giant.maxHP / 2);
        arena.Run(3);
        // A thrown junior must have landed in columns 1 to 3 and be ready to eat within three
        // seconds. From column 4 no such junior may exist yet.
        Assert.Equal(isThrown, arena.All<JuniorZombie>().Exists(junior => junior is { currentCell.Column: >= 1 and <= 3, isJumping: false } && junior.CanEat()));

        // Leaves exactly one hit point, and the second that follows must not drain it: the giant
        // dies only by the next hit.
        giant.TakeDamage(giant.currentHP - 1);
        arena.Run(1);
        Assert.Equal(1, giant.currentHP);
        giant.TakeDamage(1);
        arena.RunUntil(() => giant.IsPooled, 5);
        // Holds for both rows: a junior thrown earlier must not be joined by another when the
        // giant dies.
        Assert.Single(arena.All<JuniorZombie>());
    }

    [Fact]
    public void TheProfessorsBandageAndHairComeWithoutASound()
    {
        var heard = new Listener();
        using var arena = new Arena(Arena.EmptyLevel, speaker: heard);
        var giant = arena.Spawn<ProfessorGiantZombie>();
        arena.Run(1);
        heard.Take();

        // Leaves one hit point less than the whole part of the head-loss threshold, which is just
        // enough to cross it.
        giant.TakeDamage(giant.maxHP - (int)giant.HPForLostHead + 1);
        arena.Tick();

        Assert.False(giant.Part("hair").Active);
        Assert.DoesNotContain("play ZombieLostPart", heard.Take());
    }

    [Fact]
    public void AJuniorBlownUpInFlightComesBackOnHisFeet()
    {
        using var arena = new Arena();
        var junior = arena.Spawn<JuniorZombie>();
        var shadow = junior.zombieShadow.LocalPosition;
        junior.InitThrowZombie(new(5, 2), arena.Cell(1, Arena.MiddleRow).position);
        arena.Run(0.5f);

        junior.TakeDamageByExplosion(1800);

        // Getting the same object back proves that the explosion returned the junior to the pool.
        // His shadow offset and his ability to eat must then match a fresh spawn, with nothing
        // left over from the flight.
        Assert.Same(junior, arena.Spawn<JuniorZombie>());
        Assert.Equal((true, shadow), (junior.CanEat(), junior.zombieShadow.LocalPosition));
    }
}

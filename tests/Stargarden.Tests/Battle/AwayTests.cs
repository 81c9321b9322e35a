/*
 * Toggles World.IsInForeground in a running Arena and compares position, game time and speaker
 * calls before and after. The Listener serves as the speaker, and Take hands over and empties what
 * it has heard, so a call to it before a switch discards older sounds. The two tests differ in
 * what else holds the game: nothing, or an open pause menu.
 */
namespace Stargarden.Tests;

/// <summary>While the window is minimised or out of focus, the game waits for the player, silent.</summary>
public sealed class AwayTests : IDisposable
{
    private readonly Listener heard = new();
    private readonly Arena arena;

    public AwayTests() => arena = new Arena(Arena.EmptyLevel, speaker: heard);

    private static string Tune => $"{Music.Pieces[AudioManager.Instance.bgmIndex].Name}";

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ABattleHoldsWhileThePlayerIsAwayAndGoesOnWhenTheyReturn()
    {
        var walker = arena.Spawn(ZombieType.普通僵尸, x: -5);
        AudioManager.Instance.PlayPogoSfx();
        arena.Run(1);
        heard.Take();
        var (where, when) = (walker.Position, Time.Now);

        arena.World.IsInForeground = false;
        arena.Run(120);
        Assert.Equal((where, when, false), (walker.Position, Time.Now, LVManager.Instance.isGameEnd));
        // Sorted, because the order in which the two sounds are paused is not part of the rule.
        Assert.Equal(["pause Pogo", $"pause {Tune}"], heard.Take().Order(StringComparer.Ordinal));

        arena.World.IsInForeground = true;
        arena.Run(1);
        Assert.Equal(["resume Pogo", $"resume {Tune}"], heard.Take().Order(StringComparer.Ordinal));
        Assert.True(walker.Position.X < where.X);
    }

    [Fact]
    public void APauseMenuOpenWhenThePlayerLeavesIsStillOpenAndSilentWhenTheyReturn()
    {
        arena.Press(Key.Escape);
        heard.Take();

        arena.World.IsInForeground = false;
        arena.Run(5);
        arena.World.IsInForeground = true;
        arena.Run(1);
        // The menu still holds the music, so only the click on 继续游戏 may resume it.
        Assert.DoesNotContain(heard.Take(), call => call.EndsWith(Tune));
        Assert.Equal(0, Time.Scale);
        arena.Click("继续游戏");
        Assert.Equal([$"resume {Tune}"], heard.Take().Where(call => call.EndsWith(Tune)));
    }
}

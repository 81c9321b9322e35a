/*
 * Presses a row of keys in a fresh arena and compares the final Time.Scale; three presses of D4,
 * for example, lead from 1 back to 1.
 */
namespace Stargarden.Tests;

public sealed class GameSpeedTests
{
    [Theory]
    [InlineData(3, Key.D4, Key.D4)]
    [InlineData(1, Key.D4, Key.D4, Key.D4)]
    [InlineData(0.1f, Key.D4, Key.D3)]
    [InlineData(1, Key.D4, Key.D3, Key.D3)]
    [InlineData(2, Key.D3, Key.D4)]
    [InlineData(0, Key.Space, Key.D4, Key.D3)]
    [InlineData(1, Key.D4, Key.Escape, Key.Escape)]
    public void TheKeysSetTheSpeedAndAPauseResetsIt(float speed, params Key[] keys)
    {
        using var arena = new Arena();
        Array.ForEach(keys, arena.Press);
        Assert.Equal(speed, Time.Scale);
    }
}

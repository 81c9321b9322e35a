/*
 * Checks what AudioManager asks of its speaker by putting a Listener in the speaker's place. The
 * driver runs a scene with nothing in it but the audio node, the tests call the Play methods and
 * let time pass, and Take returns the lines heard since the last Take and clears them. Most tests
 * call Settle first, because sounds are dropped in the first moment and the title music starts by
 * itself.
 */
namespace Stargarden.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Listener heard = new();
    private readonly Driver driver;

    public AudioManagerTests() => driver = new Driver(scenes: [new("Quiet", () => new Node("Audio").Add<AudioManager>())], speaker: heard);

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EverySoundOperationIsHeardButNotInTheFirstMoment()
    {
        Audio.PlayCartSfx();
        Assert.Empty(heard.Take());

        // Reflection picks up each parameterless Play method, so a new one is covered without
        // being listed here. PlayBgm takes an argument and is left out.
        var operations = typeof(AudioManager).GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.ReturnType == typeof(void) && method.GetParameters().Length == 0);
        Settle();
        var sounds = operations.Select(operation =>
        {
            operation.Invoke(Audio, null);
            // Single fails if an operation is silent or makes more than one call.
            return Assert.Single(heard.Take());
        }).ToList();
        Assert.Distinct(sounds);
    }

    [Fact]
    public void ASoundInOnceModeIsDroppedWhileItPlaysAndOneInRestartModeIsNot()
    {
        Settle();
        Audio.PlayCartSfx();
        Audio.PlayCartSfx();
        Audio.PlayFallCoinSfx();
        Audio.PlayFallCoinSfx();
        // Two seconds let the cart sound end, after which it may play again.
        driver.Run(2);
        Audio.PlayCartSfx();
        Assert.Equal(["play Cart", "play FallCoin", "play FallCoin", "play Cart"], heard.Take());
    }

    [Fact]
    public void APauseHoldsTheMusicAndTheLongSoundsAndBlocksNewOnes()
    {
        Settle();
        Audio.PlayPogoSfx();
        Audio.PlayCartSfx();
        heard.Take();
        Audio.PauseAllAudio();
        Audio.PlayFallCoinSfx();
        driver.Run(5);
        Audio.UnPauseAllAudio();
        driver.Tick();
        // The short cart sound is not paused, and the coin asked for during the pause is not made
        // up for later.
        Assert.Equal(["pause title", "pause Pogo", "resume title", "resume Pogo"], heard.Take());
    }

    [Fact]
    public void MusicRepeatsUntilALossSilencesIt()
    {
        Settle();
        Audio.PlayBgm(Music.Night);
        // One second more than the piece's length is enough for it to start again, hence the two
        // "play night" lines.
        driver.Run(Music.Pieces[Music.Night].Length + 1);
        Audio.PlayFailSfx();
        driver.Run(10);
        Audio.PlayBgm(Music.Choosing);
        driver.Run(1);
        Assert.Equal(["stop title", "play night", "play night", "play Fail", "stop night", "play choosing"], heard.Take());
    }

    [Fact]
    public void ALongSoundDoesNotFollowThePlayerOutOfALevel()
    {
        Settle();
        Audio.PlayDancingZombieBgmSfx();
        heard.Take();
        UIManager.Leave("Quiet");
        Assert.Equal(["stop DancingZombieBgm"], heard.Take());
    }

    [Fact]
    public void EachSceneStartsInSilenceSoTheRoofsPotsAreNotHeard()
    {
        var roof = Arena.EmptyLevel with { Map = levelMapType.五路屋顶 };
        var ears = new Listener();
        using var game = new Driver(scenes: [.. BuildOrder.Scenes, new(roof.SceneName, () => LevelScene.Build(roof))], speaker: ears);
        game.Load("MenuScene");
        game.Run(1);
        // Throws away what the menu played, so that only the roof's sounds are left to check.
        ears.Take();
        game.Load(roof.SceneName);
        game.Run(0.5f);
        Assert.Equal(15, PlantManager.Instance.plantList.Count);
        Assert.DoesNotContain(ears.Take(), call => call.StartsWith("play GrowPlant"));

        // A plant placed later is heard, which shows that the silence before came from the scene's
        // start and not from a missing sound.
        PlantManager.Instance.CreatePlant(PlantType.平方射手, CellManager.Instance.GetCellByPoint(0, 0)!);
        Assert.StartsWith("play GrowPlant", Assert.Single(ears.Take()));
    }

    /// <summary>
    /// Gets past the silent first moment and takes the title's line, so that later lists hold only
    /// what the test caused.
    /// </summary>
    private void Settle()
    {
        driver.Run(0.1f);
        Assert.Equal(["play title"], heard.Take());
    }
}

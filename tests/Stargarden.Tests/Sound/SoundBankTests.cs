/*
 * Renders the clips of the sound bank and checks the samples themselves: length, loudness, quiet
 * ends, repeatability and difference from one another. Rendering runs in parallel, as it is the
 * bulk of the work.
 */
namespace Stargarden.Tests;

public class SoundBankTests
{
    [Fact]
    public void EveryClipIsAsLongAsItSaysAudibleUnclippedAndQuietAtBothEnds()
    {
        Assert.All(SoundBank.All.AsParallel().Select(clip => (clip.Name, clip.Length, Samples: clip.Render())), clip =>
        {
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
            // The cast to int matters: Math.Abs on a short throws for -32768.
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.05f, 0.9f);
            Assert.All([.. clip.Samples[..3], .. clip.Samples[^20..]], (short sample) => Assert.InRange(sample, -100, 100));
        });
    }

    [Fact]
    public void EffectsRenderTheSameEveryTimeAndNoTwoAlike()
    {
        // Every fiftieth sample stands for the clip, and AsOrdered keeps the clips in order so
        // that two runs can be compared.
        static string[] RenderAll() => [.. SoundBank.Effects.AsParallel().AsOrdered().Select(clip => string.Join(' ', clip.Render().Where((_, i) => i % 50 == 0)))];
        var rendered = RenderAll();
        Assert.Equal(rendered, RenderAll());
        Assert.Distinct(rendered);
    }

    [Fact]
    public void BattlePiecesLastAMinuteAndShotsAndBitesAreShort()
    {
        // The end of a range is exclusive, so Music.Reward itself is not held to the minute.
        Assert.All(Music.Pieces.Take(Music.Night..Music.Reward), piece => Assert.True(piece.Length >= 60, piece.Name));
        Assert.All(SoundBank.Effects.Where(clip => clip.Name.Contains("Shoot") || clip.Name.Contains("Strike") || clip.Name.Contains("Eat")),
            clip => Assert.True(clip.Length <= 0.3f, clip.Name));
    }
}

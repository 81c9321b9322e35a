using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Stargarden.Desktop;

/// <summary>A rendered clip. It is made on any thread, and handed to the device when the main thread first plays it.</summary>
internal sealed class Recording : IDisposable
{
    private const int SlicesPerSecond = 20;

    private readonly float[] slicePeaks;
    private byte[]? pcm;
    private SoundEffect? effect;

    public Recording(AudioClip clip)
    {
        var samples = clip.Render();
        pcm = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        slicePeaks = [.. samples.Chunk(AudioClip.SampleRate / SlicesPerSecond).Select(slice => Math.Max(slice.Max(), -slice.Min()) / (float)short.MaxValue)];
    }

    /// <summary>The highest sample, as a share of full scale, within a slice of that time.</summary>
    public float PeakAround(float seconds)
    {
        var slice = (int)(seconds * SlicesPerSecond);
        return Math.Max(slicePeaks.ElementAtOrDefault(slice), Math.Max(slicePeaks.ElementAtOrDefault(slice - 1), slicePeaks.ElementAtOrDefault(slice + 1)));
    }

    public SoundEffectInstance CreateInstance()
    {
        // The device keeps a copy of its own.
        effect ??= new SoundEffect(pcm, AudioClip.SampleRate, AudioChannels.Mono);
        pcm = null;
        return effect.CreateInstance();
    }

    public void Dispose() => effect?.Dispose();
}

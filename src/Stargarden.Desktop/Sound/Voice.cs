using Microsoft.Xna.Framework.Audio;

namespace Stargarden.Desktop;

/// <summary>One run of a source on the device. It starts as soon as its recording is ready.</summary>
internal sealed class Voice(AudioSource source, Task<Recording> recording) : IDisposable
{
    private const float MusicFadeSeconds = 0.25f;
    private const float EffectFadeSeconds = 0.04f;

    private readonly float pitch = source.Pitch;
    private SoundEffectInstance? instance;
    private float position;
    private float fade = 1;

    public AudioSource Source => source;

    public bool IsPaused { get; set; }

    /// <summary>The voice is fading out; cut off at once, it would click.</summary>
    public bool IsReleased { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>The most that this voice can add to the mix before the next few frames are over.</summary>
    public float ComingPeak => recording.IsCompleted && !IsPaused ? recording.Result.PeakAround(position) * source.Gain * fade : 0;

    public void Release() => IsReleased = true;

    public void Update(float seconds, float gain)
    {
        if (IsReleased && (fade == 0 || IsPaused || instance is null) || instance?.State == SoundState.Stopped)
        {
            Dispose();
        }
        else if (IsPaused)
        {
            instance?.Pause();
        }
        else if (instance is not null)
        {
            Advance(instance, seconds, gain);
        }
        else if (recording.IsCompleted)
        {
            Start(gain);
        }
    }

    public void Dispose()
    {
        IsOver = true;
        instance?.Dispose();
    }

    private void Start(float gain)
    {
        instance = recording.Result.CreateInstance();
        (instance.Pitch, instance.Volume) = (MathF.Log2(pitch), VolumeAt(gain));
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // With every channel of the device busy, one sound less goes unnoticed.
            Dispose();
        }
    }

    private void Advance(SoundEffectInstance playing, float seconds, float gain)
    {
        if (IsReleased)
        {
            fade = Math.Max(0, fade - seconds / (source.Group == AudioGroup.Bgm ? MusicFadeSeconds : EffectFadeSeconds));
        }

        playing.Volume = VolumeAt(gain);
        if (playing.State == SoundState.Paused)
        {
            playing.Resume();
        }
        else
        {
            position += seconds * pitch;
        }
    }

    private float VolumeAt(float gain) => Math.Clamp(source.Gain * gain * fade, 0, 1);
}

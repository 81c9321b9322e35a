using Microsoft.Xna.Framework.Audio;
using Stargarden.Game;

namespace Stargarden.Desktop;

/// <summary>The real sound device. Main thread only; <see cref="Update"/> must run every frame.</summary>
internal sealed class Speaker : ISpeaker, IDisposable
{
    /// <summary>What the peaks of all voices may add up to. Above 1, because a centred voice reaches each channel 3 dB down.</summary>
    private const float Headroom = 1.4f;
    private const float RecoveryPerSecond = 1.5f;

    /// <summary>A sound this short is let finish, so that the click which leaves a scene is heard.</summary>
    private const float UnstoppableSeconds = 0.25f;

    private readonly RecordingCache recordings = new();
    private readonly List<Voice> voices = [];
    private float effectsGain = 1;

    private Speaker()
    {
        recordings.Warm([Music.Pieces[Music.Title], .. Game.SoundBank.Effects, Music.Pieces[Music.Choosing], Music.Pieces[Music.Reward]]);
    }

    /// <summary>Null, after a line in the log, on a machine without a sound device.</summary>
    public static Speaker? Open(TextWriter log)
    {
        try
        {
            SoundEffect.Initialize();
            return new Speaker();
        }
        catch (NoAudioHardwareException)
        {
            log.WriteLine("No sound device was found; the game runs silently.");
            return null;
        }
    }

    public void Play(AudioSource source)
    {
        VoiceOf(source)?.Release();
        voices.Add(new Voice(source, recordings.Request(source.Clip)));
    }

    public void Pause(AudioSource source) => VoiceOf(source)?.IsPaused = true;

    public void Resume(AudioSource source) => VoiceOf(source)?.IsPaused = false;

    public void Stop(AudioSource source)
    {
        if (source.Clip.Length > UnstoppableSeconds)
        {
            VoiceOf(source)?.Release();
        }
    }

    public void Update(float seconds)
    {
        // In a crowd the effects give way together, at once, and come back slowly. The music is left alone.
        var room = (Headroom - PeakOf(AudioGroup.Bgm)) / Math.Max(PeakOf(AudioGroup.Sfx), float.Epsilon);
        effectsGain = Math.Clamp(room, 0, Math.Min(1, effectsGain + RecoveryPerSecond * seconds));

        foreach (var voice in voices)
        {
            voice.Update(seconds, voice.Source.Group == AudioGroup.Sfx ? effectsGain : 1);
        }

        voices.RemoveAll(voice => voice.IsOver);
        recordings.Trim(clip => voices.Exists(voice => voice.Source.Clip == clip));
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        recordings.Dispose();
    }

    private float PeakOf(AudioGroup group) => voices.Where(voice => voice.Source.Group == group).Sum(voice => voice.ComingPeak);

    private Voice? VoiceOf(AudioSource source) => voices.Find(voice => voice.Source == source && !voice.IsReleased);
}

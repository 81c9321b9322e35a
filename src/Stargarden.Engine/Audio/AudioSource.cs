namespace Stargarden.Engine;

/// <summary>Plays one clip on real time. It knows when the clip ends, with or without a sound device.</summary>
public sealed class AudioSource(AudioClip clip, AudioGroup group) : Component
{
    private double endsAt;
    private double? pausedWithLeft;

    public AudioClip Clip => clip;

    public AudioGroup Group => group;

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate, read when the source starts.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The source's volume after its mixer group.</summary>
    public float Gain => Volume * Node.World.Mixer.Gain(group);

    /// <summary>Paused is not playing.</summary>
    public bool IsPlaying => Now < endsAt;

    protected override bool IsPassive => true;

    private double Now => Node.World.Clock.RealNow;

    private ISpeaker? Speaker => Node.World.Options.Speaker;

    public void Play()
    {
        (endsAt, pausedWithLeft) = (Now + clip.Length / Pitch, null);
        Speaker?.Play(this);
    }

    public void Stop()
    {
        if (IsPlaying || pausedWithLeft is not null)
        {
            (endsAt, pausedWithLeft) = (0, null);
            Speaker?.Stop(this);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            (endsAt, pausedWithLeft) = (0, endsAt - Now);
            Speaker?.Pause(this);
        }
    }

    public void UnPause()
    {
        if (pausedWithLeft is { } left)
        {
            (endsAt, pausedWithLeft) = (Now + left, null);
            Speaker?.Resume(this);
        }
    }

    protected override void OnDeactivate() => Stop();
}

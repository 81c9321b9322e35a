namespace Stargarden.Game;

/// <summary>Plays the music and the sound effects, in every scene.</summary>
public sealed partial class AudioManager : Manager<AudioManager>
{
    private const float MusicVolume = 0.75f;
    private const float PitchSpread = 0.05f;
    private const float OpeningSilenceSeconds = 0.01f;

    /// <summary>The sounds that a pause holds; all others play to their end.</summary>
    private static readonly IReadOnlyList<Sfx> LongSounds = [Sfx.DancingZombieBgm, Sfx.NutBowlingRoll, Sfx.JokerBoxMusic, Sfx.Pogo];

    private readonly AudioSource?[] bgm = new AudioSource?[Music.Pieces.Count];
    private readonly Dictionary<Sfx, AudioSource[]> sfx = [];
    private bool playBgm;
    private bool canPlaySfx;

    /// <summary>The current piece, one of the numbers in <see cref="Music"/>.</summary>
    public int bgmIndex { get; private set; }

    public bool isPauseBgm { get; private set; }

    public bool isPauseSfx { get; private set; }

    private AudioSource CurrentBgm => bgm[bgmIndex] ??= Node.Add(new AudioSource(Music.Pieces[bgmIndex], AudioGroup.Bgm) { Volume = MusicVolume });

    /// <summary>Starts a piece from its beginning, even during a pause. It repeats until another is asked for.</summary>
    public void PlayBgm(int index)
    {
        StopAllBgm();
        (bgmIndex, playBgm) = (index, true);
        CurrentBgm.Play();
    }

    public void StopAllBgm() => bgm[bgmIndex]?.Stop();

    public void PauseAllAudio()
    {
        PauseBgm();
        PauseSfx();
    }

    public void UnPauseAllAudio()
    {
        UnPauseBgm();
        UnPauseSfx();
    }

    public void PauseBgm()
    {
        if (!isPauseBgm && CurrentBgm.IsPlaying)
        {
            isPauseBgm = true;
            CurrentBgm.Pause();
        }
    }

    public void UnPauseBgm()
    {
        isPauseBgm = false;
        CurrentBgm.UnPause();
    }

    public void PauseSfx()
    {
        isPauseSfx = true;
        foreach (var sound in LongSounds)
        {
            SourceOf(sound).Pause();
        }
    }

    public void UnPauseSfx()
    {
        isPauseSfx = false;
        foreach (var sound in LongSounds)
        {
            SourceOf(sound).UnPause();
        }
    }

    /// <summary>The manager outlives a level, and the tunes of its zombies must not follow the player into the menus.</summary>
    public void StopLongSfx()
    {
        foreach (var sound in LongSounds)
        {
            SourceOf(sound).Stop();
        }
    }

    /// <summary>Plays a sound unless it is still playing.</summary>
    public void PlaySfxByAudioSource(AudioSource source)
    {
        if (!source.IsPlaying)
        {
            PlaySfxByAudioSourcePerTime(source);
        }
    }

    /// <summary>Plays a sound from its start, cutting it off if it is still playing.</summary>
    public void PlaySfxByAudioSourcePerTime(AudioSource source)
    {
        if (canPlaySfx && !isPauseSfx)
        {
            source.Pitch = Rng.Looks.Range(1 - PitchSpread, 1 + PitchSpread);
            source.Play();
        }
    }

    public void PlaySfxByListRandom(IReadOnlyList<AudioSource> variants)
    {
        if (variants.Count > 0)
        {
            PlaySfxByAudioSourcePerTime(Rng.Looks.Pick(variants));
        }
    }

    public void StopSfxByAudioSource(AudioSource source) => source.Stop();

    public void AllowSfx() => canPlaySfx = true;

    /// <summary>Setting up a scene triggers sounds that nobody should hear, such as the roof's pots; each scene starts unpaused.</summary>
    internal void StartScene()
    {
        (canPlaySfx, isPauseBgm, isPauseSfx) = (false, false, false);
        After(OpeningSilenceSeconds, AllowSfx);
    }

    protected override void OnCreate() => After(OpeningSilenceSeconds, AllowSfx);

    protected override void OnFirstFrame() => playBgm = true;

    protected override void OnUpdate()
    {
        if (!playBgm)
        {
            StopAllBgm();
        }
        else if (!isPauseBgm && !CurrentBgm.IsPlaying)
        {
            PlayBgm(bgmIndex);
        }

        if (Input.WentDown(Key.Y))
        {
            Once(Sfx.Test);
            App.Log("测试音频");
        }
    }

    private void Once(Sfx sound) => PlaySfxByAudioSource(Rng.Looks.Pick(VariantsOf(sound)));

    private void Restart(Sfx sound) => PlaySfxByListRandom(VariantsOf(sound));

    private AudioSource SourceOf(Sfx sound) => VariantsOf(sound)[0];

    private AudioSource[] VariantsOf(Sfx sound)
    {
        if (!sfx.TryGetValue(sound, out var sources))
        {
            sfx[sound] = sources = [.. SoundBank.ClipsOf(sound).Select(clip => Node.Add(new AudioSource(clip, AudioGroup.Sfx)))];
        }

        return sources;
    }
}

namespace Stargarden.Engine;

/// <summary>The sound device. It only obeys: whether a source still plays is decided by the world's clock.</summary>
public interface ISpeaker
{
    /// <summary>Starts the source's clip from the beginning, cutting off its previous run.</summary>
    void Play(AudioSource source);

    void Pause(AudioSource source);

    void Resume(AudioSource source);

    void Stop(AudioSource source);
}

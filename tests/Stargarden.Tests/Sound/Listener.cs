namespace Stargarden.Tests;

/// <summary>A speaker that writes down what it is asked to do, a line a call.</summary>
internal sealed class Listener : ISpeaker
{
    private readonly List<string> calls = [];

    public string[] Take()
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    public void Play(AudioSource source) => calls.Add($"play {source.Clip.Name}");

    public void Pause(AudioSource source) => calls.Add($"pause {source.Clip.Name}");

    public void Resume(AudioSource source) => calls.Add($"resume {source.Clip.Name}");

    public void Stop(AudioSource source) => calls.Add($"stop {source.Clip.Name}");
}

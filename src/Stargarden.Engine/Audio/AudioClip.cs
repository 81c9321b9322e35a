namespace Stargarden.Engine;

/// <summary>A mono sound whose length is known without its samples. <paramref name="render"/> must be pure: it runs on any thread.</summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public short[] Render() => render();
}

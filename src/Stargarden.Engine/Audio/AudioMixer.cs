namespace Stargarden.Engine;

public enum AudioGroup
{
    Bgm,
    Sfx,
}

/// <summary>The volumes of music and effects, in decibels.</summary>
public sealed class AudioMixer
{
    private readonly float[] decibels = new float[2];

    public float this[AudioGroup group]
    {
        get => decibels[(int)group];
        set => decibels[(int)group] = value;
    }

    /// <summary>The factor on a group's samples.</summary>
    public float Gain(AudioGroup group) => MathF.Pow(10, this[group] / 20);
}

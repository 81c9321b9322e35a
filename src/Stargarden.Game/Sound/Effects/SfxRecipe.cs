namespace Stargarden.Game;

/// <summary>How loud an effect is at its loudest, in decibels. The more often a sound is heard, the softer it is.</summary>
internal enum Loudness
{
    Faint = -24,
    Soft = -21,
    Clear = -17,
    Loud = -14,
}

/// <summary>A sound effect: one clip, or several of which one is picked each time.</summary>
internal sealed class SfxRecipe(Sfx id, Loudness loudness, params Signal[] variants)
{
    public Sfx Id { get; } = id;

    public IReadOnlyList<AudioClip> Clips { get; } =
        [.. variants.Select((signal, i) => Mastering.Effect(variants.Length == 1 ? $"{id}" : $"{id}{i + 1}", (int)loudness, signal))];
}

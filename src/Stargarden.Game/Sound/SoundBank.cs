using Stargarden.Engine;

namespace Stargarden.Game;

/// <summary>Every clip of the game. Listing them costs little: no clip has samples until it is rendered.</summary>
public static class SoundBank
{
    internal static IReadOnlyList<Effect> Effects { get; } =
        [.. InterfaceSounds.All, .. GardenSounds.All, .. PlantSounds.All, .. StrikeSounds.All, .. ZombieSounds.All];

    public static IReadOnlyList<AudioClip> EffectClips { get; } = [.. Effects.SelectMany(effect => effect.Clips)];

    public static IReadOnlyList<AudioClip> AllClips { get; } = [.. EffectClips, .. Music.Pieces];
}

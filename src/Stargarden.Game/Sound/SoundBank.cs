namespace Stargarden.Game;

/// <summary>Every clip of the game. Listing them costs little: no clip has samples until it is rendered.</summary>
public static class SoundBank
{
    private static readonly IReadOnlyList<SfxRecipe> Recipes =
        [.. InterfaceSounds.All, .. GardenSounds.All, .. PlantSounds.All, .. StrikeSounds.All, .. ZombieSounds.All];

    public static IReadOnlyList<AudioClip> Effects { get; } = [.. Recipes.SelectMany(recipe => recipe.Clips)];

    public static IReadOnlyList<AudioClip> All { get; } = [.. Effects, .. Music.Pieces];

    internal static IReadOnlyList<AudioClip> ClipsOf(Sfx sound) => Recipes.Single(recipe => recipe.Id == sound).Clips;
}

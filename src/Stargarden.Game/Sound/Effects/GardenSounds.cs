/*
 * Defines the garden's effects as recipes of an id, a loudness and one or more signals. A plus
 * sign layers sounds within one clip, and a comma between signals starts another clip. Building
 * the list also builds the clips, since each recipe passes its signals through Mastering.Effect
 * when it is constructed.
 */
using static Stargarden.Game.Foley;
using static Stargarden.Game.Loudness;
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>Starlight, prizes, tools and carts.</summary>
internal static class GardenSounds
{
    /// <summary>
    /// GrowPlant alone has two variants, whose clips are named GrowPlant1 and GrowPlant2; the
    /// others carry the bare id. At sets when a layer starts, in seconds: in FallCoin, strikes at
    /// 0, 0.13 and 0.22 get weaker (1, 0.6, 0.4) and slightly higher (2100, 2140, 2180), like a
    /// coin settling.
    /// </summary>
    public static readonly IReadOnlyList<SfxRecipe> All =
    [
        new(Sfx.ClickStarLight, Soft, Glass(0.16, 1319) + Glass(0.24, 1976).At(0.05)),
        new(Sfx.GetReward, Clear, (Phrase(Chime, 0.07, "1 2 3 5 6 1' 2' 3' 5' - - -") + 0.3 * Shards(0.8, 8, 4200).At(0.3)).Room(0.7)),
        new(Sfx.Diamond, Soft, (Glass(0.6, 2637) + 0.5 * Shards(0.3, 5, 4400)).Room(0.3)),
        new(Sfx.PickDiamond, Soft, Phrase(Chime, 0.055, "3' 5' 7' 3'' - -").Room(0.3)),
        new(Sfx.FallCoin, Faint, Iron(0.14, 2100) + 0.6 * Iron(0.1, 2140).At(0.13) + 0.4 * Iron(0.07, 2180).Repeat(3, 0.05, 0.7).At(0.22)),
        new(Sfx.CollectCoin, Soft, 0.6 * Iron(0.1, 1760) + Glass(0.3, 2349).At(0.04) + 0.4 * Iron(0.12, 2640).At(0.09)),
        new(Sfx.DrawLottery, Clear, 0.6 * Wood(0.04, 1200).Repeat(8, 0.07) + 0.7 * Pebbles(0.5, 9, 700).At(0.3) + Plastic(0.14, 420).Repeat(3, 0.12, 0.55).At(0.9)),
        new(Sfx.SlotMachine, Soft, Iron(0.2, 310) + 0.6 * Plastic(0.04, 1100).Repeat(22, 0.075, 0.97).At(0.15) + 0.4 * Phrase(Chime, 0.15, ". 1 5 3 6 2 5 3 1' 5 2'")),
        new(Sfx.Shovel, Clear, 0.4 * Iron(0.12, 940) + Hiss(0.22, 2600, 900).Swell(0.2) + 0.7 * Crunch(0.2, 700).At(0.12)),
        new(Sfx.GrowPlant, Clear, Thud(0.16, 140) + 0.5 * Crunch(0.16, 1300), Thud(0.13, 180) + 0.4 * Hiss(0.18, 2600, 1400).Struck() + 0.3 * Drop(0.08, 400).At(0.07)),
        new(Sfx.GrowPlantInWater, Clear, Drop(0.14, 280) + 0.4 * Splash(0.3, 700).At(0.03)),
        new(Sfx.Cart, Clear, 0.5 * Glass(0.25, 1760).Repeat(2, 0.1) + (Rumble(1.5, 300, 800, 500).Flutter(14) + 0.6 * Pebbles(1.4, 24, 420)).Swell(0.2)),
        new(Sfx.WaterClearCar, Clear, (Buzz(1.4, 70, 120, 130).Flutter(18) + 0.7 * Hiss(1.4, 900, 1800) + 0.8 * Bubbles(1.3, 18, 420)).Swell(0.2)),
        new(Sfx.WaterClearZombie, Clear, Whistle(0.35, 400, 1800).Flutter(28).Swell(0.7) + Drop(0.12, 240).At(0.3)),
    ];
}

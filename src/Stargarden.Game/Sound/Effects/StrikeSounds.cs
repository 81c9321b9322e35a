/*
 * Defines the effects of hits, elements, blades and water. Hits that come in volleys are faint and
 * last from under a tenth to about a fifth of a second, and several have two or three variants, so
 * that repeated hits differ and can overlap. Sounds for larger events are longer and mostly Clear,
 * which is 7 decibels above Faint.
 */
using static Stargarden.Game.Foley;
using static Stargarden.Game.Loudness;
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>Hits and elements. Hits are short, because one cannot sound again until it has ended.</summary>
internal static class StrikeSounds
{
    /// <summary>
    /// Lengthening a hit makes more of its repeats go unheard wherever AudioManager plays it with
    /// Once: a PeaStrike clip of 0.09 s is soon free again, and one of 0.5 s would swallow the hits
    /// that pick it meanwhile. A delayed layer can set the total length: in SeaWave the hiss starts
    /// at 0.4 and lasts 1.4, so it ends at 1.8, after the 1.7 s rumble. In Perish the two tones run
    /// from 440 to 110 and from 466 to 104, so they start slightly apart and cross on the way down,
    /// which keeps them out of tune with each other.
    /// </summary>
    public static readonly IReadOnlyList<SfxRecipe> All =
    [
        new(Sfx.PeaStrike, Faint, Squelch(0.09, 760), Pop(0.08, 240) + 0.5 * Crunch(0.07, 1500), Thud(0.09, 210) + 0.4 * Hiss(0.05, 2200).Struck()),
        new(Sfx.StarBulletStrike, Faint, Thud(0.08, 230) + 0.4 * Glass(0.13, 2093), Pop(0.07, 310) + 0.3 * Glass(0.09, 2794).At(0.025)),
        new(Sfx.StrikePlastics, Faint, Plastic(0.11, 430), Plastic(0.08, 590) + 0.5 * Plastic(0.06, 520).At(0.04)),
        new(Sfx.StrikeIron, Faint, Iron(0.2, 620), Iron(0.16, 830) + 0.5 * Wood(0.05, 310)),
        new(Sfx.StrikeBag, Faint, Rumble(0.11, 1100, 350).Struck() + 0.4 * Crackle(0.1, 500, 2600).Struck()),
        new(Sfx.StabStrike, Soft, 0.7 * Hiss(0.05, 4500, 2000).Swell(0.7) + (Thud(0.1, 190) + 0.5 * Squelch(0.08, 1000)).At(0.04)),
        new(Sfx.Butter, Soft, Squelch(0.2, 480) + 0.5 * Drop(0.1, 210).At(0.05)),
        new(Sfx.Watermelon, Soft, Wood(0.12, 190) + Squelch(0.22, 620), Thud(0.16, 125) + Crunch(0.14, 950) + 0.3 * Bubbles(0.12, 3, 640).At(0.05)),
        new(Sfx.StoneBreak, Clear, Crunch(0.3, 1200) + Thud(0.2, 115) + 0.6 * Pebbles(0.4, 10, 1100)),
        new(Sfx.AirMassBoom, Soft, Hiss(0.35, 1500, 350).Struck() + 0.7 * Tone(0.18, 210, 80).Struck()),
        new(Sfx.StarLightBagSplintering, Soft, Hiss(0.14, 1200, 3200).Struck() + 0.6 * Pop(0.08, 260) + 0.5 * Shards(0.35, 8, 2400).At(0.04)),
        new(Sfx.StarBulletIgnite, Faint, Flame(0.18, 1000) + 0.4 * Whoosh(0.14, 1000, 2800)),
        new(Sfx.Combustion, Faint, Flame(0.3, 520), Flame(0.24, 780) + 0.5 * Thud(0.1, 140)),
        new(Sfx.Ignite, Clear, 0.6 * Crackle(0.1, 900, 3400).Swell() + Flame(0.7, 440).At(0.07)),
        new(Sfx.Cold, Faint, Hiss(0.3, 5500, 3800).Swell(0.15) + 0.6 * Shards(0.14, 4, 3600)),
        new(Sfx.IceMagic, Clear, (Whistle(0.9, 1500, 4200).Swell(0.3) + 0.7 * Shards(0.8, 16, 3100) + 0.7 * Crunch(0.25, 3600)).Room(0.5)),
        new(Sfx.ElectricShock, Faint, Spark(0.22, 130).Held(0.004, 0.12)),
        new(Sfx.HighElectric, Clear, Spark(0.7, 84).Held(0.004, 0.5) + 0.4 * Tone(0.2, 2600, 300).Struck() + 0.6 * Rumble(0.9, 900, 160).Struck()),
        new(Sfx.Perish, Soft, ((Tone(0.6, 440, 110) + Tone(0.6, 466, 104)).Flutter(15, 0.5).Swell(0.15) + Whoosh(0.6, 2000, 300)).Room(0.3)),
        new(Sfx.Sword, Soft, Whistle(0.22, 2200, 5200).Swell(0.8) + 0.7 * Iron(0.7, 1480).At(0.16)),
        new(Sfx.BrandishSword1, Soft, Whoosh(0.2, 900, 3200, 1400)),
        new(Sfx.BrandishSword2, Soft, Whoosh(0.3, 2400, 1100, 450) + 0.15 * Iron(0.25, 1900).At(0.08)),
        new(Sfx.WaterDrip, Soft, (Drop(0.11, 720) + 0.4 * Drop(0.08, 1050).At(0.13)).Room(0.25)),
        new(Sfx.SeaWave, Clear, Rumble(1.7, 300, 1500, 900, 400).Swell(0.35) + 0.5 * Hiss(1.4, 2200, 4500).Swell(0.3).At(0.4) + 0.15 * Bubbles(0.9, 12, 700).At(0.7)),
        new(Sfx.Star, Soft, Phrase(Chime, 0.06, "6' 3' 5' 2' 3' 6'").Room(0.4)),
    ];
}

/*
 * Defines the plants' effects, from shots of about a tenth of a second to explosions of nearly two
 * seconds. AudioManager picks among a recipe's variants at random, so each variant has to stand
 * for the whole event by itself. The factors in front of the layers set their balance within a
 * clip, while the loudness is passed to the mastering as a separate value.
 */
using static Stargarden.Game.Foley;
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Loudness;
using static Stargarden.Game.Vowel;
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>What plants do. Shots are short, because one cannot sound again until it has ended.</summary>
internal static class PlantSounds
{
    /// <summary>
    /// A call such as At, Struck or Swell binds tighter than the factor and the plus sign, so it
    /// acts on the one layer before it unless brackets group several. In ChomperBite the brackets
    /// delay wood, crunch and thud together to 0.06, just inside the 0.08 s whoosh; without them
    /// only the thud would wait. DrawBow overlaps its creak and release in the same way, at 0.08 of
    /// 0.1 s. In SquashDoubt's second variant the voice stops at 0.13 and resumes at 0.16, which
    /// leaves a short gap between the two syllables. Only Shoot and SquashDoubt have variants.
    /// </summary>
    public static readonly IReadOnlyList<SfxRecipe> All =
    [
        new(Sfx.Shoot, Faint, Pop(0.09, 420) + 0.2 * Glass(0.1, 1568), Drop(0.08, 330) + 0.4 * Hiss(0.06, 1500, 2600).Struck()),
        new(Sfx.SmallShroomShoot, Faint, Hiss(0.08, 1500, 900).Swell(0.2) + 0.5 * Drop(0.06, 620)),
        new(Sfx.FumeShroomShoot, Faint, Hiss(0.28, 700, 1500, 600).Swell(0.2) + 0.35 * Bubbles(0.2, 5, 520)),
        new(Sfx.DrawBow, Soft, 0.5 * Crackle(0.1, 150, 600, 1200).Swell(0.7) + (Buzz(0.16, 250, 196, 190).Struck() + 0.4 * Whoosh(0.14, 3200, 1600)).At(0.08)),
        new(Sfx.CherryBoom, Loud, Blast(0.9, 78) + 0.8 * Pop(0.1, 300) + 0.5 * Blast(0.6, 96).At(0.09)),
        new(Sfx.MineDirt, Soft, Crunch(0.3, 800) + 0.5 * Pebbles(0.3, 6, 520) + 0.4 * Thud(0.14, 110)),
        new(Sfx.MineBoom, Loud, Blast(0.55, 100) + 0.3 * Pebbles(0.5, 10, 480).At(0.15)),
        new(Sfx.DoomShroom, Loud, (Blast(1.9, 52) + 0.5 * Rumble(1.9, 500, 120).Flutter(7, 0.4).Swell(0.15) + 0.3 * Iron(1.8, 110)).Room(0.6)),
        new(Sfx.ChiliBurn, Loud, Flame(1.1, 620) + 0.5 * Whoosh(0.5, 400, 2400) + 0.4 * Thud(0.3, 85)),
        new(Sfx.Clip, Soft, Wood(0.1, 540) + 0.6 * Plastic(0.04, 1500) + 0.6 * Wood(0.08, 400).At(0.035)),
        new(Sfx.Mana, Soft, Tone(0.45, 520, 1560).Flutter(22).Swell() + 0.6 * Phrase(Chime, 0.08, ". . 6 2' 6'")),
        new(Sfx.ChomperBite, Clear, 0.4 * Whoosh(0.08, 600, 1400) + (Wood(0.07, 260) + Crunch(0.18, 1100) + 0.7 * Thud(0.14, 120)).At(0.06)),
        new(Sfx.SquashDoubt, Soft, Say(0.34, [Mm, Mm, Oo], 150, 140, 240), Say(0.13, [Oo, Oh], 190, 170) + Say(0.22, [Oh, Eh], 180, 290).At(0.16)),
        new(Sfx.SquashSquish, Loud, Thud(0.36, 78) + 0.7 * Squelch(0.26, 520)),
        new(Sfx.PlantGrowUp, Soft, Tone(0.4, Wobble(260, 780, 5, 0.07)).Swell(0.6) + 0.7 * Phrase(Marimba, 0.1, ". . . 5 1'")),
        new(Sfx.KelpTangle, Clear, Squelch(0.2, 700).Repeat(3, 0.11, 0.8) + 0.6 * Bubbles(0.5, 9, 300).At(0.15)),
        new(Sfx.Magnetism, Soft, (Tone(0.55, 150, 620) + 0.5 * Buzz(0.55, 152, 630)).Flutter(19).Swell(0.75) + 0.7 * Iron(0.15, 820).At(0.48)),
        new(Sfx.CoffeeBean, Soft, Crackle(0.35, 320, 1900, 2600).Swell() + 0.5 * Bubbles(0.3, 6, 850).At(0.2)),
        new(Sfx.Awake, Soft, Say(0.3, [Oo, Ah], 330, 520) + 0.7 * Phrase(Chime, 0.08, ". . . 5 3'")),
        new(Sfx.Filling, Soft, Iron(0.08, 520) + 0.5 * Hiss(0.14, 900, 2200).Swell().At(0.04) + Plastic(0.12, 300).At(0.17)),
        new(Sfx.Lantern, Soft, 0.5 * Flame(0.3, 700) + (Glass(0.9, 784) + 0.6 * Glass(0.9, 1175)).Held(0.08, 0).At(0.08)),
        new(Sfx.BlowWind, Clear, (Whistle(1.6, 380, 900, 620, 1000, 420) + 0.6 * Hiss(1.6, 500, 1500, 600)).Swell(0.35)),
        new(Sfx.NutBowlingRoll, Soft, (Rumble(2.4, 380, 260).Flutter(6, 0.5) + 0.35 * Wood(0.12, 170).Repeat(14, 0.167)).Held(0.05, 1.2)),
        new(Sfx.NutBowlingStrike, Clear, Wood(0.18, 380) + 0.7 * Pebbles(0.22, 6, 820).At(0.02) + 0.5 * Thud(0.12, 150)),
        new(Sfx.NutBowlingBoom, Loud, Blast(0.75, 86) + 0.7 * Wood(0.2, 240) + 0.35 * Pebbles(0.45, 9, 1000).At(0.08)),
    ];
}

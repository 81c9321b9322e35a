/*
 * Builds a fixed table of sound recipes, each an Sfx key, a loudness and one or more signals mixed
 * from simple synthetic layers. Waveforms, Foley, Instruments and Vowel supply the layers;
 * operators scale and add them, and chained calls shape them or shift them in time. Member calls
 * bind before * and +, so an effect touches only the layer it follows unless brackets gather the
 * mix: in ImComing, Room takes both voices and the iron together. The table is evaluated once,
 * when the class is initialised. It draws on the same Kick, GreatDrum, Brush and Shaker as the
 * music, so a change to those drums is heard in both.
 */
using static Stargarden.Game.Foley;
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Loudness;
using static Stargarden.Game.Vowel;
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>The sleepwalkers, their props and their vehicles.</summary>
internal static class ZombieSounds
{
    /// <summary>
    /// Times within a recipe depend on each other, so a changed beat or length must be carried
    /// through its line. In the third signal of ZombieSound, two mumbles 0.3 apart fill the time
    /// until the longer one enters at 0.6. JokerBoxMusic has 15 beats of 0.24, or 3.6 seconds, and
    /// its ticks match with 30 * 0.12. DancingZombieBgm has 8 beats of 0.5: the kick falls on each,
    /// the shaker starts at 0.25 to sit between them, and the brush, 1 apart from 0.5, takes every
    /// second beat. Say derives its envelope from its length: 1.3 seconds gives Held(0.195, 0.585).
    /// </summary>
    public static readonly IReadOnlyList<SfxRecipe> All =
    [
        new(Sfx.ZombieSound, Soft,
            Say(1.3, [Mm, Ah, Ah, Oh, Mm], 120, 175, 150, 110, 88),
            Say(0.9, [Oo, Oh, Mm], 104, 112, 84).Flutter(23, 0.4),
            Say(0.28, [Mm, Eh, Mm], 130, 116).Repeat(2, 0.3) + Say(0.5, [Mm, Ah, Mm], 122, 92).At(0.6),
            Say(0.7, [Ah, Oh], 62, 74).Flutter(27, 0.9) + 0.35 * Whistle(0.6, 1500, 800).Swell().At(0.75),
            Say(1, [Eh, Oh, Oo], 96, 90, 138)),
        new(Sfx.ImComing, Clear, (Say(1.8, [Mm, Oh, Ah, Oo], 98, 131, 110) + 0.7 * Say(1.5, [Oo, Ah, Mm], 147, 165, 131).At(0.4) + 0.6 * Iron(2, 165)).Room(0.8)),
        new(Sfx.BigWaveZombie, Loud, (Phrase(Horn, 0.42, "6,,, - 3,, - -") + 0.7 * Phrase(Horn, 0.42, "3,, - 6,, - -") + 1.4 * GreatDrum.Repeat(2, 0.84)).Room(0.8)),
        new(Sfx.LastWaveZombie, Loud, (Iron(2.4, 147) + GreatDrum.Repeat(3, 0.18) + 0.6 * Phrase(Horn, 0.18, "6,, 6,, 6,, 3, - - 4, 3, - - - -")).Room(0.8)),
        new(Sfx.ZombieEat, Faint,
            Crunch(0.2, 1500) + 0.4 * Thud(0.08, 170),
            Crunch(0.1, 1100) + 0.8 * Crunch(0.14, 1900).At(0.09),
            Crunch(0.16, 850) + 0.5 * Squelch(0.14, 800).At(0.07)),
        new(Sfx.ZombieSwallow, Soft, Tone(0.11, 320, 130).Swell() + Drop(0.16, 150).At(0.11)),
        new(Sfx.ZombieLostPart, Soft, Pop(0.11, 290) + 0.4 * Drop(0.07, 700).At(0.03)),
        new(Sfx.ZombieFall, Soft, Thud(0.26, 95) + 0.4 * Hiss(0.25, 900, 500).Struck(), 0.7 * Thud(0.14, 135) + Thud(0.22, 105).At(0.13)),
        new(Sfx.CrushZombie, Clear, Crunch(0.26, 650) + Squelch(0.22, 420) + 0.6 * Thud(0.2, 100)),
        new(Sfx.TransToCharm, Soft, Tone(0.8, Wobble(440, 880, 6, 0.06)).Swell() + 0.7 * Phrase(Chime, 0.11, "1 3 #4 6 1' 3'")),
        new(Sfx.PoleJump, Soft, Wood(0.08, 300) + 0.8 * Spring(0.35, 130) + 0.7 * Whoosh(0.45, 500, 1900, 900).At(0.1)),
        new(Sfx.NewspaperCrush, Soft, (Crackle(0.38, 900, 1800, 4200) + 0.4 * Hiss(0.38, 2400, 4500)).Flutter(13).Swell(0.25)),
        new(Sfx.NewsZombieAngry, Clear,
            Say(0.6, [Eh, Ah, Ah], 130, 210, 170).Flutter(31, 0.5),
            Say(0.16, [Ah, Mm], 170, 140) + Say(0.42, [Oh, Eh, Ee], 150, 240).Flutter(26, 0.5).At(0.2)),
        new(Sfx.DancingZombieBgm, Clear,
            Phrase(UprightBass, 0.5, "6,,,. 6,,. 1,,2,, 3,,. | 2,,. 2,. 5,,3,, 6,,,") + 0.7 * Phrase(Pizzicato, 0.5, ".6, 13 .2 3 | .5 32 15, 6,")
            + 0.7 * Kick.Repeat(8, 0.5) + 0.3 * Shaker.Repeat(7, 0.5).At(0.25) + 0.4 * Brush.Repeat(4, 1).At(0.5)),
        new(Sfx.ZombieEnterWater, Clear, Splash(0.6, 480) + 0.5 * Thud(0.2, 110)),
        new(Sfx.DriveCarBoom, Soft, (Buzz(1.5, 48, 96, 70, 110, 84).Flutter(21, 0.6) + 0.4 * Rumble(1.5, 500)).Held(0.08, 0.7)),
        new(Sfx.CarBoom, Loud, Blast(0.85, 70) + 0.4 * Iron(0.5, 260).At(0.04) + 0.25 * Iron(0.2, 610).Repeat(3, 0.17, 0.6).At(0.3)),
        new(Sfx.PunctureTire, Clear, Pop(0.08, 360) + 0.6 * Hiss(0.8, 5000, 2200).Flutter(24, 0.3).Struck()),
        new(Sfx.DolphinRideZombieAppear, Soft, Tone(0.07, 1300, 2100, 1600).Swell().Repeat(4, 0.085) + Tone(0.3, 1200, 2300, 1800).Swell().At(0.36)),
        new(Sfx.DolphinRideZombieJump, Soft, Splash(0.35, 760) + 0.5 * Tone(0.4, 900, 2000, 1300).Swell().At(0.1)),
        new(Sfx.JokerBoxMusic, Soft, Phrase(Chime, 0.24, "6 7 1' 3' #2' 3' 1' . 7 1' 2' 4' 3' 7 #5") + 0.15 * Wood(0.03, 1400).Repeat(30, 0.12)),
        new(Sfx.JokerBoxDuang, Clear, Plastic(0.08, 380) + Spring(0.7, 175)),
        new(Sfx.JokerZombieAmazed, Soft, Say(0.45, [Oo, Oh], 200, 390, 340), Say(0.14, [Ah, Ah], 310, 330) + Say(0.34, [Oh, Oo], 250, 200).At(0.19)),
        new(Sfx.BalloonZombieAppear, Soft, Hiss(0.28, 900, 1700).Swell(0.6).Repeat(2, 0.32) + 0.4 * Buzz(0.22, Wobble(620, 940, 5, 0.04)).Swell().At(0.62)),
        new(Sfx.Digger, Faint, (0.4 * Iron(0.08, 1150) + Crunch(0.22, 560)).Repeat(3, 0.3, 0.85) + 0.4 * Rumble(0.9, 220).Swell()),
        new(Sfx.Pogo, Faint, (Spring(0.55, 230) + 0.6 * Wood(0.05, 450)).Repeat(2, 0.6, 0.9)),
        new(Sfx.ThrowBasketball, Soft, Wood(0.1, 210) + 0.5 * Plastic(0.16, 330) + 0.6 * Whoosh(0.28, 500, 1400).At(0.04)),
        new(Sfx.GiantZombieDie, Loud, 0.6 * Say(1.2, [Ah, Oh, Oo], 92, 78, 50).Flutter(19, 0.4) + (Thud(0.7, 60) + 0.3 * Pebbles(0.4, 7, 330)).At(0.95)),
        new(Sfx.LittleZombie, Soft, Say(0.5, [Oo, Ee, Ee], 380, 620, 520), Say(0.11, [Eh, Ee], 520, 450).Repeat(3, 0.13, 0.85)),
    ];
}

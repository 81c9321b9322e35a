/*
 * Defines the effects for buttons, cards and the opening and ending of a level. Clicks are single
 * knocks of wood, plastic or glass, while the larger moments are written as notes for Phrase,
 * which multiplies each note's start and length by the beat it is given.
 */
using static Stargarden.Game.Foley;
using static Stargarden.Game.Instruments;
using static Stargarden.Game.Loudness;
using static Stargarden.Game.Vowel;
using static Stargarden.Game.Waveforms;

namespace Stargarden.Game;

/// <summary>Buttons, cards and the calls that open and close a level.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Phrases layered in one recipe must keep their beats in step. In Fail the harp's 0.72 is
    /// twice the music box's 0.36, so one bass beat spans two of the melody; GoodReadyStart uses
    /// 0.6 throughout. In RollTurf the thud starts at 1.25, just before the 1.4 s roll ends.
    /// LightClick has three variants.
    /// </summary>
    public static readonly IReadOnlyList<SfxRecipe> All =
    [
        new(Sfx.UIClick, Soft, Wood(0.08, 780) + 0.5 * Glass(0.16, 1568).At(0.025)),
        new(Sfx.LightClick, Faint, Wood(0.05, 1320), Glass(0.06, 1760), Drop(0.05, 990)),
        new(Sfx.HeavyClick, Clear, Wood(0.16, 330) + 0.6 * Thud(0.12, 130) + 0.5 * Wood(0.1, 495).At(0.06)),
        new(Sfx.Pause, Soft, Phrase(Marimba, 0.09, "5 1")),
        new(Sfx.Clock, Soft, (Wood(0.06, 1500) + Wood(0.09, 1000).At(0.2)).Repeat(2, 0.4, 0.7)),
        new(Sfx.TimeQuick, Soft, Phrase(Chime, 0.05, "1 3 5 1'") + 0.4 * Whoosh(0.25, 800, 3000)),
        new(Sfx.TimeSlow, Soft, Phrase(Chime, 0.1, "1' 5 - 1") + 0.4 * Whoosh(0.45, 2200, 500)),
        new(Sfx.ChooseCard, Soft, 0.7 * Hiss(0.07, 1800, 4000).Swell() + Wood(0.12, 660).At(0.04)),
        new(Sfx.ChooseCardBeforeGame, Soft, Plastic(0.06, 900) + 0.5 * Hiss(0.1, 3500, 2000).Struck()),
        new(Sfx.ChooseCardFail, Soft, Phrase(Reed, 0.1, "3,, . b3,, -")),
        new(Sfx.RollTurf, Soft, (Rumble(1.4, 300, 600, 250).Flutter(8) + 0.5 * Crackle(1.4, 200, 2400)).Swell(0.3) + 0.6 * Thud(0.2, 90).At(1.25)),
        new(Sfx.GoodReadyStart, Clear, (Phrase(Zither, 0.6, "5, 6, 1 .") + 0.8 * Phrase(Chime, 0.6, ". . 1'3'5'-") + 0.6 * GreatDrum.Repeat(3, 0.6)).Room(0.5)),
        new(Sfx.Success, Clear, (Phrase(Harp, 0.3, "1,3,5, 135 6 5 1' - -") + 0.6 * Phrase(Bell, 0.3, ". . 4 2 3 - -")).Room(0.8)),
        new(Sfx.Fail, Clear, (Phrase(MusicBox, 0.36, "3' 1' 7 6 #5 - 6 -") + 0.7 * Phrase(Harp, 0.72, "6,, 4,, 3,, 6,,,")).Room(1)),
        new(Sfx.No, Clear, Say(1.4, [Mm, Oh, Oh, Oo], Wobble(330, 170, 7, 0.03)).Room(0.7)),
        new(Sfx.Test, Clear, Phrase(Chime, 0.18, "1 5 1'")),
    ];
}

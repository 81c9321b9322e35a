namespace Stargarden.Game;

/// <summary>A shape of the mouth, given by its two lowest resonances. Sleepwalkers yawn and mumble with these.</summary>
internal sealed record Vowel(double LowHz, double HighHz)
{
    public static readonly Vowel Ah = new(760, 1180);
    public static readonly Vowel Eh = new(540, 1800);
    public static readonly Vowel Ee = new(310, 2250);
    public static readonly Vowel Oh = new(480, 840);
    public static readonly Vowel Oo = new(320, 720);
    public static readonly Vowel Mm = new(230, 420);

    /// <summary>A voice that moves through the vowels while its pitch glides through <paramref name="hz"/>.</summary>
    public static Signal Say(double seconds, Vowel[] vowels, params double[] hz)
    {
        var throat = Waveforms.Saw(seconds, hz) + 0.25 * Waveforms.Hiss(seconds, 1200);
        var mouth = throat.BandPassed(5, [.. vowels.Select(vowel => vowel.LowHz)])
            + 0.5 * throat.BandPassed(7, [.. vowels.Select(vowel => vowel.HighHz)]);
        return mouth.LowPassed(3200).Held(seconds * 0.15, seconds * 0.45);
    }
}

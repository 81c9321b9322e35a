namespace Stargarden.Game;

/// <summary>The moves that effects are made of. A name ending in a dash stands for every part that begins with it.</summary>
public static class EffectClips
{
    /// <summary>Swells from nothing past its size, and fades from <paramref name="fadeFrom"/> to <paramref name="end"/>.</summary>
    public static Clip Pop(this Clip clip, Art art, string parts, float start, float fadeFrom, float end, float peak = 1.15f) =>
        clip.Each(art, parts, (next, name, _) => next
            .Scale(name, (start, 0), (start + Math.Min(0.1f, (end - start) / 3), 1), (end, peak)).Eased(Ease.OutQuad)
            .Fade(name, (fadeFrom, 1), (end, 0)));

    /// <summary>Flies out from the middle, past where it is drawn, and fades.</summary>
    public static Clip Scatter(this Clip clip, Art art, string parts, float end, float beyond = 0.35f) =>
        clip.Each(art, parts, (next, name, index) => next
            .MoveX(name, (0, -art[name].Position.X), (end, art[name].Position.X * beyond)).Eased(Ease.OutQuad)
            .MoveY(name, (0, -art[name].Position.Y), (end, art[name].Position.Y * beyond)).Eased(Ease.OutQuad)
            .Scale(name, (0, 0.3f), (end * 0.3f, 1))
            .Rotate(name, (0, 0), (end, index % 2 == 0 ? 40 : -40))
            .Fade(name, (end * 0.55f, 1), (end, 0)));

    /// <summary>Shoots up from its foot, overshoots and settles.</summary>
    public static Clip Erupt(this Clip clip, Art art, string parts, float start = 0, float seconds = 0.25f) =>
        clip.Each(art, parts, (next, name, _) => next.Stretch(name, (start, 0.5f, 0), (start + seconds * 0.6f, 0.92f, 1.18f), (start + seconds, 1, 1)));

    public static Clip FadeOut(this Clip clip, float seconds) => clip.Fade(Art.Whole, (clip.Length - seconds, 1), (clip.Length, 0));

    private static Clip Each(this Clip clip, Art art, string parts, Func<Clip, string, int, Clip> add) => parts.Split(' ')
        .SelectMany(name => name.EndsWith('-') ? art.Parts.Select(part => part.Name).Where(part => part.StartsWith(name)) : [name])
        .Index()
        .Aggregate(clip, (next, part) => add(next, part.Item, part.Index));
}

using SkiaSharp;

namespace Stargarden.Desktop;

/// <summary>The system's Simplified Chinese typeface.</summary>
public sealed record Fonts(SKTypeface Regular, SKTypeface Bold)
{
    private const char Sample = '园';

    // Asked for by family first: matching by character alone tends to give the Japanese shapes.
    private static readonly string[] Families = ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    /// <exception cref="SetupException">The system has no Chinese font.</exception>
    public static Fonts Find()
    {
        var manager = SKFontManager.Default;
        var regular = Families.Select(family => manager.MatchFamily(family)).FirstOrDefault(Covers) ?? manager.MatchCharacter(null, ["zh-CN"], Sample);
        return Covers(regular)
            ? new(regular!, manager.MatchFamily(regular!.FamilyName, SKFontStyle.Bold) ?? regular)
            : throw new SetupException("No Chinese font was found: install Noto Sans CJK (on Debian, apt-get install fonts-noto-cjk) and start the game again.");
    }

    public bool Has(int codePoint) => Has(Regular, codePoint);

    /// <summary>A player's name may hold any character, so other typefaces stand in for what the Chinese one lacks.</summary>
    public SKTypeface For(int codePoint, bool bold) => Has(codePoint) ? (bold ? Bold : Regular) : SKFontManager.Default.MatchCharacter(codePoint) ?? Regular;

    private static bool Covers(SKTypeface? typeface) => typeface is not null && Has(typeface, Sample);

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}

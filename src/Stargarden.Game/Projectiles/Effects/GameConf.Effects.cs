/*
 * Declares the animated effects as templates: each names its art and gives a function that builds
 * its one clip from moves such as Pop, Scatter and Erupt. The clip is built when first read, and
 * the clips here run once, so their end hands the effect back to the pool. Playing a template
 * places the effect, then starts its With particles and its Sound at the same moment. Families
 * that share a motion use one builder, such as Surface or Slash. AnimatedEffects is a list kept by
 * hand, so a new template shows up there only once it is added.
 */
namespace Stargarden.Game;

public static partial class GameConf
{
    /// <summary>
    /// The particles are named in a lambda because they are static fields in another part of this
    /// class, and the order in which such parts initialise is not fixed.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> becomeStarsEffect =
        new("become-stars", art => Explosion(art).Scatter(art, "star-", 0.9f).Pop(art, "twins", 0.25f, 0.8f, 1.1f)) { With = () => cherryAirMassEffect };

    public static readonly EffectTemplate<BaseEffect> perishBigAirMassEft =
        new("perish-big-air-mass", art => Explosion(art).Scatter(art, "shard-", 0.9f)) { With = () => jokerBoxBoomBigEft };

    /// <summary>
    /// The jaw turns from 10 to -16 degrees between 0.2 and 0.4 s, as the dragon finishes rising at
    /// 0.35 s. The whole picture fades from 0.7 s, which is 1.1 less 0.4.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> dragonEft = new("dragon", art => Clip.Once(1.1f)
        .Pop(art, "flash ring", 0, 0.1f, 0.35f, 1.4f).Erupt(art, "dragon", 0, 0.35f).Rotate("jaw", (0.2f, 10), (0.4f, -16)).MoveY("dragon", (0.5f, 0), (1.1f, 0.5f))
        .Scatter(art, "dust- star-", 0.8f).FadeOut(0.4f))
    { With = () => potatoFragmentEffect };

    public static readonly EffectTemplate<BaseEffect> dirtEft =
        new("dirt", art => Clip.Once(1.6f).Erupt(art, "back front").Scatter(art, "clod-", 0.6f).FadeOut(0.4f)) { With = () => potatoDirtEffect };

    /// <summary>
    /// The longest clip here. The overall fade takes 2.6 of the 4 seconds, so it begins at 1.4 s,
    /// long before the crow's own fade from 3.4 s. Feet travel to only 0.15 of their drawn
    /// distance, so they stay near the middle.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> doomColumnEft = new("doom-column", art => Clip.Once(4)
        .Pop(art, "ring glow", 0, 0.2f, 0.8f, 1.6f).Erupt(art, "column", 0, 0.35f).Pop(art, "crow wing-", 0.2f, 3.4f, 4).Scatter(art, "foot-", 3.4f, 0.15f).Scatter(art, "feather-", 3.4f)
        .Rotate("wing-left", (0.2f, -40), (0.7f, 8), (2, 0)).Rotate("wing-right", (0.2f, 40), (0.7f, -8), (2, 0)).FadeOut(2.6f))
    { With = () => jokerBoxBoomBigEft };

    /// <summary>
    /// One clip moves both the fire and the perish-fire parts, because FireCombustion chooses
    /// between them only when it starts.
    /// </summary>
    public static readonly EffectTemplate<FireCombustion> fireStarBulletCombustionEft = new("fire-star-bullet-combustion", art => Clip.Once(0.41f)
        .Erupt(art, "fire perish-fire", 0, 0.18f).Swing("fire-tongue", 9, cycles: 2).Swing("perish-fire-tongue", 9, cycles: 2).MoveY("embers", (0, -0.1f), (0.41f, 0.35f)).FadeOut(0.2f));

    public static readonly EffectTemplate<BaseEffect> torpedoBoomEft = new("torpedo-boom", art => Clip.Once(0.7f)
        .Pop(art, "flash", 0, 0.08f, 0.25f).Pop(art, "ripple foam", 0, 0.35f, 0.7f, 1.4f).Erupt(art, "spout").Scatter(art, "drop-", 0.6f).FadeOut(0.3f));

    public static readonly EffectTemplate<BaseEffect> goldMoundEft = new("gold-mound", art => Clip.Once(0.8f)
        .Pop(art, "ring glow", 0, 0.15f, 0.5f, 1.4f).Erupt(art, "peak peak-", 0, 0.18f).Scatter(art, "nugget-", 0.6f).Pop(art, "glint", 0.2f, 0.35f, 0.55f).FadeOut(0.25f));

    /// <summary>
    /// The heap is listed as clip-only because it belongs to the end of the fall, not to the
    /// standing body.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> explosionBody = new("explosion-body", Crumble) { IsZombieSized = true, ClipOnlyParts = ["heap"] };
    public static readonly EffectTemplate<BaseEffect> giantExplosionBody = new("giant-explosion-body", Crumble) { IsZombieSized = true, ClipOnlyParts = ["heap"] };

    public static readonly EffectTemplate<BaseEffect> footballBulletEft = new("football-bullet", Surface);
    public static readonly EffectTemplate<BaseEffect> zombieTrophyEft = new("zombie-trophy", Surface);
    public static readonly EffectTemplate<BaseEffect> miniJokerBoxEft = new("mini-joker-box", Surface);

    /// <summary>
    /// The second bolt starts 0.06 s after the first and outlasts it by 0.05 s, so the strike seems
    /// to jump.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> raidenCrossEft = new("raiden-cross", art => Clip.Once(0.45f)
        .Pop(art, "ring sparks glow", 0, 0.15f, 0.45f, 1.4f).Pop(art, "bolt-1 core", 0, 0.2f, 0.35f).Pop(art, "bolt-2", 0.06f, 0.25f, 0.4f).Shimmer(Art.Whole, 0.6f, cycles: 5));

    /// <summary>
    /// A peak of 1 keeps the pool at its drawn size: it is full after 0.1 s, holds, and fades only
    /// from 2.3 s. The shade rises out of it between 0.3 and 2.2 s.
    /// </summary>
    public static readonly EffectTemplate<PerishZombieAppear> perishZombieAppearEft = new("perish-zombie-appear", art => Clip.Once(2.51f)
        .Pop(art, "pool lip", 0, 2.3f, 2.51f, 1).Stretch("shade", (0.3f, 0.6f, 0), (2.2f, 1, 1)).Swing("head", 6, cycles: 3).Fade("beam", (0, 0), (1.8f, 1), (2.51f, 0)).Scatter(art, "mote-", 2.4f))
    { IsZombieSized = true, Fittings = PerishZombieAppear.AddMask };

    public static readonly EffectTemplate<BaseEffect> stabStrikeCursor =
        new("stab-strike-cursor", art => Clip.Once(0.35f).Stretch("streak", (0, 0, 1), (0.08f, 1.1f, 1)).Pop(art, "ring spark", 0.06f, 0.15f, 0.35f, 1.4f).FadeOut(0.18f))
        { Sound = audio => audio.PlayStabStrikeSfx() };

    /// <summary>
    /// The sign of the angle sets the way of the cut: 45 sweeps down to -11.25 degrees, and -45 in
    /// the next template sweeps to 11.25.
    /// </summary>
    public static readonly EffectTemplate<BaseEffect> upBrandishCursor = new("up-brandish-cursor", art => Slash(art, 45)) { Sound = audio => audio.PlayBrandishSwordSfx1() };
    public static readonly EffectTemplate<BaseEffect> downBrandishCursor = new("down-brandish-cursor", art => Slash(art, -45)) { Sound = audio => audio.PlayBrandishSwordSfx2() };

    public static readonly EffectTemplate<BaseEffect> sagittariusSign = Sign("sagittarius", audio => audio.PlaySwordSfx());
    public static readonly EffectTemplate<BaseEffect> aquariusSign = Sign("aquarius", audio => audio.PlayWaterDripSfx());
    public static readonly EffectTemplate<BaseEffect> piscesSign = Sign("pisces", audio => audio.PlaySeaWaveSfx());
    public static readonly EffectTemplate<BaseEffect> libraSign = Sign("libra", audio => audio.PlayIgniteSfx());
    public static readonly EffectTemplate<BaseEffect> scorpioSign = Sign("scorpio", audio => audio.PlayHighElectricSfx());
    public static readonly EffectTemplate<BaseEffect> ariesSign = Sign("aries", audio => audio.PlayStarSfx());
    public static readonly EffectTemplate<BaseEffect> taurusSign = Sign("taurus", audio => audio.PlayStoneBreakSfx());

    /// <summary>The effects that only show something, for the contact sheet.</summary>
    public static IReadOnlyList<IEffectTemplate> AnimatedEffects =>
    [
        becomeStarsEffect, perishBigAirMassEft, dragonEft, dirtEft, doomColumnEft, fireStarBulletCombustionEft, torpedoBoomEft, goldMoundEft,
        explosionBody, giantExplosionBody, footballBulletEft, zombieTrophyEft, miniJokerBoxEft, raidenCrossEft, perishZombieAppearEft, kelpTangle,
        stabStrikeCursor, upBrandishCursor, downBrandishCursor, sagittariusSign, aquariusSign, piscesSign, libraSign, scorpioSign, ariesSign, taurusSign,
    ];

    /// <summary>
    /// Shared opening of the big blasts. The flash is gone by 0.28 s, the ring by 0.5 s, the core
    /// by 0.6 s and the puffs by 0.8 s; the clip lasts 1.1 s to leave time for the parts that
    /// callers add.
    /// </summary>
    private static Clip Explosion(Art art) =>
        Clip.Once(1.1f).Pop(art, "flash", 0, 0.1f, 0.28f, 1.3f).Pop(art, "glow core", 0, 0.25f, 0.6f).Pop(art, "ring", 0, 0.15f, 0.5f, 1.35f).Scatter(art, "puff-", 0.8f, 0.12f);

    /// <summary>Stands charred for a blink, then falls into a heap from the feet up.</summary>
    private static Clip Crumble(Art art) => art.Root.Layers.Select(layer => layer.Part).OfType<ArtPart>().Where(part => part.Name is not ("heap" or "smoke"))
        .Aggregate(Clip.Once(1.7f), (clip, part) =>
        {
            // Lower parts go first: a part at height -0.5 starts at 0.55 s, one at 0.5 starts at
            // 0.7 s.
            var start = 0.55f + 0.15f * (part.Position.Y + 0.5f);
            // Moves are offsets from the drawn place, so -0.5 less the part's height brings each
            // part down to -0.5. A part at 0.5 drops by 1 and lands at 1.05 s; it shrinks from
            // 0.85 s and is gone at 1.12 s, while the heap grows to full size by 1.2 s.
            return clip.MoveY(part.Name, (start, 0), (start + 0.35f, -0.5f - part.Position.Y)).Eased(Ease.InQuad).Scale(part.Name, (start + 0.15f, 1), (start + 0.42f, 0));
        })
        .Stretch("eyes", (0.25f, 1, 1), (0.32f, 1, 0.1f), (0.4f, 1, 1)).Fade("heap", (0.7f, 0), (0.75f, 1)).Scale("heap", (0.7f, 0.3f), (1.2f, 1))
        .MoveY("smoke", (0, 0), (1, 0.4f)).Fade("smoke", (0.4f, 1), (1, 0)).FadeOut(0.35f);

    /// <summary>
    /// The item springs up to 1.18 of its height at 0.15 s and settles at 0.25 s. It then stands
    /// until the whole picture starts to fade at 0.95 s.
    /// </summary>
    private static Clip Surface(Art art) => Clip.Once(1.2f)
        .Pop(art, "ripple splash", 0, 0.25f, 0.6f, 1.3f).Scatter(art, "drop-", 0.6f).Erupt(art, "item").Pop(art, "shine", 0.2f, 0.8f, 1.2f).Spin("shine", 60).FadeOut(0.25f);

    /// <summary>
    /// The blade overshoots level by a quarter of its starting angle within 0.16 s, and the fade
    /// begins at 0.15 s, just as the swing ends.
    /// </summary>
    private static Clip Slash(Art art, float fromDegrees) =>
        Clip.Once(0.35f).Rotate("slash", (0, fromDegrees), (0.16f, -fromDegrees / 4)).Eased(Ease.OutQuad).Pop(art, "spark", 0.08f, 0.15f, 0.35f, 1.4f).FadeOut(0.2f);

    /// <summary>
    /// The zodiac name also picks the art: "aries" reads effects/aries-sign. No overall fade is
    /// needed, since both Pop calls already bring their parts to nothing at 1.4 s, when the clip
    /// ends.
    /// </summary>
    private static EffectTemplate<BaseEffect> Sign(string zodiac, Action<AudioManager> sound) =>
        new($"{zodiac}-sign", art => Clip.Once(1.4f).Pop(art, "glow rays ring", 0, 0.8f, 1.4f, 1.2f).Pop(art, "glyph", 0.1f, 1, 1.4f).Spin("ring", 70).Spin("rays", -40).MoveY(Art.Whole, (0, 0.1f), (1.4f, 0.6f)))
        { Sound = sound };
}

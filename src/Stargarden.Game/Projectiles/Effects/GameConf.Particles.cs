/*
 * Declares the particle bursts and streams as pooled templates, each put together from one or more
 * styles that play at once. Small recipes at the end (Hit, AirMass, Blast, Scraps, Wreck, Fumes,
 * Tossed) turn a colour, shape or picture into a template, so a change to a recipe reaches each
 * effect made with it. One-off effects take a stock style and replace single settings using
 * "with". The fields are built when the class initialises and do not read one another; keep it so,
 * because the order between the parts of this class is not fixed.
 */
using static Stargarden.Game.Particles;

namespace Stargarden.Game;

public static partial class GameConf
{
    public static readonly Template<ParticleEft> yellowBulletBoomEft = Hit(Star5, Gold), pinkBulletBoomEft = Hit(Heart, Pink), blueBulletBoomEft = Hit(Shard, Ice);
    public static readonly Template<ParticleEft> purpleBulletBoomEft = Hit(Bolt, Violet), greenBulletBoomEft = Hit(Leaf, Green), brownBulletBoomEft = Hit(Chip, Earth);
    public static readonly Template<ParticleEft> redBulletBoomEft = Hit(Chip, Red), whiteBulletBoomEft = Hit(Shard, Color.White), grayBulletBoomEft = Hit(Spark, Steel);

    public static readonly Template<ParticleEft> whiteAirEft = AirMass(Color.White), randomBoxAirMassEffect = AirMass(Color.Hex(0x8a7dff)), zodiacAirMassEffect = AirMass(Gold);
    public static readonly Template<ParticleEft> zombieAirMassEffect = AirMass(Sickly), orangeAirMassEft = AirMass(Fire), redAirMassEft = AirMass(Red);
    public static readonly Template<ParticleEft> blueAirMassEft = AirMass(Blue), purpleAirMassEft = AirMass(Violet), brownAirMassEft = AirMass(Earth);

    /// <summary>
    /// Only the lifetime is replaced; colour and size still come from the Cloud call.
    /// </summary>
    public static readonly Template<ParticleEft> whiteMistEft = ParticleEft.Of(Cloud(Color.White.Faded(0.45f), 1.5f) with { Life = (0.9f, 1.4f) });
    public static readonly Template<ParticleEft> pinkAirMassEffect = ParticleEft.Of(Rising(Puff, Pink) with { Size = (0.9f, 1.5f) }, Rising(Heart, Pink));
    /// <summary>
    /// The first colour is the smoke, the second the sparks and the ring. Several animated effects
    /// start these two through With, so a change here shows there as well.
    /// </summary>
    public static readonly Template<ParticleEft> cherryAirMassEffect = Blast(Pink, Gold, Star5), jokerBoxBoomBigEft = Blast(Abyss, Violet, Star4);
    public static readonly Template<ParticleEft> jokerBoxBoomSmallEft = ParticleEft.Of(Cloud(Violet, 1.2f), Debris(Paper, Pink, 12, 1.6f), Flash(Glow, Gold, 6));

    /// <summary>
    /// Directions are in degrees with 90 straight up, so 40 to 140 throws the clods in a fan above
    /// the ground, from a strip 0.6 wide and 0.1 high.
    /// </summary>
    public static readonly Template<ParticleEft> potatoDirtEffect = ParticleEft.Of(Debris(Chip, Earth, 12, 1.2f) with { Direction = (40, 140), Area = new(0.6f, 0.1f) });
    public static readonly Template<ParticleEft> potatoFragmentEffect = ParticleEft.Of(Debris(Chip, Earth, 16, 1.8f), Debris(Star4, Gold, 8, 1.6f));
    public static readonly Template<ParticleEft> plantDebris = ParticleEft.Of(Debris(Leaf, Green, 4, 0.9f));
    /// <summary>
    /// A rate of 80 over 0.3 s gives about 24 bubbles for each puff.
    /// </summary>
    public static readonly Template<ParticleEft> bubbleEffect = Fumes(Color.Hex(0xd9b8ff)), poisonedBubbleEffect = Fumes(Green);
    /// <summary>
    /// With no gravity and a full circle of directions the stars spread evenly, and the drag slows
    /// them instead of letting them fall.
    /// </summary>
    public static readonly Template<ParticleEft> blueFourStarEffect = ParticleEft.Of(Debris(Star4, Ice, 14, 1.6f) with { Gravity = 0, Drag = 3, Direction = (0, 360) }, Flash(Ring, Ice, 7, 0.35f));
    public static readonly Template<ParticleEft> snowflakeParticle = ParticleEft.Of(Debris(Snowflake, Ice, 3) with { Gravity = 1.5f, Drag = 4, Life = (0.6f, 0.9f) });

    public static readonly Template<ParticleEft> healingParticle = ParticleEft.Of(Rising(Plus, Green)), zombieHealingParticle = ParticleEft.Of(Rising(Plus, Red));
    public static readonly Template<ParticleEft> attackParticle = ParticleEft.Of(Rising(ArrowUp, Fire));
    /// <summary>
    /// At 1.1 letters a second that live 2.2 s each, about two or three are in the air at once.
    /// </summary>
    public static readonly Template<ParticleEft> sleepParticle =
        ParticleEft.Of(new ParticleStyle(Zed) { Rate = 1.1f, Life = 2.2f, Speed = 0.42f, Direction = (55, 70), Size = 0.3f, Growth = 2.4f, FadeFrom = 0.65f, Colors = [Theme.Text] });
    /// <summary>
    /// Stars are made for 1.4 s at 9 a second, about 12 in all. Each lives 0.6 s, so the last is
    /// gone about 2 s after the start.
    /// </summary>
    public static readonly Template<ParticleEft> vertigoParticleEft =
        ParticleEft.Of(new ParticleStyle(Star5) { Rate = 9, Duration = 1.4f, Life = 0.6f, Speed = 0.4f, Area = new(0.8f, 0.2f), Size = (0.4f, 0.6f), Spin = 360, Colors = Shades(Gold) });

    public static readonly Template<ParticleEft> starLightBagFragment = Scraps(Blue, Gold), redStarLightBagFragment = Scraps(Red, Gold);
    public static readonly Template<ParticleEft> starNewspaperFragment = Scraps(Color.White, Steel), balloonFragment = ParticleEft.Of(Debris(Shard, Pink, 12, 1.3f), Flash(Ring, Color.White, 4));
    /// <summary>
    /// Angle and spin are held at zero so that the drops stay upright as they fly.
    /// </summary>
    public static readonly Template<ParticleEft> zombieEnterWaterEft = ParticleEft.Of(Debris(Drop, Ice, 14, 1.3f) with { Direction = (50, 130), Area = new(0.8f, 0.1f), Angle = 0, Spin = 0 });
    public static readonly Template<ParticleEft> moonElfBulletBoomEft = ParticleEft.Of(Debris(Shard, Color.Hex(0xcfe3ff), 12, 1.4f), Flash(Glow, Ice, 5));
    public static readonly Template<ParticleEft> icicleBoomEft = ParticleEft.Of(Debris(Shard, Ice, 9, 1.2f));
    /// <summary>
    /// Sent at 260 to 280 degrees, nearly straight down, where the basketball below is thrown
    /// upwards at 40 to 70 and seven times as fast.
    /// </summary>
    public static readonly Template<ParticleEft> airdropMedicalKit = Tossed(Art.Sprite("zombies/balloon-zombie", "medical-kit"), (260, 280));
    public static readonly Template<ParticleEft> fallBasketball = Tossed(Art.Sprite("bullets/basketball-bullet", "body"), (40, 70), speed: 7);

    public static readonly Template<ParticleEft> perishCarBoomEft = Wreck(Abyss), redPerishCarBoomEft = Wreck(Red), catapultCarBoomEft = Wreck(Earth);
    public static readonly Template<ParticleEft> watermelonBoomEft = ParticleEft.Of(Debris(Shard, Green, 7, 1.5f), Debris(Drop, Red, 9, 1.2f), Flash(Ring, Pink, 4));

    /// <summary>
    /// The glow and the chips share one colour, so a hit reads as the colour of its bullet.
    /// </summary>
    private static Template<ParticleEft> Hit(Sprite shape, Color color) => ParticleEft.Of(Flash(Glow, color, 2.6f), Debris(shape, color, 5));

    private static Template<ParticleEft> AirMass(Color color) => ParticleEft.Of(Cloud(color), Debris(Star4, color, 5, 1.3f));

    private static Template<ParticleEft> Blast(Color smoke, Color sparks, Sprite shape) => ParticleEft.Of(Cloud(smoke, 1.8f, 14), Debris(shape, sparks, 18, 2), Flash(Ring, sparks, 11, 0.35f));

    /// <summary>
    /// The drag applies to the paper alone, so the scraps slow down in the air while the stars keep
    /// their stock flight.
    /// </summary>
    private static Template<ParticleEft> Scraps(Color color, Color other) => ParticleEft.Of(Debris(Paper, color, 10, 1.4f) with { Drag = 2 }, Debris(Star4, other, 5, 1.2f));

    /// <summary>
    /// The colour tints only the shards; the smoke stays grey and the sparks and glow stay
    /// fire-coloured for each wreck.
    /// </summary>
    private static Template<ParticleEft> Wreck(Color color) => ParticleEft.Of(Cloud(Color.Gray(0.4f), 1.5f), Debris(Shard, color, 14, 2), Debris(Spark, Fire, 10, 1.7f), Flash(Glow, Fire, 9, 0.3f));

    /// <summary>A stream of bubbles blown along the row.</summary>
    private static Template<ParticleEft> Fumes(Color color) => ParticleEft.Of(
        new ParticleStyle(Bubble, Puff) { Rate = 80, Duration = 0.3f, Life = (0.5f, 0.7f), Speed = (6, 10), Drag = 1.3f, Direction = (-5, 5), Size = (0.4f, 0.8f), Growth = 1.7f, Colors = Shades(color) });

    /// <summary>
    /// A burst of 1 throws the picture as a single object. Its spin is always negative, so it turns
    /// one way, by 80 to 240 degrees in its 0.8 s.
    /// </summary>
    private static Template<ParticleEft> Tossed(Sprite picture, Between direction, float speed = 1) =>
        ParticleEft.Of(new ParticleStyle(picture) { Burst = 1, Life = 0.8f, Speed = speed, Direction = direction, Gravity = 7, Spin = (-300, -100), FadeFrom = 0.75f });
}

namespace Stargarden.Game;

/// <summary>The shapes and colours of particles, and the few kinds of burst that every effect is mixed from.</summary>
public static class Particles
{
    public static readonly Sprite Dot = Shape("dot"), Glow = Shape("glow"), Star4 = Shape("star4"), Star5 = Shape("star5"), Spark = Shape("spark");
    public static readonly Sprite Puff = Shape("puff"), Smoke = Shape("smoke"), Ring = Shape("ring"), Shard = Shape("shard"), Chip = Shape("chip");
    public static readonly Sprite Leaf = Shape("leaf"), Drop = Shape("drop"), Bubble = Shape("bubble"), Snowflake = Shape("snowflake"), Flame = Shape("flame");
    public static readonly Sprite Plus = Shape("plus"), Heart = Shape("heart"), Zed = Shape("zed"), Paper = Shape("paper"), Bolt = Shape("bolt"), ArrowUp = Shape("arrow-up");

    public static readonly Color Gold = Color.Hex(0xffd257), Pink = Color.Hex(0xff8fc4), Ice = Color.Hex(0x8fdcff), Violet = Color.Hex(0xb784ff);
    public static readonly Color Green = Color.Hex(0x6fdc8c), Earth = Color.Hex(0xa8734a), Red = Color.Hex(0xff5f5f), Steel = Color.Hex(0xaab2c8);
    public static readonly Color Fire = Color.Hex(0xff9a3d), Blue = Color.Hex(0x5f8cff), Sickly = Color.Hex(0x6f9a6a), Abyss = Color.Hex(0x4a2f86);

    /// <summary>A colour, a paler and a darker one.</summary>
    public static Color[] Shades(Color color) => [color, Color.Lerp(color, Color.White, 0.5f), color * Color.Gray(0.82f)];

    /// <summary>Bits that fly apart and fall.</summary>
    public static ParticleStyle Debris(Sprite shape, Color color, int count = 6, float power = 1) => new(shape)
    {
        Burst = count,
        Life = (0.3f * power, 0.5f * power),
        Speed = (1.5f * power, 3.6f * power),
        Direction = (-20, 200),
        Gravity = 9,
        Size = (0.3f * power, 0.55f * power),
        Growth = 0.5f,
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = Shades(color),
    };

    /// <summary>One shape that swells and is gone: a glow or a ring.</summary>
    public static ParticleStyle Flash(Sprite shape, Color color, float size, float seconds = 0.18f) =>
        new(shape) { Burst = 1, Life = seconds, Size = size / 2.2f, Growth = 2.2f, FadeFrom = 0.15f, Colors = [color], Glows = true };

    /// <summary>Puffs that billow out and hang.</summary>
    public static ParticleStyle Cloud(Color color, float size = 1, int count = 10) => new(Puff, Smoke)
    {
        Burst = count,
        Life = (0.45f, 0.8f),
        Speed = (1.2f * size, 3.4f * size),
        Drag = 4.5f,
        Gravity = -0.8f,
        Size = (1.1f * size, 1.9f * size),
        Growth = 1.4f,
        Angle = (0, 360),
        Spin = (-60, 60),
        FadeFrom = 0.35f,
        Colors = Shades(color),
    };

    /// <summary>Shapes that float up from around an actor.</summary>
    public static ParticleStyle Rising(Sprite shape, Color color, float seconds = 0.45f) => new(shape)
    {
        Burst = 2,
        Rate = 12,
        Duration = seconds,
        Life = (0.6f, 0.9f),
        Speed = (0.6f, 1.2f),
        Direction = (80, 100),
        Area = new(0.9f, 0.7f),
        Size = (0.45f, 0.75f),
        Colors = Shades(color),
    };

    /// <summary>What a bullet sheds as it flies.</summary>
    public static ParticleStyle Wake(Sprite shape, Color color) =>
        new(shape) { Rate = 14, Life = (0.2f, 0.35f), Speed = (0.1f, 0.6f), Area = new(0.15f), Size = (0.3f, 0.5f), Growth = 0.3f, Angle = (-30, 30), Colors = Shades(color) };

    private static Sprite Shape(string name) => Art.Sprite("effects/particles", name);
}

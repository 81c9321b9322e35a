namespace Stargarden.Engine;

/// <summary>A value drawn anew for each particle. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Looks.Range(Min, Max);
}

/// <summary>How a <see cref="ParticleEmitter"/> looks. Distances are world units, times seconds, angles degrees.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles released at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 0.5f;

    public Between Speed { get; init; }

    /// <summary>0 is right, 90 up. It mirrors with the emitter.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The full size of the area, around the emitter, in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The factor on its size that a particle reaches as it ends.</summary>
    public float Growth { get; init; } = 1;

    public Between Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points each particle the way it flies.</summary>
    public bool FacesTravel { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life after which a particle fades.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    public bool Glows { get; init; }
}

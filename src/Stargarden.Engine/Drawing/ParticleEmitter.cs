/*
 * Simulates short-lived sprites in world space. Play only arms the emitter; each update then turns
 * the burst and the rate into new particles, moves them all and removes the expired ones. Draw
 * reads the resulting list and changes nothing in it. Playing ends once no particle is left and
 * the emission time has run out, which may also destroy the node.
 */
using System.Runtime.InteropServices;

namespace Stargarden.Engine;

/// <summary>Releases particles that then move through the world on their own. They draw on the looks' random source only.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float Bounciness = 0.4f;

    private readonly List<Particle> particles = new(style.Burst);
    private bool isBurstDue;
    /// <summary>
    /// Time left for the rate. An infinite duration stays infinite when a step is subtracted, so it
    /// lasts until Stop or deactivation.
    /// </summary>
    private float emitSeconds;
    /// <summary>
    /// Particles due but not yet released, with the fraction carried between steps. Play starts it
    /// at 0.99 so that a rate shows at once: 10 per second over a 0.02 second step gives 1.19,
    /// hence one particle in the first update.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnActivate { get; init; }

    public bool DestroysNodeWhenDone { get; init; }

    /// <summary>Runs on real time, for displays in a paused game.</summary>
    public bool Unscaled { get; set; }

    /// <summary>A world height on which particles bounce once and then rest.</summary>
    public float? Floor { get; set; }

    public bool IsPlaying { get; private set; }

    protected override bool IsPassive => false;

    /// <summary>Starts emitting on the next update, so the object can still be moved into place.</summary>
    public void Play() => (IsPlaying, isBurstDue, emitSeconds, owed) = (true, true, Style.Rate > 0 ? Style.Duration : 0, 0.99f);

    /// <summary>Emits no more; what flies already lives on.</summary>
    public void Stop() => (isBurstDue, emitSeconds) = (false, 0);

    internal override void Draw(DrawList list, in Matrix3x2 transform, float opacity)
    {
        // Particles already hold world positions, so the emitter's transform supplies only its
        // mirroring. Those that face their travel need no flip, because their velocity was
        // mirrored at birth.
        var flip = transform.GetDeterminant() < 0 ? -1 : 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Stays below 1 and never divides by zero, since the update that adds a particle also
            // removes it if its age has reached its life.
            var age = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad.At(age));
            // With FadeFrom at 0.5, an age of 0.75 gives 0.25 / 0.5, or half opacity.
            var fade = age <= Style.FadeFrom ? 1 : (1 - age) / (1 - Style.FadeFrom);
            var angle = Style.FacesTravel ? particle.Velocity.Angle() : particle.Angle;
            var place = Matrix3x2.CreateScale(Style.FacesTravel ? size : size * flip, size) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            place.Translation = particle.Position;
            list.Add(new(particle.Sprite, place, (particle.Color * Color).Faded(fade * opacity)) { Glows = Style.Glows });
        }
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        particles.Clear();
        IsPlaying = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = Unscaled ? Time.RealDelta : Time.Delta;
        Emit(delta);
        // The span gives access to the structs in place; the list must not grow or shrink during
        // this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            Move(ref particle, delta);
        }

        particles.RemoveAll(particle => particle.Age >= particle.Life);
        // After Stop this remains true until the last particle expires; a slow rate also keeps it
        // true while nothing is in flight.
        IsPlaying = particles.Count > 0 || emitSeconds > 0;
        if (!IsPlaying && DestroysNodeWhenDone)
        {
            Node.Destroy();
        }
    }

    private void Emit(float delta)
    {
        // The rate is credited for the full step before the time is reduced, even if less than a
        // step remained.
        owed += (isBurstDue ? Style.Burst : 0) + (emitSeconds > 0 ? Style.Rate * delta : 0);
        emitSeconds -= delta;
        isBurstDue = false;
        for (; owed >= 1; owed--)
        {
            // Position, velocity and size are fixed in world terms here, so later moves of the
            // emitter don't drag its particles along. The velocity takes on rotation, scale and
            // mirroring but no translation.
            var transform = Node.WorldMatrix;
            var spot = Style.Area * new Vector2(Rng.Looks.Range(-0.5f, 0.5f), Rng.Looks.Range(-0.5f, 0.5f));
            particles.Add(new()
            {
                Sprite = Rng.Looks.Pick(Style.Sprites),
                Color = Rng.Looks.Pick(Style.Colors),
                Position = Vector2.Transform(spot, transform),
                Velocity = Vector2.TransformNormal(Vectors.FromAngle(Style.Direction.Draw()) * Style.Speed.Draw(), transform),
                Life = Style.Life.Draw(),
                Size = Style.Size.Draw() * Node.WorldScale.Y,
                Angle = Style.Angle.Draw(),
                Spin = Style.Spin.Draw(),
            });
        }
    }

    private void Move(ref Particle particle, float delta)
    {
        particle.Age += delta;
        // The first landing bounces and the second puts the particle to rest; it still ages, so it
        // fades and expires where it lies.
        if (particle.Landings > 1)
        {
            return;
        }

        particle.Velocity = particle.Velocity.Plus(0, -Style.Gravity * delta) * (1 - Style.Drag * delta);
        particle.Position += particle.Velocity * delta;
        particle.Angle += particle.Spin * delta;
        // A null Floor makes the comparison false, so nothing lands. Requiring downward motion
        // keeps a particle that is still below the floor after its bounce from landing again on
        // its way up.
        if (particle.Position.Y < Floor && particle.Velocity.Y < 0)
        {
            particle.Landings++;
            // Velocity (2, -5) becomes (1.2, 2).
            particle.Velocity *= new Vector2(1 - Bounciness, -Bounciness);
            particle.Spin *= Bounciness;
        }
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public int Landings;
    }
}

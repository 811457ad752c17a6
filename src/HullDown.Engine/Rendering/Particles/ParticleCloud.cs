/*
 * Keeps live particles packed at the front of an array that doubles when full. Reset copies what
 * Move needs from the system, so the cloud can go on moving once it is adrift. While space is set,
 * particles are stored relative to that transform, and PositionOf and VelocityOf turn them into
 * world values.
 */
namespace HullDown.Engine.Rendering;

/// <summary>
/// The live particles of one system. A cloud outlasts a system that is switched off, so a rocket's trail hangs in the air after
/// the rocket has gone.
/// </summary>
public sealed class ParticleCloud
{
    private const float EarthGravity = 9.81f;

    private Particle[] particles = new Particle[16];
    private Transform? space;
    private float gravity;
    private float drag;

    public ParticleLook Look { get; private set; } = null!;
    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    internal bool IsAdrift { get; set; }

    public Vector3 PositionOf(in Particle particle) => space?.TransformPoint(particle.Position) ?? particle.Position;

    public Vector3 VelocityOf(in Particle particle) => space?.TransformDirection(particle.Velocity) ?? particle.Velocity;

    internal void Reset(ParticleSystem source)
    {
        (Look, gravity, drag, Count, IsAdrift) = (source.Look, source.Gravity, source.Drag, 0, false);
        space = source.IsLocal ? source.Transform : null;
    }

    internal void Clear() => (Count, space) = (0, null);

    internal void Add(in Particle particle)
    {
        if (Count == particles.Length)
            Array.Resize(ref particles, Count * 2);
        particles[Count++] = particle;
    }

    internal void Move(float seconds, ParticleCollisions? collisions = null)
    {
        var fall = new Vector3(0, -EarthGravity * gravity * seconds, 0);
        // Local particles are slowed towards rest in their own space, not towards the wind.
        var wind = space is null ? Lighting.Current.Wind : Vector3.Zero;
        // The exponential makes drag independent of frame rate: two half steps close as much of
        // the gap as one whole step.
        float slowing = 1 - MathF.Exp(-drag * seconds);
        // Going backwards, the last particle, swapped into a dead one's slot, has already been
        // moved this step.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity += fall + (wind - particle.Velocity) * slowing;
            var step = particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime || (collisions?.Strikes(particle.Position, step) ?? false))
            {
                particle = particles[--Count];
                continue;
            }

            particle.Position += step;
            particle.Angle += particle.Spin * seconds;
        }
    }
}

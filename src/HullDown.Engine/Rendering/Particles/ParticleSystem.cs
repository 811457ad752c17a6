namespace HullDown.Engine.Rendering;

/// <summary>Emits and moves particles: smoke, fire, sparks, debris.</summary>
/// <remarks>
/// Whether it is alive follows from its clock alone, never from its particles. So without a window it can skip them, unless
/// they collide, and the game still goes exactly as it does with one.
/// </remarks>
[RunOrder(900)]
public sealed class ParticleSystem : Component
{
    /// <summary>A longer move in one frame is a jump to a new place, which leaves no trail.</summary>
    private const float LongestStride = 8;

    private static readonly Quaternion upwards = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    public ParticleLook Look = new();
    public bool PlaysOnActivate = true;
    public bool Loops;

    /// <summary>Seconds of emission, or of one round when it loops.</summary>
    public float Duration = 0.1f;

    public float Delay;

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst;

    public float RateOverTime;
    public float RateOverDistance;
    public int MaxParticles = 200;
    public EmitterShape Shape;

    /// <summary>Makes the world's up the emitter's axis, in place of its object's forward.</summary>
    public bool EmitsUpwards;

    /// <summary>Makes the particles move with the object.</summary>
    public bool IsLocal;

    public Between Lifetime = 1;
    public Between Speed;
    public Between Size = 1;

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin;

    /// <summary>A multiple of the earth's; negative rises.</summary>
    public float Gravity;

    /// <summary>The rate a second at which a particle takes on the speed of the wind.</summary>
    public float Drag;

    /// <summary>The light that it throws while it emits, flickering, or that dies away after its burst.</summary>
    public ParticleLight Light;

    /// <summary>The layers whose colliders stop particles; see <see cref="IParticleCollisionListener"/>.</summary>
    public LayerMask CollidesWith;

    [NotCopied]
    private ParticleCloud? cloud;

    [NotCopied]
    private ParticleCollisions? collisions;

    [NotCopied]
    private List<ParticleSystem>? family;

    [NotCopied]
    private bool running;

    private ParticleChance chance;
    private Vector3? lastPosition;
    private float clock;
    private float secondsToLive;
    private float owed;
    private int rounds;

    public ReadOnlySpan<Particle> Particles => cloud is null ? [] : cloud.Particles;

    /// <summary>True from <see cref="Play"/> until it is paused or stopped, or its last particle has died.</summary>
    public bool IsPlaying => running && !IsPaused && !IsStopped;

    public bool IsPaused { get; private set; }
    public bool IsStopped { get; private set; }
    public bool IsEmitting => IsPlaying && (Loops || clock <= Delay + Duration || rounds == 0);

    /// <summary>The brightness of <see cref="Light"/> at this moment.</summary>
    public float LightIntensity => !running || Light.Intensity <= 0 ? 0
        : Loops ? (IsEmitting ? Light.Intensity * (0.8f + 0.2f * MathF.Sin(clock * 23) * MathF.Sin(clock * 7.3f)) : 0)
        : Light.Intensity * MathF.Max(0, 1 - clock / Lifetime.Max);

    private bool Collides => CollidesWith != default;

    /// <summary>Resumes after a pause; otherwise starts anew, leaving live particles to finish.</summary>
    public void Play(bool withChildren = true) => ForFamily(withChildren, static system => system.Begin());

    public void Pause(bool withChildren = true) => ForFamily(withChildren, static system => system.IsPaused = system.running);

    /// <summary>Ends the emission; live particles finish.</summary>
    public void Stop(bool withChildren = true) =>
        ForFamily(withChildren, static system => (system.IsStopped, system.IsPaused) = (true, false));

    public void Clear(bool withChildren = true) => ForFamily(withChildren, static system => system.LetGo(clear: true));

    /// <summary>Whether it is still emitting or may still have particles.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (running || !withChildren)
            return running;

        foreach (var system in Family())
        {
            if (system.running)
                return true;
        }

        return false;
    }

    /// <summary>Fills the list with this frame's collisions with an object, and returns their number.</summary>
    public int GetCollisionEvents(SceneObject other, List<ParticleCollision> events)
    {
        events.Clear();
        collisions?.CopyTo(events, other);
        return events.Count;
    }

    protected override void OnActivate()
    {
        RenderWorld.Current.ParticleSystems.Add(this);
        if (PlaysOnActivate)
            Begin();
    }

    protected override void OnDeactivate()
    {
        var systems = RenderWorld.Current.ParticleSystems;
        systems.RemoveAt(systems.LastIndexOf(this));
        running = IsPaused = false;
        LetGo(clear: IsLocal || Collides);
    }

    protected override void OnLateFrame()
    {
        if (!running || IsPaused || Time.Delta <= 0)
            return;

        var seconds = Time.Delta;
        var emitting = IsEmitting;
        clock += seconds;
        secondsToLive = emitting ? Lifetime.Max : secondsToLive - seconds;

        if (Collides)
            collisions ??= new ParticleCollisions(CollidesWith);
        cloud?.Move(seconds, collisions);

        if (emitting && clock >= Delay)
        {
            var beginsRound = rounds == 0 || (Loops && clock >= Delay + rounds * Duration);
            rounds += beginsRound ? 1 : 0;
            if (Collides || Runtime.Current.Options.HasWindow)
                Emit(beginsRound ? Burst : 0, seconds);
        }

        if (secondsToLive <= 0)
        {
            running = false;
            LetGo(clear: true);
        }

        collisions?.Report(Object);
    }

    private List<ParticleSystem> Family() => family ??= GetAllInChildren<ParticleSystem>(includeInactive: true);

    private void ForFamily(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        foreach (var system in Family())
            action(system);
    }

    private void LetGo(bool clear)
    {
        if (clear)
            cloud?.Clear();
        cloud?.IsAdrift = true;
        cloud = null;
    }

    private void Begin()
    {
        var resumes = IsPaused || (IsPlaying && Loops);
        IsPaused = false;
        if (resumes || !Object.IsActiveInScene)
            return;

        chance = new ParticleChance(RenderWorld.Current.NextSeed());
        (running, IsStopped) = (true, false);
        (clock, owed, rounds, lastPosition) = (0, 0, 0, null);
    }

    private void Emit(int burst, float seconds)
    {
        var position = Transform.Position;
        var stride = position - (lastPosition ?? position);
        lastPosition = position;
        if (stride.Length() > LongestStride)
            stride = Vector3.Zero;

        for (var i = 0; i < burst; i++)
            Spawn(position, 0);

        // Spreading births over the frame keeps a fast trail or jet from breaking into clumps.
        owed += RateOverTime * seconds + RateOverDistance * stride.Length();
        var due = (int)owed;
        owed -= due;
        for (var i = 0; i < due; i++)
        {
            var ago = (float)i / due;
            Spawn(position - stride * ago, seconds * ago);
        }
    }

    private void Spawn(Vector3 origin, float age)
    {
        cloud ??= RenderWorld.Current.Clouds.Lend(this);
        if (cloud.Count >= MaxParticles)
            return;

        var turn = EmitsUpwards ? upwards : IsLocal ? Quaternion.Identity : Transform.Rotation;
        var direction = Vector3.Transform(chance.Direction(Shape.Angle), turn);
        var start = Vector3.Transform(chance.InBox(Shape.Extents), turn) + direction * Shape.Offset;
        var velocity = direction * chance.In(Speed);
        cloud.Add(new Particle
        {
            Position = (IsLocal ? start : origin + start) + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = chance.In(Lifetime),
            Size = chance.In(Size),
            Angle = chance.Next() * MathF.Tau,
            Spin = float.DegreesToRadians(chance.In(Spin)) * (chance.Next() < 0.5f ? -1 : 1),
            Variety = chance.Next(),
        });
    }
}

using System.Diagnostics;

namespace HullDown.Engine.Physics;

/// <summary>The colliders and bodies of a run, and the step that moves them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly List<RigidBody> bodies = [];
    private readonly PhysicsNews news = new();
    private readonly TriggerWatch triggers = new();
    private ContactSolver? solver;
    private int activations;

    public PhysicsWorld() => ContactRehearsal.RunOnce();

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    /// <summary>
    /// Rehearses the contact code on another thread, which the first world otherwise does as it is made, on the main one; for
    /// a program with time to spare before then. The first world waits for it to end.
    /// </summary>
    public static void RehearseAhead() => ContactRehearsal.Begin();

    /// <summary>Real time spent so far on bodies, suspension, shots and triggers, without the hooks they call.</summary>
    public TimeSpan TimeSpent { get; private set; }

    /// <summary>In the order of their activation, which keeps every step repeatable.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal Survey Survey { get; } = new();

    public void Dispose() => solver?.Dispose();

    internal void Add(Collider collider)
    {
        collider.Serial = ++activations;
        collider.IsListed = true;
        collider.ForgetBody();
        Colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.IsListed = false;
        Colliders.Remove(collider);
    }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        solver?.Release(body);
    }

    internal void Step()
    {
        if (Colliders.Count + bodies.Count + Survey.Count == 0)
            return;

        long start = Stopwatch.GetTimestamp();
        Survey.Take(Colliders);
        foreach (var body in bodies)
        {
            if (body.IsFree && body.UseGravity)
                body.Velocity.Y -= Gravity * Time.Step;

            body.Driver?.Drive(Time.Step);
        }

        triggers.Look(Survey, news);
        (solver ??= new ContactSolver()).Step(bodies, Survey, news);
        ShotSweep.Step(bodies, Survey, news);
        TimeSpent += Stopwatch.GetElapsedTime(start);

        news.Deliver();
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HullDown.Engine.Physics;

/// <summary>The colliders and bodies of a run, and the step that moves them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Placed> placed = [];
    private readonly PhysicsNews news = new();
    private readonly TriggerWatch triggers = new();
    private ContactSolver? solver;
    private int activations;

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    /// <summary>Real time spent so far on bodies, suspension, shots and triggers, without the hooks they call.</summary>
    public TimeSpan TimeSpent { get; private set; }

    /// <summary>In the order of their activation, which keeps every step repeatable.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Every collider as the last step found it.</summary>
    internal ReadOnlySpan<Placed> Snapshot => CollectionsMarshal.AsSpan(placed);

    /// <summary>The solid colliders of the last step that have no body.</summary>
    internal List<Collider> Fixtures { get; } = [];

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
        if (Colliders.Count + bodies.Count + placed.Count == 0)
            return;

        long start = Stopwatch.GetTimestamp();
        Survey();
        foreach (var body in bodies)
        {
            if (body.IsFree && body.UseGravity)
                body.Velocity.Y -= Gravity * Time.Step;

            body.Driver?.Drive(Time.Step);
        }

        triggers.Look(Snapshot, news);
        (solver ??= new ContactSolver()).Step(bodies, Snapshot, news);
        ShotSweep.Step(bodies, Snapshot, news);
        TimeSpent += Stopwatch.GetElapsedTime(start);

        news.Deliver();
    }

    private void Survey()
    {
        var table = LayerTable.Current;
        placed.Clear();
        Fixtures.Clear();
        foreach (var collider in Colliders)
        {
            placed.Add(new Placed(collider, table));
            if (Snapshot[^1] is { IsTrigger: false, Body: null })
                Fixtures.Add(collider);
        }
    }
}

namespace HullDown.Engine.Physics;

/// <summary>
/// Solves a few made-up contacts, once in a process. The code that first settles two shapes against each other takes the
/// compiler tens of milliseconds, which would otherwise fall in the step where a battle's first tanks touch down.
/// </summary>
/// <remarks>
/// It is over before the first world of the process is made: the library numbers its bodies from one counter for all its
/// worlds, and a rehearsal beside a running world could take numbers in the middle of that world's.
/// </remarks>
internal static class ContactRehearsal
{
    private static readonly Lazy<bool> Done = new(Run);

    /// <summary>Starts it on another thread, for a program that has time before its first world.</summary>
    public static void Begin() => _ = Task.Run(() => Done.Value);

    /// <summary>Runs it, or waits for the run that was begun; as the first world is made.</summary>
    public static void RunOnce() => _ = Done.Value;

    private static bool Run()
    {
        using var solver = new ContactSolver();
        var size = new Vector3(1, 0.5f, 2);
        Solid[] shapes =
        [
            new(SolidKind.Box, Vector3.Zero, Quaternion.Identity, size),
            new(SolidKind.Cylinder, new Vector3(0.5f, 0.2f, 0), Quaternion.Identity, size),
            new(SolidKind.Capsule, new Vector3(0, 0.4f, 0.5f), Quaternion.Identity, size),
        ];

        solver.Rehearse(shapes);
        return true;
    }
}

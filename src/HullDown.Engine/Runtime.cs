using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace HullDown.Engine;

/// <summary>One run of the game. A host makes it, posts input to it and steps it sixty times a second.</summary>
/// <remarks>
/// The run and everything it holds belong to the thread that made it, the game's thread. Work on other threads is handed
/// fixed values and reads nothing of the run, since what it would read may be half made or half changed; <see cref="Current"/>
/// tells when it does. The run ends its <see cref="Background"/> work before it ends itself.
/// </remarks>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly Lock cleanUpGate = new();
    private readonly Stack<Action> cleanUps = new();
    private int readsElsewhere;

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one game can run in a process at a time.");

        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Input = new InputState(options.ScreenSize);
        BackgroundWork = new BackgroundWork(options.WorkEndsWithin);
    }

    /// <summary>The run, for the game's thread.</summary>
    public static Runtime Current
    {
        get
        {
            var run = current ?? throw new InvalidOperationException("No game is running.");
            if (Environment.CurrentManagedThreadId != run.gameThread)
                run.ReadElsewhere();
            return run;
        }
    }

    public RuntimeOptions Options { get; }

    /// <summary>Set by the game when it wants its host to close.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>The routines and timed calls that are waiting for their moment.</summary>
    public int ScheduledCount => Scheduler.Count;

    internal Random Random { get; }
    internal InputState Input { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal LoadedScenes Scenes { get; } = new();
    internal BackgroundWork BackgroundWork { get; }

    public void Post(InputEvent input) => Input.Post(input);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Scenes.AdvanceLoads();

        Input.BeginFrame();
        if (Input.FocusChanged)
            Lifecycle.Run(Hook.FocusChanged);

        UISystem.RouteInput();
        Lifecycle.RunStarts();

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(Hook.PhysicsStep);
            PhysicsWorld.Current.Step();
            Scheduler.ResumeAfterPhysicsStep();
        }

        Lifecycle.Run(Hook.Frame);
        Scheduler.ResumeRoutines();
        Scheduler.MakeDueCalls();
        Tweens.Step();

        Lifecycle.Run(Hook.LateFrame);
        RenderWorld.Current.Clouds.Step();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.DestroyCondemned();
        UISystem.RefreshLayout();
        SoundMix.Current.FollowSources();

        if (Input.FocusChanged && !Input.HasFocus)
            Preferences.Flush();

        Preferences.Store.EndFrame();
    }

    /// <summary>
    /// Ends the run: every object is deactivated and destroyed, the saved game is written, the work on other threads is
    /// ended, or given up on after <see cref="RuntimeOptions.WorkEndsWithin"/>, and then the run's state is dropped.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Scenes.DestroyEverything();
            Preferences.Store.WriteNow();
        }
        finally
        {
            BackgroundWork.Dispose();
            DropState();
            current = null;
        }
    }

    /// <summary>Registers what drops a piece of the run's state as the run ends, the last registered first.</summary>
    internal void WhenEnded(Action cleanUp)
    {
        lock (cleanUpGate)
            cleanUps.Push(cleanUp);
    }

    private void DropState()
    {
        while (TakeCleanUp() is { } cleanUp)
        {
            // One that fails must not keep the rest from dropping what they hold.
            try
            {
                cleanUp();
            }
            catch (Exception failure)
            {
                Log.Failure(failure, "Ending the run");
            }
        }
    }

    private Action? TakeCleanUp()
    {
        lock (cleanUpGate)
            return cleanUps.TryPop(out var cleanUp) ? cleanUp : null;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ReadElsewhere()
    {
        if (Options.ChecksThreads)
        {
            string message = ReadElsewhereMessage();
            Log.Error(message);
            throw new InvalidOperationException(message);
        }

        // A player's build goes on after it has told of one such read. The next may come every frame, and a trace with its
        // files and lines is dear to make, so it is made only to be written.
        if (Volatile.Read(ref readsElsewhere) == 0 && Interlocked.Exchange(ref readsElsewhere, 1) == 0)
            Log.Warning(ReadElsewhereMessage());
    }

    /// <summary>Names the thread, and traces the read from <see cref="Current"/> on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string ReadElsewhereMessage()
    {
        var thread = Thread.CurrentThread;
        string name = thread.Name is { } named ? $"the thread '{named}'" : thread.IsThreadPoolThread ? "a pool thread" : "a thread";
        return $"The game's state was read on {name}, away from the game's thread:\n{new StackTrace(2, true)}";
    }
}

namespace HullDown.Engine;

/// <summary>One run of the game. A host makes it, posts input to it and steps it sixty times a second.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Stack<Action> cleanUps = new();

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one game can run in a process at a time.");

        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Input = new InputState(options.ScreenSize);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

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

    /// <summary>Ends the run: every object is deactivated and destroyed, then the run's state is dropped.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.DestroyEverything();
        Preferences.Store.WriteNow();
        while (cleanUps.TryPop(out var cleanUp))
            cleanUp();
        current = null;
    }

    internal void WhenEnded(Action cleanUp) => cleanUps.Push(cleanUp);
}

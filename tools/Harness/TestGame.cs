using System.Runtime.CompilerServices;
using HullDown.Content;
using Microsoft.Extensions.Time.Testing;
using OstmereGames.DailyReward;

namespace HullDown.Harness;

/// <summary>The real game under a script's control, with a settable calendar and a seed. An unexpected logged error fails the run.</summary>
public sealed class TestGame : IDisposable
{
    private static TestGame? running;

    private readonly List<string> errors = [];
    private readonly Action advance;

    /// <summary>Makes a run with no scene loaded yet.</summary>
    public TestGame(TestGameOptions? options = null)
    {
        // A script that failed before it owned its game must not take the following ones with it.
        running?.End();
        running = this;

        Options = options ?? new();
        Calendar = new FakeTimeProvider(Options.Date);
        GameStatics.Restore();
        DailyRewardInitialize._showOnlyOnes = !Options.OpensDailyReward;
        Log.Written += Record;
        Runtime = new Runtime(new()
        {
            Seed = Options.Seed,
            Calendar = Calendar,
            ScreenSize = Options.ScreenSize,
            HasWindow = Options.HasWindow,
            ChecksThreads = true,
            WorkEndsWithin = Options.WorkEndsWithin,
        });

        advance = Runtime.Step;
        Store = Options.Store ?? new PreferenceStore();
        Preferences.Use(Store);
        Host.Use(Options.Host ?? new HostServices { UsesMetricUnits = true });

        // The start-up scene does this too, but a script may write a profile before that scene, or skip it.
        EncipheredPreferences.Initialise(Host.Settings.StorePassword, Host.Settings.StoreSalt);

        if (Options.InstallsContent)
            GameContent.Install();
    }

    /// <summary>Scripts a run that a host has made and paces. A step is then whatever the host does for one picture.</summary>
    public TestGame(Runtime hosted, Action advance)
    {
        this.advance = advance;
        (Runtime, Store, Options) = (hosted, Preferences.Store, new() { HasWindow = true });
        Calendar = new FakeTimeProvider();
        GameStatics.Remember();
        Log.Written += Record;
        EncipheredPreferences.Initialise(Host.Settings.StorePassword, Host.Settings.StoreSalt);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public TestGameOptions Options { get; }

    public Runtime Runtime { get; }
    public PreferenceStore Store { get; }

    /// <summary>Runs with the frames; <c>Advance</c> and <c>AdjustTime</c> move it on or back.</summary>
    public FakeTimeProvider Calendar { get; }

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The bare engine, without any of the game's content.</summary>
    public static TestGame Empty(int seed = 1) => new(new() { Seed = seed, InstallsContent = false });

    /// <summary>Closes this run and opens a new one on the same saved game, at the same date.</summary>
    public TestGame Restart()
    {
        Dispose();
        return new TestGame(Options with { Store = Store, Date = Calendar.GetUtcNow() });
    }

    /// <summary>Puts a component on a new object of the active scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        Stage.Add(new SceneObject(typeof(T).Name, component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            advance();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Runs until something is true, and tells whether it came true in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = Scalar.RoundToInt(seconds * Time.FramesPerSecond); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryRunUntil(condition, seconds))
            return;

        FailOnErrors();
        throw new PlayFailure($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Accepts the errors logged so far that hold a text; there must be one.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
            throw new PlayFailure($"No error with '{text}' was logged.");
    }

    public void FailOnErrors()
    {
        if (errors.Count == 0)
            return;

        string report = $"{errors.Count} logged error(s):\n{string.Join('\n', errors.Distinct().Take(5))}";
        errors.Clear();
        throw new PlayFailure(report);
    }

    public void Dispose()
    {
        End();
        FailOnErrors();
    }

    private void End()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (running == this)
            running = null;
    }

    private void Record(LogLevel level, string message)
    {
        lock (Logged)
        {
            Logged.Add((level, message));
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }
}

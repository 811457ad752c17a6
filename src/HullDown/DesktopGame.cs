using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using HullDown.Content;
using HullDown.Content.Effects;
using HullDown.Desktop.Graphics;
using HullDown.Desktop.Sound;
using HullDown.Desktop.Windowing;

namespace HullDown.Desktop;

/// <summary>The game in a window, with sound, on a data folder.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int FirstScene = 0;

    private static readonly PosixSignal[] ClosingSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly FramePacer pacer = new();
    private readonly DueFrames due = new(CollectWhatLoadingLeft);
    private readonly InputPump input;
    private readonly SoundDevice sound;
    private readonly PosixSignalRegistration[] signals;
    private long lastPicture;

    /// <exception cref="StartFailure">No window can be had.</exception>
    public DesktopGame(DataFolder folder, int? seed = null)
    {
        signals = Array.ConvertAll(ClosingSignals, signal => PosixSignalRegistration.Create(signal, CloseBetweenFrames));
        PhysicsWorld.RehearseAhead();
        Window = new GameWindow(1280, 720, fitsDisplay: true);
        Log.Info($"Drawing with {Window.Renderer.DeviceName}");

        Runtime = new Runtime(new()
        {
            Seed = seed ?? Random.Shared.Next(),
            ScreenSize = Window.Size,
            HasWindow = true,
            LoadsInBackground = true,
        });
        Window.RehearseElsewhere();
        input = new InputPump(Window, Runtime);
        sound = new SoundDevice(SoundMix.Current);
        Preferences.Use(folder.Preferences);
        Host.Use(new() { Settings = folder.Settings, DataPath = folder.Location, Browser = new(GameWindow.OpenInBrowser) });

        Precompiler.CompileAhead(typeof(Account).Assembly, typeof(GameContent).Assembly, typeof(DesktopGame).Assembly);
        GameContent.Install();
        Stage.SceneLoaded += PaintAhead;
        Stage.Load(FirstScene);
        lastPicture = Stopwatch.GetTimestamp();
    }

    public GameWindow Window { get; }
    public Runtime Runtime { get; }

    /// <summary>Plays until the window is closed, the game quits or the process is asked to end. False after a failure.</summary>
    public bool Run()
    {
        try
        {
            while (!due.AskedToClose)
                Advance();
            return true;
        }
        catch (Exception failure)
        {
            // Caught so that it reaches the log and the saved game is still written.
            Log.Failure(failure, "The game has to close");
            return false;
        }
    }

    /// <summary>Runs the frames that are due and shows a picture of the last. False when it was too early for any.</summary>
    public bool Advance()
    {
        input.PostWaitingEvents();
        long now = Stopwatch.GetTimestamp();
        int frames = pacer.FramesFor(Stopwatch.GetElapsedTime(lastPicture, now));
        lastPicture = now;

        bool isPictured = due.Run(frames);
        Window.CapturesPointer = Pointer.IsCaptured;
        if (!isPictured || Window.IsHidden)
        {
            Thread.Sleep(1);
            return false;
        }

        // A shader's rehearsal can take seconds on a busy machine, and a picture that no one will see need not follow it.
        Window.Renderer.WarmUp();
        if (due.AskedToClose)
            return false;

        Window.Renderer.Draw();
        Window.Present();
        return true;
    }

    /// <summary>
    /// Ending the run is what writes the last changes to the saved game. What works beside it ends first, and all of it behind
    /// a window that has gone from the player's sight already.
    /// </summary>
    public void Dispose()
    {
        Window.Hide();
        Window.EndRehearsals();
        sound.Dispose();
        Runtime.Dispose();
        Window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    /// <summary>Every battle needs the effects' sprites, and in the garage there are cores to spare.</summary>
    private static void PaintAhead(Scene scene, LoadMode mode)
    {
        if (scene.Name == SceneNames.Menu)
            Background.Run("painting the effects' sprites", EffectSprites.Sheet.Prepare);
    }

    /// <summary>
    /// A load throws away much of what it makes: tables, meshes, pixels and sounds in the making. In battle the collector seldom
    /// runs, so without a collection now the heaps would stay at their loading size to the end of it. The loading screen still
    /// covers the picture, and hides the pause.
    /// </summary>
    private static void CollectWhatLoadingLeft()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>A second signal is left to end the process, in case the game hangs.</summary>
    private void CloseBetweenFrames(PosixSignalContext context) => context.Cancel = due.Signal();
}

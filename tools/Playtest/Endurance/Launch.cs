/*
 * Starts the game on a fresh data directory, waits for its log to show that it draws, lets the
 * given time pass, then signals it to end and times how long that takes. Try bounds how many
 * launches run at once with the caller's semaphore, and Close does the work. A null Failure means
 * exit code 0 and nothing on standard error; the other outcomes that Close foresees come back as
 * text in the record.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HullDown.Playtest.Endurance;

/// <summary>
/// One launch of the real program, closed as the desktop closes it, with a request to end, some time after its window opened:
/// before that there is nothing for a player to close.
/// </summary>
internal sealed partial record Launch(int Number, TimeSpan At, TimeSpan Closing, string? Failure)
{
    /// <summary>
    /// The number of SIGTERM, which a process can catch in order to shut down in good order.
    /// </summary>
    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static string Program => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "HullDown.exe" : "HullDown");

    public static async Task<Launch> Try(int number, TimeSpan at, SemaphoreSlim places)
    {
        await places.WaitAsync();
        var data = Directory.CreateTempSubdirectory("hull-down-closes");
        try
        {
            var launch = await Close(number, at, data.FullName);
            // A failed launch keeps its directory, so that the log can still be read.
            if (launch.Failure is null)
                data.Delete(recursive: true);
            return launch;
        }
        finally
        {
            places.Release();
        }
    }

    public override string ToString() =>
        $"launch {Number,4}  closed at {At.TotalSeconds,5:0.00} s  in {Closing.TotalSeconds:0.00} s  {Failure ?? "clean"}";

    private static async Task<Launch> Close(int number, TimeSpan at, string data)
    {
        using var game = Process.Start(new ProcessStartInfo(Program, ["--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both pipes are drained from the start. A child that fills a pipe nobody reads blocks on
        // its next write, and would then seem to hang.
        var said = game.StandardError.ReadToEndAsync();
        var printed = game.StandardOutput.ReadToEndAsync();

        if (!await Opens(game, Path.Combine(data, "game.log")))
            return new(number, at, TimeSpan.Zero, $"it opened no window in {Patience.TotalSeconds} s: {await said}");
        await Task.Delay(at);
        // Looked at before the signal is sent, so that a crash during the delay is not taken for
        // an answer to it.
        if (game.HasExited)
            return new(number, at, TimeSpan.Zero, $"it ended by itself with {game.ExitCode}: {await said}");

        var asked = Stopwatch.StartNew();
        _ = Signal(game.Id, Terminate);
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await game.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill();
            return new(number, at, asked.Elapsed, $"it was still running {Patience.TotalSeconds} s after it was asked to close (left in {data})");
        }

        // Read before the pipes are awaited, so that collecting the last output does not count as
        // closing time.
        var closing = asked.Elapsed;
        string terminal = (await said).Trim();
        _ = await printed;
        // Any text on standard error is a failure, even with exit code 0, which then falls to the
        // third arm.
        string? failure = (game.ExitCode, terminal) switch
        {
            (0, "") => null,
            (var code, "") => $"it exited with {code} (left in {data})",
            (var code, _) => $"it exited with {code} and said: {terminal} (left in {data})",
        };
        return new(number, at, closing, failure);
    }

    /// <summary>Whether the game says that it draws, which it does once its window is open.</summary>
    private static async Task<bool> Opens(Process game, string log)
    {
        // The delay stands in the loop's last clause, so the log is looked at straight away and
        // then about every 10 ms, until the time is up or the game has exited.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited; await Task.Delay(10))
        {
            if (File.Exists(log) && (await File.ReadAllTextAsync(log)).Contains("Drawing with", StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}

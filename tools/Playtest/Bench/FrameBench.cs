using System.Diagnostics;

namespace HullDown.Playtest.Bench;

/// <summary>Measures the frames of the <see cref="Skirmish"/>, without a window.</summary>
internal static class FrameBench
{
    private const int Rounds = 5;
    private const int FramesToEngage = 10 * Time.FramesPerSecond;
    private const int FramesMeasured = 40 * Time.FramesPerSecond;

    public static Row[] Run()
    {
        // The first fights are for the compiler. The sizes take turns, so that a busy spell of the machine falls on both.
        Console.Error.WriteLine(Measure(20).Account);
        Console.Error.WriteLine(Measure(80).Account);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Small: Measure(20), Large: Measure(80))).ToList();

        double physics = rounds.Select(round => round.Small.Physics).Median;
        double frame = rounds.Select(round => round.Small.Frame).Median;
        return
        [
            new("sim_ms_20", frame, AtMost: Math.Min(0.65, 2.5 * physics)),
            new("physics_ms_20", physics),
            new("sim_ms_80", rounds.Select(round => round.Large.Frame).Median, AtMost: 5 * frame),
            new("sim_p99_ms_20", rounds.Select(round => round.Small.SlowFrame).Median, AtMost: 3),
            new("alloc_bytes_per_frame", rounds.Select(round => round.Small.Bytes).Median, AtMost: 2000),
        ];
    }

    private static Figures Measure(int tanks)
    {
        using var game = new TestGame();
        game.StartMission(Skirmish.Mission);
        var skirmish = new Skirmish(game, tanks);
        var (frames, physics) = (new double[FramesMeasured], new double[FramesMeasured]);
        long allocated = 0;
        for (int frame = -FramesToEngage; frame < FramesMeasured; frame++)
        {
            skirmish.Tend();
            var physicsBefore = PhysicsWorld.Current.TimeSpent;
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Runtime.Step();
            if (frame < 0)
                continue;

            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            physics[frame] = (PhysicsWorld.Current.TimeSpent - physicsBefore).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        // Most frames allocate nothing, so their median would hide what kills and new tanks cost.
        double bytes = (double)allocated / FramesMeasured;
        return new(frames.Median, frames.Percentile(99), physics.Median, bytes, skirmish.Account());
    }

    /// <summary>Times are in milliseconds.</summary>
    private sealed record Figures(double Frame, double SlowFrame, double Physics, double Bytes, string Account);
}

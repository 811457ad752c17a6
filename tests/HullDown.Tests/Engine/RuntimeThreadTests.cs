/*
 * Checks that a per-run value is made once however many threads ask, and that reading the run's
 * state away from the game's thread throws or merely warns, as ChecksThreads decides. OnThreads
 * starts its threads and joins them before it returns, so what they wrote can be asserted
 * afterwards without locks. Slow counts its makings and disposals in statics, which outlive a run.
 */
namespace HullDown.Tests.Engine;

/// <summary>The run's state belongs to the game's thread, and work on other threads belongs to the run.</summary>
public sealed class RuntimeThreadTests
{
    [Fact]
    public void A_per_run_value_that_threads_ask_for_at_once_is_made_once_and_dropped_once_with_its_run()
    {
        const int Threads = 8;
        // The counts are static, so they are cleared before the run begins.
        Slow.Made = Slow.Dropped = 0;
        var run = new Runtime(new() { ChecksThreads = false });
        var seen = new Slow[Threads];
        try
        {
            using var start = new Barrier(Threads);
            OnThreads(Threads, i =>
            {
                start.SignalAndWait();
                seen[i] = PerRun<Slow>.Value;
            });
        }
        finally
        {
            // The run is ended before the assertion, because Dropped can reach 1 only through its
            // disposal.
            run.Dispose();
        }

        Assert.Equal((1, 1, 1), (Slow.Made, seen.Distinct().Count(), Slow.Dropped));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reading_the_runs_state_on_another_thread_fails_at_each_read_in_a_checked_run_and_is_told_once_in_any_other(bool checksThreads)
    {
        List<(LogLevel Level, string Message)> logged = [];
        void Note(LogLevel level, string message)
        {
            // The message may be raised on the reading thread, so the list is guarded.
            lock (logged)
                logged.Add((level, message));
        }

        Log.Written += Note;
        try
        {
            using var run = new Runtime(new() { ChecksThreads = checksThreads });
            var world = RenderWorld.Current;
            var reads = new Exception?[3];
            OnThreads(1, _ =>
            {
                for (int i = 0; i < reads.Length; i++)
                    reads[i] = Record.Exception(() => RenderWorld.Current);
            });

            Assert.All(reads, failure => Assert.Equal(checksThreads, failure is InvalidOperationException));
            // Three reads give three errors in a checked run, but a single warning in any other,
            // where the reads succeed.
            Assert.Equal(checksThreads ? reads.Length : 1, logged.Count);
            Assert.All(logged, told => Assert.Equal(checksThreads ? LogLevel.Error : LogLevel.Warning, told.Level));
            Assert.All(logged, told => Assert.Contains("away from the game's thread", told.Message, StringComparison.Ordinal));
            Assert.Same(world, RenderWorld.Current);
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    [Fact]
    public void Once_told_an_off_thread_read_in_a_players_build_costs_nothing()
    {
        using var run = new Runtime(new() { ChecksThreads = false });
        // Starting at -1 keeps a measurement that was never taken from passing as zero.
        long spent = -1;
        OnThreads(1, _ =>
        {
            // This first read uses up the one warning, whose text costs memory, before the
            // counting starts.
            GC.KeepAlive(RenderWorld.Current);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
                GC.KeepAlive(RenderWorld.Current);
            spent = GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, spent);
    }

    private static void OnThreads(int count, Action<int> work)
    {
        // The list fixes the threads, so those started are the ones joined; a lazy query would
        // make new ones each time it was walked.
        var threads = Enumerable.Range(0, count).Select(i => new Thread(() => work(i))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }

    private sealed class Slow : IDisposable
    {
        public static int Made;
        public static int Dropped;

        public Slow()
        {
            Interlocked.Increment(ref Made);

            // Long enough for every other thread to find no value yet.
            Thread.Sleep(50);
        }

        public void Dispose() => Interlocked.Increment(ref Dropped);
    }
}

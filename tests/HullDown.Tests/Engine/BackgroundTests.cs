/*
 * Checks how background work and the end of a run meet: the end asks the work to stop, waits for
 * it, and gives up on it once the patience is spent. Events and countdowns hold the threads in a
 * known order, so a test disposes the game or the work while a piece is surely running. Failures
 * are followed both ways, into the log for Run and to the awaiting caller for Start.
 */
namespace HullDown.Tests.Engine;

public sealed class BackgroundTests
{
    [Fact]
    public void The_run_asks_its_background_work_to_stop_and_waits_for_all_of_it_before_it_ends()
    {
        var game = TestGame.Empty();
        // Counts the outer piece and the one it hands on. Without it the game could be disposed
        // before the second was started.
        using var started = new CountdownEvent(2);
        bool[] finished = [false, false];
        Background.Run("lingering", ending =>
        {
            // Work that work hands on belongs to the same run.
            Background.Run("lingering on", handedOn => Linger(handedOn, () => finished[1] = true));
            Linger(ending, () => finished[0] = true);
        });

        started.Wait();
        game.Dispose();

        Assert.Equal([true, true], finished);
        Assert.Throws<InvalidOperationException>(() => Background.Run("too late", () => { }));

        void Linger(CancellationToken ending, Action then)
        {
            started.Signal();
            ending.WaitHandle.WaitOne();
            // The pause after the request to stop would leave a flag false if Dispose returned
            // without waiting.
            Thread.Sleep(20);
            then();
        }
    }

    [Fact]
    public void A_run_beside_work_that_takes_no_notice_of_its_end_ends_once_its_patience_is_spent_and_names_that_work()
    {
        // A patience of 100 ms keeps the test short, as the piece below pays no heed to its end.
        var game = new TestGame(new() { InstallsContent = false, WorkEndsWithin = TimeSpan.FromMilliseconds(100) });
        using var started = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        using var finished = new ManualResetEventSlim();
        bool ranLate = false;
        Background.Run("reading a stalled file", () =>
        {
            started.Set();
            // The limit of ten seconds lets the thread go even if the test fails before it sets
            // the event.
            released.Wait(TimeSpan.FromSeconds(10));
            // By now the run has ended. This call has to return without throwing, or finished
            // would never be set, and its work must not run.
            Background.Run("reading on", () => ranLate = true);
            finished.Set();
        });

        started.Wait();
        game.Dispose();
        // Read before the piece is released, so it proves that Dispose returned while the work was
        // still going on.
        bool endedFirst = !finished.IsSet;
        released.Set();
        finished.Wait();

        Assert.True(endedFirst);
        Assert.False(ranLate);
        // The piece given up on is named in exactly one line, as information and not as an error.
        var told = Assert.Single(game.Logged, line => line.Message.Contains("reading a stalled file", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Info, told.Level);
    }

    /// <summary>
    /// The work is ended again once it has all ended, once it was given up on while a piece went on, or from two threads at
    /// once. Every call returns, and the piece that outlived the patience ends cleanly when it is done.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 200)]
    public void The_work_of_a_run_ends_once_however_often_and_whoever_ends_it(bool outlivesPatience, bool together, int rounds)
    {
        int failedRounds = 0;
        string firstFailure = "";
        for (int round = 0; round < rounds; round++)
        {
            // Starts out set unless the piece is to outlive the patience, so in the other cases
            // the piece ends as soon as it is asked.
            using var released = new ManualResetEventSlim(!outlivesPatience);
            // With 50 ms the first Dispose gives up on the held piece. With ten seconds it has
            // ample time to see the piece end.
            var work = new BackgroundWork(TimeSpan.FromMilliseconds(outlivesPatience ? 50 : 10_000));
            var piece = work.Start("lingering", ending =>
            {
                // Once asked to stop, it goes on until it is let go, as one on a stalled read would.
                ending.WaitHandle.WaitOne();
                released.Wait(CancellationToken.None);
            }, logsFailure: false);

            Exception?[] ends = [null, null];
            if (together)
            {
                // The barrier lets both threads go at the same moment. A clash between them
                // depends on timing, hence the 200 rounds.
                using var atOnce = new Barrier(2);
                var other = new Thread(() => ends[1] = Ending(atOnce));
                other.Start();
                ends[0] = Ending(atOnce);
                other.Join();
            }
            else
            {
                ends[0] = Record.Exception(work.Dispose);
                ends[1] = Record.Exception(work.Dispose);
            }

            // Lets go of a piece that was given up on, then waits through the handle, which does
            // not throw for a failed task as Wait would. The wait also keeps the event from being
            // disposed while the piece still uses it.
            released.Set();
            ((IAsyncResult)piece).AsyncWaitHandle.WaitOne();
            string failed = string.Join(
                ", ", Failures(("one end", ends[0]), ("the other", ends[1]), ("the piece", piece.Exception?.InnerException)));
            // The count goes up only for a failed round, and the text is kept only while the count
            // was still zero, so the first failure is the one reported.
            if (failed.Length > 0 && failedRounds++ == 0)
                firstFailure = failed;

            Exception? Ending(Barrier atOnce)
            {
                atOnce.SignalAndWait();
                return Record.Exception(work.Dispose);
            }
        }

        Assert.True(failedRounds == 0, $"{failedRounds} of {rounds} rounds failed, the first with: {firstFailure}");

        static IEnumerable<string> Failures(params (string Who, Exception? Failure)[] outcomes) => outcomes
            .Where(outcome => outcome.Failure is not null)
            .Select(outcome => $"{outcome.Who}, {outcome.Failure!.GetType().Name}");
    }

    [Fact]
    public async Task A_failure_in_background_work_is_logged_and_one_that_is_started_is_the_callers_to_take()
    {
        var game = TestGame.Empty();
        Background.Run("painting the sheet", () => throw new InvalidDataException("The sheet has no paint."));
        var started = Background.Start("painting the poster", _ => throw new InvalidDataException("The poster has no frame."));

        // Ending the run waits for both.
        game.Runtime.Dispose();
        // Comes after the runtime has ended, when the failure is sure to be in the log, and before
        // the game itself is disposed.
        game.ExpectError("The sheet has no paint.");
        game.Dispose();

        await Assert.ThrowsAsync<InvalidDataException>(() => started);
    }
}

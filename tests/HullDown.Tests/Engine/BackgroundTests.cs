namespace HullDown.Tests.Engine;

public sealed class BackgroundTests
{
    [Fact]
    public void The_run_asks_its_background_work_to_stop_and_waits_for_all_of_it_before_it_ends()
    {
        var game = TestGame.Empty();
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
            Thread.Sleep(20);
            then();
        }
    }

    [Fact]
    public void A_run_beside_work_that_takes_no_notice_of_its_end_ends_once_its_patience_is_spent_and_names_that_work()
    {
        var game = new TestGame(new() { InstallsContent = false, WorkEndsWithin = TimeSpan.FromMilliseconds(100) });
        using var started = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        using var finished = new ManualResetEventSlim();
        bool ranLate = false;
        Background.Run("reading a stalled file", () =>
        {
            started.Set();
            released.Wait(TimeSpan.FromSeconds(10));
            Background.Run("reading on", () => ranLate = true);
            finished.Set();
        });

        started.Wait();
        game.Dispose();
        bool endedFirst = !finished.IsSet;
        released.Set();
        finished.Wait();

        Assert.True(endedFirst);
        Assert.False(ranLate);
        var told = Assert.Single(game.Logged, line => line.Message.Contains("reading a stalled file", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Info, told.Level);
    }

    [Fact]
    public async Task A_failure_in_background_work_is_logged_and_one_that_is_started_is_the_callers_to_take()
    {
        var game = TestGame.Empty();
        Background.Run("painting the sheet", () => throw new InvalidDataException("The sheet has no paint."));
        var started = Background.Start("painting the poster", _ => throw new InvalidDataException("The poster has no frame."));

        // Ending the run waits for both.
        game.Runtime.Dispose();
        game.ExpectError("The sheet has no paint.");
        game.Dispose();

        await Assert.ThrowsAsync<InvalidDataException>(() => started);
    }
}

namespace HullDown.Tests.Engine;

public sealed class BackgroundTests
{
    [Fact]
    public void The_run_asks_its_background_work_to_stop_and_waits_for_all_of_it_before_it_ends()
    {
        var game = TestGame.Empty();
        using var started = new CountdownEvent(2);
        bool[] finished = [false, false];
        Background.Run(ending =>
        {
            // Work that work hands on belongs to the same run.
            Background.Run(handedOn => Linger(handedOn, () => finished[1] = true));
            Linger(ending, () => finished[0] = true);
        });

        started.Wait();
        game.Dispose();

        Assert.Equal([true, true], finished);
        Assert.Throws<InvalidOperationException>(() => Background.Run(() => { }));

        void Linger(CancellationToken ending, Action then)
        {
            started.Signal();
            ending.WaitHandle.WaitOne();
            Thread.Sleep(20);
            then();
        }
    }

    [Fact]
    public async Task A_failure_in_background_work_is_logged_and_one_that_is_started_is_the_callers_to_take()
    {
        var game = TestGame.Empty();
        Background.Run(() => throw new InvalidDataException("The sheet has no paint."));
        var started = Background.Start(_ => throw new InvalidDataException("The poster has no frame."));

        // Ending the run waits for both.
        game.Runtime.Dispose();
        game.ExpectError("The sheet has no paint.");
        game.Dispose();

        await Assert.ThrowsAsync<InvalidDataException>(() => started);
    }
}

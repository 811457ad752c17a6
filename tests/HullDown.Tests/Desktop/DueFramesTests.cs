using HullDown.Desktop;
using HullDown.Tests.Engine;

namespace HullDown.Tests.Desktop;

public sealed class DueFramesTests
{
    /// <summary>
    /// Six frames are due as a scene loads, and the game is asked to close before them, as its window's close button asks it
    /// between pictures, or in the first of them, by the game itself or by a signal to its process.
    /// </summary>
    [Theory]
    [InlineData("nobody", 6, 1, true)]
    [InlineData("the window", 0, 0, false)]
    [InlineData("the game", 1, 0, false)]
    [InlineData("a signal", 1, 0, false)]
    public void A_close_asked_any_way_comes_after_the_frame_in_hand_without_the_collection_after_a_load_or_a_picture(
        string asker, int frames, int collections, bool isPictured)
    {
        using var game = TestGame.Empty();
        int collected = 0;
        var due = new DueFrames(() => collected++);
        var closer = new Probe
        {
            During = (_, hook) =>
            {
                if (hook == "frame")
                    AskToClose();
            },
        };
        Stage.Register("Field", () => [new SceneObject("Closer", closer)]);
        Stage.Load("Field");
        if (asker == "the window")
            game.Runtime.WantsToQuit = true;

        bool pictured = due.Run(FramePacer.MostFrames);

        Assert.Equal((frames, collections, isPictured), (game.Runtime.Clock.Frame, collected, pictured));
        Assert.Equal(asker != "nobody", due.AskedToClose);

        void AskToClose()
        {
            if (asker == "the game")
                Runtime.Current.WantsToQuit = true;
            else if (asker == "a signal")
                due.Signal();
        }
    }

    /// <summary>
    /// A signal that finds the game asked to close already is left to end the process, in case the game hangs; but of signals
    /// that come at the same moment, on threads of their own, one has to be the one that asks.
    /// </summary>
    [Fact]
    public void Of_signals_that_come_at_the_same_moment_exactly_one_asks_the_game_to_close()
    {
        const int Rounds = 2000;
        const int Signals = 4;
        var dues = Enumerable.Range(0, Rounds).Select(_ => new DueFrames(() => { })).ToArray();
        var asking = new int[Rounds];
        using var together = new Barrier(Signals);
        var signallers = Enumerable.Range(0, Signals).Select(_ => new Thread(() =>
        {
            for (int round = 0; round < Rounds; round++)
            {
                together.SignalAndWait();
                if (dues[round].Signal())
                    Interlocked.Increment(ref asking[round]);
            }
        })).ToList();

        signallers.ForEach(thread => thread.Start());
        signallers.ForEach(thread => thread.Join());

        Assert.Equal(Rounds, asking.Count(count => count == 1));
    }
}

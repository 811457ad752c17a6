using HullDown.Desktop;

namespace HullDown.Tests.Desktop;

public sealed class GameLogTests
{
    /// <summary>A worker may log as the program ends, after the log has let go of its file.</summary>
    [Fact]
    public void A_line_that_arrives_as_the_log_closes_is_dropped()
    {
        using var folder = new TemporaryFolder();
        using var reached = new ManualResetEventSlim();
        using var closed = new ManualResetEventSlim();

        // Added first, so that it holds the late line before the log's own handler sees it.
        void Hold(LogLevel level, string message)
        {
            if (message != "Late")
                return;
            reached.Set();
            closed.Wait();
        }

        Log.Written += Hold;
        try
        {
            var log = new GameLog(folder["game.log"]);
            Log.Info("Early");
            Exception? failure = null;
            var worker = new Thread(() =>
            {
                try
                {
                    Log.Info("Late");
                }
                catch (Exception thrown)
                {
                    failure = thrown;
                }
            });
            worker.Start();
            reached.Wait();
            log.Dispose();
            closed.Set();
            worker.Join();

            Assert.Null(failure);
            Assert.EndsWith("Info: Early\n", File.ReadAllText(folder["game.log"]));
        }
        finally
        {
            Log.Written -= Hold;
        }
    }
}
